namespace Tenfold.Scenes;

/// <summary>The templates that the battle copies.</summary>
internal static class BattleTemplates
{
    public static void AddTo(ResourceCatalog catalog)
    {
        foreach (int hero in Enumerable.Range(0, Heroes.Count))
            catalog.Add(Paths.HeroTemplate(hero), () => new Node().Carrying(new player_AttributesandAttack { who = hero }));
    }
}
