/*
 * Times the simulation without drawing: one game feeds the late tally from wave 250 to the
 * battle's end, then fresh games each feed the early tally with one fight at wave 25. LongBattle's
 * loops call Tally.Step as their frame, and the tally sums time and allocations. Run returns its
 * figures in the order of the trial's budgets, which are matched by position.
 */
namespace Tenfold.Bench;

/// <summary>Fights with no drawing, one fixed step to a frame.</summary>
internal static class FightTrials
{
    private const int EarlyWave = 25;
    private const int BattlesPerHero = 3;

    public static double[] Run()
    {
        Tally early = new(), late = new();
        GameDriver game = LongBattle.NewGame();
        game.StartBattle();
        game.PlayUpTo(LongBattle.FirstLateWave);
        game.PlayUpTo(int.MaxValue, () => game.FightProlonged(() => late.Step(game)));

        for (int battle = 0; battle < BattlesPerHero * Heroes.Count; battle++)
        {
            game = LongBattle.NewGame(seed: battle);
            // Chosen before the battle starts; the modulo brings each hero round three times, on a
            // different seed.
            Viewcharacterattributesandlevelup.whoHero = battle % Heroes.Count;
            game.StartBattle();
            game.PlayUpTo(EarlyWave);
            game.Pick();
            LongBattle.FightOn(() => early.Step(game));
        }
        Measure.Note($"fight: {early.Steps} steps at wave {EarlyWave}, {late.Steps} from wave {LongBattle.FirstLateWave} on");
        return [early.Speedup, late.Speedup, early.Bytes / early.Steps];
    }

    private sealed class Tally
    {
        private double seconds;

        public int Steps { get; private set; }

        public double Bytes { get; private set; }

        /// <summary>
        /// Simulated seconds per real second: 2 s of steps run in 1 ms give 2000.
        /// </summary>
        public double Speedup => Steps * Clock.StepTime / seconds;

        /// <summary>Runs a step and counts it, unless it ends the wave: that one builds the next offer.</summary>
        public void Step(GameDriver game)
        {
            // The clock starts last and is read first, which keeps the allocation queries out of
            // the timed span.
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            game.Steps(1);
            if (ChooseSkill.isCS)
                return;
            seconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
            Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            Steps++;
        }
    }
}
