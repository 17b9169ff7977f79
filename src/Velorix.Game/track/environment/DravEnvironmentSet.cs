namespace Velorix.Game;

/// <summary>The catalogue of environment models, in one set for each family of districts.</summary>
public static partial class DravEnvironmentSet
{
    private static DravEnvironmentAssetData Enlist(List<DravEnvironmentAssetData> records, string path)
    {
        records.Add(new DravEnvironmentAssetData(enCellTheme.NewYork, path));
        return records[^1];
    }
}
