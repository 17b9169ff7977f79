namespace Velorix.Engine;

/// <summary>A virtual camera that shows the child whose node is named like its machine's state, or else the first.</summary>
/// <remarks>The children follow and look at what the switch does, unless they have targets of their own.</remarks>
public sealed class CameraSwitch : VirtualCamera
{
    private readonly ShotMixer mixer = new();

    public required StateMachine Machine { get; init; }

    public required VirtualCamera[] Cameras { get; init; }

    internal override void Aim(float elapsed, VirtualCamera? parent)
    {
        var chosen = Cameras[0];
        foreach (var camera in Cameras)
        {
            camera.Aim(elapsed, this);
            if (camera.Node.Name == Machine.State)
                chosen = camera;
        }

        Shot = mixer.Mix(chosen, elapsed, cut: chosen.Snaps);
    }

    protected override void OnCreated()
    {
        foreach (var camera in Cameras)
            camera.IsChild = true;
    }
}
