using static Tenfold.Level_Selection;

namespace Tenfold;

/// <summary>What the chosen mode and its stage or difficulty mean for a battle.</summary>
public static class Stage
{
    private const int MostWaves = 300;

    /// <summary>The number of waves that wins the battle. The endless mode only stops counting there.</summary>
    public static int WavesToWin => Select_Mode != GameMode.MainStages ? MostWaves
        : Number_levels < 5 ? 50
        : Math.Min(MostWaves, 100 + 50 * ((Number_levels - 5) / 10));

    /// <summary>The gold that one wave of the chosen main stage pays.</summary>
    public static int WaveGoldRate => 10 + Enumerable.Range(0, Number_levels + 1).Sum(stage => Math.Min(stage / 10 + 1, 10));

    /// <summary>Multiplies a new opponent's table values, all but the energy for its ultimate.</summary>
    public static float EnemyScale => Select_Mode switch
    {
        GameMode.MainStages => 0.6f + Number_levels / 10 / 10f,
        GameMode.Endless => 1,
        _ => 0.6f + Chosen / 10f,
    };

    /// <summary>The share of its table values that the opponent gains before a wave.</summary>
    public static float EnemyGrowth(int wave) => Select_Mode switch
    {
        GameMode.MainStages => MainStageGrowth(Number_levels, wave),
        GameMode.Endless => 0.1f,
        _ => 0.01f * (Chosen + 1) + 0.02f,
    };

    private static float MainStageGrowth(int stage, int wave) => (wave, stage) switch
    {
        ( < 50, >= 10) => 0.001f * stage + 0.02f,
        ( >= 250, >= 60) => 0.082f + 0.002f * (stage - 60),
        ( >= 200, >= 70) => 0.092f + 0.002f * (stage - 70),
        ( >= 150, >= 80) => 0.102f + 0.002f * (stage - 80),
        ( >= 100, >= 90) => 0.112f + 0.002f * (stage - 90),
        _ => 0.001f * (stage + 1) + 0.02f,
    };
}
