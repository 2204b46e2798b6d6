namespace Tenfold;

/// <summary>The pop-up that tells what a stocked buff does. A tap anywhere closes it.</summary>
public sealed record BuffNote(Button Node, Picture Icon, Label Description, Label Count);

/// <summary>The strip of the buffs that are stocked for the next battle.</summary>
public sealed class buff_ui : Script
{
    /// <summary>What each <see cref="LuckyBagKind"/> does.</summary>
    public static readonly string[] Texts =
    [
        .. ((string[])
        [
            "基础攻击力提升10%", "基础攻击力提升20%", "基础攻速提升10%", "基础攻速提升20%",
            "基础暴击率提升2.5%", "基础暴击率提升5%", "基础暴伤提升12.5%", "基础暴伤提升25%",
            "基础闪避率提升2.5%", "基础闪避率提升5%", "生命回复提升10%", "能量回复提升10%",
            "能复活一次(对手重新随机)",
            "选择技能时稀有和传说品阶技能权重提高(稀有2点传说1点)",
            "通关奖励中稀有和传说品质装备权重提高(稀有2点传说1点)",
            "基础生命值上限提升10%", "基础生命值上限提升20%",
        ]).Select(effect => "下次关卡挑战时，" + effect),
    ];

    /// <summary>The icons, by <see cref="LuckyBagKind"/>; they start hidden.</summary>
    public required Button[] gamess { get; init; }

    /// <summary>The pop-up.</summary>
    public required BuffNote xssm { get; init; }

    protected override void OnCreate()
    {
        foreach ((int kind, Button icon) in gamess.Index())
            icon.SetListener(() => Explain(kind));
        xssm.Node.SetListener(() => xssm.Node.Active = false);
    }

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        for (int kind = 0; kind < gamess.Length; kind++)
            gamess[kind].Active |= WarehouseCategorySwitch.fdBuff[kind] > 0;
    }

    private void Explain(int kind)
    {
        xssm.Icon.Sprite = Load.Sprite(Paths.GoodsIcon(WarehouseGoods.FirstLuckyBag + kind));
        xssm.Description.Text = Texts[kind];
        xssm.Count.Text = "拥有:" + Numbers.Whole(WarehouseCategorySwitch.fdBuff[kind]);
        xssm.Node.Active = true;
    }
}
