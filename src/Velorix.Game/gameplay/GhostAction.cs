namespace Velorix.Game;

/// <summary>What the rider did at a sample of its ghost. The numbers are those that ghosts are stored with.</summary>
public enum GhostAction
{
    None = -1,
    Jump = 0,
    Left = 1,
    Right = 2,
    Slide = 3,
    Stumble = 4,
}
