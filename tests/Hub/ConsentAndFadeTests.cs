/*
 * Checks the privacy dialog that stands before the hub, and the fades between scenes. Consent
 * tests begin with a store that holds no usable consent, answer the dialog, and see whether the
 * hub scene opens and what is left in the files. Fade tests advance the game frame by frame,
 * because the fades are counted in frames and must also run while game time stands still.
 */
namespace Tenfold.Tests;

public class ConsentAndFadeTests
{
    [Fact]
    public void TheDialogComesAtEveryStartUntilItIsAccepted()
    {
        var game = new GameDriver(new() { Consented = false, Settings = new() { PrivacyPolicyAddress = "https://example.org/policy" } });
        Assert.Equal(0, Clock.Scale);
        game.Tap("查看《隐私政策》");
        Assert.Equal(["https://example.org/policy"], game.Outside.OpenedPages);
        game.Tap("不同意");
        Assert.True(game.World.HasQuit);
        // Declining stores nothing, which is why the next launch asks again.
        Assert.Empty(((MemoryStore)game.Files).Files);

        game.Relaunch();
        game.Tap("同意");
        Assert.Equal(("SampleScene", 1f), (game.Scene, Clock.Scale));
        game.Relaunch();
        Assert.Equal("SampleScene", game.Scene);
    }

    [Fact]
    public void WithoutABrowserThePolicyLinkTellsWhereThePageLiesAndTheConsentGoesOnAsBefore()
    {
        var game = new GameDriver(new() { Consented = false });
        // Stands for a platform that cannot open pages: the function turns the address into the
        // path that the note shows.
        game.Outside.WithoutBrowser = address => "/opt/games/tenfold/" + address;

        game.Tap("查看《隐私政策》");

        Assert.Equal(["privacy.html"], game.Outside.OpenedPages);
        Assert.Contains("/opt/games/tenfold/privacy.html", game.TextOf("PolicyNote"));
        // The note lies over the dialog, so consent has to wait until a tap has closed it.
        Assert.False(game.CanTap("同意"));
        game.Tap("PolicyNote");
        Assert.Empty(game.FindAll("PolicyNote"));
        game.Tap("同意");
        Assert.Equal("SampleScene", game.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABrowserThatAnswersLaterFromAnotherThreadIsHeardInALaterFrame(bool fails)
    {
        var game = new GameDriver(new() { Consented = false });
        game.Outside.BrowserTakesItsTime = true;

        game.Tap("查看《隐私政策》");
        game.Frames(30);
        Assert.Empty(game.FindAll("PolicyNote"));
        PageRequest request = Assert.Single(game.Outside.PageRequests);
        var browser = new Thread(fails ? request.Fail : request.Succeed);
        browser.Start();
        // Joining makes sure the answer has arrived before the next frame, so one frame is enough
        // and the test does not depend on thread timing.
        browser.Join();
        game.Frame();

        Assert.Equal(fails, game.FindAll("PolicyNote").Any());
        if (fails)
        {
            Assert.Contains("privacy.html", game.TextOf("PolicyNote"));
            game.Tap("PolicyNote");
        }
        game.Tap("同意");
        Assert.Equal("SampleScene", game.Scene);
    }

    /// <summary>
    /// The first row is readable but holds another value, so it is replaced without a copy. The
    /// others cannot be read as preferences, even the one cut off after a 1, and their text is kept
    /// once.
    /// </summary>
    [Theory]
    [InlineData("{\"PrivacyPolicy_v1\":2}", 0)]
    [InlineData("{\"PrivacyPolicy_v1\":1", 1)]
    [InlineData("[1]", 1)]
    [InlineData("", 1)]
    public void OtherOrDamagedPreferencesAskAgainAndAreNotLost(string preferences, int kept)
    {
        var folder = new MemoryStore();
        folder.Write("prefs.json", System.Text.Encoding.UTF8.GetBytes(preferences));
        var game = new GameDriver(new() { Files = folder });
        game.Tap("同意");

        Assert.Equal(Enumerable.Repeat(preferences, kept), folder.KeptTexts());
    }

    [Fact]
    public void AFadeInTakesNineteenFramesAndStopsTaps()
    {
        var game = new GameDriver();
        game.World.LoadScene(SceneNames.Hub);
        game.Frames(2);
        var fade = (Box)game.Find("Fade");
        Assert.Equal(251.07, fade.Tint.A * 255, 2);

        // With the two frames above this makes nineteen, and the fade still takes the taps. The
        // twentieth switches it off.
        game.Frames(17);
        Assert.False(game.CanTap("设置"));
        game.Frame();
        Assert.Equal((false, 0f), (fade.Active, fade.Tint.A));
        Assert.True(game.CanTap("设置"));
    }

    [Fact]
    public void AFadeOutLoadsItsSceneOnceInTheFifteenthFrameEvenWhilePaused()
    {
        var game = new GameDriver();
        Node hub = game.World.Root[0];
        // A fade that ran on scaled time would never end here.
        Clock.Scale = 0;
        game.The<Turnonthescreen>().tcjmpm2();
        game.Frames(14);
        Assert.False(hub.IsDestroyed);
        game.Frame();
        // The old root is destroyed when the scene is replaced, and the new scene starts with time
        // running again.
        Assert.Equal((true, 1f), (hub.IsDestroyed, Clock.Scale));

        // Follows the new root from here: if the fade loaded its scene a second time, this one
        // would be destroyed too.
        hub = game.World.Root[0];
        game.Settle();
        Assert.False(hub.IsDestroyed);
    }
}
