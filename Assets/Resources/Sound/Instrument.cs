using static Tenfold.Art.Signal;

namespace Tenfold.Art;

/// <summary>A pitched timbre. A note begins with one set of harmonics and mellows into another.</summary>
/// <param name="onset">The level of each harmonic as the note begins. They are few, so that none reaches half the sample rate.</param>
/// <param name="body">The same, once the note has mellowed.</param>
internal sealed class Instrument(float[] onset, float[] body)
{
    private const int CycleBits = 13, CycleLength = 1 << CycleBits, FractionBits = 32 - CycleBits;

    /// <summary>Level, pitch and timbre are worked out once in so many samples.</summary>
    private const int Stride = 32;

    private const float VibratoHz = 5.2f, VibratoDelay = 0.6f;

    private readonly float[] onsetCycle = Cycle(onset), bodyCycle = Cycle(body);

    /// <summary>The seconds in which a note rises to its level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>The seconds in which the onset's share of the timbre falls to 1/e.</summary>
    public float Mellowing { get; init; } = 0.2f;

    /// <summary>The seconds in which the level falls to 1/e.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The seconds in which a note fades after its written end.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How far a long note wavers, as a fraction of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>When not 0, a softer second player doubles each note, sharp by this fraction.</summary>
    public float Chorus { get; init; }

    /// <summary>Adds a note to a loop. What runs over the loop's end sounds at its beginning.</summary>
    public void Play(float[] loop, int start, float seconds, float hz, float level)
    {
        AddWave(loop, start, seconds, hz, level);
        if (Chorus != 0)
            AddWave(loop, start, seconds, hz * (1 + Chorus), level * 0.4f);
    }

    private void AddWave(float[] loop, int position, float seconds, float hz, float level)
    {
        uint phase = 0;
        float gain = 0;
        for (int done = Stride; done < SamplesIn(seconds + Release) + Stride; done += Stride)
        {
            float time = done / Rate;
            float envelope = Ease(time / Attack) * MathF.Exp(-time / Decay) * (1 - Ease(Math.Max(time - seconds, 0) / Release));
            float gainStep = (level * envelope - gain) / Stride;
            float onsetShare = MathF.Exp(-time / Mellowing);
            float waver = 1 + Vibrato * Ease(time / VibratoDelay) * MathF.Sin(MathF.Tau * VibratoHz * time);
            uint phaseStep = (uint)(hz * waver / Rate * uint.MaxValue);
            for (int i = 0; i < Stride; i++, phase += phaseStep, gain += gainStep)
            {
                uint point = phase >> FractionBits;
                loop[position] += gain * (bodyCycle[point] + onsetShare * (onsetCycle[point] - bodyCycle[point]));
                if (++position == loop.Length)
                    position = 0;
            }
        }
    }

    private static float[] Cycle(float[] harmonics)
    {
        var cycle = new float[CycleLength];
        for (int i = 0; i < CycleLength; i++)
        {
            for (int harmonic = 1; harmonic <= harmonics.Length; harmonic++)
                cycle[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / CycleLength);
        }
        return cycle;
    }
}
