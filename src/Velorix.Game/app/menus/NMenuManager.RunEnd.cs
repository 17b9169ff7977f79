/*
 * Takes the player from a finished run to the screens that follow it. SendToDeathMenu closes the
 * run's own screen, updates the counters and stacks the results, then the rewards over them, all
 * unseen. SendToDeathMenuFinalStep shows the top of that stack, either directly or from
 * WaitForDeathInterstitial once the advert is over. The advert decision reads counters that
 * SendToDeathMenu has just raised, so the order of these steps matters.
 */
namespace Velorix.Game;

public sealed partial class NMenuManager
{
    private const float RewardWheelChance = 0.5f;
    private const int InterstitialNever = 0;
    private const int InterstitialAlways = -1;

    /// <summary>Stacks the screens that follow a run, last one first, and shows the top. Popping each reveals the next.</summary>
    public void SendToDeathMenu()
    {
        // Adverts are created only when no consent form is due, and only while none have been
        // created.
        if (KRConsentManagement.ShouldShowConsentForm())
            KRConsentManagement.ShowConsentForm();
        else if (KRAdMobManager.CreationStatus == KRAdMobCreationStatus.NotCreated)
            PluginListener.CreateAds();

        // Removes the run's screen before anything is stacked; afterwards the pop would take a
        // result screen instead.
        HideMenuTopOfStack(_pop: true);
        if (!SaveData.CompletedOnboarding && SaveData.CompletedTutorial)
            KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "CharacterSelect");

        GameData.PresentsThisRun = 0;
        GameData.BadgesThisRun = 0;
        GameData.PumpkinsThisRun = 0;
        GameData.WeeklyTokenThisRun = 0;
        // Both counters already include the run that has just ended when the advert decision reads
        // them.
        GameData.NumberOfRuns++;
        GameData.interstitialFrequency++;

        // Results go in before rewards, so the player sees the rewards first.
        StackResultScreens();
        if (SaveData.CompletedOnboarding && GameModeManager.CurrentModeType != GameMode.OnboardingBase)
            StackRewardScreens();

        // A new high score skips the advert check altogether, and its screen lands on top of the
        // chain.
        if (GameData.HitHighscore && SaveData.CompletedTutorial)
        {
            StackMenu(menuHighScore, _show: false);
        }
        else if (ShowDeathInterstitial())
        {
            // The routine calls the final step itself, so returning here keeps that step from
            // running twice.
            StartRoutine(WaitForDeathInterstitial());
            return;
        }

        SendToDeathMenuFinalStep();
    }

    /// <summary>Whether an interstitial advert is due after this run. It changes nothing.</summary>
    public bool ShowDeathInterstitial()
    {
        var (due, reason) = DecideInterstitial();
        Log.Info($"ShowDeathInter:: {(due ? "TRUE" : "FALSE")}: {reason}");
        return due;
    }

    public IEnumerator WaitForDeathInterstitial()
    {
        MenuAdverts.ShowRunInterstitial();
        yield return MenuAdverts.WaitForInterstitial();
        SendToDeathMenuFinalStep();
    }

    /// <summary>Shows the chain, behind the unlock screen of a rider who was won during the run.</summary>
    public void SendToDeathMenuFinalStep()
    {
        // Only the first flag that matches gets a screen, in the order tested. It is pushed over
        // the chain, so closing it reveals the top of the stacked screens.
        if (GameData.UnlockedSanta)
            DisplayMenuCardCharacterUnlock(Tokens.TokenType.SANTA);
        else if (GameData.UnlockedSkeleton)
            DisplayMenuCardCharacterUnlock(Tokens.TokenType.SKELETON);
        else if (GameData.UnlockedCowboy)
            DisplayMenuCardCharacterUnlock(Tokens.TokenType.COWBOY);
        else
            ShowMenuTopOfStack();
    }

    private static (bool Due, string Reason) DecideInterstitial()
    {
        var (runs, firstAllowed) = (GameData.NumberOfRuns, KRRemoteConfigData.FirstInterstitialShow);
        // With a limit of 3, runs 1 and 2 of a first open are refused and run 3 goes on to the
        // other checks.
        if (GameData.firstOpen && runs < firstAllowed)
            return (false, $"firstOpen = {GameData.firstOpen}. Runs = {runs} < Config = {firstAllowed}");
        if (!GameData.ShowEndOfLevelInter || !GameData.IsOnline)
            return (false, $"ShowEndOfLevelInter = {GameData.ShowEndOfLevelInter}. IsOnline = {GameData.IsOnline}");

        var (consentShowing, consentDue) = (KRConsentManagement.ConsentFormShowing, KRConsentManagement.ShouldShowConsentForm());
        if (consentShowing || consentDue)
            return (false, $"ConsentShowing = {consentShowing}. ShouldShowConsent = {consentDue}");

        // Takes off the run just counted. When the counter stands at 1 the result is 0, and
        // FirstDeathPopup alone decides: 0 shows the advert, any other value does not.
        var (earlierDeaths, firstDeathPopup) = (GameData.interstitialFrequency - 1, KRRemoteConfigData.FirstDeathPopup);
        if (earlierDeaths == 0)
            return (firstDeathPopup == 0, $"InterFreq = 0. FirstDeathPopup = {firstDeathPopup}.");

        var frequency = KRRemoteConfigData.InterstitialFrequency;
        // A frequency of 3 gives an advert after 3, 6 or 9 earlier deaths. The test for
        // InterstitialNever must stay ahead of the remainder, which would otherwise divide by
        // zero.
        return frequency == InterstitialAlways || (frequency != InterstitialNever && earlierDeaths % frequency == 0)
            ? (true, $"InterFreq = {earlierDeaths}. InterFreq % KRRemoteConfigData.InterstitialFrequency == 0")
            : (false, "Failed all checks");
    }

    private void StackResultScreens()
    {
        // Seen from the top, a normal run shows menuEndOfLevel, the missions and then the map; a
        // level event shows the missions and then its completion screen.
        var isLevelEvent = GameModeManager.CurrentModeType == GameMode.LevelEvent;
        StackMenu(isLevelEvent ? levelEventCompleteMenu : missionsMapMenu, _show: false);
        missionsMenu.bottomNavSetup = MenuMissions.MissionBottomNavigation.Claim;
        StackMenu(missionsMenu, _show: false);
        if (!isLevelEvent)
            StackMenu(menuEndOfLevel, _show: false);
    }

    private void StackRewardScreens()
    {
        if ((DailyTaskManager.Instance.WordComplete && !DailyTaskManager.Instance.WordClaimed) || MenuDailyWord.DailyLoginToClaim)
        {
            dailyWordMenu.isEndOfLevelFlow = true;
            StackMenu(dailyWordMenu, _show: false);
        }

        if (AwardManager.Instance.HasUnclaimedAward)
        {
            awardsMenu.isEndOfLevelFlow = true;
            StackMenu(awardsMenu, _show: false);
        }

        // Raising the chance lowers the bar: at 0.5 the value must exceed 0.5, at 0.8 only about
        // 0.2.
        if (Rng.Value > 1 - RewardWheelChance && SaveData.CompletedTutorial)
            StackMenu(menuEndOfLevelWheel, _show: false);

        // The entry pushed here is counted by the loop below, so it is not stacked a second time.
        // Clearing the flag afterwards keeps this box from counting for a later run.
        if (GameData.GotMysteryBoxThisRun)
            StackMysteryCardMenu(_show: false);
        GameData.GotMysteryBoxThisRun = false;

        // A card leaves the saved count only when it is turned over.
        for (var stacked = MenuStack.Count(menu => menu == menuMysteryCard); stacked < SaveData.UnopenedMysteryCards; stacked++)
            StackMenu(menuMysteryCard, _show: false);
    }
}
