/*
 * Presents a prize that is already decided as a list of items, so one item and a jackpot share the
 * same path. SetValue and SetJackpot go through Open, which resets the state, shows the first item
 * and reveals the window after a short delay. A jackpot cycles through its items until CloseClick,
 * which flies them to the header one by one and then hides the node.
 */
namespace Velorix.Game;

/// <summary>Shows what the prize wheel has paid. It is active until the player has collected the prize.</summary>
public sealed class MoneyGainPopUp : Component
{
    private const float RevealDelay = 0.2f;
    private const float JackpotItemTime = 0.5f;
    private const float FlightTime = 0.4f;
    private const float PulseTime = 0.4f;

    public required Node normalWindow;
    public required Label titleText;
    public required Label prizeValue;
    public required Image img;
    public required Node starburst;
    public required Node headerHolder;
    public required Image headerImage;
    public required Node particlesHolder;
    public required Button closeBtn;
    /// <summary>
    /// Needs at least one item, as SetJackpot leads to items[0].
    /// </summary>
    public required JackpotQueue[] jackpotQueue;

    private JackpotQueue[] items = [];
    private bool isJackpot;
    /// <summary>
    /// Guards against a second collection: in a jackpot the close button stays visible for another
    /// half second after the click. Open resets it.
    /// </summary>
    private bool isClosing;
    private Routine? iAnimateRewardJackpotLoop;

    public void SetValue(double _value, Sprite _sprite, PrizeWheel.PrizeType _type) =>
        Open([new JackpotQueue(_type, _sprite, $"{_value}")], jackpot: false);

    public void SetJackpot() => Open(jackpotQueue, jackpot: true);

    public void CloseClick()
    {
        if (isClosing)
            return;
        isClosing = true;
        StartRoutine(IAnimateGetReward());
    }

    protected override void OnCreated() => closeBtn.Clicked += CloseClick;

    private static void PlaySound(PrizeWheel.PrizeType _type)
    {
        // Types without a case, such as Jackpot, play no sound.
        switch (_type)
        {
            case PrizeWheel.PrizeType.Gems or PrizeWheel.PrizeType.GemsPlus:
                GameAudioController.PlayStoreButtonGemsClick();
                break;
            case PrizeWheel.PrizeType.Coins or PrizeWheel.PrizeType.CoinsPlus or PrizeWheel.PrizeType.CoinsEpic:
                GameAudioController.PlayCoinPickUp();
                break;
            case PrizeWheel.PrizeType.SuperBoost:
                GameAudioController.PlayHelicopterCollect();
                break;
            case PrizeWheel.PrizeType.DeathRocket:
                GameAudioController.PlayDeathRocketCollect();
                break;
            case PrizeWheel.PrizeType.Helmets or PrizeWheel.PrizeType.HelmetsPlus:
                GameAudioController.PlayHelmetEquip();
                break;
        }
    }

    private void Open(JackpotQueue[] prizes, bool jackpot)
    {
        (items, isJackpot, isClosing) = (prizes, jackpot, false);
        titleText.Text = isJackpot ? "Jackpot!" : "You Won!";
        normalWindow.Active = headerHolder.Active = false;
        closeBtn.Node.Active = starburst.Active = true;
        particlesHolder.Active = !GameData.IsDeviceAPotato;
        // Filled in before the node is activated, so the last prize does not show through.
        ShowItem(items[0]);
        Node.Active = true;
        if (isJackpot)
            iAnimateRewardJackpotLoop = StartRoutine(IAnimateRewardJackpotLoop());
        StartRoutine(WaitToShow());
    }

    private void ShowItem(JackpotQueue item)
    {
        img.Sprite = item.sprite;
        prizeValue.Text = "x" + item.rewardAmount;
        img.Node.Active = prizeValue.Node.Active = true;
    }

    private IEnumerator WaitToShow()
    {
        yield return Wait.Seconds(RevealDelay);
        normalWindow.Active = true;
        GameAudioController.PlayPrizeWheelPrize();
    }

    private IEnumerator IAnimateRewardJackpotLoop()
    {
        // Never ends by itself and wraps by the remainder: with three items i runs 0, 1, 2, 0,
        // each shown for 0.5 s.
        for (var i = 0; ; i = (i + 1) % items.Length)
        {
            ShowItem(items[i]);
            yield return Wait.Seconds(JackpotItemTime);
        }
    }

    private IEnumerator IAnimateGetReward()
    {
        if (isJackpot)
        {
            // The cycle has to stop first, or it would change the image while an item is in
            // flight.
            iAnimateRewardJackpotLoop?.Stop();
            // Returns to the first item, whatever the cycle had reached, and holds it, so that the
            // flights begin with what the player sees.
            ShowItem(items[0]);
            yield return Wait.Seconds(JackpotItemTime);
        }

        closeBtn.Node.Active = starburst.Active = false;
        headerHolder.Active = true;
        foreach (var (index, item) in items.Index())
        {
            // The amount is hidden while its image flies; ShowItem brings it back for the next
            // item.
            prizeValue.Node.Active = false;
            headerImage.Sprite = item.sprite;
            yield return PrizeFlight.Fly(img.Node, headerHolder, FlightTime);

            // The next item appears as soon as this one lands, behind the header's pulse. With
            // items A and B, A lands, B is shown, A's sound and pulse play, and then B flies;
            // after B nothing is left to show.
            if (index + 1 < items.Length)
                ShowItem(items[index + 1]);
            PlaySound(item.prizeType);
            yield return PrizeFlight.Pulse(headerImage.Node, PulseTime);
        }

        // Last of all, because an active node is the sign that the prize has not been collected.
        Node.Active = false;
    }

    /// <summary>One item of a prize, as it is shown.</summary>
    public sealed record JackpotQueue(PrizeWheel.PrizeType prizeType, Sprite sprite, string rewardAmount);
}
