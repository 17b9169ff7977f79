using System.Diagnostics.CodeAnalysis;

namespace Velorix.Game;

/// <summary>The catalogue of riders. Each load of the main scene brings a fresh one.</summary>
public sealed partial class CharacterData : Component
{
    /// <summary>The main scene's catalogue; code that runs without that scene gets one of its own.</summary>
    [AllowNull]
    public static CharacterData Instance { get => field ??= new CharacterData(); private set; }

    public List<DataModels> dataModelList { get; } =
        [.. Enum.GetValues<DravCharacterBikeIds.Characters>().Select(id => new DataModels(id))];

    public static Data? GetDataForID(int _charID)
    {
        // No closure here: the score multiplier asks on every frame.
        foreach (var rider in Instance.characterDataList)
        {
            if (rider.characterId == _charID)
                return rider;
        }

        return null;
    }

    /// <summary>Like <see cref="GetDataForID"/>, for an id that must be in the catalogue.</summary>
    public static Data Require(int id) => GetDataForID(id) ?? throw new ArgumentException($"There is no rider {id}.", nameof(id));

    public static Data? GetDataForName(string _charName) => Instance.characterDataList.Find(rider => rider.name == _charName);

    /// <summary>The model that menus show in place of the skeleton rider's.</summary>
    public static AssetReference GetSkeletonMenuReference() => CostumesOf(DravCharacterBikeIds.SkeletonMenu)[0].modelReference;

    protected override void OnCreated() => Instance = this;

    private static DataModels.Costume[] CostumesOf(int id) =>
        Instance.dataModelList.First(models => (int)models.charID == id).costumes;

    /// <summary>The assets of one rider.</summary>
    public sealed class DataModels(DravCharacterBikeIds.Characters id)
    {
        private const int CostumesOfStarters = 3;

        public DravCharacterBikeIds.Characters charID => id;

        public Costume[] costumes { get; } =
            [.. Enumerable.Range(0, CostumeCount((int)id)).Select(index => new Costume((int)id, index))];

        private static int CostumeCount(int id) =>
            id is DravCharacterBikeIds.DravBoy or DravCharacterBikeIds.DravGirl ? CostumesOfStarters : 1;

        /// <summary>The model and the portrait of one costume.</summary>
        public sealed class Costume(int id, int index)
        {
            private readonly string portraitPath = CatalogueKeys.Portrait(id, index);

            public AssetReference modelReference { get; } = new(CatalogueKeys.Rider(id, index));

            public Sprite? charSprite => Assets.Load<Sprite>(portraitPath);
        }
    }
}
