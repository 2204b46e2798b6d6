namespace Tenfold.Art;

/// <summary>Every clip of the game. Each is synthesised when it is first played, and comes out the same every time.</summary>
public static class Sounds
{
    public static void AddTo(ResourceCatalog catalog)
    {
        for (int hero = 0; hero < Heroes.Count; hero++)
            catalog.Add(new AudioClip(Paths.AttackSound(hero), Effects.Attacks[hero].Render));
        catalog.Add(new AudioClip(Paths.UltimateSound, Effects.Ultimate.Render));
        catalog.Add(new AudioClip(Paths.ShieldSound, Effects.Block.Render));
        catalog.Add(new AudioClip(Paths.HubMusic, () => HubTune.Compose().Render()));
        catalog.Add(new AudioClip(Paths.BattleMusic, () => BattleTune.Compose().Render()));
    }
}
