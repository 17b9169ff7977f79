namespace Velorix.Game;

/// <summary>Plays the timed sequences of a run: a pause never shortens them, and they end quietly with the run.</summary>
/// <remarks>A sequence yields the seconds that it wants to wait, or <see cref="NextFrame"/>.</remarks>
public static class RunSequence
{
    /// <summary>Waits for the next frame that is not paused.</summary>
    public const float NextFrame = 0;

    /// <param name="owner">The component whose routine plays the sequence.</param>
    /// <param name="waits">The sequence.</param>
    /// <param name="heldByWindows">Whether it also stands still while an in-run window holds the rider.</param>
    /// <param name="outlastsOffer">Whether it goes on under the resurrection offer.</param>
    public static void StartSequence(
        this Component owner, IEnumerable<float> waits, bool heldByWindows = false, bool outlastsOffer = false) =>
        owner.StartRoutine(Play(waits, heldByWindows, outlastsOffer));

    private static IEnumerator Play(IEnumerable<float> waits, bool heldByWindows, bool outlastsOffer)
    {
        foreach (var seconds in waits)
        {
            var waited = 0f;
            bool held;
            do
            {
                yield return Wait.Frame;
                if (!IsRunGoing(outlastsOffer))
                    yield break;

                held = GameData.GameState == GameState.Pause || (heldByWindows && GameData.IsPaused);
                if (!held)
                    waited += Time.Delta;
            }
            while (held || waited < seconds);
        }
    }

    private static bool IsRunGoing(bool outlastsOffer) =>
        GameData.GameState is GameState.Playing or GameState.Pause ||
        (outlastsOffer && GameData.GameState == GameState.MenuRevive);
}
