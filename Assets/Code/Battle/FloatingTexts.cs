using System.Numerics;

namespace Tenfold;

/// <summary>
/// The numbers and words over one combatant: a ring of texts, the newest taking the oldest's. A new text steps aside
/// for those that are there, and where it finds no room it replaces them, so that every one shown can be read.
/// </summary>
public sealed class FloatingTexts : Script
{
    private const int Capacity = 40;

    /// <summary>The canvas units in one unit of a text's place.</summary>
    private const float Unit = 120;

    /// <summary>How far to either side of the combatant its texts may reach.</summary>
    private const float Reach = 250;

    /// <summary>Where a text looks for room, from its own place outwards.</summary>
    private static readonly Vector2[] Sidesteps =
        [.. ((float[])[0, 56, -56, 112, -112]).SelectMany(down => ((float[])[0, -130, 130]).Select(right => new Vector2(right, down)))];

    private readonly Textxs[] ring = new Textxs[Capacity];
    private readonly List<Textxs> placed = new(Capacity);
    private int next;

    /// <summary>The texts taken since the last frame. In a late wave most are taken again before one is drawn.</summary>
    private int fresh;

    public static Colour SkillColour => new(0, 0, 1);

    public static Colour HealColour => new(0, 1, 0);

    /// <summary>Where the combatant is, from this node's top-left corner.</summary>
    public required Vector2 Origin { get; init; }

    /// <summary>Draws the height of a text that stands so far to the right of the combatant.</summary>
    public static Vector2 DrawPlace(float right = 0) => new(right, Dice.Between(1, 2));

    /// <param name="colour">The template's when null.</param>
    public void Show(Vector2 place, string word, Colour? colour = null) => Take(place, colour, critical: false).Write(word);

    /// <param name="colour">The template's when null.</param>
    public void Show(Vector2 place, float number, Colour? colour = null, bool critical = false) => Take(place, colour, critical).Write(number);

    public void Clear() => Array.ForEach(ring, text => text.Retire());

    protected override void OnCreate()
    {
        for (int i = 0; i < Capacity; i++)
            ring[i] = Node.Add(Load.Copy(Paths.FloatingText)).Get<Textxs>();
    }

    protected override void OnFrame()
    {
        if (fresh == 0)
            return;
        placed.Clear();
        for (int age = Capacity; age > 0; age--)
        {
            Textxs text = ring[(next + Capacity - age) % Capacity];
            if (!text.IsLive)
                continue;
            if (age <= fresh)
                Place(text);
            placed.Add(text);
        }
        fresh = 0;
    }

    private Textxs Take(Vector2 place, Colour? colour, bool critical)
    {
        Textxs text = ring[next];
        text.Begin(Origin + new Vector2(place.X, -place.Y) * Unit, colour, critical);
        next = (next + 1) % Capacity;
        fresh++;
        return text;
    }

    private void Place(Textxs text)
    {
        text.Typeset();
        Vector2 wanted = text.Centre;
        foreach (Vector2 sidestep in Sidesteps)
        {
            text.Centre = WithinReach(text, wanted + sidestep);
            if (Beneath(text) is null)
                return;
        }
        text.Centre = WithinReach(text, wanted);
        while (Beneath(text) is { } older)
        {
            older.Retire();
            placed.Remove(older);
        }
    }

    private Vector2 WithinReach(Textxs text, Vector2 centre)
    {
        float room = Reach - text.InkSize.X / 2;
        return centre with { X = Math.Clamp(centre.X, Origin.X - room, Origin.X + room) };
    }

    private Textxs? Beneath(Textxs text)
    {
        foreach (Textxs other in placed)
        {
            Vector2 gap = Vector2.Abs(other.Centre - text.Centre) - (other.InkSize + text.InkSize) / 2;
            if (gap.X < 0 && gap.Y < 0)
                return other;
        }
        return null;
    }
}
