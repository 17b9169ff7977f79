/*
 * Shows what a rank gives and lets the player claim it once the rank is reached. SetUp binds the
 * item to its rank, and UpdateUI derives the whole look from Mission's state, so it can be called
 * at any time. Coins and gems first fly to their counter in the top bar and are claimed on
 * landing; other rewards are claimed at once. Either way Claim ends by redrawing the item.
 */
namespace Velorix.Game;

/// <summary>The reward of one rank on the map.</summary>
public sealed class MissionLevelRewardItem : Component
{
    private const float ClaimedAlpha = 0.5f;

    public required Button claimButton;
    public required Node claimHolder;
    public required Node claimedTick;
    public required Node lockObject;
    public required Node starsHolder;
    public required Node rewardIconShine;
    public required Node claimCallToActionObject;
    public required Image rewardBackground;
    public required Image rewardIcon;
    public required Label rewardNameText;
    public required Sprite rewardLockedSprite;
    public required Sprite rewardUnlockedSprite;
    public required Sprite rewardClaimedSprite;

    /// <summary>The icon of each kind of reward but riders and bikes.</summary>
    public required IReadOnlyDictionary<Mission.RewardType, Sprite> rewardSprites;

    public required UIBurstParticles burstParticles;

    private int levelIndex;

    private Mission.LevelInfo Info => Mission.GetInfoForLevel(levelIndex);

    public void SetUp(int _levelIndex)
    {
        levelIndex = _levelIndex;
        UpdateUI();
        // Adds a handler on each call, so SetUp must run once per item, or one press would claim
        // repeatedly.
        claimButton.Clicked += ClaimOnClick;
    }

    public void UpdateUI()
    {
        // The reward type decides the meaning: an id for riders and bikes, otherwise a number, so
        // 500 coins read as x500 but bike 5 shows its name.
        var amountOrId = Info.rewardAmountOrId;
        (rewardIcon.Sprite, rewardNameText.Text) = Info.rewardType switch
        {
            Mission.RewardType.Character =>
                (CharacterData.Require(amountOrId).CharacterSprite(0), CharacterData.Require(amountOrId).name),
            Mission.RewardType.Bike => (SpriteManager.Instance.GetBikeSprite(amountOrId), BikeData.Require(amountOrId).name),
            Mission.RewardType.Skatepark => (rewardSprites[Info.rewardType], "Skate Park"),
            _ => (rewardSprites[Info.rewardType], $"x{amountOrId:N0}"),
        };

        var claimed = Info.ClaimedReward;
        var reached = Mission.currentRank.Value >= levelIndex;
        // A reward in flight is not yet marked as claimed, so without the IsFlying check a redraw
        // during the flight would bring the claim button back.
        claimHolder.Active = rewardIconShine.Active = reached && !claimed && !burstParticles.IsFlying;
        starsHolder.Active = claimCallToActionObject.Active = reached && !claimed;
        // A claimed reward never shows the lock, even if its rank lies above the current one.
        lockObject.Active = !reached && !claimed;
        claimedTick.Active = claimed;
        rewardIcon.Node.Active = rewardNameText.Node.Active = !claimed;
        rewardBackground.Sprite = claimed ? rewardClaimedSprite : reached ? rewardUnlockedSprite : rewardLockedSprite;
        rewardBackground.Alpha = claimed ? ClaimedAlpha : 1;
    }

    private void ClaimOnClick()
    {
        if (MenuMissionsMap.Instance.animating)
            return;

        GameAudioController.PlayClaimButton();
        // Hidden before the particle starts, so that the button cannot be pressed again while the
        // claim is still on its way.
        claimHolder.Active = rewardIconShine.Active = false;
        if (Info.rewardType == Mission.RewardType.Coins)
            ClaimOnArrival(SpriteManager.Instance.coinSingleSprite, MenuTopBar.Instance.GetCoinsContainerTransform);
        else if (Info.rewardType == Mission.RewardType.Gems)
            ClaimOnArrival(SpriteManager.Instance.gemSingleSprite, MenuTopBar.Instance.GetGemsContainerTransform);
        else
            Claim();
    }

    private void ClaimOnArrival(Sprite particle, Node counter)
    {
        // Claim runs for each particle that lands, so there must be exactly one.
        burstParticles.particleCount = 1;
        burstParticles.particleSprite = particle;
        burstParticles.endPoint = counter;
        burstParticles.onParticleFinished = Claim;
        burstParticles.Play();
    }

    private void Claim()
    {
        Mission.ClaimLevelReward(levelIndex);
        UpdateUI();
    }
}
