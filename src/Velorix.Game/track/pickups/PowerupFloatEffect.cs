namespace Velorix.Game;

/// <summary>Makes a pickup hover. It belongs on a child, since the pool moves the root.</summary>
public sealed class PowerupFloatEffect : Component
{
    /// <summary>Rises and falls a second.</summary>
    public float effectSpeed = 0.5f;

    /// <summary>How far the node strays above and below its place.</summary>
    public float offset = 0.2f;

    private Vector3 rest;
    private float phase;
    private Renderer? look;

    protected override void OnEnabled()
    {
        rest = Node.LocalPosition;
        look ??= Node.GetBelow<Renderer>();
    }

    // Unseen, it holds still: a track has dozens of pickups alive, many of them behind the camera.
    protected override void OnFrame()
    {
        if (look is { WasInView: false })
            return;
        phase = Maths.Wrap(phase + effectSpeed * Time.Delta, 1);
        Node.LocalPosition = rest + Vector3.Up * (offset * MathF.Sin(phase * MathF.Tau));
    }

    // Otherwise each trip through the pool would move the resting place.
    protected override void OnDisabled() => Node.LocalPosition = rest;
}
