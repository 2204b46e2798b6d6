/*
 * Runs a crowded battle and feeds the driver's sound events to a real mixer, then compares two
 * seconds of the mix with the music clip alone. Each game frame is followed by a sixtieth of a
 * second of mixing, so a sound that starts in a frame is heard in the samples right after it.
 */
namespace Tenfold.Tests;

public class FightSoundTests
{
    private const int FrameSamples = AudioClip.SampleRate / 60;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void ALateFightIsHeardAsTheSlidersSayWithoutClippingOrDrowningTheMusic(float musicVolume, float effectVolume)
    {
        var game = new GameDriver();
        game.MakeStrong();
        game.Tap("设置");
        Musicvolume settings = game.The<Musicvolume>();
        (settings.ylSlider.Value, settings.yxSlider.Value) = (musicVolume, effectVolume);
        game.Tap("保存");
        game.Tap("关闭");

        var mixer = new Mixer();
        List<string> played = [];
        // The handlers are attached after the settings are saved, so the mixer and the list see
        // only sounds from here on.
        game.Outside.Silenced += mixer.Silence;
        game.Outside.Played += source =>
        {
            // Rendered here and now, a clip starts on the same sample in every run.
            _ = source.Clip!.Samples;
            played.Add(source.Clip.Path);
            mixer.Play(source);
        };
        StartFuriousFight(game);
        float[] heard = new float[120 * FrameSamples];
        for (int start = 0; start < heard.Length; start += FrameSamples)
        {
            game.Frame();
            mixer.Mix(heard.AsSpan(start, FrameSamples));
        }

        Assert.Superset(new HashSet<string> { Paths.BattleMusic, Paths.AttackSound(0), Paths.UltimateSound }, played.ToHashSet());
        // Over three times as many starts as voices means that voices had to be reused.
        Assert.True(played.Count > 3 * Mixer.MaxVoices, $"Only {played.Count} sounds started.");
        float[] music = Load.Clip(Paths.BattleMusic).Samples[..heard.Length];
        // Subtracting the music at its set volume leaves the effects.
        float[] effects = [.. heard.Zip(music, (mixed, alone) => mixed - musicVolume * alone).Skip(FrameSamples)];
        Assert.InRange(heard.Peak(), 0, Mixer.Ceiling * Math.Max(musicVolume, effectVolume));
        Assert.Equal(musicVolume, heard.ShareOf(music), tolerance: 0.1);
        // At effect volume 0 both bounds are 0, so nothing but the music may remain.
        Assert.InRange(effects.Rms() / music.Rms(), 0.5 * effectVolume, 1.5 * effectVolume);
    }

    /// <summary>Both sides strike in every step and are never short of energy, and neither falls.</summary>
    private static void StartFuriousFight(GameDriver game)
    {
        game.StartBattle(GameMode.GoldDungeon);
        ChooseSkill.Level = 288;
        foreach (player_AttributesandAttack side in game.All<player_AttributesandAttack>())
            (side.fHpMax, side.fAs) = (1e12f, 100_000);
        game.Pick();
        // The pick comes first, so the refill equals the maximum energy that holds after it.
        foreach (player_AttributesandAttack side in game.All<player_AttributesandAttack>())
            side.能量回复 = side.Eymax;
    }
}
