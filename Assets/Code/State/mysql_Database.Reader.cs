using System.Text;
using System.Text.Json;

namespace Tenfold;

public sealed partial class mysql_Database
{
    /// <summary>The name under which the preference's text is kept aside.</summary>
    private const string CopyName = "save_" + id + ".copy.txt";

    /// <summary>
    /// Loads the file, or else its copy, or else makes a fresh game. No text that is not loaded as it stands is ever
    /// overwritten: it is kept under a dated name first, and where the storage refuses that, the game stops.
    /// </summary>
    public void LoadFromLocal()
    {
        try
        {
            if (ReadBestSave() is { } save)
            {
                Apply(save);
                return;
            }
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error))
        {
            World.Current.Abort($"无法读取存档 {FileName}。为免覆盖存档，游戏已退出；请检查文件权限和磁盘后重试。({error.Message})");
            return;
        }
        Log.Info("No save was found; starting a fresh game.");
        InitDefaultData();
        ForceSave();
    }

    /// <summary>The heroes exactly as the entries state them. The load does not use this: it trusts only their ranks.</summary>
    public static List<RoleData> DeserializeRoles(List<RoleCache> caches) =>
        [.. caches.Select(it => new RoleData(it.slot, it.hp, it.at, it.@as, it.ch, it.cd, it.de, it.eymax, it.classLevel))];

    /// <summary>Rebuilds the unworn items and the heroes' slots from entries that <see cref="SaveRepair"/> has passed.</summary>
    public static void DeserializeEquipments(List<EquipmentCache?> caches)
    {
        Equipment.Instance.Clear();
        foreach (RoleData hero in allRoles)
            hero.装备 = new Ement?[ItemCatalogue.SlotCount];
        foreach (EquipmentCache cache in caches.OfType<EquipmentCache>())
        {
            Ement? unworn = ItemOf(cache);
            // Of two entries for one slot the later is worn, and the earlier goes to the warehouse.
            if (cache is { equipped: true, wear1: >= 0 and < Heroes.Count, wear2: >= 0 and < ItemCatalogue.SlotCount })
                (allRoles[cache.wear1].装备[cache.wear2], unworn) = (unworn, allRoles[cache.wear1].装备[cache.wear2]);
            if (unworn is not null)
                Equipment.Instance.Add(unworn);
        }
    }

    /// <summary>The checked and completed save; null when there is none that parses.</summary>
    /// <remarks>
    /// A file in which a value had to be mended yields to a copy that reads as it stands. Without such a copy the mended
    /// file is loaded, so that one bad value costs that value alone.
    /// </remarks>
    private static LocalSaveData? ReadBestSave()
    {
        DataFolder folder = World.Current.Folder;
        byte[]? fileText = folder.Read(FileName);
        byte[] copyText = Encoding.UTF8.GetBytes(World.Current.Preferences.GetString(CopyKey, ""));

        Reading? file = fileText is null ? null : Reading.Of(fileText);
        Reading? copy = file is { IsWhole: true } || copyText.Length == 0 ? null : Reading.Of(copyText);
        bool useFile = file is { Save: not null } && copy is not { IsWhole: true };
        if (file is not null && !useFile)
            Log.Error($"A damaged save is kept as {folder.SetAside(FileName)}: {file.Problem}");
        if (!useFile && copy is not null)
        {
            Log.Info("Reading the save's copy in the preferences.");
            if (copy.Save is null)
                Log.Error($"A damaged save is kept as {folder.KeepAside(CopyName, copyText)}: {copy.Problem}");
        }

        Reading? chosen = useFile ? file : copy;
        if (chosen?.Save is not { } save || (!SaveRepair.Repair(save) && chosen.Mended == 0))
            return chosen?.Save;
        if (useFile)
            Log.Error($"The save needed repair; it is kept as it was in {folder.KeepAside(FileName, fileText)}.");
        if (copyText.Length > 0 && !(useFile && copyText.AsSpan().SequenceEqual(fileText)))
            Log.Error($"The save needed repair; its copy is kept as it was in {folder.KeepAside(CopyName, copyText)}.");
        return save;
    }

    /// <summary>What one text gave: a save, with the count of values that did not read as their keys' types, or why none.</summary>
    private sealed record Reading(LocalSaveData? Save, int Mended, string? Error)
    {
        public bool IsWhole => Save is not null && Mended == 0;

        public string Problem => Error ?? $"{Mended} of its values do not read as their keys' types";

        public static Reading Of(byte[] text)
        {
            try
            {
                return new(SaveText.Read(text, out int mended), mended, null);
            }
            catch (JsonException error)
            {
                return new(null, 0, error.Message);
            }
        }
    }

    private static Ement ItemOf(EquipmentCache cache)
    {
        var item = new Ement(cache.name!, cache.level, cache.type!, cache.quality!, cache.value)
        {
            阶级 = cache.classLevel,
            下标 = cache.index,
            词条下标 = cache.affixIndex,
            穿戴下标 = [cache.wear1, cache.wear2],
            词条max = cache.maxAffix,
            词条品质 = cache.qualities!,
            词条name = cache.names!,
            技能 = cache.skills!,
            技能等级 = cache.skillLevels!,
            套装 = cache.suit,
        };
        for (int i = 0; i < item.词条max; i++)
        {
            string text = item.词条name[i]!;
            item.词条name[i] = $"{text[..SaveRepair.AffixNameLength]} {text[^1]}";
            item.技能等级[i] = text[^1] - '0';
        }
        return item;
    }

    private static int[,] StockOf(int[]?[] rows)
    {
        var stock = new int[rows.Length, 2];
        for (int row = 0; row < rows.Length; row++)
            (stock[row, 0], stock[row, 1]) = (rows[row]![0], rows[row]![1]);
        return stock;
    }

    /// <summary>Puts a save that <see cref="SaveRepair"/> has passed into the shared state.</summary>
    private void Apply(LocalSaveData save)
    {
        GameLevel.Level = save.level;
        GameLevel.Experience = save.exp;
        Moneydata.Gold_coin = save.gold;
        Moneydata.Soul_Crystal = save.soul;
        Moneydata.星铁 = save.starIron;
        Level_Selection.Unlock_Level = save.clearedStages;

        WarehouseCategorySwitch.LuckyBagTreasureChest = save.luckyBagChests!;
        WarehouseCategorySwitch.fdBuff = save.luckyBagBuffs!;
        WarehouseCategorySwitch.yxsp = save.heroFragments!;
        WarehouseCategorySwitch.GoldCoinBlindBox = save.goldBoxes!;
        WarehouseCategorySwitch.SoulCrystalBlindBox = save.soulBoxes!;
        WarehouseCategorySwitch.Randomfragments = save.randomFragments;
        WarehouseCategorySwitch.UniversalFragment = save.universalFragments;
        WarehouseCategorySwitch.EquipmentBlindBox = save.equipmentBoxes;
        WarehouseCategorySwitch.StarRailBlindBox = save.starRailBoxes;

        foreach (TechTree tree in TechTree.All)
        {
            if (save.TextOf(tree.Category) is { Length: > 0 } text)
                SaveText.Read(tree, text, out _).CopyTo(tree.Record.Values, 0);
            TechnologyData.wcdboof[(int)tree.Category] = TechTree.BonusAt(tree.Completion);
        }

        AdvertisingSoulCrystal.sycs = save.adSoulCount;
        FreeSoulCrystal.sycs = save.freeSoulCount;
        AdvertisingCoins.sycs = save.adGoldCount;
        Free_coins.sycs = save.freeGoldCount;
        AdvertisingCoins.time = save.adGoldTime;
        Free_coins.time = save.freeGoldTime;
        Free_coins.lastRefreshHour = save.giftRefreshHour;
        DailyActive.DA = save.dailyActivity;
        DailyActive.Received = save.dailyRewards!;
        Dailycheckin.lastCheckInDate = save.lastCheckinDate ?? "";
        Lotterytime.time = save.lotteryTime;
        Lotterytime.lastRefreshHour = save.shopRefreshHour;
        Lotterytime.GoldCoinItem = StockOf(save.goldShopItems!);
        Lotterytime.SoulStoneItem = StockOf(save.soulShopItems!);
        Lotterytime.Advertisement = StockOf(save.adShopItems!);

        BuildBaseHeroes();
        foreach (RoleData hero in allRoles)
        {
            while (hero.Class < save.roles![hero.Id]!.classLevel)
                hero.RankUp();
        }
        if (save.equipments is not null)
            DeserializeEquipments(save.equipments);

        if (save.todayMidnight.Date != Clock.Today)
            sxts();
        // The reset takes off one day only, however many have passed.
        if (save.todayMidnight.Date < Clock.Today.AddDays(-1))
            Lotterytime.time = Math.Min(Lotterytime.time, 0);
    }
}
