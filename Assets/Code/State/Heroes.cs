namespace Tenfold;

/// <summary>The order of the heroes; a member's name is also its template's.</summary>
public enum HeroIndex
{
    Taylor,
    Lingyunzi,
    Kamila,
    Siyi,
    Aoyue,
    Kongxiang,
    Megan,
    CelestialKnight,
    Ripper,
    StarSecret,
}

public static class Heroes
{
    public const int Count = 10;
    public const int HighestRank = 10;

    public static readonly string[] Names = ["泰勒", "凌云子", "卡米拉", "死疫", "敖玥", "恐想", "梅根", "天基骑士", "撕裂者", "星秘"];

    /// <summary>By hero: life, attack, attacks per second, crit %, crit damage %, dodge %, energy for the ultimate.</summary>
    public static readonly float[,] RoleBaseTable =
    {
        { 1650, 75, 1.32f, 0, 150, 10, 110 },
        { 2060, 80, 1, 0, 150, 0, 110 },
        { 2250, 115, 0.62f, 10, 150, 0, 110 },
        { 1950, 66, 1.26f, 0, 150, 5, 120 },
        { 1700, 92, 1.05f, 0, 150, 0, 90 },
        { 2450, 85, 0.78f, 5, 150, 0, 120 },
        { 1850, 96, 0.92f, 0, 150, 5, 100 },
        { 2150, 100, 0.75f, 5, 150, 0, 100 },
        { 2200, 150, 0.5f, 0, 150, 0, 110 },
        { 2850, 88, 0.65f, 5, 150, 0, 80 },
    };

    /// <summary>The hero chosen for the next battle.</summary>
    public static RoleData Chosen => mysql_Database.allRoles[Viewcharacterattributesandlevelup.whoHero];

    /// <summary>A hero as the table gives it, at rank 0 and wearing nothing.</summary>
    public static RoleData Base(int hero)
    {
        float[,] table = RoleBaseTable;
        return new(hero, table[hero, 0], table[hero, 1], table[hero, 2], table[hero, 3], table[hero, 4], table[hero, 5], table[hero, 6], 0);
    }
}

/// <summary>One hero's persistent record.</summary>
public sealed class RoleData(int id, float hp, float at, float @as, float ch, float cd, float de, float eymax, int rank)
{
    /// <summary>The hero's <see cref="HeroIndex"/>.</summary>
    public int Id = id;

    /// <summary>Maximum life.</summary>
    public float Hp = hp;

    /// <summary>Attack.</summary>
    public float At = at;

    /// <summary>Attacks per second.</summary>
    public float As = @as;

    /// <summary>Crit chance in percent points.</summary>
    public float Ch = ch;

    /// <summary>Crit damage in percent points.</summary>
    public float Cd = cd;

    /// <summary>Dodge chance in percent points.</summary>
    public float De = de;

    /// <summary>Energy needed for the ultimate.</summary>
    public float Eymax = eymax;

    /// <summary>Rank, 0 to 10.</summary>
    public int Class = rank;

    /// <summary>Worn items by <see cref="EquipmentSlot"/>; null where a slot is empty.</summary>
    public Ement?[] 装备 = new Ement?[ItemCatalogue.SlotCount];

    /// <summary>Adds a rank. Each step is rounded to single precision, so ranks never fold into one power.</summary>
    public void RankUp()
    {
        Class++;
        At *= 1.1f;
        Hp *= 1.1f;
    }
}
