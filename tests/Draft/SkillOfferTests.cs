/*
 * Covers the skill offer from set-up to the pick: tier weights, the reset, refine, banish and
 * bless actions, the limit on copies, and what a pick hands to both fighters. The tests drive the
 * buttons or call the draft's drawing methods directly, mostly with scripted draws. They share the
 * draft's tables, indexed by skill id and tier, for held copies. Developer aids are switched on
 * for the class because one test types skill ids by hand.
 */
namespace Tenfold.Tests;

public class SkillOfferTests() : DraftTest(new() { Settings = new() { DeveloperAids = true } })
{
    [Fact]
    public void TheSetUpTakesTechnologyAndWornAffixes()
    {
        (TechnologyData.optimization.sklWht, TechnologyData.transcend.sklWht) = (0.25f, 0.25f);
        (TechnologyData.transcend.sklOrg, TechnologyData.transcend.eqpOrg, TechnologyData.breakthrough.wgtGrn) = (1, 2, 3);
        WearAffixes(EquipmentSlot.Body, (AffixKind.Reset, 2, "白色"), (10, 2, "紫色"), (AffixKind.Banish, 1, "白色"));
        // Two items with the same affix add up to four resets, which are capped at three. The
        // unknown colour of the last affix falls back to the white tier.
        WearAffixes(EquipmentSlot.Head, (AffixKind.Reset, 2, "白色"), (AffixKind.Refine, 2, "白色"), (11, 1, "?"));

        Game.StartBattle();

        // White starts at 400. Each 0.25 is worth 2.5 points but counts as 2 on its own, so white
        // loses 4 and not 5. Orange goes from 50 to 60.
        Assert.Equal(new(396, 400, 150, 50, 60), Draft.OfferWeights);
        Assert.Equal(new(400, 370, 150, 50, 80), Draft.DropWeights);
        Assert.Equal(["重置技能 3/3", "提炼技能 2/3", "驱逐技能 1/3", "祝福技能 0/3"], Game.Texts.Where(text => text.EndsWith("/3", StringComparison.Ordinal)));
        Assert.False(Game.CanTap("Bless"));
        // Affix kind 10 grants skill 6 and kind 11 skill 7, with the amount as the number of
        // copies and the colour as the tier.
        Assert.Equal((2, 1), (Draft.plxx[6, 3], Draft.plxx[7, 0]));
        Assert.Equal("熔岩血脉 2 熔岩传承 1", Game.TextOf("Entries"));
    }

    [Fact]
    public void TiersFollowTheWeightsFromOrangeDown()
    {
        Game.StartBattle();
        // The first and last draw of each tier's band: orange takes 0 to 49, purple up to 99, blue
        // up to 249, green up to 649 and white the rest.
        int[] draws = [0, 49, 50, 99, 100, 249, 250, 649, 650, 1049];
        Game.Random.Script(draws);

        Assert.Equal([4, 4, 3, 3, 2, 2, 1, 1, 0, 0], draws.Select(_ => Draft.品质()));
    }

    [Fact]
    public void ResetAndBanishStayInThePoolOfTheOfferOnScreen()
    {
        StartWithAllActions();
        // Successive waves alternate between the two pools. Each round spends one reset and one
        // banish, so three rounds use up the three of each.
        foreach (int[] pool in (int[][])[SkillCatalogue.SchoolPool, SkillCatalogue.ComboPool, SkillCatalogue.SchoolPool])
        {
            var first = Offered(Draft.SkillCards);
            Game.Tap("Reset");
            var reset = Offered(Draft.SkillCards);
            Game.Tap("SkillOffer1");
            Game.Tap("Banish");
            var last = Offered(Draft.SkillCards);

            Assert.All(first.Concat(reset).Concat(last), card => Assert.Contains(card.Id, pool));
            Assert.NotEqual(first, reset);
            // Banishing replaces the selected card only and marks its skill with 0 in plpcxx,
            // which keeps it from being drawn.
            Assert.Equal((reset[0], reset[2], 0), (last[0], last[2], Draft.plpcxx[reset[1].Id]));
            Assert.NotEqual(reset[1].Id, last[1].Id);
            Game.WinWaves(1);
        }
        Assert.Equal((4, 0, 0), (ChooseSkill.Level, Draft.NR, Draft.Es));
    }

    [Fact]
    public void RefineKeepsTheSkillsAndRewritesTheCards()
    {
        StartWithAllActions();
        foreach ((int card, int id) in ((int[])[0, 80, 121]).Index())
            Draft.NewMethod(card, 2, id);
        (Draft.plxx[80, 0], Draft.plxx[121, 4]) = (5, 12);
        // One tier draw for each card, from left to right: white, white, orange.
        Game.Random.Script(1049, 1049, 0);

        Game.Tap("Refine");

        Assert.Equal([(0, 0), (80, 0), (121, 4)], Offered(Draft.SkillCards));
        // The indent and the inner space of the card text appear as no-break spaces.
        Assert.Equal("地狱精通 新 \u00a0\u00a0\u00a0\u00a0\u00a0战斗开始后，增加0.5%\u00a0暴击率", Game.TextOf("SkillOffer0"));
        Assert.Matches(@"^岩罡冲击 已有 .*\*1\.3伤害$", Game.TextOf("SkillOffer1"));
        // Stars count the offered copy as well: 0 + 1 gives a half star. 5 + 1 gives five halves
        // with the first made full, and 12 + 1 stops at five full ones.
        Assert.Equal(["10000", "21111", "22222"], Draft.SkillCards.Select(card => Stars(card.Stars)));
    }

    [Fact]
    public void EveryDescriptionFitsItsCard()
    {
        Game.StartBattle();
        List<string> faults = [];
        foreach (int[] ids in Enumerable.Range(0, SkillCatalogue.Count).Chunk(3))
        {
            foreach ((int card, int id) in ids.Index())
            {
                // A large number of held copies makes the amounts long, which is the harder case
                // for the layout.
                Draft.plxx[id, 2] = 110;
                Draft.NewMethod(card, 2, id);
            }
            faults.AddRange(Game.LayoutFaults());
        }
        // The artifact offer has to be active, or its cards would not be on screen for the layout
        // check.
        Draft.squi.Node.Active = true;
        foreach (int[] ids in Enumerable.Range(0, ArtifactCatalogue.Count).Chunk(3))
        {
            foreach ((int card, int id) in ids.Index())
                Draft.神器刷新2(card, 1, id);
            faults.AddRange(Game.LayoutFaults());
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void ABlessedSkillIsTakenWhenItsOwnDrawIsBelowItsChance()
    {
        StartWithAllActions();
        Draft.NewMethod(0, 0, 146);
        Game.Tap("Bless");

        // There is one draw for each pool entry in order. Skill 146 is second, so its own draw is
        // the 9, which is below the chance of 10.
        Game.Random.Script(0, 9);
        Assert.Equal(146, Draft.NewMethod1(0, is无尽模式: false));
        // Here 146 draws 10 and misses. The 23 zeros go to the remaining entries, which are not
        // blessed, and 24 is then the index of the last skill in the pool, 188.
        Game.Random.Script([0, 10, .. new int[23], 24]);
        Assert.Equal(188, Draft.NewMethod1(0, is无尽模式: false));
    }

    [Fact]
    public void TenCopiesKeepASkillFromItsTierUnlessNothingElseIsLeft()
    {
        Game.StartBattle();
        // With at most 24 skills to find, 400 draws leave about one chance in a million of missing
        // one.
        int[] Drawn(int tier, bool endless) => [.. Enumerable.Range(0, 400).Select(_ => Draft.NewMethod1(tier, endless)).Distinct().Order()];
        // Leaves out the pool's first skill, 140, which is banished on the next line and must not
        // turn up in any result below.
        int[] unbanished = SkillCatalogue.ComboPool[1..];
        Draft.plpcxx[140] = 0;
        foreach (int id in unbanished)
            Draft.plxx[id, 2] = id == 152 ? 9 : 10;

        Assert.Equal([152], Drawn(2, endless: false));
        Assert.Equal(unbanished, Drawn(3, endless: false));
        Assert.Equal(unbanished, Drawn(2, endless: true));
        // Now every skill left in this tier has ten copies, so the limit is dropped rather than
        // leaving nothing to offer. The banished skill still stays out.
        Draft.plxx[152, 2]++;
        Assert.Equal(unbanished, Drawn(2, endless: false));
    }

    [Fact]
    public void ThePickFeedsBothSidesOnceAndResumesTheFight()
    {
        Game.StartBattle();
        Game.Tap("SkillOffer2");
        (int id, int tier) = Offered(Draft.SkillCards)[2];
        // These feed the opponent's draw: tier 3 taken directly, not through the weights, then
        // index 1 of the combo pool, which is skill 146.
        Game.Random.Script(3, 1);

        Game.TapAt(Game.Find("确定").Bounds.Centre, times: 2);

        // The double tap must count as one pick, so the sum over the whole table is 1.
        Assert.Equal((1, 1), (Hero.xx[id, tier], Hero.xx.Cast<int>().Sum()));
        Assert.Equal(1, player_AttributesandAttack.Tagged(Tags.Enemy).xx[146, 3]);
        Assert.Equal((false, 1f, false), (ChooseSkill.isCS, Clock.Scale, Game.Sees("选择技能")));
    }

    [Fact]
    public void ChoosingAgainAdvancesTheWaveButDoesNotTryTheGatesAgain()
    {
        Game.StartBattle();
        WinWave(4);
        (TechnologyData.optimization.rskChc, TechnologyData.characterStats.triSel) = (100, 100);

        Game.Tap("确定");
        // The stat gate is at 100% and wave 5 has just been passed over, yet no stat offer
        // appears.
        Assert.Equal((6, true, false), (ChooseSkill.Level, ChooseSkill.isCS, Draft.xzsx.Node.IsShown));

        Game.Tap("确定");
        // Choosing again happens once per offer even at 100%, so this pick resumes the fight. The
        // opponent's three draws match the three confirmed picks.
        Assert.Equal((false, 3), (ChooseSkill.isCS, Draft.enxx.Cast<int>().Sum()));
        Assert.True(Game.Sees("关卡: 6/50"));
    }

    [Fact]
    public void AReviveBringsANewOpponentWithADrawForEachWave()
    {
        Game.StartBattle();
        WinWave(6);
        Game.Pick();
        player_AttributesandAttack fallen = player_AttributesandAttack.Tagged(Tags.Enemy);
        (Hero.Hp, ChooseSkill.isCS) = (0, true);

        Draft.sxdr();

        Assert.True(fallen.Node.IsDestroyed);
        Assert.Same(player_AttributesandAttack.Tagged(Tags.Enemy), Hero.dr);
        Assert.Equal(7, Hero.dr.xx.Cast<int>().Sum());
        // The same sum taken over the combo pool alone shows that all seven draws came from it.
        Assert.Equal(7, SkillCatalogue.ComboPool.Sum(id => Enumerable.Range(0, 5).Sum(tier => Hero.dr.xx[id, tier])));
        Assert.Equal((7, false, Hero.HpMax), (ChooseSkill.Level, ChooseSkill.isCS, Hero.Hp));
    }

    [Fact]
    public void TheDeveloperAidsAddAndClearWhiteCopies()
    {
        WearAffixes(EquipmentSlot.Body, (10, 2, "紫色"));
        Game.StartBattle();
        Game.Tap("SkillId");
        foreach (string typed in (string[])["x", "1a2", "99"])
        {
            Game.Type(typed);
            Game.Tap("添加");
            Game.Tap("SkillId");
        }

        Assert.Equal("熔岩血脉 2 狱火脉冲 1", Game.TextOf("Entries"));
        // Letters are stripped before parsing. From "x" nothing remains, which is reported as an
        // error and adds no skill.
        Assert.Equal(["解析失败，清理后内容: ''"], Game.Outside.Errors);
        Game.Tap("清除");
        // Clearing removes white copies only, so the two purple ones granted by the worn item
        // remain.
        Assert.Equal("熔岩血脉 2", Game.TextOf("Entries"));

        var byDefault = new GameDriver();
        byDefault.StartBattle();
        Assert.False(byDefault.Sees("添加"));
    }
}
