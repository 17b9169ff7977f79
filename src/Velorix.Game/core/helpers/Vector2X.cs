/*
 * Gives Vector2 the named values, interpolation and chained arithmetic that Vector3X gives
 * Vector3. Blends and sums work on Vector2 directly, while curves, turning, stepping, normalising,
 * dividing and comparing pass through Flat into the three-dimensional code and drop z again with
 * XY. A change to those rules in Vector3X therefore shows up here as well.
 */
namespace Velorix.Game;

/// <summary><see cref="Vector3X"/> in two dimensions.</summary>
public static class Vector2X
{
    public static readonly Vector2 zero = Vector2.Zero;
    public static readonly Vector2 one = Vector2.One;
    public static readonly Vector2 up = Vector2.UnitY;
    public static readonly Vector2 down = -Vector2.UnitY;
    public static readonly Vector2 left = -Vector2.UnitX;
    public static readonly Vector2 right = Vector2.UnitX;
    public static readonly Vector2 positiveInfinity = Vector2.PositiveInfinity;
    public static readonly Vector2 negativeInfinity = Vector2.NegativeInfinity;

    public static Vector2 New(float x, float y) => new(x, y);

    public static Vector2 New(float _allValues) => new(_allValues);

    public static Vector2 Lerp(Vector2 _aValue, Vector2 _bValue, float _time) => Vector2.Blend(_aValue, _bValue, _time);

    /// <summary>
    /// Vector2.Blend clamps the time and Vector2.Lerp does not, so a time of 1.5 between 0 and 10
    /// gives 15 here and 10 from Lerp.
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 _aValue, Vector2 _bValue, float _time) => Vector2.Lerp(_aValue, _bValue, _time);

    public static Vector2 LerpBezier(Vector2 _startPosition, Vector2 _midPosition, Vector2 _endPosition, float _time) =>
        Vector3X.LerpBezier(Flat(_startPosition), Flat(_midPosition), Flat(_endPosition), _time).XY;

    public static Vector2 NLerp(Vector2 _aValue, Vector2 _bValue, float _time) => Normalize(Lerp(_aValue, _bValue, _time));

    /// <summary>
    /// Both directions must have length 1, since the angle comes from their dot product.
    /// </summary>
    public static Vector2 Slerp(Vector2 _aValue, Vector2 _bValue, float _time) =>
        Vector3X.Slerp(Flat(_aValue), Flat(_bValue), _time).XY;

    public static Vector2 MoveTowards(Vector2 _current, Vector2 _target, float _maxDistanceDelta) =>
        Vector3X.MoveTowards(Flat(_current), Flat(_target), _maxDistanceDelta).XY;

    public static Vector2 Normalize(Vector2 _value) => Flat(_value).Normalized.XY;

    /// <summary>
    /// With z at 0 on each input, lengths and dot products equal the two-dimensional ones, and XY
    /// loses nothing.
    /// </summary>
    private static Vector3 Flat(Vector2 vector) => new(vector, 0);

    extension(Vector2 vector)
    {
        public Vector2 SetX(float x) => vector with { X = x };

        public Vector2 SetY(float y) => vector with { Y = y };

        public Vector2 AddX(float x) => vector.Add(x, 0);

        public Vector2 AddY(float y) => vector.Add(0, y);

        public Vector2 Add(Vector2 other) => vector + other;

        public Vector2 Add(float all) => vector + New(all);

        public Vector2 Add(float x, float y) => vector + New(x, y);

        public Vector2 Subtract(Vector2 other) => vector - other;

        public Vector2 Subtract(float all) => vector - New(all);

        public Vector2 Subtract(float x, float y) => vector - New(x, y);

        public Vector2 Multiply(Vector2 other) => vector * other;

        public Vector2 Multiply(float all) => vector * all;

        public Vector2 Multiply(float x, float y) => vector * New(x, y);

        // Flat puts a 0 into the divisor's z, which the Vector3 version turns into 0 and not NaN.
        // (6, 4) by (2, 0) gives (3, 0).
        public Vector2 Divide(Vector2 divisor) => Flat(vector).Divide(Flat(divisor)).XY;

        public Vector2 Divide(float all) => vector.Divide(New(all));

        // Both z values are 0, and they pass as equal only because Vector3X keeps its tolerance
        // above 0.
        public bool ApproximatelyEqualTo(Vector2 _comparison) => Flat(vector).ApproximatelyEqualTo(Flat(_comparison));
    }
}
