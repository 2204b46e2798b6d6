using System.Numerics;

namespace Tenfold;

/// <summary>The numbers and words over one combatant: a ring of texts, the newest taking the oldest's.</summary>
public sealed class FloatingTexts : Script
{
    public const int Capacity = 40;

    /// <summary>The canvas units in one unit of a text's place.</summary>
    private const float Unit = 120;

    /// <summary>Texts that follow one another stand side by side, so that a volley can be read.</summary>
    private static readonly float[] Lanes = [0, -100, 100, -50, 50];

    private readonly Textxs[] ring = new Textxs[Capacity];
    private int next;

    public static Colour SkillColour => new(0, 0, 1);

    public static Colour HealColour => new(0, 1, 0);

    /// <summary>Where the combatant is within this node, y up.</summary>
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

    private Textxs Take(Vector2 place, Colour? colour, bool critical)
    {
        Textxs text = ring[next];
        Vector2 size = text.Node.Size, centre = Origin + place * Unit;
        float left = centre.X - size.X / 2 + (place.X == 0 ? Lanes[next % Lanes.Length] : 0);
        text.Begin(new(Math.Clamp(left, 0, World.CanvasSize.X - size.X), centre.Y + size.Y / 2), colour, critical);
        next = (next + 1) % Capacity;
        return text;
    }
}
