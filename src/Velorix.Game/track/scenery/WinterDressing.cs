namespace Velorix.Game;

/// <summary>Shows its node's mesh only while snow lies.</summary>
public sealed class WinterDressing : Component
{
    private Action? dress;

    // The menus' street is already standing when the snow is switched, so each dressing hears of every change.
    protected override void OnEnabled()
    {
        SnowMaterialEnabler.Changed += dress ??= Dress;
        Dress();
    }

    protected override void OnDisabled() => SnowMaterialEnabler.Changed -= dress;

    private void Dress() => Node.Require<MeshRenderer>().Enabled = SnowMaterialEnabler.Instance is { SnowActive: true };
}
