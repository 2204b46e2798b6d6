using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tenfold;
using Tenfold.App;

// First of all, since the runtime reads what it reserves only as it starts.
AddressSpace.Fit();
// After that, whose starting anew would close them: a browser started for a link then keeps no file open, such as the build's
// executable that ./play locks, while the game keeps the lock.
InheritedDescriptors.KeepFromChildren();
// So that whenever a signal ends the game, it leaves nothing of its own behind.
EndingSignals.TakeFromNowOn();

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    HelpName = "DIR",
    Description = "The folder for the save, the preferences and the log.",
    CustomParser = given => ReadPath(given, "a folder", text => new DirectoryInfo(text)),
    DefaultValueFactory = _ => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tenfold")),
};
var seed = new Option<long>("--seed")
{
    HelpName = "N",
    Description = "A whole number that makes the random draws repeatable.",
    CustomParser = ReadSeed,
};
var settingsFile = new Option<FileInfo>("--settings")
{
    HelpName = "FILE",
    Description = "The settings, in place of settings.json beside the executable.",
    CustomParser = given => ReadPath(given, "a file", text => new FileInfo(text)),
};

var command = new RootCommand("Tenfold (十杰对决), a single-player auto-battler.") { dataDir, seed, settingsFile };
foreach ((Option option, string value) in new (Option, string)[] { (dataDir, "a folder"), (seed, "a whole number"), (settingsFile, "a file") })
    option.Validators.Add(given => RefuseAnOptionForValue(given, value, command));
command.SetAction(given =>
{
    if (AddressSpace.Shortfall() is { } shortfall)
    {
        Launcher.Complain(shortfall);
        return 1;
    }
    GameSettings settings;
    TimeProvider clock;
    try
    {
        // Both are read before any window or sound device is opened, so that a mistake in either is all that is said.
        settings = SettingsFile.Read(given.GetValue(settingsFile)?.FullName);
        clock = PinnedClock.FromEnvironment();
    }
    catch (InvalidDataException error)
    {
        return Refuse(error.Message);
    }
    long chosenSeed = given.GetResult(seed) is null ? Random.Shared.NextInt64() : given.GetValue(seed);
    return Launcher.Run(given.GetRequiredValue(dataDir).FullName, chosenSeed, settings, clock);
});

ParseResult parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
// An option that took the next option for its value leaves the words after that one unmatched, and its own error says why.
if (parsed.Errors.OrderBy(error => error.SymbolResult is CommandResult).FirstOrDefault() is { } mistake)
    return Refuse($"{mistake.Message} See --help.");
// --help and --version set the other mistakes aside, but should not pass over an option that the game does not have.
if (parsed.UnmatchedTokens is [var stray, ..])
    return Refuse($"Unrecognized command or argument '{stray}'. See --help.");
int exitCode = parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
// A game that a signal closed has quit in order by now, and ends as that signal would have ended it.
EndingSignals.EndAsAsked();
return exitCode;

// The parser takes whatever follows an option for its value, even the name of another option.
static void RefuseAnOptionForValue(OptionResult given, string value, Command command)
{
    string? other = given.Tokens.Select(token => token.Value)
        .FirstOrDefault(word => command.Options.Any(option => option.Name == word || option.Aliases.Contains(word)));
    if (other is not null)
        given.AddError($"'{given.Option.Name}' needs {value}, but the option '{other}' follows it.");
}

static long ReadSeed(ArgumentResult given)
{
    string text = given.Tokens[0].Value;
    if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number))
        return number;
    given.AddError($"'--seed' takes a whole number from {long.MinValue} to {long.MaxValue}, not '{text}'.");
    return 0;
}

// An empty text names no path, and the parser's own word for it names a type in place of what is wanted.
static T? ReadPath<T>(ArgumentResult given, string wanted, Func<string, T> path)
    where T : class
{
    string text = given.Tokens[0].Value;
    if (text.Length > 0)
        return path(text);
    given.AddError($"'{((OptionResult)given.Parent!).Option.Name}' needs {wanted}, not an empty text.");
    return null;
}

static int Refuse(string reason)
{
    Launcher.Complain(reason);
    return 2;
}
