namespace Velorix.Engine;

/// <summary>A node with a rectangle, placed by anchors within the rectangle of its parent.</summary>
/// <remarks>Anchors, pivot, anchored position, size, offsets and local position are views of one state.</remarks>
public sealed class RectNode : Node, IHasRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 size = new(100);

    public RectNode(string name = "Rect") : base(name) => Reflow();

    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>
    /// The point of its own rectangle, 0 to 1, that is the node's position and about which it scales and turns.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: its plain size where they coincide.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>From the lower-left anchor to the lower-left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - size * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => anchoredPosition + size * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real width, whatever the anchors.</summary>
    public float Width
    {
        get => Rect.Width;
        set => SetLength(Axis.Horizontal, value);
    }

    /// <summary>The real height, whatever the anchors.</summary>
    public float Height
    {
        get => Rect.Height;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright box around the rectangle as it lies on the screen.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    RectNode IHasRect.RectNode => this;

    /// <summary>Local to screen, with depth dropped.</summary>
    internal Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Makes the rectangle cover its parent's, less a margin.</summary>
    public void FillParent(Insets margin = default)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(margin.Min, -margin.Max);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        size = max - min;
        anchoredPosition = min + size * pivot;
        Reflow();
    }

    public float LengthAlong(Axis axis) => Rect.Size[(int)axis];

    public void SetLength(Axis axis, float length) => Size = size.With(axis, length - AnchorSpan[(int)axis]);

    /// <summary>Whether a screen point lies on the rectangle; never when it is scaled to nothing.</summary>
    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(FlatMatrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(FlatMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The upright box on the screen around an area of the node's own space.</summary>
    public Rect ToScreen(in Rect area)
    {
        var matrix = FlatMatrix;
        var centre = Vector2.Transform(area.Centre, matrix);
        var reach = (Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    /// <summary>For layouts: puts the rectangle a distance from the parent's left or top edge.</summary>
    internal void PlaceInLayout(Axis axis, float start, float length)
    {
        var horizontal = axis == Axis.Horizontal;
        var anchor = horizontal ? 0 : 1;
        AnchorMin = anchorMin.With(axis, anchor);
        AnchorMax = anchorMax.With(axis, anchor);
        Size = size.With(axis, length);
        AnchoredPosition = anchoredPosition.With(axis, horizontal ? start + length * pivot.X : -start - length * (1 - pivot.Y));
    }

    private protected override void OnParentChanged() => Reflow();

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Reflow();
    }

    private void Reflow()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var extent = AnchorSpan + size;
        var rect = new Rect(-extent.X * pivot.X, -extent.Y * pivot.Y, extent.X, extent.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Reflow();
    }
}
