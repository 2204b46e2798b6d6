/*
 * Shows the choices between waves and the ways a battle ends. OfferTour moves from an untouched
 * draft and an early surrender to later offers of skills, artifacts and stats. CrowdedDraftTour
 * writes a full draft straight into the tables, and EndScreenTour starts three modes in turn for
 * the endless reward, defeat and victory. Values that shape a result are set before the call that
 * leads to it.
 */
namespace Tenfold.Gallery;

internal sealed class OfferTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.StartBattle();
        yield return "offer-first";
        game.Tap("暂停");
        game.Tap("HeldArtifacts");
        yield return "held-artifacts-empty";
        game.Tap("GiveUp");
        yield return "give-up";
        game.Tap("确认放弃");
        yield return "defeat-empty";
        game.GoHome();

        game.MakeStrong();
        TechnologyData.optimization.rskChc = TechnologyData.transcend.rskSch = 0;
        game.StartBattle();
        game.WinWaves(9);
        game.Tap("SkillOffer1");
        game.Tap(game.Draft.Skill_ui.View.Content[2]);
        yield return "offer";
        game.Tap("查看属性");
        yield return "offer-attributes";
        (TechnologyData.characterStats.triSel, TechnologyData.breakthrough.triArt) = (100, 100);
        game.Draft.神器等级[15, QualityColour.Green] = 2;
        game.WinWaves(1);
        game.Tap(game.Draft.Skill_ui.View.Content[0]);
        yield return "offer-artifacts";
        game.Tap("确定");
        game.Tap("StatOffer3");
        yield return "offer-stats";
    }
}

internal sealed class CrowdedDraftTour : Tour
{
    public override DriverOptions Options => new() { Settings = new() { DeveloperAids = true } };

    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.StartBattle();
        ChooseSkill draft = game.Draft;
        // Counts stay between 1 and 123, as the product is taken before the remainder: id 12 gets
        // 1 + 144 % 123 = 22.
        for (int id = 0; id < SkillCatalogue.Count; id++)
            draft.plxx[id, id % QualityColour.Count] = 1 + id * id % 123;
        for (int id = 0; id < ArtifactCatalogue.Count; id++)
            draft.神器等级[id, id % QualityColour.Count] = draft.神器等级[id, QualityColour.White] = 1 + id % 12;
        // Cards 0, 1 and 2 get these ids, with the same quality formula as the first loop, so that
        // offered and held qualities agree.
        foreach ((int card, int id) in ((int[])[152, 154, 185]).Index())
            draft.NewMethod(card, id % QualityColour.Count, id);
        // Tables and cards were written directly, so the refresh comes before the tap on a skill
        // they hold.
        draft.Skill_Refresh();
        game.Tap(game.FindAll("永生震击").Last());
        yield return "offer-crowded";
        game.Tap("暂停");
        game.Tap("HeldSkills");
        game.Tap(game.Find("坚盾震击"));
        yield return "held-skills";
        game.Tap("HeldArtifacts");
        game.Tap(game.Find("阴影斗篷"));
        yield return "held-artifacts";
    }
}

internal sealed class EndScreenTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.MakeStrong();
        game.StartBattle(GameMode.Endless);
        game.WinWaves(1);
        yield return "endless-reward";
        game.GiveUp();
        game.GoHome();

        game.StartBattle(GameMode.EquipmentDungeon);
        ChooseSkill.Level = 201;
        game.GiveUp();
        yield return "defeat";
        game.GoHome();

        game.StartBattle(GameMode.MainStages);
        TechnologyData.foundation.dblEqp = 100;
        game.Random.Rule = (min, max) => (min, max) == (4, 9) ? 8 : null;
        // With the level already at its maximum, a single won wave ends the battle in victory.
        ChooseSkill.Level = ChooseSkill.LevelMax;
        game.WinWaves(1);
        yield return "victory";
    }
}
