using System.Text;
using System.Text.Json.Nodes;

namespace Tenfold.Tests;

/// <summary>Saves on disk, with no copy in the preferences, that hold a value the game did not write.</summary>
public sealed class BadValueTests : IDisposable
{
    private const string SaveName = "save_pmxpoxccrgckn.txt";

    /// <summary>The keys that change with the time that the game runs.</summary>
    private static readonly string[] RunningKeys = ["saveTime", "exp"];

    /// <summary>The keys that a new day resets, beside the activity.</summary>
    private const string NewDay =
        "dailyRewards adSoulCount freeSoulCount adGoldCount freeGoldCount adGoldTime freeGoldTime giftRefreshHour lotteryTime " +
        "shopRefreshHour goldShopItems soulShopItems adShopItems";

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    public static TheoryData<string, string, string, string, string> BadValues => new()
    {
        // where the bad value goes, the value, where the mend shows, what the game writes there, other keys that it changes
        { "gold", "\"x\"", "gold", "0", "" },
        { "gold", "0.5", "gold", "0", "" },
        { "gold", "1e18", "gold", "2147483647", "" },
        { "roles", "\"x\"", "roles/0", """{"slot":0,"hp":1650.0,"at":75.0,"as":1.32,"ch":0.0,"cd":150.0,"de":10.0,"eymax":110.0,"classLevel":0}""", "" },
        { "equipments", "\"x\"", "equipments", "[]", "" },
        { "equipments/0", "7", "equipments/0", "", "" },
        { "roles/0", "\"x\"", "roles/0", """{"slot":0,"hp":1650.0,"at":75.0,"as":1.32,"ch":0.0,"cd":150.0,"de":10.0,"eymax":110.0,"classLevel":0}""", "" },
        { "equipments/0/level", "\"1\"", "equipments/0/level", "1", "" },
        { "equipments/1/names", "{}", "equipments/1/names/0", "\"提炼次数 3\"", "" },
        { "todayMidnight", "\"x\"", "dailyActivity", "0", NewDay },
        { "todayMidnight", "12", "dailyActivity", "0", NewDay },
        { "dailyRewards", "\"x\"", "dailyRewards", "[false,false,false,false,false,false,false,false,false,false,false,false,false,false,false]", "" },
        { "dailyRewards/0", "1", "dailyRewards/0", "false", "" },
        { "goldShopItems", "\"x\"", "goldShopItems", "[[0,0],[0,0],[0,0],[0,0],[0,0]]", "" },
        { "heroFragments/2", "\"30\"", "heroFragments", "[10,20,0,40,50,60,70,80,90,100]", "" },
        { "lastCheckinDate", "20250228", "lastCheckinDate", "\"\"", "" },
        { "adGoldTime", "true", "adGoldTime", "0.0", "" },
        { "saveTime", "\"then\"", "gold", "12345", "" },
        // A shop's code that names no good is mended to the nearest good, and the other shops keep their stock.
        { "goldShopItems/0/0", "-7", "goldShopItems/0/0", "0", "" },
        { "soulShopItems/2/0", "99", "soulShopItems/2/0", "67", "" },
        { "adShopItems/4", "[-5,1]", "adShopItems/4", "[0,1]", "" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void OneBadValueCostsThatValueAloneAndTheOriginalIsKept(string at, string bad, string mendedAt, string mended, string changes)
    {
        JsonObject saved = JsonNode.Parse(SampleSave.Text)!.AsObject();
        string damaged = With(saved, at, bad).ToJsonString();
        string expected = With(saved, mendedAt, mended).ToJsonString();
        Write(damaged);

        var game = new GameDriver(new() { Files = new DiskStore(data.Path) });
        game.Tap("TabHero");
        game.Tap("商城");
        game.Seconds(0.6);

        JsonObject written = JsonNode.Parse(File.ReadAllText(data[SaveName]))!.AsObject();
        string[] changing = [.. RunningKeys, .. changes.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Assert.All(JsonNode.Parse(expected)!.AsObject().Where(key => !changing.Contains(key.Key)),
            key => Assert.Equal((key.Key, key.Value!.ToJsonString()), (key.Key, written[key.Key]!.ToJsonString())));
        Assert.Equal([damaged], KeptTexts());

        // What the game wrote loads again as it stands.
        game.Restart();
        Assert.Equal([damaged], KeptTexts());
    }

    [Fact]
    public void ALongListOfEntriesThatDoNotReadLeavesTheRestOfTheSave()
    {
        JsonObject saved = JsonNode.Parse(SampleSave.Text)!.AsObject();
        var items = new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => JsonValue.Create("x"))]);
        items.Add(JsonNode.Parse(saved["equipments"]![0]!.ToJsonString()));
        Write(With(saved, "equipments", items.ToJsonString()).ToJsonString());

        _ = new GameDriver(new() { Files = new DiskStore(data.Path) });

        Assert.Equal("黑铁剑", Assert.Single(Equipment.Instance).name);
        Assert.Equal((SampleSave.Gold, 3), (Moneydata.Gold_coin, mysql_Database.allRoles[0].Class));
        Assert.Single(KeptTexts());
    }

    [Fact]
    public void ATextThatIsNoUnicodeCostsThatTextAlone()
    {
        byte[] save = Encoding.UTF8.GetBytes(SampleSave.Text.Replace("黑铁剑", "@@", StringComparison.Ordinal));
        int at = save.AsSpan().IndexOf("@@"u8);
        (save[at], save[at + 1]) = (0xFF, 0xFE);
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllBytes(data[SaveName], save);

        _ = new GameDriver(new() { Files = new DiskStore(data.Path) });

        Assert.Equal((SampleSave.Gold, 3, "", 4), (Moneydata.Gold_coin, mysql_Database.allRoles[0].Class, Equipment.Instance[0].name, Equipment.Instance[0].等级));
        Assert.Equal([save], Directory.GetFiles(data.Path, "*.kept").Select(File.ReadAllBytes));
    }

    /// <summary>The save with the value at a path of keys and indices, such as equipments/0/level, replaced, or removed for "".</summary>
    private static JsonObject With(JsonObject save, string path, string value)
    {
        JsonNode copy = save.DeepClone();
        string[] steps = path.Split('/');
        JsonNode parent = steps[..^1].Aggregate(copy, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
        bool isIndex = int.TryParse(steps[^1], out int last);
        if (value == "" && isIndex)
            parent.AsArray().RemoveAt(last);
        else if (isIndex)
            parent[last] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        return copy.AsObject();
    }

    private void Write(string save)
    {
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllBytes(data[SaveName], Encoding.UTF8.GetBytes(save));
    }

    private string[] KeptTexts() => [.. Directory.GetFiles(data.Path, "*.kept").Select(File.ReadAllText)];
}

