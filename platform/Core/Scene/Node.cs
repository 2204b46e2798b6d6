using System.Numerics;

namespace Tenfold.Platform;

/// <summary>
/// An object of the scene tree: a named rectangle with children and scripts. Widgets derive from it.
/// Later children are drawn over earlier ones and take taps first.
/// </summary>
public class Node
{
    private readonly List<Node> children = [];
    private Script[] scripts = [];

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Script> Scripts => scripts;

    /// <summary>The node's own switch. An inactive node and all below it are not drawn, tapped or run.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is null)
                return;
            UpdateShown();
            Owner.InvalidateLayout();
            if (IsShown)
                Owner.AnnounceShown(this);
        }
    } = true;

    /// <summary>True while the node is in the running scene and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The top-left corner, relative to the parent's top-left corner. The y axis points up.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (Change(ref field, value) && Parent is { PlacesChildren: true })
                Owner?.InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get;
        set
        {
            if (Change(ref field, value))
                Owner?.InvalidateLayout();
        }
    }

    /// <summary>Scales the node and all below it about its centre; a negative factor mirrors.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Multiplies the alpha of the node and of all below it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>When set, the node covers its parent less these insets, unless the parent is a layout or scroll view.</summary>
    public Insets? Stretch { get; set; }

    /// <summary>Whether a tap stops here. On anything but a control this makes a cover.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The node's rectangle within its parent, measured from the parent's top-left corner.</summary>
    public Rect Frame
    {
        get => new(Position.X, -Position.Y, Size.X, Size.Y);
        set
        {
            Position = new(value.Left, -value.Top);
            Size = new(value.Width, value.Height);
        }
    }

    /// <summary>The node's rectangle on the canvas.</summary>
    public Rect Bounds => ToCanvas(Area);

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>The part of <see cref="Area"/> outside which the children are cut off, if any.</summary>
    public virtual Rect? Clip => null;

    internal World? Owner { get; private set; }

    /// <summary>True for a container whose <see cref="Arrange"/> decides where its children lie.</summary>
    protected virtual bool PlacesChildren => false;

    public Node this[int index] => children[index];

    /// <summary>Appends a child, taking it from its former parent. Scripts that thereby enter the scene are created.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Node node = child;
        ObjectDisposedException.ThrowIf(node.IsDestroyed, node);
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        if (Owner is not null)
            node.Enter(Owner);
        return child;
    }

    public T Attach<T>(T script)
        where T : Script
    {
        script.Node = this;
        scripts = [.. scripts, script];
        if (Owner is not null)
            Enter(Owner);
        return script;
    }

    /// <summary>The script of that type on this node.</summary>
    public T Get<T>()
        where T : Script
    {
        foreach (Script script in scripts)
        {
            if (script is T match)
                return match;
        }
        throw new InvalidOperationException($"Node '{Name}' carries no {typeof(T).Name}.");
    }

    /// <summary>This node and all below it, active or not, in drawing order.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (Node? node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Removes the node and all below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        // Lists are cleared from their end, so searching from there keeps that linear.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
        Owner?.InvalidateLayout();
        Leave();
    }

    /// <summary>Removes the node at the end of the frame in which so many scaled seconds have passed.</summary>
    public void DestroyLater(float seconds = 0) => Owner?.ScheduleDestruction(this, seconds);

    /// <summary>Removes at once the children from that index on, the last first.</summary>
    public void DestroyChildren(int from = 0)
    {
        while (children.Count > from)
            children[^1].Destroy();
    }

    /// <summary>Maps a rectangle from the node's own coordinates onto the canvas.</summary>
    public Rect ToCanvas(Rect local)
    {
        Vector2 size = Vector2.Abs(new Vector2(local.Width, local.Height) * Scale);
        Vector2 corner = Frame.Centre + (local.Centre - Area.Centre) * Scale - size / 2;
        var inParent = new Rect(corner.X, corner.Y, size.X, size.Y);
        return Parent?.ToCanvas(inParent) ?? inParent;
    }

    /// <summary>The topmost shown node that takes taps at a point given in the parent's coordinates.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Active)
            return null;
        Vector2 local = (point - Frame.Centre) / Scale + Area.Centre;
        if (Clip is not { } clip || clip.Contains(local))
        {
            for (int i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].HitTest(local) is { } hit)
                    return hit;
            }
        }
        return TakesTaps && Area.Contains(local) ? this : null;
    }

    internal void Enter(World world)
    {
        List<Script> entering = [];
        Join(world, entering);
        UpdateShown();
        world.InvalidateLayout();
        world.Admit(entering);
    }

    /// <summary>Places everything below the node. The world does this for the scene whenever it is due.</summary>
    public void Layout()
    {
        Arrange();
        foreach (Node child in children)
        {
            if (!child.Active)
                continue;
            if (!PlacesChildren && child.Stretch is { } insets)
                child.Frame = Area.Inset(insets);
            child.Layout();
        }
        Settle();
    }

    /// <summary>Places the children, before they lay out their own.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Runs once the children have their final sizes.</summary>
    protected virtual void Settle()
    {
    }

    /// <summary>Stores a visible property and asks for a new picture if it changed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        if (IsShown)
            Owner!.NeedsDrawing = true;
        return true;
    }

    private void Join(World world, List<Script> entering)
    {
        Owner = world;
        entering.AddRange(scripts);
        foreach (Node child in children)
            child.Join(world, entering);
    }

    private void Leave()
    {
        IsDestroyed = true;
        IsShown = false;
        foreach (Script script in scripts)
            Owner?.Dismiss(script);
        foreach (Node child in children)
            child.Leave();
        Owner = null;
    }

    private void UpdateShown()
    {
        bool shown = Active && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        IsShown = shown;
        foreach (Node child in children)
            child.UpdateShown();
    }
}
