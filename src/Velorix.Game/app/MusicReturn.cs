namespace Velorix.Game;

/// <summary>The sound of a celebration: a sting, after which the music fades back in.</summary>
public static class MusicReturn
{
    private const float StingTime = 2;
    private const float FadeTime = 2;

    /// <summary>Plays the sting. The fade runs on the menu, and goes on when its panel is hidden.</summary>
    public static void AfterSting(IMenu menu)
    {
        GameAudioController.PlayHighScoreSting();
        menu.StartRoutine(FadeInMusic());
    }

    private static float UnpausedDelta => GameData.GameState == GameState.Pause ? 0 : Time.Delta;

    private static IEnumerator FadeInMusic()
    {
        for (var waited = 0f; waited < StingTime; waited += UnpausedDelta)
            yield return Wait.EndOfFrame;
        if (AudioManager.musicMuted)
            yield break;

        GameAudioController.ResumeMusic();
        for (var volume = 0f; volume < 1; volume += UnpausedDelta / FadeTime)
        {
            GameAudioController.SetVolume(volume);
            yield return Wait.EndOfFrame;
        }

        GameAudioController.SetVolume(1);
    }
}
