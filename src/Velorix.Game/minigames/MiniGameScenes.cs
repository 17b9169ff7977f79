namespace Velorix.Game;

/// <summary>The way back from a mini-game's scene to the main one.</summary>
public static class MiniGameScenes
{
    /// <summary>Covers the screen and loads the main scene, whose start-up then runs again.</summary>
    public static void ReturnToMain()
    {
        if (CrossSceneObjects.Instance.Exists())
            CrossSceneObjects.Instance.sceneLoadingPanel.Active = true;
        Scenes.Load(SceneNames.Main);
    }
}
