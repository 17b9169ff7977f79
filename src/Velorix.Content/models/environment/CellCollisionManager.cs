namespace Velorix.Content;

/// <summary>For modelling: add it to a tile's root to see areas of the tile as wire boxes. It plays no part in a run.</summary>
public sealed class CellCollisionManager : Component
{
    private const float BoxHeight = 0.6f;
    private const float WireRadius = 0.02f;

    public required CellCollisionArea[] CollisionAreas;

    // As a child, the boxes turn with the tile about its middle.
    protected override void OnStart()
    {
        var wires = new MeshBuilder();
        foreach (var area in CollisionAreas)
        {
            area.ForceConstraints();
            WireBox(wires, Corner(area.LeanStart, 0, area.LengthStart), Corner(area.LeanEnd, BoxHeight, area.LengthEnd));
        }

        Node.AddMesh("Collision areas", wires, Materials.Glow);
    }

    private static Vector3 Corner(float lean, float height, float length) =>
        new(-lean, height, KRTile.HalfLength - KRTile.Length * length);

    private static void WireBox(MeshBuilder wires, Vector3 from, Vector3 to)
    {
        // Three edges leave each of these corners, and no two of the corners share an edge.
        Vector3[] corners = [from, to with { X = from.X }, to with { Y = from.Y }, to with { Z = from.Z }];
        foreach (var corner in corners)
        {
            var opposite = from + to - corner;
            Vector3[] ends = [corner with { X = opposite.X }, corner with { Y = opposite.Y }, corner with { Z = opposite.Z }];
            foreach (var end in ends.Where(end => end != corner))
                wires.Cylinder(corner, end, WireRadius, ColorX.yellow, 3, caps: false);
        }
    }
}
