using static Velorix.Game.Swipe;

namespace Velorix.Game;

/// <summary>The scene's touch reader. It raises the same swipes, taps and double taps for the finger and for the keys.</summary>
public class InputManager : Component
{
    /// <summary>For a reader that has its swipes polled. This one queues none: it raises <see cref="TouchSwipe"/>.</summary>
    protected readonly Queue<SwipeDirection> m_SwipeQueue = [];

    private readonly SwipeController swipeController = new();

    public delegate void TouchBeginEventHandler(InputManager _sender, Touch _touch);

    public delegate void TouchMovedEventHandler(InputManager _sender, Touch _touch);

    public delegate void TouchEndedEventHandler(InputManager _sender, Touch _touch);

    public delegate void TouchSwipeEventHandler(InputManager _sender, SwipeDirection _swipeDir);

    public delegate void TouchTapEventHandler(InputManager _sender, Touch _touch);

    public delegate void TouchDoubleTapEventHandler(InputManager _sender, Touch _touch);

    public event TouchBeginEventHandler? TouchBegin;

    public event TouchMovedEventHandler? TouchMoved;

    public event TouchEndedEventHandler? TouchEnded;

    public event TouchSwipeEventHandler? TouchSwipe;

    public event TouchTapEventHandler? TouchTap;

    /// <summary>Raised just after the <see cref="TouchTap"/> of the same touch.</summary>
    public event TouchDoubleTapEventHandler? TouchDoubleTap;

    public static InputManager Instance { get; private set; } = null!;

    public bool CanUseInputManager { get; set; } = true;

    /// <summary>The direction that was last taken from the queue.</summary>
    public SwipeDirection mostRecentSwipe { get; private set; } = SwipeDirection.None;

    public int SwipeDataAvailable() => m_SwipeQueue.Count;

    public SwipeDirection GetSwipeData() => m_SwipeQueue.TryDequeue(out var next) ? mostRecentSwipe = next : SwipeDirection.None;

    public void ClearSwipeData() => m_SwipeQueue.Clear();

    protected virtual void OnTouchBegin(Touch _touch) => TouchBegin?.Invoke(this, _touch);

    protected virtual void OnTouchMoved(Touch _touch) => TouchMoved?.Invoke(this, _touch);

    protected virtual void OnTouchEnded(Touch _touch) => TouchEnded?.Invoke(this, _touch);

    protected virtual void OnTouchSwipe(SwipeDirection _swipe) => TouchSwipe?.Invoke(this, _swipe);

    protected internal virtual void OnTouchTap(Touch _touch) => TouchTap?.Invoke(this, _touch);

    protected internal virtual void OnTouchDoubleTap(Touch _touch) => TouchDoubleTap?.Invoke(this, _touch);

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (!CanUseInputManager)
            return;

        Report(swipeController.HandleControls(this));
        Report(swipeController.HandleKeys(this));
    }

    private void Report(SwipeDirection swipeData)
    {
        if (swipeData != SwipeDirection.None)
            OnTouchSwipe(swipeData);
    }
}
