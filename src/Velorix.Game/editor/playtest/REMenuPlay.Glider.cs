/*
 * Keeps the glider's charge and turns it into a marker height, and decides which prompt stands
 * over the run. UpdateGliderBar does the central work: on the ground it sets the bar and the glide
 * length that belongs to it, and in the air it scales that stored bar by the time left, so a
 * grounded call has to come before a flying one. Prompts are plain flags that the Show and Hide
 * methods set, and DrawPrompts picks one text from them with the tutorial in front. The tilt
 * prompt and the coin flash run as routines that advance once a frame.
 */
namespace Velorix.Game;

// The glider's meter, its prompts and the tutorial's, and the flash of the coin count.
public sealed partial class REMenuPlay
{
    public const float GLIDER_BAR_MAX_Y = 860;

    /// <summary>
    /// Set against GliderTapGain, this means the charge rises only above 1.6 taps a second (0.1 /
    /// 0.0625); without decay, 16 taps would fill an empty meter.
    /// </summary>
    private const float GliderDecayPerSecond = 0.1f;
    private const float GliderTapGain = 0.0625f;
    private const float TiltPromptSeconds = 3;
    private const float TiltPromptShrinkSeconds = 0.3f;
    private const float TiltPromptScale = 0.8f;
    private const float HelmetSeconds = 30;
    private const float CoinFlashScale = 1.25f;
    private const float MeterWidth = 26;
    private const float MeterHeight = 300;

    private static readonly Color green = new(119 / 255f, 219 / 255f, 31 / 255f);

    public string tutorialText = "";
    public bool tutorial;
    public bool GliderBarObject;
    public bool MaxBoostText;
    public bool TapGliderCenter;
    public bool TapGliderSide;
    public bool TiltGliderCenter;
    public bool TiltGliderSide;

    /// <summary>The marker's height on the meter, from <see cref="initGliderY"/> at empty.</summary>
    public float FireEffectY;

    private readonly float initGliderY = -GLIDER_BAR_MAX_Y;
    /// <summary>
    /// The bar's height at the last grounded update, which a flight then runs down from.
    /// </summary>
    private float currentGliderBarY;
    private float gliderBarY;
    /// <summary>
    /// The glide length worked out together with currentGliderBarY. It starts at 0 and the flying
    /// branch divides by it, so the grounded branch must have set it first.
    /// </summary>
    private float timeTick;
    private float endTutorialTime = 2;
    private float tiltPromptScale = 1;
    private bool startedShowGlide;
    private bool mainGameplayPanel;
    private bool racingGameplayPanel;
    private bool tutorialLogJump;
    private bool tutorialLogGrind;
    private bool tutorialLogDoubleTap;
    /// <summary>
    /// The coin count that the next one must exceed to set off a flash; Show puts it back to 0.
    /// </summary>
    private int oldCoin;
    private Routine? coinTextRoutine;
    private float coinFlash = 1;

    /// <summary>
    /// Runs from 1.25 when coinFlash is 0 down to 1 when it is 1; halfway it is 1.25 - 0.25 * 0.5 =
    /// 1.125.
    /// </summary>
    private float CoinScale => CoinFlashScale + (1 - CoinFlashScale) * coinFlash;

    private static bool Unpaused => Playing && !GameData.IsPaused;

    public void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining) => UpdateGliderBar(_currentState, _timeRemaining);

    /// <summary>
    /// Charge and bar move only while the game is playing and not paused; otherwise the marker is
    /// set again from the old bar and stays put.
    /// </summary>
    public void UpdateGliderBar(PlayerState _currentState, float _timeRemaining)
    {
        if (_currentState == PlayerState.Flying)
        {
            if (Unpaused)
            {
                MaxBoostText = false;
                // Scales from the stored starting height and not from the last frame's bar, so
                // errors do not add up. A flight begun at 430 with half of timeTick left shows
                // 215.
                gliderBarY = currentGliderBarY / timeTick * _timeRemaining;
            }
        }
        else if (Unpaused)
        {
            // A full charge does not decay, so a rider who has reached 1 keeps it until it is
            // spent.
            if (GameData.GliderPower < 1)
                GameData.GliderPower -= Time.Delta * GliderDecayPerSecond;
            gliderBarY = GLIDER_BAR_MAX_Y * GameData.GliderPower;
            // Brings the charge back into 0 to 1 after decay or a tap has overshot. A tap at 0.97
            // gives 1.0325, which becomes 1 here and lights the MAX label.
            if (GameData.GliderPower <= 0)
            {
                (MaxBoostText, gliderBarY, GameData.GliderPower) = (false, 0, 0);
            }
            else if (GameData.GliderPower >= 1)
            {
                (MaxBoostText, gliderBarY, GameData.GliderPower) = (true, GLIDER_BAR_MAX_Y, 1);
            }
            else
            {
                MaxBoostText = false;
            }

            // Must follow the clamping above, as the length is taken from the corrected charge. An
            // empty meter still leaves BaseGlider as the glide length.
            timeTick = GameConstants.GliderLengths[GameData.GliderLevel] * GameData.GliderPower + GameData.BaseGlider;
            currentGliderBarY = gliderBarY;
            // Running spends the charge only after the bar and the length have been taken from it,
            // so this call still shows the old height and the next running call drops it to 0.
            if (_currentState == PlayerState.Running)
                GameData.GliderPower = 0;
        }

        // Gives -860 for an empty bar and 0 for a full one.
        FireEffectY = initGliderY + gliderBarY;
    }

    /// <summary>
    /// Taps count only on the ground with the meter showing. The sum may pass 1 here, as the next
    /// grounded UpdateGliderBar cuts it back.
    /// </summary>
    public void TapGlider(PlayerState _currentState)
    {
        if (_currentState == PlayerState.Flying || !GliderBarObject)
            return;
        if (Unpaused && GameData.GliderPower < 1)
            GameData.GliderPower += GliderTapGain;
    }

    public void ShowGliderMeter() => GliderBarObject = true;

    public void HideGliderMeter() => GliderBarObject = false;

    /// <summary>
    /// Called repeatedly, it starts a single prompt: startedShowGlide turns further calls away
    /// until HideGliderTutorial or Reset clears it. The scale is set anew because the previous
    /// prompt shrank it to 0.
    /// </summary>
    public void ShowGliderTutorial()
    {
        if (startedShowGlide)
            return;
        tiltPromptScale = TiltPromptScale;
        TiltGliderCenter = true;
        TiltGliderSide = false;
        StartRoutine(HideTiltPrompt());
        startedShowGlide = true;
    }

    public void HideGliderTutorial()
    {
        startedShowGlide = false;
        TiltGliderCenter = TiltGliderSide = false;
    }

    public void ShowDeathRocketTilt() => (TiltGliderCenter, TiltGliderSide) = (false, true);

    public void HideDeathRocketTilt() => TiltGliderCenter = TiltGliderSide = false;

    public void ShowHillTutorial() => (TapGliderCenter, TapGliderSide) = (true, false);

    public void HideHillTutorial() => TapGliderCenter = TapGliderSide = false;

    /// <summary>
    /// Ranks the four power-ups by the share of time left, so the fullest is on powerBar1. The sort
    /// is ascending and read from the end: with Helmet at 0.9, Magnet at 0.5 and the others at 0,
    /// the first two bars are Helmet and Magnet. The fixed indices need exactly four entries, and
    /// equal shares may come out in either order.
    /// </summary>
    public void UpdatePowerups()
    {
        values.Clear();
        values.Add((PowerFill.PowerType.Magnet, Fraction(GameData.MagnetTimeRemaining, GameConstants.MagnetLengths[GameData.MagnetLevel])));
        values.Add((PowerFill.PowerType.DoubleJump, Fraction(GameData.DoubleJumpTimeRemaining, GameConstants.DoubleJumpLengths[GameData.DoubleJumpLevel])));
        values.Add((PowerFill.PowerType.Helmet, Fraction(GameData.HelmetTimeRemaining, HelmetSeconds)));
        values.Add((PowerFill.PowerType.X2, Fraction(GameData.ScoreMultiplierTimeRemaining, GameConstants.ScoreDoublerLengths[GameData.ScoreDoublerLevel])));
        values.Sort(static (a, b) => a.Value.CompareTo(b.Value));
        powerBar1.SetValue(values[3].Power, values[3].Value);
        powerBar2.SetValue(values[2].Power, values[2].Value);
        powerBar3.SetValue(values[1].Power, values[1].Value);
        powerBar4.SetValue(values[0].Power, values[0].Value);
    }

    /// <summary>
    /// An expired or negative time gives 0, so an inactive power-up sorts to the bottom. The length
    /// must not be 0.
    /// </summary>
    private static float Fraction(float remaining, float length) => remaining > 0 ? remaining / length : 0;

    private void HideGliderPrompts() => TapGliderCenter = TapGliderSide = TiltGliderCenter = TiltGliderSide = false;

    /// <summary>
    /// Holds the tilt prompt for three seconds of unpaused play, and longer while a broken bridge
    /// is near, then shrinks it. It leaves TiltGliderCenter set; the scale reaching 0 is what makes
    /// DrawPrompts pass over it.
    /// </summary>
    private IEnumerator HideTiltPrompt()
    {
        var shown = 0f;
        while (shown < TiltPromptSeconds || NearBrokenBridge())
        {
            yield return Wait.Frame;
            // A run that has ended stops the wait at once, while a pause only holds the count.
            if (GameData.GameState is not (GameState.Playing or GameState.Pause))
                yield break;
            if (GameData.GameState != GameState.Pause)
                shown += Time.Delta;
        }

        var from = tiltPromptScale;
        yield return Tween.Over(TiltPromptShrinkSeconds, t => tiltPromptScale = from * (1 - t));
    }

    /// <summary>
    /// Looks at the rider's cell and the one after it; a missing cell counts as no bridge.
    /// </summary>
    private static bool NearBrokenBridge()
    {
        var cell = GameData.PlayerCurrentCell;
        return cell?.cellType == enCellType.Broken_Bridge || cell?.GetNextCell()?.cellType == enCellType.Broken_Bridge;
    }

    /// <summary>
    /// Takes coinFlash from 0 to 1 in one second, and at the end drops its own handle so that
    /// UpdateCoinDisplay has no finished routine to stop.
    /// </summary>
    private IEnumerator CoinFlash()
    {
        coinFlash = 0;
        while (coinFlash < 1)
        {
            yield return Wait.Frame;
            coinFlash = Math.Min(1, coinFlash + Time.Delta);
        }

        coinTextRoutine = null;
    }

    private void UpdateTutorial()
    {
        if (SaveData.CompletedTutorial)
        {
            tutorial = false;
            return;
        }

        var cell = GameData.PlayerCurrentCell;
        // The closing words have two seconds in all, counted down only on this cell. Once they are
        // used up, the tile's name decides as on other cells.
        if (cell?.cellType == enCellType.TutorialEnd && endTutorialTime > 0)
        {
            (tutorial, tutorialText) = (true, "Totally Rad!");
            endTutorialTime -= Time.Delta;
            return;
        }

        // A missing cell, definition or name ends up here too, and takes the tutorial text down.
        if (cell?.tileDefinition?.Name is not { } name || !name.StartsWith("Tutorial", StringComparison.Ordinal))
        {
            tutorial = false;
            return;
        }

        tutorial = true;
        tutorialText = TutorialPrompt(name);
    }

    /// <summary>
    /// Chooses by the end of the tile's name. "Jumping" does not match a tile ending in "Jumping
    /// 2", so the two can have different prompts in either order.
    /// </summary>
    private string TutorialPrompt(string tile)
    {
        bool Ends(string suffix) => tile.EndsWith(suffix, StringComparison.Ordinal);
        if (Ends("Introduction"))
            return "Bike Time!";
        if (Ends("Swipe Left") || Ends("Swipe Left 2"))
            return "Swipe Left!";
        if (Ends("Swipe Right"))
            return "Swipe Right!";
        if (Ends("Jumping"))
        {
            LogTutorialOnce(ref tutorialLogJump, "Jump");
            return "Swipe Up To Jump!";
        }

        if (Ends("Jumping 2"))
        {
            LogTutorialOnce(ref tutorialLogGrind, "Grind");
            return "Swipe Up To Grind!";
        }

        if (Ends("Sliding") || Ends("Sliding 2"))
            return "Swipe Down To Slide!";
        if (Ends("Coins"))
            return "Collect Coins!";
        if (Ends("DoubleTap"))
        {
            LogTutorialOnce(ref tutorialLogDoubleTap, "DoubleTap");
            return "Double Tap For A Helmet!";
        }

        // A tile ending in "Grind" gives an empty text with tutorial still true, so DrawPrompts
        // shows nothing there, not even a glider prompt.
        return Ends("Grind") ? "" : "Totally Rad!";
    }

    /// <summary>
    /// UpdateTutorial asks for the prompt again on each update spent on the tile; the caller's
    /// flag, passed by reference, keeps that to one event per step.
    /// </summary>
    private static void LogTutorialOnce(ref bool logged, string step)
    {
        if (logged)
            return;
        logged = true;
        KRFirebaseManager.Analytics.LogEvent("Tutorial", "Playing", step);
    }

    private void DrawGliderMeter(REPlayTestLook look)
    {
        if (!GliderBarObject)
            return;
        var track = new Rect(Screen.Width - Margin - MeterWidth, (Screen.Height - MeterHeight) / 2, MeterWidth, MeterHeight);
        // Undoes the offset in FireEffectY to get a share of the track: at -430 it is 430 / 860 *
        // 300 = 150. The next rectangle starts that far above the track's foot, so the bar grows
        // upwards.
        var fill = (FireEffectY - initGliderY) / GLIDER_BAR_MAX_Y * MeterHeight;
        Gui.Label(track, "", look.BarTrack);
        Gui.Label(track with { Y = track.Y + MeterHeight - fill, Height = fill }, "", look.BarFill);
        if (MaxBoostText)
            Gui.Label(new Rect(track.X - 60, track.Y - look.Readout.LineHeight, 60 + MeterWidth, look.Readout.LineHeight), "MAX", look.Readout with { Align = 1 });
    }

    private void DrawPrompts(REPlayTestLook look)
    {
        // The order of the tests is the order of precedence: tutorial, tap, rocket tilt, glider
        // tilt.
        var prompt = tutorial ? tutorialText
            : TapGliderCenter || TapGliderSide ? "Tap to glide higher!"
            : TiltGliderSide ? "Tilt to steer the rocket!"
            : TiltGliderCenter && tiltPromptScale > 0 ? "Tilt to steer!"
            : "";
        if (prompt.Length == 0)
            return;
        var style = look.Countdown with { FontSize = look.Countdown.FontSize * 0.5f * (TiltGliderCenter && !tutorial ? tiltPromptScale : 1), Align = 0.5f };
        Gui.Label(new Rect(0, Screen.Height * 0.3f, Screen.Width, style.LineHeight), prompt, style);
    }
}
