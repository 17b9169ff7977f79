/*
 * Builds covered road in two forms, an arched vault and a colonnade with an open slot above the
 * road, and the signs and greenery for their portals. Both forms describe only the right half of
 * their cross-section and let Mirror supply the left, then divide the stretch into rings or bays
 * whose index alternates the details. The facade stands at the start of the stretch, where the
 * rider arrives, and Roof closes the top with turf at one shared height. The vault array is the
 * common profile for the lining, ribs, facade and arch stones, so a change to it reshapes them
 * all.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>
/// Covered stretches. Each has a portal of its own and a lawn on top, since any tile may come before it and riders fly over it.
/// </summary>
internal static class Tunnels
{
    private const float RoofHeight = 6.2f;
    private const float WallX = 3.3f;
    private const float HalfWidth = 26;

    /// <summary>The right half of the vault, from the foot of the wall to the crown.</summary>
    private static readonly Vector2[] vault =
    [
        new(WallX, 0), new(WallX, 0.9f), new(WallX, 1.15f), new(WallX, 2.7f), new(2.85f, 3.9f), new(1.6f, 4.85f), new(0, 5.15f),
    ];

    private static readonly Color[] linings = [Teal, Blue, Purple];
    private static readonly Color[] rainbow = [Coral, Gold, Lime, Cyan, Purple.Lighter(0.2f), Pink];

    /// <summary>A vaulted bore lined in bands of one colour.</summary>
    public static void Vault(Tile tile, Stretch along, Color masonry)
    {
        var (mesh, accent) = (tile.Scenery, tile.Choose(linings));
        // One colour for each segment of the vault profile, from the foot up: seven points make
        // six segments. A seventh colour would ask for a point past the end of the array and
        // throw.
        Color[] bands = [accent, Gold, Cream, Cream.Darker(0.1f), accent.Lighter(0.45f), accent.Lighter(0.3f)];
        foreach (var (i, ring) in along.Split(5))
        {
            using var lamplit = mesh.Glowing(0.7f);
            mesh.Mirror(() =>
            {
                // Bands overlap by one point, so neighbours share an edge: band 0 sweeps points 0
                // and 1, band 5 sweeps points 5 and 6 up to the crown.
                for (var band = 0; band < bands.Length; band++)
                    mesh.Sweep(vault.AsSpan(band, 2), ring.From, ring.To, InShade(bands[band], 0.04f + i % 2 * 0.1f));
                Rib(mesh, ring.To - 0.2f, i % 2 == 0 ? accent : White, 0.96f);
                WallLamp(mesh, ring.Middle);
            });
            using (mesh.Glowing())
                mesh.Box(new Vector3(0, 4.95f, ring.Middle), new Vector3(0.5f, 0.14f, 1.6f), Lamplight, Sides.Top | Sides.Front);
            // Posters hang in every second ring. WallPosters adds 1.5 to the z it is given, so
            // they end up 2.5 past the start of the ring, about the middle of one 5 long.
            if (i % 2 == 1)
                WallPosters(tile, ring.From + 1);
        }

        mesh.Mirror(() =>
        {
            // Traces the solid part of the facade: up the arch to the crown, on to the roof line,
            // out to the far edge and down. The point order matters, as it leaves the arch itself
            // open.
            mesh.Shape(
                [.. vault, new(0, RoofHeight), new(HalfWidth, RoofHeight), new(HalfWidth, 0)], Paint.Shaded(masonry), along.From);
            Murals.Bricks(tile, new Vector3(WallX + 2.2f, 3.1f, along.From), 3, 5.4f, masonry);
            Voussoirs(mesh, along.From - 0.03f);
        });
        Roof(tile, along);
        tile.ShadeRoad(along, WallX);
    }

    /// <summary>A colonnade under a deck, with murals behind the columns and slots that let the sun in.</summary>
    public static void Underpass(Tile tile, Stretch along, Color masonry)
    {
        const float Ceiling = 4.5f, BackWall = 4.6f;
        var mesh = tile.Scenery;
        mesh.Mirror(() =>
        {
            mesh.Sweep([new(BackWall, 0), new(BackWall, 0.7f)], along.From, along.To, Teal);
            mesh.Sweep(
                [new(BackWall, 0.7f), new(BackWall, Ceiling), new(2, Ceiling)], along.From, along.To, new Paint(Cream, Stone));
            // The side of the slot, from the ceiling at 4.5 to the roof at 6.2. Its x of 2 has to
            // equal the slotHalfWidth passed to Roof below, or turf and slot no longer meet.
            mesh.Sweep([new(2, Ceiling), new(2, RoofHeight)], along.From, along.To, Paint.Shaded(Stone));
            mesh.Shape(
                [
                    new(BackWall, 0), new(BackWall, Ceiling), new(2, Ceiling), new(2, RoofHeight), new(HalfWidth, RoofHeight),
                    new(HalfWidth, 0),
                ],
                Paint.Shaded(masonry), along.From);
        });
        foreach (var (i, bay) in along.Split(6.6f))
        {
            // Beam, spandrels and columns of a bay share this z and colour, so the colour is dealt
            // once here and not by each part.
            var (z, color) = (bay.From + 0.3f, tile.Deal(rainbow));
            tile.Overhead(() =>
            {
                // Scenery is read again inside the callback, so the beams go to whatever builder
                // the tile holds while Overhead runs.
                var over = tile.Scenery;
                over.Box(
                    new Vector3(0, Ceiling + 0.1f, z), new Vector3(BackWall * 2, 0.7f, 0.7f), Paint.Shaded(color, 0.2f),
                    Sides.Front);
                // The corner is where column and beam meet: the column's inner face lies at 3.05 -
                // 0.25 = 2.8, and the beam's underside at 4.6 - 0.35 = 4.25.
                over.Mirror(() => Spandrel(over, new Vector3(2.8f, Ceiling - 0.25f, z), color));
                // Alternates between x = -1.2 and 1.2, inside the slot, at the height of the
                // beam's top, 4.95.
                using (over.At(i % 2 * 2.4f - 1.2f, Ceiling + 0.45f, z))
                    Plants.Bush(tile, 0.55f);
            });
            // Shades a strip 2 long in each bay instead of the whole stretch, which leaves lit
            // road between the strips.
            tile.ShadeRoad(Stretch.Around(bay.Middle, 2), BackWall);
            mesh.Mirror(() => Column(mesh, new Vector3(3.05f, 0, z), Ceiling - 0.25f, color));
            // Even bays get side -1 and odd ones side 1, so the graffiti changes walls from bay to
            // bay.
            using (tile.Beside(i % 2 * 2 - 1, BackWall, bay.Middle))
            using (mesh.Turned(0, 90, 0))
                Murals.Graffiti(tile, Vector3.Up * 2, 2);
        }

        Roof(tile, along, slotHalfWidth: 2);
    }

    /// <summary>The name over a portal, with greenery at its feet.</summary>
    public static void Entrance(Tile tile, float z, string name, Color color)
    {
        Furniture.Board(tile.Scenery, name, new Vector3(0, 5.35f, z - 0.25f), 0.55f, color);
        foreach (var side in Tile.BothSides)
        {
            using var _ = tile.Beside(side, 5.3f, z - 0.4f);
            Plants.Bush(tile, 0.7f);
        }
    }

    private static void Column(MeshBuilder mesh, Vector3 foot, float height, Color color)
    {
        mesh.Block(foot, new Vector3(0.62f, 1.2f, 0.62f), Paint.Shaded(color), Sides.Front | Sides.Right);
        mesh.Block(foot, new Vector3(0.5f, height, 0.5f), Paint.Shaded(Cream, 0.15f), Sides.Front | Sides.Right | Sides.Top);
        using (mesh.Glowing())
            mesh.Box(foot + new Vector3(0, 2.6f, -0.3f), new Vector3(0.2f, 0.5f, 0.14f), Lamplight, Sides.Front | Sides.Right);
    }

    /// <summary>Rounds the corner between a column and its beam.</summary>
    private static void Spandrel(MeshBuilder mesh, Vector3 corner, Color color)
    {
        const float Radius = 1.3f;
        using (mesh.At(corner))
            mesh.Shape([Vector2.Zero, .. Outlines.Arc(new Vector2(-Radius), Radius, 0, 90, 4)], Paint.Shaded(color, 0.2f));
    }

    private static void Rib(MeshBuilder mesh, float z, Color color, float inset)
    {
        for (var i = 1; i < vault.Length; i++)
        {
            var (a, b) = (vault[i - 1], vault[i]);
            // Scaling by inset pulls each point toward the road's centre at ground level, so the
            // rib is uneven: at 0.96 it is about 0.13 deep at the wall and 0.2 at the crown.
            mesh.Quad(new(a, z), new(a * inset, z), new(b * inset, z), new(b, z), color);
        }
    }

    private static void Voussoirs(MeshBuilder mesh, float z)
    {
        const int StonesPerBand = 2;
        for (var i = 0; i < (vault.Length - 1) * StonesPerBand; i++)
        {
            var (from, to) = (vault[i / StonesPerBand], vault[i / StonesPerBand + 1]);
            // Each segment gives two stones, the even one from its start to its midpoint and the
            // odd one from there to its end. The halves are written into this line, so
            // StonesPerBand can't change alone.
            var (a, b) = (Vector2.Lerp(from, to, i % 2 * 0.5f), Vector2.Lerp(from, to, i % 2 * 0.5f + 0.5f));
            var outer = i % 2 == 0 ? 1.16f : 1.11f;
            mesh.Quad(new(a * outer, z), new(a, z), new(b, z), new(b * outer, z), i % 2 == 0 ? White : Sand);
        }
    }

    private static void WallLamp(MeshBuilder mesh, float z)
    {
        using (mesh.Glowing())
            mesh.Box(
                new Vector3(WallX - 0.12f, 2.5f, z), new Vector3(0.24f, 0.22f, 0.7f), new Paint(Gold, Lamplight),
                Sides.Front | Sides.Right);
    }

    private static void WallPosters(Tile tile, float z)
    {
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, WallX, z + 1.5f))
            using (tile.Scenery.Turned(0, 90, 0))
                Murals.Poster(tile, Vector3.Up * 1.75f, 2.6f, 0.85f);
        }
    }

    private static void Roof(Tile tile, Stretch along, float slotHalfWidth = 0)
    {
        var mesh = tile.Scenery;
        mesh.Mirror(() =>
        {
            // Turf begins at the edge of the slot; with the default of 0 the two halves meet over
            // the middle of the road.
            mesh.Field([slotHalfWidth, 6, HalfWidth], along, Parkland.Turf, RoofHeight);
            var coping = new Vector3(HalfWidth - slotHalfWidth, 0.3f, 0.6f);
            // Centre and width are derived together so that the coping spans the turf exactly: a
            // slot of 2 gives a centre of 14 and a width of 24, hence 2 to 26.
            mesh.Box(new Vector3((HalfWidth + slotHalfWidth) / 2, RoofHeight, along.From), coping, Cream, Sides.Front);
        });
        foreach (var side in Tile.BothSides)
        {
            foreach (var z in along.Every(10))
            {
                using (tile.Beside(side, tile.Between(5.8f, 8), z - 3, RoofHeight, scale: 0.8f))
                    Plants.FarTree(tile, tile.Deal(Plants.Crowns));
            }
        }
    }
}
