/*
 * Track draws the ballast, sleepers and rails into the tile's road mesh, and Hall draws platforms,
 * walls, ribs, posters and props into its scenery mesh. Complete runs both over one stretch, while
 * callers with a gap or a barrier call them apart with stretches of their own. Platform and Wall
 * draw the right-hand side and rely on Hall's mirror for the left. Hall depends on order: Rib
 * reads the tile's lava and water meshes, so a liquid has to be poured before the hall is built.
 * Signs is a separate last step for a hall of full length.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>
/// The subway's track bed, its platforms, and the tiled hall around them, which is open to the sky between its ribs.
/// </summary>
internal static class Station
{
    /// <summary>
    /// Half the width of the track bed. The platforms fill the 2.5 units from here to WallX, and
    /// flooded tiles pour their water out to this same line, so moving it shifts both.
    /// </summary>
    public const float PlatformEdge = 2.5f;
    public const float PlatformHeight = 0.45f;
    public const float WallX = 5;

    private const float WallHeight = 4.3f;
    /// <summary>
    /// Ribs stand in the middle of the bays, and Signs hangs its board and clock just before z = -8
    /// and z = 8. Those places follow this length but carry a rib only while bay middles fall
    /// there.
    /// </summary>
    private const float BayLength = 8;
    private const float PillarX = 3.25f;

    // The ribs and what hangs from them clear the camera at the top of a spring's flight.
    private const float RibStretch = 1.3f;
    /// <summary>
    /// The arch has a radius of 3.55, which RibStretch raises to about 4.6, so its crown is near
    /// 8.9 above the ground and the signs hang under it.
    /// </summary>
    private const float SignHeight = 7.55f;

    private static readonly Color[] lineColors = [Teal, Blue, Coral];
    private static readonly Paint ballast = new(Color.Hex(0x7D7891), Color.Hex(0x9791A6));
    /// <summary>
    /// Derived from ballast, which must stay declared above: static fields are set in the order of
    /// the text, and the stones would otherwise read an unset paint.
    /// </summary>
    private static readonly Color[] stones = [ballast.Top.Lighter(0.25f), ballast.Bottom.Darker(0.15f)];
    private static readonly Color[] sleepers = [Color.Hex(0x9A6A45), Color.Hex(0x8A5E3F), Color.Hex(0xA5754C)];
    private static readonly string[] signs = ["METRO", "EXIT", "LINE 3", "TRAINS"];
    /// <summary>
    /// Each prop draws itself about the current origin of the scenery, which Hall has moved onto
    /// the platform beforehand. Onlooker holds two of the five entries, so it has a double share of
    /// the deck.
    /// </summary>
    private static readonly Action<Tile>[] platformProps =
    [
        Furniture.Bench, Townsfolk.Onlooker, TicketMachine, Plants.Planter, Townsfolk.Onlooker,
    ];

    public static void Complete(Tile tile, Stretch along)
    {
        Track(tile, along);
        Hall(tile, along);
    }

    public static void Track(Tile tile, Stretch along)
    {
        // The distance from the middle of a lane to one rail. The mirror below adds the other, so
        // the rails lie 0.8 apart.
        const float Gauge = 0.4f;
        var road = tile.Road;
        // A hair nearer than the platforms' fronts, which stand on the same line.
        road.Bank(along.From - Surfaces.PatchLift, Slate, WallX);
        road.Field([-3.4f, -1.5f, 0, 1.5f, 3.4f], along, ballast);
        tile.Scatter(along, 0.3f, 0.06f, stones);
        foreach (var lane in Tile.Lanes)
        {
            // Moves the origin to the lane's middle, so sleepers and rails are drawn about x = 0.
            // The frame is dropped at the end of each turn of the loop, before the next lane sets
            // its own.
            using var _ = road.At(lane, 0, 0);
            foreach (var z in along.Every(1))
                Sleeper(road, z, tile.Deal(sleepers));
            road.Mirror(() =>
            {
                // The dark strip is 0.12 wide and the silver one 0.06, which leaves a dark edge of
                // 0.03 on both sides of the rail.
                road.Strip(Gauge - 0.06f, Gauge + 0.06f, along, Slate, Surfaces.MarkLift);
                road.Strip(Gauge - 0.03f, Gauge + 0.03f, along, Silver, 0.03f);
            });
        }
    }

    public static void Hall(Tile tile, Stretch along, bool isCrowded = true)
    {
        // The colour is chosen once per call, so that walls and ribs agree. Two calls on one tile
        // choose separately.
        var (mesh, color) = (tile.Scenery, tile.Choose(lineColors));
        mesh.Mirror(() =>
        {
            Platform(mesh, along);
            Wall(mesh, along, color);
        });
        foreach (var (_, bay) in along.Split(BayLength))
        {
            Rib(tile, bay.Middle, color);
            foreach (var side in Tile.BothSides)
            {
                // The move to the wall has to enclose the turn, or the offsets would run along
                // turned axes. In a bay from 0 to 8 the poster covers about 0.4 to 3.0 and stays
                // clear of the pillar at 4.
                using (tile.Beside(side, WallX, bay.From + 1.7f))
                using (mesh.Turned(0, 90, 0))
                    Murals.Poster(tile, Vector3.Up * 2.4f, 2.6f, 1.3f);
                if (!isCrowded)
                    continue;
                // Adding the side staggers the props: in a bay from 0 to 8, sides of -1 and 1 put
                // them at 1.5 and 6.5, so they do not face each other.
                using (tile.Beside(side, 3.5f, bay.Middle + side * 2.5f, PlatformHeight))
                    tile.Deal(platformProps)(tile);
            }
        }
    }

    /// <summary>A name board and a clock on the ribs of a hall that runs the whole length of its tile.</summary>
    public static void Signs(Tile tile)
    {
        Furniture.Board(tile.Scenery, tile.Choose(signs), new Vector3(0, SignHeight, -BayLength - 0.2f), 0.42f, Navy);
        using (tile.Scenery.At(0, SignHeight, BayLength - 0.15f))
            Emblems.Clock(tile.Scenery);
    }

    /// <summary>Flat, since it is ridden over, with its near side painted on.</summary>
    private static void Sleeper(MeshBuilder road, float z, Color color)
    {
        road.Patch(new Vector3(0, Surfaces.PatchLift, z), 1.15f, 0.3f, color);
        // The top reaches from z - 0.15 to z + 0.15 and this darker strip from z - 0.23 to z -
        // 0.15, so the two meet without overlapping.
        road.Patch(new Vector3(0, Surfaces.PatchLift, z - 0.19f), 1.15f, 0.08f, InShade(color, 0.5f));
    }

    private static void Platform(MeshBuilder mesh, Stretch along)
    {
        const float Foot = -0.6f;
        mesh.Sweep(
            [new(PlatformEdge, Foot), new(PlatformEdge, PlatformHeight)], along.From, along.To, Paint.Shaded(Concrete, 0.6f));
        mesh.Paving(PlatformEdge, PlatformEdge + 0.35f, along, 1, 2.5f, [Yellow, Gold], PlatformHeight);
        mesh.Paving(PlatformEdge + 0.35f, WallX, along, 1, 2.5f, [Cream, Stone], PlatformHeight);
        // Closes the end at along.From, where the swept front and the paving leave the platform
        // hollow. Its size comes from the same constants, here 2.5 wide and 1.05 high.
        mesh.Panel(
            new Vector3((PlatformEdge + WallX) / 2, (Foot + PlatformHeight) / 2, along.From), WallX - PlatformEdge,
            PlatformHeight - Foot, Concrete);
    }

    private static void Wall(MeshBuilder mesh, Stretch along, Color color)
    {
        foreach (var (i, piece) in along.Split(2.5f))
        {
            // Alternates between 0 and 0.09 from piece to piece, so that neighbouring tiles differ
            // slightly in tone.
            var glaze = i % 2 * 0.09f;
            mesh.Sweep([new(WallX, 0), new(WallX, 1.35f)], piece.From, piece.To, Paint.Shaded(color.Lighter(glaze * 2)));
            mesh.Sweep([new(WallX, 1.35f), new(WallX, WallHeight)], piece.From, piece.To, InShade(White, glaze));
        }

        // Stands 0.03 in front of the wall, since in the same plane the two surfaces would
        // flicker.
        mesh.Sweep([new(WallX - 0.03f, 3.45f), new(WallX - 0.03f, 3.75f)], along.From, along.To, color);
        mesh.Sweep(
            [new(WallX, WallHeight), new(PillarX, WallHeight), new(PillarX, WallHeight + 0.35f)], along.From, along.To, Cream);
        mesh.Strip(PillarX, Tile.Reach, along, Grass, WallHeight + 0.35f);
        // The cross-section of the wall, its overhang and the ground behind, closing the end at
        // along.From. Its corners repeat those of the surfaces above and must change with them.
        mesh.Shape(
            [
                new(WallX, -0.6f), new(WallX, WallHeight), new(PillarX, WallHeight), new(PillarX, WallHeight + 0.35f),
                new(Tile.Reach, WallHeight + 0.35f), new(Tile.Reach, -0.6f),
            ],
            Paint.Shaded(Brick), along.From);
    }

    /// <summary>Two pillars with lamps, joined by an iron arch.</summary>
    private static void Rib(Tile tile, float z, Color color)
    {
        var mesh = tile.Scenery;
        var iron = color.Darker(0.15f);
        using var _ = mesh.At(0, 0, z);
        mesh.Mirror(() =>
        {
            mesh.Block(
                new Vector3(PillarX, 0, 0), new Vector3(0.42f, WallHeight, 0.42f), Paint.Shaded(iron),
                Sides.Top | Sides.Front | Sides.Right);
            mesh.Block(
                new Vector3(PillarX, 0, 0), new Vector3(0.54f, 1.3f, 0.54f), Paint.Shaded(White), Sides.Front | Sides.Right);
            mesh.Shape([new(PillarX, 3.1f), new(PillarX - 0.45f, WallHeight), new(PillarX, WallHeight)], iron);
            using (mesh.Glowing())
                mesh.Sphere(new Vector3(PillarX - 0.12f, 2.75f, -0.35f), 0.2f, new Paint(Gold, Lamplight), 5, 3);
        });
        // The origin goes to the top of the pillars before the stretch, so the arch grows upwards
        // while its feet stay at WallHeight.
        using (mesh.At(Vector3.Up * WallHeight, scale: new Vector3(1, RibStretch, 1)))
            Emblems.Ring(mesh, PillarX + 0.3f, 0.55f, iron, 10, 0, 180);
        // A shadow belongs on dry ground. The test covers the whole tile, so one channel anywhere
        // leaves out the shadows of all its ribs, provided it was poured first.
        if (tile.Lava.TriangleCount == 0 && tile.Water.TriangleCount == 0)
            tile.ShadeRoad(Stretch.Around(z + 2.8f, 0.6f), PlatformEdge);
    }

    private static void TicketMachine(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Block(Vector3.Zero, new Vector3(0.7f, 1.25f, 0.5f), Paint.Shaded(Red));
        // The screen and the slot lie at z = -0.27, just before the front of the block at -0.25,
        // so that the block does not hide them.
        using (mesh.Glowing())
            mesh.Panel(new Vector3(0, 0.85f, -0.27f), 0.5f, 0.45f, Glass);
        mesh.Panel(new Vector3(0, 0.35f, -0.27f), 0.4f, 0.12f, Ink);
    }
}
