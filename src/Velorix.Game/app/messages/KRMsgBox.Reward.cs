namespace Velorix.Game;

// The reward box, whose Get button flies the prize into the header.
public sealed partial class KRMsgBox
{
    private const float FlightTime = 0.5f;
    private const float PulseTime = 0.5f;

    public required Node rewardParent;
    public required Node rewardStarburst;
    public required Node headerHolder;
    public required Image rewardImage;
    public required Image headerImage;
    public required Label rewardText;
    public required Sprite coinsSprite;
    public required Sprite gemsSprite;
    public required Sprite helmetSprite;
    public required Sprite bonusBlastSprite;
    public required Sprite superBoostSprite;

    private bool isCollecting;

    /// <summary>Shows a reward as soon as no message is queued, in place of any box that is open.</summary>
    public static void ShowReward(Sprite? _rewardSprite, float _rewardAmount, KRMsgBoxHandler? _callback = null) =>
        Instance.StartRoutine(Instance.IShowReward(_rewardSprite, _rewardAmount, _callback));

    private IEnumerator IShowReward(Sprite? sprite, float amount, KRMsgBoxHandler? callback)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => messageBoxQueue.Count == 0 && !isCollecting);

        // The header is where the prize goes, and it shows only once the prize is there: a second picture of the prize
        // over the first would read as a second prize.
        rewardImage.Node.Active = rewardText.Node.Active = rewardStarburst.Active = true;
        headerHolder.Active = false;
        rewardImage.Sprite = headerImage.Sprite = sprite;
        rewardText.Text = $"x{amount}";
        Open(new KRMsgBoxMessage("", "", KRMsgBoxType.Get, callback), asReward: true);
    }

    private void OnGetClicked()
    {
        if (!isCollecting)
            StartRoutine(IAnimateGetClick());
    }

    private IEnumerator IAnimateGetClick()
    {
        isCollecting = true;
        buttonGet.Node.Active = rewardText.Node.Active = rewardStarburst.Active = false;
        yield return PrizeFlight.Fly(rewardImage.Node, headerHolder, FlightTime);
        headerHolder.Active = true;

        if (rewardImage.Sprite == coinsSprite)
            GameAudioController.PlayCoinPickUp();
        else
            GameAudioController.PlayGemPickUp();

        yield return PrizeFlight.Pulse(headerImage.Node, PulseTime);
        isCollecting = false;
        FinishMsgDialog(KRMsgBoxResponse.Ok);
    }
}
