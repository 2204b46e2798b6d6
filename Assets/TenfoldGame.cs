using Tenfold.Art;
using Tenfold.Scenes;

namespace Tenfold;

/// <summary>The game as a host sees it.</summary>
public static class TenfoldGame
{
    public const string Title = "十杰对决";

    /// <summary>Begins as a new process does: all shared state at its defaults, and the consent scene requested.</summary>
    public static World Start(Services services, GameSettings settings)
    {
        GameSettings.Current = settings;
        SharedState.Reset();
        var world = new World(services, Resources, BuildScene);
        world.LoadScene(SceneNames.Consent);
        return world;
    }

    /// <summary>Everything that the game loads by path.</summary>
    public static ResourceCatalog Resources { get; } = CollectResources();

    private static ResourceCatalog CollectResources()
    {
        var catalog = new ResourceCatalog();
        HeroArt.AddTo(catalog);
        Sounds.AddTo(catalog);
        IconArt.AddTo(catalog);

        BattleTemplates.AddTo(catalog);
        return catalog;
    }

    private static Node BuildScene(string name) => name switch
    {
        SceneNames.Consent => ConsentScene.Build(),
        SceneNames.Hub => HubScene.Build(),
        SceneNames.Battle => BattleScene.Build(),
        _ => throw new ArgumentException($"There is no scene '{name}'.", nameof(name)),
    };
}
