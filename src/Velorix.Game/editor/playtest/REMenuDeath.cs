/*
 * Shows the result of a run and leads to the next run or the main menu. Show starts ShowRoutine,
 * which at the first show in a run copies the figures from GameData into fields, does the
 * once-a-run bookkeeping and makes the panel active. OnGui then draws the texts made from those
 * fields and passes the choice to one of the two click methods. Both of these hide the screen and
 * end the run before they touch the menus.
 */
namespace Velorix.Game;

/// <summary>The end of a play-test run: its score, coins and multiplier, another run at once or the main menu.</summary>
public sealed class REMenuDeath : REIMenu
{
    public const string PlayLabel = "Play";
    public const string HomeLabel = "Home";

    private const float CardWidth = 440;
    private const float ButtonWidth = 180;
    private const float Gap = 16;

    public string ScoreValue = "";
    public string CoinsValue = "";
    public string scoreMultiplier = "";

    /// <summary>
    /// Cleared by Show before the routine makes the panel active, so a second Show in between
    /// starts no second routine. Hide sets it again.
    /// </summary>
    private bool hidden = true;
    private bool hasHitHighscore;
    private int scoreThisRun;
    private int distanceThisRun;
    private int coinsCollectedOnRun;

    /// <summary>Whether the run being shown set a new best score.</summary>
    public bool HasHitHighscore => hasHitHighscore;

    public int DistanceThisRun => distanceThisRun;

    public override void Show(bool _animate)
    {
        if (Panel.Active)
        {
            Panel.Active = true;
            return;
        }

        if (!hidden)
            return;
        hidden = false;
        // The flag is read for the routine before the next line sets it. In the other order the
        // routine would take each show for a repeat and never collect the figures.
        StartRoutine(ShowRoutine(GameData.HasSeenDeathScreenThisRun));
        GameData.HasSeenDeathScreenThisRun = true;
    }

    public override void Hide()
    {
        hidden = true;
        base.Hide();
    }

    /// <summary>
    /// Back ends the run as the home button does, where the base method would only pop the menu.
    /// </summary>
    public override void OnBackButtonPressed() => HomeButtonOnClick();

    public void PlayButtonOnClick()
    {
        GameAudioController.PlayMenuBongoTry();
        // The old run is ended and the menus are cleared before PlayGame starts the next one.
        Hide();
        Menus.EndGame();
        Menus.ClearToMainMenu(false);
        Menus.PlayGame();
    }

    public void HomeButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        Hide();
        Menus.EndGame();
        Menus.ClearToMainMenu(true);
    }

    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        // Lists the heights of what is drawn below, in order: title, three figures, gap, buttons.
        // A row added to the card must be added here too.
        var height = REPlayTestCard.Height(
            look, look.Title.LineHeight, look.Figure.LineHeight, look.Figure.LineHeight, look.Figure.LineHeight, Gap, look.Go.LineHeight);
        REPlayTestCard.BeginAboveRider(look, CardWidth, height);
        Gui.Label(hasHitHighscore ? "New Best Score!" : "Run Over", look.Title);
        REPlayTestCard.Figure(look, "Score", ScoreValue, CardWidth / 2);
        REPlayTestCard.Figure(look, "Coins", CoinsValue, CardWidth / 2);
        REPlayTestCard.Figure(look, "Multiplier", scoreMultiplier, CardWidth / 2);
        Gui.Space(Gap);
        var goes = REPlayTestCard.Choice(look, HomeLabel, PlayLabel, CardWidth, ButtonWidth, Gap);
        Gui.EndArea();
        // The choice is true for play, false for home and null when neither was clicked. It is
        // acted on after EndArea, so the area is closed before a handler changes the menus.
        if (goes == true)
            PlayButtonOnClick();
        else if (goes == false)
            HomeButtonOnClick();
    }


    private IEnumerator ShowRoutine(bool seenThisRun)
    {
        if (!seenThisRun)
        {
            scoreThisRun = GameData.WholeScoreThisRun;
            distanceThisRun = GameData.DistanceThisRun;
            coinsCollectedOnRun = GameData.CoinsCollectedOnRun;
            hasHitHighscore = GameData.HitHighscore;
            // JustRun is cleared inside, so one run raises the run and death counts once.
            if (GameData.JustRun)
            {
                GameData.JustShownAd = false;
                GameData.NumberOfRuns++;
                SaveData.DeathsSinceDoubleClaim++;
                GameData.JustRun = false;
            }
        }

        if (SaveData.GameServicesSignInAvailable == SaveData.GameServicesAskedStatus.CanUse)
            KRGameServicesManager.Create(KRAchievementManager.AchievementList);
        KRFirebaseManager.Analytics.LogPageView("DeathMenu");
        Panel.Active = true;
        if (GameData.ScoreChanged)
        {
            // Cleared together with the check, so a later show does not check the same score
            // again.
            GameData.ScoreChanged = false;
            KRAchievementManager.CheckScoreAchievements(scoreThisRun);
        }

        if (!seenThisRun)
        {
            // Stops at the last index of the table: with four entries the level climbs to 3 and
            // stays there.
            if (GameData.DeathClaimMultiplierLevel < GameData.deathClaimMultiplier.Length - 1)
                GameData.DeathClaimMultiplierLevel++;
            KRFirebaseManager.Analytics.LogPageView("DeathMenu");
        }

        // The totals of the run, taken at its first show, and the same again at any later show in the run.
        ScoreValue = TextCulture.WholeNumber(scoreThisRun);
        CoinsValue = TextCulture.WholeNumber(coinsCollectedOnRun);
        // Read afresh at each show, unlike the score and the coins, which come from the stored
        // fields.
        scoreMultiplier = "x" + GameData.ScoreMultiplier;
        yield return Wait.Frame;
    }
}
