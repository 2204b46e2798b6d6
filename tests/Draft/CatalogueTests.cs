/*
 * Pins the wording and numbers of skill and artifact texts and the contents of the two skill
 * pools. Chosen examples fix the exact text in its list form and its card form, while a sweep over
 * ids, tiers and counts looks for formatting flaws that the examples would miss. The expected
 * strings are exact, spaces included, so a change of wording or rounding in the catalogues shows
 * up here.
 */
using System.Text.RegularExpressions;

namespace Tenfold.Tests;

public partial class CatalogueTests
{
    /// <summary>
    /// Arguments are id, tier from 0 to 4, and number of copies. Some rows carry two amounts, and
    /// some have fractions that must keep three decimals, such as 0.015.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "战斗开始后，增加0.5%暴击率")]
    [InlineData(10, 1, 2, "攻击时额外造成基于暴击率*2.2伤害")]
    [InlineData(27, 0, 2, "施放大招时额外造成基于闪避率*4.4伤害")]
    [InlineData(28, 0, 1, "战斗开始后，对敌人施加中毒5层")]
    [InlineData(30, 2, 3, "攻击时施加中毒4.5层")]
    [InlineData(38, 1, 2, "攻击时额外造成基于中毒层数*1.1伤害")]
    [InlineData(47, 0, 1, "受到攻击时有30%概率施加重伤3层")]
    [InlineData(49, 0, 1, "每0.5秒有25%概率对敌人施加重伤3层")]
    [InlineData(80, 0, 2, "攻击时额外造成基于累计格挡次数*1.1伤害")]
    [InlineData(101, 0, 1, "攻击时有30%概率获得攻击速度0.015点")]
    [InlineData(110, 0, 1, "每0.5秒对敌人造成基于攻击速度*1伤害")]
    [InlineData(113, 0, 1, "战斗开始后，40%概率增加生命上限20点")]
    [InlineData(121, 4, 2, "施放大招时有50%概率回复生命150点")]
    [InlineData(126, 1, 1, "战斗开始后，降低能量上限2点")]
    [InlineData(137, 0, 1, "受到攻击时对敌人造成基于总能量值*0.1伤害")]
    [InlineData(150, 4, 2, "触发暴击和闪避时对敌人造成基于护盾层数*2+总格挡次数*1伤害")]
    [InlineData(175, 0, 1, "获得护盾和格挡时提高暴击率0.02%和闪避率0.02%")]
    [InlineData(183, 0, 1, "提高攻击和攻速时额外提高攻击0.1点和攻速0.005%")]
    [InlineData(185, 0, 1, "回复能量和生命时提高额外暴击率0.02%和闪避率0.02%")]
    public void ASkillReadsInAList(int id, int tier, int copies, string text) => Assert.Equal(text, SkillCatalogue.ListText(id, tier, copies));

    /// <summary>
    /// Card text is not simply the list text with an indent: ids 0 and 2 have a space after the
    /// percent sign that id 3 lacks, and ids 35 and 185 are indented by six spaces where the others
    /// have five.
    /// </summary>
    [Theory]
    [InlineData(0, "     战斗开始后，增加0.5% 暴击率")]
    [InlineData(2, "     攻击时增加0.025% 暴击率")]
    [InlineData(3, "     攻击时有30%概率增加0.075%暴击率")]
    [InlineData(21, "     每0.5秒有25%概率增加0.075%闪避率")]
    [InlineData(34, "     每0.5秒对敌人施加中毒0.5层")]
    [InlineData(35, "      每0.5秒有25%概率对敌人施加中毒1.5层")]
    [InlineData(185, "      回复能量和生命时提高额外暴击率0.02%和闪避率0.02%")]
    public void ASkillReadsOnACard(int id, string text) => Assert.Equal(text, SkillCatalogue.CardText(id, tier: 0, copies: 1));

    /// <summary>
    /// A null last argument means the card uses the list's wording after its five spaces. Artifact
    /// 18 differs by one character, so it gives both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "提升5%生命上限", null)]
    [InlineData(7, 1, 3, "击败敌人增加2.4基础攻击力", null)]
    [InlineData(8, 2, 1, "击败敌人增加0.01基础攻速", null)]
    [InlineData(15, 1, 2, "生命高于50%时提升3.75%暴击及18.75%暴伤", null)]
    [InlineData(18, 4, 1, "对血量高于50%敌人伤害提升60%", "对血量高于50%的敌人伤害提升60%")]
    public void AnArtifactReadsInAListAndOnACard(int id, int tier, int level, string text, string? onCard)
    {
        Assert.Equal(text, ArtifactCatalogue.ListText(id, tier, level));
        Assert.Equal("     " + (onCard ?? text), ArtifactCatalogue.CardText(id, tier, level));
    }

    [Fact]
    public void NoTextHoldsAPlaceholderOrAnUnroundedNumber()
    {
        (int Count, Func<int, int, int, string> Text)[] forms =
        [
            (SkillCatalogue.Count, SkillCatalogue.ListText), (SkillCatalogue.Count, SkillCatalogue.CardText),
            (ArtifactCatalogue.Count, ArtifactCatalogue.ListText), (ArtifactCatalogue.Count, ArtifactCatalogue.CardText),
        ];

        // Counts up to 30 go well past the usual ten copies, to bring out products that single
        // precision leaves with a long tail of digits.
        IEnumerable<string> texts =
            from form in forms
            from id in Enumerable.Range(0, form.Count)
            from tier in Enumerable.Range(0, QualityColour.Count)
            from count in Enumerable.Range(1, 30)
            select form.Text(id, tier, count);

        Assert.DoesNotContain(texts, Flaw().IsMatch);
    }

    [Fact]
    public void ThePoolsHoldTheSkillsThatCanBeOffered()
    {
        // Both ends are included, so (2, 7) yields the six ids from 2 to 7.
        static IEnumerable<int> Ids(params (int First, int Last)[] ranges) =>
            ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1));

        // The order is compared too. Tests that script a draw as an index into a pool depend on
        // it.
        Assert.Equal(
            Ids((2, 7), (10, 13), (16, 21), (24, 33), (38, 47), (52, 59), (62, 63), (66, 73), (76, 77), (80, 85), (90, 99), (104, 111),
                (114, 119), (122, 125), (128, 133), (136, 139)),
            ChooseSkill.lpjhysm);
        Assert.Equal([140, 146, 152, 158, 164, .. Ids((166, 170), (172, 176), (178, 182), (184, 188))], ChooseSkill.tyjhysm);
    }

    /// <summary>
    /// Braces betray an unfilled placeholder, a capital E an exponent as in 1E-05, and four
    /// decimals a number that was not rounded. Three decimals pass, since 0.025 is a proper amount.
    /// </summary>
    [GeneratedRegex(@"[{}E]|\.\d{4}")]
    private static partial Regex Flaw();
}
