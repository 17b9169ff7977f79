namespace Velorix.Game;

public sealed partial class LevelEventData
{
    /// <summary>A prize for a total of stars over all levels.</summary>
    public sealed class PrizeData(PrizeReward rewardType, string configKey, int starsToUnlock)
    {
        private const int ItemsInPack = 3;

        public readonly PrizeReward rewardType = rewardType;
        public readonly int prizeIndex = (int)rewardType;
        public int starsToUnlock = starsToUnlock;

        /// <summary>The name of its threshold in the "Events" value.</summary>
        internal readonly string configKey = configKey;

        private readonly KRSaveBool claimed = new($"LevelEvent{(int)rewardType}Claimed", false);

        public bool PrizeClaimed
        {
            get => claimed.Value;
            set => claimed.Value = value;
        }

        /// <summary>Whether its stars have been earned and it has not been claimed.</summary>
        public bool IsWaiting => !PrizeClaimed && GetTotalCollectedStars() >= starsToUnlock;

        private CharacterData.Data? Rider => rewardType switch
        {
            PrizeReward.Suzie => CharacterData.Require(DravCharacterBikeIds.Riffmoth),
            PrizeReward.Fabien => CharacterData.Require(DravCharacterBikeIds.Footballer),
            _ => null,
        };

        private BikeData.Data? Bike => rewardType switch
        {
            PrizeReward.Headbanger => BikeData.Require(DravCharacterBikeIds.DravRiffmothBike),
            PrizeReward.Euro => BikeData.Require(DravCharacterBikeIds.DravFootballerBike),
            _ => null,
        };

        /// <summary>Gives the prize unless it has been given. Whether its stars are earned is for the caller to check.</summary>
        public bool ClaimPrize()
        {
            if (PrizeClaimed)
                return false;

            PrizeClaimed = true;
            Rider?.UnlockAndSelect(0);
            Bike?.UnlockAndSelect();
            if (rewardType == PrizeReward.CardsCoptersDeathBoost)
            {
                Payout.BonusBlasts(ItemsInPack).Pay();
                Payout.SuperBoosts(ItemsInPack).Pay();
                MysteryCards.OpenInARow(ItemsInPack);
            }
            return true;
        }

        /// <summary>As <see cref="ClaimPrize"/>, and tells analytics of a prize that was given.</summary>
        public bool ClaimAndReport()
        {
            var given = ClaimPrize();
            if (given)
                KRFirebaseManager.Analytics.LogEvent("EventLevelPrize", "value", prizeIndex + 1);
            return given;
        }

        /// <summary>Counts a rider or bike that the player came by in another way as claimed.</summary>
        public void CheckIfAlreadyClaimed()
        {
            if (Rider?.IsUnlocked(0) == true || Bike?.IsUnlocked == true)
                PrizeClaimed = true;
        }
    }
}
