namespace Tenfold;

// Six gains of base values, of which the player takes one.
public sealed partial class ChooseSkill
{
    private static readonly (string Label, string Suffix, float[] Gains, Action<player_AttributesandAttack, float> Raise)[] StatOfferTable =
    [
        ("生命值上限+", "", [10, 20, 30, 40, 50], (hero, gain) => hero.fHpMax += gain),
        ("基础攻击力+", "", [0.5f, 1, 1.5f, 2, 2.5f], (hero, gain) => hero.fAt += gain),
        ("基础攻速+", "", [0.005f, 0.01f, 0.015f, 0.02f, 0.025f], (hero, gain) => hero.fAs += gain),
        ("基础闪避率+", "%", [0.5f, 1, 1.5f, 2, 2.5f], (hero, gain) => hero.fDe += gain),
        ("基础暴击率+", "%", [0.5f, 1, 1.5f, 2, 2.5f], (hero, gain) => hero.fCh += gain),
        ("基础暴伤+", "%", [2, 4, 6, 8, 10], (hero, gain) => hero.fCd += gain),
    ];

    private static readonly TierWeights StatWeights = new(White: 30, Green: 30, Blue: 25, Purple: 15, Orange: 10);

    /// <summary>By row: what the stat offers of this battle have given.</summary>
    private readonly float[] fls = new float[StatRows];

    private readonly float[] offeredGains = new float[StatRows];

    /// <summary>The selected row; it carries over from offer to offer.</summary>
    private int who;

    public static int StatRows => StatOfferTable.Length;

    /// <summary>The stat offer's panel.</summary>
    public required StatOfferView xzsx { get; init; }

    /// <summary>Selects a row of the stat offer.</summary>
    public void xzwho(int who) => xzsx.Marks.Select(this.who = who);

    public void ConfirmStat()
    {
        if (!xzsx.Node.IsShown)
            return;
        StatOfferTable[who].Raise(Hero, offeredGains[who]);
        fls[who] += offeredGains[who];
        xzsx.Node.Active = false;
        Skill_Refresh();
    }

    private static string StatText(int row, float amount) => StatOfferTable[row].Label + Numbers.General(amount) + StatOfferTable[row].Suffix;

    private void OpenStatOffer()
    {
        xzsx.Node.Active = true;
        for (int row = 0; row < StatRows; row++)
        {
            int tier = StatWeights.Draw();
            offeredGains[row] = StatOfferTable[row].Gains[tier];
            xzsx.Gains[row].ShowTier(tier);
            xzsx.Gains[row].Name.Text = StatText(row, offeredGains[row]);
            xzsx.Totals[row].Text = StatText(row, fls[row]);
        }
    }
}
