namespace Velorix.Content;

/// <summary>The light of the hill jump: a flat world in daylight, with the slopes and the run-out seen from afar.</summary>
internal sealed class HillJumpLook : Component
{
    private const float FogStart = 110;
    private const float FogEnd = 260;

    protected override void OnCreated()
    {
        Sky.ApplyDaylight();
        Atmosphere.Bend = Vector2.Zero;
        Atmosphere.FogStart = FogStart;
        Atmosphere.FogEnd = FogEnd;
    }
}
