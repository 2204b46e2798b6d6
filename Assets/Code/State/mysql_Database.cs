namespace Tenfold;

/// <summary>
/// The hub's save manager. It loads the save once per process, writes it twice a second and on pause and quit,
/// and runs the daily reset. The save is a JSON text; no database is involved.
/// </summary>
public sealed partial class mysql_Database : Script
{
    private const int SecondsPerDay = 86400;

    /// <summary>Unscaled seconds since the last autosave.</summary>
    private float _saveTimer;

    /// <summary>The text of the year.</summary>
    public required Label Date_Time_Picker1 { get; init; }

    /// <summary>The text of the month.</summary>
    public required Label Date_Time_Picker2 { get; init; }

    /// <summary>The text of the day.</summary>
    public required Label Date_Time_Picker3 { get; init; }

    /// <summary>The selection panel, set up after the load.</summary>
    public Level_Selection? level_Sele { get; init; }

    /// <summary>The check-in panel, refreshed after the load.</summary>
    public Dailycheckin? dailycheckin { get; init; }

    /// <summary>The mall, stocked after the load and by the daily reset.</summary>
    public Lotterytime? lotterytime { get; init; }

    public void UpdateDateText() => (Date_Time_Picker1.Text, Date_Time_Picker2.Text, Date_Time_Picker3.Text) = Dailycheckin.DateTexts(Clock.Today);

    /// <summary>The daily reset: new stock, full claims, no cooldowns and no activity.</summary>
    public void sxts()
    {
        dateti = Clock.Today;
        lotterytime?.dsbyj();
        DailyActive.DA = 0;
        DailyActive.Received = new bool[DailyActive.RewardCount];
        if (Lotterytime.time > 0)
            Lotterytime.time -= SecondsPerDay;
        SharedState.RefillClaims();
        AdvertisingCoins.time = Free_coins.time = 0;
        Free_coins.lastRefreshHour = RefreshPoints.FreeRefreshPoints.LastPassed(Clock.Now.Hour);
    }

    /// <summary>Makes a fresh game.</summary>
    public void InitDefaultData()
    {
        SharedState.ResetProgress();
        BuildBaseHeroes();
        sxts();
    }

    protected override void OnCreate()
    {
        // A later entry keeps the recorded date, so that a midnight passed in battle still gets its reset.
        if (sfdl)
            return;
        dateti = Clock.Today;
        try
        {
            LoadFromLocal();
            UpdateDateText();
            level_Sele?.Aw();
        }
        catch (Exception error) when (!World.Current.Services.Strict)
        {
            Log.Error("加载失败: " + error.Message);
        }
        sfdl = true;
        dailycheckin?.NewMethod();
        lotterytime?.sxjb();
    }

    protected override void OnFrame()
    {
        _saveTimer += Clock.UnscaledFrameTime;
        if (_saveTimer >= SAVE_INTERVAL)
        {
            _saveTimer = 0;
            ForceSave();
        }
        if (dateti != Clock.Today)
            sxts();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ForceSave();
    }

    protected override void OnQuit()
    {
        ForceSave();
        Log.Info("退出保存");
    }

    private static void BuildBaseHeroes() => allRoles = [.. Enumerable.Range(0, Heroes.Count).Select(Heroes.Base)];
}
