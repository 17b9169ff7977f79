// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class LevelEventMode
{
    public static LevelEventMode Instance { get; private set; } = null!;

    public void SetCollectedObjectivePoint(LevelEventData.ObjectiveType _objType)
    {
    }
}
