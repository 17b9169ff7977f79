/*
 * Shows and hides the stunt display, animates the multiplier, and pays out coins when a section
 * ends. ShowPanel prepares everything for a new section, UpdateMultiplierText follows the
 * multiplier in GameData, and ShowStuntFinishedPanel starts the pay-out and logs the result.
 * OnStart must record the slots' layouts before any jump is shown, and Reset stops all routines
 * between runs.
 */
namespace Velorix.Game;

/// <summary>The display of a stunt section: the multiplier, the swipes asked for at each ramp, and the pay-out.</summary>
/// <remarks>A stunt jump is in slow motion, so all but the pay-out counts real time.</remarks>
public sealed partial class StuntPanel : Component
{
    public const string ShowCoinsClip = "StuntMultiplierShowCoins";

    private const int CoinsPerPoint = 100;
    private const int PayOutParticles = 10;
    /// <summary>
    /// Only picks the sound of the pay-out; the coins are not capped by it.
    /// </summary>
    private const int MaxScoreMultiplier = 3;
    private const float PayOutSeconds = 1.75f;
    private const float RiseTime = 0.5f;
    private const float ArrowRise = 150;

    public required RectNode panel;
    public required RectNode multiplierIncreaseArrow;

    /// <summary>Its node is the multiplier's read-out.</summary>
    public required ClipPlayer multiplierAnims;

    public required Label multiplierText;
    public required Label multiplierCoinsText;
    public required UIBurstParticles multiplierCoinsBurst;

    public static StuntPanel Instance { get; private set; } = null!;

    /// <summary>The share of the sequence that is done; the stunt camera zooms by it.</summary>
    public float cameraFovLerp { get; private set; }

    public bool IsPanelShowing() => panel.Active;

    public void ShowPanel()
    {
        ResetCameraFov();
        // The previous section's end switched this node off.
        multiplierAnims.Node.Active = true;
        multiplierCoinsText.Node.Active = false;
        HideJumpingUI(_instant: true);
        UpdateMultiplierText();
        panel.Active = true;
    }

    public void HidePanel() => panel.Active = false;

    /// <summary>Drops whatever a run that ended in a stunt section has left going.</summary>
    public void Reset()
    {
        StopRoutines();
        // A slide or hide that is stopped midway never reaches the line that clears this flag.
        animating = false;
        HidePanel();
    }

    public void UpdateMultiplierText()
    {
        // Zero is written at once; anything higher comes with the sound and the rising arrow.
        if (GameData.stuntMultiplier == 0)
            multiplierText.SetNumber(0);
        else
            StartRoutine(IRaiseMultiplier());
    }

    public void ResetCameraFov()
    {
        cameraFovLerp = 0;
        CameraManager.Instance.ResetStuntCamFov();
    }

    public void ShowStuntFinishedPanel()
    {
        // The multiplier is handed over as an argument, so the pay-out keeps its value even if
        // GameData changes meanwhile.
        if (GameData.stuntMultiplier > 0)
            StartRoutine(IPayOut(GameData.stuntMultiplier));
        else
            multiplierAnims.Node.Active = false;

        KRFirebaseManager.Analytics.LogEvent(
            "StuntMode",
            new KRAnalyticsParameter("action", "Complete"),
            new KRAnalyticsParameter("Score", (int)GameData.stuntSectionTime),
            new KRAnalyticsParameter("Status", GameData.stuntMultiplier));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // The far left slot is included although it stays empty, since the left one needs its
        // layout as a target.
        foreach (var slot in (SwipeItem[])[offLeftItem, leftItem, centreItem, rightItem, offRightItem])
            slot.RememberLayout();
    }

    private IEnumerator IRaiseMultiplier()
    {
        GameAudioController.PlayCountdownGo();
        return Tween.Over(RiseTime, realTime: true, apply: t =>
        {
            multiplierIncreaseArrow.AnchoredPosition = new Vector2(0, float.Lerp(-ArrowRise, ArrowRise, t));
            // The number changes as the arrow passes the middle of its path, a quarter of a second
            // in.
            if (t > 0.5f)
                multiplierText.SetNumber(GameData.stuntMultiplier);
        });
    }

    private IEnumerator IPayOut(int multiplier)
    {
        // A multiplier of 3 pays 300 coins, carried by ten particles worth 30 each.
        var coins = multiplier * CoinsPerPoint;
        multiplierCoinsText.Format($"+{coins:N0}");
        multiplierCoinsText.Node.Active = true;
        multiplierAnims.Play(ShowCoinsClip);
        GameAudioController.PlayScoreTallyEnd();
        yield return GameConstants.waitZeroPointTwoFiveSeconds;

        multiplierCoinsBurst.endPoint = MenuTopBar.Instance.GetCoinsContainerTransform;
        multiplierCoinsBurst.particleCount = PayOutParticles;
        // Coins join the run particle by particle, not in one sum. The total is a multiple of 100,
        // so dividing by ten loses nothing; changing either constant must keep it so.
        multiplierCoinsBurst.onParticleFinished = () => GameData.AddCoinsToRun(coins / PayOutParticles);
        multiplierCoinsBurst.Play();
        if (multiplier >= MaxScoreMultiplier)
            GameAudioController.PlayStuntMaxScore();
        else
            GameAudioController.PlayStuntNotMaxScore();

        // Leaves time for the clip and the burst before the read-out goes.
        yield return Wait.Seconds(PayOutSeconds);
        multiplierAnims.Node.Active = false;
    }
}
