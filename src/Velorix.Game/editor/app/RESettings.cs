namespace Velorix.Game;

/// <summary>The level editor's adjustable values.</summary>
public static partial class RESettings
{
    /// <summary>The pickups in a row before its own offset.</summary>
    public static int coinNumberPerSpawn = 4;

    /// <summary>The length of a row before its own offset.</summary>
    public static float coinLength = 8;

    /// <summary>The lift of a curved row's control points.</summary>
    public static float coinHeightCurve = 0.8f;

    /// <summary>To be raised after any of the three coin settings has changed.</summary>
    public static Action? OnCoinSettingsChanged;
}
