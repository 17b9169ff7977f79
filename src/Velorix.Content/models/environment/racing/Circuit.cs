using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The ridden part of a race track: clean tarmac, striped kerbs and a barrier hung with sponsors' boards.</summary>
internal static class Circuit
{
    public const float BarrierX = 2.95f;
    public const float BarrierTop = 0.85f;

    private const float ApronEdge = BarrierX - 0.05f;
    private const float BoardHeight = 0.55f;
    private const float BoardLength = 7.5f;

    private static readonly Paint tarmac = new(Asphalt.Darker(0.12f), Asphalt.Lighter(0.02f));
    private static readonly Color apron = Color.Hex(0x58B85C);

    private static readonly (string Word, Color Board, Color Ink)[] sponsors =
    [
        ("VELORIX", Navy, Gold), ("TURBO", Red, White), ("NITRO", Cyan, Ink), ("GO GO", Yellow, Red),
        ("SPOKES", Magenta, White), ("ZOOM", Lime, Navy),
    ];

    /// <summary>Tarmac, lane lines and kerbs, the verge up to the barriers, and the barriers.</summary>
    public static void Track(Tile tile, Stretch along)
    {
        var road = tile.Road;
        road.Field([-Tile.RoadEdge, -0.8f, 0.8f, Tile.RoadEdge], along, tarmac);
        road.LaneDashes(along, White);
        road.Mirror(() => road.Strip(2.1f, 2.22f, along, White, Surfaces.MarkLift));
        Street.Kerbs(tile, along, Red, White);
        tile.Scenery.Mirror(() => tile.Scenery.Strip(Tile.RoadEdge + Street.KerbWidth, ApronEdge, along, apron));
        foreach (var side in Tile.BothSides)
            Barrier(tile, side, along);
    }

    /// <summary>A low wall faced with boards that the rider reads on the way past.</summary>
    public static void Barrier(Tile tile, float side, Stretch along)
    {
        var mesh = tile.Scenery;
        using var _ = tile.Beside(side, BarrierX, 0);
        mesh.Sweep(
            [new(0, 0), new(0.05f, 0.3f), new(0.12f, BarrierTop), new(0.34f, BarrierTop), new(0.4f, 0)],
            along.From, along.To, Paint.Shaded(Concrete, 0.25f));
        foreach (var (_, piece) in along.Split(BoardLength))
        {
            var (word, board, ink) = tile.Deal(sponsors);
            using (mesh.At(new Vector3(0.04f, 0.45f, piece.Middle), new Vector3(0, 90, 0)))
            {
                mesh.Panel(Vector3.Zero, piece.Length - 0.3f, BoardHeight, Paint.Shaded(board, 0.15f));
                using (mesh.Glowing(0.4f))
                    mesh.Text(word, Vector3.Back * 0.01f, BoardHeight * 0.6f, ink);
            }
        }
    }
}
