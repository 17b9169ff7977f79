namespace Velorix.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly RunningSet<Renderer> running = new();

    // The frame in which a camera last looked for what it sees, and the frame in which this one was last among it.
    private static int lookedInFrame = int.MinValue;
    private int seenInFrame = int.MinValue;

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

    /// <summary>
    /// Whether a camera showed it in the last frame that was drawn. While no frame has been drawn lately, as without a
    /// window, everything counts as in view.
    /// </summary>
    /// <remarks>For motions that nobody sees at a distance or behind the camera, such as a pickup's sway.</remarks>
    public bool WasInView => seenInFrame == lookedInFrame || (uint)(Time.FrameCount - lookedInFrame) > 1;

    internal static void NoteLook() => lookedInFrame = Time.FrameCount;

    internal void NoteSeen() => seenInFrame = Time.FrameCount;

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
