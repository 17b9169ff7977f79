using Velorix.Game.RunEdit;

namespace Velorix.Game;

/// <summary>The level editor's shell.</summary>
public sealed partial class REMain : Component
{
    /// <summary>The base name of the working level-data files.</summary>
    public const string TempFileName = "ServerData";

    private const string ShippedFolder = "JSON/LevelData/";
    private const string WorkingFolderName = "StreamingAssets";

    private static readonly string[] LevelFiles = [TempFileName + "_tiles", TempFileName + "_segments"];

    /// <summary>Whether a play-test runs, which rides the editor's working files.</summary>
    public static bool IsInTestingMode { get; set; }

    public static bool IsIncrementingSpeed { get; set; }

    public static float TestingSpeed { get; set; }

    public static bool testingRacingMode { get; set; }

    public static float racingStartSpeed { get; set; }


    private static readonly KRSaveFloat _eventTokenInterval = new("EventTokenInterval", 12);
    private static readonly KRSaveFloat _selectedTheme = new("LevelEditorSavedTheme", 0);

    /// <summary>The seconds between event tokens in a play-test; saved at once.</summary>
    public static float EventTokenInterval
    {
        get => _eventTokenInterval.Value;
        set => _eventTokenInterval.Value = value;
    }

    /// <summary>The theme that a play-test starts in; saved at once.</summary>
    public static enCellSubTheme SelectedTheme
    {
        get => (enCellSubTheme)WholePart(_selectedTheme.Value);
        set => _selectedTheme.Value = (int)value;
    }

    // As a cast from float to int would read a stored infinity or a value out of range.
    private static int WholePart(float value) =>
        float.IsFinite(value) && value >= int.MinValue && value <= int.MaxValue ? (int)value : int.MinValue;

    protected override void OnCreated()
    {
        // A play-test steps the world by hand; the editor's workspace moves by itself.
        Dynamics.AutoSimulation = true;
        TestingSpeed = GameConstants.MinSpeed;
        var store = REDataStore.Instance;
        store.OnTileLoad.Add(OnTileLoad);
        store.OnSegmentLoad.Add(OnSegmentLoad);
        store.OnRenameSuccess.Add(OnRenameSuccess);
        store.OnDeleteResponse.Add(OnDeleteResponse);
    }

    protected override void OnStart()
    {
        InitDebugLogging();
        Instance = this;
        App.MayClose = MayCloseWindow;
        SetUpCamera();
        LoadAtStart();
        BaseWindow.ReportRefreshRequired();
        Interface.Add(this);
    }

    protected override void OnDestroyed()
    {
        Interface.Remove(this);
        var store = REDataStore.Instance;
        store.OnTileLoad.Remove(OnTileLoad);
        store.OnSegmentLoad.Remove(OnSegmentLoad);
        store.OnRenameSuccess.Remove(OnRenameSuccess);
        store.OnDeleteResponse.Remove(OnDeleteResponse);
        if (Instance != this)
            return;
        Instance = null;
        App.MayClose = null;
    }

    /// <summary>The folder of the working level-data files, in the editor's data folder.</summary>
    public static string StreamingAssetsFolder => Path.Combine(Platform.Facts.DataDirectory, WorkingFolderName);

    /// <summary>Where a working level-data file of a base name lies.</summary>
    public static string WorkingFile(string fileName) => Path.Combine(StreamingAssetsFolder, fileName + ".json");

    /// <summary>
    /// On the editor's first start, copies the shipped level data into the working files, which the editor then owns.
    /// Whatever is there already is kept, even a folder, which the first load sets aside; one that cannot be written is
    /// logged.
    /// </summary>
    public static void SeedWorkingFiles()
    {
        foreach (var name in LevelFiles)
        {
            var path = WorkingFile(name);
            if (Path.Exists(path))
                continue;
            try
            {
                KRFile.CreateDirectory(StreamingAssetsFolder);
                KRFile.WriteAllText(path, Assets.Load<TextSource>(ShippedFolder + name)?.Read()
                    ?? throw new IOException($"the shipped \"{name}\" is missing"));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The working level file \"{path}\" could not be made: {failure.Message}");
            }
        }
    }
}
