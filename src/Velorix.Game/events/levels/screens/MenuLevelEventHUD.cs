/*
 * Refreshes the bar, measurement, stars and power-up timers from the running level and GameData.
 * Show picks the star layout for the level, SetUpProgressStars resets the stars, and OnUpdate then
 * keeps everything current. Separate routines handle the countdown after a pause and the banner
 * for a first score; the pause button's visibility doubles as the sign that pausing is allowed.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

/// <summary>
/// The display over a level of the level event: its progress toward the stars, power-up timers and the pause button.
/// </summary>
public sealed partial class MenuLevelEventHUD : IMenu
{
    private const float BannerTurnSeconds = 0.5f;

    /// <summary>
    /// The banner's stay and both of its turns run on real time, so the game's time scale does not
    /// stretch them.
    /// </summary>
    private static readonly Wait BannerStay = Wait.RealSeconds(2);
    private static readonly Vector3 BannerPull = new(1.5f);

    /// <summary>
    /// An objective missing from this table gets no banner.
    /// </summary>
    private static readonly Dictionary<ObjectiveType, string> BannerTexts = new()
    {
        [ObjectiveType.AirTime] = "Air\n<color=#FFFFFF>Time",
        [ObjectiveType.Grind] = "Grind\n<color=#FFFFFF>Time",
        [ObjectiveType.JumpOverObstacles] = "Jump Over\n<color=#FFFFFF>Obstacles",
        [ObjectiveType.SlideUnderObstacles] = "Slide Under\n<color=#FFFFFF>Obstacles",
        [ObjectiveType.ChangeLanes] = "Change\n<color=#FFFFFF>Lanes",
        [ObjectiveType.CollectCoins] = "Collect\n<color=#FFFFFF>Coins",
        [ObjectiveType.CollectTokens] = "Collect\n<color=#FFFFFF>Tokens",
    };

    public required Button pauseButton;
    public required LevelProgressBar progressBar;
    public required Label progressCurrentText;
    public required Label resumeCountdownText;
    public required Node firstTimeHolder;
    public required Image firstTimeIcon;
    public required Label firstTimeText;
    public required CanvasParticles firstTimeParticle;
    public required Powerup magnetPowerup;
    public required Powerup scoreDoublerPowerup;
    public required Powerup doubleJumpPowerup;
    public required Powerup shieldPowerup;

    /// <summary>
    /// Flipped before it is tested, so the first update skips the progress work and the second does
    /// it.
    /// </summary>
    private bool updateThisFrame = true;

    private static LevelEventMode levelMode => LevelEventMode.Instance;

    public override void Show(bool _animate)
    {
        // This also decides which star holder is active, and ShowStars reads that to choose
        // between the single marker and the separate stars.
        progressBar.ShowObjective(levelMode);
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuLevelEventHUD");
    }

    public override void OnUpdate()
    {
        // The timers move on every update because each slide step is scaled by the frame's time;
        // running them on alternate updates would halve their speed.
        magnetPowerup.Update(GameData.MagnetTimeRemaining);
        scoreDoublerPowerup.Update(GameData.ScoreMultiplierTimeRemaining);
        doubleJumpPowerup.Update(GameData.DoubleJumpTimeRemaining);
        shieldPowerup.Update(GameData.HelmetTimeRemaining);

        updateThisFrame = !updateThisFrame;
        // The slider, number and stars are refreshed on every second update at most, and only
        // while the panel is showing.
        if (!updateThisFrame || !IsPanelShowing())
            return;

        progressBar.progressSlider.Normalized = levelMode.GetWeightedLevelProgress();
        progressCurrentText.SetNumber((int)levelMode.GetCurrentMeasurement(), "N0");
        progressBar.ShowStars(levelMode.GetLevelStars());
    }

    // Pausing again during the countdown would let the countdown restart the run behind the pause menu.
    public override void OnBackButtonPressed()
    {
        // The button is hidden for the length of the resume countdown, so this check also stops
        // the back button from pausing then.
        if (GamePlayer.Instance.createdPlayerModels && pauseButton.Node.Active)
            NMenuManager.Instance.DisplayPauseMenu();
    }

    /// <summary>
    /// Thresholds are read from the current level, so its info must be set before this is called.
    /// </summary>
    public void SetUpProgressStars() => progressBar.SetUpStars(levelMode);

    public IEnumerator WaitForPauseResume()
    {
        // The order matters: pausing is shut off before the countdown begins, and the run resumes
        // only after it has ended and the button is back.
        pauseButton.Node.Active = false;
        yield return ResumeCountdown.Play(resumeCountdownText);
        pauseButton.Node.Active = true;
        ResumeCountdown.ResumeRun();
    }

    /// <summary>Names what has just scored for the first time, so that the player knows to do it again.</summary>
    public void SetCollectedObjectivePoint(ObjectiveType _type)
    {
        // An unlisted type returns before the banner's text or icon is touched.
        if (!BannerTexts.TryGetValue(_type, out var text))
            return;
        firstTimeText.Text = text;
        firstTimeIcon.Sprite = GetObjectiveIcon(_type);
        StartRoutine(IShowBanner());
    }

    protected override void OnStart() => pauseButton.Clicked += OnBackButtonPressed;

    private IEnumerator IShowBanner()
    {
        firstTimeHolder.Active = true;
        // Grows from nothing to full size, with the pull of 1.5 making the curve overshoot before
        // it settles.
        yield return Tween.Over(
            BannerTurnSeconds,
            t => firstTimeHolder.LocalScale = Vector3X.LerpBezier(Vector3.Zero, BannerPull, Vector3.One, t),
            realTime: true);
        firstTimeParticle.Play();
        yield return BannerStay;
        // Shrinks in a straight line, from 1 at the start to 0 at the end, before the holder is
        // switched off.
        yield return Tween.Over(BannerTurnSeconds, t => firstTimeHolder.LocalScale = new Vector3(1 - t), realTime: true);
        firstTimeHolder.Active = false;
    }
}
