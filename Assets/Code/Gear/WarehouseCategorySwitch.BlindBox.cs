namespace Tenfold;

// The item that comes out of an equipment box.
public sealed partial class WarehouseCategorySwitch
{
    /// <summary>A box's weights of white, green, blue, purple and orange; no technology or buff changes them.</summary>
    public const int 白色装备 = 400, 绿色装备 = 400, 蓝色装备 = 150, 紫色装备 = 50, 橙色装备 = 50;

    private const int StagesPerMaterial = 10;

    /// <summary>The quality texts, the best first.</summary>
    public static string[] name品质 => ItemOrder.Qualities;

    /// <summary>The 90 item names.</summary>
    public static string[] name装备 => ItemCatalogue.Names;

    /// <summary>The names of the 30 set pieces, with which <see cref="name装备"/> begins.</summary>
    public static ReadOnlySpan<string> name套装 => name装备.AsSpan(0, ItemCatalogue.SetPieceCount);

    /// <summary>The slot texts.</summary>
    public static string[] name部位 => ItemCatalogue.SlotNames;

    /// <summary>Makes the item of one box, suited to the highest unlocked stage, and appends it to the unworn items.</summary>
    public static void 装备掉落()
    {
        int stage = Level_Selection.Unlock_Level, first = ItemCatalogue.FirstOrdinaryAt(stage);
        if (stage < StagesPerMaterial)
            MakeEarlyItem(first);
        else if (DrawOrdinary())
            NewMethod4(first, first + name部位.Length);
        else
            NewMethod4_2();
    }

    /// <summary>Past the first act: makes an ordinary piece from that range of the 60, the upper bound excluded.</summary>
    public static void NewMethod4(int nim, int max) => MakeLaterItem(name套装.Length, nim, max);

    /// <summary>Past the first act: makes a set piece.</summary>
    public static void NewMethod4_2() => MakeLaterItem(0, 0, name套装.Length);

    /// <summary>The first act draws in an order of its own, and its ordinary pieces do not grow with their level.</summary>
    private static void MakeEarlyItem(int first)
    {
        int tier = Dice.Weighted(白色装备, 绿色装备, 蓝色装备, 紫色装备, 橙色装备);
        if (DrawOrdinary())
        {
            int piece = Dice.Roll(first, first + name部位.Length);
            ItemCatalogue.Make(name套装.Length + piece, DrawLevel(), tier, timesLevel: false);
        }
        else
        {
            int level = DrawLevel();
            ItemCatalogue.Make(Dice.Roll(0, name套装.Length), level, tier);
        }
    }

    private static void MakeLaterItem(int listStart, int min, int max)
    {
        int tier = QualityColour.TierOf(name品质[Dice.Weighted(橙色装备, 紫色装备, 蓝色装备, 绿色装备, 白色装备)]);
        int level = DrawLevel();
        ItemCatalogue.Make(listStart + Dice.Roll(min, max), level, tier);
    }

    private static bool DrawOrdinary() => Dice.Roll(0, 2) == 1;

    private static int DrawLevel() => Dice.Roll(Math.Max(1, Level_Selection.Unlock_Level - 9), Level_Selection.Unlock_Level + 2);
}
