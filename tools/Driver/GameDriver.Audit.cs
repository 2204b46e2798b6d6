/*
 * Checks the current screen for layout faults and yields each as a sentence. One pass over the
 * shown nodes in drawing order tests controls for place and size, then labels for fit, size and
 * glyphs, and last compares each uncovered label with those before it. The pass is lazy, so the
 * game should not advance while a caller is still enumerating.
 */
using Tenfold.Platform.Drawing;
using Tenfold.Scenes;

namespace Tenfold.Driver;

public sealed partial class GameDriver
{
    /// <summary>A text that has had to shrink below this is no longer easy to read.</summary>
    private const float SmallestReadable = 20;

    /// <summary>What is wrong with the look of the screen, as far as a program can tell; nothing on a good screen.</summary>
    public IEnumerable<string> LayoutFaults()
    {
        List<Node> shown = [.. Shown];
        // Position in drawing order; a higher number is drawn later, so nearer the front.
        Dictionary<Node, int> depth = shown.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        List<(Label Label, Rect Ink)> inFront = [];
        foreach (Node node in shown.Where(node => node.Tag != Tags.FloatingText))
        {
            if (node is Button or Slider or TextField && FaultOfControl(node) is { } controlFault)
                yield return $"control '{node.Name}' ({string.Join(' ', TextsOf(node).Take(3))}) {controlFault}";
            if (node is not Label { Text.Length: > 0 } label)
                continue;
            SetText text = SharedPainter.Value.Typesetter.Set(label);
            if (FaultOfText(label, text) is { } textFault)
                yield return $"text '{label.Text}' {textFault}";
            Rect ink = InkOf(label);
            // A label whose centre is hit by a later-drawn node counts as covered, so it can't
            // clash with visible text.
            if (ink.IsEmpty || (World.Input.HitTest(ink.Centre) is { } hit && depth[hit] > depth[label]))
                continue;
            // Trimming the overlap by 1 on each side forgives texts that share a strip up to 2
            // wide.
            foreach ((Label other, _) in inFront.Where(earlier => !earlier.Ink.Intersect(ink).Inset(Insets.All(1)).IsEmpty))
                yield return $"text '{label.Text}' overlaps '{other.Text}'";
            inFront.Add((label, ink));
        }
    }

    /// <summary>The part of the canvas that a node marks: for a label, only what its text covers.</summary>
    public static Rect InkOf(Node node) =>
        node is Label label ? label.ToCanvas(SharedPainter.Value.Typesetter.Set(label).Extent).Intersect(VisibleBounds(label)) : VisibleBounds(node);

    /// <summary>
    /// Allows an overhang of 1 per side, plus 0.01 for rounding: in a box from 0 to 100, text
    /// ending at 101 passes, at 102 fails.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) => inner.Intersect(outer.Inset(Insets.All(-1))) is var common
        && common.Width >= inner.Width - 0.01f && common.Height >= inner.Height - 0.01f;

    /// <summary>
    /// Nodes under a mask other than the root pass, as scrolled content may lie beyond the canvas.
    /// </summary>
    private bool OnCanvas(Node node) =>
        node.Lineage().Any(above => above is Mask && above != World.Root) || Within(node.Bounds, World.Root.Area);

    private string? FaultOfControl(Node control) =>
        !OnCanvas(control) ? "lies outside the canvas"
        : Math.Min(control.Size.X, control.Size.Y) < Theme.TapSize ? "is too small to tap"
        : null;

    /// <summary>
    /// Only the first fault is reported. Both the size asked for and the size after shrinking must
    /// be large enough.
    /// </summary>
    private string? FaultOfText(Label label, SetText text) =>
        !Within(text.Extent, label.Area) ? "lies outside its box"
        : !OnCanvas(label) ? "lies outside the canvas"
        : label.FontSize < Theme.SmallText || text.FontSize < SmallestReadable ? $"is too small ({text.FontSize})"
        : label.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && !SharedFonts.Value.HasGlyph(rune.Value)) ? "lacks a glyph"
        : null;
}
