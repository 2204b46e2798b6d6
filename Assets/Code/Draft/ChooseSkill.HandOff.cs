namespace Tenfold;

// From the fight to the offers, and back.
public sealed partial class ChooseSkill
{
    /// <summary>The gates of the stat and artifact offers have been tried since the last wave.</summary>
    private bool bhhsfhdsqhzcxz;

    /// <summary>The hand-off: before the first wave, after each fallen opponent, and when a pick wins another offer.</summary>
    public void Extract_Skill()
    {
        if (IsSettled)
            return;
        ArtifactEffects.AddEmblemBonus(Hero, 神器等级);
        hsbj.Active = true;
        Clock.Scale = 0;
        if (Level < LevelMax && !bhhsfhdsqhzcxz)
            TryGates();

        if (is是无尽模式)
        {
            if (Level != 0)
                PayWaveReward();
            OpenSkillOffer();
        }
        else if (Level < LevelMax)
        {
            Hero.gs();
            OpenSkillOffer();
        }
        else
        {
            Win();
        }
        BattleEffects.Clear();
        Level = Math.Min(Level + 1, LevelMax);
    }

    /// <summary>The revive: the hero starts the wave again, against a new opponent with newly drawn skills.</summary>
    public void sxdr()
    {
        if (IsSettled)
            return;
        player_AttributesandAttack hero = Hero;
        Node spawner = Opponent.Node.Parent!;
        Opponent.Node.Destroy();
        spawner.Get<Enemy_Generate>().scEnemy();
        player_AttributesandAttack opponent = hero.dr = Opponent;
        hero.gs();
        hero.St(plxx, 神器等级);

        Array.Clear(enxx);
        for (int wave = 0; wave < Level; wave++)
            GiveOpponentASkill();
        opponent.drsfsj = false;
        opponent.St(enxx, NoArtifacts());
        opponent.drsfsj = true;
        isCS = isCS2 = false;
        Pause.Continue();
    }

    /// <summary>The pick of the selected card. The fight then waits for <see cref="PauseGame.Continue"/>.</summary>
    public void Acquireskills()
    {
        if (!Node.Active || xzsx.Node.Active || squi.Node.Active || SettlementPanel.WaveReward.Node.Active)
            return;
        SkillAttributes card = SkillCards[CS].Record;
        plxx[card.who, card.Quality]++;
        GiveOpponentASkill();
        float chooseAgain = IsOddWave ? TechnologyData.optimization.rskChc : TechnologyData.transcend.rskSch;
        if (chooseAgain > Dice.Roll(0, 100))
            Extract_Skill();
        else
            HandOver();
        Skill_Refresh();
    }

    private static int[,] NoArtifacts() => new int[ArtifactCatalogue.Count, QualityColour.Count];

    private void TryGates()
    {
        if (Level != 0 && Level % 5 == 0 && TechnologyData.characterStats.triSel > Dice.Roll(0, 100))
            OpenStatOffer();
        if (Level != 0 && Level % 10 == 0 && TechnologyData.breakthrough.triArt > Dice.Roll(0, 100))
            OpenArtifactOffer();
        bhhsfhdsqhzcxz = true;
    }

    private void GiveOpponentASkill()
    {
        int tier = Dice.Roll(0, QualityColour.Count);
        enxx[Pool[Dice.Roll(0, Pool.Length)], tier]++;
    }

    private void HandOver()
    {
        bhhsfhdsqhzcxz = false;
        Hero.St(plxx, 神器等级);
        Opponent.St(enxx, NoArtifacts());
        isCS = isCS2 = false;
        Pause.levelcx();
        Node.Active = hsbj.Active = false;
    }
}
