namespace Velorix.Tools;

internal sealed partial class Bench
{
    private const float LongestStuntGame = 90;

    /// <summary>A stunt memory game played by the bot to its fourth jump, and the way back to the main menu.</summary>
    public void PlayMemoryMatch()
    {
        GameModeManager.Instance.LaunchEventScene(SceneNames.MemoryMatchStunts);
        game.Player.WaitUntil(
            () => Scenes.Current == SceneNames.MemoryMatchStunts && MemoryMatchMenuManager.Instance.Exists()
                && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
        var menus = MemoryMatchMenuManager.Instance;
        var bot = new StuntMemoryBot { FailsAt = 4 };
        game.Stepped += bot.Think;
        game.Player.Tap(menus.startMenu.playButton);
        var frames = Measure("memory", () => game.Player.WaitUntil(
            () => menus.summaryMenu.panel.Active, LongestStuntGame, "the end of the stunt game"));
        game.Stepped -= bot.Think;

        Figures.Add("memory_frame_ms_median", Percentile(frames, 50), atMost: TypicalFrameGoal);
        Figures.Add("memory_frame_ms_p99", Percentile(frames, 99), atMost: SixtyASecond);
        AddUpkeep("memory_", frames);
        Figures.Add("memory_triangles_max", frames.Max(frame => frame.Drawn.Triangles), atMost: 45_000);

        // Leaving from the summary may show an interstitial, which closes at a tap, as a player would tap it.
        game.Player.Tap(menus.summaryMenu.quitButton);
        game.Player.WaitUntil(
            () => game.Phone.Adverts.Showing is not null || Scenes.Current == SceneNames.Main, 30, "an advert or the way home");
        game.Phone.Adverts.Showing?.Close();
        game.WaitFor<MenuMain2>(limit: 30);
    }
}
