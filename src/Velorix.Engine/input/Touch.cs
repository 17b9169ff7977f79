namespace Velorix.Engine;

/// <summary>The finger in this frame, in screen units.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
