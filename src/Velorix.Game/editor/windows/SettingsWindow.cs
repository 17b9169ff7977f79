namespace Velorix.Game.RunEdit;

/// <summary>What the global settings windows share: their place in the middle of the screen and their drag strip.</summary>
public abstract class SettingsWindow : BaseWindow
{
    protected SettingsWindow(string title, float width, float height)
    {
        windowName = title;
        windowRect = new Rect(Screen.Width / 2 - 100, Screen.Height / 2 - 75, width, height);
        UpdateCloseButtonRect();
    }

    protected override Rect DragStrip => new(0, 0, 175, 28);

    /// <summary>A number typed as a fraction, cut to its whole part towards zero.</summary>
    protected static int Truncated(float value) => (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);
}
