namespace Velorix.Game;

/// <summary>A prize on the level select's star track: not yet reached, ready to claim, or claimed.</summary>
public sealed class LevelEventPrizeItem : Component
{
    public required Label starsNeededText;
    public required Node claimedHolder;

    /// <summary>Holds the button, so that a prize cannot be claimed early.</summary>
    public required Node toClaimHolder;
    public required Node targetHolder;
    public required Button claimButton;
    public required CanvasParticles claimBurst;

    /// <summary>Where the marker stands along the track, from 0 to 1.</summary>
    public required float progressBarValue;

    private int prizeIndex;

    public LevelEventData.PrizeData Prize => LevelEventData.GetPrizeDataForIndex(prizeIndex);

    public void SetUp(int _prizeIndex)
    {
        prizeIndex = _prizeIndex;
        claimButton.Clicked += ClaimOnClick;
        UpdateItem();
    }

    public void UpdateItem()
    {
        starsNeededText.Text = $"{Prize.starsToUnlock}";
        claimedHolder.Active = Prize.PrizeClaimed;
        toClaimHolder.Active = Prize.IsWaiting;
        targetHolder.Active = !Prize.PrizeClaimed && !Prize.IsWaiting;
    }

    public void ClaimOnClick()
    {
        if (Prize.ClaimAndReport())
        {
            GameAudioController.PlayMysteryCardPickup();
            claimBurst.Play();
        }

        UpdateItem();
    }
}
