namespace Velorix.Content;

/// <summary>
/// Keeps a speech bubble where its view puts it or, while that would hide what shows under it (see
/// <see cref="BubbleRoom"/>), as a rider riding by, at the nearest place clear of it, without its tail.
/// </summary>
internal sealed class KeptClear : Component
{
    /// <summary>What the bubble speaks of, which it may lie over, as the button that it explains.</summary>
    public Node? SpeaksOf { get; init; }

    private BubbleRoom Room => field ??= new BubbleRoom((RectNode)Node, Node, SpeaksOf);

    protected override void OnEnabled()
    {
        Room.LookAgain();
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        Room.Return();
        Room.KeepClear();
    }
}
