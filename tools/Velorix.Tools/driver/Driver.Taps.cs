namespace Velorix.Tools;

public sealed partial class Driver
{
    // The middle first; a large target, such as "tap anywhere", may have other things lying over parts of it.
    private static readonly Vector2[] AimingPoints =
        [Align.Centre, new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.3f, 0.5f), new(0.7f, 0.5f)];

    /// <summary>Taps a widget, control or node, scrolling to it first. Fails if it is hidden, off screen or covered.</summary>
    public void Tap(IHasRect target)
    {
        ScrollTo(target.RectNode);
        if (Aim(target.RectNode, out var point) is { } obstacle)
            throw Failure($"Cannot tap {target.RectNode.Path}: {obstacle}");
        TapAt(point);
    }

    /// <summary>Whether a tap would reach the target now, without scrolling.</summary>
    public bool CanTap(IHasRect target) => Aim(target.RectNode, out _) is null;

    /// <summary>Every control that would answer a tap now, each with a point at which to tap it.</summary>
    public List<(Control Control, Vector2 Point)> ReachableControls()
    {
        var reachable = new List<(Control, Vector2)>();
        var controls = Canvas.Running.SelectMany(canvas => canvas.Node.GetAllBelow<Control>(activeOnly: true));
        foreach (var control in controls.Distinct())
        {
            if (control.TakesInput && Aim(control.RectNode, out var point) is null)
                reachable.Add((control, point));
        }

        return reachable;
    }

    /// <summary>Taps the control that carries a text, whatever its case; of several, the first that can be reached.</summary>
    public void TapText(string text) => TapAny(
        $"No control reads \"{text}\"",
        node => node.Get<Label>() is { } label
            && node.GetAbove<Control>() is not null
            && TextOf(label).Equals(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Taps the active node of that name; of several, the first that can be reached.</summary>
    public void TapNamed(string name) => TapAny($"No active node is named \"{name}\"", node => node.Name == name);

    private static Rect WindowOf(Node node)
    {
        if (node.Get<Canvas>() is not null || node.Parent is not { } parent)
            return Screen.Rect;
        var window = WindowOf(parent);
        return parent.Get<Mask>() is { Enabled: true } mask ? window.Intersect(mask.RectNode.ScreenRect) : window;
    }

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.Get<WidgetGroup>() is { Enabled: true, Alpha: <= 0 } || IsFadedOut(node.Parent));

    /// <summary>Finds a point at which a touch reaches the target, or else says what is in the way.</summary>
    private static string? Aim(RectNode target, out Vector2 point)
    {
        point = default;
        if (!target.ActiveInScene || IsFadedOut(target) || target.ScreenRect.IsEmpty)
            return "it is hidden";
        var area = target.ScreenRect.Intersect(WindowOf(target));
        if (area.IsEmpty)
            return "it is off screen";
        if (!PointerDispatcher.IsOn)
            return "no pointer dispatcher is running";

        foreach (var share in AimingPoints)
        {
            point = area.Min + area.Size * share;
            if (Reaches(point, target))
                return null;
        }

        return PointerDispatcher.HitTest(area.Centre) is { } cover
            ? $"it is covered by {cover.Node.Path}"
            : "it takes no touches";
    }

    private static bool Reaches(Vector2 point, Node target)
    {
        if ((target.GetAbove<Control>() ?? target.GetBelow<Control>(activeOnly: true)) is { } control)
            return PointerDispatcher.ControlAt(point) == control;
        return PointerDispatcher.HitTest(point)?.Node is { } hit && (hit == target || hit.IsInside(target));
    }

    private void TapAny(string whenNone, Func<Node, bool> matches)
    {
        var found = Canvas.Running.Reverse()
            .SelectMany(canvas => canvas.Node.Branch())
            .OfType<RectNode>()
            .Where(node => node.ActiveInScene && matches(node))
            .ToList();
        Tap(found.Find(CanTap) ?? found.LastOrDefault() ?? throw Failure(whenNone));
    }

    private void ScrollTo(RectNode target)
    {
        if (!target.ActiveInScene || WindowOf(target).Contains(target.ScreenRect.Centre))
            return;
        for (var view = target.Parent?.GetAbove<ScrollView>(); view is not null; view = view.Node.Parent?.GetAbove<ScrollView>())
            view.CentreOn(target);
        Step();
    }
}
