/*
 * Checks how reports to KRAchievementManager become earned entries on a virtual phone, and how
 * sign-in is answered. Sign-in finishes during a step of the host, so what is reported before and
 * after that step matters. The restart test runs two phones over one folder, and the second must
 * still know what the first had earned.
 */
namespace Velorix.Tests;

public class AchievementTests
{
    [Fact]
    public void ReportsEarnTheRightEntriesOnlyWhileSignedInAndLastOverARestart()
    {
        using var folder = new TempFolder();
        TestPhone.Run(folder.Path, (host, phone) =>
        {
            KRGameServicesManager.Create(KRAchievementManager.AchievementList);
            // These two reports come before sign-in and must be lost; the 9,000,000 points add
            // nothing to the entries listed below.
            KRAchievementManager.CheckScoreAchievements(9_000_000);
            KRAchievementManager.IncrementBikeAchievement();
            KRGameServicesManager.SignIn(true);
            Assert.Equal(GameServicesSignedIn.StillSigningIn, KRGameServicesManager.IsSignedIn);
            host.Step();

            KRAchievementManager.CheckScoreAchievements(500_000);
            KRAchievementManager.CheckResurrectAchievement(3);
            KRAchievementManager.CheckCollectExactCoins(434);
            KRAchievementManager.IncrementBikeAchievement();
            Assert.Equal(["Point Horde", "The Best There Is", "Best Since Day One"], Earned(phone));
        });

        TestPhone.Run(folder.Path, (host, phone) =>
        {
            var announced = new List<string>();
            phone.GameServices.Earned += achievement => announced.Add(achievement.name);
            KRGameServicesManager.Create(KRAchievementManager.AchievementList);

            // There is no SignIn call in this run and no step since Create, yet the reports must
            // count once the host steps. The entry for 500,000 points was earned in the first run,
            // so it is not announced again.
            KRAchievementManager.CheckScoreAchievements(500_000);
            KRAchievementManager.IncrementBikeAchievement();
            KRAchievementManager.IncrementRankAchievement();
            host.Step();
            Assert.Equal(["Buy In", "A New Power Is Rising"], announced);
        });
    }

    [Fact]
    public void AFailedOrUnsupportedSignInIsReported() => TestPhone.Run((host, phone) =>
    {
        var answers = new List<GameServicesSignedIn>();
        phone.Faults.Set(Fault.SignIn);
        KRGameServicesManager.SignIn(true, answers.Add);
        // The list is asked for while sign-in is still pending. When that fails, the list must
        // stay closed and the callback must have had one answer.
        KRGameServicesManager.ShowAchievements();
        host.Step();
        Assert.Equal([GameServicesSignedIn.NotSignedIn], answers);
        Assert.False(phone.GameServices.IsListOpen);
        ErrorWatch.Expect("Failed to sign in");

        var told = false;
        phone.GameServices.IsSupported = false;
        KRGameServicesManager.AddListenerUnsupportedPlatform(() => told = true);
        // The listener is called within ShowAchievements itself, as no step follows before the
        // check.
        KRGameServicesManager.ShowAchievements();
        Assert.True(told);
    });

    /// <summary>
    /// Two entries with the same id would bring the count below 35. The number has to be changed
    /// together with the list.
    /// </summary>
    [Fact]
    public void EveryAchievementHasAnIdOfItsOwn() =>
        Assert.Equal(35, KRAchievementManager.AchievementList.DistinctBy(entry => entry.androidID).Count());

    /// <summary>
    /// Names come in the order of AchievementList, not in the order in which they were earned.
    /// </summary>
    private static IEnumerable<string> Earned(VirtualPhone phone) =>
        KRAchievementManager.AchievementList.Where(phone.GameServices.IsEarned).Select(entry => entry.name);
}
