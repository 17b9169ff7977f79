/*
 * Works out the time left from the advert's SecondsShown at every frame, so it keeps no clock of
 * its own.
 */
namespace Velorix.Device;

/// <summary>Counts a rewarded advert's seconds down on a ring.</summary>
internal sealed class RewardCountdown : Component
{
    public required FullscreenAdvertStandIn Advert { get; init; }

    public required GaugePiece Ring { get; init; }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var left = FullscreenAdvertStandIn.RewardSeconds - Advert.SecondsShown;
        Ring.Fill.FillAmount = left / FullscreenAdvertStandIn.RewardSeconds;
        // Rounded up: 0.3 seconds left still reads 1, and 0 appears only when the time is over.
        Ring.Label.SetNumber((int)MathF.Ceiling(left), "N0");
    }
}
