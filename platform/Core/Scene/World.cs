using System.Numerics;

namespace Tenfold.Platform;

/// <summary>
/// The running application: its current scene, its time and its services. A host feeds it input and
/// calls <see cref="Advance"/> once a frame. Everything runs on that one thread.
/// </summary>
public sealed class World
{
    private readonly Func<string, Node> buildScene;
    private readonly List<(Node Node, float Due)> doomed = [];
    private readonly HashSet<string> reported = [];
    private Script[]? runOrder;
    private string? requestedScene;
    private bool quitRequested;
    private bool layoutStale;

    /// <summary>Becomes <see cref="Current"/>, with an empty scene.</summary>
    public World(Services services, ResourceCatalog resources, Func<string, Node> buildScene)
    {
        this.buildScene = buildScene;
        Services = services;
        Resources = resources;
        Current = this;
        Input = new InputRouter(this);
        Folder = new DataFolder(services.Files, services.WallClock);
        Preferences = new Preferences(Folder);
        Root.Enter(this);
    }

    /// <summary>The size of the canvas on which every scene is laid out.</summary>
    public static Vector2 CanvasSize => new(1080, 1920);

    /// <summary>The world that <see cref="Clock"/>, <see cref="Dice"/>, <see cref="Load"/> and <see cref="Log"/> speak for.</summary>
    public static World Current { get; private set; } = null!;

    public Services Services { get; }

    public ResourceCatalog Resources { get; }

    public InputRouter Input { get; }

    public DataFolder Folder { get; }

    public Preferences Preferences { get; }

    /// <summary>The canvas; the scene is its first child, and anything added later lies over the scene.</summary>
    public Node Root { get; } = new Mask { Size = CanvasSize };

    public string SceneName { get; private set; } = "";

    /// <summary>Set whenever something visible changes; the host clears it when it has drawn.</summary>
    public bool NeedsDrawing { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>Why the application had to stop, for the host to tell the user; null after an orderly quit.</summary>
    public string? FatalError { get; private set; }

    internal Timeline Timeline { get; } = new();

    private Script[] RunOrder => runOrder ??= [.. Root.Tree().SelectMany(node => node.Scripts)];

    /// <summary>The first node with that tag, active or not.</summary>
    public Node Tagged(string tag) =>
        AllTagged(tag).FirstOrDefault() ?? throw new InvalidOperationException($"No node is tagged '{tag}'.");

    public IEnumerable<Node> AllTagged(string tag) => Root.Tree().Where(node => node.Tag == tag);

    /// <summary>The first node with that name, active or not.</summary>
    public Node Named(string name) =>
        Root.Tree().FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"No node is named '{name}'.");

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) => requestedScene = name;

    /// <summary>Ends the application at the end of this frame, after every script's quit call.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Ends the application without any further call to a script.</summary>
    public void Abort(string reason)
    {
        FatalError = reason;
        HasQuit = true;
    }

    public void SetPaused(bool paused)
    {
        Input.Leave();
        foreach (Script script in RunOrder)
            Call(script, paused ? static s => s.OnPause(true) : static s => s.OnPause(false));
    }

    /// <summary>Runs one frame that lasted so many real seconds.</summary>
    public void Advance(double seconds)
    {
        Timeline.BeginFrame(seconds);
        foreach (Script script in RunOrder)
            Begin(script);
        while (Timeline.TakeStep())
            CallShown(static script => script.OnStep());
        CallShown(static script => script.OnFrame());
        DestroyDoomed();
        if (quitRequested)
            FinishQuit();
        else if (requestedScene is not null && !HasQuit)
            ChangeScene(requestedScene);
        UpdateLayout();
        if (NeedsDrawing)
            Input.UpdateHover();
    }

    /// <summary>Brings every position and size up to date.</summary>
    public void UpdateLayout()
    {
        if (!layoutStale)
            return;
        Root.Layout();
        layoutStale = false;
    }

    internal void InvalidateLayout() => layoutStale = NeedsDrawing = true;

    internal void ScheduleDestruction(Node node, float seconds) => doomed.Add((node, Timeline.Time + seconds));

    internal void Admit(List<Script> entering)
    {
        if (entering.Count == 0)
            return;
        runOrder = null;
        entering.RemoveAll(script => script.Created);
        foreach (Script script in entering)
        {
            if (script.Created || script.Node.IsDestroyed)
                continue;
            script.Created = true;
            Call(script, static s => s.OnCreate());
        }
        foreach (Script script in entering)
        {
            if (script.Node.IsShown)
                Call(script, static s => s.OnShow());
        }
    }

    internal void Dismiss(Script script)
    {
        runOrder = null;
        if (script.Created)
            Call(script, static s => s.OnDestroy());
    }

    internal void AnnounceShown(Node node)
    {
        for (int i = 0; i < node.Scripts.Count; i++)
        {
            if (node.IsShown && node.Scripts[i].Created)
                Call(node.Scripts[i], static s => s.OnShow());
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node[i].IsShown)
                AnnounceShown(node[i]);
        }
    }

    /// <summary>Runs game code so that its failure cannot end the game.</summary>
    internal void Call<T>(T target, Action<T> call)
    {
        if (HasQuit)
            return;
        try
        {
            call(target);
        }
        catch (Exception error) when (!Services.Strict)
        {
            ReportOnce($"{error.GetType()}{error.StackTrace}", error.ToString());
        }
    }

    internal void ReportOnce(string key, string message)
    {
        if (reported.Add(key))
            Services.Log.Write(LogLevel.Error, message);
    }

    private void Begin(Script script)
    {
        if (script.Begun || !script.Node.IsShown)
            return;
        script.Begun = true;
        Call(script, static s => s.OnFirstFrame());
    }

    private void CallShown(Action<Script> call)
    {
        foreach (Script script in RunOrder)
        {
            Begin(script);
            if (script.Node.IsShown)
                Call(script, call);
        }
    }

    private void DestroyDoomed()
    {
        for (int i = doomed.Count - 1; i >= 0; i--)
        {
            (Node node, float due) = doomed[i];
            if (due > Timeline.Time && !node.IsDestroyed)
                continue;
            doomed.RemoveAt(i);
            node.Destroy();
        }
    }

    private void ChangeScene(string name)
    {
        requestedScene = null;
        Input.Cancel();
        Root.DestroyChildren();
        SceneName = name;
        Services.Log.Write(LogLevel.Info, $"scene {name}");
        Root.Add(buildScene(name));
    }

    private void FinishQuit()
    {
        foreach (Script script in RunOrder)
            Call(script, static s => s.OnQuit());
        HasQuit = true;
    }
}
