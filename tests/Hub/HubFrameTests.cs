/*
 * Checks the frame around the hub's pages: balances, the level bar, the tabs, stage selection, the
 * volume panel, and the announcement and quit buttons. Most of the tested state is static and
 * outlives a scene, while the components that show it are made anew, so several tests restart the
 * game or load the hub again to see which values carry over. Changes made directly to a counter
 * reach the screen only after a step.
 */
using System.Numerics;

namespace Tenfold.Tests;

public class HubFrameTests
{
    /// <summary>
    /// One decimal is kept by cutting, and a zero is dropped: 1050 reads 1k, and 999,999 stays
    /// 999.9k instead of becoming 1000k.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1050, "1k")]
    [InlineData(1999, "1.9k")]
    [InlineData(999_999, "999.9k")]
    [InlineData(1_000_000, "1m")]
    [InlineData(2_560_000, "2.5m")]
    public void BalancesAreCutAndNeverRoundedUp(int gold, string shown)
    {
        var game = new GameDriver();
        Moneydata.Gold_coin = gold;
        game.Steps(1);

        Assert.Equal(shown, game.TextOf("GoldBalance"));
    }

    [Fact]
    public void TheLevelBarFillsWithRunningTimeAndCatchesUpALevelAStep()
    {
        var game = new GameDriver();
        GameLevel bar = game.The<GameLevel>();
        // One long frame brings the running time to just under 900 s, a quarter of the 3600 that a
        // level takes. The inset of 372 is three quarters of 496, so it shrinks as the bar fills.
        game.Frame(899.99 - Clock.UnscaledTime);
        Assert.Equal(("1", 372f), (bar.text.Text, bar.rect.Insets.Right));

        // With the 900 from before this makes about 10,210. Two levels take 7200 and leave 3010,
        // so the missing share is 590 / 3600, and 496 times that gives 81.
        GameLevel.Experience += 2 * 3600 + 2110;
        game.Steps(1);
        Assert.Equal(2, GameLevel.Level);
        game.Steps(2);
        Assert.Equal(("3", 81f), (bar.text.Text, bar.rect.Insets.Right));
    }

    [Fact]
    public void EachTabShowsItsPageAndItsPartOfTheHeader()
    {
        var game = new GameDriver();
        Main_Interface_Switch tabs = game.The<Main_Interface_Switch>();
        // In the order of the HubTab values, because the page number of each row is both cast to a
        // tab and used as an index here.
        Node[] pages = [tabs.SelectLevel, tabs.Store_Interface, tabs.Technology_Layout, tabs.Equipment_Interface, tabs.Hero_Interface];
        (string Caption, int Page, bool Account, bool Heading)[] walk =
            [("商城", 1, false, false), ("装备", 3, false, true), ("科技", 2, false, false), ("英雄", 4, true, false), ("冒险", 0, true, false)];

        foreach ((string caption, int page, bool account, bool heading) in walk)
        {
            game.Tap($"Tab{(HubTab)page}");
            Assert.Equal(caption, game.TextOf($"Tab{(HubTab)page}"));
            // Exactly two nodes may be visible, the page and its background; any other left open
            // would lengthen the list.
            Assert.Equal([pages[page], tabs.Background[page]], pages.Concat(tabs.Background).Where(node => node.IsShown));
            Assert.Equal((account, heading), (tabs.Data.Account.IsShown, tabs.Data.EquipmentHeading.IsShown));
        }
    }

    /// <summary>
    /// Unlock levels count from 0: 37 is act 37 / 10 + 1 = 4, stage 37 % 10 + 1 = 8. Eight steps
    /// back give 29, act 3 stage 10. Dungeons unlock one stage per ten levels, so 37 opens four.
    /// Stages beyond the unlocked one can be viewed but not played, and the endless mode has no
    /// arrows.
    /// </summary>
    [Theory]
    [InlineData(0, "主线关卡", 0, "第一幕 1", false, true, true)]
    [InlineData(0, "主线关卡", 1, "第一幕 2", true, true, false)]
    [InlineData(37, "主线关卡", 0, "第四幕 8", true, true, true)]
    [InlineData(37, "主线关卡", -8, "第三幕 10", true, true, true)]
    [InlineData(99, "主线关卡", 0, "第十幕 10", true, false, true)]
    [InlineData(37, "装备副本", 0, "装备副本 4", true, true, true)]
    [InlineData(37, "金币副本", -3, "金币副本 1", false, true, true)]
    [InlineData(37, "魂晶副本", 6, "魂晶副本 10", true, false, false)]
    [InlineData(0, "无尽模式", 0, "无尽模式 ∞", false, false, true)]
    public void TheSelectionShowsItsStageArrowsAndLock(int unlocked, string mode, int steps, string shown, bool previous, bool next, bool playable)
    {
        var game = new GameDriver();
        Level_Selection.Unlock_Level = unlocked;
        // The selection takes its starting stage from the unlock level when the game starts, so
        // the level has to be set before.
        game.Restart();
        game.Tap("模式");
        game.Tap(mode);
        for (int i = 0; i < Math.Abs(steps); i++)
            game.Tap(steps < 0 ? "PreviousStage" : "NextStage");

        Level_Selection selection = game.The<Level_Selection>();
        Assert.Equal(shown, $"{selection.text2.Text} {selection.text.Text}");
        Assert.Equal((previous, next, playable), (game.CanTap("PreviousStage"), game.CanTap("NextStage"), game.CanTap("开始战斗")));
    }

    [Fact]
    public void ALaterEntryKeepsTheChoiceAndRecomputesTheDungeonUnlocks()
    {
        var game = new GameDriver();
        Level_Selection.Unlock_Level = 39;
        game.Restart();
        Level_Selection.Unlock_Level = 40;
        game.World.LoadScene(SceneNames.Hub);
        game.Frame();

        // The chosen stage 39 and dungeon 3 survive the scene change, whereas the dungeon unlock
        // follows the new level: 40 / 10 = 4.
        Assert.Equal((39, 3, 4), (Level_Selection.Number_levels, Level_Selection.Current_GD, Level_Selection.Unlock_GD));
        Assert.True(game.Sees("第四幕"));
    }

    [Fact]
    public void VolumesChangeOnlyWhenSavedAndReachTheMusicOfLaterScenes()
    {
        var game = new GameDriver();
        float MusicVolume() => game.World.Tagged("MainCamera").Get<AudioSource>().Volume;
        game.Tap("设置");
        game.Tap("MusicSlider");
        Rect effects = game.Find("EffectSlider").Bounds;
        // Dragging to the corner of the screen goes beyond the slider's end, and the value stops
        // at 0.
        game.Drag(effects.Centre, new Vector2(0, 0));
        game.Steps(1);
        Musicvolume panel = game.The<Musicvolume>();
        Assert.Equal(("50", "0"), (panel.yltext.Text, panel.yxtext.Text));

        game.Tap("关闭");
        Assert.Equal((1f, 1f, 1f), (Musicvolume.yl, Musicvolume.yx, MusicVolume()));
        game.Tap("设置");
        // The sliders kept their positions when the panel was closed, so saving now applies 50 and
        // 0 without moving them again.
        game.Tap("保存");
        Assert.Equal((0.5f, 0f, 0.5f), (Musicvolume.yl, Musicvolume.yx, MusicVolume()));
        game.World.LoadScene(SceneNames.Hub);
        game.Frames(2);
        Assert.Equal(0.5f, MusicVolume());
    }

    [Fact]
    public void TheAnnouncementIsCopiedAndTheQuitButtonSaves()
    {
        var game = new GameDriver();
        game.Tap("复制");
        Assert.True(game.Sees(game.Outside.Clipboard!));

        game.Tap("设置");
        Moneydata.Gold_coin = 4321;
        game.Tap("退出游戏");
        Assert.True(game.World.HasQuit);
        Assert.Equal("退出保存", game.Outside.Log[^1].Message);
        // Gold was set just before the tap, so finding it in the file proves that quitting writes
        // the current state.
        Assert.Contains("\"gold\":4321,", game.Files.FileText());
    }
}
