/*
 * Prepares one hero entirely in the hub, with three opened and worn set pieces, an attack chest, a
 * rank and an upgrade, and checks that the next battle's hero carries all of it.
 */
namespace Tenfold.Tests;

public class GearInBattleTests : GearTest
{
    [Fact]
    public void WhatIsOpenedWornUpgradedAndRankedUpInTheHubFightsTheNextBattle()
    {
        (Stock("装备盲盒"), Stock("攻击宝箱"), Stock("凌云子碎片"), Moneydata.星铁) = (3, 1, 20, 1);
        Game.Tap("TabHero");
        Game.Tap("Hero1");
        foreach ((int piece, int value, string name) in new[] { (9, 10, "地狱焱魂头盔"), (10, 20, "地狱焱魂胸甲"), (11, 3, "地狱焱魂战靴") })
        {
            Game.TapCell(WarehouseGrid, "装备盲盒");
            Draws(() => Game.Tap("使用"), /* a white set piece */ 0, 0, 1, piece, value, /* one white affix, 熔岩打击 2 */ 1, 650, 2, 2, 0);
            Assert.Equal("Lv:1 " + name, TakePopup());
            Game.TapCell(WarehouseGrid, name);
            Game.Tap("穿戴");
        }
        Game.TapCell(WarehouseGrid, "攻击宝箱");
        foreach (string control in (string[])["使用", "升阶", "TabEquipment", "地狱焱魂胸甲", "强化"])
            Game.Tap(control);

        Game.StartBattle();

        player_AttributesandAttack hero = Game.World.Tagged(Tags.Player).Get<player_AttributesandAttack>();
        // The helmet adds its 10, and the armour's 20 has become 25 through one upgrade by a
        // quarter.
        Assert.Equal(2266 + 10 + 25, hero.HpMax, 0.01f);
        Assert.Equal(88 * 1.2f, hero.At, 0.01f);
        Assert.Equal(153, hero.Cd);
        Assert.Equal([true, .. new bool[9]], hero.Suit_Activation);
        // Each of the three pieces brings the same white affix at 2, which adds up to 6.
        Assert.Equal(6, Game.Draft.plxx[2, QualityColour.White]);
        // Starting the battle uses up the attack chest, whose fifth more attack is already in the
        // value above.
        Assert.Equal(0, WarehouseCategorySwitch.fdBuff[(int)LuckyBagKind.AttackChest]);
    }
}
