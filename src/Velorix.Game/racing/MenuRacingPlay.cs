namespace Velorix.Game;

/// <summary>
/// The display over a race: the race clock, the live place, the progress of the rider and both opponents along the track,
/// and the nitro meter that turns into a button when it is full.
/// </summary>
/// <remarks>It shows the race clock, which the rider keeps with the ghost that it records.</remarks>
public sealed class MenuRacingPlay : IMenu
{
    /// <summary>The meter fills at least this many nitros a second, and faster the further it lags.</summary>
    private const float LeastFillRate = 5;

    /// <summary>The tiles at the end of a track that the rider runs out on, past the finish line's own.</summary>
    private const int TilesPastTheRace = 3;

    private const float ButtonHideTime = 0.5f;

    private static readonly Wait ButtonHideWait = Wait.Seconds(ButtonHideTime);

    public required Slider nitroSlider;
    public required Label positionText;
    public required Label progressBarPositionText;
    public required Label timeText;
    public required Label currentSegmentText;
    public required Label currentTileText;
    public required Label currentSpeedText;
    public required Label currentThemeText;
    public required Button nitroButton;
    public required RectNode raceProgressBar;
    public required RectNode raceProgressPlayer;
    public required RectNode raceProgressGhostOne;
    public required RectNode raceProgressGhostTwo;
    public required CanvasParticles nitroBarParticleEffect;
    public required CanvasParticles nitroShowParticleEffect;
    public required Node nitroButtonObject;
    public required Node nitroProgressObject;
    public required Node debugPanel;

    /// <summary>The outline that pulses round the nitro button while it waits to be pressed.</summary>
    public required Image nitroButtonOutline;

    /// <summary>The track's length in tiles, up to the finish line.</summary>
    public float totalTiles;

    private bool barParticlesPlaying;

    private static RacingModeManager Race => RacingModeManager.Instance;

    public override void OnCreate()
    {
        base.OnCreate();
        canBackButton = false;
        nitroButton.Clicked += () => StartRoutine(OnNitroButtonPressed());
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuRacingPlay");
        base.Show(_animate);
        totalTiles = (ZNSegmentManager.currentRacingSegment?.definitions.Length ?? 0) - TilesPastTheRace;
        nitroSlider.Max = Race.nitrosNeededForBoost;
        nitroSlider.Value = 0;
        nitroButtonObject.Active = false;
        nitroProgressObject.Active = true;
        nitroButton.Interactable = false;
        nitroBarParticleEffect.Stop();
        barParticlesPlaying = false;
        Race.speedLinesCamera.Active = true;
    }

    /// <summary>The speed lines go with the race's display, however the race ends.</summary>
    public override void Hide()
    {
        base.Hide();
        canBackButton = false;
        if (Race.Exists())
            Race.speedLinesCamera.Active = false;
    }

    /// <summary>There is no way back out of a race.</summary>
    public override void OnBackButtonPressed()
    {
    }

    public override void OnUpdate()
    {
        if (GameData.raceRunning)
        {
            UpdateNitroUI();
            UpdateRaceProgressBarUI();
        }

        if (GameData.GameState != GameState.Playing)
            return;

        var clock = Race.CurrentRaceTime;
        timeText.Format($"{clock.Minutes}:{clock.Seconds:00}:{clock.Milliseconds:000}");
        UpdateDebugInfo();
    }

    public void SetDebugPanel(bool _value) => debugPanel.Active = _value;

    public static string GetPositionSuffix(int _pos) => Ordinal.Suffix(_pos);

    /// <summary>Puts a marker on the bar at its distance along the track, never past either end.</summary>
    public void SetRaceProgressBarDistance(RectNode _target, float _distance)
    {
        var barHeight = raceProgressBar.Size.Y;
        var half = _target.Size.Y / 2;

        // A track too short to have a race before its run-out keeps every marker at the start.
        var perUnit = totalTiles > 0 ? (barHeight - 2 * half) / (totalTiles * GameConstants.CellSpacing) : 0;
        var y = Math.Clamp(perUnit * _distance, half, Math.Max(half, barHeight - half));
        _target.AnchoredPosition = new Vector2(0, y);
    }

    public void UpdateNitroUI()
    {
        var collected = Race.nitroCollectedForBoost;
        if (nitroSlider.Value < collected)
        {
            nitroSlider.Value += Time.Delta * (collected - nitroSlider.Value + LeastFillRate);
            SetBarParticles(true);
        }
        else
        {
            SetBarParticles(false);
        }

        if (nitroSlider.Value < Race.nitrosNeededForBoost || nitroButtonObject.Active)
            return;

        GameAudioController.PlayNitroFull();
        Race.ActivateNitroGained();
        nitroButtonObject.Active = true;
        nitroProgressObject.Active = false;
        nitroButton.Interactable = true;
        nitroShowParticleEffect.Play();
        nitroButtonObject.LocalScale = Vector3.One;
        StartRoutine(NitroButtonPulse());
    }

    public void UpdateRaceProgressBarUI()
    {
        SetRaceProgressBarDistance(raceProgressPlayer, GameData.PlayerPosition.Z);
        if (RacingGhostManager.Instance.Exists()
            && RacingGhostManager.Instance is { ghostOne.ghostObject: { } one, ghostTwo.ghostObject: { } two }
            && one.Exists() && two.Exists())
        {
            SetRaceProgressBarDistance(raceProgressGhostOne, one.Position.Z);
            SetRaceProgressBarDistance(raceProgressGhostTwo, two.Position.Z);
        }

        var place = Race.playerRacePostition;
        positionText.Format($"{place}{GetPositionSuffix(place)}");
        progressBarPositionText.SetNumber(place);
    }

    public void UpdateDebugInfo()
    {
        if (!debugPanel.Active)
            return;

        if (GameData.PlayerCurrentCell?.tileDefinition is { } tile)
        {
            currentSegmentText.Format($"Current Segment: {tile.Segment}");
            currentTileText.Format($"Current Tile: {tile.Name}");
        }

        currentSpeedText.Format($"Speed: {GameData.PlayerRunSpeed:F}");
        currentThemeText.Format($"Theme: {GameData.CurrentSubTheme}");
    }

    public IEnumerator OnNitroButtonPressed()
    {
        Race.ActivateNitro(true, false);
        nitroSlider.Value = 0;
        nitroButton.Interactable = false;
        KRIEnumUtility.Instance.TweenScale(nitroButtonObject, ButtonHideTime, Vector3.Zero);
        yield return ButtonHideWait;
        nitroButtonObject.Active = false;
        nitroProgressObject.Active = true;
    }

    /// <summary>Fades the button's outline out and in again every two seconds while it is shown.</summary>
    public IEnumerator NitroButtonPulse()
    {
        var phase = -1f;
        while (nitroButtonObject.Active)
        {
            phase = phase + Time.Delta > 1 ? -1 : phase + Time.Delta;
            nitroButtonOutline.Alpha = MathF.Abs(phase);
            yield return Wait.Frame;
        }
    }

    private void SetBarParticles(bool playing)
    {
        if (playing == barParticlesPlaying)
            return;
        barParticlesPlaying = playing;
        if (playing)
            nitroBarParticleEffect.Play();
        else
            nitroBarParticleEffect.Stop();
    }
}
