namespace Velorix.Content;

/// <summary>The light of the downhill scene: a flat world with a long view down the valley.</summary>
internal sealed class DownhillLook : Component
{
    private const float FogStart = 90;
    private const float FogEnd = 220;

    protected override void OnCreated()
    {
        Sky.ApplyDaylight();
        Atmosphere.Bend = Vector2.Zero;
        Atmosphere.FogStart = FogStart;
        Atmosphere.FogEnd = FogEnd;
    }
}
