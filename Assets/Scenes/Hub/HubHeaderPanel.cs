using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The top of the hub: the account's level, the settings button and the currencies.</summary>
internal static class HubHeaderPanel
{
    public static HubHeader Build(Musicvolume settings)
    {
        Node account = Group(
            Icon().At(24, 16, 132, 132).Carrying(new ChosenHeroPicture(Paths.Avatar)),
            Text("Lv:", 36).Strong().Left().At(176, 30, 64, 52),
            Text(size: 36).Strong().Left().At(240, 30, 300, 52).As(out Label level),
            Bar(GreenFill, out Mask progress).At(172, 88, GameLevel.BarWidth + 8, 34));
        Node equipmentHeading = Group(
            Icon(Paths.TabIcon(HubTab.Equipment)).At(32, 24, 116, 116),
            Title("装备工坊", 48).Left().At(172, 22, 400, 64),
            Text("用星铁强化、洗练装备，分解装备可得星铁", SmallText, Dim).Left().At(172, 90, 660, 44));
        Box header = Panel(
            account.Carrying(new GameLevel { text = level, rect = progress }),
            equipmentHeading,
            PlainButton("设置").At(860, 32, 148, 92).OnClick(settings.xs),
            CurrencyBar().At(16, 156, 1000, 60));
        return new(header.At(Margin, Margin, PageWidth, 230), account, equipmentHeading);
    }

    /// <summary>What stands at the top of a page that has no header.</summary>
    public static Box BalancesOnly() => Panel(CurrencyBar().At(16, 12, 1000, 60)).At(Margin, Margin, PageWidth, 84);

    /// <summary>The three balances side by side, in a row 1000 wide and 60 high.</summary>
    public static Node CurrencyBar()
    {
        Label[] amounts = [.. Enum.GetValues<Currency>().Select(currency => Text(size: 34).Strong().Right().At(72, 0, 224, 56).Named($"{currency}Balance"))];
        return Row(20, amounts.Select((amount, i) => Pill(Edge, Icon(((Currency)i).IconPath()).At(2, -2, 60, 60), amount).Sized(316, 56)))
            .Carrying(new Moneydata { text = amounts });
    }
}
