namespace Velorix.Game;

public sealed partial class CharacterData
{
    /// <summary>One rider of the catalogue.</summary>
    public sealed class Data
    {
        public const int NoBike = -1;

        public required int characterId { get; init; }

        public required string name { get; init; }

        public required string description { get; init; }

        public required string modelName { get; init; }

        public string localizationKey { get => field ?? modelName; init; }

        public required string unlockKey { get; init; }

        public required int posOnBar { get; init; }

        public int bikeID { get; init; } = NoBike;

        /// <summary>By costume: coins when positive, gems when negative.</summary>
        public int[] price { get; init; } = [0];

        public PurchaseMethod purchaseMethod { get; init; }

        /// <summary>Owned from the start.</summary>
        public bool isFree { get; init; }

        /// <summary>Never offered for a try-out.</summary>
        public bool isSpecial { get; init; }

        /// <summary>Shown only in season, unless owned.</summary>
        public bool isLimited { get; init; }

        public bool isGirl { get; init; }

        public bool hasSeenCharDefault { get; init; } = true;

        /// <summary>Added to the score multiplier while this rider runs. A daily event sets it.</summary>
        public int extraMultiplier { get; set; }

        public int CharacterCostumes => costumeModels.Length;

        public bool HasSeenChar { get => Seen.Get(IsUnlocked(0)); set => Seen.Set(value); }

        private DataModels.Costume[] costumeModels => field ??= CostumesOf(characterId);

        private SeenFlag Seen => field ??= new SeenFlag(characterId, hasSeenCharDefault);

        public AssetReference CharacterReference(int _costume = 0) => costumeModels.IndexOrFirst(_costume).modelReference;

        public Sprite? CharacterSprite(int _costume = 0) => costumeModels.IndexOrFirst(_costume).charSprite;

        public bool IsUnlocked(int _charCostume = 0) =>
            (isFree && _charCostume == 0) || Prefs.GetInt(StoredKey(_charCostume)) == 1;

        public void Unlock(int _charCostume = 0)
        {
            if (IsUnlocked(_charCostume))
                return;
            KRFirebaseManager.Analytics.LogEvent("Unlock", "Character", _charCostume > 0 ? $"{name}Costume{_charCostume}" : name);
            Prefs.SetInt(StoredKey(_charCostume), 1);
            AwardManager.Instance.AddProgressToAwards(AwardTypes.OwnCharacters, 1);
        }

        /// <summary>Does nothing while the costume is locked.</summary>
        public void SetAsSelected(int _costume = 0)
        {
            if (!IsUnlocked(_costume))
                return;
            SaveData.CharacterSelected = characterId;
            SaveData.CharacterCostumeSelected = _costume;
            SaveData.SaveAll();
        }

        public void UnlockAndSelect(int _charCostume = 0)
        {
            Unlock(_charCostume);
            SetAsSelected(_charCostume);
        }

        private string StoredKey(int costume) => KRUtility.ScrambleStringFlip(costume == 0 ? unlockKey : unlockKey + costume);
    }
}
