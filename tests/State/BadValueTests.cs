/*
 * Starts the game on save files that hold damaged values and checks that only the damaged value is
 * lost and that the file as it was is kept beside the new one. Tests build a file from SampleSave,
 * with With replacing a value at a path or by splicing raw bytes where a string could not hold
 * them, and write it to a temporary folder before the GameDriver is created, since that is when it
 * is loaded. They then read the static game state, the file written back and the *.kept copies. A
 * restart in two of them shows that the repaired save loads without another copy being kept.
 */
using System.Text;
using System.Text.Json;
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

    /// <summary>
    /// In the row for equipments/0 the bad entry 7 is expected to vanish, so its mend is "". An
    /// unreadable todayMidnight counts as a new day, so the activity becomes 0 and the keys in
    /// NewDay are not compared. For saveTime, itself a running key, the mend names a gold of 12345
    /// to show that the rest is untouched.
    /// </summary>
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
        // Both texts come from the same sample: one is what the game is given, the other what it
        // should write.
        string damaged = With(saved, at, bad).ToJsonString();
        string expected = With(saved, mendedAt, mended).ToJsonString();
        Write(damaged);

        var game = new GameDriver(new() { Files = new DiskStore(data.Path) });
        game.Tap("TabHero");
        game.Tap("商城");
        // The file is read only after these taps and this wait, by when the game must have saved.
        game.Seconds(0.6);

        JsonObject written = JsonNode.Parse(File.ReadAllText(data[SaveName]))!.AsObject();
        string[] changing = [.. RunningKeys, .. changes.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // The loop goes over the expected keys, so a missing key fails while an added one is not
        // looked at. The key is part of each compared pair so that a failure names it.
        Assert.All(JsonNode.Parse(expected)!.AsObject().Where(key => !changing.Contains(key.Key)),
            key => Assert.Equal((key.Key, key.Value!.ToJsonString()), (key.Key, written[key.Key]!.ToJsonString())));
        Assert.Equal([damaged], KeptTexts());

        // What the game wrote loads again as it stands.
        game.Restart();
        // Still one copy: the second load found nothing to mend.
        Assert.Equal([damaged], KeptTexts());
    }

    [Fact]
    public void ALongListOfEntriesThatDoNotReadLeavesTheRestOfTheSave()
    {
        JsonObject saved = JsonNode.Parse(SampleSave.Text)!.AsObject();
        var items = new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => JsonValue.Create("x"))]);
        // The good entry comes last, so it is reached only if reading goes on past all 100,000 bad
        // ones. It is parsed anew because a JsonNode can have only one parent.
        items.Add(JsonNode.Parse(saved["equipments"]![0]!.ToJsonString()));
        Write(With(saved, "equipments", items.ToJsonString()).ToJsonString());

        _ = new GameDriver(new() { Files = new DiskStore(data.Path) });

        Assert.Equal("黑铁剑", Assert.Single(Equipment.Instance).name);
        Assert.Equal((SampleSave.Gold, 3), (Moneydata.Gold_coin, mysql_Database.allRoles[0].Class));
        // One copy is kept for the whole file, not one for each bad entry.
        Assert.Single(KeptTexts());
    }

    /// <summary>
    /// The rows are bytes because 0xFF is not valid UTF-8 and no string could carry it to the file.
    /// A surrogate alone or in the wrong order loses the text, while a high one followed by a low
    /// one makes one character. An escaped backslash before uD800 is no surrogate escape and reads
    /// as six plain characters.
    /// </summary>
    public static TheoryData<byte[], string?> Names => new()
    {
        // the first item's name between its quotes in the file, and what it reads as; null where the text is lost
        { [0xFF, 0xFE], null },
        { "\\uD800"u8.ToArray(), null },
        { "\\uDC00"u8.ToArray(), null },
        { "\\uD800A"u8.ToArray(), null },
        { "\\uD800\\n"u8.ToArray(), null },
        { "\\uDE00\\uD83D"u8.ToArray(), null },
        { [0xFF, .. "\\n"u8], null },
        { "\\uD83D\\uDE00"u8.ToArray(), "\U0001F600" },
        { "\\\\uD800"u8.ToArray(), "\\uD800" },
        { "\\n\\t\\\"\\\\\\/"u8.ToArray(), "\n\t\"\\/" },
        { "\\u4E2D"u8.ToArray(), "中" },
        { "黑铁剑"u8.ToArray(), "黑铁剑" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ATextThatIsNoUnicodeCostsThatTextAlone(byte[] name, string? read)
    {
        // The name must occur just once in the sample, as only the parts before and after the
        // first marker are used.
        string[] around = SampleSave.With("黑铁剑", "@@").Split("@@");
        byte[] save = [.. Encoding.UTF8.GetBytes(around[0]), .. name, .. Encoding.UTF8.GetBytes(around[1])];
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllBytes(data[SaveName], save);
        byte[][] kept = read is null ? [save] : [];

        var game = new GameDriver(new() { Files = new DiskStore(data.Path) });

        // Gold, class and the item's own level are checked along with the name, so a loss that
        // spreads beyond the text shows.
        Assert.Equal((SampleSave.Gold, 3, read ?? "", 4), (Moneydata.Gold_coin, mysql_Database.allRoles[0].Class, Equipment.Instance[0].name, Equipment.Instance[0].等级));
        // The copies are compared as bytes, since decoding them would replace the invalid ones and
        // hide a difference.
        Assert.Equal(kept, Directory.GetFiles(data.Path, "*.kept").Select(File.ReadAllBytes));

        // What the game wrote loads again as it stands.
        game.Restart();
        Assert.Equal(read ?? "", Equipment.Instance[0].name);
        Assert.Equal(kept, Directory.GetFiles(data.Path, "*.kept").Select(File.ReadAllBytes));
    }

    [Fact]
    public void EveryTextReadsAsTheJsonReaderReadsItOrIsLost()
    {
        // These ten pieces give 10 + 100 + 1000 = 1110 texts. Each backslash piece is a complete
        // escape and none holds a bare quote, so no combination can end its string early. The
        // bytes E4 B8 are 中 without its last byte.
        byte[][] pieces =
        [
            "a"u8.ToArray(), "中"u8.ToArray(), [0xFF], [0xE4, 0xB8], "\\n"u8.ToArray(), "\\\\"u8.ToArray(), "\\u4E2D"u8.ToArray(),
            "\\uD83D"u8.ToArray(), "\\uDE00"u8.ToArray(), "uDE00"u8.ToArray(),
        ];
        IEnumerable<byte[]> longer = pieces;
        List<byte[]> texts = [];
        for (int length = 1; length <= 3; length++)
        {
            texts.AddRange(longer);
            // Each text so far is extended by each piece, so the next round adds the texts that
            // are one piece longer.
            longer = [.. longer.SelectMany(text => pieces.Select(piece => (byte[])[.. text, .. piece]))];
        }
        JsonObject saved = JsonNode.Parse(SampleSave.Text)!.AsObject();
        // Splitting at the marker with its quotes leaves the JSON before and after the value,
        // between which any bytes can be put.
        string[] item = With(saved["equipments"]![0]!.AsObject(), "name", "\"@@\"").ToJsonString().Split("\"@@\"");
        string[] around = With(saved, "equipments", "\"@@\"").ToJsonString().Split("\"@@\"");
        List<byte> save = [.. Encoding.UTF8.GetBytes(around[0]), (byte)'['];
        foreach (byte[] text in texts)
            save.AddRange([.. Encoding.UTF8.GetBytes(item[0]), (byte)'"', .. text, (byte)'"', .. Encoding.UTF8.GetBytes(item[1]), (byte)',']);
        // Each item was written with a comma after it; the last comma becomes the bracket that
        // closes the list.
        save[^1] = (byte)']';
        save.AddRange(Encoding.UTF8.GetBytes(around[1]));
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllBytes(data[SaveName], [.. save]);

        _ = new GameDriver(new() { Files = new DiskStore(data.Path) });

        string[] expected = [.. texts.Select(ReadByItself)];
        Assert.Equal(expected, Equipment.Instance.Select(it => it.name));
        // These three make sure that the pieces did produce a lost text, a joined surrogate pair
        // and an escaped backslash before uDE00, so that the comparison above covers them.
        Assert.Contains("", expected);
        Assert.Contains("\U0001F600", expected);
        Assert.Contains("\\uDE00", expected);
    }

    /// <summary>The text between quotes as the JSON reader gives it, or "" where it says that the text is no Unicode.</summary>
    private static string ReadByItself(byte[] text)
    {
        var reader = new Utf8JsonReader([(byte)'"', .. text, (byte)'"']);
        // Read only finds the string token. The text is decoded in GetString, which is where
        // invalid Unicode throws.
        reader.Read();
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    /// <summary>The save with the value at a path of keys and indices, such as equipments/0/level, replaced, or removed for "".</summary>
    private static JsonObject With(JsonObject save, string path, string value)
    {
        // The copy leaves the given save unchanged, so that one sample can serve for several
        // variants.
        JsonNode copy = save.DeepClone();
        string[] steps = path.Split('/');
        // For equipments/0/level this walks to the list, then to its entry 0, and leaves level as
        // the last step. A step that is a number indexes an array, any other is a key.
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
        // The preferences hold this one flag and no save, so the game has only the file to load
        // from.
        File.WriteAllText(data["prefs.json"], """{"PrivacyPolicy_v1":1}""");
        File.WriteAllBytes(data[SaveName], Encoding.UTF8.GetBytes(save));
    }

    private string[] KeptTexts() => [.. Directory.GetFiles(data.Path, "*.kept").Select(File.ReadAllText)];
}

