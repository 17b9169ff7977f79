/*
 * Sorts players as the game opens. Show sends those who have played and finished the tutorial
 * straight to the main menu. For the rest it puts up a loading cover, and FakeLoading then either
 * starts the game, for a player who already has a rider, or reveals the choice of riders. After
 * the choice, PlayTap starts the tutorial run or, if a link asked for a mode that is available,
 * offers that mode instead.
 */
namespace Velorix.Game;

/// <summary>The main scene's first menu. A new player chooses a rider here; anyone else is passed on.</summary>
public sealed partial class MenuMain : OpeningMenu
{
    private const float LoadingTime = 4;
    private const int LessonCostume = 2;

    /// <summary>Whether one of the two main menus has run the loading cover in this process.</summary>
    public static bool shownMenuBefore;

    public required Button boyButton;
    public required Button boyBigButton;
    public required Button girlButton;
    public required Button girlBigButton;
    public required Button skipOnboaridngButtonYes;
    public required Button skipOnboaridngButtonNo;
    public required Node skipOnboardng;

    /// <summary>
    /// Tells the waiting TapToPlayOnClick that the skip prompt was answered with yes.
    /// </summary>
    private bool skippingOnboarding;

    public override void OnCreate()
    {
        base.OnCreate();
        boyButton.Clicked += TapToPlayLeftOnClick;
        boyBigButton.Clicked += TapToPlayLeftOnClick;
        girlButton.Clicked += TapToPlayRightOnClick;
        girlBigButton.Clicked += TapToPlayRightOnClick;
        // The second camera stays off until the hint is shown, and as a child of the main camera
        // it moves with it.
        renderTextureCam.Node.Active = false;
        GameModeManager.Instance.mainCam.Node.AddChild(renderTextureCam.Node);
        if (!KRNativeUtilsManager.IsInHouseDevBuild())
            return;

        skipOnboaridngButtonNo.Clicked += () => skipOnboardng.Active = false;
        skipOnboaridngButtonYes.Clicked += SkipOnboarding;
    }

    public override void Show(bool _animate)
    {
        // The base always gets true here, whatever the caller asked for.
        base.Show(_animate: true);
        KRFirebaseManager.Analytics.LogPageView("MenuMainFirstOpen");
        selectedChar = false;
        // Owning either starter proves that a choice was made, even if the save does not say that
        // the player has played.
        if (boy.Rider.IsUnlocked() || girl.Rider.IsUnlocked())
            SaveData.PlayedBefore = true;
        Log.Info($"Played before = {SaveData.PlayedBefore}, completed tut = {SaveData.CompletedTutorial}, "
            + $"compOnboard = {SaveData.CompletedOnboarding}");

        if (SaveData.PlayedBefore && SaveData.CompletedTutorial)
        {
            Menus.ReplaceTopMenu(Menus.DisplayMainMenu);
            return;
        }

        // A player who left during the tutorial is not asked again: a starter is selected and no
        // models are loaded for the choice.
        riderChoice.Active = !SaveData.PlayedBefore;
        if (SaveData.PlayedBefore)
            SelectStarterRider();
        else
            CharacterSetup();

        preloader.Active = true;
        shownMenuBefore = true;
        StartRoutine(FakeLoading());
    }

    /// <summary>
    /// Left empty so that the back button does nothing and cannot close the menu before a rider is
    /// chosen.
    /// </summary>
    public override void OnBackButtonPressed()
    {
    }

    /// <summary>
    /// Runs on every way out, so Release can be called for riders that were never loaded or are
    /// already released.
    /// </summary>
    protected override void OnDestroyed() => CharacterRecycle();

    private static void OfferToSkipTutorial(string offer, Action onYes, Action onNo) => KRMsgBox.Show(
        "Skip tutorial?",
        $"Would you like to skip the tutorial and {offer}?",
        KRMsgBoxType.YesNo,
        answer => (answer == KRMsgBoxResponse.Yes ? onYes : onNo)());

    private IEnumerator FakeLoading()
    {
        yield return FillLoadingBar(LoadingTime);
        // Returning players loaded no riders, so waiting for the models would never end for them.
        // New players keep the cover until both riders can be shown.
        yield return Wait.Until(() => SaveData.PlayedBefore || (boy.Models.IsReady && girl.Models.IsReady));
        EndLoading();
        if (SaveData.PlayedBefore && !SaveData.CompletedTutorial)
        {
            Menus.PlayGame();
            yield break;
        }

        LogOnboarding("CharacterSelectShown");
        StartRoutine(HighlightCharacters());
    }

    private void PlayTap()
    {
        // With no manager the value is null, which matches no case. That, and a link to a mode
        // that is not available now, ends in the normal start.
        switch (ProcessDeepLinkManager.Instance?.deepLinkResult)
        {
            case DeepLinkResult.Racing when RacingMode.IsAvailable:
                OfferToSkipTutorial("play race mode now", StartRacingMode, StartMainGame);
                break;
            case DeepLinkResult.LevelEvent when LevelEventData.IsEventActive:
                // The link is taken before the question is put, so it is used up whichever answer
                // comes.
                ProcessDeepLinkManager.TakeLevelEventLink();
                OfferToSkipTutorial("play the event", StartLevelMode, StartMainGame);
                break;
            default:
                StartMainGame();
                break;
        }
    }

    private void StartMainGame()
    {
        Menus.PlayGame();
        if (animating)
            return;
        StartExit(AnimatedHide(null));
        GameAudioController.PlayMenuBongoTry();
    }

    private void StartRacingMode()
    {
        // Set even if the menu is already leaving, since accepting the offer is what ends the
        // tutorial.
        SaveData.CompletedTutorial = true;
        if (!animating)
            LeaveForRace();
    }

    private void StartLevelMode()
    {
        SaveData.CompletedTutorial = true;
        if (!animating)
            LeaveForMode(GameMode.LevelEvent);
    }

    private void SkipOnboarding()
    {
        // Must be set before the prompt goes away, because TapToPlayOnClick reads it as soon as
        // the panel is no longer active.
        skippingOnboarding = true;
        SaveData.CompletedTutorial = true;
        SaveData.CompletedOnboarding = true;
        SaveData.PlayedBefore = true;
        SaveData.Revived = true;
        // The costume goes to the selected rider only if that is one of the two starters.
        if (SaveData.CharacterSelected is DravCharacterBikeIds.DravBoy or DravCharacterBikeIds.DravGirl)
            CharacterData.Require(SaveData.CharacterSelected).Unlock(LessonCostume);

        GameModeManager.Instance.SwitchModes(GameMode.Base);
        Menus.ClearToMainMenu();
        // Comes last so that the flags and the costume are written together.
        SaveData.SaveAll();
    }
}
