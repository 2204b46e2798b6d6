namespace Tenfold;

// The names and the order of these fields are the save's keys: changing either changes the file format.
public sealed partial class mysql_Database
{
    /// <summary>The whole save. A key that a text lacks stays 0 or null.</summary>
    public sealed class LocalSaveData
    {
        public string? playerId;
        public int level;
        public double exp;
        public int gold;
        public int soul;
        public int starIron;
        public int clearedStages;
        public long saveTime;
        public int[]? luckyBagChests;
        public int[]? luckyBagBuffs;
        public int[]? heroFragments;
        public int[]? goldBoxes;
        public int[]? soulBoxes;
        public int randomFragments;
        public int universalFragments;
        public int equipmentBoxes;
        public int starRailBoxes;
        public string? foundationSkills;
        public string? advancedSkills;
        public string? optimizeSkills;
        public string? masterySkills;
        public string? breakthroughSkills;
        public string? transcendSkills;
        public int adSoulCount;
        public int freeSoulCount;
        public int adGoldCount;
        public int freeGoldCount;
        public float adGoldTime;
        public float freeGoldTime;
        public int giftRefreshHour;
        public int dailyActivity;
        public bool[]? dailyRewards;
        public string? lastCheckinDate;
        public float lotteryTime;
        public int shopRefreshHour;
        public int[]?[]? goldShopItems;
        public int[]?[]? soulShopItems;
        public int[]?[]? adShopItems;
        public List<RoleCache?>? roles;
        public List<EquipmentCache?>? equipments;

        /// <summary>The day to which the daily state belongs.</summary>
        public DateTimeOffset todayMidnight;

        /// <summary>The field that holds a technology tree's text.</summary>
        internal ref string? TextOf(TechCategory category)
        {
            switch (category)
            {
                case TechCategory.Foundation: return ref foundationSkills;
                case TechCategory.CharacterStats: return ref advancedSkills;
                case TechCategory.Optimization: return ref optimizeSkills;
                case TechCategory.Proficient: return ref masterySkills;
                case TechCategory.Breakthrough: return ref breakthroughSkills;
                default: return ref transcendSkills;
            }
        }
    }

    /// <summary>One hero. Only the rank is read back; the attributes follow from it.</summary>
    public sealed class RoleCache
    {
        public int slot;
        public float hp;
        public float at;
        public float @as;
        public float ch;
        public float cd;
        public float de;
        public float eymax;
        public int classLevel;
    }

    /// <summary>One item; see <see cref="Ement"/>.</summary>
    public sealed class EquipmentCache
    {
        public string? name;
        public int level;
        public string? type;
        public int classLevel;
        public string? quality;
        public float value;
        public int index;
        public int affixIndex;

        /// <summary>The hero who wears it.</summary>
        public int wear1;

        /// <summary>The slot in which it is worn.</summary>
        public int wear2;

        public int maxAffix;
        public string?[]? qualities;
        public string?[]? names;
        public int[]? skills;
        public int[]? skillLevels;
        public int suit;
        public bool equipped;
    }
}
