namespace Velorix.Game;

public sealed partial class RacingMode
{
    /// <summary>What the game's own screens show after a finished race.</summary>
    internal static void ShowGameResults(int trackId) => ShowResults(trackId);
}
