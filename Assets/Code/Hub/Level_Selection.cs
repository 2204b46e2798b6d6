namespace Tenfold;

/// <summary>The adventure tab's choice of mode, and of stage or difficulty.</summary>
public sealed partial class Level_Selection : Script
{
    private const int StagesPerAct = 10;
    private const string ActNumerals = "一二三四五六七八九十";

    /// <summary>By <see cref="GameMode"/>.</summary>
    public static readonly string[] ModeNames = ["主线关卡", "装备副本", "金币副本", "魂晶副本", "无尽模式"];

    /// <summary>The previous arrow and its disabled look.</summary>
    public required Node[] Press_button { get; init; }

    /// <summary>The next arrow and its disabled look.</summary>
    public required Node[] Next_button { get; init; }

    /// <summary>The locked look, which lies over the battle button and keeps it from being pressed.</summary>
    public required Node[] Battle_button { get; init; }

    /// <summary>The number of the stage within its act, or of the difficulty.</summary>
    public required Label text { get; init; }

    /// <summary>The name of the act or mode.</summary>
    public required Label text2 { get; init; }

    /// <summary>What shows while the selection is playable, and what shows while it is locked.</summary>
    public required Node[] games { get; init; }

    /// <summary>The mode-choice panel.</summary>
    public required Node game { get; init; }

    /// <summary>The highest unlocked and the highest existing stage or difficulty of the chosen mode.</summary>
    private static (int Unlocked, int Highest) Limits => Select_Mode switch
    {
        GameMode.EquipmentDungeon => (Unlock_ED, Maximum_ED),
        GameMode.GoldDungeon => (Unlock_GD, Maximum_GD),
        GameMode.SoulDungeon => (Unlock_SD, Maximum_SD),
        _ => (Unlock_Level, Number_levelsmax),
    };

    /// <summary>Sets the selection up: the dungeons' unlocks follow the stages, and a choice not yet made is the highest unlocked.</summary>
    public void Aw()
    {
        Unlock_ED = Unlock_GD = Unlock_SD = Unlock_Level / StagesPerAct;
        ChooseIfUnset(ref Number_levels, Unlock_Level);
        ChooseIfUnset(ref Current_ED, Unlock_ED);
        ChooseIfUnset(ref Current_GD, Unlock_GD);
        ChooseIfUnset(ref Current_SD, Unlock_SD);
        General();
    }

    /// <summary>Redraws the panel from the selection.</summary>
    public void General()
    {
        bool endless = Select_Mode == GameMode.Endless, locked = !endless && Chosen > Limits.Unlocked;
        text.Text = endless ? "∞" : Numbers.Whole(Chosen % StagesPerAct + 1);
        text2.Text = Select_Mode == GameMode.MainStages ? $"第{ActNumerals[Chosen / StagesPerAct]}幕" : ModeNames[(int)Select_Mode];
        games.ShowOnly(locked ? 1 : 0);
        Battle_button.SetActive(locked);
        NewMethod(endless ? 0 : Chosen, endless ? 0 : Limits.Highest);
    }

    /// <summary>Sets both arrows for a value between 0 and a maximum.</summary>
    public void NewMethod(int cu, int max)
    {
        Press_button.ShowOnly(cu > 0 ? 0 : 1);
        Next_button.ShowOnly(cu < max ? 0 : 1);
    }

    public void Previouslevel() => Step(-1);

    public void Nextlevel() => Step(1);

    /// <summary>Opens the mode-choice panel.</summary>
    public void xs() => game.Active = true;

    public void SelectMode(GameMode who)
    {
        Select_Mode = who;
        game.Active = false;
        General();
    }

    protected override void OnCreate()
    {
        Unlock_Level = Math.Min(Unlock_Level, Number_levelsmax);
        // At the first entry of a process the save manager sets the selection up, once it has loaded the save.
        if (Number_levels != -1)
            Aw();
    }

    private static void ChooseIfUnset(ref int chosen, int unlocked) => chosen = chosen == -1 ? unlocked : chosen;

    private void Step(int by)
    {
        if (Select_Mode != GameMode.Endless)
            Chosen = Math.Clamp(Chosen + by, 0, Limits.Highest);
        General();
    }
}
