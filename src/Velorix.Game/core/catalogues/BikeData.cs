using System.Diagnostics.CodeAnalysis;

namespace Velorix.Game;

/// <summary>The catalogue of bikes, each with its glider. Each load of the main scene brings a fresh one.</summary>
public sealed partial class BikeData : Component
{
    /// <summary>The main scene's catalogue; code that runs without that scene gets one of its own.</summary>
    [AllowNull]
    public static BikeData Instance { get => field ??= new BikeData(); private set; }

    public List<DataModels> dataModelList { get; } =
        [.. Enum.GetValues<DravCharacterBikeIds.Bikes>().Select(id => new DataModels(id))];

    public static Data? GetDataForID(int _bikeID) => Instance.bikeDataList.Find(bike => bike.bikeId == _bikeID);

    /// <summary>Like <see cref="GetDataForID"/>, for an id that must be in the catalogue.</summary>
    public static Data Require(int id) => GetDataForID(id) ?? throw new ArgumentException($"There is no bike {id}.", nameof(id));

    public static Data? GetDataForName(string _bikeName) => Instance.bikeDataList.Find(bike => bike.name == _bikeName);

    protected override void OnCreated() => Instance = this;

    /// <summary>The assets of one bike.</summary>
    public sealed class DataModels(DravCharacterBikeIds.Bikes id)
    {
        public DravCharacterBikeIds.Bikes bikeID => id;

        public AssetReference bikeReference { get; } = new(CatalogueKeys.Bike((int)id));

        public AssetReference gliderReference { get; } = new(CatalogueKeys.Glider((int)id));
    }
}
