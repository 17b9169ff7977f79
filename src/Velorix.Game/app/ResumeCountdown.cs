namespace Velorix.Game;

/// <summary>The "3, 2, 1" between the pause menu and the run.</summary>
public static class ResumeCountdown
{
    private const int FirstNumber = 3;
    private const float StartScale = 3;
    private const float ShrinkTime = 0.6f;

    /// <summary>Shows the label, counts down on it and hides it again.</summary>
    public static IEnumerator Play(Label label)
    {
        label.Node.Active = true;
        for (var number = FirstNumber; number > 0; number--)
        {
            label.SetNumber(number);
            GameAudioController.PlayCountdown();
            label.Node.LocalScale = new Vector3(StartScale);
            KRIEnumUtility.Instance.TweenScale(label.Node, ShrinkTime, Vector3.One);
            yield return GameConstants.waitZeroPointSevenFiveSeconds;
        }

        GameAudioController.PlayCountdownGo();
        label.Node.Active = false;
    }

    /// <summary>Undoes all that the pause menu did to the run.</summary>
    public static void ResumeRun()
    {
        GameData.GameState = GameState.Playing;
        AudioManager.Instance.ResumeAll();
        CellManager.Instance.PauseObstacleAudio(false);
    }
}
