/*
 * Checks the lists of held skills and artifacts, both in the pause overlay and beside an offer.
 * Copies are written straight into the draft's tables, indexed by id and tier, and the lists are
 * read back as text.
 */
namespace Tenfold.Tests;

public class HeldListTests : DraftTest
{
    [Fact]
    public void ThePauseOverlayListsSkillsOrArtifactsFromTheHighestTierDown()
    {
        Game.StartBattle();
        (Draft.plxx[2, 3], Draft.plxx[150, 0], Draft.plxx[5, 0]) = (6, 1, 16);
        (Draft.神器等级[0, 2], Draft.神器等级[20, 2], Draft.神器等级[5, 4]) = (1, 2, 1);
        Game.Tap("暂停");

        Game.Tap("HeldSkills");
        Game.Tap("熔岩打击");
        // Higher tiers come first, and within a tier higher ids: skill 150 stands before skill 5.
        // The detail line belongs to the tapped entry.
        Assert.Equal("普通*2 优秀*0 精致*0 稀有*1 传说*0 熔岩打击 6 残暴震击 1 熔岩装甲 16 攻击时增加0.6%暴击率", Game.TextOf("SkillList"));
        // The offer's own list is a separate object, so tapping in the overlay must leave its
        // stars empty.
        Assert.Equal(("21111", "00000"), (Stars(Draft.Skill_ui2.gamexx), Stars(Draft.Skill_ui.gamexx)));

        Game.Tap("HeldArtifacts");
        Assert.Empty(Game.FindAll("SkillList"));
        Assert.Equal("幻影宝石 1 光辉大剑 2 活力宝石 1", Game.TextOf("Entries"));

        Game.Tap("HeldArtifacts");
        Assert.Empty(Game.FindAll("ArtifactList"));
    }

    [Fact]
    public void TheLastOfManyEntriesCanBeReachedAndARebuildReturnsToTheFirst()
    {
        Game.StartBattle();
        for (int id = 0; id < SkillCatalogue.Count; id++)
            Draft.plxx[id, 0] = 1;
        Draft.Skill_Refresh();

        // Within the tier ids run downwards, so skill 0 is the very last entry and needs the full
        // scroll.
        Game.Tap("地狱精通");
        Assert.Equal("战斗开始后，增加0.5%暴击率", Game.TextOf("Detail"));
        Game.Tap("查看属性");
        Assert.Empty(Game.FindAll("OfferList"));

        Game.WinWaves(1);
        Assert.Equal((true, 0f), (Draft.Skill_ui.Node.IsShown, Draft.Skill_ui.View.Offset));
    }
}
