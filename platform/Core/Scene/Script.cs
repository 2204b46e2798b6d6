namespace Tenfold.Platform;

/// <summary>Behaviour attached to a node. Within each kind of call, scripts run in the order of the tree.</summary>
public abstract class Script
{
    public Node Node { get; internal set; } = null!;

    internal bool Created { get; set; }

    internal bool Begun { get; set; }

    /// <summary>Once, when the node enters the scene, active or not. The rest of the scene is already in place.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Each time the node comes into view: after creation if it starts so, and on every later activation.</summary>
    protected internal virtual void OnShow()
    {
    }

    /// <summary>Once, before the first step or frame in which the node is shown.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Each fixed step of scaled time, while the node is shown.</summary>
    protected internal virtual void OnStep()
    {
    }

    /// <summary>Each frame, whatever the time scale, while the node is shown.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>When the application is put aside (true) or brought back (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Once, when the application quits.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Once, when the node is destroyed or its scene is left.</summary>
    protected internal virtual void OnDestroy()
    {
    }
}
