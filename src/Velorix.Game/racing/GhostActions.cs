namespace Velorix.Game;

/// <summary>What a rider did at a sample of its ghost. The numbers are those that ghosts are stored with.</summary>
/// <remarks>A plain sample, taken only to follow the rider, stores <see cref="RacingGhostManager.PlainSnapshot"/>.</remarks>
public enum GhostActions
{
    Jump = 0,
    MoveLeft = 1,
    MoveRight = 2,
    Slide = 3,
    Stumble = 4,
    ActivateNitro = 5,
}
