namespace Tenfold;

/// <summary>The hub's quit button.</summary>
public sealed class Exi_Game : Script
{
    public void Quit() => World.Current.Quit();
}
