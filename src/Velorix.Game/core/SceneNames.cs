namespace Velorix.Game;

/// <summary>The names under which the game's scenes are registered.</summary>
public static class SceneNames
{
    public const string Preloader = "Preloader";
    public const string Main = "Main";
    public const string AnimationViewer = "AnimationViewer";
    public const string DownhillRacing = "DownhillRacing";
    public const string HillRacingPrototype = "HillRacingPrototype";
    public const string MemoryMatchStunts = "MemoryMatchStunts";
    public const string Editor = "Editor";
    public const string EditorGameplay = "EditorGameplay";

    /// <summary>Whether the scene is one of the level editor's, which the game's own program does not open, nor the editor any other.</summary>
    public static bool IsEditors(string scene) => scene is Editor or EditorGameplay;
}
