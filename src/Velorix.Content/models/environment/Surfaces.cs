namespace Velorix.Content;

/// <summary>Level ground: plain strips, paving, mottled fields, water, lava and the marks painted on them.</summary>
internal static class Surfaces
{
    /// <summary>Patches lie just above the ground and marks above those, both under the rider's shadow.</summary>
    public const float PatchLift = 0.005f;

    public const float MarkLift = 0.009f;

    /// <summary>A line painted right across the road lies over the marks that run along it.</summary>
    public const float CrossingLift = 0.013f;

    public const float WaterLevel = -0.35f;

    private const float BankDepth = 0.8f;

    private static readonly Paint water = new(Color.Hex(0x1E9BE8), Color.Hex(0x55D2F5));
    private static readonly Color foam = Color.Hex(0xD9F7FF);

    extension(MeshBuilder mesh)
    {
        public void Strip(float fromX, float toX, Stretch along, Color color, float y = 0) =>
            mesh.Patch(new Vector3((fromX + toX) / 2, y, along.Middle), MathF.Abs(toX - fromX), along.Length, color);

        /// <summary>Slabs that take the colours in turn, each row starting one further on.</summary>
        public void Paving(float fromX, float toX, Stretch along, int columns, float slabLength, Color[] colors, float y = 0)
        {
            var width = (toX - fromX) / columns;
            foreach (var (row, piece) in along.Split(slabLength))
            {
                for (var column = 0; column < columns; column++)
                    mesh.Strip(
                        fromX + width * column, fromX + width * (column + 1), piece, colors[(row + column) % colors.Length], y);
            }
        }

        /// <summary>Ground whose colour wanders between the two of a paint, in cells between the given x positions.</summary>
        public void Field(ReadOnlySpan<float> columns, Stretch along, Paint paint, float y = 0, float cellLength = 5)
        {
            Span<Color> colors = stackalloc Color[4];
            foreach (var (_, piece) in along.Split(cellLength))
            {
                for (var i = 0; i + 1 < columns.Length; i++)
                {
                    var (left, right) = (columns[i], columns[i + 1]);
                    ReadOnlySpan<Vector3> cell =
                    [
                        new(left, y, piece.From), new(left, y, piece.To), new(right, y, piece.To), new(right, y, piece.From),
                    ];
                    for (var corner = 0; corner < cell.Length; corner++)
                        colors[corner] = paint.At(Mottle(cell[corner].X, cell[corner].Z));
                    mesh.Face(cell, colors);
                }
            }
        }

        /// <summary>The face under the near edge of land, which shows when water or lava comes before it.</summary>
        public void Bank(float z, Color color, float halfWidth = Tile.Reach) =>
            mesh.Panel(new Vector3(0, -BankDepth / 2, z), halfWidth * 2, BankDepth, Paint.Shaded(color, 0.6f));

        /// <summary>Paints an outline on the ground, its y axis pointing up the road.</summary>
        public void Mark(ReadOnlySpan<Vector2> outline, float x, float z, Color color, float lift = MarkLift, float stretch = 1)
        {
            using (mesh.Flat(x, z, lift, stretch))
                mesh.Shape(outline, color);
        }

        /// <summary>A frame in which upright shapes and text lie on the ground, drawn out along the road.</summary>
        public MeshBuilder.Scope Flat(float x, float z, float lift = MarkLift, float stretch = 1) =>
            mesh.At(new Vector3(x, lift, z), new Vector3(90, 0, 0), new Vector3(1, stretch, 1));

        public void LaneDashes(Stretch along, Color color)
        {
            foreach (var z in along.Every(4))
                mesh.Mirror(() => mesh.Patch(new Vector3(Tile.LaneWidth / 2, MarkLift, z), 0.07f, 1.9f, color));
        }

        public void Chequers(Stretch along, float squareSize = 0.47f) => mesh.Paving(
            -Tile.RoadEdge, Tile.RoadEdge, along, (int)MathF.Round(Tile.RoadEdge * 2 / squareSize), squareSize * 1.4f,
            [Palette.White, Palette.Ink], CrossingLift);

        /// <summary>A slanted yellow and black band in the xy plane.</summary>
        public void HazardBand(Vector3 centre, float width, float height)
        {
            const float StripeWidth = 0.3f;
            var count = (int)MathF.Round(width / StripeWidth);
            Vector3 Edge(int i, float y) =>
                centre + new Vector3(Math.Clamp((i + y) * width / count, 0, width) - width / 2, y * height, 0);
            for (var i = -1; i <= count; i++)
                mesh.Quad(
                    Edge(i, -0.5f), Edge(i, 0.5f), Edge(i + 1, 0.5f), Edge(i + 1, -0.5f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Ink);
        }
    }

    public static Vector2[] Chevron(float width, float length) =>
    [
        new(-width / 2, -length / 2), new(-width / 2, 0), new(0, length / 2),
        new(width / 2, 0), new(width / 2, -length / 2), new(0, 0),
    ];

    /// <summary>Grit, leaves or petals on the road, which give the eye something to measure speed by.</summary>
    public static void Scatter(this Tile tile, Stretch along, float spacing, float size, Color[] colors)
    {
        using var _ = tile.OnSlope(tile.Road);
        foreach (var z in along.Every(spacing))
        {
            var radius = size * tile.Between(0.6f, 1.2f);
            using (tile.Road.At(tile.Between(-2, 2), PatchLift / 2, z, yaw: tile.Between(-60, 60)))
                tile.Road.Quad(
                    new(-radius * 0.7f, 0, 0), new(0, 0, radius * 1.4f), new(radius * 0.7f, 0, 0), new(0, 0, -radius * 1.4f),
                    tile.Deal(colors));
        }
    }

    /// <summary>Rippling water out to <paramref name="halfWidth"/> on each side.</summary>
    public static void Flood(Tile tile, Stretch along, float halfWidth = Tile.Reach)
    {
        var near = MathF.Min(halfWidth, 12);
        tile.Water.Field(
            [-halfWidth, -near * 0.7f, -near * 0.35f, 0, near * 0.35f, near * 0.7f, halfWidth], along, water, WaterLevel);
        foreach (var z in along.Every(0.8f))
        {
            var (x, size) = (tile.Between(-near + 1, near - 1), tile.Between(0.25f, 0.6f));
            tile.Water.Mark([new(-size, 0), new(0, 0.16f), new(size, 0), new(0, -0.16f)], x, z, foam, WaterLevel + 0.02f);
        }
    }

    /// <summary>A value from 0 to 1 that wanders over the ground and repeats with each tile.</summary>
    public static float Mottle(float x, float z)
    {
        var turn = z * MathF.Tau / Stretch.Whole.Length;
        return 0.5f + 0.28f * MathF.Sin(turn * 3 + x * 1.3f) + 0.22f * MathF.Sin(turn * 7 - x * 2.9f + MathF.Sin(turn * 2));
    }
}
