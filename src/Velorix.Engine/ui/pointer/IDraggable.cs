namespace Velorix.Engine;

/// <summary>A component that follows a drag which began on its node or below it. Points are on the screen.</summary>
public interface IDraggable
{
    /// <summary>Offers a drag that has gone <paramref name="travel"/> so far. Refused, it is offered further up.</summary>
    bool TryBeginDrag(Vector2 point, Vector2 travel);

    void Drag(Vector2 point);

    void EndDrag();
}
