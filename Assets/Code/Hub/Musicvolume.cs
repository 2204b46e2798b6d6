namespace Tenfold;

/// <summary>The audio settings panel. Moving a slider changes nothing until the player saves.</summary>
public sealed partial class Musicvolume : Script
{
    /// <summary>The music slider.</summary>
    public required Slider ylSlider { get; init; }

    /// <summary>The effect slider.</summary>
    public required Slider yxSlider { get; init; }

    /// <summary>The music slider's percentage.</summary>
    public required Label yltext { get; init; }

    /// <summary>The effect slider's percentage.</summary>
    public required Label yxtext { get; init; }

    /// <summary>Gives the scene's music the music volume.</summary>
    public static void ApplyToMusic() => World.Current.Tagged(Tags.MainCamera).Get<AudioSource>().Volume = yl;

    /// <summary>Opens the panel.</summary>
    public void xs() => Node.Active = true;

    /// <summary>Closes the panel without saving.</summary>
    public void gb() => Node.Active = false;

    /// <summary>Saves both volumes; the panel stays open.</summary>
    public void bc()
    {
        (yl, yx) = (ylSlider.Value, yxSlider.Value);
        ApplyToMusic();
    }

    protected override void OnCreate() => (ylSlider.Value, yxSlider.Value) = (yl, yx);

    protected override void OnShow() => OnStep();

    protected override void OnStep()
    {
        yltext.Text = Numbers.Whole((int)(ylSlider.Value * 100));
        yxtext.Text = Numbers.Whole((int)(yxSlider.Value * 100));
    }
}

/// <summary>Gives the music of its scene the saved volume.</summary>
public sealed class jmAudioSource : Script
{
    protected override void OnFirstFrame() => Musicvolume.ApplyToMusic();
}
