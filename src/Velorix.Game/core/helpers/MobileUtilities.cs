namespace Velorix.Game;

/// <summary>What the on-screen keyboard takes from the screen.</summary>
public static class MobileUtilities
{
    /// <summary>In pixels. Text is typed on the desktop's own keyboard, which covers nothing.</summary>
    public static int GetKeyboardHeight(bool _includeInputField) => 0;
}
