/*
 * Describes one career rank and pays its reward. Mission.ClaimLevelReward looks the rank up and
 * calls ClaimReward, which marks it as claimed in the save and then pays by rewardType. Simple
 * amounts go out through Payout, while the skatepark, characters and bikes are unlocked directly
 * and then announced on screen.
 */
namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>One career rank: the experience it takes from the rank below, and its reward.</summary>
    public sealed class LevelInfo(int levelIndex, int xpRequired, RewardType rewardType, int rewardAmountOrId)
    {
        public readonly int levelIndex = levelIndex;
        public readonly int xpRequired = xpRequired;
        public readonly RewardType rewardType = rewardType;
        /// <summary>
        /// A count for most types, an id for Character and Bike, and not read for Skatepark.
        /// </summary>
        public readonly int rewardAmountOrId = rewardAmountOrId;

        /// <summary>
        /// The save key holds the rank number, so renumbering ranks would hand their claimed marks
        /// to other rewards.
        /// </summary>
        private readonly KRSaveBool _claimedReward = new($"MissionLevel{levelIndex}Claimed", false);

        public bool ClaimedReward
        {
            get => _claimedReward.Value;
            set => _claimedReward.Value = value;
        }

        /// <summary>Pays the reward, once. Whether the rank has been reached is for the caller to check.</summary>
        public void ClaimReward()
        {
            if (ClaimedReward)
                return;
            // Set before paying, so a second call made while the prize is being handed out pays
            // nothing.
            ClaimedReward = true;
            // A new RewardType needs a case here; without one the rank is marked claimed and
            // nothing is paid.
            switch (rewardType)
            {
                case RewardType.Coins:
                    Payout.Coins(rewardAmountOrId).Pay();
                    break;
                case RewardType.Gems:
                    Payout.Gems(rewardAmountOrId).Pay();
                    break;
                case RewardType.SuperBoost:
                    Payout.SuperBoosts(rewardAmountOrId).Pay();
                    break;
                case RewardType.BonusBlast:
                    Payout.BonusBlasts(rewardAmountOrId).Pay();
                    break;
                case RewardType.Helmet:
                    Payout.Helmets(rewardAmountOrId).Pay();
                    break;
                case RewardType.MysteryCard:
                    MysteryCards.OpenInARow(rewardAmountOrId);
                    break;
                case RewardType.Skatepark:
                    SaveData.SkateParkUnlocked = true;
                    NMenuManager.Instance.missionsMapMenu.ShowSkateParkPopup();
                    break;
                case RewardType.Character:
                    CharacterData.Require(rewardAmountOrId).Unlock(0);
                    NMenuManager.Instance.DisplayCharacterUnlock(rewardAmountOrId, false);
                    break;
                case RewardType.Bike:
                    BikeData.Require(rewardAmountOrId).Unlock();
                    // The last argument tells the shared unlock screen that the id is a bike's.
                    NMenuManager.Instance.DisplayCharacterUnlock(rewardAmountOrId, true);
                    break;
            }
        }
    }
}
