using static Tenfold.Art.Signal;

namespace Tenfold.Art;

/// <summary>A short sound built of layers: a blow, a spell, a drum.</summary>
/// <param name="Peak">The level of its loudest sample.</param>
internal sealed record Effect(float Peak, Layer[] Layers)
{
    /// <summary>The seconds for which it echoes; 0 leaves it dry.</summary>
    public float Echo { get; init; }

    public float[] Render()
    {
        // The layers have all but died away before they end, so their echoes need only half their time.
        var samples = new float[SamplesIn(Layers.Max(layer => layer.At + layer.Seconds) + Echo / 2) + 1];
        var noise = new Random(1);
        foreach (Layer layer in Layers)
            layer.AddTo(samples.AsSpan(SamplesIn(layer.At), SamplesIn(layer.Seconds)), noise);
        if (Echo > 0)
            new Reverb(Echo).AddTo(samples, level: 1);
        ScaleToPeak(samples, Peak);
        return samples;
    }
}

/// <summary>A part of an effect, which swells, and then dies away to nothing within its seconds.</summary>
internal abstract record Layer(float Level, float Seconds)
{
    /// <summary>The second of the effect at which it starts.</summary>
    public float At { get; init; }

    /// <summary>The seconds that it takes to reach its level.</summary>
    public float Swell { get; init; } = 0.002f;

    /// <summary>How many times a second it trembles, as a growl or a rattle does.</summary>
    public float Flutter { get; init; }

    public abstract void AddTo(Span<float> samples, Random noise);

    protected static float Sweep(float fromHz, float toHz, float progress) => fromHz * MathF.Pow(toHz / fromHz, progress);

    protected float LevelAt(int sample)
    {
        float time = sample / Rate;
        float shape = time < Swell ? Ease(time / Swell) : MathF.Pow((Seconds - time) / (Seconds - Swell), 3);
        return Level * shape * (0.6f + 0.4f * MathF.Cos(MathF.Tau * Flutter * time));
    }
}

/// <summary>A pitch that slides, with overtones at the given multiples of it.</summary>
internal sealed record Tone(float Level, float Seconds, float FromHz, float ToHz, params float[] Overtones) : Layer(Level, Seconds)
{
    public override void AddTo(Span<float> samples, Random noise)
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            double wave = Math.Sin(phase);
            foreach (float multiple in Overtones)
                wave += Math.Sin(phase * multiple) * (1 - progress) / multiple;
            samples[i] += (float)wave * LevelAt(i);
            phase += Math.Tau * Sweep(FromHz, ToHz, progress) / Rate;
        }
    }
}

/// <summary>A band of noise that slides: air, a splash, a scrape.</summary>
/// <param name="Focus">The band's centre divided by its width: 1 hisses, 8 whistles.</param>
internal sealed record Rush(float Level, float Seconds, float FromHz, float ToHz, float Focus = 1.5f) : Layer(Level, Seconds)
{
    public override void AddTo(Span<float> samples, Random noise)
    {
        float bandState = 0, lowState = 0, softened = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A state-variable filter in its trapezoidal form, which is stable at any frequency.
            float tuning = MathF.Tan(MathF.PI * Sweep(FromHz, ToHz, (float)i / samples.Length) / Rate);
            float band = (bandState + tuning * (2 * noise.NextSingle() - 1 - lowState)) / (1 + tuning * (tuning + 1 / Focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            softened += Math.Min(4 * tuning, 1) * (band - softened);
            // A low or narrow band passes less of the noise; the root makes up for it.
            samples[i] += softened / MathF.Sqrt(tuning * Focus) * LevelAt(i);
        }
    }
}
