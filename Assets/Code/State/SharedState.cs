namespace Tenfold;

/// <summary>
/// The state that outlives a scene is the static fields declared in this folder, each under the class whose feature it
/// serves. A load puts new arrays and records in their place, so read a field each time and keep no array across frames.
/// </summary>
public static class SharedState
{
    /// <summary>Gives every shared field the value that it has when the process starts.</summary>
    public static void Reset()
    {
        ResetProgress();
        Equipment.Instance = [];

        mysql_Database.sfdl = false;
        mysql_Database.dateti = DateTime.MinValue;
        mysql_Database.allRoles = [];

        Level_Selection.Select_Mode = GameMode.MainStages;
        Level_Selection.Number_levels = Level_Selection.Current_ED = Level_Selection.Current_GD = Level_Selection.Current_SD = -1;
        Level_Selection.Unlock_ED = Level_Selection.Unlock_GD = Level_Selection.Unlock_SD = 0;
        Viewcharacterattributesandlevelup.whoHero = 0;
        Viewcharacterattributesandlevelup.Owned_Character = new int[Heroes.Count];
        ChooseSkill.isCS = ChooseSkill.isCS2 = true;
        ChooseSkill.Level = ChooseSkill.LevelMax = 0;

        RefillClaims();
        AdvertisingCoins.time = Free_coins.time = Lotterytime.time = 0;
        Free_coins.lastRefreshHour = Lotterytime.lastRefreshHour = -1;
        DailyActive.DA = 0;
        DailyActive.Received = new bool[DailyActive.RewardCount];
        Dailycheckin.lastCheckInDate = "";
        Lotterytime.GoldCoinItem = Lotterytime.NeverStocked();
        Lotterytime.SoulStoneItem = Lotterytime.NeverStocked();
        Lotterytime.Advertisement = Lotterytime.NeverStocked();

        Musicvolume.yl = Musicvolume.yx = 1;
        Example.onJump = null;
        Example.MainThreadId = Example.NextPlayAgainCount = 0;
    }

    /// <summary>The level, currencies, stages, technology and goods of a fresh game.</summary>
    public static void ResetProgress()
    {
        GameLevel.Level = 1;
        GameLevel.Experience = 0;
        Moneydata.Gold_coin = Moneydata.Soul_Crystal = Moneydata.星铁 = 0;
        Level_Selection.Unlock_Level = 0;

        TechnologyData.foundation = new();
        TechnologyData.characterStats = new();
        TechnologyData.optimization = new();
        TechnologyData.proficient = new();
        TechnologyData.breakthrough = new();
        TechnologyData.transcend = new();
        TechnologyData.wcdboof = new float[TechTree.Count];

        WarehouseCategorySwitch.yxsp = new int[Heroes.Count];
        WarehouseCategorySwitch.GoldCoinBlindBox = new int[WarehouseGoods.BagSizes];
        WarehouseCategorySwitch.SoulCrystalBlindBox = new int[WarehouseGoods.BagSizes];
        WarehouseCategorySwitch.Randomfragments = WarehouseCategorySwitch.UniversalFragment = 0;
        WarehouseCategorySwitch.EquipmentBlindBox = WarehouseCategorySwitch.StarRailBlindBox = 0;
        WarehouseCategorySwitch.LuckyBagTreasureChest = new int[WarehouseGoods.LuckyBagKinds];
        WarehouseCategorySwitch.fdBuff = new int[WarehouseGoods.LuckyBagKinds];
    }

    /// <summary>Gives each of the four timed claims its full count.</summary>
    public static void RefillClaims() =>
        FreeSoulCrystal.sycs = AdvertisingCoins.sycs = AdvertisingSoulCrystal.sycs = Free_coins.sycs = Free_coins.ClaimsPerPeriod;
}
