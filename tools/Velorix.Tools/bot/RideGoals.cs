namespace Velorix.Tools;

/// <summary>What the bot wants besides staying alive. Each is a reward, against a cost of 1 for every swipe.</summary>
public sealed record RideGoals
{
    /// <summary>Gets through with as few swipes as it can.</summary>
    public static RideGoals Survive { get; } = new();

    /// <summary>Rides as a keen player would.</summary>
    public static RideGoals Collect { get; } = new() { Coin = 0.6f, Pickup = 12, Rocket = 12, SecondOnRails = 2 };

    public float Coin { get; init; }

    /// <summary>For any power-up, letter or token but the rocket.</summary>
    public float Pickup { get; init; }

    /// <summary>The rocket replaces the track ahead, so a ride that is meant to see that track should shun it.</summary>
    public float Rocket { get; init; } = -20;

    public float SecondOnRails { get; init; }

    public float SecondInAir { get; init; }

    public float LaneChange { get; init; }

    public float JumpOver { get; init; }

    public float SlideUnder { get; init; }

    /// <summary>For a green boost pad; a red one costs as much.</summary>
    public float SecondOnPads { get; init; }
}
