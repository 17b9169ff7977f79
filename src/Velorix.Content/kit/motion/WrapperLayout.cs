namespace Velorix.Content;

/// <summary>Gives its node the size that an inner piece would like, and the piece the size that the node then gets.</summary>
internal sealed class WrapperLayout : Layout, IHasPreferredSize
{
    public required RectNode Inner { get; init; }

    public float PreferredLength(Axis axis) => Inner.LengthAlong(axis);

    protected override void Arrange(Axis axis) => Inner.SetLength(axis, RectNode.LengthAlong(axis));
}
