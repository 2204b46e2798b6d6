/*
 * Runs the chosen trials, or all of them if none is named, and compares their figures with the
 * budgets. The program starts itself again with --trial for each one; that child prints its
 * figures on the last line, which the parent parses. Notes go to standard error, so that standard
 * output holds just the table or the JSON. The exit code is 1 for a missed budget or a failed
 * trial, and 2 for an unknown name.
 */
using System.Text.Json.Nodes;
using Tenfold.Bench;

// Each trial runs in a process of its own, so that none inherits another's memory or compiled code.
if (args is ["--trial", var name])
{
    Console.WriteLine(string.Join(' ', Trial.All.Single(trial => trial.Name == name).Run()));
    return 0;
}

string[] chosen = [.. args.Where(argument => argument != "--json")];
if (chosen.Except(Trial.All.Select(trial => trial.Name)).Any())
{
    Console.Error.WriteLine($"Usage: Tenfold.Bench [--json] [{string.Join('|', Trial.All.Select(trial => trial.Name))}]...");
    return 2;
}

bool hasDisplay = !OperatingSystem.IsLinux()
    || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
using VirtualDisplay? display = hasDisplay ? null : new();
// Set on this process because the children started below inherit its environment.
foreach ((string variable, string? value) in display?.Environment ?? [])
    Environment.SetEnvironmentVariable(variable, value);

List<(Budget Budget, double Value)> figures = [];
HashSet<string> noted = [];
foreach (Trial trial in Trial.All.Where(trial => chosen.Length == 0 || chosen.Contains(trial.Name)))
{
    using Process child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--trial", trial.Name]) { RedirectStandardOutput = true })!;
    // Read to the end before waiting, since a child blocked on a full pipe would not exit.
    string[] printed = child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    child.WaitForExit();
    if (child.ExitCode != 0)
        return 1;
    // The figures come last, below the notes that a run says once.
    foreach (string note in printed[..^1].Where(noted.Add))
        Console.Error.WriteLine(note);
    // Rounded before the verdict, so 12.004 against a limit of at most 12 counts as 12 and meets
    // it.
    figures.AddRange(trial.Budgets.Zip(printed[^1].Split(' ').Select(value => Math.Round(double.Parse(value, provider: null), 2))));
}

// A missed budget fails the run, once the figures are printed.
int verdict = Budget.AllMet(figures) ? 0 : 1;
if (args.Contains("--json"))
{
    Console.WriteLine(new JsonObject(figures.Select(figure => KeyValuePair.Create(figure.Budget.Key, (JsonNode?)figure.Value))));
    return verdict;
}
Console.WriteLine($"| {"key",-16} | {"measured",10} | {"budget",-14} | {"",-6} |\n|{new('-', 18)}|{new('-', 11)}:|{new('-', 16)}|{new('-', 8)}|");
foreach ((Budget budget, double value) in figures)
    Console.WriteLine($"| {budget.Key,-16} | {value,10:#,0.##} | {budget,-14} | {(budget.IsMetBy(value) ? "met" : "MISSED"),-6} |");
return verdict;
