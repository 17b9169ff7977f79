namespace Velorix.Engine;

/// <summary>Hands the pointer to the controls of all canvases. They take no input unless one of these is running.</summary>
public sealed class PointerDispatcher : Component
{
    private const float DragThreshold = 24;

    /// <summary>How often the control under a pointer that stays still is looked for again, as what lies there may move.</summary>
    private const int StillPointerFrames = 6;

    private static int running;
    private static Node? touched;
    private static Vector2 touchOrigin;
    private static IDraggable? dragged;
    private static Vector2 lookedAt;
    private static int lookedInFrame;

    public static bool IsOn => running > 0;

    /// <summary>The control that is being held down.</summary>
    internal static Control? Pressed { get; private set; }

    /// <summary>The control under the pointer.</summary>
    internal static Control? Hovered { get; private set; }

    /// <summary>The topmost hit target at a screen point.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        for (var i = Canvas.Running.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvas.Running[i].Node, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a touch at a screen point would go to: the nearest one at or above the hit target.</summary>
    public static Control? ControlAt(Vector2 point) => ControlAbove(HitTest(point)?.Node);

    internal static void Dispatch()
    {
        if (!IsOn)
        {
            Hovered = null;
            LetGo();
            return;
        }

        // Finding the control under the pointer visits every node of every canvas, so a pointer at rest is not looked
        // under in every frame.
        var point = Input.PointerPosition;
        if (Input.Touch is null && Input.Wheel == 0 && point == lookedAt
            && (uint)(Time.FrameCount - lookedInFrame) < StillPointerFrames
            && Hovered is null or { IsRunning: true })
        {
            return;
        }

        (lookedAt, lookedInFrame) = (point, Time.FrameCount);
        var target = HitTest(point)?.Node;
        Hovered = ControlAbove(target);
        if (Input.Wheel != 0)
            target?.GetAbove<ScrollView>()?.TurnWheel(Input.Wheel);
        if (Input.Touch is { } touch)
            Follow(touch, target);
    }

    protected override void OnEnabled() => running++;

    protected override void OnDisabled() => running--;

    // Every node of every running canvas is visited in every frame, so each looks at its components once, by their kinds.
    private static Widget? HitTest(Node node, Vector2 point)
    {
        Widget? own = null;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case WidgetGroup { Enabled: true, BlocksPointer: false }:
                    return null;
                case Mask { Enabled: true } mask when !mask.RectNode.ScreenRect.Contains(point):
                    return null;
                case Widget widget:
                    own ??= widget;
                    break;
            }
        }

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(children[i]) && HitTest(children[i], point) is { } hit)
                return hit;
        }

        return own is { Enabled: true, HitTarget: true } && own.RectNode.Covers(point) ? own : null;
    }

    private static Control? ControlAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { Enabled: true } control)
                return control;
        }

        return null;
    }

    private static void Follow(in Touch touch, Node? target)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Press(target, touch.Position);
            return;
        }

        if (dragged is null && touched.Exists() && Vector2.Distance(touch.Position, touchOrigin) > DragThreshold)
            OfferDrag(touched, touch.Position - touchOrigin);
        if (dragged is Component { IsRunning: true })
            dragged.Drag(touch.Position);
        if (touch.IsDown)
            return;

        var clicked = touch.Phase == TouchPhase.Ended && Pressed == Hovered ? Pressed : null;
        LetGo();
        if (clicked is { IsRunning: true, TakesInput: true })
            clicked.OnClicked();
    }

    private static void Press(Node? target, Vector2 point)
    {
        touched = target;
        touchOrigin = point;
        target?.GetAbove<ScrollView>()?.StopMovement();
        Pressed = Hovered is { TakesInput: true } ? Hovered : null;
        Pressed?.OnPressed(point);
    }

    private static void OfferDrag(Node from, Vector2 travel)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            if (node.Get<IDraggable>() is not { } candidate || !candidate.TryBeginDrag(touchOrigin, travel))
                continue;
            dragged = candidate;
            if (Pressed != candidate)
                Pressed = null;
            return;
        }
    }

    private static void LetGo()
    {
        dragged?.EndDrag();
        dragged = null;
        touched = null;
        Pressed = null;
    }
}
