using System.Runtime.Versioning;

namespace Tenfold.Tests;

/// <summary>Gives each test a display and a data folder of its own.</summary>
public abstract class WindowTest : IDisposable
{
    private protected VirtualDisplay Display { get; } = new();

    private protected TemporaryFolder Data { get; } = new();

    public void Dispose()
    {
        Display.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected RunningGame Start(params (string Name, string? Value)[] environment) => new(Display, Data, environment);

    /// <param name="addressSpace">The most kilobytes of address space that the game may map, as ulimit -v sets.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    private protected RunningGame StartUnder(long addressSpace, params (string Name, string? Value)[] environment) =>
        new(Display, Data, addressSpace, environment);

    private protected void GiveConsent() => File.WriteAllText(Data[Preferences.FileName], """{"PrivacyPolicy_v1":1}""");

    /// <summary>Puts in the folder a program of the name given that runs the shell's commands given.</summary>
    [UnsupportedOSPlatform("windows")]
    private protected static void PutProgram(TemporaryFolder programs, string name, string commands)
    {
        File.WriteAllText(programs[name], $"#!/bin/sh\n{commands}\n");
        File.SetUnixFileMode(programs[name], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A search path on which the programs of the folder come first.</summary>
    private protected static (string, string?) OnPath(TemporaryFolder programs) =>
        ("PATH", $"{programs.Path}:{Environment.GetEnvironmentVariable("PATH")}");
}
