/*
 * Runs the swipe sequence of one stunt jump. ShowJumpingUI draws random arrows and starts two
 * routines: a slide that brings the next arrow to the centre, and a timeout. Swiped checks the
 * player's answer; a right one starts the next slide, while a wrong one, a timeout or the end of
 * the list goes through EndJump. The flag animating is shared by all of them: while it is set,
 * swipes are ignored and the clock stands still.
 */
using static Velorix.Game.Swipe;

namespace Velorix.Game;

// The strip of arrows that a stunt jump asks for, one at a time.
public sealed partial class StuntPanel
{
    private const float SecondsPerSwipe = 2;
    private const float SlideTime = 0.2f;
    private const float GlowTime = 0.5f;
    private const float HideDelay = 0.5f;

    /// <summary>A shorter sequence never zooms the camera all the way.</summary>
    private const int SwipesForFullZoom = 3;

    public readonly List<StuntItem> stuntList = [];

    public required Node jumpingUiHolder;
    public required Node centreItemCross;
    public required Image centreItemHolder;

    /// <summary>Never shows an arrow: it only marks where the left one slides to.</summary>
    public required SwipeItem offLeftItem;

    public required SwipeItem leftItem;
    public required SwipeItem centreItem;
    public required SwipeItem rightItem;
    public required SwipeItem offRightItem;

    private Routine? swipeTimer;
    private bool animating;
    /// <summary>
    /// Runs from -1, before the first arrow has slid in, up to stuntList.Count, when all are
    /// answered.
    /// </summary>
    private int swipeIndex;
    private float timeUntilTimeout = SecondsPerSwipe;

    /// <summary>The arrow that waits in the centre for its swipe, if one does.</summary>
    public StuntItem? AwaitedSwipe => !animating && panel.Active && jumpingUiHolder.Active ? ItemAt(swipeIndex) : null;

    /// <summary>
    /// Relies on the real directions being numbered from 0 without gaps, with None after them.
    /// </summary>
    public static SwipeDirection GetRandomSwipeDirection() => (SwipeDirection)Rng.Range(0, (int)SwipeDirection.None);

    public void ShowJumpingUI()
    {
        stuntList.Clear();
        // The bound is inclusive, so there is one arrow more than the multiplier: 1 arrow at 0, 3
        // arrows at 2.
        for (var i = 0; i <= GameData.stuntMultiplier; i++)
            stuntList.Add(new StuntItem(GetRandomSwipeDirection()));

        // The first arrow starts to the right of the centre.
        swipeIndex = -1;
        SetUpSlots();
        ResetCameraFov();
        centreItemCross.Active = false;
        jumpingUiHolder.Active = true;
        StartRoutine(IAnimateSwipeItems(_startDelay: false));
        swipeTimer?.Stop();
        swipeTimer = StartRoutine(ISwipeTimer());
    }

    public void HideJumpingUI(bool _instant)
    {
        if (_instant)
            jumpingUiHolder.Active = false;
        else
            StartRoutine(IHideJumpingUI());
    }

    /// <summary>
    /// A swipe that comes while no arrow waits is dropped without penalty. Otherwise the latest
    /// answer decides whether the rider stumbles on landing.
    /// </summary>
    public void Swiped(SwipeDirection _swipeDir)
    {
        if (AwaitedSwipe is not { } awaited)
            return;

        var isRight = _swipeDir == awaited.direction;
        GameData.stumbleOnLand = !isRight;
        StartRoutine(IAnimateCentreGlow(_green: isRight));
        if (isRight)
        {
            AcceptSwipe(awaited);
            return;
        }

        centreItemCross.Active = true;
        GameAudioController.PlayStuntSwipeFailure();
        EndJump(success: false);
    }

    /// <summary>
    /// Gives null for -1 and for an index past the end, which SetUp turns into an empty slot.
    /// </summary>
    private StuntItem? ItemAt(int index) => stuntList.ElementAtOrDefault(index);

    private void AcceptSwipe(StuntItem item)
    {
        item.attempted = true;
        centreItem.SetUp(item);
        // Two arrows give 1/3 and then 2/3; three reach 1; with four, each adds 1/4.
        cameraFovLerp = (swipeIndex + 1f) / Math.Max(stuntList.Count, SwipesForFullZoom);
        GameAudioController.PlayStuntSwipeSuccess();
        CameraManager.Instance.UpdateGameplayCam(_inPipe: false, _inTunnel: false, _slide: 0, _stuntJumping: true);
        // The delay leaves the tick in the centre for 0.2 seconds before the 0.2 second slide.
        StartRoutine(IAnimateSwipeItems(_startDelay: true));
    }

    private void EndJump(bool success)
    {
        // Stops the clock so that it cannot report a failure after the jump has already ended.
        swipeTimer?.Stop();
        GamePlayer.Instance.DeactivateStuntJump(success);
    }

    private void SetUpSlots()
    {
        leftItem.SetUp(ItemAt(swipeIndex - 1));
        centreItem.SetUp(ItemAt(swipeIndex));
        rightItem.SetUp(ItemAt(swipeIndex + 1));
        offRightItem.SetUp(ItemAt(swipeIndex + 2));
    }

    // Each slot moves onto its neighbour and then jumps back with the next arrow, which looks like one shift.
    private IEnumerator IAnimateSwipeItems(bool _startDelay)
    {
        animating = true;
        if (_startDelay)
            yield return Wait.RealSeconds(SlideTime);
        yield return Tween.Over(SlideTime, realTime: true, apply: t =>
        {
            leftItem.AnimateItem(t, offLeftItem);
            centreItem.AnimateItem(t, leftItem);
            rightItem.AnimateItem(t, centreItem);
            offRightItem.AnimateItem(t, rightItem);
        });

        // Every arrow gets the full two seconds, counted from when it reaches the centre.
        timeUntilTimeout = SecondsPerSwipe;
        animating = false;
        // After the last arrow the slots are not set up again; the index has reached the count and
        // the jump has succeeded.
        if (++swipeIndex < stuntList.Count)
            SetUpSlots();
        else
            EndJump(success: true);
    }

    private IEnumerator ISwipeTimer()
    {
        timeUntilTimeout = SecondsPerSwipe;
        // A slide keeps the loop alive even at zero, because its end refills the time.
        while (animating || timeUntilTimeout > 0)
        {
            yield return Wait.Frame;
            if (!animating)
                timeUntilTimeout -= Time.RealDelta;
        }

        EndJump(success: false);
    }

    private IEnumerator IAnimateCentreGlow(bool _green)
    {
        var glow = _green ? ColorX.green : ColorX.red;
        return Tween.Over(GlowTime, t => centreItemHolder.Color = Color.Blend(glow, ColorX.white, t), realTime: true);
    }

    private IEnumerator IHideJumpingUI()
    {
        // Blocks swipes and holds the clock while the strip lingers on screen.
        animating = true;
        yield return Wait.RealSeconds(HideDelay);
        jumpingUiHolder.Active = false;
        animating = false;
    }
}
