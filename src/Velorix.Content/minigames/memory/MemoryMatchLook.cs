namespace Velorix.Content;

/// <summary>The light of the stunt scene: a flat, sunny arena whose far fields melt into the haze.</summary>
internal sealed class MemoryMatchLook : Component
{
    private const float FogStart = 70;
    private const float FogEnd = 170;

    protected override void OnCreated()
    {
        Sky.ApplyDaylight();
        Atmosphere.Bend = Vector2.Zero;
        Atmosphere.FogStart = FogStart;
        Atmosphere.FogEnd = FogEnd;
    }
}
