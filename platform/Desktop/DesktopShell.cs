using SDL;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>The clipboard, the browser and the message box.</summary>
/// <param name="pageFolder">Where the pages lie that are shipped with the application.</param>
public sealed class DesktopShell(string pageFolder, ILog log) : IShell
{
    /// <summary>Shows a message and waits for the user to dismiss it; does nothing where there is no display.</summary>
    public static unsafe void ShowError(string title, string message)
    {
        if (SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null))
            return;
        // SDL shows the box only through the video drivers that the environment names, which may be what failed.
        if (SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "", SDL_HintPriority.SDL_HINT_OVERRIDE))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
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

    public string? OpenPage(string address)
    {
        if (FindPage(address, pageFolder) is not { } page)
        {
            log.Write(LogLevel.Error, $"'{address}' is neither a web address nor a page beside the executable.");
            return address;
        }
        if (SDL_OpenURL(page.AbsoluteUri))
            return null;
        log.Write(LogLevel.Error, $"{page.AbsoluteUri} could not be opened: {SDL_GetError()}");
        return page.IsFile ? page.LocalPath : address;
    }
}
