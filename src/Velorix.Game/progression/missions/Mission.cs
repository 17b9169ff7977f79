// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public static class Mission
{
    public static readonly KRSaveInt currentRank = new(KRUtility.ScrambleStringFlip("CurrentRank"), 0);

    public enum Type
    {
        RunDistance = 0,
        CollectCoins = 2,
        PickupWithMagnets = 4,
    }

    public static void ClearXPChangedAction()
    {
    }

    public static void AddProgressToMission(Type _missionType, float _progress)
    {
    }
}
