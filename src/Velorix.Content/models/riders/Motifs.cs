/*
 * Supplies closed 2D outlines, centred near the origin, which a print such as Clothes.ChestBadge
 * takes as its shape. The arrays are shared by their users, so writing to an element would change
 * that motif everywhere; scale or move a copy instead.
 */
namespace Velorix.Content;

/// <summary>Outlines of radius about 1, for prints on clothes, bikes and gliders.</summary>
internal static class Motifs
{
    public static readonly Vector2[] Star = Outlines.Star(1, 0.45f);
    public static readonly Vector2[] Sun = Outlines.Star(1, 0.66f, 8);
    public static readonly Vector2[] Snowflake = Outlines.Star(1, 0.3f, 6);
    public static readonly Vector2[] Disc = Outlines.Circle(1, 10);
    public static readonly Vector2[] Diamond = [new(0, 1), new(0.7f, 0), new(0, -1), new(-0.7f, 0)];
    public static readonly Vector2[] Chevron =
        [new(0, 0.7f), new(1, -0.1f), new(1, -0.7f), new(0, 0.05f), new(-1, -0.7f), new(-1, -0.1f)];
    public static readonly Vector2[] Bolt =
        [new(0.4f, 1), new(-0.6f, -0.15f), new(-0.1f, -0.15f), new(-0.4f, -1), new(0.6f, 0.2f), new(0.1f, 0.2f)];
    /// <summary>
    /// The waist is 0.3 high against 1.1 at the ends, which gives the pinch of the knot.
    /// </summary>
    public static readonly Vector2[] Bow =
        [new(-1, 0.55f), new(0, 0.15f), new(1, 0.55f), new(1, -0.55f), new(0, -0.15f), new(-1, -0.55f)];
    public static readonly Vector2[] Lens =
        [new(-1, 0.75f), new(1, 0.7f), new(0.8f, -0.5f), new(0.2f, -0.85f), new(-0.75f, -0.7f)];
    /// <summary>
    /// The outer arc runs from 50 to 310 degrees and the inner one back from 260 to 100, so the
    /// points form one continuous loop.
    /// </summary>
    public static readonly Vector2[] Moon =
        [.. Outlines.Arc(Vector2.Zero, 1, 50, 310, 7), .. Outlines.Arc(new(0.4f, 0), 0.7f, 260, 100, 4)];

    public static readonly Vector2[] Heart =
    [
        new(0, -0.9f), new(-0.9f, 0.1f), new(-0.9f, 0.55f), new(-0.5f, 0.85f), new(0, 0.45f),
        new(0.5f, 0.85f), new(0.9f, 0.55f), new(0.9f, 0.1f),
    ];

    public static readonly Vector2[] Flame =
    [
        new(0, -1), new(-0.65f, -0.65f), new(-0.7f, 0.35f), new(-0.35f, 0), new(0.05f, 1),
        new(0.35f, 0.1f), new(0.7f, 0.5f), new(0.65f, -0.65f),
    ];
}
