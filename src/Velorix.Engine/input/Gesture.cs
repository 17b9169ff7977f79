namespace Velorix.Engine;

/// <summary>A touch gesture made with a key. It never touches the canvas.</summary>
public enum Gesture
{
    None,
    SwipeUp,
    SwipeDown,
    SwipeLeft,
    SwipeRight,
    DoubleTap,
}
