namespace Velorix.Tools;

/// <summary>The home screen at its fullest: in December, during a collection event, with the longest numbers.</summary>
internal sealed class BusyMainMenuTour : Tour
{
    protected override Scenario CreateScenario() =>
        new() { Save = WithRewardsWaiting, Now = new DateTime(2026, 12, 23, 12, 0, 0) };

    protected override void Walk(RunningGame game) => Stop("home");

    private static void WithRewardsWaiting()
    {
        Saves.InRemoteEvent();
        SaveData.Coins = 9_999_999;
        SaveData.BestScore = 99_999_999;
        Mission.currentRank.Value = Mission.TopRank;
        AwardManager.Instance.MaxAllAwards();
    }
}
