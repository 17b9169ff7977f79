namespace Velorix.Game;

/// <summary>Reads the links with which the game is opened, for the main menus to act on. It outlives the scenes.</summary>
public sealed class ProcessDeepLinkManager : Component
{
    public DeepLinkResult deepLinkResult;
    public string deepLinkURL = "[none]";

    public static ProcessDeepLinkManager? Instance { get; private set; }

    /// <summary>Whether a link asks for the level event. It does so only once.</summary>
    public static bool TakeLevelEventLink()
    {
        if (Instance?.deepLinkResult != DeepLinkResult.LevelEvent)
            return false;
        Instance.deepLinkResult = DeepLinkResult.None;
        return true;
    }

    public void OnDeepLinkActivated(string _url)
    {
        deepLinkURL = _url;
        switch (_url.Split('?').ElementAtOrDefault(1))
        {
            case "racingevent":
                RacingSaveData.racingModeUnlocked.Value = true;
                SaveData.racingModeFirstUnlocked.Value = false;
                deepLinkResult = DeepLinkResult.Racing;
                break;
            case "subwayevent":
                if (LevelEventData.IsEventActive)
                    deepLinkResult = DeepLinkResult.LevelEvent;
                break;
            default:
                Log.Warning($"The game does not know the link \"{_url.ReplaceLineEndings(" ")}\", and goes on as without it.");
                break;
        }
    }

    protected override void OnCreated()
    {
        LevelEventData.Create(_mainScene: false);
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Platform.LinkActivated += OnDeepLinkActivated;
        if (Platform.LaunchLink is { } link)
            OnDeepLinkActivated(link);
        Stage.Keep(Node);
    }
}
