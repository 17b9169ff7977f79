namespace Velorix.Engine;

/// <summary>
/// The screen that the canvas covers, origin bottom-left. Its shape is the host's to set: a phone's fixed portrait screen,
/// which the host letterboxes into its window, or a desktop's, which is the window's own pixels and follows its size.
/// </summary>
public static class Screen
{
    public const int PhoneWidth = 1080;
    public const int PhoneHeight = 1920;

    public static ScreenShape Shape { get; private set; } = ScreenShape.Phone;

    public static int Width { get; private set; } = PhoneWidth;

    public static int Height { get; private set; } = PhoneHeight;

    public static float Aspect => (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>The share of the window's real resolution at which the world is drawn.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>Whether the edges of the world are smoothed, which weak machines cannot afford.</summary>
    public static bool Multisampling { get; set; } = true;

    /// <summary>The fixed portrait screen of a phone.</summary>
    public static void UsePhoneShape() => (Shape, Width, Height) = (ScreenShape.Phone, PhoneWidth, PhoneHeight);

    /// <summary>A screen of the window's pixels, which the host sets again whenever the window changes size.</summary>
    public static void UseDesktopShape(int width, int height) =>
        (Shape, Width, Height) = (ScreenShape.Desktop, Math.Max(1, width), Math.Max(1, height));
}
