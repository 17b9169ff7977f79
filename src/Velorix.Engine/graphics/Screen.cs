namespace Velorix.Engine;

/// <summary>The fixed virtual screen, origin bottom-left, which the host letterboxes into its window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The share of the window's real resolution at which the world is drawn.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>Whether the edges of the world are smoothed, which weak machines cannot afford.</summary>
    public static bool Multisampling { get; set; } = true;
}
