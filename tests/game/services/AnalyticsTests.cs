/*
 * Checks the start of analytics, the hardware event and the action queue of RuntimeUtility. Calls
 * made before KRFirebaseManager has been set up are either kept in order or dropped, and set-up
 * finishes in a step of the host. The tests therefore arrange their calls around Create and
 * host.Step, and then read what the virtual phone has received.
 */
namespace Velorix.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EarlyEventsKeepTheirOrderAndEarlyPageViewsAreDropped() => TestPhone.Run((host, phone) =>
    {
        // The whole list of events is compared below, and the hardware event would be one too
        // many.
        KRFirebaseData.Instance.triggerHardwareEvent = false;
        var analytics = KRFirebaseManager.Analytics;
        analytics.LogEvent("First", "n", 1);
        analytics.LogPageView("Early");
        analytics.LogSpendCurrency("Coins", 5, "Shop");
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        // A delayed action runs after set-up, so its page view is sent, while the one logged
        // directly above is dropped.
        KRFirebaseManager.AddDelayedAction(() => analytics.LogPageView("Late"));
        // Create alone sends nothing; the kept events leave with the next step.
        Assert.Empty(phone.Analytics.Events);

        host.Step();

        Assert.Equal(
            [
                "First(n=1)",
                "spend_virtual_currency(virtual_currency_name=Coins, value=5, item_name=Shop)",
                "screen_view(screen_name=Late)",
            ],
            phone.Analytics.Events.Select(logged => logged.ToString()));
        Assert.Matches("^[a-z0-9]{32}$", phone.Analytics.UserProperties["Reference"]);
        Assert.Equal(KRFirebaseManager.GetUniqueReferenceId(), phone.CrashReports.CustomKeys["Reference"]);
    });

    [Fact]
    public void AFailedDependencyCheckStillRunsTheDelayedActions() => TestPhone.Run((host, phone) =>
    {
        var runs = 0;
        phone.Faults.Set(Fault.DependencyCheck);
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        KRFirebaseManager.AddDelayedAction(() => runs++);
        host.Step();
        // No step follows, so an action added after the failed check has to run at once to make
        // the count two.
        KRFirebaseManager.AddDelayedAction(() => runs++);

        Assert.Equal((2, false, 5), (runs, KRFirebaseManager.SetUp, KRRemoteConfigData.RaceModeRunsToUnlock));
        ErrorWatch.Expect("Could not resolve all");
    });

    // The host's date is 11 March 2026.
    [Theory]
    [InlineData("9:2:2026", true)]
    [InlineData("10:2:2026", false)]
    [InlineData("10:2", true)]
    [InlineData("31:2:2026", true)]
    [InlineData("31:12:9999", false)]
    public void TheHardwareEventIsSentEveryThirtyDays(string lastSent, bool due) => TestPhone.Run((host, phone) =>
    {
        // The text is day, month and year. From 9 February to 11 March 2026 is 30 days, so the
        // event is due; from 10 February it is 29, so it is not. A missing year and 31 February
        // count as due. The last date of year 9999 is in the future and leaves no room to add 30
        // days to a DateTime.
        Prefs.SetString("KRFirebaseLastHardwareEvent", lastSent);
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        host.Step();

        Assert.Equal(due ? 1 : 0, phone.Analytics.Named("DeviceInfo").Length);
        // The stored date changes when the event is sent and at no other time.
        Assert.Equal(due ? "11:3:2026" : lastSent, Prefs.GetString("KRFirebaseLastHardwareEvent"));
    });

    [Fact]
    public void TheRuntimeQueueDrainsWhollyButStopsForTheFrameAtAFailure() => Sandbox.Run(host =>
    {
        var order = "";
        // Adding before Create throws, even for null, while a null added after Create is passed
        // over.
        Assert.Throws<InvalidOperationException>(() => RuntimeUtility.AddThreadSafeAction(null));
        RuntimeUtility.Create();
        RuntimeUtility.AddThreadSafeAction(() => throw new InvalidOperationException("boom"));
        // The first step ends at the exception, so nothing is appended. In the second step this
        // action queues "b" behind "a", and the queue is emptied to the end in the same frame,
        // which gives "ab".
        RuntimeUtility.AddThreadSafeAction(() => RuntimeUtility.AddThreadSafeAction(() => order += "b"));
        RuntimeUtility.AddThreadSafeAction(null);
        RuntimeUtility.AddThreadSafeAction(() => order += "a");

        host.Step();
        Assert.Equal("", order);
        host.Step();
        Assert.Equal("ab", order);
        ErrorWatch.Expect("boom");
    });
}
