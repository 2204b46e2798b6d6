namespace Tenfold.Tests;

/// <summary>A game in the hub, fresh unless a save is given, with short ways to own items and to read the item screens.</summary>
public abstract class GearTest
{
    protected const string EquipmentGrid = "EquipmentGrid", WarehouseGrid = "WarehouseGrid";

    /// <param name="options">Those of the game, which starts from a save when they give one.</param>
    protected GearTest(DriverOptions? options = null) => Game = new(options);

    protected GameDriver Game { get; }

    protected int OpenPopups => RewardPopup.Layer.Children.Count;

    /// <summary>An unworn item with one white affix.</summary>
    protected static Ement Own(string name, int level = 1, string quality = "白色", float value = 10, int grade = 0)
    {
        string slot = ItemCatalogue.SlotNames[(int)ItemCatalogue.SlotOf(ItemCatalogue.IndexOf(name))];
        var item = new Ement(name, level, slot, quality, value) { 阶级 = grade, 词条max = 1 };
        (item.词条品质[0], item.词条name[0], item.技能等级[0]) = ("白色", "重置次数 1", 1);
        Equipment.Instance.Add(item);
        return item;
    }

    protected static Ement PutOn(int hero, Ement item)
    {
        Equipment.Instance.Remove(item);
        return mysql_Database.allRoles[hero].装备[(int)item.Slot!] = item;
    }

    protected static ref int Stock(string good) => ref WarehouseGoods.Stock(Array.IndexOf(WarehouseGoods.Names, good));

    /// <summary>The name and texts of each cell of a grid that holds something.</summary>
    protected string[] Listed(string grid) =>
        [.. Game.CellsOf(grid).Where(cell => cell.Name != "")
            .Select(cell => string.Join(' ', GameDriver.TextsOf(cell).Prepend(cell.Name).Distinct()))];

    /// <summary>What the topmost popup says between its title and its closing hint; closes it.</summary>
    protected string TakePopup()
    {
        string[] texts = [.. GameDriver.TextsOf(RewardPopup.Layer.Children[^1])];
        Game.Tap("RewardPopup");
        return string.Join(' ', texts[1..^1]);
    }

    /// <summary>The ranges of the draws that an action makes, the first of which are dictated.</summary>
    protected List<(int, int)> Draws(Action action, params int[] dictated)
    {
        List<(int, int)> ranges = Game.Random.Record = [];
        Game.Random.Script(dictated);
        action();
        Game.Random.Record = null;
        Assert.Equal(0, Game.Random.Pending);
        return ranges;
    }
}
