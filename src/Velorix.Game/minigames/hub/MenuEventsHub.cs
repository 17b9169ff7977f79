namespace Velorix.Game;

/// <summary>
/// The popup of the weekly mini-game events: the card of the one that runs now, the way into its scene, and, once a
/// stunt event is over, the claim of the rewards of the player's place.
/// </summary>
public sealed class MenuEventsHub : OnDemandMenu<EventsHubMenuReference>
{
    private const string NoEventTitle = "No Event Active";
    private const string NoEventText = "No events currently active. Please try again later.";

    private static readonly TimeSpan Ended = TimeSpan.FromSeconds(-1);

    /// <summary>The scene of each weekly event's game.</summary>
    private static readonly Dictionary<EventMinigameType, string> EventScenes = new()
    {
        [EventMinigameType.DownhillRacing] = SceneNames.DownhillRacing,
        [EventMinigameType.MemoryMatch] = SceneNames.MemoryMatchStunts,
    };

    /// <summary>The event shown; none before the first show.</summary>
    public EventLeaderboardData? currentEvent;

    /// <summary>The time left to the shown event's end.</summary>
    public TimeSpan countdownSpan;

    private bool isAnimating;

    public static MenuEventsHub Instance { get; private set; } = null!;

    private bool IsClaiming => menuReference.claimButton.Node.Active;

    public override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    public override void InitialiseMenu()
    {
        var view = menuReference;
        view.downhillPanel.OnStart();
        view.memoryMatchPanel.OnStart();
        view.backgroundCloseButton.Clicked += OnBackButtonPressed;
        view.closeButton.Clicked += OnBackButtonPressed;
        view.playButton.Clicked += PlayOnClick;
        view.claimButton.Clicked += ClaimOnClick;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuEventsHub");
        base.Show(_animate);
        if (ShowEventFinishedPanel(out var finished))
        {
            currentEvent = finished;
            SetClaimActive(true);
            ShowMemoryMatchPanel();
        }
        else if (!EventLeaderboardData.GetCurrentEventData(out currentEvent))
        {
            CloseForNoEvent();
            return;
        }
        else
        {
            if (currentEvent is DownhillLeaderboardData)
                ShowDownhillPanel();
            else
                ShowMemoryMatchPanel();
            SetClaimActive(false);

            // A build without the event's game shows its board, but offers no way into it.
            menuReference.playButton.Node.Active = SceneOf(currentEvent.EventType) is { } scene && Scenes.Names.Contains(scene);
        }

        OnUpdate();
        if (_animate)
        {
            StartRoutine(AnimatedShow());
            return;
        }

        menuReference.holder.LocalScale = Vector3.One;
        menuReference.backgroundImage.Alpha = 1;
    }

    public override void OnUpdate()
    {
        if (currentEvent is null)
            return;

        // A claim is for an event that is over, whose window on record may already be the next one's.
        countdownSpan = IsClaiming ? Ended : currentEvent.EndDate - GameData.DateTimeNow;
        if (currentEvent is DownhillLeaderboardData)
        {
            if (countdownSpan <= TimeSpan.Zero)
                CloseForNoEvent();
            return;
        }

        if (countdownSpan <= TimeSpan.Zero)
            SetClaimActive(true);
        menuReference.memoryMatchPanel.OnUpdate(countdownSpan);
    }

    /// <summary>A pending claim can only be left through the claim button.</summary>
    public override void OnBackButtonPressed()
    {
        if (IsClaiming || isAnimating || !canBackButton || !IsPanelShowing())
            return;
        StartExit(AnimatedHide());
    }

    /// <summary>
    /// Resets every event whose window has moved on, but for a stunt event with a score, whose rewards wait to be claimed.
    /// </summary>
    public bool ShowEventFinishedPanel(out EventLeaderboardData? _data)
    {
        _data = null;
        var downhill = DownhillLeaderboardData.Instance;
        if (downhill.HasGotLatestEventData && downhill.RequiresDataReset)
            downhill.ResetEvent();

        var stunts = MemoryMatchLeaderboardData.Instance;
        if (!stunts.HasGotLatestEventData || !stunts.RequiresDataReset)
            return false;
        if (MemoryMatchLeaderboardData.Highscore <= 0)
        {
            stunts.ResetEvent();
            return false;
        }

        _data = stunts;
        return true;
    }

    /// <summary>Whether the hub has a card to show: a claim that waits, or an event that runs.</summary>
    public bool HasCardToShow() => ShowEventFinishedPanel(out _) || GetEventActive(out _);

    /// <summary>Says that no event runs, in a box over whatever is in front.</summary>
    public static void TellNoEvent() => KRMsgBox.Show(NoEventTitle, NoEventText);

    /// <summary>Whether an event runs now, and for how much longer.</summary>
    public bool GetEventActive(out TimeSpan _timer)
    {
        if (!EventLeaderboardData.GetCurrentEventData(out var current))
        {
            _timer = TimeSpan.Zero;
            return false;
        }

        _timer = current.EndDate - GameData.DateTimeNow;
        return true;
    }

    public void SetClaimActive(bool _active)
    {
        var view = menuReference;
        view.claimButton.Node.Active = _active;
        view.playButton.Node.Active = !_active;
        view.closeButton.Node.Active = !_active;
        view.backgroundCloseButton.Node.Active = !_active;
    }

    public void ShowMemoryMatchPanel()
    {
        var view = menuReference;
        view.downhillHeader.Active = false;
        view.downhillMain.Active = false;
        view.memoryMatchHeader.Active = true;
        view.memoryMatchMain.Active = true;
        view.memoryMatchPanel.Show();
    }

    /// <summary>Shows the level after the one last finished.</summary>
    public void ShowDownhillPanel()
    {
        var view = menuReference;
        view.downhillHeader.Active = true;
        view.downhillMain.Active = true;
        view.memoryMatchHeader.Active = false;
        view.memoryMatchMain.Active = false;
        view.downhillPanel.Show(DownhillLeaderboardData.PreviousLevel + 1, _animate: true);
    }

    public void PlayOnClick()
    {
        if (currentEvent is null)
        {
            CloseForNoEvent();
            return;
        }

        if (SceneOf(currentEvent.EventType) is not { } scene || !Scenes.Names.Contains(scene))
            return;

        CrossSceneObjects.Instance.sceneLoadingPanel.Active = true;
        if (currentEvent is DownhillLeaderboardData)
            DownhillLeaderboardData.selectedLevel = menuReference.downhillPanel.levelToPlay;
        GameModeManager.Instance.LaunchEventScene(scene);
    }

    public void ClaimOnClick()
    {
        Menus.PopMenu();
        if (currentEvent is not MemoryMatchLeaderboardData stunts)
            return;

        // The event is reset before it pays, so that no save can hold both the payment and the claim that made it.
        var board = MemoryMatchLeaderboardData.GetLeaderboardData();
        var place = ClaimPlace(MemoryMatchLeaderboardData.Highscore, board);
        stunts.ResetEvent();
        if (place is not null)
            ClaimRewards(board.rewardsData.IndexOrClamped(place.Value));
    }

    /// <summary>Pays a place's rewards at once. A card of none shows nothing, and so hides nothing.</summary>
    public void ClaimRewards(EventLeaderboardData.LeaderboardRewardArray _rewards)
    {
        foreach (var reward in _rewards.rewards)
        {
            switch (reward.rewardItem)
            {
                case EventRewardItem.MysteryCard when reward.rewardAmount > 0:
                    MysteryCards.OpenInARow(reward.rewardAmount);
                    break;
                case EventRewardItem.Gems:
                    UnpaidEarnings.Owe(Payout.Gems(reward.rewardAmount));
                    break;
                case EventRewardItem.Coins:
                    UnpaidEarnings.Owe(Payout.Coins(reward.rewardAmount));
                    break;
            }
        }

        UnpaidEarnings.Pay(PayoutKind.Gems);
        UnpaidEarnings.Pay(PayoutKind.Coins);
    }

    /// <summary>The index of the first opponent whose score the player's equals or beats; none below them all.</summary>
    public static int? ClaimPlace(float _score, EventLeaderboardData.LeaderboardData _board)
    {
        var place = Array.FindIndex(_board.aiData, ai => _score >= ai.score);
        return place < 0 ? null : place;
    }

    /// <summary>The scene of the event's game; none, with an error in the log, for an event that has not been given one.</summary>
    public static string? SceneOf(EventMinigameType _event)
    {
        if (EventScenes.TryGetValue(_event, out var scene))
            return scene;
        Log.Error($"MenuEventsHub: the event {_event} has no scene, so there is no way into it.");
        return null;
    }

    private void CloseForNoEvent()
    {
        currentEvent = null;
        Menus.PopMenu();
        TellNoEvent();
    }

    private IEnumerator AnimatedShow()
    {
        isAnimating = true;
        menuReference.holder.LocalScale = Vector3.Zero;
        menuReference.backgroundImage.Alpha = 0;
        yield return PopupMotion.Open(menuReference.backgroundImage, menuReference.holder);
        isAnimating = false;
    }

    private IEnumerator AnimatedHide()
    {
        isAnimating = true;
        yield return PopupMotion.Close(menuReference.backgroundImage, menuReference.holder);
        isAnimating = false;
        Menus.PopMenu();
    }
}
