namespace Velorix.Engine;

/// <summary>Moves a real camera to show the virtual camera of the highest priority, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private readonly ShotMixer mixer = new();

    public required Camera Output { get; init; }

    /// <summary>The virtual camera that is shown, or being blended to, by the priorities as they are now.</summary>
    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in VirtualCamera.Running)
            {
                if (!camera.IsChild && (best is null || Rank(camera).CompareTo(Rank(best)) > 0))
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>Only a blend between top-level cameras counts, not one inside a <see cref="CameraSwitch"/>.</summary>
    public bool IsBlending => mixer.IsBlending;

    private protected override void OnSettle()
    {
        foreach (var camera in VirtualCamera.Running)
        {
            if (!camera.IsChild)
                camera.Aim(Time.Delta, parent: null);
        }

        if (Live is not { } live)
            return;
        var shot = mixer.Mix(live, Time.Delta, cut: false);
        Output.Node.Position = shot.Position;
        Output.Node.Rotation = shot.Rotation;
        Output.FieldOfView = shot.FieldOfView;
    }

    private static (int, int) Rank(VirtualCamera camera) => (camera.Priority, camera.PrioritySetAt);
}
