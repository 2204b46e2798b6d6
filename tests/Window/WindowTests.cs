using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tenfold.Tests;

public partial class WindowTests : WindowTest
{
    [Fact]
    public void TheFirstStartAsksForConsentAndTheNextGoesStraightToTheHub()
    {
        using (RunningGame game = Start())
        {
            Assert.Equal(new SKSizeI(540, 960), game.Window.Place.Size);
            game.WaitToSee();
            game.WaitToSee("隐私政策");

            game.Click("同意");

            game.Process.WaitForLog("scene SampleScene");
            game.WaitToSee();
            game.Close();
            Assert.Contains("drawing on GL", File.ReadAllText(Data["tenfold.log"]));
            Assert.Single(game.Process.Errors, line => line.Contains("audio"));
        }

        using RunningGame again = Start();
        again.WaitToSee("开始战斗");
        again.Close();
    }

    [Fact]
    public void DecliningClosesTheGameAndStoresNoConsent()
    {
        using RunningGame game = Start();

        game.Click("不同意");

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.False(File.Exists(Data[Preferences.FileName]));
    }

    [Theory]
    [InlineData("libGL.so.1", null, "on GL")]
    [InlineData("no-such-library", null, "without GL")]
    [InlineData("libGL.so.1", "/nowhere", "without GL")]
    public void AResizedWindowIsDrawnAnewAndTakesClicksWhereTheControlsNowLie(string glLibrary, string? glDrivers, string drawing)
    {
        // Drivers that GL cannot load lead the X server to refuse to make a context, which would otherwise end the game.
        using RunningGame game = Start(("SDL_OPENGL_LIBRARY", glLibrary), ("LIBGL_DRIVERS_PATH", glDrivers));
        game.Process.WaitForLog($"drawing {drawing}");

        game.Window.Resize(1200, 1120);

        game.WaitToSee("隐私政策");
        game.Click("同意");
        game.WaitToSee("开始战斗");
    }

    [Fact]
    public void WithoutABrowserThePolicyLinkShowsWhereThePageLies()
    {
        // Nothing can open the page: no program is on the path, and there is no session bus to ask.
        using var noPrograms = new TemporaryFolder();
        using RunningGame game = Start(("PATH", noPrograms.Path), ("DBUS_SESSION_BUS_ADDRESS", null), ("XDG_RUNTIME_DIR", null));
        // The page lies beside the executable, wherever that is; its log names it.
        game.Twin.Outside.WithoutBrowser = _ =>
        {
            game.Process.WaitForLog("could not be opened");
            return new Uri(PageAddress().Match(string.Join('\n', game.Process.Errors)).Value).LocalPath;
        };
        game.WaitToSee("隐私政策");

        game.Click("查看《隐私政策》");

        game.WaitToSee("PolicyNote");
        game.Click("PolicyNote");
        game.Click("同意");
        game.Process.WaitForLog("scene SampleScene");
        game.WaitToSee();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [UnsupportedOSPlatform("windows")]
    public void WhereTheOpenerFailsThePolicyLinkShowsWhereThePageLiesInTheFolderThatThePlayerReaches(int exitCode)
    {
        using var programs = new TemporaryFolder();
        PutOpener(programs, $"exit {exitCode}");
        // The folder as the player reaches it: a link to the build's own, such as ./play keeps to the newest build.
        string link = programs["play"];
        Directory.CreateSymbolicLink(link, RealFolderOfTheGame());
        using RunningGame game = Start(OnPath(programs), ("TENFOLD_FOLDER", link));
        game.Twin.Outside.WithoutBrowser = address => Path.Combine(link, address);
        game.WaitToSee("隐私政策");

        game.Click("查看《隐私政策》");

        game.WaitToSee("PolicyNote");
        Assert.Equal($"file://{link}/privacy.html", File.ReadAllText(programs["asked"]));
        Assert.Contains(game.Process.Errors, line => line.Contains($"file://{link}/privacy.html could not be opened: xdg-open ended with {exitCode}, "));
        game.Click("PolicyNote");
        game.Click("同意");
        game.Process.WaitForLog("scene SampleScene");
    }

    [Theory]
    // A shortcut to the build's folder, as the one that ./play keeps to the newest build.
    [InlineData("play/tenfold", "play")]
    // A link to the executable, as on the search path, which reaches it through that shortcut.
    [InlineData("bin/tenfold", "play")]
    [UnsupportedOSPlatform("windows")]
    public void WhereTheOpenerFailsThePolicyLinkShowsThePageInTheFolderThatTheGameWasStartedThrough(string started, string folder)
    {
        using var programs = new TemporaryFolder();
        PutOpener(programs, "exit 4");
        Directory.CreateSymbolicLink(programs["play"], RealFolderOfTheGame());
        Directory.CreateDirectory(programs["bin"]);
        File.CreateSymbolicLink(programs["bin/tenfold"], "../play/tenfold");
        string page = Path.Combine(programs[folder], "privacy.html");
        using var game = new RunningGame(Display, Data, null, programs[started], OnPath(programs), ("TENFOLD_FOLDER", null));
        game.Twin.Outside.WithoutBrowser = _ => page;
        game.WaitToSee("隐私政策");

        game.Click("查看《隐私政策》");

        game.WaitToSee("PolicyNote");
        Assert.Equal($"file://{page}", File.ReadAllText(programs["asked"]));
        Assert.Contains(game.Process.Errors, line => line.Contains($"file://{page} could not be opened: xdg-open ended with 4, "));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AnOpenerThatTakesItsTimeLeavesTheGameRunningAndShowsNoPopUpOnceItSucceeds()
    {
        using var programs = new TemporaryFolder();
        // It ends well once the test lets it, or after a minute.
        PutOpener(programs, $"i=0; while [ ! -e '{programs["done"]}' ] && [ $i -lt 600 ]; do sleep 0.1; i=$((i + 1)); done; exit 0");
        using RunningGame game = Start(OnPath(programs));
        game.WaitToSee("隐私政策");

        game.Click("查看《隐私政策》");
        game.Process.WaitUntil(() => File.Exists(programs["asked"]), "the opener");
        // While the opener runs, the game still follows the pointer.
        game.PointAt(GameDriver.VisibleBounds(game.Twin.Find("同意")).Centre);
        game.WaitToSee("同意");
        File.Create(programs["done"]).Dispose();
        game.Process.WaitForLog("was handed to the browser");
        // Time enough for a pop-up that should not come to show.
        Thread.Sleep(500);

        game.WaitToSee();
        game.Click("同意");
        game.Process.WaitForLog("scene SampleScene");
        game.Close();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheOpenerGetsNoneOfTheDescriptorsThatTheGameInheritedWhichTheGameKeepsOpen()
    {
        using var programs = new TemporaryFolder();
        // As ./play keeps the build's executable open, and locked, while the game runs.
        File.WriteAllText(programs["held"], "");
        PutProgram(programs, "start", $"exec 8<'{programs["held"]}'\nexec '{ChildProcess.Game}' \"$@\"");
        // Among its descriptors is the one by which the shell read their folder, closed by now, which readlink cannot follow.
        PutOpener(programs, $"for open in /proc/$$/fd/*; do readlink \"$open\"; done > '{programs["opened"]}'\nexit 0");
        using var game = new RunningGame(Display, Data, null, programs["start"], OnPath(programs));
        game.WaitToSee("隐私政策");

        game.Click("查看《隐私政策》");

        game.Process.WaitForLog("was handed to the browser");
        string[] opened = File.ReadAllLines(programs["opened"]);
        Assert.Contains(programs["opened"], opened);
        Assert.DoesNotContain(programs["held"], opened);
        IEnumerable<string?> kept = Directory.GetFiles($"/proc/{game.Process.Process.Id}/fd").Select(open => new FileInfo(open).LinkTarget);
        Assert.Contains(programs["held"], kept);
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(6, null)]
    [InlineData(8, null)]
    // Set but empty, the settings by which the game fits the limit are no settings to the runtime or to the C library.
    [InlineData(4, "")]
    public void UnderALimitOnItsAddressSpaceTheGameStartsAndFights(long gigabytes, string? settings)
    {
        using RunningGame game = StartUnder(gigabytes << 20, ("MALLOC_ARENA_MAX", settings), ("DOTNET_GCRegionRange", settings));

        game.WaitToSee("隐私政策");
        game.Click("同意");
        game.Click("开始战斗");
        game.Click("SkillOffer1");
        game.Click("确定");
        game.WaitToSee("敌方");
        game.Close();
    }

    [Theory]
    [InlineData(1366, 768, "1", 389, 691)]
    [InlineData(3840, 2160, "2", 1080, 1920)]
    public void TheWindowOpensAtASizeThatSuitsTheScreen(int screenWidth, int screenHeight, string density, int width, int height)
    {
        using var display = new VirtualDisplay(screenWidth, screenHeight);
        using var game = new RunningGame(display, Data, ("SDL_VIDEO_X11_SCALING_FACTOR", density));

        Assert.Equal(new SKSizeI(width, height), game.Window.Place.Size);
        game.WaitToSee("隐私政策");
    }

    [Fact]
    public void MinimisingPausesTheGameAndASignalThenQuitsItInOrder()
    {
        GiveConsent();
        using RunningGame game = Start();
        game.WaitToSee();

        game.Window.Minimise();
        game.Process.WaitForLog("paused");
        game.Window.Restore();
        game.Process.WaitForLog("resumed");
        game.WaitToSee();

        game.Window.Minimise();
        game.Process.WaitForLog("paused", times: 2);
        Array.ForEach(Directory.GetFiles(Data.Path, "save_*"), File.Delete);
        ChildProcess.Signal(game.Process.Process.Id, "TERM");

        Assert.Equal(128 + 15, game.Process.WaitForExit());
        Assert.Contains(game.Process.Errors, line => line.EndsWith("退出保存", StringComparison.Ordinal));
        Assert.NotEmpty(Directory.GetFiles(Data.Path, "save_*"));
    }

    [Theory]
    [InlineData("INT", null, 2)]
    [InlineData("TERM", null, 15)]
    [InlineData("HUP", null, 1)]
    // Another that comes while the game winds up, as a terminal closed after Ctrl-C sends, changes nothing.
    [InlineData("INT", "TERM", 2)]
    public void ASignalQuitsTheGameInOrderAndThenEndsItAsThatSignalWould(string signal, string? then, int number)
    {
        GiveConsent();
        using var runtimes = new TemporaryFolder();
        using RunningGame game = Start(("TMPDIR", runtimes.Path));
        game.WaitToSee();
        Array.ForEach(Directory.GetFiles(Data.Path, "save_*"), File.Delete);
        Assert.NotEmpty(Directory.GetFiles(runtimes.Path));

        ChildProcess.Signal(game.Process.Process.Id, signal);
        if (then is not null)
        {
            game.Process.WaitForLog("退出保存");
            ChildProcess.Signal(game.Process.Process.Id, then);
        }

        // As the harness reports a process that a signal killed.
        Assert.Equal(128 + number, game.Process.WaitForExit());
        Assert.Contains(File.ReadLines(Data["tenfold.log"]), line => line.EndsWith("退出保存", StringComparison.Ordinal));
        Assert.NotEmpty(Directory.GetFiles(Data.Path, "save_*"));
        // The runtime's pipes for a debugger and its socket for diagnostics, which it removes only at an end that it sees.
        Assert.Empty(Directory.GetFiles(runtimes.Path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AGameWhoseTerminalClosesTakesTheHangUpForACloseAndKeepsItsLog()
    {
        GiveConsent();
        using var terminal = new Pseudoterminal();
        using var programs = new TemporaryFolder();
        // The game leads a session of its own, as in a terminal's window, and writes there.
        PutProgram(programs, "start", $"exec setsid --ctty '{ChildProcess.Game}' \"$@\" <'{terminal.Name}' 2>'{terminal.Name}'");
        using ChildProcess game = RunningGame.Launch(Display, null, programs["start"], ["--data-dir", Data.Path]);
        game.WaitUntil(() => Log().Contains($"showing {SceneNames.Hub}", StringComparison.Ordinal), "the hub");
        Array.ForEach(Directory.GetFiles(Data.Path, "save_*"), File.Delete);

        terminal.Dispose();

        Assert.Equal(128 + 1, game.WaitForExit());
        Assert.EndsWith("退出保存", Log().TrimEnd());
        Assert.NotEmpty(Directory.GetFiles(Data.Path, "save_*"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void WithItsConsoleClosedTheGameRefusesPlaysAndQuitsAsItWouldWithOne()
    {
        GiveConsent();
        using var programs = new TemporaryFolder();
        PutProgram(programs, "start", $"exec '{ChildProcess.Game}' \"$@\" 2>&-");
        using (ChildProcess refused = RunningGame.Launch(Display, null, programs["start"], ["--seed", "many"]))
            Assert.Equal(2, refused.WaitForExit());

        using ChildProcess game = RunningGame.Launch(Display, null, programs["start"], ["--data-dir", Data.Path]);
        game.WaitUntil(() => Log().Contains($"showing {SceneNames.Hub}", StringComparison.Ordinal), "the hub");
        XWindow.WaitFor(Display, game, "十杰对决").Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("started with seed", Log());
        Assert.EndsWith("退出保存", Log().TrimEnd());
    }

    [Fact]
    public void TheKeyboardTypesIntoAFieldAndTheWheelScrollsAList()
    {
        var earlier = new GameDriver(new() { Files = new DiskStore(Data.Path), Now = RunningGame.Now });
        earlier.MakeWellAdvanced();
        using RunningGame game = Start();
        game.Click("TabEquipment");

        Vector2 grid = game.Twin.Find("EquipmentGrid").Bounds.Centre;
        game.PointAt(grid);
        game.Window.Click(button: 5);
        game.Twin.World.Input.Wheel(grid, -1);
        game.WaitToSee("EquipmentGrid");

        game.Click("一键分解");
        game.WaitToSee("LevelLimit");
        game.Click("LevelLimit");
        game.Window.Press("4", "x", "1", "BackSpace", "8");
        game.Twin.Type("48");
        game.WaitToSee("48");
    }

    [Fact]
    public void TheHubsMusicReachesTheAudioDevice()
    {
        GiveConsent();
        using var recording = new TemporaryFolder();
        using RunningGame game = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording["heard"]));

        game.Process.WaitUntil(() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording["heard"])).ContainsAnyExcept((short)0), "a sound");

        game.Close();
    }

    private string Log() => File.Exists(Data["tenfold.log"]) ? File.ReadAllText(Data["tenfold.log"]) : "";

    /// <summary>Puts in the folder an xdg-open that writes the address that it is given to the file "asked", and then runs the commands.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void PutOpener(TemporaryFolder programs, string commands) =>
        PutProgram(programs, "xdg-open", $"printf '%s' \"$1\" > '{programs["asked"]}'\n{commands}");

    /// <summary>The executable's folder with every link resolved, as the executable itself finds it.</summary>
    private static string RealFolderOfTheGame()
    {
        using var readlink = new ChildProcess("readlink", ["-f", ChildProcess.Game]);
        Assert.Equal(0, readlink.WaitForExit());
        return Path.GetDirectoryName(Assert.Single(readlink.Output))!;
    }

    [GeneratedRegex(@"file://\S+")]
    private static partial Regex PageAddress();
}
