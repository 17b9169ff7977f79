namespace Velorix.Content;

public static partial class Kit
{
    private const float FlightScatter = 0.12f;
    private const float FlightTime = 0.5f;

    /// <summary>A flight of icons that can be played repeatedly. Keep it outside any list, whose mask would cut it.</summary>
    public static UIBurstParticles Flight(Sprite? icon, IHasRect? from = null) => Layer().Named("Flight").Add(new UIBurstParticles
    {
        whenToPlay = UIBurstParticles.EnablerType.ViaScript,
        destroyThisOnClear = false,
        particleSprite = icon,
        particleSize = new Vector2(Theme.Icon),
        startPoint = from?.RectNode,
        burstMaxRadius = FlightScatter,
        timeToTravel = FlightTime,
    });
}
