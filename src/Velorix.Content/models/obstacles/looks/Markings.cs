/*
 * Draws flat signs and lamps into a MeshBuilder for the obstacle looks to share. Arrows lays a row
 * of Chevron calls in its own tilted frame, and the two board methods differ only in the colours
 * they hand to StripedBoard. Frames and glow last until their using scope ends, so the order in
 * which they are opened decides what they affect.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The paintwork that tells the rider what an obstacle wants. All of it looks toward -z.</summary>
internal static class Markings
{
    /// <summary>
    /// Gap between stacked flat layers, so that two faces never share a plane; a second layer takes
    /// twice this.
    /// </summary>
    public const float Lift = 0.012f;

    /// <summary>Red and white: jump.</summary>
    public static void JumpBoard(MeshBuilder mesh, Vector3 centre, Vector3 size) => StripedBoard(mesh, centre, size, White, Red);

    /// <summary>Yellow and black: slide.</summary>
    public static void SlideBoard(MeshBuilder mesh, Vector3 centre, Vector3 size) =>
        StripedBoard(mesh, centre, size, Yellow, Ink);

    /// <summary>A chevron that points up, or is turned clockwise from there.</summary>
    public static void Chevron(MeshBuilder mesh, Vector3 centre, float width, float length, Color color, float turn = 0)
    {
        using var place = mesh.At(centre, new Vector3(0, 0, -turn), new Vector3(width / 2, length / 2, 1));
        using var light = mesh.Glowing(0.6f);
        // The outline spans -1 to 1, which is why the frame scales by half the width and length.
        mesh.Shape([new(-1, -1), new(-1, -0.1f), new(0, 1), new(1, -0.1f), new(1, -1), new(0, 0.1f)], color);
    }

    /// <summary>A row of chevrons that point along a ridden surface, from its near end to its far end.</summary>
    public static void Arrows(MeshBuilder mesh, Vector3 near, Vector3 far, float width, int count, Color color, float turn = 0)
    {
        var length = Vector3.Distance(near, far);
        using var _ = mesh.At(near + Vector3.Up * (2 * Lift), Quaternion.Facing(far - near) * Quaternion.Euler(90, 0, 0));
        // Each chevron is centred in its slot: a length of 3 with count 3 puts them at 0.5, 1.5
        // and 2.5, each 0.8 long. The 1.1 cap stops long slots from stretching them.
        for (var i = 0; i < count; i++)
            Chevron(mesh, Vector3.Up * (length * (i + 0.5f) / count), width, MathF.Min(0.8f * length / count, 1.1f), color, turn);
    }

    public static void Lamp(MeshBuilder mesh, Vector3 centre, float radius, Color color)
    {
        using var place = mesh.At(centre);
        mesh.Shape(Outlines.Circle(radius * 1.25f, 8), Ink, -Lift);
        // Opened after the dark rim, so that only the lens glows.
        using var light = mesh.Glowing();
        mesh.Shape(Outlines.Circle(radius, 8), new Paint(color, color.Lighter(0.4f)), -2 * Lift);
    }

    private static void StripedBoard(MeshBuilder mesh, Vector3 centre, Vector3 size, Color ground, Color stripe)
    {
        const float StripeWidth = 0.17f;
        using var place = mesh.At(centre);
        using var light = mesh.Glowing(0.35f);
        mesh.Box(Vector3.Zero, size, ground);

        var (half, slant) = (size / 2, MathF.Min(size.Y * 0.6f, StripeWidth));
        var count = (int)MathF.Round(size.X / (2 * StripeWidth));
        // Spreads the stripes so that the first starts at the left edge and the last one's slanted
        // top ends at the right. A board 1.5 by 0.26 has slant 0.156, 4 stripes and a pitch of
        // about 0.39. The Max avoids dividing by zero for a single stripe.
        var pitch = (size.X - slant - StripeWidth) / Math.Max(count - 1, 1);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (-half.X + i * pitch, -half.X + i * pitch + StripeWidth);
            mesh.Shape(
                [new(left, -half.Y), new(left + slant, half.Y), new(right + slant, half.Y), new(right, -half.Y)],
                stripe,
                -half.Z - Lift);
            // Carries the stripe over the top edge, shifted by the slant because that is where it
            // arrives.
            mesh.Patch(new Vector3((left + right) / 2 + slant, half.Y + Lift / 2, 0), StripeWidth, size.Z, stripe);
        }
    }
}
