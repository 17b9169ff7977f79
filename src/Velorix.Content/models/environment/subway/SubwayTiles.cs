/*
 * Each public method here fills one tile by joining stretches of Station's track and hall with
 * gaps, barriers, tunnels or decks drawn by other classes. Entrances and exits change from one
 * kind of surroundings to the other at the middle of the tile, so an entrance, any number of
 * straight pieces and an exit follow on from one another. The private methods hold the
 * combinations that several tiles share.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The subway: stations, flooded track, barriers across it, tubes and girder decks.</summary>
internal static class SubwayTiles
{
    /// <summary>
    /// These two meet at z = 0. An entrance and its exit use them in opposite order, so the halves
    /// join without a gap or an overlap.
    /// </summary>
    private static readonly Stretch near = Stretch.Until(0);
    private static readonly Stretch far = Stretch.Beyond(0);

    public static void Straight(Tile tile)
    {
        Station.Complete(tile, Stretch.Whole);
        Station.Signs(tile);
    }

    public static void Finish(Tile tile)
    {
        // Called apart from each other rather than through Complete, so that the hall can leave
        // out its props where the crowds stand.
        Station.Track(tile, Stretch.Whole);
        Station.Hall(tile, Stretch.Whole, isCrowded: false);
        StartTiles.FinishLine(tile);
        foreach (var side in Tile.BothSides)
            Townsfolk.Crowd(tile, side, 3, new Stretch(-7, -1), 2, Station.PlatformHeight);
    }

    /// <summary>A channel across the track with a plank bridge in every lane.</summary>
    public static void Bridged(Tile tile)
    {
        var channel = Stretch.Around(0, 14);
        Channel(tile, channel);
        foreach (var lane in Tile.Lanes)
            Gaps.Planks(tile, lane, channel);
    }

    public static void Flooded(Tile tile, float? crossingLane) => Channel(tile, Gaps.Open(tile, crossingLane));

    public static void Walled(Tile tile, params float[] openLanes)
    {
        Station.Track(tile, Stretch.Whole);
        // The hall stops on both sides of the crossing, which fills the span between, while the
        // track runs on beneath it.
        Station.Hall(tile, Stretch.Until(Overpasses.Span.From));
        Station.Hall(tile, Stretch.Beyond(Overpasses.Span.To));
        Overpasses.Crossing(tile, Brick, openLanes);
    }

    public static void TubeEntrance(Tile tile)
    {
        Station.Complete(tile, near);
        Tube(tile, far);
    }

    public static void TubeStraight(Tile tile)
    {
        tile.Indoors = true;
        Tube(tile, Stretch.Whole);
    }

    public static void TubeExit(Tile tile)
    {
        Tube(tile, near);
        Station.Complete(tile, far);
    }

    public static void DeckEntrance(Tile tile)
    {
        Station.Complete(tile, near);
        UnderDeck(tile, far);
    }

    public static void DeckStraight(Tile tile) => UnderDeck(tile, Stretch.Whole);

    public static void DeckExit(Tile tile)
    {
        UnderDeck(tile, near);
        Station.Complete(tile, far);
    }

    private static void Channel(Tile tile, Stretch channel)
    {
        // The flood comes first, because the ribs of the hall cast no shadow once the tile holds
        // water or lava. It ends at the platforms, so the hall can run the whole length while the
        // track breaks off at both banks.
        Surfaces.Flood(tile, channel, Station.PlatformEdge);
        Station.Track(tile, Stretch.Until(channel.From));
        Station.Track(tile, Stretch.Beyond(channel.To));
        Station.Hall(tile, Stretch.Whole);
    }

    private static void Tube(Tile tile, Stretch along)
    {
        Station.Track(tile, along);
        Tunnels.Vault(tile, along, Brick);
    }

    private static void UnderDeck(Tile tile, Stretch along)
    {
        Station.Track(tile, along);
        tile.Road.Mirror(() => tile.Road.Strip(3.4f, Station.WallX, along, Concrete));
        Tunnels.Underpass(tile, along, Brick);
    }
}
