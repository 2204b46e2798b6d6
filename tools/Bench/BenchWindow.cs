using Tenfold.Platform.Drawing;

namespace Tenfold.Bench;

/// <summary>A real window, with no frame cap, on the game that a driver plays.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly AppWindow window = new(TenfoldGame.Title, waitsForDisplay: false);
    private readonly Painter painter = new(Fonts.Find() ?? throw new InvalidOperationException("No Chinese font is installed."));
    private readonly Host host;

    /// <param name="game">Must not be restarted afterwards.</param>
    public BenchWindow(GameDriver game)
    {
        host = new(window, painter, game.World);
        if (window.Viewport != new Viewport(540, 960))
            Measure.NoteOnce($"This screen makes the window {window.Viewport.Width}×{window.Viewport.Height}, where the budgets assume 540×960.");
    }

    /// <summary>Runs and draws one frame of so many real seconds.</summary>
    public void Frame(double seconds = GameDriver.FrameSeconds) => host.Frame(seconds);

    /// <summary>Clears the window and shows it.</summary>
    public void EmptyFrame()
    {
        window.BeginPicture(window.Viewport).Clear();
        window.Present();
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }
}
