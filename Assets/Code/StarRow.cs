namespace Tenfold;

/// <summary>Five stars that count to ten: first each turns half, then each turns full.</summary>
public sealed class StarRow(Node row)
{
    public const int Length = 5;

    public Node Node => row;

    public void Show(int count)
    {
        for (int i = 0; i < Length; i++)
            ((Picture)row[i]).Sprite = Load.Sprite(count > Length + i ? Paths.FullStar : count > i ? Paths.HalfStar : Paths.EmptyStar);
    }
}
