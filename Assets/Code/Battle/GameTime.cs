using System.Globalization;

namespace Tenfold;

/// <summary>Shows how long the wave has lasted, in game seconds. It runs after the fighters, in whose step a hand-off begins.</summary>
public sealed class GameTime : Script
{
    /// <summary>The game time at which the wave began.</summary>
    private float time;

    public required Label text { get; init; }

    protected override void OnCreate()
    {
        time = Clock.Time;
        Write(0);
    }

    protected override void OnStep()
    {
        if (ChooseSkill.isCS)
            time = Clock.Time;
        else
            Write(Clock.Time - time);
    }

    private void Write(float seconds) => text.Text = string.Create(CultureInfo.InvariantCulture, $"{seconds:F2}秒");
}
