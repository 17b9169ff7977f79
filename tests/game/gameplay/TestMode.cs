using System.Reflection;

namespace Velorix.Tests;

/// <summary>Puts the game in a mode without a driver to switch it, for a piece of the run that is tested on its own.</summary>
internal static class TestMode
{
    private static readonly PropertyInfo Current =
        typeof(GameModeManager).GetProperty(nameof(GameModeManager.currentGameMode), BindingFlags.Public | BindingFlags.Static)!;

    public static void Set(GameMode mode) => Current.SetValue(null, mode);
}
