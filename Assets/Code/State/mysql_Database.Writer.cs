/*
 * Gathers the static game state into one record, turns it into JSON text and stores that text
 * twice, in a file and in a preference. ForceSave drives it: Capture fills a LocalSaveData,
 * calling the role, equipment and stock converters for its lists, and the technology trees are
 * added before the text is made. ReadBestSave and Apply take the same path backwards, so a value
 * added to Capture also needs its line in Apply to survive a restart.
 */
using System.Text.Json;

namespace Tenfold;

public sealed partial class mysql_Database
{
    /// <summary>
    /// ReadBestSave looks for the file under this name, so after a change an existing file goes
    /// unread and the load falls to the preference's copy or to a fresh game.
    /// </summary>
    public const string FileName = "save_" + id + ".txt";

    /// <summary>The preference that holds a copy of the file's text.</summary>
    public const string CopyKey = LOCAL_DATA_KEY + id;

    /// <summary>Writes the shared state to the file and to its copy. A failure is logged, and the next save tries again.</summary>
    public static void ForceSave()
    {
        try
        {
            // Runs before Capture, so that a level gained here is already in this save.
            GameLevel.TryLevelUp();
            LocalSaveData save = Capture();
            // Capture leaves the six tree texts null; TextOf returns the field by reference, so
            // this assignment fills the record itself and must come before the record is written.
            foreach (TechTree tree in TechTree.All)
                save.TextOf(tree.Category) = SaveText.Write(tree, tree.Record.Values);
            ReadOnlySpan<byte> text = SaveText.Write(save);
            // The file goes first: if Replace throws, the preference is not touched and still
            // holds the text set before.
            World.Current.Folder.Replace(FileName, text);
            World.Current.Preferences.Set(CopyKey, text);
            // Stores the other preferences too, such as a consent that PrivacyPolicyManager could
            // not save.
            World.Current.Preferences.Save();
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error) || error is JsonException)
        {
            Log.Error("保存失败: " + error.Message);
        }
    }

    /// <summary>
    /// Apply finds a hero's entry by using its Id as the index into this list, so the entries must
    /// stay in Id order.
    /// </summary>
    public static List<RoleCache?> SerializeRoles() =>
    [
        .. allRoles.Select((hero, slot) => new RoleCache
        {
            slot = slot,
            hp = hero.Hp,
            at = hero.At,
            @as = hero.As,
            ch = hero.Ch,
            cd = hero.Cd,
            de = hero.De,
            eymax = hero.Eymax,
            classLevel = hero.Class,
        }),
    ];

    /// <summary>Every unworn item, then every worn one by hero and slot.</summary>
    public static List<EquipmentCache?> SerializeEquipments()
    {
        List<EquipmentCache?> caches = [.. Equipment.Instance.Select(item => ConvertToCache(item, equipped: false, -1, -1))];
        foreach ((int hero, RoleData role) in allRoles.Index())
        {
            // The two positions become wear1 and wear2: an item in slot 0 of the hero at index 1
            // is written as 1 and 0, and DeserializeEquipments puts it back there.
            foreach ((int slot, Ement? item) in role.装备.Index())
            {
                if (item is not null)
                    caches.Add(ConvertToCache(item, equipped: true, hero, slot));
            }
        }
        return caches;
    }

    /// <param name="w1">The hero who wears the item; ignored for an unworn one.</param>
    /// <param name="w2">The slot in which it is worn; ignored likewise.</param>
    public static EquipmentCache ConvertToCache(Ement eq, bool equipped, int w1, int w2) => new()
    {
        name = eq.name,
        level = eq.等级,
        type = eq.类型,
        classLevel = eq.阶级,
        quality = eq.品质,
        value = eq.数值,
        index = eq.下标,
        affixIndex = eq.词条下标,
        wear1 = equipped ? w1 : eq.穿戴下标[0],
        wear2 = equipped ? w2 : eq.穿戴下标[1],
        maxAffix = eq.词条max,
        qualities = eq.词条品质,
        names = eq.词条name,
        skills = eq.技能,
        skillLevels = eq.技能等级,
        suit = eq.套装,
        equipped = equipped,
    };

    private static LocalSaveData Capture() => new()
    {
        playerId = id,
        level = GameLevel.Level,
        exp = GameLevel.Progress,
        gold = Moneydata.Gold_coin,
        soul = Moneydata.Soul_Crystal,
        starIron = Moneydata.星铁,
        clearedStages = Level_Selection.Unlock_Level,
        saveTime = Clock.Now.ToUnixTimeSeconds(),
        luckyBagChests = WarehouseCategorySwitch.LuckyBagTreasureChest,
        luckyBagBuffs = WarehouseCategorySwitch.fdBuff,
        heroFragments = WarehouseCategorySwitch.yxsp,
        goldBoxes = WarehouseCategorySwitch.GoldCoinBlindBox,
        soulBoxes = WarehouseCategorySwitch.SoulCrystalBlindBox,
        randomFragments = WarehouseCategorySwitch.Randomfragments,
        universalFragments = WarehouseCategorySwitch.UniversalFragment,
        equipmentBoxes = WarehouseCategorySwitch.EquipmentBlindBox,
        starRailBoxes = WarehouseCategorySwitch.StarRailBlindBox,
        adSoulCount = AdvertisingSoulCrystal.sycs,
        freeSoulCount = FreeSoulCrystal.sycs,
        adGoldCount = AdvertisingCoins.sycs,
        freeGoldCount = Free_coins.sycs,
        adGoldTime = AdvertisingCoins.time,
        freeGoldTime = Free_coins.time,
        giftRefreshHour = Free_coins.lastRefreshHour,
        dailyActivity = DailyActive.DA,
        dailyRewards = DailyActive.Received,
        lastCheckinDate = Dailycheckin.lastCheckInDate,
        lotteryTime = Lotterytime.time,
        shopRefreshHour = Lotterytime.lastRefreshHour,
        goldShopItems = RowsOf(Lotterytime.GoldCoinItem),
        soulShopItems = RowsOf(Lotterytime.SoulStoneItem),
        adShopItems = RowsOf(Lotterytime.Advertisement),
        roles = SerializeRoles(),
        equipments = SerializeEquipments(),
        // The day of the last reset and not the clock's, so that a reset still owed is run by the next start.
        todayMidnight = new(dateti, World.Current.Services.WallClock.LocalTimeZone.GetUtcOffset(dateti)),
    };

    /// <summary>
    /// Turns a table of two columns into one pair per row, which StockOf reverses: {{5, 1}, {7, 0}}
    /// becomes [5, 1] and [7, 0]. A third column would be dropped.
    /// </summary>
    private static int[][] RowsOf(int[,] stock) =>
        [.. Enumerable.Range(0, stock.GetLength(0)).Select(row => new[] { stock[row, 0], stock[row, 1] })];
}
