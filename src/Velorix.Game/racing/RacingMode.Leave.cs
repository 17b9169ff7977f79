namespace Velorix.Game;

// The one way out of racing for the menus around a race.
public sealed partial class RacingMode
{
    private Routine? leaving;

    /// <summary>Whether a way out has been asked for and waits for a switch of modes to end.</summary>
    public static bool IsLeaving => Instance.leaving is { IsDone: false };

    /// <summary>
    /// Leaves racing for the main menu in Base mode. A switch under way refuses another, so one that runs is let finish
    /// first, while nothing takes input; otherwise the main menu would open in Racing mode, where a tap starts a race.
    /// </summary>
    /// <remarks>No boost that was paid for may reach a later race, whichever way the lobby is left.</remarks>
    public static void ReturnToMainMenu()
    {
        GameData.startRaceWithNitro = false;
        GameData.startRaceModeWithShield = false;
        if (IsLeaving)
            return;
        var leaving = Instance.leaving = GameModeManager.Instance.StartRoutine(ILeave());
        if (!leaving.IsDone)
            RunScreens.Current?.HoldInputDuring(leaving);
    }

    /// <summary>Whether the fade hides the whole screen.</summary>
    public static bool IsScreenCovered => Instance.fadeOutImage.Node.Get<Image>() is not { Alpha: < 1 };

    /// <summary>
    /// Brings the fade down over a screen that the player leaves, so that it is not seen again on the way to the next one,
    /// whatever comes between (an advert, a switch of modes). The banner, which the phone draws over everything, goes
    /// with the screen; the next screen that has one puts it up again.
    /// </summary>
    public static void CoverTheScreen()
    {
        KRAdMobManager.Banner.Hide();
        var cover = Instance.fadeOutImage;
        if (!IsScreenCovered && !cover.IsPlaying(GameModeManager.CoverClip))
            cover.Play(GameModeManager.CoverClip);
    }

    /// <summary>Whether a race screen that opens now still has a race to open for: one that arrives late has not.</summary>
    public static bool IsEntered => GameModeManager.CurrentModeType == GameMode.Racing && !IsLeaving;

    private static IEnumerator ILeave()
    {
        while (GameModeManager.isSwitchingModes)
            yield return Wait.Frame;
        if (GameModeManager.CurrentModeType != GameMode.Base)
            GameModeManager.Instance.SwitchModes(GameMode.Base);
        RunScreens.Current?.ClearToMainMenu();
    }
}
