/*
 * Covers the two extra offers that can come before the skill offer: base stats to raise, and
 * artifacts. WinWave plays the hand-off after a wave with scripted draws, so each test decides
 * which gate opens and what is offered. Values are then read from the hero, the cards or the side
 * list. The draws are used up strictly in order, so an added or dropped draw in the draft shifts
 * the meaning of the later ones in a script.
 */
namespace Tenfold.Tests;

public class ExtraOfferTests : DraftTest
{
    /// <summary>
    /// The order is that of the artifact ids: indexes 0 to 5 belong to ids 0 to 5, and 6 to 16 to
    /// ids 22 to 32. The gains in the artifact test rely on it.
    /// </summary>
    private static float[] HeroValues =>
    [
        Hero.fHpMax, Hero.fAt, Hero.fAs, Hero.fCh, Hero.fCd, Hero.fDe, Hero.触发中毒不消耗, Hero.触发重伤不消耗, Hero.护盾抵挡不消耗,
        Hero.格挡抵挡不消耗, Hero.回复无视重伤, Hero.rPg, Hero.rSi, Hero.rSd, Hero.rBk, Hero.rSm, Hero.rNl,
    ];

    /// <summary>
    /// A gate opens when its draw is below its chance: 29 passes 30, while 30 does not. The stat
    /// gate draws first. The eight zeros serve the stat gate, its six rows and the artifact gate.
    /// On waves 11 and 300 a draw of 1 would open either gate if it were tried.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 29 }, true, false)]
    [InlineData(5, new[] { 30 }, false, false)]
    [InlineData(10, new[] { 30, 39 }, false, true)]
    [InlineData(10, new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, true, true)]
    [InlineData(10, new[] { 30, 40 }, false, false)]
    [InlineData(11, new[] { 1, 0 }, false, false)]
    [InlineData(300, new[] { 1, 0 }, false, false)]
    public void TheGatesOpenByWaveAndChance(int wave, int[] draws, bool stats, bool artifacts)
    {
        (TechnologyData.characterStats.triSel, TechnologyData.breakthrough.triArt) = (30, 40);
        // In endless mode wave 300 leads on to another offer, where a stage would already have
        // been won.
        Game.StartBattle(GameMode.Endless);

        WinWave(wave, draws);

        Assert.Equal((stats, artifacts), (Draft.xzsx.Node.IsShown, Draft.squi.Node.IsShown));
    }

    [Fact]
    public void AStatOfferRaisesTheSelectedRowAndRemembersIt()
    {
        TechnologyData.characterStats.triSel = 100;
        Game.StartBattle();
        // The first draw opens the gate and the next six set the rows from top to bottom, so 24
        // belongs to the dodge row and gives 2%.
        WinWave(5, 0, 10, 25, 80, 24, 79, 9);
        float dodge = Hero.fDe;

        Assert.Equal(
            ["生命值上限+40", "基础攻击力+1.5", "基础攻速+0.005", "基础闪避率+2%", "基础暴击率+1%", "基础暴伤+10%"],
            Enumerable.Range(0, 6).Select(row => Game.TextOf($"StatOffer{row}")));
        Assert.False(Game.CanTap("SkillOffer0"));
        Game.Tap("StatOffer3");
        Game.Tap("确定");
        WinWave(10, 0, 0, 0, 0, 0, 0, 0);
        // The second offer shows what the row has gained so far, not what it will add now.
        Assert.Equal("基础闪避率+2%", Draft.xzsx.Totals[3].Text);
        Game.Tap("确定");

        // Row 3 was not tapped this time, yet it is raised again: 2 from the draw of 24, then 2.5
        // from the draw of 0.
        Assert.Equal(dodge + 4.5f, Hero.fDe);
    }

    [Fact]
    public void EachArtifactChangesItsOwnValueAtThePick()
    {
        float[] gains = [200, 200, 200, 10, 50, 10, 200, 100, 50, 100, 50, 100, 100, 100, 100, 100, 100];
        Game.StartBattle();
        for (int id = 0; id < ArtifactCatalogue.Count; id++)
        {
            // The first three artifacts multiply, so their values go back to 1000 on each pass to
            // keep the gain at 200. The rest add a fixed amount.
            Hero.fHpMax = Hero.fAt = Hero.fAs = 1000;
            float[] expected = HeroValues;
            // Ids 6 to 21 change none of these values when picked. From 22 on the index is the id
            // less 16, so 22 maps to 6 and 32 to 16.
            if (id is < 6 or >= 22)
                expected[id < 6 ? id : id - 16] += gains[id < 6 ? id : id - 16];
            Draft.squi.Node.Active = true;
            Draft.神器刷新2(0, QualityColour.Orange, id);

            Game.Tap("确定");

            Assert.Equal(expected, HeroValues);
            Assert.Equal(1, Draft.神器等级[id, QualityColour.Orange]);
        }
    }

    [Fact]
    public void AGemMultipliesInSinglePrecisionAtEachPick()
    {
        Game.StartBattle();
        Hero.fHpMax = 100;
        List<float> lives = [];
        for (int pick = 0; pick < 2; pick++)
        {
            Draft.squi.Node.Active = true;
            Draft.神器刷新2(0, QualityColour.White, 0);
            Game.Tap("确定");
            lives.Add(Hero.fHpMax);
        }

        // The second pick multiplies the raised value, so life ends near 110.25 and not at 110.
        // The last digits are pinned because arithmetic in double precision would give others.
        Assert.Equal([104.99999f, 110.249985f], lives);
    }

    [Fact]
    public void AnEmblemCountsOnceForEachTierHeld()
    {
        Game.StartBattle();
        Game.Pick();
        (Draft.神器等级[6, 0], Draft.神器等级[6, 4], Draft.神器等级[10, 2]) = (3, 1, 2);
        float[] expected = HeroValues;
        // Artifact 6 is held in tiers 0 and 4, and the 25 is the sum of one share for each. The
        // three copies in tier 0 count no more than one would.
        expected[0] += 25;
        expected[4] += 0.5f;

        Draft.Extract_Skill();

        Assert.Equal(expected, HeroValues);
    }

    [Fact]
    public void TheArtifactActionsSpendTheUsesThatTheSkillOfferShows()
    {
        OpenArtifacts();
        foreach (int card in (int[])[0, 1, 2])
            Draft.神器刷新2(card, 0, card == 2 ? 1 : 0);
        Game.Tap("ArtifactOffer2");
        Game.Tap("Bless");
        Game.Tap("ArtifactOffer0");

        // In order: the tier draw (0 is orange), one blessing draw for each of the 33 artifacts,
        // then the index. The blessed artifact 1 fails at 10, index 0 is the artifact just
        // banished, and so 20 is drawn instead.
        Game.Random.Script([0, .. Enumerable.Repeat(10, 33), 0, 20]);
        Game.Tap("Banish");
        Game.Tap("ArtifactOffer1");
        // Card 1 shows the artifact that is already banished, so this changes nothing and spends
        // no use.
        Game.Tap("Banish");
        Assert.Equal([(20, 4), (0, 0), (1, 0)], Offered(Draft.squi.Cards));

        Game.Random.Script(50, 100, 250);
        Game.Tap("Refine");
        Assert.Equal([(20, 3), (0, 2), (1, 1)], Offered(Draft.squi.Cards));

        // Each blessing draw is now 9, just under the chance of 10, so the blessed artifact 1
        // fills all three cards.
        Game.Random.Rule = (min, max) => (min, max) == PercentDraw ? 9 : (min, max) == TierDraw ? 0 : null;
        Game.Tap("Reset");
        Assert.Equal([(1, 4), (1, 4), (1, 4)], Offered(Draft.squi.Cards));

        Game.Tap("确定");
        // The counters are shared by both kinds of offer: one use of each action above leaves two
        // of three here.
        Assert.Equal(["重置技能 2/3", "提炼技能 2/3", "驱逐技能 2/3", "祝福技能 2/3"], Game.Texts.Where(text => text.EndsWith("/3", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheListUnderAnArtifactOfferShowsArtifactsUntilThePick()
    {
        OpenArtifacts(heldGems: 3);
        Assert.Equal("力量宝石 3", Game.TextOf("Entries"));
        Game.Tap(Game.Find("Entries").Tree().OfType<Button>().First());
        Assert.Equal("提升15%基础攻击力", Game.TextOf("Detail"));
        Assert.Same(Load.Sprite(Paths.ArtifactIcon(1)), Draft.Skill_ui.DetailIcon.Sprite);

        Game.Tap("确定");

        // Skill names in the list are matched by their first four characters, since the count
        // follows in the same text.
        Assert.Contains(Game.TextOf("Entries")[..4], SkillCatalogue.Names);
        Assert.Equal("", Draft.Skill_ui.Skill_text.Text);
    }

    /// <summary>
    /// Opens an artifact offer by setting its gate to 100% and finishing wave 10. The gems must be
    /// in place before the hand-off, which builds the list.
    /// </summary>
    private void OpenArtifacts(int heldGems = 0)
    {
        TechnologyData.breakthrough.triArt = 100;
        StartWithAllActions();
        Draft.神器等级[1, 0] = heldGems;
        WinWave(10);
    }
}
