using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The two fighters and their attribute panels.</summary>
internal static class Arena
{
    public static Node Build() => Group(Group().Carrying(new player_Generate()), Group().Carrying(new Enemy_Generate()));
}
