namespace Velorix.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly RunningSet<Renderer> running = new();

    public required Material Material { get; set; }

    internal static ReadOnlySpan<Renderer> Running => running.Items;

    internal abstract void Submit(WorldDrawList list);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
