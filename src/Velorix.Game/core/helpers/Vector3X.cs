namespace Velorix.Game;

/// <summary>The vector rules of the game that go beyond the operators and the engine's extensions.</summary>
public static class Vector3X
{
    private const float RelativeTolerance = 1e-6f;
    private const float AbsoluteTolerance = 8 * float.Epsilon;

    /// <summary>From "x,y,z"; further numbers are ignored.</summary>
    /// <exception cref="FormatException">There are fewer than three numbers, or a piece is not a number.</exception>
    public static Vector3 Parse(string _rawData) => new(FloatExtensions.ParseComponents(_rawData, 3));

    /// <summary>A zero divisor gives 0 for its component.</summary>
    public static Vector3 Divide(this Vector3 _value, Vector3 _divisor) =>
        Vector3.ConditionalSelect(Vector3.IsZero(_divisor), Vector3.Zero, _value / _divisor);

    /// <summary>The point of a quadratic Bezier curve, at a time clamped to 0..1.</summary>
    public static Vector3 LerpBezier(Vector3 _startPosition, Vector3 _midPosition, Vector3 _endPosition, float _time) =>
        Vector3.Blend(Vector3.Blend(_startPosition, _midPosition, _time), Vector3.Blend(_midPosition, _endPosition, _time), _time);

    public static Vector3 NLerp(Vector3 _aValue, Vector3 _bValue, float _time) => Vector3.Blend(_aValue, _bValue, _time).Normalized;

    /// <summary>Turns one direction toward another; the time is not clamped.</summary>
    public static Vector3 Slerp(Vector3 _aValue, Vector3 _bValue, float _time)
    {
        var cosine = Math.Clamp(Vector3.Dot(_aValue, _bValue), -1, 1);
        var angle = MathF.Acos(cosine) * _time;
        return _aValue * MathF.Cos(angle) + (_bValue - _aValue * cosine).Normalized * MathF.Sin(angle);
    }

    /// <summary>A negative step moves away from the target.</summary>
    public static Vector3 MoveTowards(Vector3 _current, Vector3 _target, float _maxDistanceDelta) =>
        Vector3.Approach(_current, _target, _maxDistanceDelta);

    public static bool ApproximatelyEqualTo(this Vector3 _thisVector, Vector3 _comparison)
    {
        var larger = Vector3.Max(Vector3.Abs(_thisVector), Vector3.Abs(_comparison));
        var tolerance = Vector3.Max(larger * RelativeTolerance, new Vector3(AbsoluteTolerance));
        return Vector3.LessThanAll(Vector3.Abs(_thisVector - _comparison), tolerance);
    }
}
