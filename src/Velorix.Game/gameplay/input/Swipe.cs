namespace Velorix.Game;

/// <summary>A touch that may become a swipe, from the screen position where the finger landed.</summary>
public readonly record struct Swipe(Vector2 swipeStart)
{
    /// <summary>How far the finger must travel, in world units on the plane where touches are measured.</summary>
    public const float minSwipeDistance = 0.1f;

    /// <summary>Which way a swipe went.</summary>
    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }
}
