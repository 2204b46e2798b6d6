namespace Tenfold;

/// <summary>
/// One side of the duel. Its live values are rebuilt from its base values for every wave and then changed by the fight.
/// Crit, crit damage and dodge are percent points; every other chance is per mille.
/// </summary>
public sealed partial class player_AttributesandAttack : Script
{
    public const int NoChannel = -1;

    /// <summary>The source that the skill hits of a hero's ultimate name.</summary>
    public const string UltimateSource = "技能";

    /// <summary>Stands for a skill id where a status is credited to a hero's ultimate.</summary>
    public const int UltimateCredit = 10086;

    /// <summary>The statuses, as <see cref="Negative_effects"/> numbers them.</summary>
    public const int Poison = 0, Injury = 1;

    /// <summary>Life and its maximum. The combatant is down at or below 0.</summary>
    public float Hp = 2250, HpMax = 2250;

    /// <summary>Energy, and how much of it the ultimate needs.</summary>
    public float Ey, Eymax = 100;

    /// <summary>Attack: the damage of a normal hit.</summary>
    public float At = 100;

    /// <summary>Attacks per second.</summary>
    public float As = 0.6f;

    /// <summary>Crit chance.</summary>
    public float Ch = 10;

    /// <summary>Crit damage, on top of the normal hit.</summary>
    public float Cd = 100;

    /// <summary>Dodge chance.</summary>
    public float De;

    /// <summary>Poison stacks on this combatant.</summary>
    public float Pg;

    /// <summary>Serious-injury stacks on this combatant, which absorb its heals.</summary>
    public float Si;

    /// <summary>Shield points.</summary>
    public int Sd;

    /// <summary>Block charges.</summary>
    public float Bk;

    /// <summary>Blocks performed in this wave.</summary>
    public float aeBk;

    /// <summary>The base value of the live value that is named after the f.</summary>
    public float fHpMax, fEymax, fAt, fAs, fCh, fCd, fDe;

    /// <summary>The chances to resist poison and serious injury.</summary>
    public float rPg, rSi;

    /// <summary>The chances that a shield gain, a block gain, a heal and an energy gain are doubled.</summary>
    public float rSd, rBk, rSm, rNl;

    /// <summary>The chance that its poison on the opponent does not decay at a tick.</summary>
    public float 触发中毒不消耗;

    /// <summary>The chance that its serious injury on the opponent is not used up by a heal.</summary>
    public float 触发重伤不消耗;

    /// <summary>The chance that absorbing a hit costs no shield.</summary>
    public float 护盾抵挡不消耗;

    /// <summary>The chance that a block costs no charge.</summary>
    public float 格挡抵挡不消耗;

    /// <summary>The chance that a heal ignores serious injury.</summary>
    public float 回复无视重伤;

    /// <summary>Artifact levels by id and tier: the draft's own grid, not a copy.</summary>
    public int[,] 神器等级 = new int[ArtifactCatalogue.Count, QualityColour.Count];

    /// <summary>Skill copies by id and tier: the draft's own grid, not a copy.</summary>
    public int[,] xx = new int[SkillCatalogue.Count, QualityColour.Count];

    /// <summary>By <see cref="SkillSchool"/>: whether the bonus of that school's equipment set is on.</summary>
    public readonly bool[] Suit_Activation = new bool[ItemCatalogue.SetCount];

    /// <summary>Multiplies the heals of skills.</summary>
    public float HPChest = 1;

    /// <summary>Energy per tick; it also multiplies the energy that skills give.</summary>
    public float 能量回复 = 1;

    /// <summary>Revives left in this battle.</summary>
    public int ResurrectionChest;

    /// <summary>Whether the opponent grows at its wave reset.</summary>
    public bool drsfsj = true;

    /// <summary>Ticks made by the running ultimate channel; <see cref="NoChannel"/> while none runs.</summary>
    public int eyis = NoChannel;

    /// <summary>The other side, linked as soon as the opponent is created.</summary>
    public player_AttributesandAttack dr = null!;

    /// <summary>The <see cref="HeroIndex"/> of its template.</summary>
    public required int who { get; init; }

    /// <summary>True on the player's side.</summary>
    public bool IsHero { get; private set; }

    public PuppetPlayer Figure => (PuppetPlayer)Node;

    /// <summary>The skills' names, by which their damage is credited.</summary>
    private static string[] names => SkillCatalogue.Names;

    /// <summary>The heroes' table, of which row <see cref="who"/> makes an opponent.</summary>
    private static float[,] data => Heroes.RoleBaseTable;

    /// <summary>The record of the combatant that carries a side's tag.</summary>
    public static player_AttributesandAttack Tagged(string tag) => World.Current.Tagged(tag).Get<player_AttributesandAttack>();

    /// <summary>One draw against a per-mille chance; a chance of 0 never passes.</summary>
    private static bool Passes(float chance) => chance > Dice.Roll(0, 1000);

    /// <summary>One draw that also passes when it equals the chance, so that a chance of 0 passes once in a thousand.</summary>
    private static bool PassesOrTies(float chance) => chance >= Dice.Roll(0, 1000);
}
