namespace Tenfold.Platform;

/// <summary>Shows a puppet, its sheet fitted to the node's width, and runs its cycle in scaled time.</summary>
public sealed class PuppetPlayer : Node
{
    /// <summary>Cycles per real second beyond which the eye could not follow.</summary>
    private const float FastestReadable = 3.5f;

    public PuppetPlayer(Puppet puppet)
    {
        Puppet = puppet;
        Attach(new Motor(this));
    }

    public Puppet Puppet { get; set => Change(ref field, value); }

    /// <summary>While false the puppet holds its pose.</summary>
    public bool Playing { get; set; }

    /// <summary>Cycles per second of game time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The place in the cycle, from 0, the rest pose, up to 1.</summary>
    public float Phase { get; set => Change(ref field, value); }

    /// <summary>Returns to the rest pose, where the cycle begins.</summary>
    public void Rewind() => Phase = 0;

    /// <summary>Moves to a place in the cycle, to stay in step with what it depicts; not while that is too fast to follow.</summary>
    public void KeepTime(float phase)
    {
        if (Playing && Speed * Clock.Scale <= FastestReadable)
            Phase = phase;
    }

    private sealed class Motor(PuppetPlayer player) : Script
    {
        protected internal override void OnFrame()
        {
            if (player.Playing && player.Speed > 0)
                player.Phase = (player.Phase + Math.Min(player.Speed * Clock.FrameTime, FastestReadable * Clock.UnscaledFrameTime)) % 1;
        }
    }
}
