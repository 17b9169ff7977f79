/*
 * Holds the shared colours as fixed fields, and derives shadow colours from them or from any other
 * colour. InShade blends a colour toward its product with ShadowTint, and Paint.Shaded uses the
 * result for the foot of a shape. A change to a field reaches every shape that names it.
 */
namespace Velorix.Content;

/// <summary>The colours of the toy city and of everything that rides through it.</summary>
public static class Palette
{
    /// <summary>
    /// Six hex digits hold red, green and blue, two for each: Red, 0xF0403C, is 240, 64 and 60.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF0CE);
    public static readonly Color Silver = Color.Hex(0xCBD5E1);
    public static readonly Color Steel = Color.Hex(0x8794AB);
    public static readonly Color Slate = Color.Hex(0x4D5873);
    public static readonly Color Ink = Color.Hex(0x252A3D);

    public static readonly Color Red = Color.Hex(0xF0403C);
    public static readonly Color Coral = Color.Hex(0xFF7F66);
    public static readonly Color Orange = Color.Hex(0xFF9124);
    public static readonly Color Gold = Color.Hex(0xFFC21F);
    public static readonly Color Yellow = Color.Hex(0xFFDD3C);
    /// <summary>
    /// Colours the pad trail in races, where Cyan colours the nitro trail, so the difference
    /// between them tells the two boosts apart.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0xA8E03F);
    public static readonly Color Green = Color.Hex(0x35B85A);
    public static readonly Color Teal = Color.Hex(0x19B8B0);
    public static readonly Color Cyan = Color.Hex(0x5AD8F5);
    public static readonly Color Blue = Color.Hex(0x2B84F0);
    public static readonly Color Navy = Color.Hex(0x28418C);
    public static readonly Color Purple = Color.Hex(0x8B57E0);
    public static readonly Color Magenta = Color.Hex(0xEE3FAE);
    public static readonly Color Pink = Color.Hex(0xFF9CC2);

    public static readonly Color Brick = Color.Hex(0xE5734F);
    public static readonly Color Wood = Color.Hex(0xD0904F);
    public static readonly Color Bark = Color.Hex(0x8A5636);
    public static readonly Color Sand = Color.Hex(0xF2D59A);
    public static readonly Color Stone = Color.Hex(0xDDCFBA);
    public static readonly Color Concrete = Color.Hex(0xC5C6D2);
    public static readonly Color Asphalt = Color.Hex(0x737893);
    public static readonly Color Grass = Color.Hex(0x7CCB45);
    public static readonly Color Leaf = Color.Hex(0x4DB848);
    public static readonly Color Lamplight = Color.Hex(0xFFF3B8);

    /// <summary>A pane that mirrors the sky.</summary>
    public static readonly Paint Glass = new(Color.Hex(0x3567B5), Color.Hex(0xA5E3FF));

    /// <summary>
    /// Multiplying by this keeps more blue than red or green. Static fields are set from top to
    /// bottom, so a field that calls InShade has to stand below this one.
    /// </summary>
    private static readonly Color ShadowTint = Color.Hex(0x3A3A78);

    /// <summary>A colour in shadow, which under a blue sky is cool rather than grey.</summary>
    public static Color InShade(Color color, float depth) => Color.Blend(color, color * ShadowTint, depth);
}
