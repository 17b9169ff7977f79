namespace Velorix.Game;

/// <summary>The kinds of run.</summary>
public enum GameMode
{
    None,
    Base,
    OnboardingBase,
    Racing,
    Editor,
    LevelEvent,
}
