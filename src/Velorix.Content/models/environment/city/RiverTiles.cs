/*
 * Builds the river tiles: the whole bridge, the broken one and the two joins with the city street.
 * The public methods put together the same few pieces, River for water and boats, Deck for the
 * road surface with its railings and Tower for the portal, and hand each the stretch of tile it
 * has to cover. Where two pieces follow each other, their stretches must meet at the same z, or
 * the road would show a hole. Sideways distances count from the middle of the road, so one value
 * serves both sides.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The low road bridge over the river, whole and broken.</summary>
internal static class RiverTiles
{
    private const float DeckEdge = 3.1f;
    private const float TowerX = 2.85f;
    private const float TowerHeight = 6.1f;

    private static readonly Color steelwork = Color.Hex(0xF2543D);
    /// <summary>
    /// The sailing boat stands in the list twice and so fills two of the four entries that River
    /// deals from.
    /// </summary>
    private static readonly Action<Tile>[] boats = [Landmarks.SailingBoat, Landmarks.Buoy, Landmarks.Tug, Landmarks.SailingBoat];

    public static void Bridge(Tile tile)
    {
        River(tile, Stretch.Whole);
        Deck(tile, Stretch.Whole);
        Tower(tile, Stretch.Whole);
        // Variant 0 stays bare; any other variant gets a lighthouse in the water on the right.
        if (tile.Variant == 0)
            return;
        using (tile.Beside(Tile.Right, 7.5f, 12, Surfaces.WaterLevel))
            Landmarks.Lighthouse(tile);
    }

    public static void FromCity(Tile tile)
    {
        Street.Complete(tile, Stretch.Until(0));
        Approach(tile, Stretch.Beyond(0), shore: 0);
    }

    public static void ToCity(Tile tile)
    {
        Approach(tile, Stretch.Until(0), shore: 0);
        Street.Complete(tile, Stretch.Beyond(0));
    }

    /// <summary>A bridge with a span missing, but for the one lane that may still cross.</summary>
    public static void Broken(Tile tile, float? crossingLane)
    {
        var gap = Gaps.Open(tile, crossingLane);
        // The water runs under the gap as well, while the deck is laid in two parts around it. The
        // tower goes on the far part and takes its position and the spread of its stays from that
        // part's length.
        River(tile, Stretch.Whole);
        Deck(tile, Stretch.Until(gap.From));
        Deck(tile, Stretch.Beyond(gap.To));
        Tower(tile, Stretch.Beyond(gap.To));
    }

    private static void Approach(Tile tile, Stretch water, float shore)
    {
        River(tile, water);
        Deck(tile, water);
        foreach (var side in Tile.BothSides)
        {
            // This frame lasts for one pass of the loop. The post is 1.6 high and centred at 0.8,
            // so it stands on the shore height and the lantern at 1.6 sits on its top.
            using var _ = tile.Beside(side, 3.05f, shore);
            tile.Scenery.BevelBox(Vector3.Up * 0.8f, new Vector3(1, 1.6f, 1), 0.1f, Paint.Shaded(Stone), Sides.Bottom);
            using (tile.Scenery.At(0, 1.6f, 0, scale: 1.5f))
                Furniture.Lantern(tile, Navy, height: 0.8f);
        }
    }

    private static void River(Tile tile, Stretch along)
    {
        Surfaces.Flood(tile, along);
        foreach (var side in Tile.BothSides)
        {
            foreach (var z in along.Every(13))
            {
                // Boats keep at least 5.5 from the middle, clear of the deck, which ends at 3.1.
                // The shift along z can bring two neighbours up to 6 closer together.
                using (tile.Beside(side, tile.Between(5.5f, 10), z + tile.Between(-3, 3), Surfaces.WaterLevel))
                    tile.Deal(boats)(tile);
            }
        }
    }

    private static void Deck(Tile tile, Stretch along)
    {
        var mesh = tile.Scenery;
        Street.Carriageway(tile, along);
        Street.Kerbs(tile, along, White, steelwork);
        mesh.Bank(along.From, Concrete, DeckEdge);
        mesh.Mirror(() => mesh.Strip(Tile.RoadEdge, DeckEdge, along, Stone));
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, DeckEdge - 0.06f, 0))
                Furniture.Railing(tile, along, White, spacing: 1.7f);
        }
    }

    /// <summary>A portal in the middle of a stretch, with stays that fan out to its ends.</summary>
    private static void Tower(Tile tile, Stretch along)
    {
        const int Stays = 4;
        var mesh = tile.Scenery;
        using var _ = mesh.At(0, 0, along.Middle);
        mesh.Mirror(() =>
        {
            mesh.BevelBox(
                new Vector3(TowerX, TowerHeight / 2, 0), new Vector3(0.62f, TowerHeight, 0.9f), 0.08f, Paint.Shaded(steelwork),
                Sides.Bottom);
            mesh.Shape([new(TowerX, 3.5f), new(TowerX - 1.1f, 4.6f), new(TowerX, 4.6f)], steelwork, -0.2f);
            for (var stay = 1; stay <= Stays; stay++)
            {
                // Higher stays reach further: the first starts at 4.7 and the fourth at 5.9. The
                // fourth lands at 0.47 of the length from the middle, just short of the end of the
                // deck.
                var (top, reach) =
                    (new Vector3(TowerX, TowerHeight - 1.8f + stay * 0.4f, 0), along.Length * 0.47f * stay / Stays);
                mesh.Cylinder(top, new Vector3(TowerX, 0, -reach), 0.035f, White, 3, caps: false);
                mesh.Cylinder(top, new Vector3(TowerX, 0, reach), 0.035f, White, 3, caps: false);
            }
        });
        mesh.Box(Vector3.Up * 4.75f, new Vector3(TowerX * 2, 0.4f, 0.55f), steelwork);
        Festoons.Truss(mesh, new Vector3(-TowerX, 5.35f, 0), new Vector3(TowerX, 5.35f, 0), steelwork, 0.75f);
        // The middle is added here, unlike in the parts above, which are placed relative to the
        // frame opened there.
        tile.ShadeRoad(Stretch.Around(along.Middle + 2.6f, 0.8f), DeckEdge);
    }
}
