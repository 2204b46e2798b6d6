/*
 * Keeps scene names and node tags as constants, so that lookups such as the one for the main
 * camera's music share one spelling.
 */
namespace Tenfold;

public static class SceneNames
{
    public const string Consent = "Consent";
    public const string Hub = "SampleScene";
    public const string Battle = "Level1";
}

/// <summary>
/// A value may differ from its constant's name, as "yy" does for OneShotSound.
/// </summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string SkillPanel = "Skill_ui";
    public const string EndScreens = "Death_ui";
    public const string PausePanel = "butt_ui";
    public const string PlayerAttributes = "Player_Attribute";
    public const string EnemyAttributes = "Enemy_Attribute";
    public const string DamagePanel = "DamagePanel_ui";
    public const string FloatingText = "text_ui";
    public const string OneShotSound = "yy";
    public const string MainCamera = "MainCamera";
}
