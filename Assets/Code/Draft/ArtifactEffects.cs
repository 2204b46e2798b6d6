namespace Tenfold;

/// <summary>What artifacts do to the hero outside the fight. The ten passives act within it, through the combatant's grid.</summary>
internal static class ArtifactEffects
{
    private const int FirstEmblem = 6;
    private const int FirstChance = 22;
    private const float PerMillePerPercent = 10;

    /// <summary>The gems for life, attack and attack speed multiply; the other three add.</summary>
    private const int MultiplyingGems = 3;

    /// <summary>In the order of the six gems, and of the six emblems.</summary>
    private static readonly Field[] BaseValues =
        [hero => ref hero.fHpMax, hero => ref hero.fAt, hero => ref hero.fAs, hero => ref hero.fCh, hero => ref hero.fCd, hero => ref hero.fDe];

    /// <summary>In the order of the artifacts from <see cref="FirstChance"/> on.</summary>
    private static readonly Field[] Chances =
    [
        hero => ref hero.触发中毒不消耗, hero => ref hero.触发重伤不消耗, hero => ref hero.护盾抵挡不消耗, hero => ref hero.格挡抵挡不消耗,
        hero => ref hero.回复无视重伤, hero => ref hero.rPg, hero => ref hero.rSi, hero => ref hero.rSd, hero => ref hero.rBk,
        hero => ref hero.rSm, hero => ref hero.rNl,
    ];

    private delegate ref float Field(player_AttributesandAttack hero);

    /// <summary>What taking one level of an artifact does at once.</summary>
    public static void ApplyPick(player_AttributesandAttack hero, int id, int tier)
    {
        float value = ArtifactCatalogue.Value(id, tier);
        if (id < FirstEmblem)
        {
            ref float raised = ref BaseValues[id](hero);
            if (id < MultiplyingGems)
                raised *= 1 + value / 100;
            else
                raised += value;
        }
        else if (id >= FirstChance)
        {
            Chances[id - FirstChance](hero) += PerMillePerPercent * value;
        }
    }

    /// <summary>What the emblems give at each hand-off. A tier that is held counts once, whatever its level.</summary>
    public static void AddEmblemBonus(player_AttributesandAttack hero, int[,] levels)
    {
        for (int stat = 0; stat < BaseValues.Length; stat++)
        {
            float bonus = 0;
            for (int tier = 0; tier < QualityColour.Count; tier++)
                bonus += levels[FirstEmblem + stat, tier] > 0 ? ArtifactCatalogue.Value(FirstEmblem + stat, tier) : 0;
            BaseValues[stat](hero) += bonus;
        }
    }
}
