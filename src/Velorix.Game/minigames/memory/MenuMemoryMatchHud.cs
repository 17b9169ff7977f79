namespace Velorix.Game;

/// <summary>
/// The stunt display and the rules of the sequence: at each jump it plays the moves back one arrow at a time, then has
/// the player swipe them all in order, with only the newest shown and the rest behind question marks.
/// </summary>
public sealed partial class MenuMemoryMatchHud : MiniGamePanel
{
    private const int BurstCoins = 10;
    private const float GrowTime = 0.3f;
    private const float LargestArrow = 3;
    private const float ArrowAlphaGain = 1.25f;
    private const float ArrowHold = 0.5f;
    private const float FadeRate = 2;
    private const float SlideDelay = 0.2f;
    private const float SlideTime = 0.2f;
    private const float GlowRate = 2;
    private const float CrashDelay = 0.5f;
    private const float EndDelay = 3;
    private const float RiseRate = 2;
    private const float RiseFrom = -150;
    private const float RiseSpan = 300;
    private const float RiseShowsScoreAt = 0.5f;

    // Before the playback has ended no slot of the strip is in use.
    private const int PlaybackIndex = -2;

    public static readonly Color upArrowColour = new(0, 1, 1, 1);
    public static readonly Color downArrowColour = new(1, 1, 0, 1);
    public static readonly Color leftArrowColour = new(0, 0, 1, 1);
    public static readonly Color rightArrowColour = new(0, 1, 0, 1);

    private static readonly Color Correct = new(0, 1, 0, 1);
    private static readonly Color Wrong = new(1, 0, 0, 1);

    public required Node instructionHolder;
    public required Node jumpingUiHolder;
    public required Node centreItemCross;
    public required Image centreItemHolder;
    public required Image instructionArrow;
    public required Sprite arrowSprite;
    public required Sprite questionMarkSprite;
    public required RectNode multiplierIncreaseArrow;
    public required Node multiplierAnims;
    public required Label multiplierText;
    public required Label coinsText;
    public required UIBurstParticles multiplierCoinsBurst;
    public required SwipeItem offLeftItem;
    public required SwipeItem leftItem;
    public required SwipeItem centreItem;
    public required SwipeItem rightItem;
    public required SwipeItem offRightItem;
    public required Button pauseButton;

    public readonly List<StuntItem> stuntList = new(6);

    /// <summary>Set while the strip slides on after a correct swipe; swipes meanwhile are not judged.</summary>
    public bool animating;
    public int swipeIndex = PlaybackIndex;

    /// <summary>Set by the first wrong swipe of a game, after which no swipe is judged. Cleared when the display shows.</summary>
    public bool wrongSwipeMade;

    // When the running slide ends, on the real clock, counted from the swipe that started it.
    private float slideEndsAt;
    private Routine? slide;

    public static MenuMemoryMatchHud Instance { get; private set; } = null!;

    private SwipeItem[] Slots => [offLeftItem, leftItem, centreItem, rightItem, offRightItem];

    /// <summary>The direction's turn on the screen, for an arrow drawn pointing up.</summary>
    public static Quaternion TurnFor(Swipe.SwipeDirection direction) => Quaternion.Euler(0, 0, direction switch
    {
        Swipe.SwipeDirection.Down => 180,
        Swipe.SwipeDirection.Left => 90,
        Swipe.SwipeDirection.Right => 270,
        _ => 0,
    });

    public static Color ColourFor(Swipe.SwipeDirection direction) => direction switch
    {
        Swipe.SwipeDirection.Down => downArrowColour,
        Swipe.SwipeDirection.Left => leftArrowColour,
        Swipe.SwipeDirection.Right => rightArrowColour,
        _ => upArrowColour,
    };

    /// <summary>Opens the display for a new game, with a new sequence.</summary>
    public override void Show()
    {
        stuntList.Clear();
        wrongSwipeMade = false;
        animating = false;
        swipeIndex = PlaybackIndex;
        StopRoutines();
        multiplierAnims.Active = true;
        instructionHolder.Active = false;
        jumpingUiHolder.Active = false;
        centreItemCross.Active = false;
        UpdateMultiplierText();
        ShowCoins();
        panel.Active = true;
    }

    public bool IsSwipeUiShowing() => instructionHolder.Active || jumpingUiHolder.Active;

    /// <summary>Starts a jump: the sequence grows by one move, and is played back.</summary>
    public void ShowInstructionUI()
    {
        foreach (var item in stuntList)
            item.attempted = false;
        while (stuntList.Count < GameData.stuntMultiplier + 1)
            stuntList.Add(new StuntItem { direction = (Swipe.SwipeDirection)Rng.Range(0, 4) });

        swipeIndex = PlaybackIndex;
        instructionHolder.Active = true;
        StartRoutine(IPlayback());
    }

    public void Swiped(Swipe.SwipeDirection direction)
    {
        // A swipe may come in the frame in which the slide's time runs out, before the slide has been stepped.
        if (animating && Time.RealNow >= slideEndsAt)
        {
            slide?.Stop();
            EndSlide();
        }
        if (wrongSwipeMade || animating || swipeIndex < 0 || swipeIndex >= stuntList.Count || !panel.ActiveInScene
            || !jumpingUiHolder.ActiveInScene)
            return;

        if (direction == stuntList[swipeIndex].direction)
        {
            stuntList[swipeIndex].attempted = true;
            centreItem.tickIcon.Node.Active = true;
            centreItem.tickIcon.Alpha = centreItem.imageAlpha;
            MemoryMatchAudio.Instance.PlaySwipe(direction);
            StartRoutine(IGlow(Correct));
            Slide(withDelay: true);
            return;
        }

        wrongSwipeMade = true;
        centreItemCross.Active = true;
        StartRoutine(IGlow(Wrong));
        MemoryMatchAudio.Instance.PlaySwipeFail();
        StartRoutine(IDelayedEnd());
    }

    public void UpdateMultiplierText()
    {
        if (GameData.stuntMultiplier == 0)
        {
            multiplierText.Text = TextCulture.WholeNumber(0);
            return;
        }

        StartRoutine(IRiseScore());
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        foreach (var slot in Slots)
            slot.TakeRects();
        multiplierCoinsBurst.particleCount = BurstCoins;
        multiplierCoinsBurst.onParticleFinished = OnBurstCoinLanded;
        pauseButton.Clicked += () => MemoryMatchMenuManager.Instance.SetPaused(true);
    }


    // A coin counts as it lands, and is owed from then on, so that a crash or a closed game cannot take it back.
    private void OnBurstCoinLanded()
    {
        MemoryMatchController.Instance.coinsCollectedThisRun++;
        UnpaidEarnings.Owe(Payout.Coins(1));
        MemoryMatchAudio.Instance.PlayCoinPickup();
        ShowCoins();
    }

    private void ShowCoins() => coinsText.Text = TextCulture.WholeNumber(MemoryMatchController.Instance.coinsCollectedThisRun);

    private void ShowSwipeUI()
    {
        IncreaseCurrentSwipeIndex();
        centreItemCross.Active = false;
        instructionHolder.Active = false;
        jumpingUiHolder.Active = true;
        Slide(withDelay: false);
    }

    private void IncreaseCurrentSwipeIndex()
    {
        swipeIndex++;
        if (swipeIndex < stuntList.Count)
        {
            leftItem.SetUp(stuntList, swipeIndex - 1, this);
            centreItem.SetUp(stuntList, swipeIndex, this);
            rightItem.SetUp(stuntList, swipeIndex + 1, this);
            offRightItem.SetUp(stuntList, swipeIndex + 2, this);
            return;
        }

        GameData.stuntMultiplier++;
        UpdateMultiplierText();
        multiplierCoinsBurst.Play();
        MemoryMatchPlayerController.Instance.PlayAnimation(MemoryMatchPlayerController.AnimType.Stunt);
        MemoryMatchPlayerController.Instance.completedTrick = true;
        jumpingUiHolder.Active = false;
    }

    private IEnumerator IPlayback()
    {
        foreach (var item in stuntList)
        {
            instructionArrow.Color = ColourFor(item.direction) with { A = 0 };
            instructionArrow.Node.LocalRotation = TurnFor(item.direction);
            MemoryMatchAudio.Instance.PlaySwipe(item.direction);
            for (var t = 0f; ; t += Time.Delta / GrowTime)
            {
                var share = MathF.Min(t, 1);
                instructionArrow.Node.LocalScale = new Vector3(LargestArrow - (LargestArrow - 1) * share);
                instructionArrow.Alpha = ArrowAlphaGain * share;
                if (t >= 1)
                    break;
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(ArrowHold);
        }

        for (var t = 0f; t < 1; t += FadeRate * Time.Delta)
        {
            instructionArrow.Alpha = 1 - t;
            yield return Wait.Frame;
        }

        instructionArrow.Alpha = 0;
        ShowSwipeUI();
    }

    // Each slot's icons move to the next slot on the left; the off-left slot only ever receives. The slide is timed from
    // its start, so that it ends when its time is up however long the frames are.
    private void Slide(bool withDelay)
    {
        animating = true;
        slideEndsAt = Time.RealNow + (withDelay ? SlideDelay : 0) + SlideTime;
        slide = StartRoutine(ISlide(slideEndsAt - SlideTime));
    }

    private IEnumerator ISlide(float slideStartsAt)
    {
        (SwipeItem From, SwipeItem To)[] moves = [(leftItem, offLeftItem), (centreItem, leftItem), (rightItem, centreItem), (offRightItem, rightItem)];
        while (Time.RealNow < slideEndsAt)
        {
            if (Time.RealNow >= slideStartsAt)
            {
                var t = (Time.RealNow - slideStartsAt) / SlideTime;
                foreach (var (from, to) in moves)
                    from.PlaceBetween(from, to, t);
            }

            yield return Wait.Frame;
        }

        EndSlide();
    }

    private void EndSlide()
    {
        animating = false;
        IncreaseCurrentSwipeIndex();
    }

    private IEnumerator IGlow(Color start)
    {
        for (var t = 0f; t < 1; t += GlowRate * Time.RealDelta)
        {
            centreItemHolder.Color = Color.Blend(start, Color.White, t);
            yield return Wait.Frame;
        }

        centreItemHolder.Color = Color.White;
    }

    private IEnumerator IDelayedEnd()
    {
        yield return Wait.Seconds(CrashDelay);
        Hide();
        MemoryMatchPlayerController.Instance.KillPlayer();
        yield return Wait.Seconds(EndDelay);
        MemoryMatchController.Instance.EndGame();
    }

    private IEnumerator IRiseScore()
    {
        var written = false;
        multiplierIncreaseArrow.Active = true;
        for (var t = 0f; ; t += RiseRate * Time.RealDelta)
        {
            var share = MathF.Min(t, 1);
            multiplierIncreaseArrow.AnchoredPosition = new Vector2(0, RiseFrom + RiseSpan * share);
            if (!written && t > RiseShowsScoreAt)
            {
                multiplierText.Text = TextCulture.WholeNumber(GameData.stuntMultiplier);
                written = true;
            }

            if (t >= 1)
                break;
            yield return Wait.Frame;
        }

        // Risen out of its window, the arrow waits out of sight for the next point.
        multiplierIncreaseArrow.Active = false;
    }
}
