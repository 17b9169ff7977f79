namespace Velorix.Game;

/// <summary>Keeps one camera's field of view equal to another's.</summary>
public sealed class CameraFOVCopier : Component
{
    public required Camera cameraToAdjust;
    public required Camera cameraToCopy;

    protected override void OnLateFrame() => cameraToAdjust.FieldOfView = cameraToCopy.FieldOfView;
}
