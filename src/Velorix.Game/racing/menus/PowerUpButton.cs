namespace Velorix.Game;

/// <summary>A boost of the race lobby, sold for gems or, after a few races without one, for a video.</summary>
public sealed class PowerUpButton
{
    public enum PowerUpType
    {
        Shield = 0,
        Nitro = 1,
    }

    /// <summary>The boost's name in analytics.</summary>
    public required string powerName;

    public required Button button;
    public required Image buttonImage;
    public required Node gemCostDisplay;
    public required Node playVideoDisplay;
    public required Node powerActiveDisplay;
    public required PowerUpType powerType;

    public bool Interactable
    {
        set => button.Interactable = value;
    }

    public bool IsBought => powerActiveDisplay.Active;

    public bool OffersVideo => playVideoDisplay.Active;

    /// <summary>Offers the boost afresh: for gems, or for a video once enough races have gone by without a boost.</summary>
    public void Reset()
    {
        if (SaveData.racesWithoutPowerUp.Value < KRRemoteConfigData.RacePowerupSwitchToVideos)
        {
            SetToGems();
            return;
        }

        gemCostDisplay.Active = false;
        playVideoDisplay.Active = true;
        powerActiveDisplay.Active = false;
        buttonImage.Sprite = SpriteManager.Instance.adButton;
    }

    public void SetToGems()
    {
        gemCostDisplay.Active = true;
        playVideoDisplay.Active = false;
        powerActiveDisplay.Active = false;
        buttonImage.Sprite = SpriteManager.Instance.normalButton;
    }

    /// <summary>Shows the boost as bought, and has the next race start with it.</summary>
    public void SetPowerActive()
    {
        gemCostDisplay.Active = false;
        playVideoDisplay.Active = false;
        powerActiveDisplay.Active = true;
        buttonImage.Sprite = SpriteManager.Instance.normalButton;
        if (powerType == PowerUpType.Shield)
            GameData.startRaceModeWithShield = true;
        else
            GameData.startRaceWithNitro = true;
    }
}
