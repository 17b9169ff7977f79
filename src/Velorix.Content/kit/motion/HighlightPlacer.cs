namespace Velorix.Content;

/// <summary>
/// Keeps a highlight's copy over the real control, and its speech bubble on the screen, pointing at it where the lesson
/// puts it; or, where that would hide what the screen shows (see <see cref="BubbleRoom"/>), at the nearest place clear
/// of it, without its tail.
/// </summary>
internal sealed class HighlightPlacer : Component
{
    public required MenuHighlighter.HighlightStep Step { get; init; }

    public required RectNode Hint { get; init; }

    /// <summary>Holds the hand, and is mirrored to keep it on the side that faces the middle of the screen.</summary>
    public required Node HandSide { get; init; }

    /// <summary>For a hint to the right of the button: from the button's right edge to the hint's near edge.</summary>
    public float? SideReach { get; init; }

    /// <summary>For a hint whose right edge keeps to the button's, beside what stands to its left.</summary>
    public bool KeepsRightEdge { get; init; }

    /// <summary>
    /// For a hint high over its button, past a panel between them: the panel, whose top the hint, without a tail, keeps above.
    /// </summary>
    public RectNode? Over { get; init; }

    /// <summary>For a hint under the panel that holds the button: the panel, whose foot the hint keeps below.</summary>
    public RectNode? Panel { get; init; }

    // Moved, the hint keeps clear of the button and the hand too.
    private BubbleRoom Room => field ??= new BubbleRoom(Hint, Node, Step.originalButton?.Node)
    {
        AlsoMovedFrom = () => [Step.originalButton?.RectNode.ScreenRect ?? default, ((RectNode)HandSide.Children[0]).ScreenRect],
    };

    protected override void OnEnabled()
    {
        Room.LookAgain();
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (Step.originalButton is not { } original || !original.Exists())
            return;

        Room.Return();
        PlaceAsTheLessonSays(original.RectNode.ScreenRect.Centre);
        Room.KeepClear();
    }

    private void PlaceAsTheLessonSays(Vector2 centre)
    {
        Node.Position = new Vector3(centre, 0);
        HandSide.LocalScale = new Vector3(centre.X > Screen.Width * 0.6f ? -1 : 1, 1, 1);

        if (SideReach is { } reach)
        {
            Hint.AnchoredPosition = new Vector2(reach + Hint.Width / 2, 0);
            return;
        }

        var margin = Hint.Width / 2 + Theme.Gap;
        var aside = KeepsRightEdge ? (((RectNode)Node).Width - Hint.Width) / 2 : 0;
        var slide = Math.Clamp(centre.X + aside, margin, Screen.Width - margin) - centre.X;
        Hint.AnchoredPosition = Hint.AnchoredPosition with { X = slide };
        if (Hint.Find("Tail") is RectNode tail)
            tail.AnchoredPosition = tail.AnchoredPosition with { X = -slide };
        if (Panel is not null)
            KeepBelow(Panel);
        if (Over is not null)
            KeepAbove(Over);
    }

    private void KeepAbove(RectNode panel)
    {
        var holder = (RectNode)Node;
        var area = panel.ScreenRect;
        var top = MathF.Max(holder.FromScreen(area.Min).Y, holder.FromScreen(area.Max).Y);
        var bottom = Hint.LocalPosition.Y + Hint.Rect.Min.Y;
        Hint.AnchoredPosition += new Vector2(0, top + Theme.Gap - bottom);
    }

    private void KeepBelow(RectNode panel)
    {
        var holder = (RectNode)Node;
        var area = panel.ScreenRect;
        var foot = MathF.Min(holder.FromScreen(area.Min).Y, holder.FromScreen(area.Max).Y);
        var top = Hint.LocalPosition.Y + Hint.Rect.Max.Y;
        Hint.AnchoredPosition += new Vector2(0, foot - Theme.Gap - top);
    }
}
