namespace Velorix.Tools;

/// <summary>The home screen at its fullest: in December, during a collection event, with the longest numbers.</summary>
internal sealed class BusyMainMenuTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = WithRewardsWaiting, Now = new DateTime(2026, 12, 12, 12, 0, 0) };

    protected override void Walk(RunningGame game)
    {
        game.Menus.menuMain2.vazudurozuEventButton.Node.Active = true;
        game.Player.Step();
        Stop("home");
    }

    private static void WithRewardsWaiting()
    {
        Saves.Wealthy();
        SaveData.BestScore = 99_999_999;
        Mission.currentRank.Value = Mission.TopRank;
        AwardManager.Instance.MaxAllAwards();
    }
}
