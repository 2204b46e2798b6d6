/*
 * Checks the mixer sample by sample with clips whose right output can be worked out by hand. Play
 * wraps samples in a rendered clip and starts it, and Mix returns the next stretch of output, so
 * successive Mix calls in a test continue the same sound. Tests that compare exact levels first
 * mix a Moment or more to let fades finish.
 */
namespace Tenfold.Tests;

public class MixerTests
{
    private const int Second = AudioClip.SampleRate;

    /// <summary>Long enough for any fade to end.</summary>
    private const int Moment = Second / 50;

    private readonly Mixer mixer = new();

    [Fact]
    public void AnEffectSoundsOnceFromItsFirstSampleAtItsVolume()
    {
        Play([0.2f, -0.4f, 0.1f], volume: 0.5f);
        Assert.Equal([0.1f, -0.2f, 0.05f, 0, 0], Mix(5));
        Assert.Equal(0, Mix(Moment).Peak());
    }

    [Fact]
    public void ALoopNeitherDropsNorRepeatsASampleAtItsSeam()
    {
        Play([0.1f, 0.2f, 0.3f], loop: true);
        // 3 * Moment is a multiple of the loop's three samples, so the next call begins on the
        // first one again.
        Mix(3 * Moment);
        // Two buffers of four put seams inside a buffer and also test that the position carries
        // over between calls.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f], [.. Mix(4), .. Mix(4)]);
    }

    [Fact]
    public void TheOldestEffectsGiveWayAndNeverTheMusic()
    {
        Play(Steady(0.3f), loop: true);
        for (int i = 0; i < 200; i++)
        {
            Play(Steady(-0.02f));
            // Lengths of 0, 1 and 2 samples let some effects start at the same instant as the one
            // before.
            Mix(i % 3);
        }
        for (int i = 1; i < Mixer.MaxVoices; i++)
            Play(Steady(0.01f));
        // Half a second outlasts the fades but not the one-second clips. The sum then holds the
        // music and the newest MaxVoices - 1 effects; a leftover -0.02 would pull it down.
        Mix(Second / 2);
        Assert.Equal(0.3f + (Mixer.MaxVoices - 1) * 0.01f, Mix(1)[0], tolerance: 1e-5f);
    }

    [Theory]
    [InlineData("turned down", 0.1f)]
    [InlineData("turned off", 0)]
    [InlineData("stopped", 0)]
    [InlineData("crowded out", 0)]
    [InlineData("given another clip", 0)]
    public void AVoiceChangesWithoutAClick(string change, float levelAfter)
    {
        AudioSource source = Play(Steady(0.4f));
        float[] before = Mix(Moment);
        switch (change)
        {
            case "turned down" or "turned off":
                source.Volume = levelAfter / 0.4f;
                break;
            case "stopped":
                mixer.Silence(source);
                break;
            case "crowded out":
                // The newcomers are silent, so only the fade of the crowded-out voice is heard.
                for (int i = 0; i < Mixer.MaxVoices; i++)
                    Play(Steady(0));
                break;
            default:
                source.Clip = Rendered(Steady(0));
                mixer.Play(source);
                break;
        }
        // The samples from before the change are kept so that the step across it is measured too.
        // Falling from 0.4 to 0 in steps of at most 0.002 takes at least 200 samples.
        float[] heard = [.. before, .. Mix(Moment)];
        Assert.InRange(heard.LargestStep(), 0, 0.002f);
        Assert.Equal(levelAfter, heard[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    [InlineData(0)]
    public void ACrowdOfEffectsIsHeldToTheirVolumeAndLeavesTheMusicAlone(float volume)
    {
        float[] music = Sine(440, 0.5f);
        Play(music, loop: true);
        // A whole second returns the loop to its start, which lines up the later mix with music
        // from index 0.
        Mix(Second);
        for (int i = 0; i < 40; i++)
            Play(Sine(500 + 37 * i, 0.4f), volume);
        float[] effects = [.. Mix(Second).Zip(music, (mixed, alone) => mixed - alone)];
        // The tolerance scales with the volume, so volume 0 demands exact silence.
        Assert.Equal(Mixer.EffectCeiling * volume, effects.Peak(), tolerance: 1e-5f * volume);
    }

    [Fact]
    public void TooLoudAMixIsTurnedDownAndNotCutOff()
    {
        Play(Sine(440, 1), loop: true);
        Play(Sine(440, 1), loop: true);
        Assert.InRange(Mix(Second).Peak(), 0.9f, 0.97f);
        // The two sines add up to a peak of 2. A sine turned down to 0.95 has an RMS of 0.95 / √2
        // ≈ 0.67, while one cut off at that height would have flat tops and a higher RMS.
        Assert.InRange(Mix(Second).Rms(), 0.65, 0.69);
    }

    [Fact]
    public void AClipStillBeingRenderedHoldsNothingUpAndStartsWhenItIsReady()
    {
        using var finish = new ManualResetEventSlim();
        // The wait is bounded, so a failure ends in an empty clip instead of a hang.
        var clip = new AudioClip("slow", () => finish.Wait(TimeSpan.FromSeconds(30)) ? [0.1f, 0.2f] : []);
        mixer.Play(new() { Clip = clip });
        Assert.Equal(0, Mix(Moment).Peak());
        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, TimeSpan.FromSeconds(30)));
        // The clip starts at its first sample, although a Moment was mixed while it was being
        // rendered.
        Assert.Equal([0.1f, 0.2f, 0], Mix(3));
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        AudioSource[] sources = [.. Enumerable.Range(0, 40).Select(_ => Play(Steady(0.1f)))];
        float[] buffer = Mix(64);
        long BytesOfARound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (AudioSource source in sources)
            {
                mixer.Play(source);
                mixer.Mix(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The runtime now and then allocates on this thread for itself; the mixer would in every round.
        Assert.Contains(0, new[] { BytesOfARound(), BytesOfARound(), BytesOfARound() });
    }

    private static float[] Steady(float level) => [.. Enumerable.Repeat(level, Second)];

    private static float[] Sine(int hz, float level) =>
        [.. Enumerable.Range(0, Second).Select(i => level * (float)Math.Sin(Math.Tau * hz * i / Second))];

    private static AudioClip Rendered(float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        // Reading Samples renders the clip now, so that playing it does not wait for a later
        // buffer.
        _ = clip.Samples;
        return clip;
    }

    private AudioSource Play(float[] samples, float volume = 1, bool loop = false)
    {
        var source = new AudioSource { Clip = Rendered(samples), Volume = volume, Loop = loop };
        mixer.Play(source);
        return source;
    }

    /// <summary>Mixes into a buffer that is not empty, as a device's is not.</summary>
    private float[] Mix(int count)
    {
        float[] buffer = [.. Enumerable.Repeat(9f, count)];
        mixer.Mix(buffer);
        return buffer;
    }
}
