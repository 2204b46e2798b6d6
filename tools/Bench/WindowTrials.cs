/*
 * Measures drawing time and memory in a real window while a driver plays the long battle. Frames
 * sets the late fight's frames against empty ones; Memory plays a whole battle, then repeats a
 * tour of the hub's tabs and a short battle to see how far the heap grows. A window frame also
 * advances the game, so it can drive the fights.
 */
namespace Tenfold.Bench;

/// <summary>The long battle, drawn in a real window.</summary>
internal static class WindowTrials
{
    private const double Megabyte = 1024 * 1024;
    private const int SceneChanges = 100, SettledChanges = 10;

    private static readonly string[] Tabs = ["TabMall", "TabTechnology", "TabEquipment", "TabHero"];

    public static double[] Frames()
    {
        GameDriver game = LongBattle.NewGame();
        using var window = new BenchWindow(game);
        game.StartBattle();
        // A player has seen the earlier waves, so a glimpse of each fills the caches as play would.
        game.PlayUpTo(LongBattle.FirstLateWave, () =>
        {
            window.Frame();
            game.Fight();
        });
        game.The<PauseGame>().Playback_speed(4);
        List<double> fight = [], empty = [];
        game.PlayUpTo(int.MaxValue, () =>
        {
            game.FightProlonged(() =>
            {
                double time = Measure.Milliseconds(() => window.Frame());
                if (!ChooseSkill.isCS)
                    fight.Add(time);
            });
            // Sampled after each wave, so that empty frames and fight frames meet much the same
            // load of the machine.
            empty.AddRange(Measure.Repeat(20, () => Measure.Milliseconds(window.EmptyFrame)));
        });
        Measure.Note($"frames: {fight.Count} of the fight with a median of {fight.Median():0.00} ms, an empty one {empty.Median():0.00} ms");
        return [fight.Median() / empty.Median(), fight.Percentile(99)];
    }

    public static double[] Memory()
    {
        // The driver plays no sound, where the game keeps each clip that it has played.
        foreach (AudioClip clip in TenfoldGame.Resources.Clips)
            _ = clip.Samples;
        GameDriver game = LongBattle.NewGame();
        using var window = new BenchWindow(game);
        game.StartBattle();
        game.PlayUpTo(int.MaxValue, () => LongBattle.FightOn(() => window.Frame(0.25)));
        game.GoHome();

        long settled = 0;
        for (int changes = 2; changes <= SceneChanges; changes += 2)
        {
            foreach (string tab in Tabs)
            {
                game.Tap(tab);
                window.Frame();
            }
            game.StartBattle();
            window.Frame();
            game.Pick();
            window.Frame();
            game.GiveUp();
            window.Frame();
            game.GoHome();
            // Reached after five rounds of two changes each, into battle and home, so the growth
            // covers the other 45 rounds. SettledChanges must be even and no more than
            // SceneChanges, or settled stays 0 and the whole heap counts as growth.
            if (changes == SettledChanges)
                settled = GC.GetTotalMemory(forceFullCollection: true);
        }
        long growth = GC.GetTotalMemory(forceFullCollection: true) - settled;
        // Keeps the game reachable through the second reading; if it were collected earlier, the
        // growth would come out too small.
        GC.KeepAlive(game);
        using var self = Process.GetCurrentProcess();
        return [self.PeakWorkingSet64 / Megabyte, growth / Megabyte];
    }
}
