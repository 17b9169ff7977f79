namespace Velorix.Game;

/// <summary>Names an environment model, and holds it while its theme is loaded.</summary>
public sealed class DravEnvironmentAssetData(enCellTheme theme, string path)
{
    private const string LogPrefix = "CorvaldEnvironmentAssetData.";

    public readonly enCellTheme theme = theme;
    public readonly string path = path;

    private Node? objectData;

    /// <summary>The source model. Asking for one that is not loaded is an error, and gives null.</summary>
    public Node? ObjectData
    {
        get
        {
            if (objectData is null)
                Log.Error($"{LogPrefix}ObjectData_get(): Returning a model that has not yet been loaded [{path}]");
            return objectData;
        }
    }

    public void Load()
    {
        objectData = Assets.Load<Node>(path);
        if (objectData is null)
            Log.Error($"{LogPrefix}Load: Issue loading {path}");
    }

    public void LoadAsync(Action? onComplete) => MainThread.Post(() =>
    {
        Load();
        onComplete?.Invoke();
    });

    public void Unload() => objectData = null;
}
