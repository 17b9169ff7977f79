namespace Velorix.Game;

/// <summary>Keeps a costly node off on a low-end device.</summary>
public sealed class TurnOffObjectOnPotatos : Component
{
    public Node? component;

    protected override void OnEnabled()
    {
        if (component.Exists())
            component.Active = !GameData.IsDeviceAPotato;
    }
}
