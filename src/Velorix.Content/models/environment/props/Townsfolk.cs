/*
 * Stacks small blocks into a figure about 0.95 high before scaling, with its face toward -z.
 * Onlooker draws one in the scenery's current frame, with dealt colours and a random turn, size
 * and pose, and Crowd calls it once for each place along a stretch after moving that frame beside
 * the road.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The little peg people who watch from the roadside.</summary>
internal static class Townsfolk
{
    private static readonly Color[] skins = [Color.Hex(0xFFD2AC), Color.Hex(0xA86B45), Color.Hex(0xF0B584), Color.Hex(0x7A4A30)];
    private static readonly Color[] hair = [Bark, Ink, Gold, Brick, Silver];

    /// <summary>Someone who looks toward the oncoming rider and may wave.</summary>
    public static void Onlooker(Tile tile)
    {
        var mesh = tile.Scenery;
        var (shirt, skin) = (tile.Deal(Furniture.Brights), tile.Deal(skins));
        using var _ = mesh.At(0, 0, 0, yaw: tile.Between(10, 50), scale: tile.Between(0.9f, 1.1f));
        mesh.Mirror(() => mesh.Block(new Vector3(0.07f, 0, 0), new Vector3(0.1f, 0.3f, 0.11f), Navy, Sides.Top));
        mesh.Block(Vector3.Up * 0.3f, new Vector3(0.3f, 0.33f, 0.19f), Paint.Shaded(shirt, 0.2f), taper: new Vector2(0.85f));
        mesh.Beam(new Vector3(-0.13f, 0.58f, 0), new Vector3(-0.22f, 0.32f, 0), 0.07f, 0.07f, skin, Sides.Back | Sides.Front);
        // Six times in ten the hand goes up to 0.86, above the shoulder at 0.56; otherwise it
        // hangs level with the other one.
        var hand = tile.Chance(0.6f) ? new Vector3(0.3f, 0.86f, 0) : new Vector3(0.22f, 0.32f, 0);
        mesh.Beam(new Vector3(0.13f, 0.56f, 0), hand, 0.07f, 0.07f, skin, Sides.Back | Sides.Front);
        mesh.Block(Vector3.Up * 0.63f, new Vector3(0.27f, 0.22f, 0.25f), skin, Sides.Top);
        mesh.Block(new Vector3(0, 0.84f, 0), new Vector3(0.31f, 0.11f, 0.29f), tile.Deal(hair), taper: new Vector2(0.7f));
        mesh.Mirror(() => mesh.Panel(new Vector3(0.06f, 0.76f, -0.135f), 0.035f, 0.055f, Ink));
        mesh.Shape([new(-0.05f, 0.7f), new(0.05f, 0.7f), new(0, 0.66f)], Red.Darker(0.3f), -0.135f);
    }

    /// <summary>A loose row of onlookers on one side of the road.</summary>
    public static void Crowd(Tile tile, float side, float x, Stretch along, float spacing, float y = 0)
    {
        foreach (var z in along.Every(spacing))
        {
            // The sideways shift only adds to x, so nobody stands nearer than x. Two neighbours
            // can close in by up to 0.6 along the road, so keep spacing well above that.
            using (tile.Beside(side, x + tile.Between(0, 0.5f), z + tile.Between(-0.3f, 0.3f), y))
                Onlooker(tile);
        }
    }
}
