/*
 * Checks what the desktop platform does with the outside world: which addresses it agrees to open,
 * whether the shipped settings file equals the defaults in code, and how the log behaves when one
 * of its two outputs fails. The log tests write to a temporary folder and hand FileLog a writer of
 * their own, so that a broken file and a broken console can each be tried apart from the other.
 */
using System.Text;
using System.Text.Json;
using Tenfold.Platform.Desktop;

namespace Tenfold.Tests;

public class DesktopTests
{
    /// <summary>
    /// A null scheme means the address is refused. A file merely being present is not enough:
    /// settings.json ships in the same folder and is refused, as is a relative path that climbs out
    /// of the folder and back in.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/隐私?a=1", "https")]
    [InlineData("privacy.html", "file")]
    [InlineData("missing.html", null)]
    [InlineData("settings.json", null)]
    [InlineData("../net10.0/privacy.html", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("ssh://example.org", null)]
    public void OnlyAWebAddressOrAShippedPageIsOpened(string address, string? scheme) =>
        Assert.Equal(scheme, DesktopShell.FindPage(address, AppContext.BaseDirectory)?.Scheme);

    [Fact]
    public void TheShippedSettingsAreTheDefaults()
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

        // The web options give the camel-case names used in the file. The comparison ignores the
        // order of properties, but a setting added on one side only fails here.
        Assert.True(JsonElement.DeepEquals(JsonElement.Parse(shipped), JsonSerializer.SerializeToElement(new GameSettings(), JsonSerializerOptions.Web)));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTwoBoundedFiles()
    {
        using var folder = new TemporaryFolder();
        var log = new FileLog(folder["log"], TextWriter.Null, fullBytes: 1000);

        for (int i = 1; i <= 200; i++)
            log.Write(LogLevel.Info, $"第{i}行");

        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        // The bound is in bytes, not characters: 第200行 alone is five characters but nine bytes in
        // UTF-8. The lower bound of 1 rules out an empty file.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("第200行", File.ReadLines(folder["log"]).Last());
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenLeavesTheConsole()
    {
        using var folder = new TemporaryFolder();
        using var console = new StringWriter();

        // The subfolder was never made, so the file cannot be opened. Neither the constructor nor
        // the write may throw.
        new FileLog(folder["gone/log"], console).Write(LogLevel.Error, "disk full");

        Assert.Contains("error disk full", console.ToString());
    }

    [Theory]
    // A terminal that has hung up, and a descriptor that was closed, as the runtime reports them.
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    public void AConsoleThatIsGoneLeavesTheFileEveryLine(Type failure)
    {
        using var folder = new TemporaryFolder();
        // Attribute arguments cannot hold an exception object, so the row passes its type and the
        // instance is made here.
        var log = new FileLog(folder["log"], new GoneConsole((Exception)Activator.CreateInstance(failure)!));

        for (int i = 1; i <= 3; i++)
            log.Write(LogLevel.Info, $"第{i}行");

        // Only the last word of each line is compared, which leaves out whatever the log puts
        // before the message.
        Assert.Equal(["第1行", "第2行", "第3行"], File.ReadLines(folder["log"]).Select(line => line.Split(' ')[^1]));
    }

    /// <summary>A console whose every write fails.</summary>
    private sealed class GoneConsole(Exception failure) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw failure;

        /// <summary>
        /// Overridden as well because the base version writes nothing for a null or empty string,
        /// and would then not fail.
        /// </summary>
        public override void Write(string? value) => throw failure;
    }
}
