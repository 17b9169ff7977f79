// PENDING: waits for racing.
namespace Velorix.Game;

/// <summary>A race against two ghosts.</summary>
public sealed class RacingMode : GameModeBase
{
    public readonly ClipPlayer fadeOutImage;
    public bool createdGhostModels;

    public RacingMode(ClipPlayer _fadeOutImage)
    {
        fadeOutImage = _fadeOutImage;
        Instance = this;
    }

    public static RacingMode Instance { get; private set; } = null!;

    /// <summary>While this is false, the menus offer no race whatever a link or the configuration says.</summary>
    public static bool IsAvailable => false;

    public override GameMode ModeType => GameMode.Racing;

    public override void OnUpdate()
    {
    }

    public override bool SwitchToThisMode() => true;

    public override bool SwitchFromThisMode() => true;

    public void AbortRun()
    {
    }
}
