/*
 * Edits the sample save so that several stocks stand at ten million, then uses and buys more of
 * the same through the screens. What would pass the limit has to stay in the stock it came from.
 * The game works on a real folder, so that after a restart the written file and its neighbours can
 * be examined.
 */
using System.Text.Json.Nodes;

namespace Tenfold.Tests;

/// <summary>A hoard at the most that the warehouse holds, gained on, saved and loaded again.</summary>
public sealed class GainBoundTests : IDisposable
{
    private const int Most = 10_000_000;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void GainsStopWhereTheReaderStopsSoThatWhatTheGameWroteLoadsUnrepaired()
    {
        // A Replace that finds nothing returns the text unchanged without an error, so these
        // patterns must match the sample save to the letter.
        string save = SampleSave.Text
            .Replace("\"luckyBagChests\":[1,", $"\"luckyBagChests\":[{Most},", StringComparison.Ordinal)
            .Replace("\"luckyBagBuffs\":[0,", "\"luckyBagBuffs\":[5,", StringComparison.Ordinal)
            .Replace("\"universalFragments\":8", $"\"universalFragments\":{Most}", StringComparison.Ordinal)
            .Replace("\"randomFragments\":7", $"\"randomFragments\":{Most}", StringComparison.Ordinal)
            .Replace("[[0,1],[10,0],", "[[0,1],[1,0],", StringComparison.Ordinal);
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllText(data[mysql_Database.FileName], save);
        var game = new GameDriver(new() { Files = new DiskStore(data.Path) });

        game.Tap("TabHero");
        game.Tap("全部使用");
        game.TapCell("WarehouseGrid", "攻击福袋");
        game.ClosePopups();
        game.Tap("全部使用");
        game.TapCell("WarehouseGrid", "万能碎片");
        game.Tap("FragmentOf1");
        game.Tap("使用");
        game.ClosePopups();
        // Every hero is now as far from the most as the one who is nearest to it.
        game.Tap("全部使用");
        game.TapCell("WarehouseGrid", "随机碎片");
        game.ClosePopups();
        game.Tap("商城");
        game.Tap("GoldSlot1");
        game.ClosePopups();

        int[] fragments = [10, Most, 30, 40, 50, 60, 70, 80, 90, 100];
        // The buff had 5, so it takes all but 5 of the ten million chests.
        Assert.Equal((Most, 5), (WarehouseCategorySwitch.fdBuff[0], WarehouseCategorySwitch.LuckyBagTreasureChest[0]));
        Assert.Equal(fragments, WarehouseCategorySwitch.yxsp);
        // Hero 1 lacked 20 and leaves 20 universal fragments over. He is then full, so no random
        // fragment is used at all.
        Assert.Equal((20, Most), (WarehouseCategorySwitch.UniversalFragment, WarehouseCategorySwitch.Randomfragments));
        // The fragment in the shop would add nothing, and is not sold.
        Assert.Equal((SampleSave.Gold, 0), (Moneydata.Gold_coin, Lotterytime.GoldCoinItem[1, 1]));

        game.Restart();
        game.Seconds(0.6);

        // The test takes the absence of a *.kept file as the sign that the save was loaded without
        // a repair.
        Assert.Empty(Directory.GetFiles(data.Path, "*.kept"));
        JsonNode written = JsonNode.Parse(File.ReadAllText(data[mysql_Database.FileName]))!;
        Assert.Equal((Most, 5), ((int)written["luckyBagBuffs"]![0]!, (int)written["luckyBagChests"]![0]!));
        Assert.Equal(fragments, written["heroFragments"]!.AsArray().Select(count => (int)count!));
        Assert.Equal(fragments, WarehouseCategorySwitch.yxsp);
    }
}
