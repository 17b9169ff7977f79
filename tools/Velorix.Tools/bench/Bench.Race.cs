namespace Velorix.Tools;

internal sealed partial class Bench
{
    /// <summary>A race may cost this much more a frame than the endless run, for its opponents and display.</summary>
    private const float RaceFrameAllowance = 1.2f;

    private const int GhostTrianglesGoal = 3000;
    private const float LongestRace = 120;
    private const int FirstTrack = 0;

    private float runFrameMedian = float.PositiveInfinity;

    /// <summary>Rides the first race track against two opponents, from the start to the finish line.</summary>
    public void Race()
    {
        // A run left riding by the parts before would still be under way beneath the race.
        ReturnToMainMenu();
        game.WaitForIdleMenu();
        if (ZNSegmentManager.racingSegments.ById.FirstOrDefault(track => track.segmentID == FirstTrack) is { } first)
            DrawnGhosts.InstallBackups(FirstTrack, Array.FindIndex(first.definitions, IsFinish));

        // A name chosen before, so that the race does not stop to ask for one.
        SaveData.RacingModePlayerName = "Bench";
        Measure("race start", () =>
        {
            game.Menus.ClearToMainMenu(false);
            GameModeManager.Instance.SwitchModes(GameMode.Racing);
            game.Player.WaitUntil(() => game.FrontMenu is MenuRacingPlay, LongestRace, "the race");
        });

        var ghosts = RacingGhostManager.Instance;
        var ghostTriangles = Triangles(ghosts.ghostOne?.ghostObject) + Triangles(ghosts.ghostTwo?.ghostObject);
        var race = Measure("race", () =>
        {
            var bot = new RiderBot(RideGoals.Collect);
            game.Stepped += bot.Think;
            game.Player.WaitUntil(() => RacingMode.Instance.racingFadeRoutine is not null, LongestRace, "the finish");
            game.Stepped -= bot.Think;
        });
        var results = game.WaitFor<MenuRacingComplete>(limit: LongestRace);
        game.Player.Tap(results.menuReference.closeButton);
        game.Player.WaitUntil(
            () => game.Phone.Adverts.Showing is not null || game.FrontMenu is MenuMain2, LongestRace, "an advert or the main menu");
        game.Phone.Adverts.Showing?.Close();
        game.Player.WaitUntil(() => game.FrontMenu is MenuMain2, LongestRace, "the main menu after the race");

        Figures.Add("race_frames", race.Count);
        Figures.Add("race_frame_ms_median", Percentile(race, 50), atMost: RaceFrameAllowance * runFrameMedian);
        Figures.Add("race_frame_ms_p99", Percentile(race, 99), atMost: SixtyASecond);
        AddUpkeep("race_", race);
        Figures.Add("race_ghost_triangles", ghostTriangles, atMost: GhostTrianglesGoal);
    }

    private static bool IsFinish(KRTile tile) => tile.Name == RacingModeManager.FinishTileName;

    private static int Triangles(Node? model) =>
        model.Exists() ? model.GetAllBelow<MeshRenderer>().Sum(part => part.Mesh.TriangleCount) : 0;
}
