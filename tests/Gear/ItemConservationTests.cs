/*
 * Taps at random through the item screens and checks after each tap that every item is still owned
 * exactly once, worn or unworn. New items may come only from opened boxes, and an item may vanish
 * only by dismantling. CsCheck makes the sequences, and Play runs each on a new game.
 */
using CsCheck;

namespace Tenfold.Tests;

public class ItemConservationTests
{
    /// <summary>Controls by name or text, and containers of which any cell is tapped. A repeated entry is likelier.</summary>
    private static readonly string[] Targets =
    [
        "TabEquipment", "TabHero", "Hero0", "Hero1", "WarehouseAll", "WarehouseItems", "SlotFilter0", "SlotFilter3", "关闭",
        "EquipmentGrid", "EquipmentGrid", "WarehouseGrid", "WarehouseGrid", "WarehouseGrid", "WornSlots",
        "穿戴", "穿戴", "穿戴", "卸下", "卸下", "强化", "洗练", "分解", "使用",
    ];

    /// <summary>
    /// Twelve runs of 300 taps, on one thread because the item lists and stocks are static and
    /// shared by all games.
    /// </summary>
    [Fact]
    public void NoSequenceOfTapsDuplicatesLosesOrMisplacesAnItem() =>
        Gen.Select(Gen.Int[0, Targets.Length - 1].Select(i => Targets[i]), Gen.Int[0, 29]).Array[300].Sample(Play, iter: 12, threads: 1);

    private static List<Ement> Owned() => [.. Equipment.Instance, .. mysql_Database.allRoles.SelectMany(hero => hero.装备).OfType<Ement>()];

    private static void Play((string Target, int Pick)[] taps)
    {
        var game = new GameDriver();
        Fixtures.AddItems(14, highestLevel: 5);
        (Moneydata.星铁, WarehouseCategorySwitch.EquipmentBlindBox) = (500, 3);
        foreach ((string target, int pick) in taps)
        {
            // A control that is not on the screen or cannot be tapped is skipped, so a run makes
            // fewer than 300 taps.
            if (Choose(game, target, pick) is not { } control)
                continue;
            List<Ement> before = Owned();
            int boxes = WarehouseCategorySwitch.EquipmentBlindBox;
            // Read before the tap, since dismantling empties the card that names the item.
            string card = target == "分解" ? game.TextOf("CurrentCard") : "";

            game.Tap(control);
            // Clears the reward popups, so that they do not take the taps that follow.
            RewardPopup.Layer.DestroyChildren();

            List<Ement> after = Owned();
            Assert.DoesNotContain(null, Equipment.Instance);
            Assert.Equal(after.Count, after.Distinct().Count());
            // Each box gone from the stock must have become exactly one new item, and without a
            // box there may be none.
            Assert.Equal(boxes - WarehouseCategorySwitch.EquipmentBlindBox, after.Except(before).Count());
            if (target == "分解")
                Assert.Contains(Assert.Single(before.Except(after)).name, card);
            else
                Assert.Empty(before.Except(after));
            // A worn item must lie at the index of its own slot.
            Assert.DoesNotContain(
                mysql_Database.allRoles.SelectMany(hero => hero.装备.Index()), worn => worn.Item is { } item && (int?)item.Slot != worn.Index);
        }
    }

    private static Node? Choose(GameDriver game, string target, int pick)
    {
        Node[] found = [.. game.FindAll(target).SelectMany(node => node.Tree()).Where(node => node is Button or Label && game.CanTap(node))];
        // The remainder fits any pick to the number of controls found: pick 29 among 8 takes index
        // 5.
        return found.Length == 0 ? null : found[pick % found.Length];
    }
}
