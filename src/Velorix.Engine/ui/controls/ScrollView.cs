namespace Velorix.Engine;

/// <summary>Moves its content by drag, inertia and wheel. Its node is the window, usually with a <see cref="Mask"/>.</summary>
public sealed class ScrollView : Component, IDraggable
{
    private const float SpeedLeftAfterOneSecond = 0.1f;
    private const float SlowestSpeed = 5;
    private const float SpringRate = 14;
    private const float OverscrollBraking = 30;
    private const float OverscrollGive = 0.4f;
    private const float VelocitySmoothing = 20;
    private const float UnitsPerNotch = 140;
    private const float Settled = 0.1f;

    private bool isDragging;
    private Vector2 dragOrigin;
    private Vector2 contentAtDragOrigin;
    private Vector2 lastPosition;

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the view's node.</summary>
    public required RectNode Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollEdges Edges { get; set; }

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the view is along the content: (0, 0) shows its lower-left corner, (1, 1) its upper-right one.</summary>
    /// <remarks>It passes 0 and 1 while the content is pulled beyond an end. Setting it lays the content out first.</remarks>
    public Vector2 NormalizedPosition
    {
        get => new(PositionAlong(Axis.Horizontal), PositionAlong(Axis.Vertical));
        set
        {
            HorizontalPosition = value.X;
            VerticalPosition = value.Y;
        }
    }

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => SetPositionAlong(Axis.Horizontal, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => SetPositionAlong(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much longer the content is than the view.</summary>
    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Rect.Size - RectNode.Rect.Size);

    /// <summary>How much of the content lies left of and below the view. Content that is too short rests by its pivot.</summary>
    private Vector2 Hidden
    {
        get
        {
            var spare = Vector2.Max(Vector2.Zero, RectNode.Rect.Size - Content.Rect.Size);
            return RectNode.Rect.Min + spare * Content.Pivot - (Content.LocalPosition.XY + Content.Rect.Min);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Correction =>
        Edges == ScrollEdges.Unbounded ? Vector2.Zero : (Hidden - Vector2.Clamp(Hidden, Vector2.Zero, Travel)) * Freedom;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Lets go of the content, though the pointer may still be down.</summary>
    public void EndDrag() => isDragging = false;

    /// <summary>Raises <see cref="Scrolled"/> from code.</summary>
    public void RaiseScrolled(Vector2 position) => Listeners.Raise(Scrolled, position);

    /// <summary>Brings a part of the content as near to the middle of the view as the ends allow.</summary>
    public void CentreOn(RectNode item)
    {
        Layout.Rebuild(Node);
        StopMovement();
        Content.AnchoredPosition += (RectNode.Rect.Centre - RectNode.FromScreen(item.ScreenRect.Centre)) * Freedom;
        Content.AnchoredPosition += Correction;
    }

    bool IDraggable.TryBeginDrag(Vector2 point, Vector2 travel)
    {
        var isSideways = MathF.Abs(travel.X) > MathF.Abs(travel.Y);
        var wantedFurtherUp = Node.Parent?.GetAbove<ScrollView>() is not null && !(isSideways ? Horizontal : Vertical);
        if (!IsRunning || wantedFurtherUp)
            return false;

        isDragging = true;
        dragOrigin = RectNode.FromScreen(point);
        contentAtDragOrigin = Content.AnchoredPosition;
        return true;
    }

    void IDraggable.Drag(Vector2 point)
    {
        if (!isDragging)
            return;
        Content.AnchoredPosition = contentAtDragOrigin + (RectNode.FromScreen(point) - dragOrigin) * Freedom;
        Content.AnchoredPosition += Correction * (Edges == ScrollEdges.Elastic ? 1 - OverscrollGive : 1);
    }

    internal void TurnWheel(float notches)
    {
        if (!IsRunning)
            return;
        StopMovement();
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Freedom) * (notches * UnitsPerNotch);
        Content.AnchoredPosition += Correction;
    }

    protected override void OnDisabled()
    {
        EndDrag();
        StopMovement();
    }

    private protected override void OnSettle()
    {
        var elapsed = Time.RealDelta;
        if (!isDragging)
            Coast(elapsed);
        else if (elapsed > 0)
            Velocity = Vector2.Blend(Velocity, (Content.AnchoredPosition - lastPosition) / elapsed, elapsed * VelocitySmoothing);

        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        RaiseScrolled(NormalizedPosition);
    }

    private void Coast(float elapsed)
    {
        Velocity *= Freedom * MathF.Pow(SpeedLeftAfterOneSecond, elapsed);
        if (Velocity.Length() < SlowestSpeed)
            StopMovement();
        Content.AnchoredPosition += Velocity * elapsed;

        var correction = Correction;
        if (correction == Vector2.Zero)
            return;
        var snaps = Edges == ScrollEdges.Clamped || correction.Length() < Settled;
        Velocity *= snaps ? 0 : MathF.Exp(-OverscrollBraking * elapsed);
        Content.AnchoredPosition += correction * (snaps ? 1 : 1 - MathF.Exp(-SpringRate * elapsed));
    }

    private float PositionAlong(Axis axis)
    {
        var (hidden, travel) = (Hidden[(int)axis], Travel[(int)axis]);
        return travel > 0 ? hidden / travel : Content.Pivot[(int)axis];
    }

    private void SetPositionAlong(Axis axis, float position)
    {
        Layout.Rebuild(Node);
        Velocity = Velocity.With(axis, 0);
        Content.AnchoredPosition += Vector2.Zero.With(axis, (Hidden - Travel * position)[(int)axis]);
    }
}
