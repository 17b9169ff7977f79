namespace Velorix.Game;

/// <summary>Where a run finds its screens.</summary>
public static class RunScreens
{
    /// <summary>Set by the scene's menu manager for as long as it lives; null in a scene without one.</summary>
    public static IRunScreens? Current { get; set; }
}
