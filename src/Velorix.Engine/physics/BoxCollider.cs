/*
 * Intersects rays and boxes with a solid that the base class has already brought into the node's
 * space, where its faces line up with the axes. Both setters drop the base's cached world box,
 * which otherwise renews only when the node's pose changes.
 */
namespace Velorix.Engine;

/// <summary>A solid box in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    private protected override bool CastLocal(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var box = LocalBounds;
        // Starting at the limit makes a box entered beyond it fail the final test.
        var exit = maxDistance;
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to this pair of faces, the ray misses unless it runs between them; dividing
            // by zero could give NaN.
            if (direction[axis] == 0)
            {
                if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
                    return false;
                continue;
            }

            var toMin = (box.Min[axis] - origin[axis]) / direction[axis];
            var toMax = (box.Max[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
            // The latest entry over the axes is the true one: from x = -2 heading +1, faces at
            // ±0.5 give 1.5 and 2.5, so entry 1.5, normal -1.
            if (MathF.Min(toMin, toMax) > distance)
            {
                distance = MathF.Min(toMin, toMax);
                normal = Vector3.Zero.WithElement(axis, toMin < toMax ? -1 : 1);
            }
        }

        // An entry behind the origin means that the ray starts inside.
        return distance >= 0 && distance <= exit;
    }

    private protected override bool OverlapsLocal(in Bounds box) => LocalBounds.Overlaps(box);
}
