using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>The clipboard, the browser and the message box.</summary>
/// <param name="pageFolder">Where the pages lie that are shipped with the application.</param>
public sealed class DesktopShell(string pageFolder, ILog log) : IShell
{
    /// <summary>The desktop's own opener of addresses, which asks the browser that the user chose.</summary>
    private const string XdgOpen = "xdg-open";

    /// <summary>What xdg-open's exit codes mean, as its manual gives them.</summary>
    private static readonly Dictionary<int, string> XdgOpenFailures = new()
    {
        [1] = ", for an error in its command line",
        [2] = ", for a file that does not exist",
        [3] = ", for want of a program that it needs",
        [4] = ", since the program that it started failed",
    };

    /// <summary>Shows a message and waits for the user to dismiss it; does nothing where no display opens.</summary>
    public static unsafe void ShowError(string title, string message)
    {
        if (!AppWindow.StartVideoForMessage())
            return;
        using (EndingSignals.ShowingABox())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// The address for the browser: that of a web page, or of an HTML file in the folder. Null for anything else,
    /// since the system would just as readily start a program.
    /// </summary>
    public static Uri? FindPage(string address, string folder)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? web))
            return web.Scheme is "http" or "https" ? web : null;
        string file = Path.Combine(folder, address);
        bool isPage = Path.GetFileName(address) == address && Path.GetExtension(address) is ".html" or ".htm";
        return isPage && File.Exists(file) ? new Uri(file) : null;
    }

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.Write(LogLevel.Error, $"The clipboard could not be written: {SDL_GetError()}");
    }

    public PageRequest OpenPage(string address)
    {
        if (FindPage(address, pageFolder) is not { } page)
        {
            log.Write(LogLevel.Error, $"'{address}' is neither a web address nor a page beside the executable.");
            return PageRequest.Unopened(address);
        }
        var request = new PageRequest(page.IsFile ? page.LocalPath : address);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            OpenWithXdgOpen(page, request);
        else if (SDL_OpenURL(page.AbsoluteUri))
            request.Succeed();
        else
            Fail(request, page, SDL_GetError() ?? "SDL gave no reason");
        return request;
    }

    /// <summary>
    /// Hands the page to xdg-open, and learns from its exit on another thread whether it could have it shown. It may take its
    /// time, since where it starts the browser it may wait for it.
    /// </summary>
    private void OpenWithXdgOpen(Uri page, PageRequest request)
    {
        Process opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(XdgOpen, [page.AbsoluteUri]) { UseShellExecute = false })!;
        }
        catch (Win32Exception error)
        {
            Fail(request, page, $"{XdgOpen} could not be started ({error.Message})");
            return;
        }
        _ = opener.WaitForExitAsync().ContinueWith(
            _ =>
            {
                using (opener)
                {
                    if (opener.ExitCode == 0)
                    {
                        log.Write(LogLevel.Info, $"{page.AbsoluteUri} was handed to the browser");
                        request.Succeed();
                    }
                    else
                    {
                        Fail(request, page, $"{XdgOpen} ended with {opener.ExitCode}{XdgOpenFailures.GetValueOrDefault(opener.ExitCode)}");
                    }
                }
            },
            TaskScheduler.Default);
    }

    private void Fail(PageRequest request, Uri page, string why)
    {
        log.Write(LogLevel.Error, $"{page.AbsoluteUri} could not be opened: {why}");
        request.Fail();
    }
}
