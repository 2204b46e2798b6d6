using System.Collections.Frozen;
using System.Numerics;

namespace Tenfold;

// Taking hits and statuses. Apart from Atck, each of these runs on the combatant that suffers it.
public sealed partial class player_AttributesandAttack
{
    /// <summary>What <see cref="Atck"/> adds to an artifact's id to tell it from a skill's.</summary>
    private const int FirstArtifact = 1000;

    private const string Blocked = "格挡";

    private static readonly FrozenDictionary<string, int> DamageSkillIds =
        SkillStatistics.IdsOf(StatisticsTab.Damage).ToFrozenDictionary(id => names[id]);

    /// <summary>Takes a normal hit of so many points, critical or not.</summary>
    public void NormalDamage(float at, bool fontSty)
    {
        if (ChooseSkill.isCS)
            return;
        at = dr.AgainstLifeShare(at, LifeShare);
        Under_attack();
        DealSchoolDamage(SkillSlot.CounterDamage);
        dr.Atck(FirstArtifact + RadiantSword, 0, 0, dr.HpMax);
        if (at <= 0)
            return;

        Vector2 place = FloatingTexts.DrawPlace();
        if (De > Dice.Roll(0, 100))
        {
            RunCombinations(ComboTrigger.CritDodge);
            texts.Show(place, "miss");
            RollSetBonus(SkillSchool.Dodge);
            return;
        }
        int whole = (int)MathF.Ceiling(at), shield = Sd;
        if (shield != 0)
            PlayShieldSound();
        if (whole <= shield)
        {
            if (!PassesOrTies(护盾抵挡不消耗))
                Sd -= whole;
            texts.Show(place, "0");
            return;
        }
        if (!Passes(护盾抵挡不消耗))
            Sd = 0;
        if (Blocks())
        {
            texts.Show(place, Blocked);
            PlayShieldSound();
            return;
        }
        float loss = at - shield;
        dr.ptgj += loss;
        texts.Show(place, Tenths(loss), critical: fontSty);
        if (fontSty)
            dr.RollSetBonus(SkillSchool.Crit);
        Hp -= loss;
    }

    /// <summary>Takes a skill hit from the source of that name. Only a block stops it.</summary>
    public void SkillDamage(float at, string namee)
    {
        if (at <= 0 || ChooseSkill.isCS)
            return;
        Vector2 place = FloatingTexts.DrawPlace();
        if (Blocks())
        {
            texts.Show(place, Blocked, FloatingTexts.SkillColour);
            PlayShieldSound();
            return;
        }
        texts.Show(place, Tenths(at), FloatingTexts.SkillColour);
        Hp -= at;
        if (namee == UltimateSource)
            dr.dz += at;
        else if (DamageSkillIds.TryGetValue(namee, out int id))
            dr.cj[id] += at;
    }

    /// <summary>Deals the opponent the one skill hit of a damage skill or an artifact, if it is held.</summary>
    /// <param name="who">A skill's id, or 1000 more than an artifact's.</param>
    /// <param name="sh">A skill's factor for each copy and level.</param>
    /// <param name="sh2">What is added once to the sum of the factors.</param>
    /// <param name="sz">The attribute that the sum multiplies.</param>
    public void Atck(int who, float sh, float sh2, float sz)
    {
        bool artifact = who >= FirstArtifact, held = false;
        float sum = 0;
        foreach ((int copies, int level) in artifact ? new HeldTiers(神器等级, who - FirstArtifact) : new HeldTiers(xx, who))
        {
            sum += artifact ? (1 + 0.5f * (level - 1)) * copies / 100 : copies * sh * level;
            held = true;
        }
        if (held)
            dr.SkillDamage((sum + sh2) * sz, artifact ? "没有" : names[who]);
    }

    /// <summary>The poison tick: a tenth of the stacks is lost in life, and in stacks.</summary>
    public void zdddddddd()
    {
        if (Pg == 0)
            return;
        Vector2 place = FloatingTexts.DrawPlace(1.5f);
        if (Blocks())
        {
            texts.Show(place, Blocked, Colour.White);
        }
        else
        {
            texts.Show(place, MathF.Floor(Pg) / 10, Colour.White);
            Hp -= Pg / 10;
            if (!Passes(dr.触发中毒不消耗))
                Pg -= Pg / 10;
            Pg = Numbers.Round3(Pg);
        }
        if (Pg < 1)
            Pg = 0;
    }

    /// <summary>Receives stacks of a status from the opponent, unless it resists them.</summary>
    /// <param name="who"><see cref="Poison"/> or <see cref="Injury"/>.</param>
    /// <param name="ds">The stacks.</param>
    /// <param name="cjcj">The opponent's skill that is credited, or <see cref="UltimateCredit"/>.</param>
    public void Negative_effects(int who, float ds, int cjcj)
    {
        if (who is not (Poison or Injury) || PassesOrTies(who == Poison ? rPg : rSi))
            return;
        (who == Poison ? ref Pg : ref Si) += ds;
        (cjcj == UltimateCredit ? ref dr.dzbuff : ref dr.cj[cjcj]) += ds;
        dr.RollSetBonus(who == Poison ? SkillSchool.Poison : SkillSchool.Injury);
    }

    /// <summary>Plays a sound of this combatant under the name given.</summary>
    public void PlaySound(string name, AudioClip clip) => DamagePanel_ui.Sounds.Play(name, clip);

    /// <summary>Cut, not rounded, to one decimal.</summary>
    private static float Tenths(float value) => MathF.Floor(value * 10) / 10;

    /// <summary>Spends a block charge on a hit, if there is a whole one.</summary>
    private bool Blocks()
    {
        if (Bk < 1)
            return false;
        aeBk++;
        if (!Passes(格挡抵挡不消耗))
            Bk--;
        return true;
    }

    private void PlayShieldSound() => PlaySound("护盾音效", shieldClip[1]);
}
