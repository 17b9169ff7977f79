namespace Velorix.Engine;

/// <summary>Lets canvas code be written once for both axes.</summary>
internal static class AxisExtensions
{
    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>An alignment as the share of the spare room that lies to the left, or above.</summary>
    public static float ShareBefore(this Vector2 alignment, Axis axis) => axis == Axis.Horizontal ? alignment.X : 1 - alignment.Y;
}
