namespace Velorix.Game;

/// <summary>The catalogue of environment models, in one set for each family of districts.</summary>
public static partial class DravEnvironmentSet
{
    /// <summary>One of the interchangeable pieces, at random.</summary>
    public static DravEnvironmentAssetData AnyOf(DravEnvironmentAssetData[] pieces) => pieces[Rng.Range(0, pieces.Length)];

    private static DravEnvironmentAssetData Enlist(List<DravEnvironmentAssetData> records, string path)
    {
        records.Add(new DravEnvironmentAssetData(enCellTheme.NewYork, path));
        return records[^1];
    }
}
