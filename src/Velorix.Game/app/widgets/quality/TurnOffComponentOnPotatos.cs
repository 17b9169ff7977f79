namespace Velorix.Game;

/// <summary>Keeps a costly component off on a low-end device.</summary>
public sealed class TurnOffComponentOnPotatos : Component
{
    public Component? component;

    protected override void OnEnabled()
    {
        if (component.Exists())
            component.Enabled = !GameData.IsDeviceAPotato;
    }
}
