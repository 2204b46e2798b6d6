namespace Tenfold.Tests;

/// <summary>A fresh game in the hub, and the ranges by which the draft's draws are told apart.</summary>
public abstract class DraftTest(DriverOptions? options = null)
{
    protected static readonly (int, int) TierDraw = (0, 1050), PercentDraw = (0, 100);

    protected GameDriver Game { get; } = new(options);

    protected ChooseSkill Draft => Game.Draft;

    protected static player_AttributesandAttack Hero => player_AttributesandAttack.Tagged(Tags.Player);

    protected static (int Id, int Tier)[] Offered(IEnumerable<OfferCard> cards) => [.. cards.Select(card => (card.Record.who, card.Record.Quality))];

    /// <summary>A row of stars as one digit each: 0 empty, 1 half, 2 full.</summary>
    protected static string Stars(StarRow row)
    {
        Sprite?[] looks = [Load.Sprite(Paths.EmptyStar), Load.Sprite(Paths.HalfStar), Load.Sprite(Paths.FullStar)];
        return string.Concat(row.Node.Children.Select(star => Array.IndexOf(looks, ((Picture)star).Sprite)));
    }

    /// <summary>Puts an item with these affixes on the hero.</summary>
    protected static void WearAffixes(EquipmentSlot slot, params (int Kind, int Amount, string Colour)[] affixes)
    {
        var item = new Ement("黑铁铠", 1, ItemCatalogue.SlotNames[(int)slot], "白色", 0) { 词条max = affixes.Length };
        for (int i = 0; i < affixes.Length; i++)
            (item.技能[i], item.技能等级[i], item.词条品质[i]) = affixes[i];
        mysql_Database.allRoles[0].装备[(int)slot] = item;
    }

    protected void StartWithAllActions()
    {
        WearAffixes(EquipmentSlot.Body, [.. Enumerable.Range(0, AffixKind.FirstSkill).Select(kind => (kind, 3, "白色"))]);
        Game.StartBattle();
    }

    /// <summary>From an offer: picks, and hands off as if the opponent of that wave had fallen.</summary>
    /// <param name="draws">The first draws of the hand-off.</param>
    protected void WinWave(int wave, params int[] draws)
    {
        Game.Pick();
        (ChooseSkill.Level, ChooseSkill.isCS) = (wave, true);
        Game.Random.Script(draws);
        Draft.Extract_Skill();
        Game.Frame();
    }
}
