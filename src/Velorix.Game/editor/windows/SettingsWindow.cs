namespace Velorix.Game.RunEdit;

/// <summary>
/// What the global settings windows share: their places side by side in the middle of the screen, so that none opens over
/// another, and their drag strip.
/// </summary>
public abstract class SettingsWindow : BaseWindow
{
    private const float CoinWidth = RESettings.CoinDialogWidth;
    private const float MegaRampWidth = 300;
    private const float RacingWidth = 300;

    private const float Gap = 10;

    /// <summary>The widths of the three, from the left, in the order of their buttons.</summary>
    private static readonly float[] widths = [CoinWidth, MegaRampWidth, RacingWidth];

    /// <param name="place">Which of the three it is, from the left: the coin, mega ramp or racing window.</param>
    protected SettingsWindow(string title, int place, float height)
    {
        windowName = title;
        var row = widths.Sum() + Gap * (widths.Length - 1);
        var left = Screen.Width / 2 - row / 2 + widths.Take(place).Sum() + Gap * place;
        windowRect = new Rect(MathF.Floor(left), Top, widths[place], height);
        UpdateCloseButtonRect();
    }

    protected override Rect DragStrip => new(0, 0, 175, 28);

    /// <summary>Where the three open on the screen as it is now, unless that covers another window or a panel's controls.</summary>
    protected static float Top => Screen.Height / 2 - 75;

    /// <summary>A number typed as a fraction, cut to its whole part towards zero.</summary>
    protected static int Truncated(float value) => (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);
}
