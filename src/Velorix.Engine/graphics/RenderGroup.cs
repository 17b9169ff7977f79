namespace Velorix.Engine;

/// <summary>
/// Keeps the mesh renderers of a branch that mostly stands still, so that a camera that cannot see the box around them all
/// passes them over without looking at each: for a view of many such branches, of which only a few show at a time.
/// </summary>
/// <remarks>A renderer belongs to the nearest running group at or above its node.</remarks>
public sealed class RenderGroup : Component
{
    private static readonly RunningSet<RenderGroup> running = new();

    private RunningSet<Renderer> members = new();
    private Bounds bounds;
    private bool bends;
    private bool stale = true;
    private int seenPose = -1;

    internal static ReadOnlySpan<RenderGroup> Running => running.Items;

    internal ReadOnlySpan<Renderer> Members => members.Items;

    /// <summary>The running group that a renderer on this node belongs to, if there is one.</summary>
    internal static RenderGroup? Around(Node node)
    {
        if (running.Items.IsEmpty)
            return null;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<RenderGroup>() is { IsRunning: true } group)
                return group;
        }

        return null;
    }

    /// <summary>A node was moved: the box of the group above it must be measured again.</summary>
    internal static void Moved(Node node)
    {
        if (Around(node) is { } group)
            group.stale = true;
    }

    /// <summary>A branch got another parent: each of its renderers goes to the group that is now above it.</summary>
    internal static void Regroup(Node branch)
    {
        if (running.Items.IsEmpty || !branch.ActiveInScene)
            return;
        foreach (var renderer in branch.GetAllBelow<MeshRenderer>(activeOnly: true))
        {
            if (renderer.IsRunning && Around(renderer.Node) is var group && group != renderer.Group)
                renderer.Join(group);
        }
    }

    internal void Add(Renderer renderer)
    {
        members.Add(renderer);
        stale = true;
    }

    internal void Remove(Renderer renderer)
    {
        members.Remove(renderer);
        stale = true;
    }

    /// <summary>A member's mesh or material changed.</summary>
    internal void Touch() => stale = true;

    /// <summary>Whether any member may show in a view.</summary>
    internal bool MayShow(in ViewVolume volume)
    {
        if (stale || seenPose != Node.PoseVersion)
            Measure();
        return !members.Items.IsEmpty && (volume.MayShow(bounds, bends: false) || (bends && volume.MayShow(bounds, bends: true)));
    }

    protected internal override void OnCopied() => (members, stale) = (new(), true);

    protected override void OnEnabled()
    {
        running.Add(this);
        Regroup(Node);
    }

    protected override void OnDisabled()
    {
        running.Remove(this);
        foreach (var member in members.Items.ToArray())
            member.Join(Around(member.Node));
    }

    private void Measure()
    {
        (stale, bends) = (false, false);
        var members = this.members.Items;
        if (!members.IsEmpty)
            bounds = ((MeshRenderer)members[0]).WorldBounds;
        foreach (var member in members)
        {
            bounds = bounds.Including(((MeshRenderer)member).WorldBounds);
            bends |= member.Material.Bends;
        }

        seenPose = Node.PoseVersion;
    }
}
