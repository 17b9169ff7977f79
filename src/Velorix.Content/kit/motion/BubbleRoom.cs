namespace Velorix.Content;

/// <summary>
/// Where a speech bubble may stand: clear of the texts and buttons that show where it stands, of the plates and models on
/// the stands and of the riders in the world, but for what the bubble speaks of. What a panel hides counts for nothing,
/// unless the panel is the dimmer right under the bubble.
/// </summary>
internal sealed class BubbleRoom(RectNode bubble, params Node?[] spokenOf)
{
    private const float FaintestShown = 0.05f;
    private const float FaintestCover = 0.3f;

    /// <summary>
    /// A bubble moved away keeps this far from what it clears, and every bubble from a rider in the world, which then does
    /// not cover it between two looks.
    /// </summary>
    private const float Clearance = Theme.Gap;

    /// <summary>The steps by which the room around a bubble is searched.</summary>
    private const float SearchStep = Theme.TightGap;

    /// <summary>What shows is looked at again after this many frames, as a rider, a model or a menu may move.</summary>
    private const int FramesBetweenLooks = 6;

    private Vector2 shift;
    private int framesToLook;

    private readonly record struct Seen(Node Node, Rect Area, bool Counts, bool Covers);

    private RectNode? Tail => bubble.Find("Tail") as RectNode;

    /// <summary>What else a bubble that moves keeps clear of, such as the button that it points at.</summary>
    public Func<Rect[]>? AlsoMovedFrom { get; init; }

    /// <summary>Looks at what shows at once, as when the bubble is shown again.</summary>
    public void LookAgain() => framesToLook = 0;

    /// <summary>Takes the bubble back to where its view puts it, for it to be placed again there.</summary>
    public void Return() => bubble.AnchoredPosition -= shift;

    /// <summary>
    /// Moves the bubble from where its view puts it to the nearest place clear of what shows there, but what it speaks
    /// of, without its tail; or leaves it there.
    /// </summary>
    public void KeepClear()
    {
        if (--framesToLook <= 0)
        {
            framesToLook = FramesBetweenLooks;

            // A bubble just shown has its size from the layout only at the end of the frame.
            Layout.Rebuild(bubble);
            shift = ShiftClear(bubble, AreasOfTheBubble(), shift, spokenOf, AlsoMovedFrom?.Invoke() ?? []);
        }

        bubble.AnchoredPosition += shift;
        Tail?.Active = shift == Vector2.Zero;
    }

    // The card, and the tip of its tail: the middle of the tail's box.
    private Rect[] AreasOfTheBubble()
    {
        var card = bubble.ScreenRect;
        if (Tail is not { } tail)
            return [card];
        var box = tail.ScreenRect;
        return [card, Rect.Between(box.Min + box.Size / 4, box.Max - box.Size / 4)];
    }

    /// <summary>
    /// The least shift, from where it stands now, that takes the bubble's areas (its card, the tip of its tail) clear of
    /// all that shows there but what lies in <paramref name="spokenOf"/>, keeping the card inside the screen's margins:
    /// none where they are clear already, or where no place is; <paramref name="kept"/> while that still clears them by
    /// the margin that a move keeps. Moved, it keeps clear of <paramref name="alsoMovedFrom"/> too.
    /// </summary>
    private static Vector2 ShiftClear(RectNode bubble, Rect[] areas, Vector2 kept, Node?[] spokenOf, Rect[] alsoMovedFrom)
    {
        var taken = Taken(bubble, spokenOf);
        if (taken is null || IsClear(areas, Vector2.Zero, taken, 0))
            return Vector2.Zero;
        taken.AddRange(alsoMovedFrom);
        if (kept != Vector2.Zero && IsClear(areas, kept, taken, Clearance))
            return kept;

        var card = areas[0];
        var lowest = new Vector2(Theme.Gap) - card.Min;
        var highest = Screen.Size - new Vector2(Theme.Gap) - card.Max;
        var shifts = new List<Vector2>();
        for (var x = FirstStep(lowest.X); x <= highest.X; x += SearchStep)
        {
            for (var y = FirstStep(lowest.Y); y <= highest.Y; y += SearchStep)
                shifts.Add(new Vector2(x, y));
        }

        shifts.Sort((one, other) => one.LengthSquared().CompareTo(other.LengthSquared()));
        return shifts.FirstOrDefault(shift => IsClear(areas, shift, taken, Clearance));
    }

    // The first step of the search at or above a bound, so that the search also passes through no shift at all.
    private static float FirstStep(float bound) => MathF.Ceiling(bound / SearchStep) * SearchStep;

    private static bool IsClear(Rect[] areas, Vector2 shift, List<Rect> taken, float clearance)
    {
        foreach (var area in areas)
        {
            var moved = Grown(area with { X = area.X + shift.X, Y = area.Y + shift.Y }, clearance);
            foreach (var other in taken)
            {
                if (moved.Intersect(other) is { Width: > 1, Height: > 1 })
                    return false;
            }
        }

        return true;
    }

    // None while a panel drawn later hides the bubble where its view puts it: it is out of sight, not in the way.
    private static List<Rect>? Taken(RectNode bubble, Node?[] spokenOf)
    {
        var seen = new List<Seen>();
        foreach (var canvas in Canvas.Running)
            Gather(canvas.Node, 1, Screen.Rect, bubble, seen);

        // Only what is drawn before the bubble may be the dimmer under it.
        var before = seen.FindIndex(shown => shown.Node == bubble);
        var centre = bubble.ScreenRect.Centre;
        var dimmer = before < 0 ? -1 : seen.FindLastIndex(before, before + 1, shown => shown.Covers && shown.Area.Contains(centre));
        bool Shows(int index, Rect area) =>
            !seen.Skip(index + 1).Where((shown, later) => index + 1 + later != dimmer && shown.Covers).Any(shown => shown.Area.Contains(area.Centre));
        bool IsSpokenOf(Node node) => spokenOf.Any(spoken => spoken is not null && (node == spoken || node.IsInside(spoken)));
        if (!Shows(before, bubble.ScreenRect))
            return null;

        var taken = seen.Where((shown, index) => shown.Counts && !IsSpokenOf(shown.Node) && Shows(index, shown.Area))
            .Select(shown => shown.Area)
            .ToList();

        // A rider in the world may move by the time the bubble is drawn; a stand holds still.
        foreach (var figure in ShownFigures.All())
        {
            var picture = figure.Stand is null ? -1 : seen.FindIndex(shown => shown.Node == figure.Stand.Node);
            if ((figure.Stand is null || picture >= 0) && Shows(picture, figure.Area))
                taken.Add(figure.Stand is null ? Grown(figure.Area, Clearance) : figure.Area);
        }

        return taken;
    }

    private static Rect Grown(Rect area, float by) => new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);

    // What the canvases draw, in the order in which they draw it; of the bubble, only its card.
    private static void Gather(Node node, float alpha, Rect clip, RectNode bubble, List<Seen> seen)
    {
        if (node == bubble)
        {
            seen.Add(new Seen(node, bubble.ScreenRect, false, false));
            return;
        }

        if (node.Get<WidgetGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (node.Get<Widget>() is { Enabled: true } widget && alpha * widget.Alpha > FaintestShown)
        {
            var area = AreaOf(widget).Intersect(clip);
            var covers = widget is Image { HitTarget: true } && alpha * widget.Alpha > FaintestCover;
            if (!area.IsEmpty)
                seen.Add(new Seen(node, area, Counts(widget), covers));
        }

        if (node.Get<Mask>() is { Enabled: true })
            clip = clip.Intersect(((RectNode)node).ScreenRect);
        foreach (var child in node.Children)
        {
            if (child.Active && child.Get<Canvas>() is null)
                Gather(child, alpha, clip, bubble, seen);
        }
    }

    // A text where its letters are; any other widget where its rectangle is.
    private static Rect AreaOf(Widget widget) =>
        widget is Label label ? label.RectNode.ToScreen(label.TextBounds) : widget.RectNode.ScreenRect;

    // A text, and the picture of a button or a toggle.
    private static bool Counts(Widget widget) => widget switch
    {
        Label label => !string.IsNullOrWhiteSpace(label.ShownText),
        Image => widget.Node.GetAbove<Control>() is Button or Toggle,
        _ => false,
    };
}
