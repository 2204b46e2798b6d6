/*
 * Shows the consent screen, which appears because its tour starts the game with Consented false,
 * and then the adventure screen from fresh to advanced, locked and endless.
 */
namespace Tenfold.Gallery;

internal sealed class ConsentTour : Tour
{
    public override DriverOptions Options => new() { Consented = false };

    public override IEnumerable<string> Walk(GameDriver game)
    {
        yield return "consent";
        // Set before the policy is tapped, as that tap brings up the note shown next.
        game.Outside.WithoutBrowser = address => $"/home/玩家/.local/share/games/tenfold-1.0.0-linux-x64/publish/{address}";
        game.Tap("查看《隐私政策》");
        yield return "consent-without-browser";
        game.Tap("PolicyNote");
        game.Tap("同意");
        game.Settle();
        yield return "adventure-fresh";
    }
}

internal sealed class AdventureTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.MakeWellAdvanced();
        yield return "adventure";
        game.Tap("NextStage");
        yield return "adventure-locked";
        game.Tap("模式");
        yield return "adventure-modes";
        game.Tap("无尽模式");
        (Moneydata.Gold_coin, Moneydata.Soul_Crystal, GameLevel.Level) = (int.MaxValue, 999_999, 12_345);
        // The values were written straight into the game's state, so one step passes before the
        // picture.
        game.Steps(1);
        yield return "adventure-endless";
        game.Tap("设置");
        game.Tap("MusicSlider");
        game.Steps(1);
        yield return "settings";
    }
}
