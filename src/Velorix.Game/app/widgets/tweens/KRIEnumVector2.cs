namespace Velorix.Game;

/// <summary>One rectangle of a tween that moves several together.</summary>
public sealed class KRIEnumVector2(RectNode _rect, Vector2 _endPosition)
{
    public readonly RectNode rect = _rect;
    public readonly Vector2 endPosition = _endPosition;
    public Vector2 startPosition;
}
