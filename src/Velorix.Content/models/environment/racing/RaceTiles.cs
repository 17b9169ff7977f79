using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The race tracks: a circuit through the city lined with stands, fans and banners, and its finish.</summary>
internal static class RaceTiles
{
    private const float SkylineX = 17;

    /// <summary>A race tile's stands and fans run its whole length, and the camera of a race never looks back.</summary>
    private const int SceneryBands = 4;

    private static readonly (string Word, Color Frame, Color Board)[] banners =
    [
        ("RACE DAY", Red, Navy), ("VELORIX CUP", Gold, Red), ("GO GO GO", Blue, Magenta), ("NITRO ZONE", Teal, Navy),
    ];

    /// <summary>
    /// A stand on one side and the paddock or the grass bank on the other, changing sides from one variant to the next;
    /// every other variant has a banner across the road.
    /// </summary>
    public static void Straight(Tile tile)
    {
        var standSide = tile.Variant % 2 == 0 ? Tile.Right : Tile.Left;
        tile.SceneryBands = SceneryBands;
        Circuit.Track(tile, Stretch.Whole);
        Grandstand.Stand(tile, standSide, Stretch.Whole);
        if (tile.Variant / 2 % 2 == 0)
            Grandstand.Paddock(tile, -standSide, Stretch.Whole);
        else
            Grandstand.Bank(tile, -standSide, Stretch.Whole);

        if (tile.Variant % 2 == 1)
        {
            var (word, frame, board) = tile.Choose(banners);
            Festoons.Gantry(tile, 6, word, frame, board);
        }

        Backdrop(tile);
    }

    /// <summary>Stands on both sides, the chequered line and the finish gantry.</summary>
    public static void Finish(Tile tile)
    {
        tile.SceneryBands = SceneryBands;
        Circuit.Track(tile, Stretch.Whole);
        foreach (var side in Tile.BothSides)
            Grandstand.Stand(tile, side, Stretch.Whole, crowd: 0.5f);
        tile.Road.Chequers(Stretch.Around(0, 2.6f));
        Festoons.Gantry(tile, 0, "FINISH", Ink, Red, 0.8f);
        Backdrop(tile, skyline: false);
    }

    /// <summary>Grass behind the stands, and the city beyond them.</summary>
    private static void Backdrop(Tile tile, bool skyline = true)
    {
        var mesh = tile.Scenery;
        mesh.Mirror(() => mesh.Strip(Circuit.BarrierX, Tile.Reach, Stretch.Whole, Color.Hex(0x78C25A), -0.01f));
        if (skyline)
            Rooftops.BackRow(tile, Stretch.Whole, SkylineX);
    }
}
