namespace Velorix.Engine;

/// <summary>A named place in the scene graph that holds components and children.</summary>
/// <remarks>
/// A new node is off stage: none of its hooks run, so it can be assembled at leisure or kept as the source of clones. It
/// comes on stage when it is parented under a node that is there, or through <see cref="Stage.Add"/>.
/// </remarks>
public partial class Node(string name = "Node")
{
    /// <summary>The tag of a node that was given none.</summary>
    public const string NoTag = "Untagged";

    private static readonly List<Component> switched = [];

    private List<Node> children = [];
    private List<Component> components = [];
    private bool active = true;
    private int layouts;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    /// <summary>The layer, 0 to 31, by which physics queries and cameras filter.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as the list itself, for the engine's walks that visit every node in every frame.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>The children as the list itself, for the same walks.</summary>
    internal List<Node> ChildList => children;

    /// <summary>Whether a component sizes the node or places its children, so that the layout pass can pass the rest by.</summary>
    internal bool HasLayout => layouts > 0;

    public bool IsOnStage { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is on stage and it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The node's own switch. Enable and disable hooks run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh(IsOnStage);
        }
    }

    /// <summary>The position among the parent's children, which on a canvas is the drawing order. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is Layout)
            layouts++;
        component.Sync();
        return component;
    }

    /// <summary>Adopts a node as the last child, keeping its local pose, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent == this || parent.IsInside(this)))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsOnStage)
            Stage.AddRoot(this);

        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        Refresh(parent?.IsOnStage ?? IsOnStage);
        RenderGroup.Regroup(this);
    }

    /// <summary>Whether <paramref name="ancestor"/> stands anywhere above this node.</summary>
    public bool IsInside(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsInside(ancestor));

    /// <summary>Removes the node with its children at once. References to them then fail <c>Exists()</c>.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var first = switched.Count;
        MarkDestroyed();
        Detach();
        Parent = null;
        SyncSwitched(first);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (components.Remove(component) && component is Layout)
            layouts--;
    }

    /// <summary>Puts scene roots on stage together, so that creation hooks run in the scene's order.</summary>
    internal static void EnterStage(IReadOnlyList<Node> roots)
    {
        var first = switched.Count;
        foreach (var root in roots)
            root.Propagate(onStage: true);

        var ordered = switched.Skip(first).OrderBy(component => component.CreationOrder).ToList();
        switched.RemoveRange(first, ordered.Count);
        switched.AddRange(ordered);
        SyncSwitched(first);
    }

    /// <summary>Called after the node got another parent, before its pose is restored.</summary>
    private protected virtual void OnParentChanged()
    {
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsOnStage)
            Stage.RemoveRoot(this);
    }

    // The whole branch is switched before any hook runs, because hooks look at, and change, their neighbours.
    // A branch that stays off stage switches nothing, and so leaves the shared list to the main thread: models are built
    // off stage on other threads too.
    private void Refresh(bool onStage)
    {
        if (!onStage && !IsOnStage)
            return;

        var first = switched.Count;
        Propagate(onStage);
        SyncSwitched(first);
    }

    private void Propagate(bool onStage)
    {
        var nowActive = onStage && active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (nowActive == ActiveInScene && onStage == IsOnStage)
            return;

        if (nowActive != ActiveInScene)
            switched.AddRange(components);
        IsOnStage = onStage;
        ActiveInScene = nowActive;
        foreach (var child in children)
            child.Propagate(onStage);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInScene = false;
        switched.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // Hooks may switch other nodes, so the shared list is used as a stack.
    private static void SyncSwitched(int first)
    {
        var end = switched.Count;
        for (var i = first; i < end; i++)
            switched[i].Sync();
        switched.RemoveRange(first, end - first);
    }
}
