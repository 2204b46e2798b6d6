/*
 * Builds a combatant's attributes when its node is created and ties it to the panels, sounds and
 * opponent it works with. OnCreate learns the side from the node's tag, fetches what that side
 * needs, then calls playersz. For the hero, playersz gathers base values from role, worn items,
 * technology and stocked buffs in that order, and szhd turns them into live values. The opponent's
 * base values come only from its role and the stage's scale.
 */
using static Tenfold.TechnologyData;

namespace Tenfold;

// What a combatant brings to the battle, and its place in the scene.
public sealed partial class player_AttributesandAttack
{
    /// <summary>This side's attribute panel.</summary>
    private AttributePanel game = null!;

    /// <summary>
    /// Shared by both combatants: it plays their sounds and holds the floating texts of either
    /// side.
    /// </summary>
    private BattleEffects DamagePanel_ui = null!;

    private FloatingTexts texts = null!;

    /// <summary>The ultimate's sound, then the sound of a shield or a block.</summary>
    private AudioClip[] shieldClip = [];

    /// <summary>Fills the base values. On the hero it also uses up one of each stocked buff.</summary>
    public void playersz()
    {
        RoleData role = IsHero ? Heroes.Chosen : Heroes.Base(who);
        (fHpMax, fAt, fAs, fCh, fCd, fDe, fEymax) = (role.Hp, role.At, role.As, role.Ch, role.Cd, role.De, role.Eymax);
        // The scale leaves out fEymax, so a stronger stage does not change how much energy the
        // opponent's ultimate takes.
        if (!IsHero)
        {
            float scale = Stage.EnemyScale;
            (fHpMax, fAt, fAs, fCh, fCd, fDe) = (fHpMax * scale, fAt * scale, fAs * scale, fCh * scale, fCd * scale, fDe * scale);
            return;
        }
        AddWornItems(role);
        AddTechnology();
        // Comes after items and technology so that the factors cover them too: 100 from the role,
        // 60 from items and 40 from technology make 200, which an attack bag lifts to 220.
        UseStockedBuffs();
        szhd();
    }

    /// <summary>Makes the hero's live values from its base values and the technology's percentages.</summary>
    public void szhd()
    {
        // Starting again from the base keeps a second call from stacking the percentages, but
        // drops what these attributes gained since.
        TakeBaseValues();
        // Percentages are summed before they apply, not compounded: 10 and 20 turn 1000 life into
        // 1300.
        float life = proficient.hpPct + foundation.hpPct + wcdboof[0] + wcdboof[2] + wcdboof[4];
        float attack = transcend.atkExt + transcend.atkPct + proficient.atkPct + optimization.atkExt + foundation.atkPct
            + wcdboof[1] + wcdboof[3] + wcdboof[5];
        HpMax += HpMax * life / 100;
        At += At * attack / 100;
        RoundAttributes();
    }

    protected override void OnCreate()
    {
        World world = World.Current;
        // Must come first, since the panel, the texts, the statistics list and playersz all depend
        // on the side.
        IsHero = Node.Tag == Tags.Player;
        game = world.Tagged(IsHero ? Tags.PlayerAttributes : Tags.EnemyAttributes).Get<AttributePanel>();
        game.Introduce(who);
        DamagePanel_ui = world.Tagged(Tags.DamagePanel).Get<BattleEffects>();
        texts = IsHero ? DamagePanel_ui.HeroTexts : DamagePanel_ui.EnemyTexts;
        shieldClip = [Load.Clip(Paths.UltimateSound), Load.Clip(Paths.ShieldSound)];
        JoinStatistics(world.Tagged(Tags.PausePanel).Get<BattleStatisticsPanel>());

        // The opponent shares the sets that the hero wears.
        for (int set = 1; set <= ItemCatalogue.SetCount; set++)
            Suit_Activation[set - 1] = Heroes.Chosen.装备.Count(item => item?.套装 == set) >= ItemCatalogue.PiecesPerSet;
        playersz();
        // Has to follow playersz, because szhd changes HpMax without touching Hp.
        Hp = HpMax;

        // The hero is there first. A revive's opponent is attacked within the step that creates it, so the link cannot wait.
        if (!IsHero)
        {
            dr = Tagged(Tags.Player);
            // Each new opponent redirects the hero's link to itself, so the hero's hits land on
            // the latest one.
            dr.dr = this;
        }
    }

    private void TakeBaseValues() => (HpMax, Eymax, At, As, Ch, Cd, De) = (fHpMax, fEymax, fAt, fAs, fCh, fCd, fDe);

    private void AddWornItems(RoleData role)
    {
        // OfType also skips empty slots, which are null.
        foreach (Ement item in role.装备.OfType<Ement>())
        {
            switch (item.Stat)
            {
                case MainStat.Life: fHpMax += item.数值; break;
                case MainStat.Attack: fAt += item.数值; break;
                case MainStat.CritDamage: fCd += item.数值; break;
            }
        }
    }

    private void AddTechnology()
    {
        // Fixed points join the base, so the percentages in szhd multiply them as well.
        fHpMax = fHpMax + foundation.hpFix + proficient.hpFix;
        fAt = fAt + foundation.atkFix + optimization.atkPct + proficient.atkFix;
        fCh = fCh + characterStats.criPct + breakthrough.criPct;
        fDe = fDe + characterStats.dodPct + breakthrough.dodPct;
        // Resistances and doubling chances are assigned, not added to, in tenths of a percent: 2.5
        // and 1.5 give 40.
        rPg = PerMille(foundation.resPsn, characterStats.resPsn, optimization.resPsn, proficient.resPsn, breakthrough.resPsn);
        rSi = PerMille(foundation.resGri, characterStats.resGri, optimization.resGri, proficient.resGri, breakthrough.resGri);
        rSd = PerMille(foundation.dblShd, proficient.dblShd);
        rBk = PerMille(foundation.dblBlk, proficient.dblBlk);

        static float PerMille(params float[] percents) => percents.Aggregate(0f, (sum, percent) => sum + 10 * percent);
    }

    private void UseStockedBuffs()
    {
        foreach (LuckyBagKind kind in Enum.GetValues<LuckyBagKind>())
        {
            // A kind out of stock is skipped, so no count falls below 0.
            if (WarehouseCategorySwitch.fdBuff[(int)kind] < 1)
                continue;
            WarehouseCategorySwitch.fdBuff[(int)kind]--;
            UseBuff(kind);
        }
    }

    private void UseBuff(LuckyBagKind kind)
    {
        // A bag and a chest of one kind both count: 1.1 and 1.2 multiply attack by 1.32.
        switch (kind)
        {
            case LuckyBagKind.AttackBag: fAt *= 1.1f; break;
            case LuckyBagKind.AttackChest: fAt *= 1.2f; break;
            case LuckyBagKind.SpeedBag: fAs *= 1.1f; break;
            case LuckyBagKind.SpeedChest: fAs *= 1.2f; break;
            case LuckyBagKind.CritBag: fCh += 2.5f; break;
            case LuckyBagKind.CritChest: fCh += 5; break;
            case LuckyBagKind.CritDamageBag: fCd += 12.5f; break;
            case LuckyBagKind.CritDamageChest: fCd += 25; break;
            case LuckyBagKind.DodgeBag: fDe += 2.5f; break;
            case LuckyBagKind.DodgeChest: fDe += 5; break;
            case LuckyBagKind.HealChest: HPChest += 0.1f; break;
            case LuckyBagKind.EnergyChest: 能量回复 += 0.1f; break;
            case LuckyBagKind.ReviveChest: ResurrectionChest++; break;
            case LuckyBagKind.LifeBag: fHpMax *= 1.1f; break;
            case LuckyBagKind.LifeChest: fHpMax *= 1.2f; break;
            // The two luck chests change the odds on the skill panel, not this combatant.
            case LuckyBagKind.SkillLuckChest:
                Draft().紫色稀有 += 20;
                Draft().橙色传说 += 10;
                break;
            case LuckyBagKind.DropLuckChest:
                Draft().紫色装备 += 20;
                Draft().橙色装备 += 10;
                break;
        }

        static ChooseSkill Draft() => World.Current.Tagged(Tags.SkillPanel).Get<ChooseSkill>();
    }
}
