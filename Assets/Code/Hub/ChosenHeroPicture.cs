namespace Tenfold;

/// <summary>Keeps its picture showing the hero chosen for the next battle.</summary>
/// <param name="pathOf">The sprite's path for a hero.</param>
public sealed class ChosenHeroPicture(Func<int, string> pathOf) : Script
{
    private int shown = -1;

    protected override void OnShow() => OnFrame();

    protected override void OnFrame()
    {
        if (shown == Viewcharacterattributesandlevelup.whoHero)
            return;
        shown = Viewcharacterattributesandlevelup.whoHero;
        ((Picture)Node).Sprite = Load.Sprite(pathOf(shown));
    }
}
