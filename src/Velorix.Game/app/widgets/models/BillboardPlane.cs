namespace Velorix.Game;

/// <summary>Keeps a flat model turned to the main camera.</summary>
public sealed class BillboardPlane : Component
{
    private static readonly Quaternion StandUp = Quaternion.Euler(Vector3.Right * 90);
    private static readonly Quaternion RollOver = Quaternion.Euler(Vector3.Forward * 90);

    /// <summary>Whether the model lies flat and must be stood up; otherwise it is rolled onto its side.</summary>
    public bool rotated = true;

    private Renderer? look;

    protected override void OnEnabled() => look ??= Node.Get<Renderer>();

    // Unseen, it need not turn: it is turned again before it is drawn next.
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera || look is { WasInView: false })
            return;
        var facing = Quaternion.Facing(camera.Node.Position - Node.Position);
        Node.Rotation = Quaternion.Normalize(facing * (rotated ? StandUp : RollOver));
    }
}
