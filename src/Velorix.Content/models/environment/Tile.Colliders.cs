namespace Velorix.Content;

internal sealed partial class Tile
{
    /// <summary>Wide enough to lie under a glider at full lock.</summary>
    private const float FloorWidth = 16;

    private const float FloorThickness = 0.2f;

    /// <summary>
    /// At top speed a rider falls only a hand's breadth across a gap, and would climb out of a deeper one unharmed.
    /// </summary>
    private const float GapDepth = 0.03f;

    private bool hasFloor;

    /// <summary>A level floor. A tile that is given no floor gets one at road height from end to end.</summary>
    public void Floor(Stretch along, float y = 0, float x = 0, float width = FloorWidth, string tag = Tags.Untagged)
    {
        var centre = new Vector3(x, y - FloorThickness / 2, along.Middle);
        parts.Add(root => root.AddBox("Floor", centre, new Vector3(width, FloorThickness, along.Length), Layers.Walkable, tag));
        hasFloor = true;
    }

    /// <summary>A floor that follows the slope of the tile.</summary>
    public void HillFloor()
    {
        var surface = new MeshBuilder();
        using (OnSlope(surface))
            surface.Patch(Vector3.Zero, FloorWidth, Stretch.Whole.Length, Color.White);
        RiddenSurface("Floor", surface, Layers.Walkable, Tags.Hill);
        hasFloor = true;
    }

    public void RiddenSurface(string name, MeshBuilder surface, int layer, string tag = Tags.Untagged) =>
        parts.Add(root => root.AddSurface(name, surface, layer, tag));

    /// <summary>A floor with a stretch of water in it, which one lane may cross.</summary>
    public void FloorWithGap(Stretch gap, float? crossingLane)
    {
        Floor(Stretch.Until(gap.From));
        Floor(Stretch.Beyond(gap.To));
        Floor(Stretch.Whole, -GapDepth, tag: Tags.Water);
        if (crossingLane is { } x)
            Floor(gap, 0, x, LaneWidth);
    }

    /// <summary>Something solid across one lane, which ends the run of whoever rides into it.</summary>
    public void Wall(float laneX, Stretch along, float height) => parts.Add(root =>
    {
        var wall = root.AddChild(new Node("Wall") { Tag = Tags.Wall });
        wall.Add(new ObstacleOverride { animationToPlay = ZNObstacleDefinition.AnimationType.HIT_LARGE });
        wall.AddBox("Box", new Vector3(laneX, height / 2, along.Middle), new Vector3(LaneWidth, height, along.Length));
    });
}
