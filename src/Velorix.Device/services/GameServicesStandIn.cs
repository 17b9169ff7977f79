/*
 * Keeps sign-in and achievement progress in one device file, with progress stored under each
 * achievement's androidID. Increment and Unlock both go through Report, which needs a signed-in
 * player, writes the new progress at once and posts the answer. Signing out deletes only the
 * sign-in mark, so progress is still there at the next sign-in.
 */
namespace Velorix.Device;

/// <summary>A local player profile: it stays signed in from one start to the next and keeps the achievements' progress.</summary>
public sealed class GameServicesStandIn : IGameServicesSdk
{
    private const string SignedInKey = "signed-in";

    private readonly DeviceFile file;
    private readonly FaultSwitches faults;
    private bool initialised;

    internal GameServicesStandIn(DeviceFile file, FaultSwitches faults) => (this.file, this.faults) = (file, faults);

    /// <summary>Raised once for each achievement, at the moment it is earned.</summary>
    public event Action<KRAchievementID>? Earned;

    public bool IsSupported { get; set; } = true;

    /// <summary>
    /// A sign-in stored by an earlier run counts only after Initialise or a successful Authenticate
    /// in this one.
    /// </summary>
    public bool IsAuthenticated => initialised && file.Read(SignedInKey) == bool.TrueString;

    public bool IsListOpen { get; private set; }

    /// <summary>
    /// Missing or unreadable text counts as 0, and a stored value outside the range is pulled in:
    /// 12 with a goal of 10 reads as 10.
    /// </summary>
    public long ProgressOf(KRAchievementID achievement) =>
        long.TryParse(file.Read(achievement.androidID), out var steps) ? Math.Clamp(steps, 0, achievement.goal) : 0;

    public bool IsEarned(KRAchievementID achievement) => ProgressOf(achievement) == achievement.goal;

    public void Initialise(KRGameServicesData settings) => initialised = true;

    public void Authenticate(bool mayAlwaysPrompt, Action<string?> onAnswer) => MainThread.Post(() =>
    {
        // A failed attempt leaves an earlier sign-in as it was.
        if (faults.Strikes(Fault.SignIn))
        {
            onAnswer(FaultSwitches.Reason);
            return;
        }

        initialised = true;
        file.Write(SignedInKey, bool.TrueString);
        onAnswer(null);
    });

    public void SignOut() => file.Delete(SignedInKey);

    public void ShowAchievements() => MainThread.Post(() => IsListOpen = true);

    public void CloseList() => IsListOpen = false;

    public void Increment(string achievementId, int steps, Action<bool> onAnswer) => Report(achievementId, steps, onAnswer);

    /// <summary>
    /// Report cuts the sum to the goal, so the largest int completes an achievement from any
    /// progress. ProgressOf returns a long, which keeps the addition from wrapping round as an int
    /// would.
    /// </summary>
    public void Unlock(string achievementId, Action<bool> onAnswer) => Report(achievementId, int.MaxValue, onAnswer);

    // Recorded at once, so that quitting in the same frame loses nothing; only the answer comes later.
    private void Report(string achievementId, int steps, Action<bool> onAnswer)
    {
        var achievement = Array.Find(KRAchievementManager.AchievementList, entry => entry.androidID == achievementId);
        // The fault is tried last, so it is consulted only for a known achievement and a signed-in
        // player.
        if (achievement is null || !IsAuthenticated || faults.Strikes(Fault.AchievementReport))
        {
            MainThread.Post(() => onAnswer(false));
            return;
        }

        // Zero or negative steps, or an achievement already earned, change nothing yet are still
        // answered with true. Skipping earned ones also keeps Earned from being raised again.
        if (steps > 0 && !IsEarned(achievement))
        {
            // With a goal of 10 and progress of 8, 5 steps give 13, which is stored as 10; the
            // check below then reads it back as earned.
            file.Write(achievementId, Math.Min(ProgressOf(achievement) + steps, achievement.goal).ToString());
            if (IsEarned(achievement))
                MainThread.Post(() => Earned?.Invoke(achievement));
        }

        MainThread.Post(() => onAnswer(true));
    }
}
