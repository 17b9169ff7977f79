namespace Velorix.Game;

/// <summary>Counts for a badge what waits in a menu that may not have been loaded yet.</summary>
public sealed class WaitingRewards(Func<int> count) : Component, ICallToAction
{
    public int CallsToAction => count();

    public static WaitingRewards Awards() => new(() => AwardManager.Instance.CallsToAction);

    /// <summary>What can be claimed on the missions menu's other tabs; missions and the word only after a run.</summary>
    public static WaitingRewards DailyAndRanks() => new(() =>
        (DailyLoginCalendar.DailyLoginToClaim ? 1 : 0)
        + Mission.levelInfoList.Skip(1).Take(Mission.currentRank.Value).Count(level => !level.ClaimedReward));
}
