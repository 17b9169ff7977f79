namespace Velorix.Game;

/// <summary>Keeps a flat model turned to the main camera.</summary>
public sealed class BillboardPlane : Component
{
    private const float QuarterTurn = 90;

    /// <summary>Whether the model lies flat and must be stood up; otherwise it is rolled onto its side.</summary>
    public bool rotated = true;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Node.LookAt(camera.Node.Position);
        Node.Turn((rotated ? Vector3.Right : Vector3.Forward) * QuarterTurn);
    }
}
