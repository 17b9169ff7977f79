namespace Velorix.Game;

/// <summary>Takes the game's progress reports and hands each to the award that it feeds.</summary>
public sealed partial class AwardManager
{
    private readonly Awards[] awards = AwardDefinitions.Awards;

    private AwardManager()
    {
    }

    public event Action? AwardCollected;

    public static AwardManager Instance { get; } = new();

    public bool HasUnclaimedAward => Array.Exists(awards, award => award.IsComplete);

    /// <summary>Adds the whole part of the amount and saves.</summary>
    public void AddProgressToAwards(AwardTypes _type, float _progress)
    {
        if (Find(_type) is { } award)
            award.Progress += (int)_progress;
        SaveData.SaveAll();
    }

    public void SetProgressForAwards(AwardTypes _type, float _totalProgress)
    {
        if (Find(_type) is { } award)
            award.Progress = (int)_totalProgress;
    }

    public int GetRewardLevel(AwardTypes _type) => Find(_type)?.Level ?? 0;

    /// <summary>At the end of a run: drops the progress of one-run awards that fell short.</summary>
    public void ResetOneRuns()
    {
        foreach (var award in awards)
        {
            if (award is { oneRun: true, IsFullyComplete: false } && award.Progress < award.CurrentTier.condition)
                award.Progress = 0;
        }
    }

    /// <summary>At the end of a run: freezes exact awards that were hit against later runs, and drops the rest.</summary>
    public void ResetExact()
    {
        foreach (var award in awards)
        {
            if (!award.hasToBeExact || award.IsFullyComplete)
                continue;
            if (award.IsComplete)
                award.ExactSaved = true;
            else
                award.Progress = 0;
        }
    }

    /// <summary>For developers: makes the current tier of every award claimable.</summary>
    public void MaxAllAwards()
    {
        foreach (var award in awards)
        {
            if (award.IsFullyComplete)
            {
                Log.Error("Max award set FAILURE = " + award.saveKey);
                continue;
            }
            award.Progress = award.CurrentTier.condition;
            award.ExactSaved = true;
            Log.Info($"Max award \"{award.saveKey}\". Condition = {award.CurrentTier.condition}. New Progress = ");
        }
    }

    public void NotifyAwardCollected() => AwardCollected?.Invoke();

    public void ResetActions() => AwardCollected = null;

    private Awards? Find(AwardTypes type)
    {
        foreach (var award in awards)
        {
            if (award.type == type)
                return award;
        }
        return null;
    }
}
