namespace Tenfold.Driver;

/// <summary>Progress that would take days to play, written straight into the shared state of a running game.</summary>
public static class Fixtures
{
    /// <summary>A player in the fourth act, with something of everything. Ends in a freshly started hub.</summary>
    public static void MakeWellAdvanced(this GameDriver game)
    {
        GameLevel.Level = 12;
        GameLevel.Experience = 2200;
        (Moneydata.Gold_coin, Moneydata.Soul_Crystal, Moneydata.星铁) = (124_500, 860, 12_340);
        Level_Selection.Unlock_Level = 37;
        for (int good = 0; good < WarehouseGoods.Names.Length; good++)
            WarehouseGoods.Stock(good) = good < Heroes.Count ? 15 + 11 * good : 2 + good % 7;
        for (int kind = 0; kind < WarehouseGoods.LuckyBagKinds; kind += 3)
            WarehouseCategorySwitch.fdBuff[kind] = 2;
        foreach (TechTree tree in TechTree.All)
            Research(tree, row => Math.Clamp(10 - 2 * (int)tree.Category - row % 4, 0, TechNode.Levels));
        foreach (RoleData hero in mysql_Database.allRoles)
            RankUp(hero, (7 + 3 * hero.Id) % (Heroes.HighestRank + 1));
        AddItems(46, highestLevel: 38);
        Dress(mysql_Database.allRoles[0], level: 36, QualityColour.Purple);
        game.Restart();
    }

    /// <summary>Everything bought and every hero at its best, with the last stage unlocked. Ends in a freshly started hub.</summary>
    public static void MakeStrong(this GameDriver game)
    {
        Level_Selection.Unlock_Level = Level_Selection.Number_levelsmax;
        foreach (TechTree tree in TechTree.All)
            Research(tree, _ => TechNode.Levels);
        foreach (RoleData hero in mysql_Database.allRoles)
        {
            RankUp(hero, Heroes.HighestRank);
            Dress(hero, level: 100, QualityColour.Orange);
            foreach (Ement? item in hero.装备)
                (item!.阶级, item.数值) = (Ement.HighestGrade, item.数值 * MathF.Pow(1.25f, 8));
        }
        Array.Fill(WarehouseCategorySwitch.fdBuff, 9);
        game.Restart();
    }

    /// <summary>From an offer: picks, and hands off as if the opponent had fallen at once, until the wave has advanced so far.</summary>
    public static void WinWaves(this GameDriver game, int waves)
    {
        int goal = ChooseSkill.Level + waves;
        do
        {
            game.Pick();
            ChooseSkill.isCS = true;
            game.Draft.Extract_Skill();
            game.Frame();
        }
        while (ChooseSkill.Level < Math.Min(goal, ChooseSkill.LevelMax));
    }

    /// <summary>Appends unworn items of random names, levels and qualities.</summary>
    public static void AddItems(int count, int highestLevel = 100)
    {
        for (int i = 0; i < count; i++)
            ItemCatalogue.Make(Dice.Roll(0, ItemCatalogue.Names.Length), Dice.Roll(1, highestLevel + 1), Dice.Roll(0, QualityColour.Count));
    }

    /// <summary>Sets each node of a tree to the value that buying so many levels gives.</summary>
    public static void Research(TechTree tree, Func<int, int> levelsOfRow)
    {
        for (int row = 0; row < TechTree.NodesPerTree; row++)
        {
            tree.Record[row] = 0;
            for (int level = 0; level < levelsOfRow(row); level++)
                tree.Record[row] += tree.Nodes[row].Step;
        }
    }

    /// <summary>Puts a newly made item straight into its slot.</summary>
    public static Ement Wear(RoleData hero, string name, int level, int tier)
    {
        Ement item = ItemCatalogue.Make(ItemCatalogue.IndexOf(name), level, tier);
        Equipment.Instance.Remove(item);
        return hero.装备[(int)item.Slot!] = item;
    }

    private static void RankUp(RoleData hero, int rank)
    {
        while (hero.Class < rank)
            hero.RankUp();
    }

    /// <summary>Two whole sets, which between them fill the six slots.</summary>
    private static void Dress(RoleData hero, int level, int tier)
    {
        foreach (string name in (string[])["地狱焱魂头盔", "地狱焱魂胸甲", "地狱焱魂战靴", "暗影幽魂戒指", "暗影幽魂手套", "暗影幽魂双刀"])
            Wear(hero, name, level, tier);
    }
}
