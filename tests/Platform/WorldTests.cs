/*
 * Pins down how the world runs scripts: the order of their callbacks, the relation of steps to
 * frames, deferred destruction, failures, redrawing and seeded random numbers. Probe scripts write
 * "name.callback" into the shared list calls, which Taken joins and empties, so that each
 * comparison covers only what happened since the last one. Time passes only when a test advances
 * the driver or a world.
 */
namespace Tenfold.Tests;

public class WorldTests
{
    private readonly GameDriver game = new();
    private readonly List<string> calls = [];

    [Fact]
    public void ScriptsAreCalledByRoleInTreeOrderAndOnlyWhileShown()
    {
        // The hidden c is created along with the rest, but is not shown, stepped or drawn until it
        // becomes active.
        Node parent = Probed("a"), child = parent.Add(Probed("b")), hidden = parent.Add(Probed("c"));
        hidden.Active = false;

        game.World.Root.Add(parent);
        Assert.Equal("a.create b.create c.create a.show b.show", Taken());
        game.Steps(1);
        Assert.Equal("a.first b.first a.step b.step a.frame b.frame", Taken());

        hidden.Active = true;
        // Adding a child again moves it to the end of its siblings, so c now comes before b; b is
        // neither created nor shown a second time.
        parent.Add(child);
        game.Steps(1);
        Assert.Equal("c.show c.first a.step c.step b.step a.frame c.frame b.frame", Taken());

        // Hiding the parent stops steps and frames for the whole branch, yet destruction, pause
        // and quit still reach its scripts.
        parent.Active = false;
        game.Steps(1);
        child.Destroy();
        game.World.SetPaused(true);
        game.Quit();
        Assert.Equal("b.destroy a.pause c.pause a.quit c.quit", Taken());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(4, 200)]
    public void TheTimeScaleSetsTheStepsPerSecondAndLeavesFramesAlone(float scale, int steps)
    {
        game.World.Root.Add(Probed("a"));
        // The first frame runs at scale 0, so that it gets first-frame calls out of the way
        // without adding scaled time. The second measured afterwards holds 60 frames whatever the
        // scale, and 50 steps per scaled second: scale 4 gives 200.
        Clock.Scale = 0;
        game.Frame();
        (float time, float unscaled) = (Clock.Time, Clock.UnscaledTime);
        calls.Clear();
        Clock.Scale = scale;
        game.Seconds(1);

        Assert.Equal((steps, 60), (calls.Count(call => call == "a.step"), calls.Count(call => call == "a.frame")));
        Assert.Equal(time + scale, Clock.Time, 0.0001);
        Assert.Equal(unscaled + 1, Clock.UnscaledTime, 0.0001);
    }

    [Fact]
    public void AStepThatPausesIsTheLastOfItsFrameAndAStallIsNotMadeUp()
    {
        Node node = game.World.Root.Add(Probed("a"));
        // A frame of 60 seconds would owe 3000 steps; only about a quarter of a second is made up,
        // which is 12 or 13.
        game.Frame(60);
        Assert.InRange(calls.Count(call => call == "a.step"), 12, 13);

        calls.Clear();
        node.Get<Probe>().InStep = () => Clock.Scale = 0;
        // 0.2 seconds are worth ten steps, but the first one sets the scale to 0, so the other
        // nine must not run, while the frame call still comes.
        game.Frame(0.2);
        Assert.Equal("a.step a.frame", Taken());
    }

    [Fact]
    public void DeferredDestructionWaitsForTheFrameEndOrForScaledTime()
    {
        Node soon = game.World.Root.Add(new Node()), later = game.World.Root.Add(new Node());
        soon.DestroyLater();
        later.DestroyLater(1);
        Assert.False(soon.IsDestroyed);

        // Two seconds pass at scale 0: enough for the destruction due at the frame's end, but no
        // time at all for the one set in scaled seconds.
        Clock.Scale = 0;
        game.Seconds(2);
        Assert.Equal((true, false), (soon.IsDestroyed, later.IsDestroyed));
        Clock.Scale = 1;
        // 51 steps are 1.02 scaled seconds, just past the delay of 1.
        game.Steps(51);
        Assert.DoesNotContain(later, game.World.Root.Children);
    }

    [Fact]
    public void AFailingScriptFailsATestButIsOnlyLoggedOnceInPlay()
    {
        Node Failing() => new Node().Attach(new Probe("x", []) { InStep = () => throw new InvalidOperationException("broken") }).Node;
        game.World.Root.Add(Failing());
        Assert.Throws<InvalidOperationException>(() => game.Steps(1));

        var world = new World(game.World.Services with { Strict = false }, new(), _ => new Node());
        world.Root.Add(Failing());
        world.Root.Add(Probed("a"));
        // 0.1 seconds make five steps. The broken script must leave a single log entry over all of
        // them and not keep its neighbour from its five calls.
        world.Advance(0.1);
        Assert.Contains("broken", Assert.Single(game.Outside.Errors));
        Assert.Equal(5, calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void AFrameInWhichNothingChangesNeedsNoDrawing()
    {
        var world = new World(game.World.Services, new(), _ => new Node());
        Label shown = world.Root.Add(new Label { Text = "1" }), hidden = world.Root.Add(new Label { Active = false });
        world.Advance(0.02);
        // No painter runs here, so the test clears the flag itself.
        world.NeedsDrawing = false;

        (shown.Text, hidden.Text) = ("1", "2");
        world.Advance(0.02);
        Assert.False(world.NeedsDrawing);
        // Setting the same text again, or changing a hidden label, must leave the flag alone; a
        // visible change raises it at once, without waiting for a frame.
        shown.Text = "2";
        Assert.True(world.NeedsDrawing);
    }

    [Fact]
    public void SeededDrawsCoverTheirRangeEvenlyAndRepeat()
    {
        SeededRandom first = new(5), second = new(5);
        // The upper bound is excluded, so Draw(-1, 2) has three results and each is expected about
        // 10,000 times. The fixed seed makes the counts the same on each run, so the tolerance of
        // 300 cannot fail by chance.
        int[] draws = [.. Enumerable.Range(0, 30_000).Select(_ => first.Draw(-1, 2))];

        Assert.Equal(draws, draws.Select(_ => second.Draw(-1, 2)));
        Assert.Equal([-1, 0, 1], draws.Distinct().Order());
        Assert.All(draws.CountBy(draw => draw), count => Assert.InRange(count.Value, 9_700, 10_300));
        Assert.All(draws, _ => Assert.InRange(first.DrawBetween(1, 2), 1, 2));
    }

    private Node Probed(string name) => new Node().Attach(new Probe(name, calls)).Node;

    private string Taken()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Records the callbacks under the given name in the caller's list, so several probes can share
    /// one list and show their order relative to each other.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Script
    {
        public Action? InStep { get; set; }

        protected override void OnCreate() => calls.Add(name + ".create");

        protected override void OnShow() => calls.Add(name + ".show");

        protected override void OnFirstFrame() => calls.Add(name + ".first");

        protected override void OnFrame() => calls.Add(name + ".frame");

        protected override void OnPause(bool paused) => calls.Add(name + ".pause");

        protected override void OnQuit() => calls.Add(name + ".quit");

        protected override void OnDestroy() => calls.Add(name + ".destroy");

        protected override void OnStep()
        {
            // Recorded before InStep runs, so a step that pauses the clock or throws is still
            // counted.
            calls.Add(name + ".step");
            InStep?.Invoke();
        }
    }
}
