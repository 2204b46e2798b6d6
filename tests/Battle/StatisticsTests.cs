/*
 * Checks the battle statistics screen: which damage, buff and debuff sources each side lists, with
 * what amounts and shares, and how the view opens and closes. The tests write amounts straight
 * into both fighters, pause, open the statistics and read the rows back as joined text through
 * Rows and List. The order matters, because the statistics button is reached from the pause
 * overlay and the rows are those of the tab tapped last.
 */
namespace Tenfold.Tests;

public class StatisticsTests : DuelTest
{
    [Fact]
    public void EachTabListsItsSourcesWithTheirShares()
    {
        Begin(HeroIndex.Megan, HeroIndex.Siyi);
        foreach (player_AttributesandAttack side in new[] { Hero, Enemy })
        {
            // Clearing the flags first leaves just the six ids below as listed skills, whatever
            // the battle's start had set.
            Array.Clear(side.cjbo);
            foreach (int id in (int[])[11, 147, 59, 189, 36, 166])
                (side.cjbo[id], side.cj[id]) = (true, 10);
            (side.ptgj, side.dz, side.dzbuff, side.tz, side.Suit_Activation[0], side.Suit_Activation[4]) = (60, 0, 20, 40, true, true);
        }
        Game.Tap("暂停");
        Game.Tap("战斗统计");
        string[] damage = ["狱火反震 暴击 受击 升级 10 12.5%", "坚盾灾祸 灾祸 触发 升级 10 12.5%"];
        // The total is 60 + 0 + 10 + 10 = 80, so 60 reads as 75% and each 10 as 12.5%. The hero's
        // own shield row stays listed at 0.
        Assert.Equal(["普通攻击 攻击 攻击 英雄 60 75%", "神盾压制 护盾 大招 英雄 0 0%", .. damage], Rows(hero: true));
        Assert.Equal(["普通攻击 攻击 攻击 英雄 60 75%", .. damage], Rows(hero: false));
        Assert.Equal(50, List(hero: true).View.Content[0].Children.OfType<Mask>().Single().Insets.Left);

        Game.Tap("获得增益");
        // Both suits show the same 40, but it enters the total once: 10 + 10 + 20 + 40 = 80. The
        // shares on this tab can therefore add up to more than 100%.
        Assert.Equal(
            [
                "地狱套 暴击 触发 套装 40 50%", "寒冰套 护盾 触发 套装 40 50%", "神盾压制 护盾 大招 英雄 20 25%",
                "寒冰猛击 护盾 攻击 升级 10 12.5%", "永生升华 永生 触发 升级 10 12.5%",
            ],
            Rows(hero: true));
        // The enemy's 20 from dzbuff has its row under the debuffs yet still counts here: 10 + 10
        // + 20 = 40, hence 25% each. Its suit amount of 40 is neither listed nor counted.
        Assert.Equal(["寒冰猛击 护盾 攻击 升级 10 25%", "永生升华 永生 触发 升级 10 25%"], Rows(hero: false));

        Game.Tap("施加减益");
        Assert.Equal(["苍木聚集 中毒 大招 升级 10 50%", "残暴疫病 疫病 触发 升级 10 50%"], Rows(hero: true));
        Assert.Equal(["致死毒疫 中毒 大招 英雄 20 50%", "苍木聚集 中毒 大招 升级 10 25%", "残暴疫病 疫病 触发 升级 10 25%"], Rows(hero: false));

        StartWave();
        Game.Tap("施加减益");
        // A new wave zeroes the amounts but keeps the rows, and a total of zero has to read as 0%
        // and not as a failed division.
        Assert.Equal(["苍木聚集 中毒 大招 升级 0 0%", "残暴疫病 疫病 触发 升级 0 0%"], Rows(hero: true));
    }

    // 2^24 + 1 rounds back to 2^24 in single precision, so a total that adds the small amounts last loses them.
    [Fact]
    public void ATabTotalsItsAmountsInItsOwnOrder()
    {
        const float Large = 16_777_216;
        Begin(HeroIndex.Megan, HeroIndex.Siyi);
        foreach (player_AttributesandAttack side in new[] { Hero, Enemy })
        {
            Array.Clear(side.cj);
            (side.cj[59], side.cj[36], side.cj[166]) = (1, 1, 1);
        }
        (Hero.dzbuff, Hero.tz, Enemy.dzbuff) = (1, Large, Large);
        Game.Tap("暂停");
        Game.Tap("战斗统计");

        Game.Tap("获得增益");
        // The hero's two ones are added before the large amount, giving 2^24 + 2. The enemy has a
        // single one beside it, which is lost to rounding.
        Assert.Equal((16_777_218f, Large), (Hero.zshsz, Enemy.zshsz));
        Game.Tap("施加减益");
        Assert.Equal((2f, 16_777_218f), (Hero.zshsz, Enemy.zshsz));
    }

    [Fact]
    public void TheTabsShareOutAllSkillsAndOneViewIsOpenAtATime()
    {
        Begin(HeroIndex.Kongxiang);
        Array.Fill(Hero.cjbo, true);
        Game.Tap("暂停");
        Game.Tap("HeldSkills");
        Game.Tap("战斗统计");
        Assert.Empty(Game.FindAll("普通*0").Concat(Game.FindAll("传说*0")));
        // Beyond the skills, two tabs hold one extra row each; the skill rows come to 65 + 100 +
        // 25 = 190.
        foreach ((string tab, int rows) in (ReadOnlySpan<(string, int)>)[("造成伤害", 1 + 65), ("获得增益", 100), ("施加减益", 1 + 25)])
        {
            Game.Tap(tab);
            ScrollView view = List(hero: true).View;
            // The previous pass left its list scrolled to the end, so an offset of 0 shows that
            // changing tabs returns to the top.
            Assert.Equal((rows, 0), (view.Content.Children.Count, view.Offset));
            Game.ScrollTo(view.Content[rows - 1]);
            Assert.Equal(100, GameDriver.VisibleBounds(view.Content[rows - 1]).Height, tolerance: 0.1);
        }

        foreach (string closer in (string[])["战斗统计", "关闭", "HeldArtifacts", "继续"])
        {
            Game.Tap(closer);
            // Resuming closes the pause overlay as well, so the game must be paused again before
            // the statistics button can be tapped.
            if (closer == "继续")
                Game.Tap("暂停");
            Assert.False(Game.Sees("普通攻击") || Game.Sees("造成伤害"));
            Game.Tap("战斗统计");
            // One basic attack row for each side shows that the view reopened on the damage tab.
            Assert.Equal(2, Game.FindAll("普通攻击").Count());
        }
    }

    private StatisticsList List(bool hero) => hero ? Game.The<BattleStatisticsPanel>().HeroList : Game.The<BattleStatisticsPanel>().EnemyList;

    private IEnumerable<string> Rows(bool hero) => List(hero).View.Content.Children.Select(row => string.Join(' ', GameDriver.TextsOf(row)));
}
