using System.Diagnostics;
using SDL;
using Tenfold.Platform.Drawing;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>Runs a world in a window: hands it the events, advances it and draws it.</summary>
public sealed unsafe class Host(AppWindow window, Painter painter, World world)
{
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    private string shownScene = "";
    private bool minimised;
    private bool closing;

    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    public event Action<bool>? Paused;

    /// <summary>
    /// Runs at most 60 frames a second until the world has quit. A signal to end the process closes the window, and the process
    /// is to end by it at last: see <see cref="EndingSignals"/>.
    /// </summary>
    public void Run()
    {
        using IDisposable signals = EndingSignals.Take(RequestClose);
        var clock = Stopwatch.StartNew();
        TimeSpan previous = TimeSpan.Zero, due = TimeSpan.Zero;
        while (!world.HasQuit)
        {
            TimeSpan now = clock.Elapsed;
            Frame((now - previous).TotalSeconds);
            previous = now;
            // Frames are due on a steady beat, which starts afresh after a late one.
            due += FramePeriod;
            TimeSpan early = due - clock.Elapsed;
            if (early > TimeSpan.Zero)
                SDL_DelayNS((ulong)early.TotalNanoseconds);
            else
                due -= early;
        }
    }

    /// <summary>Runs one frame of so many real seconds. While the window is minimised this waits.</summary>
    public void Frame(double seconds)
    {
        SDL_Event next;
        while (minimised && !closing ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            Handle(next);
        world.Advance(seconds);
        window.Follow(world.Input);
        if (world.NeedsDrawing && !world.HasQuit)
            Draw();
    }

    private static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Draw()
    {
        world.NeedsDrawing = false;
        Viewport viewport = window.Viewport;
        painter.Paint(window.BeginPicture(viewport), viewport, world.Root);
        window.Present();
        if (shownScene != world.SceneName)
        {
            world.Services.Log.Write(LogLevel.Info, $"showing {shownScene = world.SceneName}");
            // A new scene's first picture has just let go of much of the last one's.
            NativeHeap.Trim();
        }
    }

    private void Handle(SDL_Event e)
    {
        InputRouter input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                world.NeedsDrawing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToCanvas(e.button.x, e.button.y));
                window.Follow(input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE:
                input.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                input.EndTyping();
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        world.SetPaused(value);
        world.NeedsDrawing = true;
        world.Services.Log.Write(LogLevel.Info, value ? "paused" : "resumed");
        Paused?.Invoke(value);
    }
}
