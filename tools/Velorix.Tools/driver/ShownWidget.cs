namespace Velorix.Tools;

/// <summary>A widget that a canvas draws now, with the opacity and the part of the screen that are left to it.</summary>
internal readonly record struct ShownWidget(Widget Widget, float Alpha, Rect Clip)
{
    private const float FaintestText = 0.05f;
    private const float FaintestCover = 0.3f;

    /// <summary>Where its text, or else its rectangle, lies on the screen before any mask.</summary>
    public Rect Area => Widget.RectNode.ToScreen(Widget is Label label ? label.TextBounds : Widget.RectNode.Rect);

    public Rect VisibleArea => Area.Intersect(Clip);

    /// <summary>The labels that a player can read: not empty, faded, scrolled away or behind a panel or a dimmer.</summary>
    public static List<ShownWidget> ReadableLabels()
    {
        var all = Drawn();
        return [.. all.Where((shown, index) => shown.IsLegible && !all.Skip(index + 1).Any(later => later.Hides(shown)))];
    }

    /// <summary>Every widget that a canvas draws now, in drawing order.</summary>
    public static List<ShownWidget> Drawn()
    {
        var all = new List<ShownWidget>();
        foreach (var canvas in Canvas.Running)
            Gather(canvas.Node, 1, Screen.Rect, all);
        return all;
    }

    /// <summary>A text that shows, legible or not for what lies over it.</summary>
    public bool IsLegible =>
        Widget is Label label && Alpha > FaintestText && !string.IsNullOrWhiteSpace(label.ShownText) && !VisibleArea.IsEmpty;

    private static void Gather(Node node, float alpha, Rect clip, List<ShownWidget> all)
    {
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (node.Get<Widget>() is { Enabled: true } widget)
            all.Add(new ShownWidget(widget, alpha * widget.Alpha, clip));
        if (node.Get<Mask>() is { Enabled: true } mask)
            clip = clip.Intersect(mask.RectNode.ScreenRect);
        foreach (var child in node.Children.Where(child => child.Active && child.Get<Canvas>() is null))
            Gather(child, alpha, clip, all);
    }

    /// <summary>Whether it lies over the middle of another, as a panel or a dimmer that takes touches.</summary>
    public bool Hides(ShownWidget other) => Hides(other.VisibleArea);

    /// <summary>Whether it lies over the middle of a part of the screen, as a panel or a dimmer that takes touches.</summary>
    public bool Hides(Rect area) => Widget is Image { HitTarget: true }
        && Alpha > FaintestCover
        && VisibleArea.Contains(area.Centre);
}
