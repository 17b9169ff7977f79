/*
 * Follows the remote configuration from creation to the fetched set, which is read from a file in
 * the data directory. Until the fetch is done the defaults answer; afterwards the file's values
 * win, key by key. The second test covers a missing file, a broken file and a failed fetch through
 * the level event that results.
 */
namespace Velorix.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// A fixed number of frames, so the case whose fetch fails comes to an end as well.
    /// </summary>
    private const int FramesToActivate = 5;

    [Fact]
    public void TheFileBecomesTheFetchedSetAndTheDefaultsHoldOnEveryFrameBefore() => TestPhone.Run((host, _) =>
    {
        WriteFile("""{"adaptive_min_speeds":"0.35,0.45,0.55", "RaceModeActive":true, "Events":{"1":{"name":"X"}}}""");
        KRFirebaseManager.Create(KRRemoteConfigData.Instance);
        while (!KRFirebaseManager.RemoteConfig.HasFetched)
        {
            // Checked before each step, so a value from the file that showed up early would fail
            // here.
            Assert.Equal((0.4f, 5), (KRRemoteConfigData.AdaptiveGameplayMinSpeeds(1), KRRemoteConfigData.RaceModeRunsToUnlock));
            host.Step();
        }

        // Index 1 picks 0.45 from the list in the file. The file has no entry for the runs to
        // unlock, so that stays at its default of 5.
        Assert.Equal((0.45f, 5), (KRRemoteConfigData.AdaptiveGameplayMinSpeeds(1), KRRemoteConfigData.RaceModeRunsToUnlock));
        Assert.True(KRRemoteConfigData.RaceModeActive);
        Assert.Equal("""{"1":{"name":"X"}}""", KRRemoteConfigData.EventData);
        // The same entry read through GetValue comes without its quotation marks, unlike EventData
        // above.
        Assert.Equal("{1:{name:X}}", KRRemoteConfigData.GetValue(KRRemoteConfigData.RemoteConfigType.Events).StringValue);
    });

    [Theory]
    [InlineData(null, false, "2026/03/01", 744)]
    [InlineData("{ broken", false, "2026/03/01", 744)]
    [InlineData(null, true, "2023/04/07", 720)]
    public void WithoutAGoodFileTheLevelEventRunsThisMonthUnlessTheFetchFails(
        string? file, bool fails, string start, int hours) =>
        TestPhone.Run((host, phone) =>
        {
            var named = false;
            // Once true it stays true, so one message naming the file is enough. A broken file
            // must be named and a missing one must not.
            Log.Written += entry => named |= entry.Message.Contains(RemoteConfigStandIn.FileName);
            if (file is not null)
                WriteFile(file);
            phone.Faults.Set(Fault.ConfigFetch, fails);

            KRFirebaseManager.Create(KRRemoteConfigData.Instance);
            host.Step(FramesToActivate);

            var levelEvent = Json.Parse(KRRemoteConfigData.EventData)["2"];
            // 744 hours are the 31 days of March; a failed fetch leaves an event with a fixed
            // start and 720 hours, or 30 days.
            Assert.Equal((start, hours), (levelEvent["start"].Text, levelEvent["duration"].Int));
            Assert.Equal(80, levelEvent["prices"]["fabien"].Int);
            Assert.Equal(file is not null, named);
        });

    private static void WriteFile(string text) =>
        File.WriteAllText(Path.Combine(Platform.Facts.DataDirectory, RemoteConfigStandIn.FileName), text);
}
