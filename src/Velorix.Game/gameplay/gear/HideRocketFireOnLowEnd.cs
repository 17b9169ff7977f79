namespace Velorix.Game;

/// <summary>On a rocket model: does without its fire on a low-end device.</summary>
public sealed class HideRocketFireOnLowEnd : Component
{
    public required Node[] fireParticles;

    protected override void OnEnabled()
    {
        if (!GameData.IsDeviceAPotato)
            return;

        foreach (var fire in fireParticles)
            fire.Active = false;
    }
}
