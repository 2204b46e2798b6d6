namespace Tenfold;

// Between two waves: the reset, the opponent's growth and the wave-start skills.
public sealed partial class player_AttributesandAttack
{
    private const float LeastEymax = 20;

    /// <summary>By school: what a wave-start skill gives for each copy and level. The row that acts by chance gives twice as much.</summary>
    private static readonly float[] OpeningFactors = [0.5f, 0.5f, 5, 10, 10, 1, 1, 0.05f, 10, 1];

    /// <summary>The wave reset: grows the opponent, rebuilds the live values from the base values and refills life.</summary>
    public void gs()
    {
        Figure.Rewind();
        if (IsHero)
        {
            szhd();
            // The hero's wave starts first, so its reset clears both sides: the opponent's would wipe the hero's opening stacks.
            Pg = Si = dr.Pg = dr.Si = 0;
        }
        else
        {
            if (ChooseSkill.Level != 1 && drsfsj)
                Grow();
            TakeBaseValues();
        }
        Sd = 0;
        Bk = aeBk = Ey = 0;
        Hp = HpMax;
        eyis = NoChannel;
    }

    /// <summary>The wave start, with the skills and the artifacts held for this wave. It runs on the hero, then on the opponent.</summary>
    public void St(int[,] xx, int[,] sqdj)
    {
        (this.xx, 神器等级) = (xx, sqdj);
        ArmArtifacts();
        Array.Clear(cj);
        zshsz = ptgj = dz = dzbuff = 0;
        gs();
        Figure.Playing = true;
        game.HeldSkills?.Show(xx);
        UseOpeningSkills();
        time = Clock.Time;
        CapChances();
        Hp = HpMax;
    }

    private void Grow()
    {
        fHpMax += 2 * fAt;
        dr.fHpMax += 2 * dr.fAt;
        float rate = Stage.EnemyGrowth(ChooseSkill.Level);
        fHpMax += rate * data[who, 0];
        fAt += rate * data[who, 1];
        fAs += rate * data[who, 2];
        fCh += rate * data[who, 3];
        fCd += rate * data[who, 4];
        fDe += rate * data[who, 5];
    }

    private void UseOpeningSkills()
    {
        List<ComboTrigger> triggered = [];
        for (int id = 0; id < SkillCatalogue.Count; id++)
        {
            (SkillSchool school, SkillSlot slot) = SkillCatalogue.AsSchoolSkill(id);
            bool opens = id < SkillCatalogue.FirstEffect && slot <= SkillSlot.WaveStartChance;
            bool acted = false;
            foreach ((int copies, int level) in new HeldTiers(xx, id))
            {
                cjbo[id] = true;
                if (!opens || (slot == SkillSlot.WaveStartChance && Dice.Roll(0, 10) > 3))
                    continue;
                Open(school, slot, copies, level);
                acted = true;
            }
            if (acted && school >= SkillSchool.Poison)
                triggered.Add(TriggerOf(school));
        }
        triggered.ForEach(RunCombinations);
    }

    private void Open(SkillSchool school, SkillSlot slot, int copies, int level)
    {
        int id = SkillCatalogue.Id(school, slot);
        float gain = copies * OpeningFactors[(int)school] * level * (slot == SkillSlot.WaveStart ? 1 : 2);
        switch (school)
        {
            case SkillSchool.Life:
                Hp = HpMax += gain;
                cj[id] += gain;
                break;
            case SkillSchool.Energy:
                HastenUltimate(id, slot == SkillSlot.WaveStart ? copies * level / 20 : gain);
                break;
            default:
                Raise(school, id, gain);
                break;
        }
    }

    /// <summary>Lowers the energy that the ultimate needs; what would take it below its floor becomes life.</summary>
    private void HastenUltimate(int id, float energy)
    {
        Eymax -= energy;
        cj[id] += energy;
        if (Eymax >= LeastEymax)
            return;
        Hp = HpMax += LeastEymax - Eymax;
        Eymax = LeastEymax;
    }
}
