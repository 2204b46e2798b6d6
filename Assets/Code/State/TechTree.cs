namespace Tenfold;

public enum TechCategory
{
    Foundation,
    CharacterStats,
    Optimization,
    Proficient,
    Breakthrough,
    Transcend,
}

/// <summary>One purchasable node.</summary>
/// <param name="Key">Its member's name in the record, and its key in the save.</param>
/// <param name="Step">What one level adds to its value.</param>
/// <param name="BasePrice">The price of the first level; level n costs n times as much.</param>
public sealed record TechNode(string Key, float Step, Currency Currency, int BasePrice, string Text)
{
    public const int Levels = 10;

    /// <summary>The levels that a value stands for, not truncated: ten steps of 0.1 give a little more than 10.</summary>
    public float Progress(float value) => Step > 1 ? value / Step : value * MathF.Round(1 / Step);

    public int Level(float value) => (int)Progress(value);

    /// <summary>The price of the next level.</summary>
    public int Price(float value) => BasePrice * (Level(value) + 1);
}

/// <summary>The nodes of one of the six technology trees.</summary>
public sealed class TechTree
{
    public const int Count = 6;
    public const int NodesPerTree = 10;

    /// <summary>The completions from which a bonus holds, and the bonuses in percent.</summary>
    public static readonly (int Completion, float Bonus)[] Thresholds = [(25, 2.5f), (50, 5), (100, 10)];

    /// <summary>By <see cref="TechCategory"/>.</summary>
    public static readonly TechTree[] All = [.. Enum.GetValues<TechCategory>().Select(category => new TechTree(category))];

    private TechTree(TechCategory category)
    {
        Category = category;
        Nodes = NodesOf(category);
    }

    public TechCategory Category { get; }

    public IReadOnlyList<TechNode> Nodes { get; }

    /// <summary>What the player has bought of this tree.</summary>
    public TechRecord Record => Category switch
    {
        TechCategory.Foundation => TechnologyData.foundation,
        TechCategory.CharacterStats => TechnologyData.characterStats,
        TechCategory.Optimization => TechnologyData.optimization,
        TechCategory.Proficient => TechnologyData.proficient,
        TechCategory.Breakthrough => TechnologyData.breakthrough,
        _ => TechnologyData.transcend,
    };

    /// <summary>From 0 to 100: the levels bought.</summary>
    public float Completion
    {
        get
        {
            float sum = 0;
            for (int row = 0; row < NodesPerTree; row++)
                sum += Nodes[row].Progress(Record[row]);
            return sum;
        }
    }

    /// <summary>The bonus in percent that a completion earns.</summary>
    public static float BonusAt(float completion)
    {
        float earned = 0;
        foreach ((int from, float bonus) in Thresholds)
            earned = completion >= from ? bonus : earned;
        return earned;
    }

    private static TechNode[] NodesOf(TechCategory category)
    {
        int rank = (int)category + 1;
        TechNode Gold(string key, float step, string text) => new(key, step, Currency.Gold, 1000 * rank, text);
        TechNode Soul(string key, float step, string text, int times = 1) => new(key, step, Currency.Soul, 20 * rank * times, text);

        TechNode resistPoison = Gold("resPsn", 0.1f, "抵抗中毒概率提升 0.1%");
        TechNode resistInjury = Gold("resGri", 0.1f, "抵抗重伤概率提升 0.1%");
        TechNode doubleDrop = Soul("dblEqp", 0.1f, "通关后有概率获得双倍装备掉落 0.1%");
        TechNode doubleSoul = Soul("dblSol", 0.1f, "通关后有概率获得双倍魂晶掉落 0.1%");
        TechNode[] body =
        [
            Gold("hpFix", 10, "基础生命值提升 10"),
            Gold("hpPct", 1, "基础生命值百分比提升 1%"),
            Gold("atkFix", 1, "基础攻击力提升 1"),
            Gold("atkPct", 1, "基础攻击力百分比提升 1%"),
            Gold("dblShd", 0.1f, "获得双倍护盾的概率提升 0.1%"),
            Gold("dblBlk", 0.1f, "获得双倍格挡的概率提升 0.1%"),
            resistPoison, resistInjury, doubleDrop, doubleSoul,
        ];
        TechNode[] loot =
        [
            Gold("criPct", 0.2f, "基础暴击率提升 0.2%"),
            Gold("dodPct", 0.2f, "基础闪避率提升 0.2%"),
            Gold("wgtWht", 0.5f, "白色普通品质装备出现权重降低 0.5%"),
            Gold("wgtGrn", 0.5f, "绿色优质品质装备出现权重降低 0.5%"),
            Gold("wgtBlu", 0.5f, "蓝色精致品质装备出现权重提高 0.5%"),
            Soul("wgtPrp", 0.5f, "紫色稀有品质装备出现权重提高 0.5%"),
            resistPoison, resistInjury, doubleDrop,
        ];
        TechNode[] skills =
        [
            Gold("atkPct", 1, "攻击力百分比提升 1%"),
            Gold("atkExt", 1, "额外攻击力百分比提升 1%"),
            Gold("sklWht", 0.5f, "白色普通品阶技能出现权重降低 0.5%"),
            Gold("sklGrn", 0.5f, "绿色优质品质技能出现权重降低 0.5%"),
            Gold("sklBlu", 0.5f, "蓝色精致品质技能出现权重提高 0.5%"),
            Soul("sklPrp", 0.5f, "紫色稀有品质技能出现权重提高 0.5%"),
        ];
        return category switch
        {
            TechCategory.Foundation or TechCategory.Proficient => body,
            TechCategory.CharacterStats => [.. loot, Soul("triSel", 10, "每5级有概率获得一次三选一属性增强的机会 10%", times: 10)],
            TechCategory.Breakthrough => [.. loot, Soul("triArt", 10, "每10级有概率获得一次三选一神器的机会  10%", times: 10)],
            TechCategory.Optimization =>
                [.. skills, resistPoison, resistInjury, doubleSoul, Soul("rskChc", 1, "每次选择通用技能时有概率获得再选一次的机会 1%", times: 10)],
            _ =>
            [
                .. skills,
                Soul("sklOrg", 0.5f, "橙色传说品阶技能出现权重提高 0.5%", times: 2),
                Soul("eqpOrg", 0.5f, "橙色传说品质装备出现权重提高 0.5%", times: 2),
                doubleSoul,
                Soul("rskSch", 1, "每次选择流派技能时有概率获得再选一次的机会 1%", times: 10),
            ],
        };
    }
}
