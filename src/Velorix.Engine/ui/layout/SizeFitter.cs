namespace Velorix.Engine;

/// <summary>Sizes its node to the label or the layout on it, except along an axis that the parent's layout sets.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    protected override void Fit(Axis axis)
    {
        if (!(axis == Axis.Horizontal ? FitsWidth : FitsHeight) || Node.Get<IHasPreferredSize>() is not { } content)
            return;
        if (Node.Parent?.Get<ChildLayout>() is { Enabled: true } outer && outer.Sizes(RectNode, axis))
            return;
        RectNode.SetLength(axis, Math.Clamp(content.PreferredLength(axis), MinSize[(int)axis], MaxSize[(int)axis]));
    }
}
