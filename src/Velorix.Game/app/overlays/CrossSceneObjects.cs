namespace Velorix.Game;

/// <summary>The three overlays that every scene shares. The first one created outlives the scenes.</summary>
public sealed class CrossSceneObjects : Component
{
    /// <summary>Takes every touch while a full-screen advert is up.</summary>
    public required Node advertBlocker;

    public required RectNode bannerAdLabel;
    public required Node sceneLoadingPanel;

    public static CrossSceneObjects Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Stage.Keep(Node);
        Scenes.Loaded += _ => sceneLoadingPanel.Active = false;
    }
}
