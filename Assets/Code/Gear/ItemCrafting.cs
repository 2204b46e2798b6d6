namespace Tenfold;

/// <summary>What an item's main value adds to; each has two slots.</summary>
public enum MainStat
{
    Life,
    Attack,
    CritDamage,
}

/// <summary>What upgrading, rerolling and dismantling cost, pay and do.</summary>
public static class ItemCrafting
{
    private const float UpgradeFactor = 1.25f;
    private const int GradesPerAffix = 5;

    extension(Ement item)
    {
        /// <summary>Null for a slot text that is none of the six.</summary>
        public MainStat? Stat => (MainStat?)((int?)item.Slot / 2);

        /// <summary>1 for white to 5 for orange; 0 for a quality text that is none of the five.</summary>
        public int QualityCostFactor => item.Tier + 1;

        /// <summary>The star iron that the next upgrade costs, and that dismantling pays.</summary>
        public int Worth => item.QualityCostFactor * (item.阶级 + 1) * item.等级;

        public int RerollPrice => item.QualityCostFactor * item.等级;

        public bool CanBeUpgraded => item.阶级 < Ement.HighestGrade;

        /// <summary>The upgrades to grades 5 and 10 add an affix, where there is room, and leave the main value.</summary>
        public bool UpgradeAddsAffix => item.NearsMilestone && item.词条max < Ement.MostAffixes;

        /// <summary>The main value after the next upgrade.</summary>
        public float UpgradedValue => item.NearsMilestone ? item.数值 : item.数值 * UpgradeFactor;

        private bool NearsMilestone => (item.阶级 + 1) % GradesPerAffix == 0;

        public void Upgrade()
        {
            item.数值 = item.UpgradedValue;
            if (item.UpgradeAddsAffix)
                AffixRoll.Roll(item, item.词条max++, amountFirst: true);
            item.阶级++;
        }

        public void Reroll()
        {
            for (int i = 0; i < item.词条max; i++)
                AffixRoll.Roll(item, i, amountFirst: true);
        }
    }
}
