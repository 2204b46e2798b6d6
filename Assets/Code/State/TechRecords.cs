namespace Tenfold;

/// <summary>One technology tree as bought: each node's accumulated bonus, in the order of <see cref="TechTree.Nodes"/>.</summary>
public abstract class TechRecord
{
    /// <param name="bought">The ten values in node order, or none for a tree in which nothing is bought.</param>
    protected TechRecord(float[] bought) => bought.CopyTo(Values, 0);

    public float[] Values { get; } = new float[TechTree.NodesPerTree];

    public ref float this[int row] => ref Values[row];
}

/// <summary>The nodes of the first and the fourth tree.</summary>
public abstract class BodyTechRecord(float[] bought) : TechRecord(bought)
{
    /// <summary>Life points.</summary>
    public ref float hpFix => ref this[0];

    /// <summary>Life percent.</summary>
    public ref float hpPct => ref this[1];

    /// <summary>Attack points.</summary>
    public ref float atkFix => ref this[2];

    /// <summary>Attack percent.</summary>
    public ref float atkPct => ref this[3];

    /// <summary>Percent chance that a shield gain is doubled.</summary>
    public ref float dblShd => ref this[4];

    /// <summary>Percent chance that a block gain is doubled.</summary>
    public ref float dblBlk => ref this[5];

    /// <summary>Percent chance to resist poison.</summary>
    public ref float resPsn => ref this[6];

    /// <summary>Percent chance to resist serious injury.</summary>
    public ref float resGri => ref this[7];

    /// <summary>Percent chance of a second equipment drop.</summary>
    public ref float dblEqp => ref this[8];

    /// <summary>Percent chance of double soul crystals.</summary>
    public ref float dblSol => ref this[9];
}

/// <summary>The nodes that the second and the fifth tree share.</summary>
public abstract class LootTechRecord(float[] bought) : TechRecord(bought)
{
    /// <summary>Crit chance in percent points.</summary>
    public ref float criPct => ref this[0];

    /// <summary>Dodge chance in percent points.</summary>
    public ref float dodPct => ref this[1];

    /// <summary>Lowers the white weight of drops and affixes.</summary>
    public ref float wgtWht => ref this[2];

    /// <summary>Lowers the green weight of drops and affixes.</summary>
    public ref float wgtGrn => ref this[3];

    /// <summary>Raises the blue weight of drops and affixes.</summary>
    public ref float wgtBlu => ref this[4];

    /// <summary>Raises the purple weight of drops and affixes.</summary>
    public ref float wgtPrp => ref this[5];

    /// <inheritdoc cref="BodyTechRecord.resPsn"/>
    public ref float resPsn => ref this[6];

    /// <inheritdoc cref="BodyTechRecord.resGri"/>
    public ref float resGri => ref this[7];

    /// <inheritdoc cref="BodyTechRecord.dblEqp"/>
    public ref float dblEqp => ref this[8];
}

/// <summary>The nodes that the third and the sixth tree share.</summary>
public abstract class SkillTechRecord(float[] bought) : TechRecord(bought)
{
    /// <summary>Attack: points in <see cref="Optimization"/>, percent in <see cref="Transcend"/>.</summary>
    public ref float atkPct => ref this[0];

    /// <summary>Extra attack percent.</summary>
    public ref float atkExt => ref this[1];

    /// <summary>Lowers the white weight of offers.</summary>
    public ref float sklWht => ref this[2];

    /// <summary>Lowers the green weight of offers.</summary>
    public ref float sklGrn => ref this[3];

    /// <summary>Raises the blue weight of offers.</summary>
    public ref float sklBlu => ref this[4];

    /// <summary>Raises the purple weight of offers.</summary>
    public ref float sklPrp => ref this[5];

    /// <inheritdoc cref="BodyTechRecord.dblSol"/>
    public ref float dblSol => ref this[8];
}

public sealed class Foundation(params float[] bought) : BodyTechRecord(bought);

public sealed class Proficient(params float[] bought) : BodyTechRecord(bought);

public sealed class CharacterStats(params float[] bought) : LootTechRecord(bought)
{
    /// <summary>Percent chance of a stat offer after every fifth wave.</summary>
    public ref float triSel => ref this[9];
}

public sealed class Breakthrough(params float[] bought) : LootTechRecord(bought)
{
    /// <summary>Percent chance of an artifact offer after every tenth wave.</summary>
    public ref float triArt => ref this[9];
}

public sealed class Optimization(params float[] bought) : SkillTechRecord(bought)
{
    /// <inheritdoc cref="BodyTechRecord.resPsn"/>
    public ref float resPsn => ref this[6];

    /// <inheritdoc cref="BodyTechRecord.resGri"/>
    public ref float resGri => ref this[7];

    /// <summary>Percent chance to choose again after a pick on an odd wave.</summary>
    public ref float rskChc => ref this[9];
}

public sealed class Transcend(params float[] bought) : SkillTechRecord(bought)
{
    /// <summary>Raises the orange weight of offers, drops and affixes.</summary>
    public ref float sklOrg => ref this[6];

    /// <summary>Raises the orange weight of drops and affixes.</summary>
    public ref float eqpOrg => ref this[7];

    /// <summary>Percent chance to choose again after a pick on an even wave.</summary>
    public ref float rskSch => ref this[9];
}
