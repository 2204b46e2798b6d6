/*
 * Tests how a save is loaded, repaired, kept aside and written, and how daily state is reset when
 * the date changes. Most tests prepare a folder with SampleSave, start a GameDriver on it, and
 * then check both the game's static state and the texts left in the folder. That state is shared
 * by the whole process, so an assertion sees the values of the driver started last. FailingStore
 * wraps a folder to make its storage fail at a chosen operation or for a chosen file, while the
 * test still inspects the folder directly.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tenfold.Tests;

public partial class SaveTests
{
    [Fact]
    public void ACompleteSaveLoadsAndIsWrittenBackToTheLetterInAnyLocale()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        // With this culture, a number formatted by the current locale would come out as 3000,0 and
        // a negative one with a sign that JSON doesn't know. The constructor gives a culture that
        // can be modified, which the initializer needs.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            // Only the file exists at the start, so the copy compared below must have been written
            // by the game.
            MemoryStore folder = SampleSave.Folder(SampleSave.Text, copy: null);
            var game = new GameDriver(new() { Files = folder });
            game.Quit();

            Assert.Equal(WithoutRunningTime(SampleSave.Text), WithoutRunningTime(folder.FileText()));
            Assert.Equal(folder.FileText(), folder.CopyText());
            // exp grows while the game runs, which is why the comparison of texts leaves it out
            // and a range is checked here.
            Assert.InRange((double)JsonNode.Parse(folder.FileText())!["exp"]!, 3000.1, 3001);
            Assert.Empty(folder.KeptTexts());
            Assert.Equal((12345, 678, 90), (Moneydata.Gold_coin, Moneydata.Soul_Crystal, Moneydata.星铁));
            Assert.Equal((1, 2, 3, 4), (AdvertisingSoulCrystal.sycs, FreeSoulCrystal.sycs, AdvertisingCoins.sycs, Free_coins.sycs));
            Assert.Equal((30f, 20f, 2f), (TechnologyData.characterStats.triSel, TechnologyData.proficient.hpFix, TechnologyData.transcend.eqpOrg));
            // 2.5 is the value of the sample's unworn item; the 60 of the worn one does not
            // appear.
            Assert.Equal([2.5f, 0, 0, 0, 0, 0], TechnologyData.wcdboof);
            // Loading splits the items: the unworn one is in Equipment.Instance, the other with
            // the hero and slot named by its wear1 and wear2, here 3 and 5.
            Assert.Equal("黑铁剑", Assert.Single(Equipment.Instance).name);
            Assert.Equal("圣光神魂战靴", mysql_Database.allRoles[3].装备[5]?.name);
        }
        finally
        {
            // Restored even after a failed assertion, so that later code on this thread doesn't
            // inherit the changed culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void AttributesFollowFromTheRankAndAmountsFromTheAffixText()
    {
        // Makes the save contradict itself: hero 0 has rank 10 but still the "at" of rank 3, and
        // the first affix has level 2 in the numbers but 3 in its text. The rank and the text must
        // win. The attribute fits 75 × 1.1^rank: 99.825 at rank 3 and 194.53 at rank 10.
        string text = SampleSave.With("\"classLevel\":3}", "\"classLevel\":10}").Replace("\"skillLevels\":[3,1,", "\"skillLevels\":[2,1,");
        _ = new GameDriver(new() { Files = SampleSave.Folder(text, null) });

        Assert.Equal(194.53073f, mysql_Database.allRoles[0].At);
        Assert.Equal(3, Equipment.Instance[0].技能等级[0]);
        // Writes the heroes out and reads them back, to show that the saved form states the
        // recalculated values.
        List<RoleData> stated = mysql_Database.DeserializeRoles([.. mysql_Database.SerializeRoles().Select(role => role!)]);
        Assert.Equivalent(mysql_Database.allRoles[0], stated[0]);
    }

    [Fact]
    public void AFreshGameIsSavedAtOnceAndThenEveryHalfSecondAndOnPause()
    {
        var game = new GameDriver();
        JsonNode first = JsonNode.Parse(game.Files.FileText())!;
        Assert.Equal((1, 0, 10, 0), ((int)first["level"]!, (int)first["gold"]!, first["roles"]!.AsArray().Count, first["equipments"]!.AsArray().Count));

        int SavedGold() => (int)JsonNode.Parse(game.Files.FileText())!["gold"]!;
        // With the game's clock stopped, the regular save must still come.
        Clock.Scale = 0;
        Moneydata.Gold_coin = 1;
        game.Until(() => SavedGold() == 1, withinSeconds: 0.55);
        Moneydata.Gold_coin = 2;
        // Shorter than the half second between saves, so the second change is not yet in the file
        // and only the pause can have written it.
        game.Seconds(0.45);
        Assert.Equal(1, SavedGold());
        game.World.SetPaused(true);
        Assert.Equal(2, SavedGold());
        Moneydata.Gold_coin = 3;
        game.World.SetPaused(false);
        Assert.Equal(2, SavedGold());
    }

    /// <summary>
    /// A missing file leaves nothing to keep, whereas an empty one is kept. A byte order mark does
    /// no damage, and the broken copy beside it is not kept. "{}" parses, so it is preferred to the
    /// complete copy and gives 0 gold, with both texts kept.
    /// </summary>
    public static TheoryData<string?, string?, int, int> Unparsable => new()
    {
        // file, copy, gold after the start, texts kept aside
        { null, SampleSave.Text, SampleSave.Gold, 0 },
        { "", SampleSave.Text, SampleSave.Gold, 1 },
        { SampleSave.Text[..900], SampleSave.Text, SampleSave.Gold, 1 },
        { "\0\0\0\0", SampleSave.Text, SampleSave.Gold, 1 },
        { "null", SampleSave.Text, SampleSave.Gold, 1 },
        { SampleSave.With("\"soul\":678", "\"soul\":\"many\""), SampleSave.Text, SampleSave.Gold, 1 },
        { "\uFEFF" + SampleSave.Text, "[", SampleSave.Gold, 0 },
        { SampleSave.Text[..^1], SampleSave.Text[..500], 0, 2 },
        { "{}", SampleSave.Text, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Unparsable))]
    public void ADamagedTextIsKeptAndTheBestOtherIsRead(string? file, string? copy, int gold, int kept)
    {
        MemoryStore folder = SampleSave.Folder(file, copy);
        var game = new GameDriver(new() { Files = folder });
        // The second start must find a good save: were the damage still there, more texts and
        // errors would be counted below.
        game.Restart();

        Assert.Equal(gold, Moneydata.Gold_coin);
        // The count also says which texts are meant: 1 is the file alone, 2 the file and the copy.
        // Both sides are sorted because the order in the store doesn't matter.
        Assert.Equal(new[] { file, copy }.Take(kept).Order(), folder.KeptTexts().Order());
        Assert.Equal(kept, game.Outside.Errors.Count());
    }

    /// <summary>
    /// Each row damages one passage and names what the next save must contain. Short or null arrays
    /// are filled with zeros, and numbers are brought into range: 120 cleared stages become 99, and
    /// shop item 68 becomes 67. The unreadable affix text "熔" is rebuilt as "熔岩打击 3", in line with
    /// the item's skill 6 at level 3.
    /// </summary>
    [Theory]
    [InlineData("\"goldBoxes\":[1,2,3]", "\"goldBoxes\":[1]", "\"goldBoxes\":[1,0,0]")]
    [InlineData("\"goldBoxes\":[1,2,3]", "\"goldBoxes\":null", "\"goldBoxes\":[0,0,0]")]
    [InlineData("\"soul\":678", "\"soul\":-5", "\"soul\":0")]
    [InlineData("\"exp\":3000.0", "\"exp\":-1e300", "\"level\":7,\"exp\":0.")]
    [InlineData("\"clearedStages\":37", "\"clearedStages\":120", "\"clearedStages\":99")]
    [InlineData("[[0,1],[10,0],[30,0],[50,0],[67,0]]", "[[68,1],null,[30]]", "[[67,1],[0,0],[30,0],[0,0],[0,0]]")]
    [InlineData("[45,0]]", "[46,0]]", "[45,0]]")]
    [InlineData("\"classLevel\":3}", "\"classLevel\":2000000000}", "\"at\":194.53073,")]
    [InlineData("\"roles\":[", "\"roles\":[null],\"others\":[", "{\"slot\":9,\"hp\":2850.0")]
    [InlineData("\\\"triSel\\\":30.0", "\\\"triSel\\\":1e30", "\\\"triSel\\\":100.0")]
    [InlineData("\\\"triSel\\\":30.0}", "", "\\\"triSel\\\":0.0")]
    [InlineData("\"maxAffix\":2", "\"maxAffix\":9", "\"names\":[\"熔岩打击 3\",\"重置次数 1\",\"重置次数 1\"")]
    [InlineData("\"skills\":[6,0,0,0,0,0]", "\"skills\":[999]", "\"skills\":[193,0,0,0,0,0]")]
    [InlineData("\"熔岩打击 3\"", "\"熔\"", "\"熔岩打击 3\"")]
    [InlineData("\"suit\":9", "\"suit\":11", "\"suit\":10")]
    [InlineData("\"value\":2.5", "\"value\":1e99", "\"value\":1E+09")]
    public void ATextThatParsesIsRepairedAfterItIsKept(string passage, string damage, string repaired)
    {
        string text = SampleSave.With(passage, damage);
        // File and copy hold the same text, and a single kept text is expected for the two.
        MemoryStore folder = SampleSave.Folder(text, text);
        var game = new GameDriver(new() { Files = folder });
        // Opens each tab of the hub on the repaired values, so that a value that the screens can't
        // show would come to light.
        foreach (HubTab tab in Enum.GetValues<HubTab>())
            game.Tap($"Tab{tab}");
        game.Restart();

        Assert.Contains(repaired, folder.FileText());
        Assert.Equal(SampleSave.Gold, Moneydata.Gold_coin);
        Assert.Equal([text], folder.KeptTexts());
    }

    /// <summary>
    /// In the first row the worn item asks for slot 6 and finds no place, so both items end up
    /// unworn. In the second both items claim slot 5 of hero 3, and only one can have it. The two
    /// counts add up to 2, so no item is lost or doubled.
    /// </summary>
    [Theory]
    [InlineData("\"wear1\":3,\"wear2\":5", "\"wear1\":3,\"wear2\":6", 2)]
    [InlineData("\"suit\":0,\"equipped\":false", "\"suit\":0,\"equipped\":true,\"wear1\":3,\"wear2\":5", 1)]
    public void AnItemWithoutAFreeSlotGoesToTheWarehouse(string passage, string replacement, int unworn)
    {
        _ = new GameDriver(new() { Files = SampleSave.Folder(SampleSave.With(passage, replacement), null) });

        Assert.Equal(unworn, Equipment.Instance.Count);
        Assert.Equal(2 - unworn, mysql_Database.allRoles.Sum(hero => hero.装备.Count(item => item is not null)));
    }

    [Fact]
    public void AFileThatCannotBeReadStopsTheGameAndIsLeftAlone()
    {
        MemoryStore folder = SampleSave.Folder(SampleSave.Text, copy: "{}");
        var game = new GameDriver(new() { Files = new FailingStore(folder) { Unreadable = mysql_Database.FileName } });
        // One second is longer than the interval between saves, and quitting saves as well, so
        // either would overwrite the folder if the game had carried on. The copy "{}" must not be
        // used as a substitute either.
        game.Seconds(1);
        game.Quit();

        Assert.Contains(mysql_Database.FileName, game.World.FatalError);
        Assert.Equal((SampleSave.Text, "{}"), (folder.FileText(), folder.CopyText()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereverTheStorageDiesTheNextStartFindsTheOldSaveOrTheNew(bool damagedFile)
    {
        HashSet<int> found = [];
        // Each round lets one more operation succeed than the last, so the failure moves through
        // the loading and saving step by step until a round gets by without one.
        for (int working = 1; ; working++)
        {
            MemoryStore folder = SampleSave.Folder(damagedFile ? "{\"gold" : SampleSave.Text, SampleSave.Text);
            // The first two operations are the driver's and the platform's reading of the preferences.
            var store = new FailingStore(folder) { OperationsLeft = 1 + working };
            var game = new GameDriver(new() { Files = store });
            Moneydata.Gold_coin = 777;
            game.Seconds(1);

            // Starts again on the inner folder, whose storage works, with whatever the failed run
            // left there.
            _ = new GameDriver(new() { Files = folder });
            found.Add(Moneydata.Gold_coin);
            Assert.Single(Equipment.Instance);
            Assert.Equal(damagedFile ? ["{\"gold"] : [], folder.KeptTexts());
            // Still zero or more means that no operation was refused, so all points of failure
            // have been tried.
            if (store.OperationsLeft >= 0)
                break;
            Assert.True(game.World.FatalError is not null || game.Outside.Errors.Any(line => line == "保存失败: the disk is gone"));
        }
        // Both amounts must have turned up over the rounds: the old save after early failures, the
        // new one after late ones.
        Assert.Equal([777, SampleSave.Gold], found.Order());
    }

    /// <summary>
    /// The marker expected is 24 at 0:00 and still at 5:59, 6 from 6:00 on, and 18 at 18:30.
    /// </summary>
    [Theory]
    [InlineData(5, 59, 24, false)]
    [InlineData(6, 0, 6, false)]
    [InlineData(0, 0, 24, true)]
    [InlineData(18, 30, 18, true)]
    public void ANewDayResetsTheDailyStateInTheHubAndBetweenRuns(int hour, int minute, int marker, bool whileOpen)
    {
        var game = new GameDriver(new() { Files = SampleSave.Folder(SampleSave.Text, null) });
        // Quitting before the clock moves puts the change of date between two runs; otherwise a
        // single frame has to notice it.
        if (!whileOpen)
            game.Quit();
        game.SetClock(new(2025, 3, 2, hour, minute, 0));
        if (whileOpen)
            game.Frame();
        else
            game.Relaunch();

        AssertDailyReset();
        Assert.Equal(marker, Free_coins.lastRefreshHour);
        // The reset values and the new date must have been saved. The closing brace in the
        // expected ending also fixes todayMidnight as the last key.
        game.Restart();
        Assert.Equal(-36400, Lotterytime.time);
        Assert.EndsWith("\"todayMidnight\":\"2025-03-02T00:00:00+08:00\"}", game.Files.FileText());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMidnightInBattleGetsItsResetOnTheWayHomeOrAtTheNextStart(bool goesHome)
    {
        var game = new GameDriver(new() { Files = SampleSave.Folder(SampleSave.Text, null) });
        game.StartBattle();
        game.SetClock(new(2025, 3, 2, 0, 0, 1));
        game.GiveUp();
        // 7 is the sample's value: giving up the battle must not yet trigger the reset.
        Assert.Equal(7, DailyActive.DA);
        if (goesHome)
            game.GoHome();
        else
            game.Restart();

        AssertDailyReset();
    }

    /// <summary>
    /// The sample has other values for all the state that is reset, such as the counts 1 to 4 that
    /// become 5, so a reset that didn't happen can't pass. Gold and the last check-in date must
    /// survive it.
    /// </summary>
    private static void AssertDailyReset()
    {
        Assert.Equal((5, 5, 5, 5), (AdvertisingSoulCrystal.sycs, FreeSoulCrystal.sycs, AdvertisingCoins.sycs, Free_coins.sycs));
        Assert.Equal((0f, 0f, -36400f, 0), (AdvertisingCoins.time, Free_coins.time, Lotterytime.time, DailyActive.DA));
        Assert.DoesNotContain(true, DailyActive.Received);
        Assert.Equal((SampleSave.Gold, "20250228"), (Moneydata.Gold_coin, Dailycheckin.lastCheckInDate));
    }

    private static string WithoutRunningTime(string text) => RunningTime().Replace(text, "\"exp\":_");

    /// <summary>
    /// Needs digits on both sides of a point, so exp written as 3000,0 or with an exponent stays in
    /// the text and makes the comparison fail.
    /// </summary>
    [GeneratedRegex("\"exp\":[0-9]+\\.[0-9]+")]
    private static partial Regex RunningTime();

    /// <summary>A storage that dies for good after so many operations, in the middle of the write if that is the one.</summary>
    private sealed class FailingStore(MemoryStore inner) : IFileStore
    {
        /// <summary>
        /// Counts reads, writes and renames together. It falls below zero at the first refusal and
        /// stays there, which tells the test that the storage has died.
        /// </summary>
        public int OperationsLeft { get; set; } = int.MaxValue;

        public string? Unreadable { get; init; }

        public byte[]? Read(string name)
        {
            Spend();
            return name == Unreadable ? throw new UnauthorizedAccessException() : inner.Read(name);
        }

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // This write is about to be refused: half of its bytes reach the folder first, as 5 of
            // 10 would, and then Spend throws. Later writes leave nothing behind.
            if (OperationsLeft == 0)
                inner.Write(name, bytes[..(bytes.Length / 2)]);
            Spend();
            inner.Write(name, bytes);
        }

        public void Rename(string name, string newName)
        {
            // Spent before the rename, so a rename takes place completely or not at all.
            Spend();
            inner.Rename(name, newName);
        }

        private void Spend()
        {
            // Counts down before comparing: with 2 left, two operations pass and the third throws.
            if (--OperationsLeft < 0)
                throw new IOException("the disk is gone");
        }
    }
}
