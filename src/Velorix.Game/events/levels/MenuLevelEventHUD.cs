// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuLevelEventHUD : IMenu
{
    /// <summary>
    /// The condition is true from the outset, so the wait has nothing to hold it up.
    /// </summary>
    public IEnumerator WaitForPauseResume() => Wait.Until(() => true);

    public void SetCollectedObjectivePoint(LevelEventData.ObjectiveType _type)
    {
    }

    public void SetUpProgressStars()
    {
    }
}
