namespace Tenfold;

/// <summary>The battle's controls: the wave label, the playback speed, the pause overlay and the ways out.</summary>
public sealed class PauseGame : Script
{
    public static readonly int[] Speeds = [1, 2, 4];

    private bool goldPaid;

    /// <summary>The chosen playback speed: the time scale of the running fight.</summary>
    public float Pd { get; private set; } = 1;

    /// <summary>The shade over the paused fight.</summary>
    public required Node maskbutt { get; init; }

    /// <summary>The pause overlay: its menu and the views that the menu opens.</summary>
    public required Node Statistics_Interface { get; init; }

    /// <summary>The views of the overlay: the statistics, the held skills and the held artifacts.</summary>
    public required IReadOnlyList<Node> Views { get; init; }

    /// <summary>The held skills, as shown during the fight.</summary>
    public required Node Skill_Description { get; init; }

    /// <summary>The two chevrons that show while the fight is sped up.</summary>
    public required IReadOnlyList<Node> Pdgame { get; init; }

    /// <summary>The chosen look of each button of <see cref="Speeds"/>.</summary>
    public required IReadOnlyList<Node> SpeedLooks { get; init; }

    public required Label WaveLabel { get; init; }

    /// <summary>Rewrites the wave label.</summary>
    public void levelcx() => ShowWave(ChooseSkill.Level, ChooseSkill.LevelMax);

    public void Pause()
    {
        Clock.Scale = 0;
        ShowOverlay(true);
    }

    /// <summary>Closes the overlay and, unless a hand-off is up, lets the fight run.</summary>
    public void Continue()
    {
        if (!ChooseSkill.isCS)
            Clock.Scale = Pd;
        ShowOverlay(false);
        Views.SetActive(false);
    }

    /// <summary>Chooses the speed. A fight that stands still takes it up when it continues.</summary>
    public void Playback_speed(int dssd)
    {
        Pd = dssd;
        Pdgame.SetActive(dssd != 1);
        SpeedLooks.ShowOnly(Array.IndexOf(Speeds, dssd));
        if (Clock.Scale != 0)
            Clock.Scale = Pd;
    }

    /// <summary>Set by the victory. The gold of the last wave is paid only for a won last wave.</summary>
    public bool LastWaveWon { get; set; }

    /// <summary>Pays a main stage's gold, once: that of every wave passed. The same button starts the fade towards the hub.</summary>
    public void Return_Home()
    {
        if (goldPaid || Level_Selection.Select_Mode != GameMode.MainStages)
            return;
        goldPaid = true;
        bool lastWon = LastWaveWon && ChooseSkill.Level >= ChooseSkill.LevelMax;
        Currency.Gold.Earn(Stage.WaveGoldRate * (lastWon ? ChooseSkill.Level : ChooseSkill.Level - 1));
    }

    public void Quit() => World.Current.Quit();

    protected override void OnFirstFrame()
    {
        Clock.Scale = 0;
        Playback_speed(1);
        ShowWave(1, Stage.WavesToWin);
    }

    private void ShowOverlay(bool shown)
    {
        maskbutt.Active = Statistics_Interface.Active = shown;
        Skill_Description.Active = !shown;
    }

    private void ShowWave(int wave, int last) =>
        WaveLabel.Text = $"关卡: {wave}/{(Level_Selection.Select_Mode == GameMode.Endless ? "∞" : Numbers.Whole(last))}";
}
