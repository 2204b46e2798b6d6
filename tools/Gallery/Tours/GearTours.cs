/*
 * Walks through the equipment, hero and warehouse screens and the buff display. The equipment and
 * hero tours show a fresh, an advanced and a strong game in turn, and tap their tab again after
 * each change of progress. WarehouseTour uses up fragments and boxes in a fixed order, closing
 * each reward popup before the next use.
 */
namespace Tenfold.Gallery;

internal sealed class EquipmentTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.Tap("TabEquipment");
        yield return "equipment-empty";
        game.MakeWellAdvanced();
        game.Tap("TabEquipment");
        game.Tap("暗影幽魂双刀");
        for (int grade = 0; grade < 4; grade++)
            game.Tap("强化");
        yield return "equipment";
        game.Tap("一键分解");
        game.Tap("Tick0");
        game.Tap("Tick2");
        game.Tap("LevelLimit");
        // The text goes to the field tapped just before; one step then passes before the picture.
        game.Type("30");
        game.Steps(1);
        yield return "equipment-bulk";
        game.Tap("确认分解");
        yield return "equipment-dismantled";
        game.MakeStrong();
        game.Tap("TabEquipment");
        game.Tap("SlotFilter1");
        game.Tap("QualityFilter5");
        game.Tap("地狱焱魂胸甲");
        yield return "equipment-best";
    }
}

internal sealed class HeroTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.Tap("TabHero");
        yield return "hero-fresh";
        game.MakeWellAdvanced();
        game.Tap("TabHero");
        yield return "hero";
        game.Tap("地狱焱魂胸甲");
        yield return "hero-worn";
        game.MakeStrong();
        game.Tap("TabHero");
        // Pages forward ysmax times, since Hero8 is tapped on the page reached last.
        for (int i = 0; i < CharacterSelectionButton.ysmax; i++)
            game.Tap("NextHeroes");
        game.Tap("Hero8");
        yield return "hero-best";
    }
}

internal sealed class WarehouseTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.MakeWellAdvanced();
        WarehouseCategorySwitch.EquipmentBlindBox = 60;
        game.Tap("TabHero");
        game.Tap("万能碎片");
        game.Tap("FragmentOf7");
        yield return "warehouse-chooser";
        game.Tap("使用");
        yield return "warehouse-one-fragment";
        game.Tap("RewardPopup");
        game.TapCell("WarehouseGrid", "幸运宝箱");
        game.Tap("全部使用");
        yield return "warehouse-armed";
        game.TapCell("WarehouseGrid", "随机碎片");
        yield return "warehouse-fragments";
        game.Tap("RewardPopup");
        // Tapped again because the earlier tap on it was spent by the cell chosen after it: 全部使用
        // comes first, then the cell to use up.
        game.Tap("全部使用");
        game.TapCell("WarehouseGrid", "装备盲盒");
        yield return "warehouse-boxes";
        game.Tap("RewardPopup");
        game.Tap("WarehouseFragments");
        game.Tap("天基骑士碎片");
        yield return "warehouse-hero-fragment";
        game.Tap("WarehouseItems");
        // Tuples compare by 等级 first and by Tier on a tie, so (30, 2) beats (20, 5). An empty
        // equipment list would fail here.
        game.Tap(Equipment.Instance.MaxBy(item => (item.等级, item.Tier))!.name);
        yield return "warehouse-comparison";
    }
}

internal sealed class BuffTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        Array.Fill(WarehouseCategorySwitch.fdBuff, 12);
        game.Steps(1);
        yield return "buffs-all";
        game.Tap("BuffDropLuckChest");
        yield return "buff-note";
    }
}
