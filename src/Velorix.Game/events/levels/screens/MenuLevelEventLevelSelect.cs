/*
 * Sets up the level and prize items once in OnStart, then redraws them from LevelEventData on each
 * Show during a running event and scrolls the list from where it was last left to the saved
 * progress. A click on a level or on play ends in StartLevel, which gives the index to the current
 * mode and opens the pre-level menu. Back and the end of the event both go through ILeave, which
 * brings the game to the base mode before the main menu appears. Meanwhile animating and
 * isLeaving, joined in IsBusy, hold off back and level clicks.
 */
namespace Velorix.Game;

/// <summary>The level event's home: the road through its levels, the star track with its prizes, and how to play.</summary>
public sealed class MenuLevelEventLevelSelect : IMenu
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>A scroll shorter than this share of the list is not animated.</summary>
    private const float ShortestScroll = 0.05f;

    private static readonly KRSaveBool HasSeenLevelEventInfo = new("HasSeenLevelEventInfo", false);

    public required Button closeButton;
    public required Button playButton;
    public required Button openEventInfoButton;
    public required Button eventInfoCloseButton;
    public required Button eventInfoGreenCloseButton;
    public required Button eventInfoNextButton;
    public required Label timeLeftText;
    public required Label starsCollectedText;
    public required Label eventInfoStarsCollectedText;
    public required Label[] eventInfoPrizeRequirements;
    public required Slider progressSlider;
    public required Node eventInfoHolder;
    public required Node infoPageOne;
    public required Node infoPageTwo;
    public required ScrollView levelScroll;
    public required LevelEventLevelsItem[] levelItems;
    public required LevelEventPrizeItem[] prizeItems;

    /// <summary>
    /// Written by Hide and read by IScrollTo, so the next showing starts its scroll from where the
    /// player left the list.
    /// </summary>
    private float prevScrollPos;
    private bool animating;
    private bool isLeaving;

    private bool IsBusy => animating || isLeaving;

    private int AllStars => LevelEventData.StarsPerLevel * levelItems.Length;

    public override void Show(bool _animate)
    {
        // An ended event turns back before base.Show, so neither the road nor its page view
        // appears.
        if (!LevelEventData.IsEventActive)
        {
            LeaveEndedEvent();
            return;
        }

        NMenuManager.Instance.menuMain2.CreateMenuCharacter();
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, false);
        Refresh();

        // The flag is read before it is set below, so the rules open by themselves on the first
        // showing alone.
        if (HasSeenLevelEventInfo.Value)
            CloseEventInfoPanel();
        else
            ShowEventInfoPanel();
        HasSeenLevelEventInfo.Value = true;

        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuLevelEventLevelSelect");
        // The target is a share of the list: a progress of 3 on 12 levels scrolls to 0.25.
        StartRoutine(IScrollTo((float)SaveData.LevelEventProgress / levelItems.Length));
    }

    public override void Hide()
    {
        // The position is kept only if the panel was showing, and is read before base.Hide can
        // change that state.
        if (IsPanelShowing())
            prevScrollPos = levelScroll.VerticalPosition;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (IsBusy)
            return;
        if (eventInfoHolder.Active)
            CloseEventInfoPanel();
        else
            StartExit(ILeave());
    }

    /// <summary>
    /// The clamp keeps the index valid once the road is done: a progress of 12 on 12 levels plays
    /// index 11, the last one.
    /// </summary>
    public void PlayOnClick() => LevelItemOnClick(Math.Min(SaveData.LevelEventProgress, levelItems.Length - 1));

    /// <summary>The star track is stretched so that each prize's threshold falls on its marker.</summary>
    public float CalculateSliderProgress()
    {
        var stars = LevelEventData.GetTotalCollectedStars();
        // Walks the prizes in array order, so their thresholds must ascend. With prizes at 10 and
        // 30 stars marked 0.25 and 0.65, 20 stars lie halfway between the two and give 0.45. A
        // count equal to a threshold lands on that prize's marker.
        var (lastStars, lastMark) = (0, 0f);
        foreach (var item in prizeItems)
        {
            if (stars <= item.Prize.starsToUnlock)
                return float.Lerp(lastMark, item.progressBarValue, Maths.Progress(lastStars, item.Prize.starsToUnlock, stars));
            (lastStars, lastMark) = (item.Prize.starsToUnlock, item.progressBarValue);
        }

        // Past the last prize, the rest of the track runs from its marker to 1, which is reached
        // when all stars are held.
        return float.Lerp(lastMark, 1, Maths.Progress(lastStars, AllStars, stars));
    }

    protected override void OnStart()
    {
        foreach (var (index, item) in levelItems.Index())
            item.SetUp(index, LevelItemOnClick);
        foreach (var (index, item) in prizeItems.Index())
            item.SetUp(index);

        closeButton.Clicked += OnBackButtonPressed;
        playButton.Clicked += PlayOnClick;
        openEventInfoButton.Clicked += ShowEventInfoPanel;
        eventInfoCloseButton.Clicked += CloseEventInfoPanel;
        eventInfoGreenCloseButton.Clicked += CloseEventInfoPanel;
        eventInfoNextButton.Clicked += ShowEventInfoPageTwo;
        // The listener stays registered while the menu is hidden, and OnDestroyed has to remove
        // the same method.
        LevelEventData.AddLevelTimerListener(OnTimerTick);
    }

    protected override void OnDestroyed() => LevelEventData.RemoveLevelTimerListener(OnTimerTick);

    private void Refresh()
    {
        timeLeftText.Text = LevelEventData.GetLatestTimerText;
        starsCollectedText.Text = eventInfoStarsCollectedText.Text = $"{LevelEventData.GetTotalCollectedStars()}/{AllStars}";
        LevelEventData.UpdatePrizeData();
        foreach (var item in levelItems)
            item.UpdateItem();
        foreach (var item in prizeItems)
            item.UpdateItem();
        progressSlider.Normalized = CalculateSliderProgress();
    }

    private void LevelItemOnClick(int levelIndex)
    {
        if (!IsBusy)
            StartLevel(levelIndex);
    }

    private static void StartLevel(int levelIndex)
    {
        (GameModeManager.CurrentMode as LevelEventMode)?.SetLevelInfo(levelIndex);
        NMenuManager.Instance.DisplayLevelEventPreLevelMenu();
    }

    private void ShowEventInfoPanel()
    {
        infoPageOne.Active = true;
        infoPageTwo.Active = false;
        eventInfoHolder.Active = true;
    }

    private void ShowEventInfoPageTwo()
    {
        foreach (var (index, label) in eventInfoPrizeRequirements.Index())
            label.Text = $"{LevelEventData.GetPrizeDataForIndex(index).starsToUnlock:N0}";
        infoPageOne.Active = false;
        infoPageTwo.Active = true;
    }

    private void CloseEventInfoPanel() => eventInfoHolder.Active = false;

    private void OnTimerTick(string text, bool isActive)
    {
        timeLeftText.Text = text;
        // A tick may find the menu hidden; the time is still written then, but only a showing
        // panel is left.
        if (!isActive && IsPanelShowing())
            LeaveEndedEvent();
    }

    private void LeaveEndedEvent()
    {
        if (!isLeaving)
            StartExit(ILeave());
        KRMsgBox.Show("Event Ended", "This event has ended. Keep checking back for more events soon!");
    }

    // Entering the endless mode rebuilds the street, which the main menu must not be seen without.
    private IEnumerator ILeave()
    {
        isLeaving = true;
        // A switch already under way must finish first, or the mode and cells tested below could
        // still change.
        yield return Wait.Until(() => !GameModeManager.IsSwitchingModes);
        if (CellManager.Instance.cells.Count == 0 || GameModeManager.CurrentModeType != GameMode.Base)
            GameModeManager.Instance.SwitchModes(GameMode.Base);
        // SwitchModes does not finish within the call, so the main menu waits here for the street.
        yield return Wait.Until(() => !GameModeManager.IsSwitchingModes);
        isLeaving = false;
        NMenuManager.Instance.ClearToMainMenu();
    }

    private IEnumerator IScrollTo(float target)
    {
        var from = prevScrollPos;
        levelScroll.StopMovement();
        // The distance is a share of the list: from 0.25 to 0.29 is 0.04, so the list jumps there
        // without setting animating.
        if (MathF.Abs(target - from) < ShortestScroll)
        {
            levelScroll.VerticalPosition = target;
            yield break;
        }

        animating = true;
        yield return Tween.Over(ScrollSeconds, t => levelScroll.VerticalPosition = float.Lerp(from, target, t));
        animating = false;
    }
}
