namespace Velorix.Game;

/// <summary>The scene's touch reader. It raises the same swipes, taps and double taps for the finger and for the keys.</summary>
public sealed class InputManager : Component
{
    private readonly SwipeController swipeController = new();

    public delegate void TouchSwipeEventHandler(InputManager _sender, Swipe.SwipeDirection _swipeDir);

    public delegate void TouchTapEventHandler(InputManager _sender, Touch _touch);

    public event TouchSwipeEventHandler? TouchSwipe;

    public event TouchTapEventHandler? TouchTap;

    /// <summary>Raised just after the <see cref="TouchTap"/> of the same touch.</summary>
    public event TouchTapEventHandler? TouchDoubleTap;

    public static InputManager Instance { get; private set; } = null!;

    public bool CanUseInputManager { get; set; } = true;

    internal void OnTouchTap(Touch _touch) => TouchTap?.Invoke(this, _touch);

    internal void OnTouchDoubleTap(Touch _touch) => TouchDoubleTap?.Invoke(this, _touch);

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (!CanUseInputManager)
            return;

        OnTouchSwipe(swipeController.HandleControls(this));
        OnTouchSwipe(swipeController.HandleKeys(this));
    }

    private void OnTouchSwipe(Swipe.SwipeDirection _swipe)
    {
        if (_swipe != Swipe.SwipeDirection.None)
            TouchSwipe?.Invoke(this, _swipe);
    }
}
