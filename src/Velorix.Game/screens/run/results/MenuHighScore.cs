/*
 * Shows the best score beside the rider used on the run. Show merely asks for the model;
 * CharacterCreated runs when it is ready, opens the panel and starts the animations together.
 * Sharing saves a screenshot under the data directory and hands its path to the platform.
 */
namespace Velorix.Game;

/// <summary>Celebrates a new best score, with the run's rider lifting a trophy, and shares a picture of it.</summary>
public sealed class MenuHighScore : OnDemandMenu<HighscoreMenuReference>
{
    public const string ShowState = "HighscoreShow";

    private const string TrophyLift = "TrophyLift";
    private const float TimeToWritePicture = 0.5f;

    public override void InitialiseMenu()
    {
        menuReference.continueButton.Clicked += OnBackButtonPressed;
        // The guard is there because each accepted click starts its own capture and share.
        menuReference.shareButton.Clicked += DoubleClickGuard.Around(() => StartRoutine(ShareScreenshot()));
    }

    /// <summary>The panel stays hidden until the rider has loaded.</summary>
    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuSetHighscore");
        if (!SaveData.CompletedOnboarding)
            KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "HighscoreScreenShown");
        menuReference.characterHolder.Show(
            [Exhibit.Rider(GameData.CharacterUsedOnRun, GameData.CharacterCostumeUsedOnRun, TrophyLift)],
            CharacterCreated);
    }

    public override void Hide()
    {
        base.Hide();
        if (IsLoaded)
            menuReference.characterHolder.Clear();
    }

    public override void OnBackButtonPressed()
    {
        // Ignores presses made while the rider is still loading and the panel is not up.
        if (!IsPanelShowing())
            return;
        if (NMenuManager.Instance.ShowDeathInterstitial())
            MenuAdverts.ShowRunInterstitial();
        NMenuManager.Instance.PopMenu();
    }

    private static IEnumerator ShareScreenshot()
    {
        yield return Wait.EndOfFrame;
        var score = GameData.BestScore;
        var path = Path.Combine(Platform.Facts.DataDirectory, $"VelorixHighscore_{score}.png");
        ScreenCapture.Save(path);
        // The save reports no completion here, so a fixed wait gives the file time to be written
        // before its path is shared.
        yield return Wait.Seconds(TimeToWritePicture);
        Platform.Share(path, "My Velorix Highscore", $"I just set my Velorix highscore to {score:N0}", "Share your Highscore!");
    }

    private void CharacterCreated()
    {
        base.Show(_animate: true);
        menuReference.showAnimation.Play(ShowState);
        // The trophy may be missing from the stand, hence the null checks. Rewinding starts its
        // clip from the beginning, in step with the rider's lift.
        menuReference.trophyAnimation?.Rewind();
        menuReference.trophyAnimation?.Play(TrophyLift);
        menuReference.highscoreText.SetNumber(GameData.BestScore, "N0");
        MusicReturn.AfterSting(this);
    }
}
