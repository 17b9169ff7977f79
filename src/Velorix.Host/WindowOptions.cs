using SkiaSharp;

namespace Velorix.Host;

/// <summary>What a program asks of its window.</summary>
public sealed record WindowOptions
{
    public required string Title { get; init; }

    /// <summary>By default, one that fits the desktop.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Drawn but never shown, for tools that only take pictures.</summary>
    public bool Hidden { get; init; }

    public ScreenShape Shape { get; init; } = ScreenShape.Phone;

    /// <summary>Draws the icon on a clear square of 128 pixels.</summary>
    public Action<SKCanvas>? Icon { get; init; }

    /// <summary>What the program builds behind its loading screen.</summary>
    public WarmUpWork WarmUp { get; init; } = WarmUpWork.None;
}
