namespace Tenfold.Art;

/// <summary>A hall: eight delay lines that feed one another, and lose their treble a little faster than the rest.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    /// <summary>In samples; primes, so that the echoes never fall together.</summary>
    private static readonly int[] Lengths = [1087, 1327, 1559, 1879, 2203, 2621, 3083, 3671];

    private readonly Line[] lines;

    /// <param name="seconds">The time in which the echoes fall by 60 dB.</param>
    public Reverb(float seconds) =>
        lines = [.. Lengths.Select(length => new Line(new float[length], MathF.Pow(0.001f, length / (seconds * Signal.Rate))))];

    public void AddTo(Span<float> samples, float level)
    {
        foreach (ref float sample in samples)
            sample += level * Next(sample);
    }

    /// <summary>Lets the hall hear the end of the loop first, so that those echoes carry over the seam.</summary>
    public void AddToLoop(Span<float> loop, float level, int tail)
    {
        foreach (float sample in loop[^tail..])
            Next(sample);
        AddTo(loop, level);
    }

    private float Next(float input)
    {
        float sum = 0, echo = 0;
        foreach (ref Line line in lines.AsSpan())
        {
            line.Output += Brightness * (line.Memory[line.Position] * line.Gain - line.Output);
            sum += line.Output;
            echo = line.Output - echo;
        }
        // Reflecting the outputs about their mean spreads each echo over all the lines and adds no energy.
        float shared = input - sum * 2 / lines.Length;
        foreach (ref Line line in lines.AsSpan())
        {
            line.Memory[line.Position] = line.Output + shared;
            if (++line.Position == line.Memory.Length)
                line.Position = 0;
        }
        return echo / lines.Length;
    }

    private struct Line(float[] memory, float gain)
    {
        public readonly float[] Memory = memory;
        public readonly float Gain = gain;
        public int Position;
        public float Output;
    }
}
