namespace Tenfold;

/// <summary>The black screen that fades a scene in, and fades it out before the next is loaded. It counts frames, not time.</summary>
public sealed class Turnonthescreen : Script
{
    private const float Black = 255;

    /// <summary>The step factor applied once per frame.</summary>
    private const float dt = 20;

    /// <summary>True while fading in, false while fading out.</summary>
    private bool sfskp = true;

    /// <summary>The darkness, from 0, clear, to 255.</summary>
    private float colo = Black;

    /// <summary>True when the fade-out leads to the battle, false when to the hub.</summary>
    private bool sfszjm = true;

    /// <summary>Fades out towards the battle.</summary>
    public void tcjmpm() => FadeOut(toBattle: true);

    /// <summary>Fades out towards the hub.</summary>
    public void tcjmpm2() => FadeOut(toBattle: false);

    /// <summary>Loads the battle.</summary>
    public void Skip_Level() => World.Current.LoadScene(SceneNames.Battle);

    protected override void OnFrame()
    {
        colo = sfskp ? Math.Max(0, Moved(colo, -1)) : Math.Min(Black, Moved(colo <= 0 ? 20 : colo, 1));
        ((Box)Node).Tint = Colour.Black.WithAlpha(colo / Black);
        if (colo <= 0)
            Node.Active = false;
        else if (colo >= Black)
            LeaveScene();
    }

    /// <summary>One frame's move: fast where the screen is light, slow near black.</summary>
    private static float Moved(float darkness, float direction)
    {
        float half = darkness + direction * (10 / darkness * dt);
        // Past clear the second term would change its sign and throw the fade back.
        return half <= 0 ? 0 : half + direction * (dt * (10 / half) * (half > 240 ? 4 : 10));
    }

    private void FadeOut(bool toBattle)
    {
        sfskp = false;
        sfszjm = toBattle;
        Node.Active = true;
    }

    /// <summary>The scene is replaced at the end of this very frame, so it is requested once.</summary>
    private void LeaveScene()
    {
        Clock.Scale = 1;
        if (sfszjm)
            Skip_Level();
        else
            World.Current.LoadScene(SceneNames.Hub);
    }
}
