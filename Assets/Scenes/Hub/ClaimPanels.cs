/*
 * Lays out four claim cards in a grid, two for each currency, under a countdown to the refill. The
 * local functions Free and ForVideo make the button, pass it to Card, create the claim from the
 * panel that Card hands back, and then connect the tap. That order is forced, as the claim needs
 * the panel and the tap needs the claim.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The two free claims and the two for a video.</summary>
internal static class ClaimPanels
{
    public static Node Build(Example bridge, DailyActive activity)
    {
        // The label is placed above the grid, while its countdown goes to the free gold claim
        // alone.
        Label countdown = MallPage.RefreshCountdown(out CountdownText untilRefill);

        // Takes a factory rather than a claim, because the panel doesn't exist until Card has run.
        Node Free(Currency currency, Func<ClaimPanel, TimedClaim> create)
        {
            Button button = MainButton("免费领取", LargeText).Named($"Free{currency}");
            Box card = Card(currency, button, activity, out ClaimPanel panel);
            TimedClaim claim = create(panel);
            button.OnClick(claim.Receive);
            return card.Carrying(claim);
        }

        Node ForVideo(Currency currency, Func<ClaimPanel, VideoClaim> create)
        {
            Button button = PlainButton("观看领取", LargeText).Named($"Video{currency}").With(Icon(Paths.VideoIcon).At(68, 22, 56, 56));
            Box card = Card(currency, button, activity, out ClaimPanel panel);
            VideoClaim claim = create(panel);
            // One tap calls both: the card's own claim, then the bridge that the two video cards
            // share.
            button.OnClick(claim.ShowRewardAd).OnClick(bridge.ShowRewardAd);
            return card.Carrying(claim);
        }

        // The free gold comes first, so that the others are drawn after its refill.
        return Group(countdown, Grid(2, 506, 360, 20,
            Free(Currency.Gold, panel => new Free_coins(panel) { timetext = untilRefill }),
            Free(Currency.Soul, panel => new FreeSoulCrystal(panel)),
            ForVideo(Currency.Gold, panel => new AdvertisingCoins(panel)),
            ForVideo(Currency.Soul, panel => new AdvertisingSoulCrystal(panel))).At(Margin, 300, PageWidth, 740));
    }

    private static Box Card(Currency currency, Button button, DailyActive activity, out ClaimPanel panel)
    {
        // Whatever isn't gold is drawn as soul crystal, so a further currency would need its own
        // case here.
        bool gold = currency == Currency.Gold;
        Box card = Panel(
            Icon(Paths.Cell(gold ? QualityColour.Orange : QualityColour.Purple)).At(24, 28, 172, 172)
                .With(Icon(currency.IconPath()).Filling(28)),
            Title($"{TimedClaim.Amount(currency)} {(gold ? "金币" : "魂晶")}", 48).Left().At(220, 26, 262, 68),
            Text("剩余次数", 30, Dim).Left().At(220, 104, 130, 44),
            Text().Strong().Left().At(356, 104, 120, 44).Named("ClaimsLeft").As(out Label left),
            Text("冷却", 30, Dim).Left().At(220, 152, 70, 44),
            Text().Strong().Left().At(296, 152, 186, 44).Named("Cooldown").As(out Label cooldown),
            button.At(24, 230, 458, 100).With(Shape(RedFill, Text(size: 30).Strong().As(out Label badge)).At(384, 24, 52, 52)),
            Shade(radius: GoldStyle.Radius).At(24, 230, 458, 100).Blocking().As(out Box cover));
        // Built last, from labels that the tree above has filled in. The cover has the button's
        // rectangle and blocks taps while shown.
        panel = new(new(cooldown), cover, left, badge, activity, PopupTemplates.Reward);
        return card;
    }
}
