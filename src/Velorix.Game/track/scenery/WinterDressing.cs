namespace Velorix.Game;

/// <summary>Shows its node's mesh only while snow lies.</summary>
public sealed class WinterDressing : Component
{
    protected override void OnEnabled() => Dress();

    // The menus' street is already standing when the snow is switched.
    protected override void OnFrame() => Dress();

    private void Dress() => Node.Require<MeshRenderer>().Enabled = SnowMaterialEnabler.Instance is { SnowActive: true };
}
