namespace Velorix.Game;

/// <summary>The rules of <see cref="Vector3X"/> that the interface needs in two dimensions.</summary>
public static class Vector2X
{
    public static Vector2 LerpBezier(Vector2 _startPosition, Vector2 _midPosition, Vector2 _endPosition, float _time) =>
        Vector3X.LerpBezier(new Vector3(_startPosition, 0), new Vector3(_midPosition, 0), new Vector3(_endPosition, 0), _time).XY;

    public static Vector2 MoveTowards(Vector2 _current, Vector2 _target, float _maxDistanceDelta) =>
        Vector3X.MoveTowards(new Vector3(_current, 0), new Vector3(_target, 0), _maxDistanceDelta).XY;
}
