using System.Numerics;
using System.Text.Json;
using static Tenfold.mysql_Database;

namespace Tenfold;

/// <summary>Completes a parsed save and brings its values into the ranges that the screens and the battle rely on.</summary>
internal sealed class SaveRepair
{
    public const int AffixNameLength = 4;

    /// <summary>Far beyond what play can reach, and small enough that no price or sum made from it overflows.</summary>
    private const int Huge = 10_000_000;

    /// <summary>No cooldown ends, or ended, further than this many seconds from the day's start.</summary>
    private const float TwoDays = 2 * 86400;

    private bool changed;

    /// <summary>Returns whether anything had to be changed.</summary>
    public static bool Repair(LocalSaveData save)
    {
        var repair = new SaveRepair();
        repair.Progress(save);
        repair.Daily(save);
        foreach (TechTree tree in TechTree.All)
            repair.Technology(tree, ref save.TextOf(tree.Category));
        RoleCache?[]? roles = save.roles?.ToArray();
        foreach (ref RoleCache? role in repair.Resize(ref roles, Heroes.Count).AsSpan())
            repair.Clamp(ref repair.Supply(ref role, new()).classLevel, 0, Heroes.HighestRank);
        save.roles = [.. roles!];
        foreach (EquipmentCache item in save.equipments?.OfType<EquipmentCache>() ?? [])
            repair.Item(item);
        return repair.changed;
    }

    private void Progress(LocalSaveData save)
    {
        Clamp(ref save.level, 1, Huge);
        Clamp(ref save.exp, 0, Huge);
        Clamp(ref save.gold, 0, int.MaxValue);
        Clamp(ref save.soul, 0, int.MaxValue);
        Clamp(ref save.starIron, 0, int.MaxValue);
        Clamp(ref save.clearedStages, 0, Level_Selection.Number_levelsmax);
        Counters(ref save.luckyBagChests, WarehouseGoods.LuckyBagKinds);
        Counters(ref save.luckyBagBuffs, WarehouseGoods.LuckyBagKinds);
        Counters(ref save.heroFragments, Heroes.Count);
        Counters(ref save.goldBoxes, WarehouseGoods.BagSizes);
        Counters(ref save.soulBoxes, WarehouseGoods.BagSizes);
        Clamp(ref save.randomFragments, 0, WarehouseGoods.MostHeld);
        Clamp(ref save.universalFragments, 0, WarehouseGoods.MostHeld);
        Clamp(ref save.equipmentBoxes, 0, WarehouseGoods.MostHeld);
        Clamp(ref save.starRailBoxes, 0, WarehouseGoods.MostHeld);
    }

    private void Daily(LocalSaveData save)
    {
        Clamp(ref save.adSoulCount, 0, Huge);
        Clamp(ref save.freeSoulCount, 0, Huge);
        Clamp(ref save.adGoldCount, 0, Huge);
        Clamp(ref save.freeGoldCount, 0, Huge);
        Clamp(ref save.dailyActivity, 0, Huge);
        Clamp(ref save.adGoldTime, -TwoDays, TwoDays);
        Clamp(ref save.freeGoldTime, -TwoDays, TwoDays);
        Clamp(ref save.lotteryTime, -TwoDays, TwoDays);
        Resize(ref save.dailyRewards, DailyActive.RewardCount);
        Stock(ref save.goldShopItems, Lotterytime.ShopItemCodes);
        Stock(ref save.soulShopItems, Lotterytime.ShopItemCodes);
        Stock(ref save.adShopItems, Lotterytime.AdShopItemCodes);
    }

    private void Stock(ref int[]?[]? rows, int codes)
    {
        foreach (ref int[]? row in Resize(ref rows, Lotterytime.SlotsPerShop).AsSpan())
        {
            int[] cells = Resize(ref row, 2);
            // -1 in a shop's first row marks a stock never drawn, which the hub's first set-up draws anew for all three
            // shops; any other code that names no good is mended to the nearest good, so that no shop loses its stock.
            if (cells[0] != -1)
                Clamp(ref cells[0], 0, codes - 1);
            Clamp(ref cells[1], 0, 1);
        }
    }

    private void Technology(TechTree tree, ref string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            float[] values = SaveText.Read(tree, text, out int mended);
            changed |= mended > 0;
            foreach ((int row, TechNode node) in tree.Nodes.Index())
            {
                // Ten steps added one by one may come to a little more than ten times the step.
                if (values[row] < 0 || node.Progress(values[row]) >= TechNode.Levels + 1)
                    Clamp(ref values[row], 0, node.Step * TechNode.Levels);
            }
            text = SaveText.Write(tree, values);
        }
        catch (JsonException)
        {
            (text, changed) = (null, true);
        }
    }

    private void Item(EquipmentCache item)
    {
        Supply(ref item.name, "");
        Supply(ref item.type, "");
        Supply(ref item.quality, "");
        Clamp(ref item.level, 1, Huge);
        Clamp(ref item.classLevel, 0, Ement.HighestGrade);
        Clamp(ref item.value, 0, Huge * 100f);
        Clamp(ref item.suit, 0, ItemCatalogue.SetCount);
        Clamp(ref item.maxAffix, 0, Ement.MostAffixes);
        string?[] colours = Resize(ref item.qualities, Ement.MostAffixes), texts = Resize(ref item.names, Ement.MostAffixes);
        int[] kinds = Resize(ref item.skills, Ement.MostAffixes), amounts = Resize(ref item.skillLevels, Ement.MostAffixes);
        for (int i = 0; i < item.maxAffix; i++)
        {
            Clamp(ref kinds[i], 0, AffixKind.Count - 1);
            if (QualityColour.TierOf(colours[i]) < 0)
                (colours[i], changed) = (QualityColour.Names[QualityColour.White], true);
            if (texts[i] is not { Length: > AffixNameLength } text || !char.IsAsciiDigit(text[^1]))
                (texts[i], changed) = (AffixKind.Text(kinds[i], Math.Clamp(amounts[i], 1, 9)), true);
        }
    }

    private void Counters(ref int[]? counters, int length)
    {
        foreach (ref int counter in Resize(ref counters, length).AsSpan())
            Clamp(ref counter, 0, WarehouseGoods.MostHeld);
    }

    private void Clamp<T>(ref T value, T min, T max)
        where T : INumber<T>
    {
        changed |= value < min || value > max;
        value = T.Clamp(value, min, max);
    }

    private T[] Resize<T>(ref T[]? array, int length)
    {
        changed |= array?.Length != length;
        Array.Resize(ref array, length);
        return array;
    }

    private T Supply<T>(ref T? value, T fallback)
        where T : class
    {
        changed |= value is null;
        return value ??= fallback;
    }
}
