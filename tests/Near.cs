/*
 * Compares vectors by the distance between them, not component by component; a distance equal to
 * the tolerance passes.
 */
namespace Velorix.Tests;

/// <summary>Assertions for vectors that rounding may have nudged.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Both get z = 0, which leaves their distance unchanged.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
