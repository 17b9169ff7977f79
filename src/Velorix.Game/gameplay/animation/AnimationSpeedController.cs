namespace Velorix.Game;

/// <summary>Freezes every <see cref="AnimationSpeed"/> while the game is paused, and slows them with the tutorial.</summary>
public sealed class AnimationSpeedController : Component
{
    private bool paused;

    /// <summary>Whether the tutorial has left the clips slower than their own speed.</summary>
    private bool slowed;

    public static List<AnimationSpeed> AnimationPauseList { get; } = [];

    protected override void OnFrame()
    {
        if (GameData.GameState == GameState.Pause)
        {
            if (!paused)
                AnimationPauseList.ForEach(static clips => clips.PauseAnimations());
            paused = true;
        }
        else if (paused)
        {
            paused = false;
            AnimationPauseList.ForEach(static clips => clips.ResumeAnimations());
        }
        else if (GameModeManager.currentGameMode == GameMode.OnboardingBase && GameData.TutorialSpeed != 1)
        {
            slowed = true;
            AnimationPauseList.ForEach(static clips => clips.UpdateTutorialSpeed());
        }
        else if (slowed)
        {
            slowed = false;
            AnimationPauseList.ForEach(static clips => clips.UpdateNormalSpeed());
        }
    }
}
