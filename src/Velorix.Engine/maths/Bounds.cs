/*
 * Holds a box as its two corners and works out centre and size from them on each read. The tests
 * count touching as contact and need Min at or below Max on each axis, so sizes given to Around
 * must not be negative. Of grows a box point by point through Including, while Transformed refits
 * one from its centre and half size.
 */
namespace Velorix.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest box that holds the points; an empty box at the origin for none.</summary>
    public static Bounds Of(IEnumerable<Vector3> points)
    {
        // Null means no point has come yet; starting from default would pull the origin into every
        // box.
        Bounds? bounds = null;
        foreach (var point in points)
            bounds = bounds?.Including(point) ?? new Bounds(point, point);
        return bounds ?? default;
    }

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the straight line from <paramref name="from"/> to <paramref name="to"/> passes through the box.</summary>
    public bool Meets(Vector3 from, Vector3 to)
    {
        var way = to - from;
        // The shares of the way between which the line is inside the axes tested so far. With X
        // from -1 to 3 and a box from 0 to 1, they become 0.25 and 0.5.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], Min[axis], Max[axis]);
            if (MathF.Abs(step) < 1e-7f)
            {
                // Nearly parallel to these faces, so the division below is skipped and the start
                // alone decides.
                if (start < low || start > high)
                    return false;
                continue;
            }

            var (near, far) = ((low - start) / step, (high - start) / step);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>The aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = HalfSize;
        // Absolute values add up each axis's farthest reach: half sizes of 1 turned 45 degrees
        // about Z reach about 1.41 in X and Y.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        var centre = Vector3.Transform(Centre, m);
        return new Bounds(centre - reach, centre + reach);
    }
}
