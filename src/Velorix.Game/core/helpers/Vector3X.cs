/*
 * Supplies named constants, parsing, interpolation and chainable arithmetic for Vector3, and does
 * the work behind much of Vector2X. LerpBezier hands its three points to KRUtility.Bezier, while
 * NLerp and Slerp finish through Normalize. The extension methods return new values, and their
 * overloads for one number or separate components first build a vector with New. Nothing here
 * keeps changing state, so calls may come in any order.
 */
namespace Velorix.Game;

/// <summary>Named vectors and component-wise arithmetic.</summary>
public static class Vector3X
{
    /// <summary>
    /// Scales with the larger component of a pair: around 1000 the permitted gap is about 0.001.
    /// </summary>
    private const float RelativeTolerance = 1e-6f;
    /// <summary>
    /// float.Epsilon is the smallest positive float, about 1.4e-45, so this floor matters only
    /// right beside zero.
    /// </summary>
    private const float AbsoluteTolerance = 8 * float.Epsilon;

    public static readonly Vector3 zero = Vector3.Zero;
    public static readonly Vector3 one = Vector3.One;
    public static readonly Vector3 up = Vector3.Up;
    public static readonly Vector3 down = Vector3.Down;
    public static readonly Vector3 left = Vector3.Left;
    public static readonly Vector3 right = Vector3.Right;
    public static readonly Vector3 forward = Vector3.Forward;
    public static readonly Vector3 back = Vector3.Back;
    public static readonly Vector3 positiveInfinity = Vector3.PositiveInfinity;
    public static readonly Vector3 negativeInfinity = Vector3.NegativeInfinity;

    public static Vector3 New(float x, float y, float z) => new(x, y, z);

    public static Vector3 New(float _allValues) => new(_allValues);

    /// <summary>From "x,y,z"; further numbers are ignored.</summary>
    /// <exception cref="FormatException">There are fewer than three numbers, or a piece is not a number.</exception>
    public static Vector3 Parse(string _rawData) => new(FloatExtensions.ParseComponents(_rawData, 3));

    /// <summary>The time is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 _aValue, Vector3 _bValue, float _time) => Vector3.Blend(_aValue, _bValue, _time);

    /// <summary>
    /// The names cross over: Vector3.Lerp leaves the time unclamped, and Vector3.Blend is the
    /// clamped one.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 _aValue, Vector3 _bValue, float _time) => Vector3.Lerp(_aValue, _bValue, _time);

    /// <summary>The point of a quadratic Bezier curve, at a time clamped to 0..1.</summary>
    public static Vector3 LerpBezier(Vector3 _startPosition, Vector3 _midPosition, Vector3 _endPosition, float _time) =>
        KRUtility.Bezier([_startPosition, _midPosition, _endPosition], _time);

    /// <summary>
    /// Blends along a straight line and then restores length 1, so the turn is uneven. From (1, 0,
    /// 0) to (0, 1, 0), a time of 0.25 turns about 18.4 degrees where Slerp turns 22.5.
    /// </summary>
    public static Vector3 NLerp(Vector3 _aValue, Vector3 _bValue, float _time) => Normalize(Lerp(_aValue, _bValue, _time));

    /// <summary>Turns one direction toward another; the time is not clamped.</summary>
    public static Vector3 Slerp(Vector3 _aValue, Vector3 _bValue, float _time)
    {
        // Rounding can push the dot product of two unit vectors just past 1, where Acos would give
        // NaN. Both inputs must have length 1 for this to be the cosine of their angle.
        var cosine = Math.Clamp(Vector3.Dot(_aValue, _bValue), -1, 1);
        var angle = MathF.Acos(cosine) * _time;
        // Taking the start's share out of the target leaves the part at right angles to the start.
        // For perpendicular inputs and a time of 0.5 the angle is 45 degrees, which gives about
        // 0.707 of each. For equal directions nothing is left, Normalize gives zero and the start
        // comes back.
        return _aValue * MathF.Cos(angle) + Normalize(_bValue - _aValue * cosine) * MathF.Sin(angle);
    }

    /// <summary>A negative step moves away from the target.</summary>
    public static Vector3 MoveTowards(Vector3 _current, Vector3 _target, float _maxDistanceDelta) =>
        Vector3.Approach(_current, _target, _maxDistanceDelta);

    /// <summary>A vector too short to have a direction gives zero.</summary>
    public static Vector3 Normalize(Vector3 _value) => _value.Normalized;

    /// <summary>
    /// The receiver is a copy, so the caller's vector stays as it was and an unassigned result is
    /// lost.
    /// </summary>
    extension(Vector3 vector)
    {
        public Vector3 SetX(float x) => vector with { X = x };

        public Vector3 SetY(float y) => vector with { Y = y };

        public Vector3 SetZ(float z) => vector with { Z = z };

        public Vector3 SetXY(float x, float y) => vector with { X = x, Y = y };

        public Vector3 SetXZ(float x, float z) => vector with { X = x, Z = z };

        public Vector3 SetYZ(float y, float z) => vector with { Y = y, Z = z };

        public Vector3 AddX(float x) => vector.Add(x, 0, 0);

        public Vector3 AddY(float y) => vector.Add(0, y, 0);

        public Vector3 AddZ(float z) => vector.Add(0, 0, z);

        public Vector3 AddXY(float x, float y) => vector.Add(x, y, 0);

        public Vector3 AddXZ(float x, float z) => vector.Add(x, 0, z);

        public Vector3 AddYZ(float y, float z) => vector.Add(0, y, z);

        public Vector3 Add(Vector3 other) => vector + other;

        public Vector3 Add(float all) => vector + New(all);

        public Vector3 Add(float x, float y, float z) => vector + New(x, y, z);

        public Vector3 Subtract(Vector3 other) => vector - other;

        public Vector3 Subtract(float all) => vector - New(all);

        public Vector3 Subtract(float x, float y, float z) => vector - New(x, y, z);

        public Vector3 Multiply(Vector3 other) => vector * other;

        public Vector3 Multiply(float all) => vector * all;

        public Vector3 Multiply(float x, float y, float z) => vector * New(x, y, z);

        /// <summary>A zero divisor gives 0 for its component.</summary>
        public Vector3 Divide(Vector3 divisor) => Vector3.ConditionalSelect(Vector3.IsZero(divisor), zero, vector / divisor);

        // Goes through the component version, so dividing by 0 gives the zero vector, not
        // infinities or NaN.
        public Vector3 Divide(float all) => vector.Divide(New(all));

        public bool ApproximatelyEqualTo(Vector3 _comparison)
        {
            var larger = Vector3.Max(Vector3.Abs(vector), Vector3.Abs(_comparison));
            // Each component gets its own tolerance. Two zeros differ by 0, which is below the
            // floor but would not be below a tolerance of 0.
            var tolerance = Vector3.Max(larger * RelativeTolerance, New(AbsoluteTolerance));
            return Vector3.LessThanAll(Vector3.Abs(vector - _comparison), tolerance);
        }
    }
}
