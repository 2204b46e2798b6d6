using System.Runtime.Versioning;
using Tenfold.Platform.Desktop;

namespace Tenfold.Tests;

public class StartFailureTests : WindowTest
{
    [Theory]
    [InlineData("--fast", null, "'--fast'")]
    [InlineData("--version --bogus", null, "'--bogus'")]
    [InlineData("--help --bogus", null, "'--bogus'")]
    [InlineData("--seed many", null, "'--seed'", "whole number", "'many'")]
    [InlineData("--seed 9223372036854775808", null, "-9223372036854775808 to 9223372036854775807", "'9223372036854775808'")]
    [InlineData("--data-dir", null, "'--data-dir'")]
    [InlineData("--settings FILE", null, "given.json")]
    [InlineData("--settings FILE", "{ not json", "given.json")]
    [InlineData("--settings FILE", """{"developerAid": true}""", "developerAid")]
    [InlineData("--settings FILE", """{"rewardedVideo": null}""", "rewardedVideo")]
    [InlineData("--settings FILE", """{"rewardedVideo": {"seconds": -1}}""", "seconds")]
    public void ABadOptionOrSettingIsNamedInOneLine(string arguments, string? settings, params string[] named)
    {
        if (settings is not null)
            File.WriteAllText(Data["given.json"], settings);

        using ChildProcess game = RunningGame.Launch(Display, [.. arguments.Split(' ').Select(word => word == "FILE" ? Data["given.json"] : word)]);

        Assert.Equal(2, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        Assert.All(named, word => Assert.Contains(word, line));
    }

    [Theory]
    [InlineData("--seed --data-dir elsewhere", "'--seed' needs a whole number", "'--data-dir'", "elsewhere")]
    [InlineData("--data-dir --seed 5", "'--data-dir' needs a folder", "'--seed'", "'5'")]
    public void AnOptionFollowedByAnotherIsSaidToLackItsValue(string arguments, string lack, string follower, string unblamed)
    {
        using ChildProcess game = RunningGame.Launch(Display, arguments.Split(' '));

        Assert.Equal(2, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        Assert.Contains(lack, line);
        Assert.Contains(follower, line);
        Assert.DoesNotContain(unblamed, line);
    }

    [Theory]
    [InlineData("--data-dir", "'--data-dir' needs a folder, not an empty text")]
    [InlineData("--settings", "'--settings' needs a file, not an empty text")]
    public void AnEmptyPathIsRefusedInThePlayersTerms(string option, string said)
    {
        using ChildProcess game = RunningGame.Launch(Display, [option, ""]);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(said, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.")]
    public void HelpAndVersionNeedNoDisplay(string option, string printed)
    {
        using ChildProcess game = RunningGame.Launch(Display, [option], ("DISPLAY", ""));

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(printed, string.Join('\n', game.Output));
    }

    [Theory]
    [InlineData("", null, "There is no display")]
    [InlineData(":7777", null, "display :7777 that DISPLAY names could not be opened")]
    [InlineData(":7777", "x11,evdev", "display :7777 that DISPLAY names could not be opened")]
    [UnsupportedOSPlatform("windows")]
    public void WithoutADisplayTheGameSaysSo(string display, string? drivers, string said)
    {
        // A message box would go to the desktop's own tools, which would find no display either and say so. As over ssh, there
        // is no Wayland display, nor the folder in which its library would look for one, which it would complain of.
        using var programs = new TemporaryFolder();
        PutProgram(programs, "zenity", "echo \"(zenity): cannot open display: $DISPLAY\" >&2\nexit 1");

        using ChildProcess game = RunningGame.Launch(
            Display,
            ["--data-dir", Data.Path],
            ("DISPLAY", display),
            ("SDL_VIDEO_DRIVER", drivers),
            OnPath(programs),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(said, Assert.Single(game.Errors));
    }

    /// <summary>The video drivers that open no window on any screen.</summary>
    private static readonly string[] Windowless = ["offscreen", "dummy", "evdev"];

    private const string InVain = "no display could be opened with that";

    [Theory]
    [InlineData("SDL_VIDEODRIVER", "wayland", InVain)]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", InVain)]
    [InlineData("SDL_VIDEO_DRIVER", "dummy", InVain)]
    [InlineData("SDL_VIDEO_DRIVER", "evdev", InVain)]
    [InlineData("SDL_VIDEODRIVER", "evdev", InVain)]
    // Of a list SDL takes the first driver that starts, and tries none after it; it takes a name only as it is written.
    [InlineData("SDL_VIDEO_DRIVER", "evdev,x11", "SDL takes evdev from it, which shows no window")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen,x11", "SDL takes offscreen from it, which shows no window")]
    [InlineData("SDL_VIDEODRIVER", "dummy,x11", "SDL takes dummy from it, which shows no window")]
    [InlineData("SDL_VIDEO_DRIVER", "wayland,evdev,x11", "SDL takes evdev from it, which shows no window")]
    [InlineData("SDL_VIDEO_DRIVER", "x11 ,evdev", "SDL takes evdev from it, which shows no window")]
    public void AVideoDriverThatTheEnvironmentNamesInVainIsBlamedAndTheWorkingDisplayOffered(string variable, string value, string blamed)
    {
        string line = VideoDriverRefusal(variable, value);

        Assert.Contains($"{variable} is '{value}', and {blamed}", line);
        Assert.Contains("set it to x11, for the display :", line);
    }

    [Theory]
    [InlineData("x1l")]
    // SDL takes a name only as it is written, with no space around it.
    [InlineData(" x11")]
    [InlineData("  ")]
    public void AMisspeltVideoDriverIsBlamedAndOnlyTheDriversThatShowAWindowOffered(string drivers)
    {
        string line = VideoDriverRefusal("SDL_VIDEO_DRIVER", drivers);

        const string Offer = "which names no video driver. Unset it, or set it to one of ";
        Assert.Contains($"SDL_VIDEO_DRIVER is '{drivers}', {Offer}", line);
        string[] offered = line[(line.IndexOf(Offer, StringComparison.Ordinal) + Offer.Length)..].TrimEnd('.').Split(", ");
        Assert.Contains("x11", offered);
        Assert.DoesNotContain(offered, Windowless.Contains);
    }

    [Fact]
    public void UnderALimitOnItsAddressSpaceTooSmallToPlayTheGameSaysWhatItNeeds()
    {
        using ChildProcess game = RunningGame.Launch(Display, 1792 << 10, ["--data-dir", Data.Path]);

        Assert.Equal(1, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        Assert.Contains("limited to 1792 MB (ulimit -v 1835008), and the game needs 2048 MB", line);
    }

    [Fact]
    public void WithoutAChineseFontTheGameNamesOneToInstall()
    {
        File.WriteAllText(Data["fonts.conf"], "<fontconfig></fontconfig>");

        Assert.Contains("fonts-noto-cjk", Refusal(Data.Path, ("FONTCONFIG_FILE", Data["fonts.conf"])));
    }

    [Theory]
    [InlineData("2025-03-01 10:00")]
    [InlineData("not a time")]
    [InlineData("9999-12-31T23:59:59+00:00")]
    [InlineData("1969-12-31T23:59:59+00:00")]
    public void AClockThatCannotBeReadOrRunIsNamedBeforeAnyWindowOpens(string start)
    {
        // Without a display, a window that opened first would say that instead.
        using ChildProcess game = RunningGame.Launch(Display, ["--data-dir", Data.Path], ("DISPLAY", ""), ("TENFOLD_CLOCK", start));

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("TENFOLD_CLOCK", Assert.Single(game.Errors));
        Assert.Empty(Directory.GetFiles(Data.Path));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefused()
    {
        File.WriteAllText(Data["file"], "");

        Assert.Contains("cannot be written", Refusal(Data["file/below"]));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("save_pmxpoxccrgckn.txt")]
    public void ProgressThatExistsButCannotBeReadStopsTheGame(string file)
    {
        GiveConsent();
        File.Delete(Data[file]);
        Directory.CreateDirectory(Data[file]);

        Assert.Contains(file, Refusal(Data.Path));
    }

    /// <summary>Each signal that ends the game by its number, at the box of a save that cannot be read and of a second game.</summary>
    public static TheoryData<string, int, bool> SignalsAtABox => new()
    {
        { "INT", 2, false }, { "TERM", 15, false }, { "HUP", 1, false }, { "INT", 2, true }, { "TERM", 15, true }, { "HUP", 1, true },
    };

    [Theory]
    [MemberData(nameof(SignalsAtABox))]
    [UnsupportedOSPlatform("windows")]
    public void ASignalEndsAtOnceAGameWhoseOwnBoxSaysWhyItStoppedAndTakesTheBoxWithIt(string signal, int number, bool secondGame)
    {
        // A search path without the desktop's tool for boxes leaves SDL to draw its own, in the game's process.
        string[] folders = Environment.GetEnvironmentVariable("PATH")!.Split(':');

        SignalAtTheBox(signal, number, secondGame, string.Join(':', folders.Where(folder => !ZenityTheoryAttribute.IsOn(folder))));
    }

    [ZenityTheory]
    [MemberData(nameof(SignalsAtABox))]
    [UnsupportedOSPlatform("windows")]
    public void ASignalEndsAtOnceAGameWhoseBoxFromZenitySaysWhyItStoppedAndTakesTheBoxWithIt(string signal, int number, bool secondGame) =>
        SignalAtTheBox(signal, number, secondGame, Environment.GetEnvironmentVariable("PATH")!);

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedUntilTheFirstIsKilled()
    {
        using (RunningGame first = Start())
        {
            Assert.Contains("already running", Refusal(Data.Path));
            Assert.False(first.Process.Process.HasExited);
        }

        using RunningGame next = Start();
        next.Close();
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndTheGameStarts()
    {
        File.WriteAllText(Data[Preferences.FileName], "{\"Privacy");

        using RunningGame game = Start();

        game.WaitToSee("隐私政策");
        Assert.Equal("{\"Privacy", File.ReadAllText(Assert.Single(Directory.GetFiles(Data.Path, "prefs.json.*.kept"))));
    }

    /// <summary>
    /// Signals a game alone at its box, as a system or a script does, and expects it to end by that signal at once, with its box
    /// and the files that its runtime made in its TMPDIR gone.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private void SignalAtTheBox(string signal, int number, bool secondGame, string path)
    {
        using RunningGame? first = secondGame ? Start() : null;
        if (!secondGame)
        {
            GiveConsent();
            Directory.CreateDirectory(Data["save_pmxpoxccrgckn.txt"]);
        }
        using var runtimes = new TemporaryFolder();
        using ChildProcess game = RunningGame.Launch(Display, ["--data-dir", Data.Path], ("TMPDIR", runtimes.Path), ("PATH", path));
        XWindow.WaitFor(Display, game, "Tenfold");
        int[] boxes = ProcessTable.ChildrenOf(game.Process.Id);
        // Zenity shows the box in a process of its own; SDL draws its own in the game's.
        Assert.Equal(ZenityTheoryAttribute.IsOn(path), boxes.Length > 0);
        Assert.NotEmpty(Directory.GetFiles(runtimes.Path));

        ChildProcess.Signal(game.Process.Id, signal);

        Assert.Equal(128 + number, game.WaitForExit());
        XWindow.WaitUntilGone(Display, "Tenfold");
        Assert.DoesNotContain(boxes, Runs);
        Assert.Empty(Directory.GetFiles(runtimes.Path));
        first?.Close();
    }

    /// <summary>Whether the process runs, and is no zombie that waits for its parent to hear of its end.</summary>
    private static bool Runs(int process) => ProcessTable.Status(process) is [var state, ..] && state != "Z";

    /// <summary>The refusal of a video driver that a variable names, on a display that works, so that the message box reaches the player.</summary>
    private string VideoDriverRefusal(string variable, string value)
    {
        string line = Refusal(Data.Path, ("SDL_VIDEO_DRIVER", null), ("WAYLAND_DISPLAY", null), (variable, value));
        Assert.DoesNotContain("There is no display", line);
        return line;
    }

    /// <summary>Expects a message box and then a failure, and gives the one line that says why.</summary>
    private string Refusal(string dataFolder, params (string Name, string? Value)[] environment)
    {
        using ChildProcess game = RunningGame.Launch(Display, ["--data-dir", dataFolder], environment);
        XWindow.WaitFor(Display, game, "Tenfold").Close();
        Assert.Equal(1, game.WaitForExit());
        return Assert.Single(game.Errors, line => line.StartsWith("tenfold: ", StringComparison.Ordinal));
    }
}
