namespace Velorix.Game;

/// <summary>An input that came too early and is kept for a moment, with the game time at which it arrived.</summary>
public readonly record struct QueueableAction(QueueableAction.QueueableActionType Type, float TimeOfArrival)
{
    /// <summary>The inputs that can be kept.</summary>
    public enum QueueableActionType
    {
        JUMP,
    }
}
