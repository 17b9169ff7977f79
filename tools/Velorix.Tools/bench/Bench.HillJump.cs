/*
 * Measures the hill-jump game from the main menu and back. Both slopes are ridden with the pointer
 * held down, and their frames are pooled, so each figure covers the two rides together.
 */
namespace Velorix.Tools;

internal sealed partial class Bench
{
    /// <summary>
    /// The limit for one ride, so the two slopes may take up to twice this.
    /// </summary>
    private const float LongestHillJump = 60;

    // Over the slope and clear of every panel's controls.
    private static readonly Vector2 OnTheSlope = new(Screen.Width / 2f, 700);

    /// <summary>A held hill-jump ride down each slope, from the main menu's button, and the way back.</summary>
    public void RideHillJump()
    {
        game.WaitFor<MenuMain2>(limit: 30);
        game.Player.Tap(game.Menus.menuMain2.prototypeEventButton);
        game.Player.WaitUntil(
            () => Scenes.Current == SceneNames.HillRacingPrototype && HillJumpController.Instance.Exists(), 30, "the hill jump");
        var ride = HillJumpController.Instance;
        var menus = HillJumpMenuManager.Instance;
        List<FrameCost> frames = [];
        for (var slope = 0; slope < 2; slope++)
        {
            // Only the second slope starts from the completion menu, which the end of the first
            // ride brings up.
            if (slope > 0)
                game.Player.Tap(menus.completeMenu.playButton);
            game.Player.TapAt(OnTheSlope);
            InputFeed.PointerDown(OnTheSlope);
            frames.AddRange(Measure("hilljump", () => game.Player.WaitUntil(
                () => ride.currentGameState == HillJumpController.GameState.Ended, LongestHillJump, "the end of the ride")));
            // Let go before the next tap, which would otherwise come while the pointer is still
            // down.
            InputFeed.PointerUp(OnTheSlope);
        }

        Figures.Add("hilljump_frame_ms_median", Percentile(frames, 50), atMost: TypicalFrameGoal);
        Figures.Add("hilljump_frame_ms_p99", Percentile(frames, 99), atMost: SixtyASecond);
        AddUpkeep("hilljump_", frames);
        Figures.Add("hilljump_triangles_max", frames.Max(frame => frame.Drawn.Triangles), atMost: 45_000);

        game.Player.Tap(menus.completeMenu.quitButton);
        game.WaitFor<MenuMain2>(limit: 30);
    }
}
