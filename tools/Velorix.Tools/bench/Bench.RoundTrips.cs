namespace Velorix.Tools;

internal sealed partial class Bench
{
    private const int RoundTrips = 10;
    private const int RoundTripMegabytesGoal = 350;
    private const float MemoryDrift = 1.05f;
    private const float SecondsAway = 1;
    private const float LongestSceneLoad = 60;
    private const float SecondsToSettle = 5;

    private static readonly string[] TravelledScenes =
        [SceneNames.DownhillRacing, SceneNames.HillRacingPrototype, SceneNames.MemoryMatchStunts];

    /// <summary>
    /// Goes from the main menu to every mini-game's scene and back, ten times over, and compares the memory after the first
    /// round with that after the last: what a scene leaves behind when it is left grows with each round.
    /// </summary>
    public void TravelBetweenScenes()
    {
        var scenes = TravelledScenes.Where(Scenes.Names.Contains).ToArray();
        var rounds = new List<double>();
        for (var round = 1; round <= RoundTrips; round++)
        {
            foreach (var scene in scenes)
                RoundTrip(scene);
            rounds.Add(Math.Round(SettledMegabytes()));
        }

        var (first, last) = (rounds[0], rounds[^1]);
        Figures.Add("round_trip_scenes", string.Join(',', scenes));
        Figures.Add("round_trip_rss_mb_by_round", string.Join(',', rounds));
        Figures.Add("round_trip_first_rss_mb", Math.Round(first));
        Figures.Add("round_trip_rss_mb", Math.Round(last), atMost: Math.Min(RoundTripMegabytesGoal, first * MemoryDrift));
    }

    private void RoundTrip(string scene)
    {
        game.WaitForIdleMenu();
        GameModeManager.Instance.LaunchEventScene(scene);
        game.Player.WaitUntil(() => Scenes.Current == scene, LongestSceneLoad, $"the scene {scene}");
        game.Player.Wait(SecondsAway);
        MiniGameScenes.ReturnToMain();
        game.WaitFor<MenuMain2>(limit: LongestSceneLoad);
    }

    // The graphics copies of what the garbage collector took are freed a few a frame, so the figure is read once they are.
    private double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        game.Player.Wait(SecondsToSettle);
        return ResidentMegabytes;
    }
}
