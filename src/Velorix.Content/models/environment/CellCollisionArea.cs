namespace Velorix.Content;

/// <summary>A patch of a tile, marked out while its model is being made.</summary>
public sealed class CellCollisionArea
{
    /// <summary>In shares of the tile's length, from its far end.</summary>
    public float LengthStart;
    public float LengthEnd;

    /// <summary>To the left of the middle lane.</summary>
    public float LeanStart;
    public float LeanEnd;

    public void ForceConstraints()
    {
        LengthStart = Maths.Clamp01(LengthStart);
        LengthEnd = Maths.Clamp01(LengthEnd);
        LeanStart = Math.Clamp(LeanStart, -Tile.LaneWidth, Tile.LaneWidth);
        LeanEnd = Math.Clamp(LeanEnd, -Tile.LaneWidth, Tile.LaneWidth);
    }
}
