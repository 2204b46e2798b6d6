/*
 * Builds two hidden dialogs, one for the daily check-in and one for the rewards that activity
 * points earn, and hands their widgets to the scripts that run them. Each builder lays out the
 * tree first, catching labels, covers and buttons in variables, then creates the script around
 * them, wires the clicks and attaches the script to the panel. The caller gets the script and
 * reaches the panel through its Node. Closing only deactivates the panel, so the same tree serves
 * the next opening.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The check-in and the daily activity.</summary>
internal static class DailyPanels
{
    /// <summary>
    /// RewardCount must be a multiple of ActivityPages: the division drops a remainder, and the
    /// leftover rows would then form an extra page with no place in looks.
    /// </summary>
    private const int ActivityPages = 3, RewardsPerPage = DailyActive.RewardCount / ActivityPages;

    public static Dailycheckin CheckIn()
    {
        Box calendar = Shape(new(Bright, Colour.Hex(0xd9d2e8), 28) { Edge = Ink, EdgeWidth = 4, Shadow = 10 },
            Shape(RedFill with { Radius = 24, Gloss = 0.12f }).At(4, 4, 452, 104),
            Text(size: 48).Strong().Right().At(20, 14, 250, 84).As(out Label year),
            Text(size: 48).Strong().Left().At(284, 14, 156, 84).As(out Label month),
            Text(size: 140, colour: Ink).Strong().At(20, 130, 420, 220).As(out Label day));
        // The "done" well has the same corner and width as the check-in button, comes after it and
        // blocks taps, so showing it is enough to put the button out of reach.
        Box panel = Dialog("每日签到", 800, 1000,
            calendar.At(170, 150, 460, 380),
            Row(12, Text("今日奖励", 36, Dim).Sized(160, 72), SoulReward(Dailycheckin.Reward)).At(0, 570, 800, 72),
            MainButton("立即签到").At(170, 686, 460, 120).As(out Button checkIn),
            Well(Icon(Paths.TickIcon).At(56, 32, 64, 64), Text("今日已签到", 44, Accent).Strong().At(130, 0, 280, 128))
                .At(170, 686, 460, 128).Blocking().Hidden().As(out Box done),
            PlainButton("关闭", LargeText).At(170, 848, 460, 104).As(out Button close));
        // The order year, month, day matters beyond this script, since HubScene passes text[0],
        // text[1] and text[2] on to the save manager by position.
        var script = new Dailycheckin { yjqd = done, text = [year, month, day], hdjlyzt = PopupTemplates.Reward };
        checkIn.OnClick(script.DoCheckIn);
        close.OnClick(() => panel.Active = false);
        return panel.Hidden().Attach(script);
    }

    public static DailyActive Activity()
    {
        Node[] covers = new Node[DailyActive.RewardCount], marks = new Node[DailyActive.RewardCount], looks = new Node[ActivityPages];
        // Only the index of covers is used here; its elements are still null and are filled,
        // together with marks, as each row is built. The spread runs the query at once, so both
        // arrays are complete before the script receives them.
        Node[] rows = [.. covers.Select((_, reward) => RewardRow(reward, out covers[reward], out marks[reward]))];
        // Five rows of 128 with four gaps of 14 fill the 696 units of height. The pages share one
        // frame, so one should be visible at a time.
        Node[] pages = [.. rows.Chunk(RewardsPerPage).Select(page => Grid(1, 864, 128, 14, page).At(0, 440, 940, 696))];
        Button[] tabs = [.. pages.Select((_, page) =>
            TabButton($"{Points(page * RewardsPerPage)} - {Points((page + 1) * RewardsPerPage - 1)}", out looks[page], 36))];
        Box panel = Dialog("每日活跃", 940, 1320,
        [
            Pill(Edge,
                Text("今日活跃度", 36, Dim).Left().At(40, 0, 210, 84),
                Text(size: 52, colour: Accent).Strong().Right().At(250, 0, 100, 84).Named("ActivityPoints").As(out Label points),
                Text($"/ {DailyActive.MostPoints}", 36, Dim).Left().At(362, 6, 100, 78)).At(230, 140, 480, 84),
            Text("在商城每看完一个视频得 1 点，奖励自动发放，每日零点重置", SmallText, Dim).At(38, 244, 864, 48),
            Grid(ActivityPages, 280, 92, 12, tabs).At(0, 322, 940, 92),
            .. pages,
            PlainButton("关闭", LargeText).At(290, 1170, 360, 108).As(out Button close),
        ]);
        var script = new DailyActive { mask = covers, mask2 = marks, gz = pages, ys = looks, Points = points, hdjlyzt = PopupTemplates.Reward };
        // Each tab passes its index, which is also the index of its page in gz and of its look in
        // ys.
        tabs.OnClick(script.gzgz);
        close.OnClick(() => panel.Active = false);
        return panel.Hidden().Attach(script);
    }

    /// <summary>
    /// Rewards count from zero, so reward 0 needs one step of points and reward 4 needs five.
    /// </summary>
    private static int Points(int reward) => (reward + 1) * DailyActive.PointsPerReward;

    /// <summary>
    /// A row starts locked: the cover is active over the text and the amount, while the mark that
    /// takes the same place as the lock status is hidden.
    /// </summary>
    private static Box RewardRow(int reward, out Node cover, out Node mark) => Shape(
        PanelStyle with { Top = Colour.Hex(0x4a4590), Bottom = Colour.Hex(0x353068), Shadow = 0 },
        Text($"活跃度 {Points(reward)}", LargeText).Strong().Left().At(36, 0, 300, 128),
        SoulReward(DailyActive.Amount(reward)).At(370, 28, 190, 72),
        cover = Shade(0.4f, PanelStyle.Radius).With(Status(Paths.LockIcon, "未达成", Dim)),
        mark = Status(Paths.TickIcon, "已领取", Accent).Hidden());

    private static Node Status(string icon, string caption, Colour colour) =>
        Group(Icon(icon).At(644, 36, 56, 56), Text(caption, 36, colour).Strong().Left().At(714, 0, 130, 128));

    private static Node SoulReward(int amount) =>
        Group(Icon(Paths.SoulIcon).At(0, 0, 72, 72), Text($"X{amount}", 44).Strong().Left().At(84, 0, 106, 72)).Sized(190, 72);
}
