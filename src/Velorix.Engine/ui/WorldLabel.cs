namespace Velorix.Engine;

/// <summary>
/// Holds its node, on an overlay canvas, over a point of the world as the screen's camera sees it; behind the camera
/// it shrinks to nothing.
/// </summary>
public sealed class WorldLabel : Component
{
    /// <summary>What the label marks; without it, <see cref="WorldPoint"/>.</summary>
    public Node? Target { get; set; }

    public Vector3 WorldPoint { get; set; }

    /// <summary>Added to the marked point, in world axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Added on the screen once the point is placed, in canvas units: keeps neighbouring labels apart.</summary>
    public Vector2 ScreenOffset { get; set; }

    private protected override void OnSettle()
    {
        if (Camera.OnScreen is not { } camera)
            return;
        var point = (Target is { IsDestroyed: false } target ? target.Position : WorldPoint) + Offset;
        var onScreen = camera.WorldToScreen(point);
        var ahead = onScreen.Z > camera.Near;
        Node.LocalScale = ahead ? Vector3.One : Vector3.Zero;
        if (ahead)
            Node.Position = new Vector3(onScreen.X + ScreenOffset.X, onScreen.Y + ScreenOffset.Y, 0);
    }
}
