/*
 * Measures the rendered samples of the effects and the music with the helpers in Levels. The
 * limits on peaks come from the mixer's own constants, so music and effects at their loudest still
 * add up to no more than Mixer.Ceiling.
 */
namespace Tenfold.Tests;

public class ClipTests
{
    [Fact]
    public void EachEffectIsAudibleBeginsAndEndsInSilenceAndIsUnlikeTheOthers()
    {
        string[] paths = [.. Enumerable.Range(0, Heroes.Count).Select(Paths.AttackSound), Paths.UltimateSound, Paths.ShieldSound];
        Assert.All(paths, path =>
        {
            float[] effect = Samples(path);
            Assert.InRange(effect.Peak(), 0.2f, Mixer.EffectCeiling + 1e-6f);
            Assert.InRange(effect.Rms(), 0.02, 0.1);
            Assert.InRange(Math.Abs(effect[0]) + effect[^100..].Peak(), 0, 0.001f);
            // ShareOf divides by the energy of its argument, so the two orders of a pair differ;
            // each pair is tested both ways.
            Assert.All(paths.Except([path]), other => Assert.InRange(effect.ShareOf(Samples(other)), -0.5, 0.5));
        });
    }

    [Theory]
    [InlineData(Paths.HubMusic)]
    [InlineData(Paths.BattleMusic)]
    public void TheMusicIsLongLeavesRoomForTheEffectsAndRunsSmoothlyOverItsSeam(string path)
    {
        float[] loop = Samples(path);
        Assert.True(loop.Length >= 30 * AudioClip.SampleRate);
        Assert.InRange(loop.Peak(), 0.3f, Mixer.Ceiling - Mixer.EffectCeiling);
        // The last chunk may be shorter than a second and is left out.
        Assert.All(loop.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.InRange(second.Rms(), 0.02, 0.2));
        // Notes and echoes ring on over the seam: the step across it is no larger than those just before it.
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, loop[^200..].LargestStep());
    }

    private static float[] Samples(string path) => TenfoldGame.Resources.Find<AudioClip>(path)!.Samples;
}
