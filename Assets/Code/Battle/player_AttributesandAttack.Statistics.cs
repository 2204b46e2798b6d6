namespace Tenfold;

// Where this wave's damage, buffs and debuffs came from, and this side's list of them.
public sealed partial class player_AttributesandAttack
{
    /// <summary>By skill id: what the skill has dealt, applied or gained in this wave.</summary>
    public readonly float[] cj = new float[SkillCatalogue.Count];

    /// <summary>By skill id: whether the skill has been held in this battle.</summary>
    public readonly bool[] cjbo = new bool[SkillCatalogue.Count];

    /// <summary>The total of the tab that was built last.</summary>
    public float zshsz;

    /// <summary>The damage of normal hits in this wave.</summary>
    public float ptgj;

    /// <summary>The damage of the ultimate in this wave.</summary>
    public float dz;

    /// <summary>The buffs and debuffs of the ultimate in this wave.</summary>
    public float dzbuff;

    /// <summary>The equipment-set bonuses of the whole battle.</summary>
    public float tz;

    /// <summary>The ultimate's name and its attribute word.</summary>
    public string[] namee = ["", ""];

    /// <summary>The tabs that list the ultimate.</summary>
    public StatisticsTab[] UltimateTabs = [];

    /// <summary>The statistics panel.</summary>
    private BattleStatisticsPanel cjtran = null!;

    /// <summary>This side's list in it.</summary>
    private StatisticsList cjtran2 = null!;

    private (Button Button, Action Handler)[] statisticsHandlers = [];

    /// <summary>Shows this side's list, with the damage that it dealt.</summary>
    public void Cause_harm()
    {
        cjtran2.Node.Active = cjtran.TabRow.Active = true;
        BeginTab(StatisticsTab.Damage, ptgj + dz);
        AddRow("普通攻击", "攻击", "攻击", "英雄", ptgj);
        FinishTab(StatisticsTab.Damage, dz);
    }

    /// <summary>Lists the buffs that this side gained.</summary>
    public void Gain_buff()
    {
        BeginTab(StatisticsTab.Buffs, dzbuff);
        if (IsHero)
            zshsz += tz;
        foreach (int set in Enumerable.Range(0, Suit_Activation.Length).Where(set => IsHero && Suit_Activation[set]))
            AddRow(SkillStatistics.SetNames[set], SkillStatistics.AttributeWords[set], SkillStatistics.Triggered, "套装", tz);
        FinishTab(StatisticsTab.Buffs, dzbuff);
    }

    /// <summary>Lists the debuffs that this side applied.</summary>
    public void Apply_debuff()
    {
        BeginTab(StatisticsTab.Debuffs, 0);
        if (UltimateTabs.Contains(StatisticsTab.Debuffs))
            zshsz += dzbuff;
        FinishTab(StatisticsTab.Debuffs, dzbuff);
    }

    /// <summary>Adds a row of five texts, with the share that its amount sz has of the total zsz.</summary>
    public void NewMethod1(string[] strings, float sz, float zsz) => cjtran2.AddRow().Fill(strings, sz, zsz);

    protected override void OnDestroy()
    {
        foreach ((Button button, Action handler) in statisticsHandlers)
            button.RemoveListener(handler);
    }

    private void JoinStatistics(BattleStatisticsPanel panel)
    {
        cjtran = panel;
        cjtran2 = IsHero ? panel.HeroList : panel.EnemyList;
        statisticsHandlers =
            [(panel.Opener, ToggleStatistics), (panel.Tabs[0], Cause_harm), (panel.Tabs[1], Gain_buff), (panel.Tabs[2], Apply_debuff)];
        foreach ((Button button, Action handler) in statisticsHandlers)
            button.OnClick(handler);
    }

    private void ToggleStatistics()
    {
        if (cjtran2.Node.Active)
            cjtran2.Node.Active = cjtran.TabRow.Active = false;
        else
            Cause_harm();
        cjtran.OtherViews.SetActive(false);
    }

    /// <summary>Totals the tab's skills after what comes before them, and empties the list.</summary>
    private void BeginTab(StatisticsTab tab, float besideSkills)
    {
        zshsz = SkillStatistics.IdsOf(tab).Aggregate(besideSkills, (sum, id) => sum + cj[id]);
        cjtran.TabLooks.ShowOnly((int)tab);
        cjtran2.Clear();
    }

    private void FinishTab(StatisticsTab tab, float ofUltimate)
    {
        if (UltimateTabs.Contains(tab))
            AddRow(namee[0], namee[1], "大招", "英雄", ofUltimate);
        foreach (int id in SkillStatistics.IdsOf(tab).Where(id => cjbo[id]))
        {
            (string attribute, string trigger) = SkillStatistics.WordsOf(id);
            AddRow(names[id], attribute, trigger, "升级", cj[id]);
        }
        cjtran2.Fit();
    }

    private void AddRow(string name, string attribute, string trigger, string kind, float amount) =>
        NewMethod1([name, attribute, trigger, kind, Numbers.UpTo3Decimals(amount)], amount, zshsz);
}
