namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>The power-up that a video buys for the start of a level.</summary>
    public enum AssociatedBooster
    {
        DoubleJump,
        Shield,
        Magnet,
        ScoreDoubler,
    }
}
