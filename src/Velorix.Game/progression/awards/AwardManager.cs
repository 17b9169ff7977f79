// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class AwardManager
{
    public static AwardManager Instance { get; } = new();

    public void AddProgressToAwards(AwardTypes _type, float _progress)
    {
    }

    public void ResetActions()
    {
    }
}
