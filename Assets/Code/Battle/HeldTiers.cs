namespace Tenfold;

/// <summary>Walks, without allocating, the tiers at which a grid holds a skill or an artifact. A tier's level runs from 1 to 5.</summary>
public struct HeldTiers(int[,] grid, int id)
{
    private int tier = -1;

    public readonly (int Copies, int Level) Current => (grid[id, tier], tier + 1);

    public readonly HeldTiers GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++tier < QualityColour.Count)
        {
            if (grid[id, tier] > 0)
                return true;
        }
        return false;
    }
}
