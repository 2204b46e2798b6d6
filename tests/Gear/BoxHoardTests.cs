using System.Text.Json.Nodes;

namespace Tenfold.Tests;

/// <summary>A save edited to hold ten million equipment boxes.</summary>
public class BoxHoardTests() : GearTest(new() { Files = SampleSave.Folder(SampleSave.With("\"equipmentBoxes\":9", $"\"equipmentBoxes\":{Held}"), null) })
{
    private const int Held = 10_000_000;

    // The shops' seven stocks a day, of fifteen slots that hold at most ten boxes each.
    private const int OpenedPerUse = 7 * 15 * 10;

    [Fact]
    public void EachUseOfAllOpensADaysWorthOfBoxesAndNoBoxIsEverLost()
    {
        int unworn = Equipment.Instance.Count;
        int Made() => Equipment.Instance.Count - unworn;
        // Every item is made by draws, so this looks at the count while the boxes are being opened.
        Game.Random.Rule = (_, _) =>
        {
            Assert.InRange(Made() + WarehouseCategorySwitch.EquipmentBlindBox, Held, Held + 1);
            return null;
        };
        Game.Tap("TabHero");

        for (int use = 1; use <= 2; use++)
        {
            Game.Tap("全部使用");
            Game.TapCell(WarehouseGrid, "装备盲盒");

            Assert.Equal((use * OpenedPerUse, Held - use * OpenedPerUse), (Made(), WarehouseCategorySwitch.EquipmentBlindBox));
            Assert.Equal(1, OpenPopups);
            Assert.Contains($"装备盲盒 {Held - use * OpenedPerUse}", Listed(WarehouseGrid));
            Assert.False(Game.Sees("使用"));
            Game.Tap("RewardPopup");
        }
        Game.Random.Rule = null;
        Game.Seconds(0.6);

        byte[] saved = Game.Files.Read(mysql_Database.FileName)!;
        JsonNode save = JsonNode.Parse(saved)!;
        Assert.InRange(saved.Length, 1, 1_000_000);
        Assert.Equal((Held - 2 * OpenedPerUse, 2 + 2 * OpenedPerUse), ((int)save["equipmentBoxes"]!, save["equipments"]!.AsArray().Count));
        Assert.Empty(Game.Outside.Errors);
        Game.Restart();
        Assert.Equal(Held, Made() + WarehouseCategorySwitch.EquipmentBlindBox);
    }
}
