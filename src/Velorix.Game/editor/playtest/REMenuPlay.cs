/*
 * Show chooses the main or the racing panel and resets what the last run left behind. OnUpdate
 * then copies the run's figures from GameData into text fields, and OnGui draws whatever those
 * fields hold. A message box that opens during play pauses the run through PauseUnderMessageBox,
 * which also starts the count-down once the box has gone.
 */
namespace Velorix.Game;

/// <summary>
/// The play-test's head-up display: the run's score, coins and multiplier, the power-up bars, the glider meter, pause and
/// the consumables, and the designer's read-outs of speed, segment, tile and what the rider has done.
/// </summary>
public sealed partial class REMenuPlay : REIMenu
{
    public const string PauseLabel = "Pause";

    private const float Margin = 16;
    private const float StripWidth = 330;
    private const float PauseWidth = 120;
    private const float FigureNameWidth = StripWidth * 0.42f;

    public string ScoreText = "0";
    public string CoinText = "0";
    public string ScoreMultiplierText = "x1";
    public string RETestSpeed = "Current Speed: ";
    public string RETestSegment = "Current Segment:";
    public string RETestTile = "Current Tile: ";
    public string RETestInvinsible = "";
    public string RETestTimeInAir = "";
    public string RETestOverObstacle = "";
    public string RETestUnderObstacle = "";

    /// <summary>
    /// Refilled on each draw; its length must match the number of lines DrawReadouts assigns, as
    /// its height comes from it.
    /// </summary>
    private readonly string[] readouts = new string[7];
    private string? newScore;


    private static bool Playing => GameData.GameState == GameState.Playing;

    private static bool IsRacing => GameModeManager.CurrentModeType == GameMode.Racing;

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuPlay");
        base.Show(_animate);
        if (IsRacing)
        {
            racingGameplayPanel = true;
            mainGameplayPanel = false;
            if (Playing && GameData.DistanceThisRun >= ConsumablesDistance)
                ShowPause();
            UpdateNitroUI();
            return;
        }

        racingGameplayPanel = false;
        mainGameplayPanel = true;
        ResetNotifications();
        // Has to come before UpdateCoinDisplay: a mark left by an earlier run would keep the new
        // run's lower counts from flashing.
        oldCoin = 0;
        HideGliderPrompts();
        UpdateCoinDisplay();
        // During play the Running state empties the charge, so a run shown afresh does not begin
        // with an old one.
        UpdateGliderBar(PlayerState.Running, 0);
        HideGliderMeter();
        UpdateMultiplier();
        if (Playing)
        {
            // A run already past ConsumablesDistance gets the pause button, an earlier one the
            // power-ups.
            if (GameData.DistanceThisRun >= ConsumablesDistance)
                ShowPause();
            else
                ShowPowerups();
            // Stands after ShowPowerups so that both buttons end up hidden while the tutorial is
            // unfinished, whatever that call did with them.
            if (!SaveData.CompletedTutorial)
                superBoostButton.Shown = deathRocketButton.Shown = false;
        }

        ResumeLabel = false;
    }

    public override void OnUpdate()
    {
        RETestInvinsible = $"Invincible: {(GameData.IsInvincible ? "True" : "False")}";
        RETestTimeInAir = string.Format(TextCulture.British, "Time In Air: {0:N2}", GameData.airTimeThisRun);
        RETestOverObstacle = string.Format(TextCulture.British, "Over Obstacles: {0:N0}", GameData.overObstacles);
        RETestUnderObstacle = string.Format(TextCulture.British, "Under Obstacles: {0:N0}", GameData.underObstacles);
        // The four read-outs above are kept current even while the panel is inactive; the rest
        // waits for it.
        if (!Panel.Active)
            return;

        // Without a tile the three lines keep their last values.
        if (GameData.PlayerCurrentCell?.tileDefinition is { } tile)
        {
            RETestSpeed = "Current Speed: " + GameData.PlayerRunSpeed.ToString("N2", TextCulture.British);
            RETestSegment = string.IsNullOrEmpty(tile.Segment) ? "Current Segment:" : "Current Segment: " + tile.Segment;
            RETestTile = "Current Tile: " + tile.Name;
        }

        // Tests for a difference and not a rise, so the text also follows a count that falls.
        if (GameData.CoinsCollectedOnRun != oldCoin)
            UpdateCoinDisplay();
        UpdatePowerups();
        newScore = TextCulture.WholeNumber(GameData.WholeScoreThisRun);
        ScoreText = newScore;
        PauseUnderMessageBox();
        UpdateTutorial();
    }

    /// <summary>
    /// Closes an open buy window before anything else. With none open it works as the pause button,
    /// but only once the tutorial is completed.
    /// </summary>
    public override void OnBackButtonPressed()
    {
        if (buyBlastWindow)
            CloseBlast();
        else if (buyBoostWindow)
            CloseBoost();
        else if (SaveData.CompletedTutorial)
            PauseButtonOnClick();
    }

    /// <summary>
    /// Writes the text in any case, but flashes only above the highest count so far. After 10
    /// coins, a count of 7 shows "7" without a flash, and the mark stays at 10.
    /// </summary>
    public void UpdateCoinDisplay()
    {
        CoinText = TextCulture.WholeNumber(GameData.CoinsCollectedOnRun);
        if (GameData.CoinsCollectedOnRun <= oldCoin)
            return;
        oldCoin = GameData.CoinsCollectedOnRun;
        if (GameData.IsDeviceAPotato)
            return;
        // A flash still running is stopped first, or two routines would both advance coinFlash and
        // the new flash would end early.
        coinTextRoutine?.Stop();
        coinTextRoutine = StartRoutine(CoinFlash());
    }

    public void UpdateMultiplier() => ScoreMultiplierText = "x" + GameData.ScoreMultiplier;

    /// <summary>Clears the glider prompt's once-a-run mark.</summary>
    public void Reset() => startedShowGlide = false;

    /// <summary>
    /// The buy windows and the count-down are drawn last and for both panels, so they lie over the
    /// rest.
    /// </summary>
    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        if (mainGameplayPanel)
        {
            DrawRunStrip(look);
            // This offset repeats the height that DrawRunStrip works out, plus a margin above and
            // below; a row added there has to be counted here too.
            DrawReadouts(look, look.Figure.LineHeight * 3 + 2 * look.Strip.Padding.Y + 2 * Margin);
            DrawPowerBars(look);
            DrawGliderMeter(look);
            DrawConsumables(look);
            DrawPrompts(look);
            DrawNotification(look);
        }
        else if (racingGameplayPanel)
        {
            DrawReadouts(look, Margin);
            DrawNitroPanel(look);
        }

        if (pauseButtonShown && Gui.Button(new Rect(Screen.Width - Margin - PauseWidth, Margin, PauseWidth, look.Go.LineHeight), PauseLabel, look.Leave))
            PauseButtonOnClick();
        DrawBuyWindows(look);
        DrawCountdown(look);
    }

    private void DrawRunStrip(REPlayTestLook look)
    {
        var padding = look.Strip.Padding;
        var height = 3 * look.Figure.LineHeight + 2 * padding.Y;
        Gui.Label(new Rect(Margin, Margin, StripWidth, height), "", look.Strip);
        Gui.BeginArea(new Rect(Margin + padding.X, Margin + padding.Y, StripWidth - 2 * padding.X, height - 2 * padding.Y));
        // The flashing coin count grows without pushing the rows below it.
        var coins = look.Figure with { Text = Color.Blend(green, Color.White, coinFlash), FontSize = look.Figure.FontSize * CoinScale };
        REPlayTestCard.Figure(look, "Score", ScoreText, FigureNameWidth);
        REPlayTestCard.Figure(look, "Coins", CoinText, FigureNameWidth, coins);
        REPlayTestCard.Figure(look, "Multiplier", ScoreMultiplierText, FigureNameWidth);
        Gui.EndArea();
    }

    /// <summary>
    /// Widens the strip to its longest line, but never past half the screen. On a screen 600 wide
    /// the limit of 300 wins even over StripWidth.
    /// </summary>
    private void DrawReadouts(REPlayTestLook look, float top)
    {
        (readouts[0], readouts[1], readouts[2], readouts[3]) = (RETestSpeed, RETestSegment, RETestTile, RETestInvinsible);
        (readouts[4], readouts[5], readouts[6]) = (RETestTimeInAir, RETestOverObstacle, RETestUnderObstacle);
        var lines = readouts;
        var height = lines.Length * look.Readout.LineHeight + 2 * look.Strip.Padding.Y;
        var width = StripWidth;
        foreach (var line in lines)
            width = Math.Max(width, Gui.SizeOf(line, look.Readout).X + 2 * look.Strip.Padding.X);
        width = Math.Min(width, Screen.Width / 2f);
        Gui.Label(new Rect(Margin, top, width, height), "", look.Strip);
        Gui.BeginArea(new Rect(Margin + look.Strip.Padding.X, top + look.Strip.Padding.Y, width, height));
        foreach (var line in lines)
            Gui.Label(line, look.Readout);
        Gui.EndArea();
    }

    // A message box holds the run where it is; the count-down takes it on once the box has gone.
    private void PauseUnderMessageBox()
    {
        if (REMsgBox.IsShowingDialog())
        {
            // A dead rider's run is left as it is, so the box does not turn the end of a run into
            // a pause.
            if (Playing && GamePlayer.GamePlayerPlayerState != PlayerState.Dead)
            {
                GameData.GameState = GameState.Pause;
                CellManager.Instance.PauseObstacleAudio(true);
                // Marks the pause as the box's own. Without it, a pause the player had chosen
                // would be lifted when the box closes.
                pausedByMessage = true;
            }
        }
        else if (pausedByMessage)
        {
            pausedByMessage = false;
            // The state may have changed while the box was up; only a run still paused gets its
            // sound back and the count-down.
            if (GameData.GameState == GameState.Pause)
            {
                CellManager.Instance.PauseObstacleAudio(false);
                StartRoutine(WaitForPauseResume());
            }
        }
    }
}
