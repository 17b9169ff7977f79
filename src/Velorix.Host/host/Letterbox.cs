namespace Velorix.Host;

/// <summary>Where the virtual screen lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(PixelSize Window)
{
    public PixelSize Picture { get; } = new PixelSize(Screen.Width, Screen.Height)
        .Scaled(MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height));

    public int Left => (Window.Width - Picture.Width) / 2;

    public int Bottom => (Window.Height - Picture.Height) / 2;

    public bool HasBars => Picture != Window;

    /// <summary>The screen position of a point given in pixels from the window's top-left corner.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Picture.Width, (Window.Height - pixel.Y - Bottom) / Picture.Height) * Screen.Size;
}
