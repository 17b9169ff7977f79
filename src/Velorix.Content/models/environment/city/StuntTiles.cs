/*
 * Builds the run-up, the mega ramp and the half-pipe. The ramp and the pipe are made twice from
 * the same heights: once as coloured, detailed meshes on the tile, and once as a plain surface in
 * a MeshBuilder of its own, which goes to RiddenSurface. OnRamp and OnPipe are the source of those
 * heights, so a change of shape belongs in them or in the values they read, or the visible and the
 * ridden surface would drift apart. Both are cut into short pieces along z, and neighbouring
 * pieces meet because they work out the same height at their shared end.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The mega ramp with its run-up, and the half-pipe.</summary>
internal static class StuntTiles
{
    private const float LipHeight = 1.8f;
    private const float DeckEdge = 4.2f;
    /// <summary>
    /// Sets the planks' length and also marks the last one, which gets the yellow colour and the
    /// back wall.
    /// </summary>
    private const int RampSteps = 8;

    /// <summary>
    /// The z range of the slope within the tile: 16 long, so eight planks of 2 each. The flat part
    /// before it is the last of the run-up.
    /// </summary>
    private static readonly Stretch ramp = new(-6, 10);

    /// <summary>
    /// The right half of the half-pipe. It is gentle as far as it is ridden, so that the side probes never touch it.
    /// </summary>
    private static readonly Vector2[] pipe =
    [
        new(0, 0.01f), new(0.8f, 0.01f), new(1.5f, 0.08f), new(2.25f, 0.36f), new(2.7f, 0.6f), new(3.15f, 1.05f), new(3.4f, 1.7f),
    ];

    /// <summary>
    /// Each row has one colour for each strip between two neighbouring points of the pipe: seven
    /// points, six colours. Another point needs another colour in both rows, or PipeWall would
    /// index past the end.
    /// </summary>
    private static readonly Color[][] pipeColors =
    [
        [Color.Hex(0x8F86D8), Color.Hex(0x847BD0), Color.Hex(0x786EC6), Cyan, Teal, White],
        [Color.Hex(0x857CD0), Color.Hex(0x7A71C8), Color.Hex(0x6F65BD), Pink, Magenta, White],
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below pipeColors.
    /// </summary>
    private static readonly Color[] seamColors = [.. pipeColors[0].Select(color => InShade(color, 0.35f))];

    public static void RampStart(Tile tile)
    {
        Street.Ground(tile, Stretch.Whole, marked: false);
        foreach (var side in Tile.BothSides)
            Buildings.Row(tile, side, Stretch.Whole, tallest: 2);
        Approach(tile, Stretch.Whole);
        Festoons.Gantry(tile, 8, "MEGA RAMP", Yellow, Magenta, letterHeight: 0.58f);
    }

    /// <summary>Flags, striped barriers and a trail of chevrons that tell of a jump ahead.</summary>
    public static void Approach(Tile tile, Stretch along)
    {
        // Only the road markings are drawn in this scope; the flags and the crowd are placed
        // through the tile after it has closed.
        using (tile.OnSlope(tile.Road))
        {
            tile.Road.Strip(-0.62f, 0.62f, along, Blue, Surfaces.PatchLift);
            tile.Road.LaneDashes(along, White);
            foreach (var z in along.Every(3.3f))
                tile.Road.Mark(Surfaces.Chevron(0.95f, 1.3f), 0, z, White);
        }

        foreach (var side in Tile.BothSides)
        {
            foreach (var z in along.Every(8))
            {
                using (tile.Beside(side, 2.85f, z))
                    Furniture.Flag(tile, 3);
            }

            Townsfolk.Crowd(tile, side, 3.1f, along, 20);
        }
    }

    public static void MegaRamp(Tile tile)
    {
        Street.Carriageway(tile, Stretch.Whole, marked: false);
        Street.Kerbs(tile, Stretch.Whole, White, Red);
        Street.Pavements(tile, Stretch.Whole);
        foreach (var side in Tile.BothSides)
            Buildings.Row(tile, side, Stretch.Whole, tallest: 1);
        Rooftops.BackRow(tile, Stretch.Whole);
        Approach(tile, Stretch.Until(ramp.From));

        // Collects the slope without trim or chevrons, 3 to either side of the middle, and is
        // handed over only when all planks are in it.
        var surface = new MeshBuilder();
        foreach (var (i, plank) in ramp.Split(ramp.Length / RampSteps))
        {
            surface.Quad(OnRamp(-3, plank.From), OnRamp(-3, plank.To), OnRamp(3, plank.To), OnRamp(3, plank.From), White);
            RampPlank(tile, plank, i);
        }

        tile.RiddenSurface("Ramp", surface, Layers.Ramp, Tags.MegaRamp);
        tile.Scenery.Mirror(() => LipTower(tile));
    }

    /// <summary>
    /// A share of 1 at every z keeps the walls at full height, so that these tiles can follow one
    /// another.
    /// </summary>
    public static void HalfPipe(Tile tile) => Pipe(tile, _ => 1);

    /// <summary>The half-pipe sinks back into the road over the far half of its last tile.</summary>
    public static void HalfPipeEnd(Tile tile) => Pipe(tile, z => 1 - Maths.Smooth(z / Stretch.Whole.To));

    /// <summary>
    /// Gives a point on the slope, which starts gently and steepens toward the lip. Halfway, at z =
    /// 2, the share is 0.5 and the height 1.8 * 0.5 * 0.65 = 0.585; at z = 10 it is the full 1.8.
    /// The lift raises details off the surface.
    /// </summary>
    private static Vector3 OnRamp(float x, float z, float lift = 0)
    {
        var share = Maths.Progress(ramp.From, ramp.To, z);
        return new Vector3(x, LipHeight * share * (0.3f + 0.7f * share) + lift, z);
    }

    private static void RampPlank(Tile tile, Stretch plank, int index)
    {
        const float Edge = Tile.RoadEdge, Lift = 0.02f;
        var (road, near, far) = (tile.Road, plank.From, plank.To);
        var color = index == RampSteps - 1 ? Yellow : Blue.Lighter(index % 2 * 0.12f);
        road.Quad(OnRamp(-Edge, near), OnRamp(-Edge, far), OnRamp(Edge, far), OnRamp(Edge, near), color);
        road.Mirror(() =>
        {
            // A plank is straight between its ends, so the average of two points lies on it. The
            // quad is one arm of a chevron that points up the ramp, and Mirror adds the other.
            var middle = (OnRamp(0, near, Lift) + OnRamp(0, far, Lift)) / 2;
            road.Quad(middle, OnRamp(0, far, Lift), middle with { X = 1.3f }, OnRamp(1.3f, near, Lift), White);
            road.Beam(
                OnRamp(Edge + 0.1f, near, 0.1f), OnRamp(Edge + 0.1f, far, 0.1f), 0.24f, 0.36f, index % 2 == 0 ? Red : White);
            // Closes the side between the ground and the edge of the plank.
            road.Sheet([new(Edge, 0, near), OnRamp(Edge, near), OnRamp(Edge, far), new(Edge, 0, far)], Paint.Shaded(Navy));
        });
        // Closes the high end below the lip. It spans the full width, so it stands outside Mirror,
        // and one plank is enough to draw it.
        if (index == RampSteps - 1)
            road.Sheet([new(-Edge, 0, far), OnRamp(-Edge, far), OnRamp(Edge, far), new(Edge, 0, far)], Paint.Shaded(Navy));
    }

    private static void LipTower(Tile tile)
    {
        var mesh = tile.Scenery;
        // Placed at the lip on one side; the caller's Mirror makes the second tower.
        using var _ = mesh.At(3, 0, ramp.To);
        Festoons.Truss(mesh, Vector3.Zero, Vector3.Up * 4.2f, Yellow, 0.5f);
        using (mesh.At(0, 4.6f, -0.1f, scale: 1.3f))
        using (mesh.Glowing(0.6f))
            Emblems.Star(mesh);
    }

    /// <summary>
    /// Builds either kind of pipe tile. heightShare gives, for a z, how much of the wall's full
    /// height remains there; walls, markings, deck and bystanders all take their heights from it.
    /// </summary>
    private static void Pipe(Tile tile, Func<float, float> heightShare)
    {
        Street.Pavements(tile, Stretch.Whole);
        var surface = new MeshBuilder();
        foreach (var (i, piece) in Stretch.Whole.Split(5))
        {
            var (near, far) = (heightShare(piece.From), heightShare(piece.To));
            surface.Mirror(() => PipeWall(surface, piece, near, far, pipeColors[0]));
            tile.Road.Mirror(() => PipeWall(tile.Road, piece, near, far, pipeColors[i % 2]));
            tile.Road.Mirror(() => PipeMarkings(tile.Road, piece, near, far));
            tile.Scenery.Mirror(() => PipeDeck(tile.Scenery, piece, near, far));
        }

        tile.RiddenSurface("Half-pipe", surface, Layers.Walkable);
        foreach (var z in Stretch.Whole.Every(5))
            tile.Road.Mark(Surfaces.Chevron(0.9f, 0.8f), 0, z, Color.Hex(0xC9C4F5), lift: 0.018f);
        // Follows the right half of the profile, then goes across the deck, down to the ground and
        // back to the middle. It is drawn at full height, so heightShare has to give 1 at the
        // start of the tile for the wall to fit.
        Vector2[] endWall = [.. pipe, new(DeckEdge, pipe[^1].Y), new(DeckEdge, 0), Vector2.Zero];
        tile.Scenery.Mirror(() => tile.Scenery.Shape(endWall, Paint.Shaded(Blue), Stretch.Whole.From));
        foreach (var side in Tile.BothSides)
        {
            Buildings.Row(tile, side, Stretch.Whole, tallest: 2);
            foreach (var (i, piece) in Stretch.Whole.Split(5))
            {
                // The x of 3.8 is the middle of the deck, which runs from 3.4 to 4.2. Of every
                // three pieces the first gets a flag, the second an onlooker and the third
                // nothing.
                using var _ = tile.Beside(side, 3.8f, piece.From + 0.3f, y: pipe[^1].Y * heightShare(piece.From));
                if (i % 3 == 1)
                    Townsfolk.Onlooker(tile);
                else if (i % 3 == 0)
                    Furniture.Flag(tile, 2.2f);
            }
        }
    }

    /// <summary>
    /// Scales the height but not the width, and never goes below the pipe's floor of 0.01. The rim
    /// at 1.7 comes to 0.85 for a share of 0.5, and a share of 0 leaves a flat sheet at 0.01.
    /// </summary>
    private static Vector3 OnPipe(Vector2 point, float share, float z) => new(point.X, MathF.Max(point.Y * share, pipe[0].Y), z);

    private static void PipeWall(MeshBuilder mesh, Stretch piece, float near, float far, Color[] colors)
    {
        // Starts at 1 because each strip joins a point to the one before it, so strip i takes
        // colour i - 1.
        for (var i = 1; i < pipe.Length; i++)
        {
            var (inner, outer) = (pipe[i - 1], pipe[i]);
            mesh.Quad(
                OnPipe(inner, near, piece.From), OnPipe(inner, far, piece.To), OnPipe(outer, far, piece.To),
                OnPipe(outer, near, piece.From),
                colors[i - 1]);
        }
    }

    /// <summary>A seam across the pipe, and lines along its sides.</summary>
    private static void PipeMarkings(MeshBuilder mesh, Stretch piece, float near, float far)
    {
        const float SeamWidth = 0.12f, LineWidth = 0.07f;
        using var _ = mesh.At(0, Surfaces.MarkLift, 0);
        // The seam is only 0.12 long, so the near share serves for both of its ends.
        PipeWall(mesh, piece with { To = piece.From + SeamWidth }, near, near, seamColors);
        // Lines start at the points with x 0.8 and 2.25. Each is widened by 0.07 toward the next
        // point, so it lies along the strip there; the last point could not be used, having no
        // next one.
        foreach (var band in (ReadOnlySpan<int>)[1, 3])
        {
            var (inner, outer) = (pipe[band], pipe[band] + Vector2.Normalize(pipe[band + 1] - pipe[band]) * LineWidth);
            mesh.Quad(
                OnPipe(inner, near, piece.From), OnPipe(inner, far, piece.To),
                OnPipe(outer, far, piece.To), OnPipe(outer, near, piece.From), White);
        }
    }

    private static void PipeDeck(MeshBuilder mesh, Stretch piece, float near, float far)
    {
        // Starts from the last point of the pipe at the same shares as the wall, so the deck stays
        // joined to the rim where the pipe sinks.
        var (start, end) = (OnPipe(pipe[^1], near, piece.From), OnPipe(pipe[^1], far, piece.To));
        mesh.Quad(start, end, end with { X = DeckEdge }, start with { X = DeckEdge }, Cream);
        mesh.Cylinder(start, end, 0.08f, White, 4, caps: false);
    }
}
