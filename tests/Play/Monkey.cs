using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tenfold.Tests;

/// <summary>A player without a plan, who checks after each action that the game is still sound.</summary>
internal sealed partial class Monkey(GameDriver game, int seed)
{
    /// <summary>The controls that lead out of whatever is open, the more final first.</summary>
    private static readonly string[] Exits =
        ["RewardPopup", "关闭视频", "BuffNote", "返回大厅", "确认放弃", "GiveUp", "暂停", "收下", "TabAdventure", "取消", "关闭", "Card0"];

    /// <summary>What the log says of a press that came too early for a video, and of a developer aid given no number.</summary>
    private static readonly string[] ExpectedErrors = ["no video is loaded yet", "解析失败"];

    private static readonly FieldInfo[] SharedFields =
    [
        .. typeof(SharedState).Assembly.GetTypes()
            .Where(type => type.IsPublic && !type.IsGenericTypeDefinition)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];

    private readonly Random random = new(seed);
    private Node[] controlsAtLastTap = [];

    public void Act()
    {
        Action action = random.Next(1000) switch
        {
            < 700 => TapAControl,
            < 760 => () => game.TapAt(AnyPoint()),
            < 810 => () => game.Drag(AnyPoint(), AnyPoint()),
            < 830 => () => game.World.Input.Wheel(AnyPoint(), random.Next(-20, 20)),
            < 850 => TypeSomething,
            < 985 => Wait,
            < 991 => () => game.SetClock(Clock.Now.DateTime.AddMinutes(random.Next(-600, 1500))),
            < 993 => Minimise,
            < 997 => FindTheWayHome,
            < 999 => game.Restart,
            _ => game.Relaunch,
        };
        action();
        if (game.World.HasQuit)
            game.Relaunch();
        // Mostly the next action waits for the fade, as a player's does; sometimes it does not.
        if (random.Next(4) > 0)
            game.Settle();
        CheckCounters();
        CheckItems();
        CheckSave();
        Assert.True(game.Shown.Any(node => node.Name == "Fade") || Controls().Length > 0, "Nothing can be tapped.");
        Assert.DoesNotContain(game.Outside.Errors, line => !ExpectedErrors.Any(line.StartsWith));
        game.Outside.Log.Clear();
    }

    private static void CheckCounters()
    {
        int[] counters =
        [
            Moneydata.Gold_coin, Moneydata.Soul_Crystal, Moneydata.星铁, DailyActive.DA,
            Free_coins.sycs, FreeSoulCrystal.sycs, AdvertisingCoins.sycs, AdvertisingSoulCrystal.sycs,
            .. WarehouseCategorySwitch.fdBuff,
            .. Enumerable.Range(0, WarehouseGoods.Names.Length).Select(good => WarehouseGoods.Stock(good)),
        ];
        Assert.True(counters.Min() >= 0, $"A counter is negative: {string.Join(' ', counters)}");
    }

    private static void CheckItems()
    {
        Ement[] items = [.. Equipment.Instance, .. mysql_Database.allRoles.SelectMany(hero => hero.装备).OfType<Ement>()];
        Assert.True(items.Distinct().Count(item => item is not null) == items.Length, "An item is null or in two places.");
    }

    /// <summary>The level and its seconds run on with the clock between two saves.</summary>
    [GeneratedRegex("\"level\":\\d+,\"exp\":[^,]+")]
    private static partial Regex AccountLevel();

    /// <summary>Saves, loads that into blank state, saves again and compares; the running game then gets its own state back.</summary>
    private void CheckSave()
    {
        // While a daily reset is owed, loading runs it.
        if (mysql_Database.dateti != Clock.Today)
            return;
        mysql_Database.ForceSave();
        string written = game.Files.FileText();
        object?[] running = [.. SharedFields.Select(field => field.GetValue(null))];
        SharedState.Reset();
        mysql_Database.dateti = Clock.Today;
        new mysql_Database { Date_Time_Picker1 = new(), Date_Time_Picker2 = new(), Date_Time_Picker3 = new() }.LoadFromLocal();
        mysql_Database.ForceSave();
        Assert.Equal(AccountLevel().Replace(written, "", 1), AccountLevel().Replace(game.Files.FileText(), "", 1));
        foreach ((FieldInfo field, object? value) in SharedFields.Zip(running))
            field.SetValue(null, value);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * World.CanvasSize;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Node[] Controls() =>
    [
        .. game.Shown.Where(node => node is Button { Enabled: true, HasListeners: true } or Slider or TextField
            && GameDriver.VisibleBounds(node) is { IsEmpty: false } bounds && game.World.Input.HitTest(bounds.Centre) == node),
    ];

    private void TapAControl()
    {
        // Mostly it follows up on what its last tap brought into reach, which is how it gets to the end of anything.
        Node[] controls = Controls(), fresh = [.. controls.Except(controlsAtLastTap)];
        controlsAtLastTap = controls;
        if (fresh.Length > 0 && random.Next(4) > 0)
            controls = fresh;
        if (controls.Length == 0)
            return;
        Node control = AnyOf(controls);
        // Left to chance, it would leave every tab at once and give every battle up within its first wave.
        bool leaves = control.Name.StartsWith("Tab", StringComparison.Ordinal)
            || GameDriver.TextsOf(control).Intersect(["退出游戏", "确认放弃", "暂停", "设置"]).Any();
        if (leaves && random.Next(3) > 0)
            return;
        game.TapAt(GameDriver.VisibleBounds(control).Centre, times: random.Next(6) == 0 ? 2 : 1);
    }

    private void TypeSomething()
    {
        if (Controls().OfType<TextField>().ToArray() is { Length: > 0 } fields)
            game.Tap(AnyOf(fields));
        game.Type(new string(random.GetItems("0123456789999-x٣\b\b".AsSpan(), random.Next(1, 12))));
    }

    private void Wait()
    {
        for (int frames = random.Next(1, 80); frames > 0; frames--)
            game.Frame(0.2);
    }

    private void Minimise()
    {
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Frame(random.Next(1, 4000));
    }

    private void FindTheWayHome()
    {
        for (int taps = 0; taps < 100; taps++)
        {
            game.Settle();
            if (game.CanTap("模式"))
                return;
            game.Tap(Exits.FirstOrDefault(game.CanTap) ?? "any way on");
        }
        Assert.Fail($"No way home. On screen: {string.Join(" | ", game.Texts)}");
    }
}
