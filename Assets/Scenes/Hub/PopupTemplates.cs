using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The templates of the reward popups.</summary>
internal static class PopupTemplates
{
    /// <summary>A new popup for one currency or good.</summary>
    public static RewardPopup Reward()
    {
        RewardPopup.Entry item = Entry(), currency = Entry();
        return new(Frame(720, 600, item.Node, currency.Node), item, currency);
    }

    /// <summary>A popup's panel, which a tap anywhere closes. Its top 130 and bottom 90 units are taken.</summary>
    public static Button Frame(float width, float height, params IEnumerable<Node> content) =>
        Popup("获得奖励", width, height, content).Named("RewardPopup").Carrying(new Clicktoclose());

    private static RewardPopup.Entry Entry()
    {
        Node entry = Group(
            Icon(Paths.Cell(QualityColour.Orange)).At(240, 0, 240, 240).With(Icon().Filling(28).As(out Picture icon)),
            Text(size: 56).Strong().Outlined().At(Margin, 252, 672, 72).As(out Label amount),
            Text(colour: Accent).At(Margin, 324, 672, 44).As(out Label caption));
        return new(entry.At(0, 140, 720, 370).Hidden(), icon, caption, amount);
    }
}
