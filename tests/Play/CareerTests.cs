/*
 * Plays long stretches of the game through the driver's taps and then checks the static game state
 * that results. The first test runs three sessions a day for six days: each collects gifts, shops,
 * opens goods and improves the hero before two battles, and Try notes in the shared set done which
 * optional controls were tapped. At the end that set must cover a list of actions, which proves
 * that the career reached them. The other two tests start from a strengthened hero and check how
 * far it gets and what remains after a restart.
 */
namespace Tenfold.Tests;

/// <summary>The whole game, played by taps alone.</summary>
public class CareerTests
{
    private const string Warehouse = "WarehouseGrid";

    private readonly GameDriver game = new();
    /// <summary>
    /// xUnit builds a new instance for each test, so neither the driver nor this set carries over
    /// between tests.
    /// </summary>
    private readonly HashSet<string> done = [];

    [Fact]
    public void ANewPlayerGrowsStrongerDayByDay()
    {
        for (int day = 1; day <= 6; day++)
        {
            foreach (int hour in (int[])[7, 13, 19])
            {
                // The clock moves only after quitting, so the relaunch is what meets the new hour.
                // Day 1 plays on 2 March and day 6 on 7 March.
                game.Quit();
                game.SetClock(new(2025, 3, 1 + day, hour, 0, 0));
                game.Relaunch();
                CollectGifts();
                Shop();
                OpenGoods();
                Improve();
                for (int battle = 0; battle < 2; battle++)
                {
                    game.StartBattle();
                    game.PlayToTheEnd(choose: Hardest);
                    game.GoHome();
                }
            }
        }
        game.Restart();

        // The expected subset comes first: done may hold more, such as SoulSlot0, but must hold
        // all of these.
        Assert.Superset(new HashSet<string> { "立即签到", "FreeGold", "VideoSoul", "发牌", "bought", "opened", "穿戴", "强化", "RankUp" }, done);
        Assert.True(Level_Selection.Unlock_Level >= 2);
        Assert.Contains(mysql_Database.allRoles, hero => hero.Class > 0);
        Assert.Contains(Heroes.Chosen.装备, item => item?.阶级 > 0);
        Assert.True(TechTree.All[0].Completion > 0);
        Assert.Empty(game.Outside.Errors);
    }

    [Fact]
    public void AStrongHeroWinsTheLastStage()
    {
        game.MakeStrong();
        game.StartBattle();
        game.PlayToTheEnd(choose: Hardest);

        Assert.True(game.Sees("战斗胜利"), $"Fell at wave {ChooseSkill.Level}.");
        game.GoHome();
        game.Restart();
        Assert.Equal((560 * 300, 99), (Moneydata.Gold_coin, Level_Selection.Unlock_Level));
        Assert.InRange(Equipment.Instance.Count, 4, 16);
    }

    [Fact]
    public void AStrongHeroPassesWave300OfTheEndlessMode()
    {
        game.MakeStrong();
        game.StartBattle(GameMode.Endless);
        // Only from wave 300 on does a wave drop an item.
        while (Equipment.Instance.Count < 5)
        {
            game.Pick(Hardest);
            // The loop has no bound of its own, so a lost fight or a settled draft has to end it
            // here.
            Assert.True(game.Fight() && !game.Draft.IsSettled, $"Stopped at wave {ChooseSkill.Level}.");
        }

        Assert.True(game.Sees("关卡: 300/∞"));
        game.GiveUp();
        game.GoHome();
        game.Restart();
        Assert.Equal(5, Equipment.Instance.Count);
    }

    /// <summary>The card of the highest tier, a skill that deals damage counting threefold.</summary>
    private static int Hardest(IReadOnlyList<SkillAttributes> cards) =>
        cards.Index().MaxBy(card => (card.Item.Quality + 1) * (DealsDamage(card.Item.who) ? 3 : 1)).Index;

    /// <summary>
    /// Codes from FirstGain on never count as damage, and school skills count by their slot. In
    /// Hardest a damage card of quality 1 scores (1 + 1) * 3 = 6 and beats another card of quality
    /// 4, which scores 5.
    /// </summary>
    private static bool DealsDamage(int skill) => skill < SkillCatalogue.FirstEffect
        ? SkillCatalogue.AsSchoolSkill(skill).Slot >= SkillSlot.AttackDamage
        : skill < SkillCatalogue.FirstGain;

    /// <summary>Taps a control if it can be tapped, sits through any video, and closes the popups.</summary>
    private bool Try(string control)
    {
        if (!game.CanTap(control))
            return false;
        game.Tap(control);
        // This records the tap and not its outcome, which is why Shop reads the stock before it
        // notes a purchase.
        done.Add(control);
        while (game.FindAll("Video").Any())
            game.Frame(0.25);
        while (game.CanTap("RewardPopup"))
            game.Tap("RewardPopup");
        return true;
    }

    /// <summary>
    /// A press before a video has loaded is logged as an error, and the career test demands an
    /// empty error list.
    /// </summary>
    private void WaitForVideo() => game.Seconds(4.5);

    private void CollectGifts()
    {
        game.Tap("签到");
        Try("立即签到");
        game.Tap("关闭");
        game.Tap("TabMall");
        game.Tap("福利");
        WaitForVideo();
        Try("FreeGold");
        Try("VideoSoul");
        if (Try("发牌"))
        {
            game.Tap("Card2");
            game.Tap("收下");
        }
    }

    private void Shop()
    {
        game.Tap("商店");
        for (int slot = 0; slot < Lotterytime.SlotsPerShop; slot++)
        {
            WaitForVideo();
            Try($"VideoSlot{slot}");
            Try($"SoulSlot{slot}");
            if (Lotterytime.SoulStoneItem[slot, 1] == 1)
                done.Add("bought");
        }
    }

    private void OpenGoods()
    {
        game.Tap("TabHero");
        game.Tap("WarehouseGoods");
        // The names are copied first because using a good can change the grid that is being read.
        foreach (string good in game.CellsOf(Warehouse).Select(cell => cell.Name).Where(name => name != "").ToArray())
        {
            game.Tap("全部使用");
            game.TapCell(Warehouse, good);
            if (!Try("RewardPopup"))
                Try("使用");
            done.Add("opened");
        }
    }

    private void Improve()
    {
        Try("RankUp");
        game.Tap("WarehouseItems");
        foreach (Ement best in Equipment.Instance.GroupBy(item => item.Slot).Select(items => items.MaxBy(item => item.数值)!).ToArray())
        {
            // An empty place gives null, and null >= a number is false, so the item is put on. An
            // equal item is not swapped.
            if (Heroes.Chosen.装备[(int)best.Slot!]?.数值 >= best.数值)
                continue;
            game.TapCell(Warehouse, best.name);
            Try("穿戴");
        }
        game.Tap("TabEquipment");
        foreach (Ement worn in Heroes.Chosen.装备.OfType<Ement>())
        {
            game.TapCell("EquipmentGrid", worn.name);
            Try("强化");
        }
        game.Tap("TabTechnology");
        foreach (Node buy in game.FindAll("升级").Take(4).ToArray())
            game.Tap(buy);
    }
}
