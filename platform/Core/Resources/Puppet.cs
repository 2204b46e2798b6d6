using System.Numerics;

namespace Tenfold.Platform;

/// <summary>A figure of parts that turn and shift through one cycle. Every part is drawn on a sheet of the same size.</summary>
/// <param name="Parts">From back to front.</param>
public sealed record Puppet(string Path, Vector2 SheetSize, IReadOnlyList<PuppetPart> Parts);

/// <summary>One layer of a puppet.</summary>
/// <param name="Pivot">The point of the sheet about which it turns, in the SVG's units.</param>
/// <param name="Keys">Its poses in rising order of phase, from 0 to 1. The pose at 0 is its rest.</param>
/// <param name="Carrier">A part whose movement it shares on top of its own, as an arm shares the body's.</param>
public sealed record PuppetPart(Sprite Sprite, Vector2 Pivot, IReadOnlyList<PoseKey> Keys, PuppetPart? Carrier = null)
{
    /// <summary>The pose at a phase of the cycle, eased between the keys around it.</summary>
    public PoseKey PoseAt(float phase)
    {
        for (int i = 1; i < Keys.Count; i++)
        {
            PoseKey from = Keys[i - 1], to = Keys[i];
            if (phase >= to.Phase)
                continue;
            float t = (phase - from.Phase) / (to.Phase - from.Phase);
            t = t * t * (3 - 2 * t);
            return new(
                phase,
                float.Lerp(from.Angle, to.Angle, t),
                float.Lerp(from.X, to.X, t),
                float.Lerp(from.Y, to.Y, t),
                float.Lerp(from.Opacity, to.Opacity, t));
        }
        return Keys.Count > 0 ? Keys[^1] : new(phase, 0);
    }

    /// <summary>Where the part lies on the sheet at a phase, its carriers' movement included.</summary>
    public Matrix3x2 PlacementAt(float phase)
    {
        PoseKey pose = PoseAt(phase);
        Matrix3x2 own = Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle), Pivot)
            * Matrix3x2.CreateTranslation(pose.X, pose.Y);
        return Carrier is null ? own : own * Carrier.PlacementAt(phase);
    }
}

/// <summary>A part's pose at one phase: degrees clockwise, and a shift in the SVG's units.</summary>
public readonly record struct PoseKey(float Phase, float Angle, float X = 0, float Y = 0, float Opacity = 1);
