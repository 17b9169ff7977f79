/*
 * Chooses what the menu does of its own accord once it is revealed or regains focus. An ordinary
 * entry takes at most one step, in the fixed order of OpenEntryPopup, while OpenStartUpPopups may
 * stack several popups and then slide this menu away to uncover them. OnFocus serves a link that
 * arrives while the menu is already idle. The league result, the racing news and the level event
 * link are each used up by the method that acts on them, so a later check finds them gone.
 */
namespace Velorix.Game;

// What opens unasked: on entering the menu, after the start-up's loading, and for a link.
public sealed partial class MenuMain2
{
    public required Node vazudurozuPopupPanel;
    public required Node vazudurozuPopupBody;
    public required Button vazudurozuPopupGoButton;
    public required Button vazudurozuPopupCloseButton;

    /// <summary>
    /// Set on closing and not on opening, and kept only in this object, so an entry before the
    /// popup has been closed opens it again.
    /// </summary>
    private bool hasSeenEventPopup;

    private static bool HasLearnt => SaveData.CompletedTutorial && SaveData.CompletedOnboarding;

    private static bool OffersLevelEvent => LevelEventData.IsEventActive && HasLearnt;

    private static bool IsPromotionDue => OffersLevelEvent && !MenuLevelEventPopup.HasSeenPromoPopup;

    private static bool IsRacingNews => RacingMode.IsAvailable && !SaveData.racingModeFirstUnlocked.Value;

    private static bool HasRacingLink => ProcessDeepLinkManager.Instance?.deepLinkResult == DeepLinkResult.Racing;

    public override void OnFocus(bool _focus)
    {
        // While the entrance runs IsIdle is false and the link stays in the manager, where
        // OpenStartUpPopups can still find it during start-up.
        if (!_focus || !HasLearnt || !IsIdle)
            return;

        if (HasRacingLink && IsRacingNews)
            AnnounceRacing();
        else if (ProcessDeepLinkManager.TakeLevelEventLink())
            GameModeManager.Instance.SwitchModes(GameMode.LevelEvent);
    }

    private static void AnnounceRacing()
    {
        Menus.DisplayRacingNewModePopup();
        SaveData.racingModeFirstUnlocked.Value = true;
    }

    /// <summary>Whether a week's result waits to be shown. It does so only once.</summary>
    private static bool TakeLeagueResult()
    {
        var league = FakeLeaderboardManager.Instance;
        // During the lessons the flag is left set, so the result is kept for a later entry.
        if (InLessons || !league.canShowWeekComplete)
            return false;
        league.canShowWeekComplete = false;
        return true;
    }

    private void OpenEntryPopup()
    {
        // The order is the precedence. TakeLeagueResult uses the result up as it answers, so it
        // may only be asked where its popup follows at once.
        if (TakeLeagueResult())
            LeaveForPopup(Menus.DisplayMenuWeeklyLeaderboardReward);
        else if (IsPromotionDue)
            LeaveForPopup(Menus.DisplayLevelEventPopup);
        else if (EventManager.Instance.IsEventActive(CollectionEventType.Vazudurozu) && !hasSeenEventPopup && !InLessons)
            OpenCollectionEventPopup();
        else if (HasRunsForRacing && IsRacingNews && SaveData.CompletedOnboarding && IsRacingOn)
            AnnounceRacing();
    }

    private void LeaveForPopup(Action open)
    {
        // The popup opens as the finish action of AnimatedHide, once the panels have had
        // TweenPosTime to slide out.
        StartExit(AnimatedHide(open));
        GameAudioController.PlayMenuForward();
    }

    private void OpenStartUpPopups()
    {
        // The link goes first, so that it does not sweep away a league result that has been counted as shown.
        if (OffersLevelEvent && ProcessDeepLinkManager.TakeLevelEventLink())
        {
            GameModeManager.Instance.SwitchModes(GameMode.LevelEvent);
            return;
        }

        // When the racing news goes first, TakeLeagueResult is not asked at all, and the league
        // result waits for the next entry.
        if (HasRacingLink && IsRacingNews)
        {
            Menus.StackRacingNewModePopup();
            SaveData.racingModeFirstUnlocked.Value = true;
        }
        else if (TakeLeagueResult())
        {
            Menus.StackMenu(Menus.weeklyLeaderboardReward, _show: false);
        }

        if (IsPromotionDue)
            Menus.StackMenu(Menus.levelEventPopup, _show: false);
        // If anything was stacked above, this menu is no longer on top. One exit then serves for
        // one popup or for two.
        if (Menus.TopMenu != this)
            StartExit(AnimatedHide(GiveWayToStack));
    }

    private void GiveWayToStack()
    {
        Hide();
        Menus.ShowMenuTopOfStack();
    }

    private void OpenCollectionEventPopup()
    {
        vazudurozuPopupPanel.Active = true;
        Tween.Grow(vazudurozuPopupBody, TweenPosTime);
    }

    private IEnumerator CloseCollectionEventPopup(bool _showEventShop)
    {
        // The flag is set before the shrinking starts, so a second press during the tween ends
        // here and cannot open the shop twice.
        if (hasSeenEventPopup)
            yield break;

        hasSeenEventPopup = true;
        yield return Tween.Scale(vazudurozuPopupBody, TweenPosTime, Vector3.Zero);
        vazudurozuPopupPanel.Active = false;
        if (_showEventShop)
            Menus.DisplayEventShopMenu();
    }
}
