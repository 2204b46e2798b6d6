namespace Tenfold;

// The three artifact cards: their draw, the four actions on them, and the pick.
public sealed partial class ChooseSkill
{
    /// <summary>By artifact id: the percent chance of appearing that blessings have given it.</summary>
    public readonly int[] 神器祝福 = new int[ArtifactCatalogue.Count];

    /// <summary>By artifact id: whether it is banished.</summary>
    public readonly bool[] 神器驱逐 = new bool[ArtifactCatalogue.Count];

    /// <summary>The selected artifact card; it carries over from offer to offer.</summary>
    public int CS2 { get; private set; }

    /// <summary>The artifact offer's panel.</summary>
    public required ArtifactOfferView squi { get; init; }

    /// <summary>The number of banished artifacts.</summary>
    private int 驱逐的数量 => 神器驱逐.Count(banished => banished);

    private SkillAttributes SelectedArtifact => squi.Cards[CS2].Record;

    public void SelectArtifact(int card) => squi.Marks.Select(CS2 = card);

    public void ConfirmArtifact()
    {
        if (!squi.Node.IsShown)
            return;
        神器等级[SelectedArtifact.who, SelectedArtifact.Quality]++;
        squi.Node.Active = false;
        ArtifactEffects.ApplyPick(Hero, SelectedArtifact.who, SelectedArtifact.Quality);
        Skill_Refresh();
    }

    public void ResetArtifacts()
    {
        if (TrySpend(ref NR))
            DrawArtifactCards();
    }

    public void RefineArtifacts()
    {
        if (!TrySpend(ref Rs))
            return;
        for (int i = 0; i < squi.Cards.Count; i++)
            神器刷新2(i, 品质(), squi.Cards[i].Record.who);
    }

    public void BanishArtifact()
    {
        if (神器驱逐[SelectedArtifact.who] || 驱逐的数量 >= ArtifactCatalogue.Count - squi.Cards.Count || !TrySpend(ref Es))
            return;
        神器驱逐[SelectedArtifact.who] = true;
        刷新神器(CS2);
    }

    public void BlessArtifact()
    {
        if (TrySpend(ref BS))
            神器祝福[SelectedArtifact.who] += BlessingStep;
    }

    /// <summary>Writes artifact card <paramref name="i"/> for an artifact at a tier.</summary>
    public void 神器刷新2(int i, int Quality, int who)
    {
        if (who is >= 0 and < ArtifactCatalogue.Count)
            神器选择显示(squi.Cards[i], Quality, who, 神器name[who], ArtifactCatalogue.CardText(who, Quality, 神器等级[who, Quality] + 1));
    }

    /// <summary>Fills a card with artifact <paramref name="who2"/>, its name and its description.</summary>
    private void 神器选择显示(OfferCard tran, int Quality, int who2, string namee, string js)
    {
        tran.Write(namee, Paths.ArtifactIcon(who2), js);
        sh(tran, who2, Quality, 神器等级);
    }

    /// <summary>Draws artifact card <paramref name="i"/>.</summary>
    private void 刷新神器(int i)
    {
        int tier = 品质();
        int id = DrawBlessed(Enumerable.Range(0, ArtifactCatalogue.Count), 神器祝福, blessed => !神器驱逐[blessed])
            ?? Dice.Roll(0, ArtifactCatalogue.Count);
        while (神器驱逐[id])
            id = Dice.Roll(0, ArtifactCatalogue.Count);
        神器刷新2(i, tier, id);
    }

    private void OpenArtifactOffer()
    {
        squi.Node.Active = true;
        DrawArtifactCards();
        已获得神器显示();
    }

    private void DrawArtifactCards()
    {
        for (int i = 0; i < squi.Cards.Count; i++)
            刷新神器(i);
    }
}
