using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The icons of the stocked next-battle buffs, in up to two rows that stand on the strip's lower edge.</summary>
internal static class BuffStrip
{
    /// <param name="note">The pop-up, as large as the canvas.</param>
    public static Node Build(out Node note)
    {
        Button[] icons = [.. Enum.GetValues<LuckyBagKind>().Select(BuffIcon)];
        Button popup = Popup("战斗增益", 840, 660,
            Icon().At(330, 136, 180, 180).As(out Picture icon),
            Paragraph(size: 36).At(48, 328, 744, 160).As(out Label description),
            Text(size: LargeText, colour: Accent).Strong().At(48, 496, 744, 60).As(out Label count)).Named("BuffNote").Hidden();
        note = popup;
        return new GridLayout(10, new(92), new(8)) { CentresLastRow = true, Vertical = Alignment.End }
            .With(icons).Carrying(new buff_ui { gamess = icons, xssm = new(popup, icon, description, count) });
    }

    private static Button BuffIcon(LuckyBagKind kind) =>
        Tappable(new(Ink.WithAlpha(0.8f), 20) { Edge = Accent, EdgeWidth = 2 }, Icon(Paths.GoodsIcon(WarehouseGoods.Of(kind))).Filling(8))
            .Named($"Buff{kind}").Hidden();
}
