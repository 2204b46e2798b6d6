/*
 * Checks how gear comes into being: the pool of affix skills, the slot and set that follow from a
 * name, the affixes of a new item, and what an equipment box yields at a given stage. Most tests
 * of single items script the random numbers through Draws, which hands back the bounds asked for,
 * so they pin the order of the draws as well as the outcome. Upper bounds are exclusive.
 */
namespace Tenfold.Tests;

public class NewItemTests : GearTest
{
    [Fact]
    public void TheAffixPoolHoldsTheListedSkills()
    {
        const string Listed = "2-7 10-13 16-21 24-33 38-47 52-59 62-63 66-73 76-77 80-85 90-99 104-111 114-119 122-125 128-133 "
            + "136-140 146 152 158 164 166-170 172-176 178-182 184-188";
        // A run such as 10-13 gives four ids; a lone 146 splits into one element, so run[^1]
        // equals run[0] and the count is 1. The 125 ids are compared in order, because a skill is
        // drawn by its place in the pool.
        IEnumerable<int> ids = Listed.Split(' ').Select(run => Array.ConvertAll(run.Split('-'), int.Parse))
            .SelectMany(run => Enumerable.Range(run[0], run[^1] - run[0] + 1));

        Assert.Equal(ids, Equipment.jhysm);
    }

    [Theory]
    [InlineData(0, "暗影幽魂戒指", "戒指", 2)]
    [InlineData(15, "寒冰霜魂盾牌", "武器", 5)]
    [InlineData(24, "星辰秘魂护腕", "手部", 10)]
    [InlineData(26, "星辰秘魂纱衣", "上装", 10)]
    [InlineData(29, "自然森魂头冠", "头部", 3)]
    [InlineData(61, "灵玉头", "头部", 0)]
    [InlineData(89, "黑铁靴", "脚部", 0)]
    public void ANameDecidesSlotAndSet(int index, string name, string slot, int set)
    {
        Ement item = ItemCatalogue.Make(index, 1, QualityColour.White);

        Assert.Equal((name, slot, set), (Equipment.name装备[index], item.类型, item.套装));
    }

    [Fact]
    public void ANewItemDrawsEachAffixByColourThenKindThenAmount()
    {
        Own("黑铁铠");
        Ement item = Own("黑铁剑", quality: "橙色");

        // The first 3 is the affix count. Each affix then draws its colour and its kind, 1 for a
        // counter or 2 for a skill. A counter goes on to its name and amount, a skill to its level
        // and its place in the pool. A white counter's amount can only be 1, so it is not drawn.
        List<(int, int)> ranges = Draws(Equipment.获得词条, 3, /* orange counter */ 49, 1, 2, 3, /* purple skill */ 50, 2, 4, 0, /* white counter */ 650, 1, 3);

        Assert.Equal([(3, 5), (0, 1050), (1, 3), (0, 4), (2, 4), (0, 1050), (1, 3), (2, 5), (0, 125), (0, 1050), (1, 3), (0, 4)], ranges);
        Assert.Equal(["提炼次数 3", "熔岩打击 4", "祝福次数 1"], item.词条name.OfType<string>());
        Assert.Equal(["橙色", "紫色", "白色"], item.词条品质.OfType<string>());
        // Values 0 to 3 name counters and skills start at 4, so place 0 of the pool, id 2, is
        // stored as 6.
        Assert.Equal([2, 6, 3, 0, 0, 0], item.技能);
        Assert.Equal([3, 4, 1, 0, 0, 0], item.技能等级);
        Assert.Equal((3, 1), (item.词条max, item.下标));
    }

    [Theory]
    [InlineData("白色", 1, 2, 1, 1)]
    [InlineData("绿色", 1, 3, 1, 1)]
    [InlineData("蓝色", 2, 3, 1, 3)]
    [InlineData("紫色", 2, 4, 1, 3)]
    [InlineData("橙色", 3, 4, 2, 3)]
    public void AColourBoundsTheAffixCountTheSkillLevelAndTheCounterAmount(string colour, int least, int most, int leastUses, int mostUses)
    {
        Fixtures.AddItems(1500);
        // Grouped by the affix's own colour, which may differ from that of its item.
        var affixes = Equipment.Instance.SelectMany(item => Enumerable.Range(0, item.词条max)
            .Where(i => item.词条品质[i] == colour).Select(i => (IsSkill: item.技能[i] >= 4, Amount: item.技能等级[i])))
            .ToLookup(affix => affix.IsSkill, affix => affix.Amount);
        int[] counts = [.. Equipment.Instance.Where(item => item.品质 == colour).Select(item => item.词条max)];

        Assert.Equal((least, most), (counts.Min(), counts.Max()));
        Assert.Equal((least, most), (affixes[true].Min(), affixes[true].Max()));
        Assert.Equal((leastUses, mostUses), (affixes[false].Min(), affixes[false].Max()));
    }

    [Fact]
    public void TechnologyShiftsTheAffixColoursButNotTheQualityOfABox()
    {
        (TechnologyData.characterStats.wgtWht, TechnologyData.breakthrough.wgtGrn) = (2, 1.25f);
        (TechnologyData.characterStats.wgtBlu, TechnologyData.breakthrough.wgtBlu) = (0.55f, 0.55f);
        (TechnologyData.breakthrough.wgtPrp, TechnologyData.transcend.sklOrg, TechnologyData.transcend.eqpOrg) = (3, 0.5f, 1);

        List<(int, int)> ranges = Draws(WarehouseCategorySwitch.装备掉落);

        Assert.Equal(new TierWeights(380, 388, 160, 80, 65), TierWeights.ForItems());
        // Draw 0 is the quality of the box and keeps the total 1050. Draw 6, after the five box
        // draws and the affix count, is the first affix colour and uses the shifted total: 380 +
        // 388 + 160 + 80 + 65 = 1073.
        Assert.Equal([(0, 1050), (0, 1073)], [ranges[0], ranges[6]]);
    }

    /// <summary>
    /// Levels run from stage - 9, but at least 1, to stage + 1: stage 59 asks for 50-61. Below
    /// stage 10 the quality is drawn first and 0 means white; from 10 on it comes second and 0
    /// means orange. The value is level times amount, as 11 * 3 = 33, except in the first row,
    /// where it is the amount itself.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 1, 54, 6, 30 }, "0-1050 0-2 54-60 1-7 10-31", "黑铁铠 白色 6 30")]
    [InlineData(9, new[] { 1000, 0, 6, 4, 30 }, "0-1050 0-2 1-11 0-30 10-31", "潮汐海魂头盔 橙色 6 180")]
    [InlineData(10, new[] { 1, 0, 11, 52, 3 }, "0-2 0-1050 1-12 48-54 1-4", "黄铜戒 橙色 11 33")]
    [InlineData(59, new[] { 0, 650, 50, 2, 2 }, "0-2 0-1050 50-61 0-30 1-4", "暗影幽魂双刀 白色 50 100")]
    [InlineData(95, new[] { 1, 249, 86, 1, 10 }, "0-2 0-1050 86-97 0-6 10-31", "星陨盔 蓝色 86 860")]
    [InlineData(120, new[] { 1, 250, 121, 5, 1 }, "0-2 0-1050 111-122 0-6 1-4", "星陨靴 绿色 121 121")]
    public void ABoxFollowsTheHighestUnlockedStage(int stage, int[] draws, string ranges, string expected)
    {
        Level_Selection.Unlock_Level = stage;

        List<(int Min, int Max)> drawn = Draws(WarehouseCategorySwitch.装备掉落, draws);

        Ement item = Assert.Single(Equipment.Instance);
        Assert.Equal(ranges, string.Join(' ', drawn.Take(5).Select(range => $"{range.Min}-{range.Max}")));
        Assert.Equal(expected, $"{item.name} {item.品质} {item.等级} {item.数值}");
    }
}
