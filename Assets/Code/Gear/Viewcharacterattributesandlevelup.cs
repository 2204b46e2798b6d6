namespace Tenfold;

/// <summary>The hero screen: choosing the hero who fights, ranking up, and taking worn items off.</summary>
public sealed partial class Viewcharacterattributesandlevelup : Script
{
    private const int FragmentsPerRank = 20;

    /// <summary>The ultimates' descriptions, by <see cref="HeroIndex"/>.</summary>
    private static readonly string[] Ultimates =
    [
        "增加20%闪避，持续3秒，并在持续期间内每0.5秒对敌人造成闪避*0.2点伤害。每次大招单独计算",
        "增加20%攻速，持续3秒，并在持续期间内每0.5秒对敌人造成攻速*2点伤害。每次大招单独计算",
        "增加20%暴击，持续3秒，并在持续期间内每0.5秒对敌人造成暴击*0.2点伤害。每次大招单独计算",
        "对敌人施加1~10层中毒，重复1~5次。",
        "对敌人造成攻击力*5点伤害。",
        "对敌人施加2~20层重伤，重复1~5次。",
        "获得20点护盾，并对敌人造成护盾*2点伤害。",
        "获得2点格挡，并对敌人造成格挡*20点伤害。",
        "增加20%攻击，持续3秒，并在持续期间内每0.5秒对敌人造成攻击*0.01点伤害。每次大招单独计算",
        "对敌人造成攻击力*2点伤害，重复1~5次。",
    ];

    /// <summary>The cover that dims each hero's button.</summary>
    public required Node[] game { get; init; }

    /// <summary>The portrait.</summary>
    public required Picture image { get; init; }

    public required Label HeroName { get; init; }

    /// <summary>The ultimate's description.</summary>
    public required Label text { get; init; }

    /// <summary>The fragments needed for the next rank, and those held.</summary>
    public required Label sp { get; init; }

    public required Picture FragmentIcon { get; init; }

    /// <summary>The cover over the rank-up button, shown while the hero cannot rank up.</summary>
    public required Node sfnsj { get; init; }

    /// <summary>The caption of the rank-up button.</summary>
    public required Label sfnsj2 { get; init; }

    /// <summary>The rank's stars.</summary>
    public required StarRow xx { get; init; }

    /// <summary>The values of life, attack, attacks per second, crit chance, crit damage and dodge.</summary>
    public required Label[] da { get; init; }

    /// <summary>The worn slots, by <see cref="EquipmentSlot"/>.</summary>
    public required ItemCell[] Slots { get; init; }

    /// <summary>The panel of a worn item.</summary>
    public required Node zbxs2 { get; init; }

    /// <summary>The card on <see cref="zbxs2"/>.</summary>
    public required ItemCard WornCard { get; init; }

    /// <summary>The buttons shown with the card.</summary>
    public required ActionButtons anb { get; init; }

    public required WarehouseCategorySwitch warehouse { get; init; }

    /// <summary>The warehouse's use-all button, hidden while a worn item's card is open.</summary>
    public required Node gbqban { get; init; }

    private static ref int Fragments => ref WarehouseCategorySwitch.yxsp[whoHero];

    private static bool AtHighestRank => Heroes.Chosen.Class >= Heroes.HighestRank;

    private static int RankCost => AtHighestRank ? 0 : (Heroes.Chosen.Class + 1) * FragmentsPerRank;

    private static bool CanRankUp => !AtHighestRank && Fragments >= RankCost;

    /// <summary>Fills the card of a worn item.</summary>
    public static void NewMethod1(ItemCard tran, Ement item) => tran.Fill(item, worn: true);

    /// <summary>Makes that hero the one who fights, and redraws the screen.</summary>
    public void Select_Character(int who)
    {
        whoHero = who;
        for (int hero = 0; hero < Heroes.Count; hero++)
            game[hero].Active = hero != who && Owned_Character[hero] == 0;
        sfnsj.Active = !CanRankUp;
        sfnsj2.Text = AtHighestRank ? "满阶" : "升阶";
        sp.Text = $"{RankCost}/{Fragments}";
        FragmentIcon.Sprite = Load.Sprite(Paths.GoodsIcon(who));
        xx.Show(Heroes.Chosen.Class);
        image.Sprite = Load.Sprite(Paths.Portrait(who));
        HeroName.Text = Heroes.Names[who];
        text.Text = Ultimates[who];
        ShowAttributes(Heroes.Chosen);
        人物装备显示();
    }

    /// <summary>Redraws the screen for the chosen hero.</summary>
    public void Sta() => Select_Character(whoHero);

    /// <summary>Ranks the chosen hero up, if the fragments are there.</summary>
    public void yxsj()
    {
        if (!CanRankUp)
            return;
        Fragments -= RankCost;
        Heroes.Chosen.RankUp();
        RedrawWithWarehouse();
    }

    /// <summary>Redraws the six worn slots.</summary>
    public void 人物装备显示()
    {
        foreach ((ItemCell cell, Ement? item, string slotName) in Slots.Zip(Heroes.Chosen.装备, ItemCatalogue.SlotNames))
        {
            if (item is null)
                cell.Clear();
            else
                cell.ShowItem(item, () => OpenWorn(item));
            cell.Caption?.Text = item is null ? slotName : "";
        }
    }

    protected override void OnShow() => Sta();

    private static float WornBonus(RoleData hero, MainStat stat) =>
        hero.装备.Aggregate(0f, (sum, item) => item?.Stat == stat ? sum + item.数值 : sum);

    private void ShowAttributes(RoleData hero)
    {
        (float Value, string Unit)[] rows =
        [
            (hero.Hp + WornBonus(hero, MainStat.Life), ""),
            (hero.At + WornBonus(hero, MainStat.Attack), ""),
            (hero.As, ""),
            (hero.Ch, "%"),
            (hero.Cd + WornBonus(hero, MainStat.CritDamage), "%"),
            (hero.De, "%"),
        ];
        for (int i = 0; i < rows.Length; i++)
            da[i].Text = Numbers.UpTo3Decimals(rows[i].Value) + rows[i].Unit;
    }

    private void OpenWorn(Ement item)
    {
        RoleData wearer = Heroes.Chosen;
        gbqban.Active = false;
        zbxs2.Active = true;
        NewMethod1(WornCard, item);
        anb.Offer("卸下", () => TakeOff(wearer, item));
    }

    private void TakeOff(RoleData wearer, Ement item)
    {
        if (Array.IndexOf(wearer.装备, item) is >= 0 and int slot)
        {
            wearer.装备[slot] = null;
            Equipment.Instance.Add(item);
        }
        RedrawWithWarehouse();
    }

    private void RedrawWithWarehouse()
    {
        Sta();
        warehouse.qh(warehouse.nnnnname);
    }
}
