namespace Tenfold;

/// <summary>The odds of the five tiers in a draw of a skill, an item or an affix.</summary>
public readonly record struct TierWeights(int White, int Green, int Blue, int Purple, int Orange)
{
    public static TierWeights Base => new(400, 400, 150, 50, 50);

    /// <summary>The odds of drops and affix colours, with the technology bought.</summary>
    public static TierWeights ForItems() => Base.WithItemTechnology();

    public TierWeights WithItemTechnology()
    {
        (CharacterStats first, Breakthrough second) = (TechnologyData.characterStats, TechnologyData.breakthrough);
        return Shifted(first.wgtWht, first.wgtGrn, first.wgtBlu, first.wgtPrp, TechnologyData.transcend.sklOrg)
            .Shifted(second.wgtWht, second.wgtGrn, second.wgtBlu, second.wgtPrp, TechnologyData.transcend.eqpOrg);
    }

    public TierWeights WithSkillTechnology()
    {
        (Optimization first, Transcend second) = (TechnologyData.optimization, TechnologyData.transcend);
        return Shifted(first.sklWht, first.sklGrn, first.sklBlu, first.sklPrp, 0)
            .Shifted(second.sklWht, second.sklGrn, second.sklBlu, second.sklPrp, second.sklOrg);
    }

    /// <summary>One draw of a tier; the lowest numbers give orange.</summary>
    public int Draw() => QualityColour.Orange - Dice.Weighted(Orange, Purple, Blue, Green, White);

    private static int Term(float node) => (int)(node * 10f);

    /// <summary>The white and green nodes are sold as making their tiers rarer, so they subtract.</summary>
    private TierWeights Shifted(float white, float green, float blue, float purple, float orange) => new(
        Math.Max(0, White - Term(white)), Math.Max(0, Green - Term(green)), Blue + Term(blue), Purple + Term(purple), Orange + Term(orange));
}
