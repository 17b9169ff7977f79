/*
 * Draws the glider's power bar and shows the prompts for tapping and tilting. UpdateGliderDisplay
 * needs calling each frame: before the glide HoldGliderCharge turns the tapped power into a bar
 * height and a glide time, and during it DrainGliderBar lowers the bar from those two remembered
 * values. TapGlider only adds to GameData.GliderPower, which the next update reads. When the game
 * is paused or not being played, the bar is redrawn unchanged.
 */
namespace Velorix.Game;

// The glider's power meter, and the prompts to tap and to tilt.
public sealed partial class MenuPlay
{
    public const float gliderBarMaxY = 860;

    private const float initGliderY = -gliderBarMaxY;
    /// <summary>
    /// Sixteen taps fill the bar (16 x 0.0625 = 1), and more are needed in practice, as power leaks
    /// away between taps.
    /// </summary>
    private const float PowerPerTap = 0.0625f;
    private const float PowerLostPerSecond = 0.1f;
    private const float TiltPromptScale = 0.8f;
    private const float TiltPromptSeconds = 3;
    private const float TiltPromptShrinkTime = 0.3f;

    public required Node gliderBarObject;
    public required Image gliderBarFill;
    public required Node fireEffect;
    public required Node maxBoostText;
    public required Node tapGliderCenter;
    public required Node tiltGliderCenter;
    public required Node tiltGliderSide;

    private float gliderBarY;

    /// <summary>The bar's height in the last frame before the glide.</summary>
    private float currentGliderBarY;

    /// <summary>The seconds of gliding that this height stood for.</summary>
    private float timeTick;

    private bool startedShowGlide;

    private static bool IsRiding => GameData.GameState == GameState.Playing && !GameData.IsPaused;

    public void UpdateGliderDisplay(PlayerState _currentState, float _timeRemaining)
    {
        if (IsRiding && _currentState == PlayerState.Flying)
            DrainGliderBar(_timeRemaining);
        else if (IsRiding)
            HoldGliderCharge(_currentState);

        // The flame rides on the bar's top edge: Y is -860 when the bar is empty, -430 at half and
        // 0 when full.
        fireEffect.LocalPosition = fireEffect.LocalPosition with { Y = initGliderY + gliderBarY };
        gliderBarFill.FillAmount = gliderBarY / gliderBarMaxY;
    }

    public void TapGlider(PlayerState _currentState)
    {
        if (gliderBarObject.Active && _currentState != PlayerState.Flying && IsRiding && GameData.GliderPower < 1)
            GameData.GliderPower += PowerPerTap;
    }

    public void ShowGliderMeter() => gliderBarObject.Active = true;

    public void HideGliderMeter() => gliderBarObject.Active = false;

    public void ShowHillTutorial() => tapGliderCenter.Active = true;

    public void HideHillTutorial() => tapGliderCenter.Active = false;

    public void ShowGliderTutorial()
    {
        // Repeated calls would restart the prompt and its timer; HideGliderTutorial opens the way
        // for the next showing.
        if (startedShowGlide)
            return;

        startedShowGlide = true;
        tiltGliderCenter.LocalScale = new Vector3(TiltPromptScale);
        tiltGliderCenter.Active = true;
        tiltGliderSide.Active = false;
        this.StartSequence(ShrinkTiltPrompt());
    }

    public void HideGliderTutorial()
    {
        startedShowGlide = false;
        HideDeathRocketTilt();
    }

    public void ShowDeathRocketTilt()
    {
        tiltGliderCenter.Active = false;
        tiltGliderSide.Active = true;
    }

    public void HideDeathRocketTilt() => tiltGliderCenter.Active = tiltGliderSide.Active = false;

    private void ResetGliderDisplay()
    {
        HideHillTutorial();
        HideDeathRocketTilt();
        UpdateGliderDisplay(PlayerState.Running, 0);
        HideGliderMeter();
    }

    private void DrainGliderBar(float timeRemaining)
    {
        maxBoostText.Active = false;
        // Scales the starting height by the share of time left: a bar of 430 that stood for 4
        // seconds is at 215 with 2 seconds remaining. The check avoids a division by zero when no
        // glide time was recorded.
        gliderBarY = timeTick > 0 ? currentGliderBarY / timeTick * timeRemaining : 0;
    }

    private void HoldGliderCharge(PlayerState state)
    {
        var power = GameData.GliderPower;
        // Power leaks only below 1, so a full bar stays full. A tap at 0.97 gives 1.0325, which
        // the clamp brings back to 1.
        power = Maths.Clamp01(power < 1 ? power - PowerLostPerSecond * Time.Delta : power);
        maxBoostText.Active = power >= 1;
        currentGliderBarY = gliderBarY = gliderBarMaxY * power;
        timeTick = GameConstants.GliderLengths[GameData.GliderLevel] * power + GameData.BaseGlider;
        // Running clears the stored power, so a charge builds up only in the other states before
        // flight.
        GameData.GliderPower = state == PlayerState.Running ? 0 : power;
    }

    private IEnumerable<float> ShrinkTiltPrompt()
    {
        yield return TiltPromptSeconds;
        // The prompt stays for its three seconds and then for as long as the rider is near a
        // broken bridge, checked every frame.
        while (GamePlayer.IsNearBrokenBridge)
            yield return RunSequence.NextFrame;
        KRIEnumUtility.Instance.TweenScale(tiltGliderCenter, TiltPromptShrinkTime, Vector3.Zero);
    }
}
