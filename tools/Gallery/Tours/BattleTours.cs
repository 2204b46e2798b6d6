/*
 * Plays battles up to the fight, pause and statistics screens. FightTour goes from a fresh mirror
 * match to an advanced game, while LateFightTour fills the draft and raises the figures of both
 * sides by hand, then shows them after three steps. Both write game state directly between taps,
 * so the order of writes, Pick and steps matters.
 */
namespace Tenfold.Gallery;

internal sealed class FightTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        // Answers just the draw bounded by 0 and Heroes.Count, with whoHero, which gives the
        // mirror match; the rule is cleared once the battle has started.
        game.Random.Rule = (min, max) => (min, max) == (0, Heroes.Count) ? Viewcharacterattributesandlevelup.whoHero : null;
        game.StartBattle();
        game.Random.Rule = null;
        game.Pick();
        game.Seconds(2.5);
        yield return "fight-mirror";
        game.Tap("暂停");
        yield return "pause";
        game.Tap("战斗统计");
        game.Tap("施加减益");
        yield return "statistics-empty";
        game.Tap("继续");
        game.GiveUp();
        game.GoHome();

        game.MakeWellAdvanced();
        Level_Selection.Number_levels = 20;
        game.StartBattle();
        game.WinWaves(24);
        game.Pick();
        game.Tap("x2");
        player_AttributesandAttack hero = player_AttributesandAttack.Tagged(Tags.Player);
        // Health is reset before each step, so the picture shows it after the last step's damage
        // alone.
        for (int step = 0; step < 400; step++)
        {
            // Nobody falls before the picture is taken.
            (hero.Hp, hero.dr.Hp) = (0.8f * hero.HpMax, 0.6f * hero.dr.HpMax);
            game.Steps(1);
        }
        yield return "fight";
        game.Tap(game.Find("SkillStrip").Tree().OfType<Button>().First());
        yield return "fight-skill";
        game.Tap("暂停");
        game.Tap("战斗统计");
        yield return "statistics-damage";
        game.Tap("获得增益");
        yield return "statistics-buffs";
    }
}

internal sealed class LateFightTour : Tour
{
    public override IEnumerable<string> Walk(GameDriver game)
    {
        game.MakeStrong();
        game.StartBattle(GameMode.GoldDungeon);
        // Each id fills one cell in each table, with values from 1 to 12: id 14 gets 1 + 14 % 12 =
        // 3, in column 2 of enxx.
        foreach (int id in SkillCatalogue.SchoolPool.Concat(SkillCatalogue.ComboPool))
            game.Draft.plxx[id, id % QualityColour.Count] = game.Draft.enxx[id, id % 3] = 1 + id % 12;
        ChooseSkill.Level = 288;
        foreach (player_AttributesandAttack side in game.All<player_AttributesandAttack>())
            (side.fHpMax, side.fAs) = (1e9f, 123_456.7f);
        game.Pick();
        game.Steps(3);
        yield return "fight-late";
        game.Tap("暂停");
        game.Tap("战斗统计");
        yield return "statistics-late";
    }
}
