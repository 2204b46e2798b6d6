using System.Globalization;

namespace Tenfold.Tests;

/// <summary>What the tests of the mall and the daily rewards do again and again.</summary>
internal static class MallSteps
{
    /// <param name="moment">The day of March 2025 and the time, as "1 23:59:58".</param>
    public static DateTime March(string moment) => DateTime.Parse($"2025-03-0{moment}", CultureInfo.InvariantCulture);

    public static GameDriver StartAt(string moment) => new(new() { Now = new(March(moment), TimeSpan.FromHours(8)) });

    /// <summary>Moves the wall clock with the game open; the second step follows any daily reset.</summary>
    public static void SkipTo(this GameDriver game, string moment)
    {
        game.SetClock(March(moment));
        game.Steps(2);
    }

    /// <summary>Closes the game and starts it again later.</summary>
    public static void RestartAt(this GameDriver game, string moment)
    {
        game.Quit();
        game.SetClock(March(moment));
        game.Relaunch();
    }

    public static void OpenGifts(this GameDriver game)
    {
        game.Tap("商城");
        game.Tap("福利");
    }

    /// <summary>Waits for a video to load, and starts it with that control.</summary>
    public static void StartVideo(this GameDriver game, string control)
    {
        game.Seconds(4);
        game.Tap(control);
        Assert.True(game.Sees("关闭视频"));
    }

    public static void WatchToEnd(this GameDriver game) => game.Seconds(GameSettings.Current.RewardedVideo.Seconds + 0.1);

    /// <summary>Closes every popup, and gives what each showed between its title and its hint, the earliest first.</summary>
    public static List<string> ClosePopups(this GameDriver game)
    {
        List<string> shown = [.. RewardPopup.Layer.Children.Select(popup => string.Join(' ', GameDriver.TextsOf(popup).Skip(1).SkipLast(1)))];
        shown.ForEach(_ => game.Tap("RewardPopup"));
        return shown;
    }
}
