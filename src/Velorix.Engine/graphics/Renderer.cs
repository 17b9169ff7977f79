namespace Velorix.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly RunningSet<Renderer> running = new();

    public required Material Material
    {
        get;
        set
        {
            field = value;
            Group?.Touch();
        }
    }

    /// <summary>The running renderers that belong to no group.</summary>
    internal static ReadOnlySpan<Renderer> Running => running.Items;

    /// <summary>The group that keeps it while it runs; null if cameras look at it by itself.</summary>
    internal RenderGroup? Group { get; private set; }

    internal abstract void Submit(WorldDrawList list);

    /// <summary>Moves it into a group's keeping, or with null among the renderers that belong to none.</summary>
    internal void Join(RenderGroup? group)
    {
        // A fresh copy may name its original's group, which never had the copy as a member: leaving it changes nothing.
        Leave();
        Group = group;
        if (group is null)
            running.Add(this);
        else
            group.Add(this);
    }

    protected override void OnEnabled() => Join(this is MeshRenderer ? RenderGroup.Around(Node) : null);

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        if (Group is null)
            running.Remove(this);
        else
            Group.Remove(this);
        Group = null;
    }
}
