using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>The stunt game's crash: thrown from the bike high over the jump, a tumble, and a sprawl on the track.</summary>
internal static class MemoryMatchMotions
{
    private const float Lying = -0.32f;

    public static Motion Death => new(MemoryMatchPlayerController.DeathClip,
        (0, Flung with { RiderShift = new(0, 0.2f, 0), RiderTurn = new(-20, 0, 0), Eyes = 0.3f }),
        (0.3f, Flung with { RiderShift = new(0.1f, 0.7f, 0.3f), RiderTurn = new(-160, 10, 10), Mouth = 2 }),
        (0.6f, Flung with { RiderShift = new(0.15f, 0.3f, 0.5f), RiderTurn = new(-330, 20, 0), Mouth = 2 }),
        (0.85f, Sprawled with { RiderShift = new(0.2f, Lying, 0.6f), RiderTurn = new(-444, 20, 0) }),
        (1, Sprawled with { RiderShift = new(0.2f, Lying + 0.1f, 0.65f), RiderTurn = new(-440, 20, 0), Feet = Limb.At(0.16f, 0.26f, 0.48f) }),
        (1.4f, Sprawled with { RiderShift = new(0.2f, Lying, 0.7f), RiderTurn = new(-444, 20, 0) }))
    {
        Ending = ClipEnding.Hold,
        WheelSpeed = 2,
    };
}
