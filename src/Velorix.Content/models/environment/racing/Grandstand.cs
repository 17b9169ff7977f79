/*
 * Builds the crowd scenery of a race tile into its Scenery mesh. Stand, Paddock and Bank are the
 * entry points, and each opens tile.Beside once and holds that frame until it returns, so
 * positions are measured outward from the road with z running along the stretch. Fan, Roof and
 * Tent open no side frame of their own and must be called while a caller's frame is open. The tier
 * constants tie the seats, back wall and roof together, so a change to Tiers or TierRise moves
 * them as one.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Where the crowd watches a race from: tiered stands under striped roofs, the paddock and the grass bank.</summary>
/// <remarks>Each is built beside the road on one side, in the frame in which +x leads away from it.</remarks>
internal static class Grandstand
{
    private const float FrontX = 4.2f;
    private const float FrontHeight = 1.1f;
    private const int Tiers = 5;
    private const float TierDepth = 0.9f;
    private const float TierRise = 0.5f;
    private const float SectionLength = 8;
    private const float SeatSpacing = 1.9f;
    /// <summary>
    /// Height of the back wall and of the roof's back edge: 1.1 + 5 * 0.5 + 2.6 = 6.2. Roof puts
    /// its front edge at 3.6 + 1.9 = 5.5, so the roof climbs away from the road only while this
    /// stays the larger.
    /// </summary>
    private const float RoofHeight = FrontHeight + Tiers * TierRise + 2.6f;
    /// <summary>
    /// Inner face of the back wall, 4.2 + 5 * 0.9 = 8.7. The tiers start 0.2 further out than
    /// FrontX, so the last one runs 0.2 into the wall and leaves no slit.
    /// </summary>
    private const float BackX = FrontX + Tiers * TierDepth;

    private static readonly Color[] seats = [Blue, Red, Gold, Teal, Magenta, Orange];
    private static readonly Color[] shirts = [Red, Yellow, White, Blue, Lime, Orange, Magenta, Cyan, Purple];
    private static readonly Color[] skins = [Color.Hex(0xFFD2AC), Color.Hex(0xA86B45), Color.Hex(0xF0B584), Color.Hex(0x7A4A30)];
    private static readonly Color[] roofs = [Red, Blue, Teal, Purple];

    /// <summary>Five tiers of seats in blocks of colour, with fans in that share of the seats, under a roof.</summary>
    public static void Stand(Tile tile, float side, Stretch along, float crowd = 0.75f)
    {
        var mesh = tile.Scenery;
        // Chosen once, so that the front wall, the roof stripes and the edge board share one
        // colour.
        var roof = tile.Choose(roofs);
        using var _ = tile.Beside(side, 0, 0);
        mesh.Block(new Vector3(FrontX + 0.1f, 0, along.Middle), new Vector3(0.2f, FrontHeight, along.Length), Paint.Shaded(roof));
        foreach (var (_, section) in along.Split(SectionLength))
        {
            var seat = tile.Deal(seats);
            for (var tier = 0; tier < Tiers; tier++)
            {
                // The front wall fills the first 0.2, so tier 0 begins at 4.4, level with the
                // wall's top at 1.1; tier 4 begins at 8.0 and is 3.1 high.
                var x = FrontX + 0.2f + tier * TierDepth;
                var height = FrontHeight + tier * TierRise;
                // Each tier is a solid block from the ground, cut 0.4 short to leave an aisle
                // between sections. Its face away from the road is left out, as the taller tier
                // behind or the back wall covers it.
                mesh.Block(
                    new Vector3(x + TierDepth / 2, 0, section.Middle), new Vector3(TierDepth, height, section.Length - 0.4f),
                    Paint.Shaded(tier % 2 == 0 ? seat : seat.Lighter(0.25f), 0.35f), Sides.Bottom | Sides.Right);
                foreach (var z in new Stretch(section.From + 0.4f, section.To - 0.4f).Every(SeatSpacing))
                {
                    // Rolled seat by seat, so crowd is an average share and not an exact count.
                    if (tile.Chance(crowd))
                        Fan(tile, new Vector3(x + 0.5f, height, z + tile.Between(-0.3f, 0.3f)));
                }
            }
        }

        Roof(tile, along, roof);
        tile.CastShadow(new Vector3(FrontX, 0, along.From), new Vector3(FrontX, 0, along.To), 1.2f);
    }

    /// <summary>Standing fans behind a rail, tents and flags.</summary>
    public static void Paddock(Tile tile, float side, Stretch along)
    {
        var mesh = tile.Scenery;
        using var _ = tile.Beside(side, 0, 0);
        using (mesh.At(FrontX, 0, 0))
            Furniture.Railing(tile, along, White, 0.9f);
        // The rows are 0.8 apart and shift by at most 0.2, so the front row stays 0.3 or more
        // behind the rail and the two rows never meet.
        foreach (var row in (ReadOnlySpan<float>)[FrontX + 0.5f, FrontX + 1.3f])
        {
            foreach (var z in along.Every(1.3f))
            {
                if (tile.Chance(0.75f))
                    Fan(tile, new Vector3(row + tile.Between(-0.2f, 0.2f), 0, z + tile.Between(-0.4f, 0.4f)));
            }
        }

        foreach (var z in along.Every(13))
        {
            using (mesh.At(FrontX + 5, 0, z))
                Tent(tile);
            // Six along from a tent, about half of the 13 between tents, so each flag stands in
            // the gap and nearer the road.
            using (mesh.At(FrontX + 2.5f, 0, z + 6))
                Furniture.Flag(tile, 5);
        }
    }

    /// <summary>A grass bank that rises from the fence, with fans dotted over it and big flags waved on top.</summary>
    public static void Bank(Tile tile, float side, Stretch along)
    {
        const float Rise = 2.4f;
        const float Run = 7;
        var mesh = tile.Scenery;
        using var _ = tile.Beside(side, 0, 0);
        mesh.Sweep(
            [new(FrontX - 0.5f, 0), new(FrontX, 0.15f), new(FrontX + Run, Rise), new(FrontX + Run + 6, Rise)],
            along.From, along.To, new Paint(Color.Hex(0x4FAE55), Color.Hex(0x8FD35E)));
        using (mesh.At(FrontX - 0.6f, 0, 0))
            Furniture.Railing(tile, along, Gold, 0.8f, 2.5f);
        for (var row = 0; row < 3; row++)
        {
            var x = FrontX + 1.2f + row * 2;
            foreach (var z in along.Every(1.7f))
            {
                // The foot follows the slope by the row's own x, without the sideways shift: row 0
                // stands at 1.2 * 2.4 / 7 = 0.41 and row 2 at 5.2 * 2.4 / 7 = 1.78. Using Rise and
                // Run keeps the fans on the bank when its shape changes.
                if (tile.Chance(0.7f))
                    Fan(tile, new Vector3(x + tile.Between(-0.3f, 0.3f), (x - FrontX) * Rise / Run, z + tile.Between(-0.5f, 0.5f)));
            }
        }

        foreach (var z in along.Every(10))
        {
            using (mesh.At(FrontX + Run + 1, Rise, z))
                Furniture.Flag(tile, 4.5f);
        }
    }

    /// <summary>
    /// A fan facing the track, often with an arm up. Few faces, for a stand holds a great many; from far away only those
    /// turned back to the road behind, as the others are then too narrow to see.
    /// </summary>
    private static void Fan(Tile tile, Vector3 foot)
    {
        const Sides Hidden = Sides.Bottom | Sides.Right | Sides.Front;
        const float TurnedBack = -0.5f;
        var mesh = tile.Scenery;
        var (shirt, skin) = (tile.Deal(shirts), tile.Deal(skins));
        // The filter belongs to the shared mesh, so the caller's is kept here and put back in the
        // finally block even if drawing throws. Left in place, it would strip faces from whatever
        // is built next.
        var hidden = mesh.IsHidden;
        if (tile.IsDistant)
            mesh.IsHidden = normal => normal.Z > TurnedBack;
        try
        {
            using var _ = mesh.At(foot, new Vector3(0, tile.Between(-15, 15), 0), new Vector3(tile.Between(0.9f, 1.1f)));
            mesh.Block(Vector3.Zero, new Vector3(0.26f, 0.5f, 0.34f), Paint.Shaded(shirt, 0.25f), Hidden, new Vector2(0.8f));
            mesh.Block(new Vector3(0, 0.5f, 0), new Vector3(0.22f, 0.24f, 0.22f), skin, Hidden);
            if (tile.Chance(0.45f))
            {
                // The head ends at 0.74, so a hand at 0.95 shows above it from the road.
                var hand = new Vector3(tile.Between(-0.1f, 0.05f), 0.95f, tile.Between(-0.25f, 0.25f));
                mesh.Beam(new Vector3(0, 0.42f, 0.14f), hand, 0.08f, 0.08f, shirt, Sides.Back | Sides.Front);
            }
        }
        finally
        {
            mesh.IsHidden = hidden;
        }
    }

    private static void Roof(Tile tile, Stretch along, Color color)
    {
        var mesh = tile.Scenery;
        var lower = FrontHeight + Tiers * TierRise;
        mesh.Block(new Vector3(BackX + 0.2f, 0, along.Middle), new Vector3(0.4f, RoofHeight, along.Length), Paint.Shaded(Cream));
        // The posts stop at 5.4, just under the sheet, which has risen to about 5.6 where they
        // stand.
        foreach (var z in along.Every(SectionLength))
            mesh.Beam(new Vector3(FrontX + 0.6f, 0, z), new Vector3(FrontX + 0.6f, lower + 1.8f, z), 0.14f, 0.14f, Steel);
        // Stripes are half a section long, and the index alternates the stand's colour with white.
        foreach (var (i, piece) in along.Split(SectionLength / 2))
        {
            mesh.Sheet(
            [
                new(FrontX - 0.4f, lower + 1.9f, piece.From), new(FrontX - 0.4f, lower + 1.9f, piece.To),
                new(BackX + 0.4f, RoofHeight, piece.To), new(BackX + 0.4f, RoofHeight, piece.From),
            ], Paint.Shaded(i % 2 == 0 ? color : White, 0.2f));
        }

        // Centred at 5.4 and 0.25 high, this board spans the sheet's front edge at 5.5 and hides
        // how thin it is.
        mesh.Box(new Vector3(FrontX - 0.4f, lower + 1.8f, along.Middle), new Vector3(0.1f, 0.25f, along.Length), color);
    }

    /// <summary>
    /// Draws around the current origin, so the caller places the tent with mesh.At first.
    /// </summary>
    private static void Tent(Tile tile)
    {
        var mesh = tile.Scenery;
        var color = tile.Deal(roofs);
        mesh.Block(Vector3.Zero, new Vector3(3, 1.8f, 3), Paint.Shaded(Cream, 0.3f), Sides.Bottom);
        using (mesh.At(0, 1.8f, 0))
            Furniture.StripedRoof(mesh, 2.3f, 1.3f, color);
    }
}
