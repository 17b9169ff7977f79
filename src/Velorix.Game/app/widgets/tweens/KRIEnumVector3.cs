namespace Velorix.Game;

/// <summary>One node of a tween that moves several together.</summary>
public sealed class KRIEnumVector3(Node _obj, Vector3 _endPosition)
{
    public readonly Node obj = _obj;
    public readonly Vector3 endPosition = _endPosition;
    public Vector3 startPosition;
}
