/*
 * Decides whether a box can appear in a picture. The fields take what they need from the viewpoint
 * once, then MayShow measures the box from the eye, widens it through Bent if its material bends,
 * and tests it with Reach against the planes that bound the view. A box is refused only when it
 * lies wholly beyond one plane, so one just off a corner may still pass.
 */
namespace Velorix.Engine;

/// <summary>The part of the world that a viewpoint sees.</summary>
internal readonly struct ViewVolume(in Viewpoint view)
{
    private readonly Vector3 eye = view.Position;
    private readonly Vector3 rightward = view.Rotation.Rotate(Vector3.Right);
    private readonly Vector3 up = view.Rotation.Rotate(Vector3.Up);
    private readonly Vector3 forward = view.Rotation.Rotate(Vector3.Forward);
    private readonly Vector2 slopes = view.Slopes;

    // The open part's edges, from -1 to 1 across the picture, and from -1 at its foot to 1 at its top.
    private readonly float left = view.Open.X * 2 - 1;
    private readonly float right = view.Open.Max.X * 2 - 1;
    /// <summary>
    /// Open counts downward from the top of the picture, hence the flip: an Open.Y of 0.25 gives a
    /// top of 0.5.
    /// </summary>
    private readonly float top = 1 - view.Open.Y * 2;
    private readonly float bottom = 1 - view.Open.Max.Y * 2;
    private readonly Vector2 curvature = view.Curvature;
    private readonly float far = view.Far;
    private readonly bool orthographic = view.IsOrthographic;

    /// <summary>Whether any of a box may show, where it stands or else where the bend takes it.</summary>
    public bool MayShow(in Bounds world, bool bends)
    {
        var box = new Bounds(world.Min - eye, world.Max - eye);
        if (bends)
            box = Bent(box);

        if (orthographic)
        {
            return Reach(box, -forward) >= -far
                && Reach(box, forward) >= 0
                && Reach(box, rightward) >= slopes.X * left && Reach(box, -rightward) >= -slopes.X * right
                && Reach(box, up) >= slopes.Y * bottom && Reach(box, -up) >= -slopes.Y * top;
        }

        // In perspective the side planes pass through the eye, so each edge moves outward with
        // depth instead of standing at a fixed offset.
        return Reach(box, -forward) >= -far
            && Reach(box, forward) >= 0
            && Reach(box, rightward - forward * (slopes.X * left)) >= 0
            && Reach(box, forward * (slopes.X * right) - rightward) >= 0
            && Reach(box, up - forward * (slopes.Y * bottom)) >= 0
            && Reach(box, forward * (slopes.Y * top) - up) >= 0;
    }

    /// <summary>
    /// The greatest distance along the direction that any point of the box attains: its centre's,
    /// plus the half size projected on it.
    /// </summary>
    private static float Reach(in Bounds box, Vector3 direction) =>
        Vector3.Dot(box.Centre, direction) + Vector3.Dot(box.HalfSize, Vector3.Abs(direction));

    private Bounds Bent(in Bounds box)
    {
        // A box behind the eye counts by its distance too: z from -50 to -30 gives 30 and 50. The
        // shift only grows with distance, so these two ends bound it.
        var nearest = Shift(MathF.Max(box.Min.Z, -box.Max.Z));
        var farthest = Shift(MathF.Max(box.Max.Z, -box.Min.Z));
        return new Bounds(box.Min + Vector3.Min(nearest, farthest), box.Max + Vector3.Max(nearest, farthest));
    }

    private Vector3 Shift(float distance)
    {
        var beyond = MathF.Max(0, distance - Atmosphere.BendStart);
        return new Vector3(curvature * (beyond * beyond), 0);
    }
}
