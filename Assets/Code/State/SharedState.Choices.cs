namespace Tenfold;

public enum GameMode
{
    MainStages,
    EquipmentDungeon,
    GoldDungeon,
    SoulDungeon,
    Endless,
}

public sealed partial class Level_Selection
{
    /// <summary>The highest main stage.</summary>
    public const int Number_levelsmax = 99;

    /// <summary>The highest difficulty of the equipment, gold and soul-crystal dungeon.</summary>
    public const int Maximum_ED = 9, Maximum_GD = 9, Maximum_SD = 9;

    public static GameMode Select_Mode;

    /// <summary>The chosen main stage; -1 until the hub is first set up.</summary>
    public static int Number_levels;

    /// <summary>The highest unlocked main stage; the only field here that is saved.</summary>
    public static int Unlock_Level;

    /// <summary>The chosen difficulty of the equipment, gold and soul-crystal dungeon; -1 until the hub is first set up.</summary>
    public static int Current_ED, Current_GD, Current_SD;

    /// <summary>The highest unlocked difficulty of the equipment, gold and soul-crystal dungeon.</summary>
    public static int Unlock_ED, Unlock_GD, Unlock_SD;

    /// <summary>The chosen stage or difficulty of the chosen mode. The endless mode has none, and gives the main stage.</summary>
    public static ref int Chosen
    {
        get
        {
            switch (Select_Mode)
            {
                case GameMode.EquipmentDungeon: return ref Current_ED;
                case GameMode.GoldDungeon: return ref Current_GD;
                case GameMode.SoulDungeon: return ref Current_SD;
                default: return ref Number_levels;
            }
        }
    }
}

public sealed partial class Viewcharacterattributesandlevelup
{
    /// <summary>The <see cref="HeroIndex"/> of the hero who fights the next battle.</summary>
    public static int whoHero;

    /// <summary>By hero; one whose entry is 0 is dimmed unless chosen. Nothing writes it.</summary>
    public static int[] Owned_Character = [];
}

public sealed partial class ChooseSkill
{
    /// <summary>A hand-off (offer, revive or end screen) is up and the battle idles.</summary>
    public static bool isCS;

    /// <summary>Set with <see cref="isCS"/> when the draft is created, cleared with it by the hand-over and the revive.</summary>
    public static bool isCS2;

    /// <summary>The current wave: the offers made so far, at most <see cref="LevelMax"/>.</summary>
    public static int Level;

    /// <summary>The number of waves that wins the battle.</summary>
    public static int LevelMax;
}

public sealed partial class Musicvolume
{
    /// <summary>Music volume, 0 to 1.</summary>
    public static float yl;

    /// <summary>Sound-effect volume, 0 to 1.</summary>
    public static float yx;
}

public sealed partial class Example
{
    /// <summary>The reward action that runs when a video pays out; replaced before each video and never cleared.</summary>
    public static Action? onJump;

    /// <summary>The thread on which the bridge was created.</summary>
    public static int MainThreadId;

    /// <summary>The count with which the video service last asked whether to offer one more video.</summary>
    public static int NextPlayAgainCount;
}
