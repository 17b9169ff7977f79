// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>A level of the level event.</summary>
public sealed class LevelEventMode : GameModeBase
{
    public LevelEventData.LevelInfo? currentLevelInfo;

    public LevelEventMode() => Instance = this;

    public static LevelEventMode Instance { get; private set; } = null!;

    public override GameMode ModeType => GameMode.LevelEvent;

    public override void OnUpdate()
    {
    }

    public override bool SwitchToThisMode() => true;

    public override bool SwitchFromThisMode() => true;

    public void SetCollectedObjectivePoint(LevelEventData.ObjectiveType _objType)
    {
    }

    public void LevelFailed()
    {
    }
}
