namespace Velorix.Game;

/// <summary>Offers, over the result screen, the first prize that the player's stars have reached.</summary>
public sealed class LevelEventMilestonePanel : Component
{
    private const float TurnSeconds = 0.5f;
    private const float ClaimedAlpha = 0.5f;

    private static readonly Wait ClaimPause = Wait.Seconds(1);

    /// <summary>What grows and shrinks; the dimmer behind it stays, to keep the buttons below from being pressed.</summary>
    public required Node body;
    public required Node claimedTick;
    public required Button claimButton;

    /// <summary>The pictures and words of each prize, in prize order.</summary>
    public required WidgetGroup[] prizeHolders;

    private LevelEventData.PrizeData? thisPrizeData;

    public bool animating { get; private set; }

    /// <summary>Does nothing unless a prize is waiting.</summary>
    public void Show()
    {
        thisPrizeData = LevelEventData.PrizeDataList.FirstOrDefault(prize => prize.IsWaiting);
        if (thisPrizeData is null)
            return;

        foreach (var (index, holder) in prizeHolders.Index())
        {
            holder.Node.Active = index == thisPrizeData.prizeIndex;
            holder.Alpha = 1;
        }

        claimedTick.Active = claimButton.Node.Active = false;
        Node.Active = true;
        StartRoutine(IGrow());
    }

    public void InstantHide() => Node.Active = false;

    public bool IsPanelShowing() => Node.Active;

    public void ClaimOnClick()
    {
        if (!animating && thisPrizeData is not null)
            StartRoutine(IClaim(thisPrizeData));
    }

    protected override void OnStart() => claimButton.Clicked += ClaimOnClick;

    protected override void OnDisabled() => animating = false;

    private IEnumerator IGrow()
    {
        yield return IScale(from: 0, to: 1);
        claimButton.Node.Active = true;
    }

    private IEnumerator IClaim(LevelEventData.PrizeData prize)
    {
        claimButton.Node.Active = false;
        claimedTick.Active = true;
        prizeHolders[prize.prizeIndex].Alpha = ClaimedAlpha;
        yield return ClaimPause;

        if (prize.ClaimAndReport())
            GameAudioController.PlayMysteryCardPickup();

        // The pack's cards have taken the screen by now.
        if (prize.rewardType != LevelEventData.PrizeReward.CardsCoptersDeathBoost)
            yield return IScale(from: 1, to: 0);
        InstantHide();
    }

    private IEnumerator IScale(float from, float to)
    {
        animating = true;
        yield return Tween.Over(TurnSeconds, t => body.LocalScale = new Vector3(float.Lerp(from, to, t)));
        animating = false;
    }
}
