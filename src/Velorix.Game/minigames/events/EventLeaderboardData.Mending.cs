namespace Velorix.Game;

public abstract partial class EventLeaderboardData
{
    /// <summary>The most that one reward may pay: a bigger amount can only be damage, and would spill a balance over.</summary>
    public const int MostRewardAmount = 1_000_000;

    /// <summary>
    /// The event's data as read, with what no game could score or pay left out and the opponents in board order; with
    /// nothing read, an event of empty boards. Each thing left out or mended is named in one line of the log.
    /// </summary>
    /// <param name="read">The data as read, or nothing when it did not read at all.</param>
    /// <param name="source">The name of what was read, for the log.</param>
    /// <param name="make">Makes the event's own type from the mended levels and portraits.</param>
    protected static T Mend<T>(T? read, string source, Func<LeaderboardData[], int[], int, T> make)
        where T : EventLeaderboardData
    {
        var faults = new List<string>();
        var lowerIsBetter = typeof(T) == typeof(DownhillLeaderboardData);
        var levelCount = lowerIsBetter ? DownhillLeaderboardData.Levels : 1;
        var levels = (read?.leaderboardData ?? []).Select(level => MendLevel(level, lowerIsBetter, faults)).ToList();
        if (read is not null && levels.Count < levelCount)
            faults.Add($"{levelCount - levels.Count} levels missing, run with no opponents");
        while (levels.Count < levelCount)
            levels.Add(MendLevel(null, lowerIsBetter, faults));

        var me = read?.meCharacterId ?? 0;
        if (CharacterData.GetDataForID(me) is null)
        {
            faults.Add($"no rider {me} for the player's portrait");
            me = 0;
        }

        var riders = read?.aiCharacterIds ?? [];
        int[] known = [.. riders.Select(id => CharacterData.GetDataForID(id) is null ? me : id)];
        if (!known.SequenceEqual(riders))
            faults.Add("opponents' portraits of unknown riders shown as the player's");

        // Every board looks its rows' portraits and tiers up clamped, so each list holds one at least.
        if (known.Length == 0)
            known = [me];

        if (faults.Count > 0)
            Log.Warning($"{source} is damaged, so it is read with these mended: {string.Join("; ", faults)}.");
        return make([.. levels], known, me);
    }

    private static LeaderboardData MendLevel(LeaderboardData? level, bool lowerIsBetter, List<string> faults)
    {
        var opponents = level?.aiData ?? [];
        var scored = opponents.Where(ai => ai is { name: not null, score: >= 0 } && float.IsFinite(ai.score)).ToArray();
        if (scored.Length < opponents.Length)
            faults.Add($"{opponents.Length - scored.Length} opponents with no name or no usable score left out");
        LeaderboardAi[] ordered = lowerIsBetter ? [.. scored.OrderBy(ai => ai.score)] : [.. scored.OrderByDescending(ai => ai.score)];
        if (!ordered.SequenceEqual(scored))
            faults.Add("opponents put in board order, best first");

        var tiers = level?.rewardsData ?? [];
        LeaderboardRewardArray[] rewards = [.. tiers.Select(tier => new LeaderboardRewardArray([.. (tier?.rewards ?? []).Where(IsPayable)]))];
        var left = tiers.Sum(tier => tier?.rewards?.Length ?? 0) - rewards.Sum(tier => tier.rewards.Length);
        if (left > 0)
            faults.Add($"{left} rewards of no known kind or amount left out");
        return new LeaderboardData(rewards.Length > 0 ? rewards : [new LeaderboardRewardArray([])], ordered);
    }

    private static bool IsPayable(LeaderboardReward? reward) =>
        reward is { rewardAmount: >= 0 and <= MostRewardAmount } && Enum.IsDefined(reward.rewardItem);
}
