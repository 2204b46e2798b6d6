namespace Tenfold;

public static partial class ArtifactCatalogue
{
    /// <summary>Where an artifact raises both, its crit damage is so many times its crit chance.</summary>
    private const float CritDamagePerChance = 5;

    /// <summary>The description in a list of held artifacts.</summary>
    public static string ListText(int id, int tier, int level)
    {
        float value = Value(id, tier) * level;
        return Descriptions.Fill(Rows[id].Template, value, CritDamagePerChance * value);
    }

    /// <summary>The description on an offer card, which is indented, and for the two that judge the opponent's life a word longer.</summary>
    /// <param name="level">The level held once the card is taken.</param>
    public static string CardText(int id, int tier, int level) =>
        "     " + ListText(id, tier, level).Replace("50%敌人", "50%的敌人", StringComparison.Ordinal);
}
