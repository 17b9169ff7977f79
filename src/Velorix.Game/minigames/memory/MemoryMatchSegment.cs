namespace Velorix.Game;

/// <summary>One stretch of the stunt track: a run-up, a jump along its spline, and coins. Segments butt end to end.</summary>
public sealed class MemoryMatchSegment : Component
{
    /// <summary>How far apart segments stand, and how far past its start the rider leaves one.</summary>
    public const float SegmentLength = 40;

    /// <summary>How far past its start the rider must be before the segment may be taken away.</summary>
    public const float RecycleLength = 45;

    /// <summary>How far past its start the rider begins to slow for the jump's sequence.</summary>
    public const float TrickSlowdownDistance = 20;

    // The rider follows the spline only this far inside its end points, and rides the flat outside.
    private const float SplineMargin = 0.5f;

    public required Spline jumpSpline;
    public required Node[] coins;

    public Node thisTransform = null!;

    public bool ReadyToRecycle { get; private set; }

    private float Start => thisTransform.LocalPosition.Z;

    /// <summary>Readies a segment that has just been placed.</summary>
    public void Initialise()
    {
        thisTransform = Node;
        ReadyToRecycle = false;
        foreach (var coin in coins)
            coin.Active = true;

        // Reading the length rebuilds the spline where the segment now stands.
        _ = jumpSpline.Length;
    }

    /// <summary>Whether the rider is on this segment; marks it for recycling once the rider is well past.</summary>
    public bool IsPlayerOnThisSegment(Vector3 playerPosition)
    {
        if (playerPosition.Z > Start + SegmentLength)
        {
            if (playerPosition.Z > Start + RecycleLength)
                ReadyToRecycle = true;
            return false;
        }

        return playerPosition.Z >= Start;
    }

    public bool ShouldStartTrickSlowdown(Vector3 playerPosition) => playerPosition.Z > Start + TrickSlowdownDistance;

    /// <summary>Lifts and pitches the rider along the jump, and lays it flat on the ground before and after.</summary>
    public void ModifyPlayerPositionAndRotation(ref Vector3 playerPosition, ref Quaternion playerRotation)
    {
        var first = jumpSpline.First.Z;
        var last = jumpSpline.Last.Z;
        if (playerPosition.Z < first + SplineMargin || playerPosition.Z > last - SplineMargin)
        {
            playerPosition.Y = 0;
            playerRotation = Quaternion.Identity;
            return;
        }

        var sample = jumpSpline.Project(playerPosition);
        playerPosition.Y = sample.Position.Y;
        playerRotation = Quaternion.Facing(sample.Forward);
    }
}
