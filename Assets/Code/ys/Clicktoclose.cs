namespace Tenfold;

/// <summary>Makes its button remove itself, and all that is on it, when tapped.</summary>
public sealed class Clicktoclose : Script
{
    protected override void OnCreate() => ((Button)Node).OnClick(Node.Destroy);
}
