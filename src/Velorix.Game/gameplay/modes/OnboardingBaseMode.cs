/*
 * Plays the onboarding run and closes it once the rider is past the finish line tile. OnUpdate
 * watches for that point and starts FinishOnboardingLevel, which fades the screen, waits, ends the
 * run and opens the death menu.
 */
namespace Velorix.Game;

/// <summary>The first runs: the tutorial, which ends at the line across its scripted track.</summary>
public sealed class OnboardingBaseMode(ClipPlayer fadeOutImage) : GameModeBase
{
    private const float SecondsFromLineToEnd = 2;
    private const int FinishingScore = 1000;

    /// <summary>
    /// Never cleared, so the finish sequence starts once per mode object, though OnUpdate keeps
    /// seeing the line during the wait.
    /// </summary>
    private Routine? finishRoutine;

    public override GameMode ModeType => GameMode.OnboardingBase;

    public override void OnUpdate()
    {
        var pastTheLine = TutorialTiles.IsFinishLine(GamePlayer.CurrentTileName) && GamePlayer.Instance.playerTimer > 0.5f;
        if (pastTheLine && finishRoutine is null)
            finishRoutine = GameModeManager.Instance.StartRoutine(FinishOnboardingLevel());
    }

    public override bool SwitchToThisMode()
    {
        GameData.CurrentSubTheme = SaveData.CompletedTutorial ? enCellSubTheme.Default : enCellSubTheme.Tutorial;
        return true;
    }

    public override bool SwitchFromThisMode() => true;

    public override void StartGame()
    {
        base.StartGame();
        GameAudioController.PlayMainMusic();
    }

    public override void EndGame(bool _createCells)
    {
        var player = GamePlayer.Instance;
        // Leaving Playing makes GameModeManager.OnFrame stop stepping the track and rider.
        GameData.GameState = GameState.Death;
        player.currentPlayerState = PlayerState.Dead;
        player.CleanupPlayerObjects();
        player.SaveSaveData();
        base.EndGame(_createCells);
    }

    private IEnumerator FinishOnboardingLevel()
    {
        fadeOutImage.Play(GameModeManager.FadeInClip);
        yield return Wait.RealSeconds(SecondsFromLineToEnd);

        // Overwrites the score actually reached, and does so before EndGame has the player save.
        GameData.ScoreThisRun = FinishingScore;
        GameData.CurrentSubTheme = enCellSubTheme.Default;
        KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Level1Over");
        EndGame(false);
        GamePlayer.Instance.SendToDeathMenu();
        fadeOutImage.Play(GameModeManager.FadeOutClip);
    }
}
