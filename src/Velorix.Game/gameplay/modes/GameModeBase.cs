// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>What happens when a kind of run starts, plays and ends, and when the game enters or leaves it.</summary>
public abstract class GameModeBase
{
    public abstract GameMode ModeType { get; }

    public abstract void OnUpdate();

    public abstract bool SwitchToThisMode();

    public abstract bool SwitchFromThisMode();

    public virtual void StartGame()
    {
    }

    public virtual void EndGame(bool _createCells)
    {
    }

    public virtual void ResetData()
    {
    }

    public virtual IEnumerator ISwitchToThisMode()
    {
        yield return Wait.Frame;
    }

    public virtual IEnumerator ISwitchFromThisMode()
    {
        yield return Wait.Frame;
    }
}
