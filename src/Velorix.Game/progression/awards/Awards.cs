namespace Velorix.Game;

/// <summary>One long-term award with three tiers, and the player's saved standing in it.</summary>
public sealed partial class Awards
{
    public const int TierCount = 3;

    public readonly AwardTypes type;

    /// <summary>The title, which also begins the award's saved keys: rewording it would lose the player's progress.</summary>
    public readonly string saveKey;

    /// <summary>The text of the goal, with an ampersand where the tier's condition goes.</summary>
    public readonly string description;

    public readonly ConditonAndReward[] conditionsAndRewards;

    private static readonly int[] GemsByTier = [2, 4, 6];

    private readonly KRSaveInt level;
    private readonly KRSaveInt progress;
    private readonly KRSaveBool exactSaved;
    private readonly KRSaveBool[] shownAlerts;

    public Awards(string saveKey, AwardTypes type, string description, int[] conditions)
    {
        this.saveKey = saveKey;
        this.type = type;
        this.description = description;
        conditionsAndRewards = [.. conditions.Zip(GemsByTier, (condition, gems) => new ConditonAndReward(condition, gems))];
        level = new KRSaveInt(saveKey + "level", 0);
        progress = new KRSaveInt(saveKey + "progress", 0);
        exactSaved = new KRSaveBool(saveKey + "exactsaved", false);
        shownAlerts = [.. Enumerable.Range(0, TierCount).Select(tier => new KRSaveBool($"{saveKey}shownalert{tier}", false))];
    }

    /// <summary>Progress that falls short of the tier is dropped when the run ends.</summary>
    public bool oneRun { get; init; }

    /// <summary>The run must end on the condition exactly.</summary>
    public bool hasToBeExact { get; init; }

    /// <summary>The tier being worked on; <see cref="TierCount"/> once all are claimed.</summary>
    public int Level
    {
        get => level.Value;
        set => level.Value = value;
    }

    public int Progress
    {
        get => progress.Value;
        set
        {
            if (hasToBeExact && ExactSaved)
                return;
            progress.Value = value;
            if (!IsFullyComplete && value >= CurrentTier.condition && !ShownAlert)
                Alert();
        }
    }

    /// <summary>A run ended on the exact condition, so the progress is frozen until the tier is claimed.</summary>
    public bool ExactSaved
    {
        get => exactSaved.Value;
        set => exactSaved.Value = value;
    }

    /// <summary>Whether the current tier has been announced.</summary>
    public bool ShownAlert
    {
        get => shownAlerts[TierIndex].Value;
        set => shownAlerts[TierIndex].Value = value;
    }

    /// <summary>The tier being worked on, or the last one when all are claimed.</summary>
    public ConditonAndReward CurrentTier => conditionsAndRewards[TierIndex];

    public bool IsFullyComplete => Level >= TierCount;

    /// <summary>Whether the current tier waits to be claimed.</summary>
    public bool IsComplete =>
        !IsFullyComplete && (hasToBeExact ? Progress == CurrentTier.condition : Progress >= CurrentTier.condition);

    private int TierIndex => Math.Clamp(Level, 0, TierCount - 1);

    /// <summary>Moves on to the next tier, carrying the progress over. The caller pays the gems.</summary>
    public void ClaimTier()
    {
        ExactSaved = false;
        Level++;
    }

    public void ResetData()
    {
        ExactSaved = false;
        Progress = 0;
        Level = 0;
        ShownAlert = false;
    }

    private void Alert()
    {
        ShownAlert = true;
        RunScreens.Current?.SendNotification("Award Complete", saveKey, NotifSpriteType.Award);
    }
}
