namespace Velorix.Game;

public sealed partial class BikeData
{
    /// <summary>One bike of the catalogue.</summary>
    public sealed class Data
    {
        public required int bikeId { get; init; }

        public int gliderID => bikeId;

        /// <summary>The rider whose bike this is.</summary>
        public required int characterID { get; init; }

        public required string name { get; init; }

        public required string description { get; init; }

        public required string modelName { get; init; }

        public required string localizationKey { get; init; }

        public required string unlockKey { get; init; }

        public required int posOnBar { get; init; }

        /// <summary>Coins when positive, gems when negative.</summary>
        public int price { get; init; }

        public PurchaseMethod purchaseMethod { get; init; }

        /// <summary>Owned from the start.</summary>
        public bool isFree { get; init; }

        /// <summary>Shown only in season, unless owned.</summary>
        public bool isLimited { get; init; }

        public bool hasSeenBikeDefault { get; init; } = true;

        public bool IsUnlocked { get => isFree || Unlocked.Value; set => Unlocked.Value = value; }

        public bool HasSeenBike { get => Seen.Get(IsUnlocked); set => Seen.Set(value); }

        public AssetReference BikeReference => Models.bikeReference;

        public AssetReference GlideReference => Models.gliderReference;

        private KRSaveBool Unlocked => field ??= new KRSaveBool(KRUtility.ScrambleStringFlip(unlockKey), false);

        private SeenFlag Seen => field ??= new SeenFlag(bikeId, hasSeenBikeDefault);

        private DataModels Models => field ??= Instance.dataModelList.First(models => (int)models.bikeID == bikeId);

        public void Unlock()
        {
            if (IsUnlocked)
                return;
            KRFirebaseManager.Analytics.LogEvent("Unlock", "Bike", name);
            IsUnlocked = true;
            AwardManager.Instance.AddProgressToAwards(AwardTypes.OwnBikes, 1);
        }

        /// <summary>Does nothing while the bike is locked.</summary>
        public void SetAsSelected()
        {
            if (!IsUnlocked)
                return;
            SaveData.BikeSelected = bikeId;
            SaveData.SaveAll();
        }

        public void UnlockAndSelect()
        {
            Unlock();
            SetAsSelected();
        }
    }
}
