namespace Tenfold;

/// <summary>
/// What is seen and heard of the blows. A late wave deals thousands in a second, so texts and sounds are few and
/// are used again; no rule depends on them.
/// </summary>
public sealed class BattleEffects : Script
{
    public required FloatingTexts HeroTexts { get; init; }

    public required FloatingTexts EnemyTexts { get; init; }

    public required OneShotSounds Sounds { get; init; }

    /// <summary>Takes away every floating text and stops every one-shot sound.</summary>
    public static void Clear()
    {
        BattleEffects effects = World.Current.Tagged(Tags.DamagePanel).Get<BattleEffects>();
        effects.HeroTexts.Clear();
        effects.EnemyTexts.Clear();
        effects.Sounds.Clear();
    }
}
