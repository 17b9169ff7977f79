using static Velorix.Game.DravEnvironmentSet;

namespace Velorix.Game;

/// <summary>Loads a theme's environment models before a run, so that placing a cell never has to build one.</summary>
public sealed class DravEnvironmentManager
{
    private readonly List<DravEnvironmentAssetData> assetData = [];

    private enCellTheme? currentTheme;

    public static DravEnvironmentManager Instance { get; } = new();

    /// <summary>The whole catalogue.</summary>
    public IReadOnlyList<DravEnvironmentAssetData> AssetData
    {
        get
        {
            Initialise();
            return assetData;
        }
    }

    public void Initialise()
    {
        if (assetData.Count == 0)
            assetData.AddRange([.. New_York.Records, .. Park.Records, .. Rirove.Records]);
    }

    public void LoadEnvironment(enCellTheme theme)
    {
        if (SwitchTo(theme))
            RecordsOf(theme).ForEach(record => record.Load());
    }

    /// <summary><paramref name="onComplete"/> is not called when the theme is loaded already.</summary>
    public void LoadEnvironmentAsync(enCellTheme theme, Action? onComplete)
    {
        if (!SwitchTo(theme))
            return;

        var records = RecordsOf(theme);
        var outstanding = records.Count;
        records.ForEach(record => record.LoadAsync(() =>
        {
            if (--outstanding == 0)
                onComplete?.Invoke();
        }));
    }

    /// <summary>The instances that the pools hold stay where they are.</summary>
    public void UnloadEnvironment(enCellTheme theme)
    {
        currentTheme = null;
        RecordsOf(theme).ForEach(record => record.Unload());
    }

    private bool SwitchTo(enCellTheme theme)
    {
        if (currentTheme == theme)
            return false;
        if (currentTheme is { } loaded)
            UnloadEnvironment(loaded);
        currentTheme = theme;
        return true;
    }

    private List<DravEnvironmentAssetData> RecordsOf(enCellTheme theme) => [.. AssetData.Where(record => record.theme == theme)];
}
