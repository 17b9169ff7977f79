using static Velorix.Game.Swipe;

namespace Velorix.Game;

/// <summary>Tells swipes from taps. A swipe counts as soon as the finger has gone far enough, before it lifts.</summary>
public sealed class SwipeController
{
    private const float doubleTapTime = 0.3f;

    /// <summary>How far ahead of the camera a touch is measured.</summary>
    private const float TouchDepth = 2;

    private Swipe? currentSwipe;
    private float tapTime = float.NegativeInfinity;

    /// <summary>The finger's swipe in this frame. Taps are raised on the input manager.</summary>
    public SwipeDirection HandleControls(InputManager _inputManager)
    {
        if (Camera.Main is not { Enabled: true } mainCam || Input.Touch is not { } touch)
            return SwipeDirection.None;

        if (touch.Phase == TouchPhase.Began)
            currentSwipe = new Swipe(touch.Position);
        if (currentSwipe is not { } swipe || touch.Phase is TouchPhase.Began or TouchPhase.Stationary)
            return SwipeDirection.None;

        var swipeDistance = Vector3.Distance(
            mainCam.ScreenToWorld(swipe.swipeStart, TouchDepth), mainCam.ScreenToWorld(touch.Position, TouchDepth));
        if (swipeDistance >= minSwipeDistance)
        {
            currentSwipe = null;
            return DirectionOf(touch.Position - swipe.swipeStart);
        }

        if (touch.Phase == TouchPhase.Ended)
            Tap(_inputManager, touch);
        return SwipeDirection.None;
    }

    /// <summary>The swipe made with a key in this frame. The double-tap key raises one tap and its double tap.</summary>
    public SwipeDirection HandleKeys(InputManager _inputManager)
    {
        if (Input.Gesture == Gesture.DoubleTap)
        {
            var touch = new Touch(TouchPhase.Ended, Screen.Size / 2, Vector2.Zero);
            _inputManager.OnTouchTap(touch);
            _inputManager.OnTouchDoubleTap(touch);
        }

        return Input.Gesture switch
        {
            Gesture.SwipeUp => SwipeDirection.Up,
            Gesture.SwipeDown => SwipeDirection.Down,
            Gesture.SwipeLeft => SwipeDirection.Left,
            Gesture.SwipeRight => SwipeDirection.Right,
            _ => SwipeDirection.None,
        };
    }

    private static SwipeDirection DirectionOf(Vector2 swipeVector)
    {
        if (MathF.Abs(swipeVector.X) > MathF.Abs(swipeVector.Y))
            return swipeVector.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return swipeVector.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }

    private void Tap(InputManager inputManager, Touch touch)
    {
        inputManager.OnTouchTap(touch);
        if (Time.Now < tapTime + doubleTapTime)
            inputManager.OnTouchDoubleTap(touch);
        tapTime = Time.Now;
    }
}
