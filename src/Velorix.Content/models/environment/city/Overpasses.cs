/*
 * Builds a bridge across the track and blocks the lanes that are not listed as open. Crossing
 * makes the structure itself, with abutments, deck, lane arrows and piers, and CityBridge sets it
 * into a street and parks a tram on top. Span fixes how much of the track the bridge covers, and
 * its near edge, Span.From, is the face toward the rider on which bricks, signs and arrows are
 * placed. Deck, arrows and tram are drawn inside tile.Overhead, the supports outside it.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Bridges across the track, whose piers close some of the lanes.</summary>
internal static class Overpasses
{
    /// <summary>Above the camera of a rider who jumps on the roof of a bus.</summary>
    private const float Headroom = 4.4f;

    /// <summary>
    /// Leaves a girder 0.85 deep above Headroom. Deck, tram and the height given to tile.Wall all
    /// depend on it.
    /// </summary>
    private const float DeckTop = 5.25f;

    /// <summary>Short, so that a camera that trails into a pier is out of it at once.</summary>
    public static readonly Stretch Span = Stretch.Around(0, 4);

    private static readonly Color[] girderPaints = [Teal, Blue, Green];
    private static readonly Color[] tramPaints = [Red, Gold, Orange];

    public static void CityBridge(Tile tile, params float[] openLanes)
    {
        Street.Complete(tile, Stretch.Until(-6.8f));
        Street.Complete(tile, Stretch.Beyond(6.8f));
        // Only ground is laid between -6.8 and 6.8, since complete streets would put houses where
        // the abutments and deck run out to the sides.
        Street.Ground(tile, Stretch.Around(0, 13.6f));
        Crossing(tile, Brick, openLanes);
        tile.Overhead(() => Tram(tile));
        foreach (var side in Tile.BothSides)
        {
            using (tile.Beside(side, 4.6f, Span.From))
                Murals.Poster(tile, Vector3.Up * 1.7f, 1.3f, 1.7f);
            using (tile.Beside(side, 3.5f, Span.From - 0.7f))
                Plants.Bush(tile);
        }
    }

    /// <summary>A deck on two abutments, a pier in each closed lane and an arrow over each open one.</summary>
    public static void Crossing(Tile tile, Color masonry, float[] openLanes)
    {
        const float Abutment = 2.7f, Length = 24;
        const int Courses = 6;
        var mesh = tile.Scenery;
        mesh.Mirror(() =>
        {
            mesh.Block(
                new Vector3(Abutment + Length / 2, 0, 0), new Vector3(Length, Headroom, Span.Length), Paint.Shaded(masonry),
                Sides.Top);
            Murals.Bricks(tile, new Vector3(Abutment + 2.2f, 2.3f, Span.From), 3, 4, masonry);
            for (var course = 0; course < Courses; course++)
            {
                // Long and short corner stones alternate. Their centre moves with the width, so
                // the inner edge stays flush with the opening at 2.7.
                var width = course % 2 == 0 ? 0.7f : 0.45f;
                // Centres are 4.4 / 6 = 0.73 apart and the stones 0.6 high, which leaves joints of
                // about 0.13.
                var y = (course + 0.5f) * Headroom / Courses;
                mesh.Panel(new Vector3(Abutment + width / 2, y, Span.From - 0.03f), width, 0.6f, Cream);
            }
        });
        tile.Overhead(() =>
        {
            Deck(tile, (Abutment + Length) * 2);
            foreach (var lane in openLanes)
                LaneArrow(tile.Scenery, lane);
        });
        // Lanes are matched by exact float equality, so openLanes should hold values taken from
        // Tile.Lanes. A value that is merely close would get its arrow and still have a pier
        // beneath it. With no open lanes, each lane gets a pier.
        foreach (var lane in Tile.Lanes.Where(lane => !openLanes.Contains(lane)))
            Pier(tile, lane, masonry);

        // The shade runs 2 past the far side of the bridge, from -2 to 4.
        tile.ShadeRoad(Span with { To = Span.To + 2 }, Abutment);
    }

    private static void Deck(Tile tile, float width)
    {
        const float Girder = DeckTop - Headroom;
        var mesh = tile.Scenery;
        var paint = tile.Deal(girderPaints);
        mesh.Box(new Vector3(0, Headroom + Girder / 2, 0), new Vector3(width, Girder, Span.Length + 0.3f), Paint.Shaded(paint));
        mesh.Box(new Vector3(0, DeckTop, 0), new Vector3(width, 0.14f, Span.Length + 0.6f), Cream);
        // Ribs sit at -2.17, just in front of the girder, whose face is at -2.15 because the deck
        // is 0.3 deeper than Span.
        for (var x = -9.75f; x < 10; x += Tile.LaneWidth)
            mesh.Panel(new Vector3(x, Headroom + Girder / 2, Span.From - 0.17f), 0.1f, Girder, paint.Lighter(0.35f));
    }

    private static void LaneArrow(MeshBuilder mesh, float lane)
    {
        // At -2.22 the plate clears both girder and ribs, and its centre at 4.82 is almost the
        // middle of the girder. The shape drawn on it has its tip at the bottom and points down
        // into the lane.
        using var _ = mesh.At(lane, Headroom + 0.42f, Span.From - 0.22f);
        using var glow = mesh.Glowing();
        mesh.Shape(Outlines.RoundedRectangle(0.95f, 0.78f, 0.15f, 1), Ink);
        mesh.Shape(
            [
                new(-0.11f, 0.3f), new(0.11f, 0.3f), new(0.11f, 0.02f), new(0.32f, 0.02f), new(0, -0.32f), new(-0.32f, 0.02f),
                new(-0.11f, 0.02f),
            ],
            Color.Hex(0x5CFF8F), -0.02f);
    }

    private static void Pier(Tile tile, float lane, Color masonry)
    {
        const float Width = Tile.LaneWidth, Plinth = 0.9f;
        var mesh = tile.Scenery;
        // The wall reaches the deck top at 5.25, although the masonry below stops at 4.4, so the
        // girder over a closed lane is included in it.
        tile.Wall(lane, Span, DeckTop);
        mesh.Block(new Vector3(lane, 0, 0), new Vector3(Width, Headroom, Span.Length), Paint.Shaded(masonry), Sides.Top);
        Murals.Bricks(tile, new Vector3(lane, 2.5f, Span.From), Width, 2.8f, masonry);
        using var _ = mesh.At(lane, 0, Span.From - 0.03f);
        using var glow = mesh.Glowing(0.6f);
        mesh.HazardBand(Vector3.Up * Plinth / 2, Width, Plinth);
        mesh.Panel(Vector3.Up * (Headroom - 0.2f), Width, 0.4f, Cream);
        mesh.Shape(Outlines.Circle(0.56f, 14, new Vector2(0, 1.9f)), White);
        // Disc and bar each step 0.02 nearer the rider than the layer behind, so the white rim and
        // the bar stay visible.
        mesh.Shape(Outlines.Circle(0.49f, 14, new Vector2(0, 1.9f)), Red, -0.02f);
        mesh.Panel(new Vector3(0, 1.9f, -0.04f), 0.68f, 0.18f, White);
    }

    /// <summary>A tram that stands on the bridge, just below where riders fly.</summary>
    private static void Tram(Tile tile)
    {
        var mesh = tile.Scenery;
        var color = tile.Deal(tramPaints);
        for (var car = -1; car <= 1; car++)
        {
            // Cars are 3.4 long and 3.6 apart, centred on -2.6, 1 and 4.6, with gaps of 0.2. The
            // 0.07 is half the coping's thickness, so they rest on its upper face.
            using var _ = mesh.At(car * 3.6f + 1, DeckTop + 0.07f, -1.2f);
            mesh.BevelBox(
                Vector3.Up * 0.6f, new Vector3(3.4f, 1.2f, 1.2f), 0.16f, Paint.Shaded(color), Sides.Bottom | Sides.Front);
            mesh.Panel(new Vector3(0, 0.72f, -0.62f), 3, 0.54f, Cream);
            for (var window = 0; window < 4; window++)
                mesh.Panel(new Vector3((window - 1.5f) * 0.72f, 0.72f, -0.64f), 0.56f, 0.4f, Glass);
        }
    }
}
