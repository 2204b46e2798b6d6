using static Tenfold.Level_Selection;
using static Tenfold.TechnologyData;

namespace Tenfold;

// The equipment that a battle drops. Each kind of drop has its own order of draws.
public sealed partial class ChooseSkill
{
    /// <summary>By act of ten stages, the upper bound excluded: the items that a won stage drops.</summary>
    private static readonly (int Min, int Max)[] StageDropBracket =
        [(1, 3), (1, 4), (2, 4), (2, 5), (2, 6), (3, 6), (3, 7), (4, 7), (4, 8), (4, 9)];

    /// <summary>By difficulty, both bounds included: the items that a won equipment dungeon drops, and their lowest level.</summary>
    private static readonly (int Min, int Max, int Level)[] DungeonDropTable =
        [(1, 5, 1), (1, 6, 11), (2, 6, 21), (2, 7, 31), (3, 7, 41), (3, 8, 51), (4, 8, 61), (4, 9, 71), (5, 9, 81), (5, 10, 91)];

    /// <summary>The drop row.</summary>
    public required DropRow pozbxs { get; init; }

    /// <summary>So many of a won battle's items as the waves reached have earned.</summary>
    private static int ShareOf(int items) => (int)((float)Level / LevelMax * items);

    private static bool DrawsOrdinary() => Dice.Roll(0, 2) != 0;

    /// <summary>An index of <see cref="ItemCatalogue.Names"/>: a piece of the poorest material.</summary>
    private static int DrawIronPiece()
    {
        int first = ItemCatalogue.FirstOrdinaryAt(stage: 0);
        return ItemCatalogue.SetPieceCount + Dice.Roll(first, first + ItemCatalogue.SlotCount);
    }

    private static int DrawStageLevel() => Dice.Roll(Math.Max(1, Number_levels - 9), Number_levels + 2);

    /// <summary>The drops of a defeat and of a victory alike.</summary>
    private void DropBattleItems()
    {
        if (Select_Mode == GameMode.MainStages)
        {
            if (Passes(foundation.dblEqp + characterStats.dblEqp + proficient.dblEqp + breakthrough.dblEqp))
                装备掉落();
            装备掉落();
        }
        else if (Select_Mode == GameMode.EquipmentDungeon && Current_ED is >= 0 and <= Maximum_ED)
        {
            (int least, int most, int level) = DungeonDropTable[Current_ED];
            fbdl(least, most, level);
        }
    }

    /// <summary>The drops of a main stage.</summary>
    private void 装备掉落()
    {
        if (Number_levels > Number_levelsmax)
            return;
        int act = Number_levels / 10, material = ItemCatalogue.FirstOrdinaryAt(Number_levels);
        for (int left = ShareOf(Dice.Roll(StageDropBracket[act].Min, StageDropBracket[act].Max)); left > 0; left--)
        {
            if (act == 0)
                DropFirstActPiece();
            else if (DrawsOrdinary())
                NewMethod4(material, material + ItemCatalogue.SlotCount);
            else
                NewMethod4_2();
        }
    }

    private void DropFirstActPiece()
    {
        int tier = DropWeights.Draw();
        if (DrawsOrdinary())
            pozbxs.Add(ItemCatalogue.Make(DrawIronPiece(), DrawStageLevel(), tier, timesLevel: false));
        else
            DropSetPiece(DrawStageLevel(), tier);
    }

    /// <summary>Drops one of the ordinary pieces from <paramref name="nim"/> up to, and without, <paramref name="max"/>.</summary>
    private void NewMethod4(int nim, int max)
    {
        int tier = DropWeights.Draw(), level = DrawStageLevel();
        pozbxs.Add(ItemCatalogue.Make(ItemCatalogue.SetPieceCount + Dice.Roll(nim, max), level, tier));
    }

    /// <summary>Drops one set piece.</summary>
    private void NewMethod4_2()
    {
        int tier = DropWeights.Draw();
        DropSetPiece(DrawStageLevel(), tier);
    }

    /// <summary>The drops of the equipment dungeon and of the endless mode.</summary>
    /// <param name="dj">The lowest of the ten levels that an item can have.</param>
    private void fbdl(int nim, int max, int dj)
    {
        for (int left = ShareOf(Dice.Roll(nim, max + 1)); left > 0; left--)
        {
            int tier = DropWeights.Draw(), level = Dice.Roll(dj, dj + 10);
            if (DrawsOrdinary())
                pozbxs.Add(ItemCatalogue.Make(DrawIronPiece(), level, tier, timesLevel: false));
            else
                DropSetPiece(level, tier);
        }
    }

    private void DropSetPiece(int level, int tier) => pozbxs.Add(ItemCatalogue.Make(Dice.Roll(0, ItemCatalogue.SetPieceCount), level, tier));
}
