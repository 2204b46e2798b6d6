/*
 * Supplies the save tests with one valid save as text, a way to alter a passage of it, and an
 * in-memory data folder to start a game on. A test passes a text to Folder as the save file, as
 * the copy inside the preferences, or as both, runs a GameDriver on the folder, and reads the
 * outcome back with FileText, CopyText and KeptTexts. The player id inside Text is also part of
 * the file name and of the preferences key used here, so all of them have to change together.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tenfold.Tests;

/// <summary>A complete save, written by hand, of the day and hour at which the driver starts.</summary>
internal static class SampleSave
{
    /// <summary>
    /// Repeats the "gold" of Text, so that a test can tell by the amount whether this save was the
    /// one read; change both together.
    /// </summary>
    public const int Gold = 12345;

    /// <summary>
    /// Some line breaks fall inside the escaped skill strings, where JSON allows no bare line
    /// break, so the line endings are taken out and the save is a single line. A test expects it
    /// back letter for letter except for exp, which makes the order of the keys and the spelling of
    /// numbers such as 3000.0 part of the sample.
    /// </summary>
    public static readonly string Text = """
        {"playerId":"pmxpoxccrgckn","level":7,"exp":3000.0,"gold":12345,"soul":678,"starIron":90,"clearedStages":37,"saveTime":1740794400,
        "luckyBagChests":[1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17],"luckyBagBuffs":[0,1,0,2,0,3,0,4,0,5,0,6,0,7,0,8,0],
        "heroFragments":[10,20,30,40,50,60,70,80,90,100],"goldBoxes":[1,2,3],"soulBoxes":[4,5,6],
        "randomFragments":7,"universalFragments":8,"equipmentBoxes":9,"starRailBoxes":11,
        "foundationSkills":"{\"hpFix\":100.0,\"hpPct\":10.0,\"atkFix\":5.0,\"atkPct\":0.0,\"dblShd\":1.0000001,\"dblBlk\":0.0,
        \"resPsn\":0.0,\"resGri\":0.0,\"dblEqp\":0.1,\"dblSol\":0.2}",
        "advancedSkills":"{\"criPct\":0.2,\"dodPct\":0.0,\"wgtWht\":0.5,\"wgtGrn\":0.0,\"wgtBlu\":0.0,\"wgtPrp\":0.0,
        \"resPsn\":0.0,\"resGri\":0.0,\"dblEqp\":0.0,\"triSel\":30.0}",
        "optimizeSkills":"{\"atkPct\":1.0,\"atkExt\":2.0,\"sklWht\":0.0,\"sklGrn\":0.0,\"sklBlu\":0.0,\"sklPrp\":0.0,
        \"resPsn\":0.0,\"resGri\":0.0,\"dblSol\":0.0,\"rskChc\":3.0}",
        "masterySkills":"{\"hpFix\":20.0,\"hpPct\":0.0,\"atkFix\":0.0,\"atkPct\":0.0,\"dblShd\":0.0,\"dblBlk\":0.0,
        \"resPsn\":0.0,\"resGri\":0.0,\"dblEqp\":0.0,\"dblSol\":0.0}",
        "breakthroughSkills":"{\"criPct\":0.0,\"dodPct\":0.4,\"wgtWht\":0.0,\"wgtGrn\":0.0,\"wgtBlu\":0.0,\"wgtPrp\":0.0,
        \"resPsn\":0.0,\"resGri\":0.0,\"dblEqp\":0.0,\"triArt\":10.0}",
        "transcendSkills":"{\"atkPct\":0.0,\"atkExt\":0.0,\"sklWht\":0.0,\"sklGrn\":0.0,\"sklBlu\":0.0,\"sklPrp\":0.0,
        \"sklOrg\":1.5,\"eqpOrg\":2.0,\"dblSol\":0.0,\"rskSch\":4.0}",
        "adSoulCount":1,"freeSoulCount":2,"adGoldCount":3,"freeGoldCount":4,"adGoldTime":36100.5,"freeGoldTime":36200.0,
        "giftRefreshHour":6,"dailyActivity":7,
        "dailyRewards":[true,false,false,false,false,false,false,false,false,false,false,false,false,false,false],
        "lastCheckinDate":"20250228","lotteryTime":50000.0,"shopRefreshHour":9,
        "goldShopItems":[[0,1],[10,0],[30,0],[50,0],[67,0]],"soulShopItems":[[40,0],[41,1],[42,0],[43,0],[44,0]],
        "adShopItems":[[1,0],[2,0],[3,1],[4,0],[45,0]],
        "roles":[{"slot":0,"hp":2196.1501,"at":99.825005,"as":1.32,"ch":0.0,"cd":150.0,"de":10.0,"eymax":110.0,"classLevel":3},
        {"slot":1,"hp":2060.0,"at":80.0,"as":1.0,"ch":0.0,"cd":150.0,"de":0.0,"eymax":110.0,"classLevel":0},
        {"slot":2,"hp":2250.0,"at":115.0,"as":0.62,"ch":10.0,"cd":150.0,"de":0.0,"eymax":110.0,"classLevel":0},
        {"slot":3,"hp":1950.0,"at":66.0,"as":1.26,"ch":0.0,"cd":150.0,"de":5.0,"eymax":120.0,"classLevel":0},
        {"slot":4,"hp":1700.0,"at":92.0,"as":1.05,"ch":0.0,"cd":150.0,"de":0.0,"eymax":90.0,"classLevel":0},
        {"slot":5,"hp":2450.0,"at":85.0,"as":0.78,"ch":5.0,"cd":150.0,"de":0.0,"eymax":120.0,"classLevel":0},
        {"slot":6,"hp":1850.0,"at":96.0,"as":0.92,"ch":0.0,"cd":150.0,"de":5.0,"eymax":100.0,"classLevel":0},
        {"slot":7,"hp":2150.0,"at":100.0,"as":0.75,"ch":5.0,"cd":150.0,"de":0.0,"eymax":100.0,"classLevel":0},
        {"slot":8,"hp":2200.0,"at":150.0,"as":0.5,"ch":0.0,"cd":150.0,"de":0.0,"eymax":110.0,"classLevel":0},
        {"slot":9,"hp":2850.0,"at":88.0,"as":0.65,"ch":5.0,"cd":150.0,"de":0.0,"eymax":80.0,"classLevel":0}],
        "equipments":[{"name":"黑铁剑","level":4,"type":"武器","classLevel":1,"quality":"绿色","value":2.5,"index":0,"affixIndex":0,
        "wear1":-1,"wear2":-1,"maxAffix":2,"qualities":["蓝色","白色",null,null,null,null],"names":["熔岩打击 3","重置次数 1",null,null,null,null],
        "skills":[6,0,0,0,0,0],"skillLevels":[3,1,0,0,0,0],"suit":0,"equipped":false},
        {"name":"圣光神魂战靴","level":30,"type":"脚部","classLevel":0,"quality":"橙色","value":60.0,"index":1,"affixIndex":0,
        "wear1":3,"wear2":5,"maxAffix":1,"qualities":["橙色",null,null,null,null,null],"names":["提炼次数 3",null,null,null,null,null],
        "skills":[2,0,0,0,0,0],"skillLevels":[3,0,0,0,0,0],"suit":9,"equipped":true}],
        "todayMidnight":"2025-03-01T00:00:00+08:00"}
        """.ReplaceLineEndings("");

    /// <summary>The sample with one passage replaced.</summary>
    public static string With(string passage, string replacement)
    {
        // Replace returns the text unchanged when it finds nothing, so without this check a
        // mistyped passage would quietly test the undamaged sample. Replace also changes every
        // occurrence, so a passage has to be long enough to be unique.
        Assert.Contains(passage, Text);
        return Text.Replace(passage, replacement);
    }

    /// <summary>A data folder with consent given; null leaves the file or the copy out.</summary>
    public static MemoryStore Folder(string? file, string? copy)
    {
        var store = new MemoryStore();
        var preferences = new JsonObject { ["PrivacyPolicy_v1"] = 1 };
        // The copy is a whole save stored as one JSON string, so its quotes are escaped once more
        // when the preferences are written.
        if (copy is not null)
            preferences["LocalPlayerData_v2_pmxpoxccrgckn"] = copy;
        // The preferences are written even if both texts are null, because the consent is in them.
        store.Write("prefs.json", Encoding.UTF8.GetBytes(preferences.ToJsonString()));
        if (file is not null)
            store.Write("save_pmxpoxccrgckn.txt", Encoding.UTF8.GetBytes(file));
        return store;
    }

    /// <summary>
    /// Throws if the file is missing, since GetString takes no null; a byte order mark would stay
    /// in the result.
    /// </summary>
    public static string FileText(this IFileStore store) => Encoding.UTF8.GetString(store.Read("save_pmxpoxccrgckn.txt")!);

    /// <summary>
    /// The cast undoes the escaping of the stored string, so the result compares directly with
    /// FileText. If the key is missing, it yields null in spite of the return type.
    /// </summary>
    public static string CopyText(this IFileStore store) =>
        (string)JsonNode.Parse(store.Read("prefs.json"))!["LocalPlayerData_v2_pmxpoxccrgckn"]!;

    /// <summary>
    /// Picks the texts set aside by the ending of their names alone, in the order in which the
    /// store lists them; sort them before comparing more than one.
    /// </summary>
    public static string[] KeptTexts(this MemoryStore store) =>
        [.. store.Files.Where(file => file.Key.EndsWith(".kept", StringComparison.Ordinal)).Select(file => Encoding.UTF8.GetString(file.Value))];
}
