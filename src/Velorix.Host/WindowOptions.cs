using SkiaSharp;

namespace Velorix.Host;

/// <summary>What a program asks of its window.</summary>
public sealed record WindowOptions
{
    public required string Title { get; init; }

    private const float ShareOfDesktop = 0.9f;

    /// <summary>The least that a desktop's window may be made.</summary>
    internal static readonly PixelSize SmallestDesktop = new(640, 400);
    private static readonly PixelSize UsualPhone = new(540, 960);

    /// <summary>The size asked for, which the window takes whatever the desktop; by default, one that fits the desktop.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Without <see cref="Size"/>, the most that a desktop's window takes of a desktop that has room for more.</summary>
    public PixelSize? Largest { get; init; }

    /// <summary>Drawn but never shown, for tools that only take pictures.</summary>
    public bool Hidden { get; init; }

    public ScreenShape Shape { get; init; } = ScreenShape.Phone;

    /// <summary>Draws the icon on a clear square of 128 pixels.</summary>
    public Action<SKCanvas>? Icon { get; init; }

    /// <summary>
    /// The size that the window opens at on a desktop whose usable part is this large, or of which nothing is known. A
    /// phone is as tall as fits; a desktop's window takes most of it, up to <see cref="Largest"/>, and shrinks to fit
    /// without a word.
    /// </summary>
    public PixelSize OpeningSize(PixelSize? desktop)
    {
        if (Size is { } asked)
            return asked;
        var room = desktop?.Scaled(ShareOfDesktop);
        if (Shape == ScreenShape.Phone)
            return room is { } phoneRoom ? new Letterbox(phoneRoom).Picture : UsualPhone;
        return (room, Largest) switch
        {
            ({ } fits, { } most) => new PixelSize(Math.Min(fits.Width, most.Width), Math.Min(fits.Height, most.Height)),
            ({ } fits, null) => fits,
            (null, { } most) => most,
            _ => SmallestDesktop,
        };
    }

    /// <summary>What the program builds behind its loading screen.</summary>
    public WarmUpWork WarmUp { get; init; } = WarmUpWork.None;
}
