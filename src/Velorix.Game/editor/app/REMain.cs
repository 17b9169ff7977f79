// PENDING: waits for the editor.
namespace Velorix.Game;

/// <summary>The level editor's shell.</summary>
public sealed class REMain : Component
{
    /// <summary>Whether a play-test runs, which rides the editor's working files.</summary>
    public static bool IsInTestingMode { get; set; }

    public static bool IsIncrementingSpeed { get; set; }

    public static float TestingSpeed { get; set; }

    public static bool testingRacingMode { get; set; }

    public static float racingStartSpeed { get; set; }
}
