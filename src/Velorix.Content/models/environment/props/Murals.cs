/*
 * Layers flat shapes and text just in front of a wall, each layer a little nearer the viewer than
 * the last so that they don't share a depth. Graffiti and posters draw in a frame scaled to the
 * wanted size, so their contents are laid out in a unit square or near it.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>Paintings and posters, on a wall at z = 0 that faces -z.</summary>
internal static class Murals
{
    private static readonly string[] words = ["RIDE", "WOW", "FLIP", "GO!", "SPIN", "AIR", "ZOOM"];
    private static readonly Action<MeshBuilder, Color>[] motifs = [Star, Rainbow, Bolt, Target];

    /// <summary>A word with a drop shadow and a motif, in a burst of colour.</summary>
    public static void Graffiti(Tile tile, Vector3 centre, float height)
    {
        var mesh = tile.Scenery;
        var word = tile.Deal(words);
        // Only x and y scale with the height. Depth keeps a scale of 1, so the gaps between burst,
        // shadow and word stay the same at any size.
        using var _ = mesh.At(centre, new Vector3(0, 0, tile.Between(-6, 6)), new Vector3(height, height, 1));
        using var glow = mesh.Glowing(0.5f);
        using (mesh.Scaled(2, 1, 1))
            mesh.Shape(Outlines.Star(0.52f, 0.38f, 7), tile.Deal(Furniture.Brights), -0.02f);
        mesh.Text(word, new Vector3(0.025f, -0.025f, -0.04f), 0.4f, Ink);
        mesh.Text(word, new Vector3(0, 0, -0.06f), 0.4f, White);
    }

    /// <summary>A framed picture.</summary>
    public static void Poster(Tile tile, Vector3 centre, float width, float height)
    {
        var mesh = tile.Scenery;
        using var _ = mesh.At(centre);
        using var glow = mesh.Glowing(0.7f);
        mesh.Panel(Vector3.Back * 0.02f, width + 0.16f, height + 0.16f, White);
        mesh.Panel(Vector3.Back * 0.04f, width, height, Paint.Shaded(tile.Deal(Furniture.Brights)));
        // The frame stretches a unit square over the picture, so a motif must keep within 0.5 of
        // the centre. Bolt, for example, reaches 0.85 / 2 = 0.425 up and down.
        using (mesh.At(Vector3.Back * 0.06f, scale: new Vector3(width, height, 1)))
            tile.Deal(motifs)(mesh, Cream);
    }

    /// <summary>A few bricks picked out of a wall, which is enough to make it read as brickwork.</summary>
    public static void Bricks(Tile tile, Vector3 centre, float width, float height, Color wall)
    {
        const float Course = 0.36f, Length = 0.5f;
        for (var course = 0; course < height / Course; course++)
        {
            // One brick per course, at a random x that keeps its ends inside the wall: a width of
            // 2 puts centres within 0.75 of the middle. This needs a width of at least Length. A
            // height of 1 gives three courses, at -0.5, -0.14 and 0.22.
            var place = new Vector3(tile.Between(-0.5f, 0.5f) * (width - Length), course * Course - height / 2, -0.01f);
            tile.Scenery.Panel(
                centre + place, Length, Course * 0.55f, course % 2 == 0 ? wall.Lighter(0.18f) : InShade(wall, 0.35f));
        }
    }

    public static Vector2[] Lightning(float size)
    {
        Vector2[] half = [new Vector2(0.2f, 0.5f) * size, new Vector2(0.05f, 0.1f) * size, new Vector2(0.3f, 0.1f) * size];
        // Negating the points in the same order is a half turn, so the second half carries on
        // around the outline without crossing the first.
        return [.. half, .. half.Select(point => -point)];
    }

    private static void Star(MeshBuilder mesh, Color color) => mesh.Shape(Outlines.Star(0.4f, 0.19f), color);

    private static void Bolt(MeshBuilder mesh, Color color) => mesh.Shape(Lightning(0.85f), color);

    private static void Rainbow(MeshBuilder mesh, Color color)
    {
        using var _ = mesh.At(0, -0.2f, 0);
        Emblems.Ring(mesh, 0.42f, 0.11f, color, 5, 0, 180);
        Emblems.Ring(mesh, 0.24f, 0.11f, color, 4, 0, 180);
    }

    private static void Target(MeshBuilder mesh, Color color)
    {
        Emblems.Ring(mesh, 0.38f, 0.1f, color, 8);
        mesh.Shape(Outlines.Circle(0.15f, 6), color);
    }
}
