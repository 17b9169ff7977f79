namespace Velorix.Game;

/// <summary>The size of the screen against the reference layout, by which swipe thresholds scale.</summary>
public static class DrawingSettings
{
    public const float TargetWidth = 640;
    public const float TargetHeight = 960;

    public static float WidthMultiplier { get; private set; } = 1;

    public static float HeightMultiplier { get; private set; } = 1;

    public static float ScaleMultiplier => Math.Min(WidthMultiplier, HeightMultiplier);

    public static void DetectDimensions()
    {
        WidthMultiplier = Screen.Width / TargetWidth;
        HeightMultiplier = Screen.Height / TargetHeight;
    }
}
