namespace Velorix.Tools;

internal sealed partial class Bench
{
    private const float LongestDownhill = 120;

    // Low on the screen, over the course and clear of every panel.
    private static readonly Vector2 OnTheCourse = new(Screen.Width / 2f, 420);

    /// <summary>A downhill ride on the first course, held all the way, and the way back to the main menu.</summary>
    public void RideDownhill()
    {
        DownhillLeaderboardData.selectedLevel = 0;
        GameModeManager.Instance.LaunchEventScene(SceneNames.DownhillRacing);
        game.Player.WaitUntil(() => Scenes.Current == SceneNames.DownhillRacing && DownhillController.Instance.Exists());
        var ride = DownhillController.Instance;
        game.Player.WaitUntil(() => ride.timeUntilInteractionStarts >= 1);

        game.Player.TapAt(OnTheCourse);
        InputFeed.PointerDown(OnTheCourse);
        var frames = Measure("downhill", () => game.Player.WaitUntil(
            () => ride.currentGameState == DownhillController.GameState.Ended, LongestDownhill, "the end of the course"));
        InputFeed.PointerUp(OnTheCourse);

        Figures.Add("downhill_frame_ms_median", Percentile(frames, 50), atMost: TypicalFrameGoal);
        Figures.Add("downhill_frame_ms_p99", Percentile(frames, 99), atMost: SixtyASecond);
        AddUpkeep("downhill_", frames);
        Figures.Add("downhill_triangles_max", frames.Max(frame => frame.Drawn.Triangles), atMost: 45_000);

        // Leaving from the summary may show an interstitial, which closes at a tap, as a player would tap it.
        game.Player.Tap(DownhillMenuManager.Instance.summaryMenu.quitButton);
        game.Player.WaitUntil(
            () => game.Phone.Adverts.Showing is not null || Scenes.Current == SceneNames.Main, 30, "an advert or the way home");
        game.Phone.Adverts.Showing?.Close();
        game.WaitFor<MenuMain2>(limit: 30);
    }
}
