namespace Tenfold;

// The three skill cards: their draw, and the four actions on them.
public sealed partial class ChooseSkill
{
    private const int Offerable = -1, Banished = 0;

    /// <summary>A skill held so often at a tier is no longer offered at that tier.</summary>
    private const int FullCopies = 10;

    /// <summary>The percent that one blessing adds to the chance of appearing.</summary>
    private const int BlessingStep = 10;

    /// <summary>The most skill banishes on even and on odd waves.</summary>
    private const int plpcxxsjmax = 137, plpcxxsjmax2 = 47;

    /// <summary>By skill id: -1 while it can be offered, 0 once it is banished.</summary>
    public readonly int[] plpcxx = new int[SkillCatalogue.Count];

    /// <summary>By skill id: the percent chance of appearing that blessings have given it.</summary>
    public readonly int[] plglxx = new int[SkillCatalogue.Count];

    /// <summary>The skill banishes made on even and on odd waves.</summary>
    private int plpcxxsj, plpcxxsj2;

    /// <summary>The pool of even waves: school skills.</summary>
    public static int[] lpjhysm => SkillCatalogue.SchoolPool;

    /// <summary>The pool of odd waves: combination skills.</summary>
    public static int[] tyjhysm => SkillCatalogue.ComboPool;

    /// <summary>The selected skill card; it carries over from offer to offer.</summary>
    public int CS { get; private set; }

    public required IReadOnlyList<OfferCard> SkillCards { get; init; }

    /// <summary>The masks over the skill cards that are not selected.</summary>
    public required SelectionMarks maskxz { get; init; }

    private static bool IsOddWave => Level % 2 != 0;

    private static int[] Pool => IsOddWave ? tyjhysm : lpjhysm;

    /// <summary>Selects a skill card.</summary>
    public void xz(int who) => maskxz.Select(CS = who);

    /// <summary>Reset: draws all three cards again.</summary>
    public void Number()
    {
        if (!TrySpend(ref NR))
            return;
        for (int i = 0; i < SkillCards.Count; i++)
            RedrawSkillCard(i);
    }

    /// <summary>Refine: each card keeps its skill and gets a new tier.</summary>
    public void Refining_skills()
    {
        if (!TrySpend(ref Rs))
            return;
        for (int i = 0; i < SkillCards.Count; i++)
            NewMethod(i, 品质(), SkillCards[i].Record.who);
    }

    /// <summary>Banish: the selected card's skill never comes again, and that card is drawn anew.</summary>
    public void Exorcism_skill()
    {
        ref int tally = ref IsOddWave ? ref plpcxxsj2 : ref plpcxxsj;
        if (tally >= (IsOddWave ? plpcxxsjmax2 : plpcxxsjmax) || !TrySpend(ref Es))
            return;
        tally++;
        plpcxx[SkillCards[CS].Record.who] = Banished;
        RedrawSkillCard(CS);
    }

    /// <summary>Bless: the selected card's skill comes more often in later draws.</summary>
    public void Blessing_Skill()
    {
        if (TrySpend(ref BS))
            plglxx[SkillCards[CS].Record.who] += BlessingStep;
    }

    /// <summary>Draws the tier of a skill or artifact card.</summary>
    public int 品质() => OfferWeights.Draw();

    /// <summary>Draws the skill of a card of that tier from the present wave's pool.</summary>
    /// <param name="is无尽模式">The endless mode also offers skills that are held in full, though blessings pass them over.</param>
    public int NewMethod1(int 品质, bool is无尽模式)
    {
        bool HasRoom(int id) => plpcxx[id] == Offerable && plxx[id, 品质] < FullCopies;

        // With no room left in the whole pool the draw would never end. Banishes are too few to empty a pool.
        bool capWaived = is无尽模式 || !Pool.Any(HasRoom);
        while (true)
        {
            int id = DrawBlessed(Pool, plglxx, HasRoom) ?? Pool[Dice.Roll(0, Pool.Length)];
            if (capWaived ? plpcxx[id] == Offerable : HasRoom(id))
                return id;
        }
    }

    /// <summary>Writes skill card <paramref name="i"/> for a skill at a tier.</summary>
    public void NewMethod(int i, int Quality, int who)
    {
        if (who is >= 0 and < SkillCatalogue.Count)
            NewMethod2(i, Quality, who, jnname[who], SkillCatalogue.CardText(who, Quality, plxx[who, Quality] + 1));
    }

    /// <summary>Fills skill card <paramref name="who"/> with skill <paramref name="who2"/>, its name and its description.</summary>
    private void NewMethod2(int who, int Quality, int who2, string namee, string js)
    {
        SkillCards[who].Write(namee, Paths.SkillIcon(who2), js);
        sh(SkillCards[who], who2, Quality, plxx);
    }

    /// <summary>Writes a card's record, plate and marker, and the stars that taking it would reach.</summary>
    private static void sh(OfferCard tran, int who, int Quality, int[,] held)
    {
        (tran.Record.who, tran.Record.Quality) = (who, Quality);
        tran.Stars.Show(held[who, Quality] + 1);
        tran.Plate.ShowTier(Quality);
        tran.Edges.ShowOnly(Quality);
        tran.HeldMarker.Active = held[who, Quality] > 0;
        tran.NewMarker.Active = !tran.HeldMarker.Active;
    }

    /// <summary>The blessing pass: one draw for each id in turn, until one that is eligible beats its draw.</summary>
    private static int? DrawBlessed(IEnumerable<int> ids, int[] chances, Func<int, bool> eligible)
    {
        foreach (int id in ids)
        {
            if (Dice.Roll(0, 100) < chances[id] && eligible(id))
                return id;
        }
        return null;
    }

    private void OpenSkillOffer()
    {
        Node.Active = true;
        for (int i = 0; i < SkillCards.Count; i++)
            DrawSkillCard(i);
    }

    private void DrawSkillCard(int i)
    {
        int tier = 品质();
        NewMethod(i, tier, NewMethod1(tier, is是无尽模式));
    }

    /// <summary>The wave has advanced since the offer was drawn, so it is put back to reach the same pool.</summary>
    private void RedrawSkillCard(int i)
    {
        Level--;
        DrawSkillCard(i);
        Level++;
    }
}
