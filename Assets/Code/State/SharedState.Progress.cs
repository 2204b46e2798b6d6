namespace Tenfold;

public sealed partial class Moneydata
{
    public static int Gold_coin;

    public static int Soul_Crystal;

    /// <summary>Star iron, the equipment currency.</summary>
    public static int 星铁;
}

public sealed partial class GameLevel
{
    /// <summary>The account level, from 1.</summary>
    public static int Level;

    /// <summary>Seconds banked before this process started, less an hour for each level gained since.</summary>
    public static double Experience;
}

public sealed partial class mysql_Database
{
    /// <summary>The fixed player id: part of the save's file name and of its copy's key.</summary>
    public const string id = "pmxpoxccrgckn";

    /// <summary>Begins the preference key of the save's copy.</summary>
    public const string LOCAL_DATA_KEY = "LocalPlayerData_v2_";

    /// <summary>Unscaled seconds between two autosaves.</summary>
    public const float SAVE_INTERVAL = 0.5f;

    /// <summary>The save has been loaded in this process.</summary>
    public static bool sfdl;

    /// <summary>The local date to which the daily state belongs.</summary>
    public static DateTime dateti;

    /// <summary>The ten heroes in <see cref="HeroIndex"/> order; empty until the save is loaded.</summary>
    public static List<RoleData> allRoles = [];
}

public sealed partial class TechnologyData
{
    public static Foundation foundation = new();

    public static CharacterStats characterStats = new();

    public static Optimization optimization = new();

    public static Proficient proficient = new();

    public static Breakthrough breakthrough = new();

    public static Transcend transcend = new();

    /// <summary>Each tree's completion bonus in percent, by <see cref="TechCategory"/>; not saved.</summary>
    public static float[] wcdboof = [];
}

public sealed partial class WarehouseCategorySwitch
{
    /// <summary>Hero fragments by <see cref="HeroIndex"/>.</summary>
    public static int[] yxsp = [];

    /// <summary>Gold bags: small, medium, large.</summary>
    public static int[] GoldCoinBlindBox = [];

    /// <summary>Soul-crystal bags: small, medium, large.</summary>
    public static int[] SoulCrystalBlindBox = [];

    public static int Randomfragments;

    public static int UniversalFragment;

    public static int EquipmentBlindBox;

    /// <summary>Star-iron boxes.</summary>
    public static int StarRailBlindBox;

    /// <summary>Unopened lucky bags and chests by <see cref="LuckyBagKind"/>.</summary>
    public static int[] LuckyBagTreasureChest = [];

    /// <summary>Stocked next-battle buffs by <see cref="LuckyBagKind"/>.</summary>
    public static int[] fdBuff = [];
}

public sealed partial class Equipment
{
    /// <summary>Every unworn item in order of arrival. A worn item lives only in its hero's slot.</summary>
    public static List<Ement> Instance = [];
}
