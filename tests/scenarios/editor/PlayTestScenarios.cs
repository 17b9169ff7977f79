/*
 * Drives the editor's play-test through simulated presses in a headless host: from the editor into
 * the play-test's main menu, through a ride or a race, and back. StartEditor launches the editor
 * on a data folder and makes the Driver, whose steps advance the host; OpenPlayTest then has to
 * come before anything that reads the play-test's menus. The tests read the program's static
 * state, such as GameData and RENMenuManager.Instance, inside Sandbox.Run and after a wait for the
 * scene that sets it. REMain.Instance is the sign that the editor is back.
 */
using System.Security.Cryptography;

namespace Velorix.Tests;

public class PlayTestScenarios
{
    /// <summary>
    /// Serves both as the segment marked for testing and as the name looked up among the editor's
    /// master segments. Tests that need no marked segment pass null to StartEditor instead.
    /// </summary>
    private const string CitySegment = "Bus Stop";

    [Fact]
    public void A_play_test_rides_the_marked_segment_at_the_testing_speed_and_ends_with_the_runs_totals()
    {
        using var folder = new TempFolder();
        var working = Path.Combine(folder.Path, "StreamingAssets", "ServerData_tiles.json");
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder.Path, CitySegment, out var player);
            // Read only once the editor has started, since that start puts the file into the temp
            // folder. The last assertion compares against it, so neither riding nor returning may
            // write to the tiles.
            var tilesBefore = File.ReadAllText(working);

            OpenPlayTest(player);
            Assert.True(REMain.IsInTestingMode);
            player.Press(REMenuMain2.TapToPlayLabel);
            var hud = RENMenuManager.Instance.reMenuPlay;
            // The rider may be on no cell, or on a tile without a segment, when the run begins.
            // Both conditions are needed before the tile and the texts of the display can be
            // compared.
            player.WaitUntil(() => GameData.PlayerCurrentCell?.tileDefinition is { Segment.Length: > 0 } && hud.IsPanelShowing());
            player.Step(2);

            var tile = GameData.PlayerCurrentCell!.tileDefinition!;
            Assert.Equal(CitySegment, tile.Segment);
            Assert.Equal("Current Segment: " + CitySegment, hud.RETestSegment);
            Assert.Equal("Current Tile: " + tile.Name, hud.RETestTile);
            Assert.Equal(REMain.TestingSpeed, GameData.PlayerRunSpeed);
            Assert.Contains(hud.RETestSpeed, player.GuiTexts);

            // Straight on into the first bus. The first run of a save ends at once; from the second on, a crash offers to
            // ride on.
            var end = RENMenuManager.Instance.reMenuDeath;
            // The set must hold the marked segment and nothing else, so a single tile dealt from
            // another segment during the whole ride fails here.
            Assert.Equal([CitySegment], SegmentsUntil(player, () => GamePlayer.Instance.currentPlayerState == PlayerState.Dead));

            // The run ends at a fraction of a point, which the display's last frame and the end screen tell alike.
            GameData.ScoreThisRun = MathF.Floor(GameData.ScoreThisRun) + 0.6f;
            // The fraction of 0.6 tells flooring from rounding: a score of 1234.6 must read 1,234,
            // while the format N0 by itself would round it to 1,235.
            var whole = MathF.Floor(GameData.ScoreThisRun).ToString("N0", TextCulture.British);
            var (lastShown, framesShown) = ("", 0);
            player.WaitUntil(() =>
            {
                // Overwritten at each poll while the display is up, so the text of its last frame
                // is what remains once the end screen takes over. The count proves that there was
                // such a frame.
                if (hud.IsPanelShowing())
                    (lastShown, framesShown) = (hud.ScoreText, framesShown + 1);
                return end.IsPanelShowing();
            }, 60);
            player.Step(2);
            Assert.True(framesShown > 0, "The display never showed the score that the run ended at.");
            Assert.Equal((whole, whole), (lastShown, end.ScoreValue));
            player.Press(REMenuDeath.PlayLabel);
            // Play on the end screen leads straight into the next run, with no main menu left
            // beneath it.
            Assert.Equal([RENMenuManager.Instance.reMenuPlay], RENMenuManager.Instance.MenuStack);

            var resurrection = RENMenuManager.Instance.reMenuResurrection;
            Assert.Equal([CitySegment], SegmentsUntil(player, resurrection.IsPanelShowing));
            // Taken while the offer to ride on is still open, before declining it ends the run.
            // The cast drops the fraction, in line with the floored score above.
            var (score, coins) = ((int)GameData.ScoreThisRun, GameData.CoinsCollectedOnRun);
            player.Press("No");
            player.WaitUntil(end.IsPanelShowing);
            player.Step(2);
            Assert.Equal((score.ToString("N0", TextCulture.British), coins.ToString("N0", TextCulture.British)), (end.ScoreValue, end.CoinsValue));
            // Without this, a run that scored nothing would satisfy the comparison with zeros on
            // both sides.
            Assert.True(score > 0);
            player.GuiControl(end.ScoreValue);

            player.Press(REMenuDeath.HomeLabel);
            player.Step(2);
            player.Press(REMenuMain2.BackToEditorLabel);
            player.Step();
            // Going back asks first. No must leave the play-test's main menu as it was, and only
            // the second round, with Yes, returns to the editor.
            player.Press("No");
            player.Step(2);
            Assert.True(RENMenuManager.Instance.reMenuMain2.IsPanelShowing());
            player.Press(REMenuMain2.BackToEditorLabel);
            player.Step();
            player.Press("Yes");
            player.WaitUntil(() => REMain.Instance is not null);
            Assert.False(REMain.IsInTestingMode);
            player.GuiControl("Workspace");
            Assert.Equal(tilesBefore, File.ReadAllText(working));
        });
    }

    [Fact]
    public void A_racing_play_test_races_the_track_and_ends_on_its_statistics()
    {
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder.Path, null, out var player);
            // Kept to show at the end that a race, whatever speed it rides at, hands the editor's
            // own testing speed back.
            var editorSpeed = REMain.TestingSpeed;
            // The racing choice is made in the editor before Test is pressed, and the mode is then
            // checked in the play-test's main menu.
            player.Press("Test Racing");
            OpenPlayTest(player);
            player.Step();
            Assert.Equal(GameMode.Racing, GameModeManager.CurrentModeType);
            player.Press(REMenuMain2.TapToPlayLabel);
            var menus = RENMenuManager.Instance;
            player.WaitUntil(() => menus.reMenuPlay.IsPanelShowing() && GameData.raceRunning);
            player.Step();
            player.GuiControl(REMenuPlay.CheatNitroLabel);

            var stats = menus.reMenuRacingStats;
            // The race has to run to its finish, so the limit is 240, where a ride to the first
            // crash gets 60.
            player.WaitUntil(stats.IsPanelShowing, 240);
            player.Step();
            var race = RacingModeManager.Instance;
            var time = race.CurrentRaceTime;
            // Minutes and Seconds are the parts of the time and not totals, so a race of 95
            // seconds reads 1m 35s.
            Assert.Equal(
                $"Time: {time.Minutes}m {time.Seconds}s\nNitros Collected: {race.totalNitrosCollectedThisRun}\nGreen Pads Hit: " +
                $"{race.greenPadsHitThisRun}\nRed Pads Hit: {race.redPadsHitThisRun}\nTimes Crashed: {race.timesCrashedThisRun}",
                stats.statsText);
            // A race that ended as soon as it began would show matching statistics too, so its
            // length is checked as well.
            Assert.True(time.TotalSeconds > 10, stats.statsText + " " + GameData.DistanceThisRun);

            // A replay races the track again, built afresh behind the statistics.
            Assert.NotEmpty(CellManager.Instance.cells);
            player.Press(REMenuRacingStats.ReplayLabel);
            player.WaitUntil(() => menus.reMenuPlay.IsPanelShowing() && GameData.raceRunning);
            Assert.Equal(GameMode.Racing, GameModeManager.CurrentModeType);

            // Leaves from the middle of the replay, without reaching the statistics again; the
            // mode and the speed must be restored on this way out too.
            player.PressKey(Key.Escape);
            player.Press("Yes");
            player.WaitUntil(() => REMain.Instance is not null);
            Assert.False(REMain.IsInTestingMode);
            Assert.Equal(editorSpeed, REMain.TestingSpeed);
        });
    }

    [Fact]
    public void Play_tests_and_clearing_the_editors_save_leave_the_games_own_folder_as_it_was()
    {
        using var game = new Scenario { Save = Saves.Returning };
        game.Play(played => played.Player.Wait(1));
        var before = Snapshot(game.DataDirectory);
        // Two empty snapshots would be equal and prove nothing.
        Assert.NotEmpty(before);

        // Beside the game's folder, as the program puts it.
        var editor = game.DataDirectory + "-Editor";
        // The editor's folder lies outside the game's own, so it is deleted here, even when a ride
        // fails.
        try
        {
            PlayThreeTestsAndClear(editor);
        }
        finally
        {
            Directory.Delete(editor, recursive: true);
        }

        // xUnit compares dictionaries by key and value, so a file that was added, removed or
        // changed fails the test, whatever order the files are listed in.
        Assert.Equal(before, Snapshot(game.DataDirectory));
    }

    /// <summary>
    /// Rides three play-tests in one editor session and then clears the save. The session shares
    /// one save, so the rounds differ: the first crash ends the run at once, while later ones may
    /// offer to ride on.
    /// </summary>
    private static void PlayThreeTestsAndClear(string editor) =>
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, editor, CitySegment, out var player);
            for (var test = 0; test < 3; test++)
            {
                OpenPlayTest(player);
                player.Step();
                player.Press(REMenuMain2.TapToPlayLabel);
                var menus = RENMenuManager.Instance;
                // Either menu may follow the crash. The offer is declined below, so that each
                // round goes on from the end screen.
                player.WaitUntil(() => menus.reMenuDeath.IsPanelShowing() || menus.reMenuResurrection.IsPanelShowing(), 60);
                player.Step();
                if (menus.reMenuResurrection.IsPanelShowing())
                {
                    player.Press("No");
                    player.Step();
                }

                player.Press(REMenuDeath.HomeLabel);
                player.Step(2);
                player.Press(REMenuMain2.BackToEditorLabel);
                player.Step();
                player.Press("Yes");
                player.WaitUntil(() => REMain.Instance is not null);
                player.Step();
            }

            player.Press("Clear Game Save");
            player.Step(2);
            player.GuiControl("Game Save Data Deleted");
            // Shows that the clearing took effect, so the caller's comparison covers a real
            // deletion and not just a message.
            Assert.Equal(0, SaveData.BestScore);
        });

    /// <summary>
    /// Maps each file's path relative to the folder to the hash of its content. Times of writing
    /// are left out, so a file rewritten with the same bytes counts as unchanged.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));

    /// <summary>
    /// Gathers the names of the segments ridden until the condition holds. It samples the rider's
    /// cell at each poll and skips tiles that have no segment.
    /// </summary>
    private static HashSet<string> SegmentsUntil(Driver player, Func<bool> condition)
    {
        var dealt = new HashSet<string>();
        player.WaitUntil(() =>
        {
            // The segment is noted before the condition is asked, so the tile on which the ride
            // ends is counted as well.
            if (GameData.PlayerCurrentCell?.tileDefinition is { Segment.Length: > 0 } ridden)
                dealt.Add(ridden.Segment);
            return condition();
        }, 60);
        return dealt;
    }

    [Fact]
    public void A_play_test_in_winter_leaves_no_snow_on_the_editors_previews()
    {
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            // The clock is set to a winter's day, because the snow depends on it.
            using var phone = StartEditor(host, folder.Path, CitySegment, out var player, new DateTime(2026, 12, 30, 12, 0, 0));
            OpenPlayTest(player);
            // Makes sure that there was snow to leave behind; otherwise the checks below would
            // pass for no reason.
            Assert.True(SnowMaterialEnabler.Instance is { SnowActive: true });
            player.Press(REMenuMain2.BackToEditorLabel);
            player.Step();
            player.Press("Yes");
            player.WaitUntil(() => REMain.Instance is not null);

            var editor = REMain.Instance!;
            var segment = editor.masterSegments.First(segment => segment.Name == CitySegment);
            editor.AddToWorkspace(segment);
            player.Step(2);
            var dressings = segment.RenderParent!.GetAllBelow<WinterDressing>().Where(dressing => dressing.Node.ActiveInScene).ToList();
            // Assert.All passes on an empty list, so the segment must have active dressings for
            // the next check to mean anything.
            Assert.NotEmpty(dressings);
            Assert.All(dressings, dressing => Assert.False(dressing.Node.Require<MeshRenderer>().Enabled, dressing.Node.Path));
        });
    }

    // Before any ride: a race of no track would ride the start tiles and only then find that nothing follows them.
    [Fact]
    public void A_racing_play_test_of_no_race_track_says_how_to_mark_one_before_any_ride() => Sandbox.Run(host =>
    {
        using var folder = new TempFolder();
        using var phone = StartEditor(host, folder.Path, CitySegment, out var player);
        player.Press("Test Racing");
        OpenPlayTest(player);
        // Announced before the taps that cause it, as the error belongs to this scenario.
        ErrorWatch.Expect("no segment can be drawn for Racing");
        var menus = RENMenuManager.Instance;
        // The second tap shows that the refusal leaves the menu usable and is given again, not
        // just once.
        for (var tap = 0; tap < 2; tap++)
        {
            player.Press(REMenuMain2.TapToPlayLabel);
            player.Step();
            Assert.True(REMsgBox.IsShowingDialog());
            var box = REMsgBox.Instance!.Current!;
            Assert.Equal((RacingMode.NoRaceTrackTitle, RacingMode.NoRaceTrackText), (box.keyTitle, box.keyText));
            // Nothing of a ride may have begun behind the box: the main menu is alone on the
            // stack, no race runs and the menu's camera keeps its priority.
            Assert.Equal([menus.reMenuMain2], menus.MenuStack);
            Assert.Equal(GameState.MainMenu, GameData.GameState);
            Assert.False(GameData.raceRunning);
            Assert.Equal(1, CameraManager.Instance.mainMenuCamera.Priority);
            player.GuiControl(RacingMode.NoRaceTrackTitle);
            player.Press("OK");
            player.Step();
            Assert.True(menus.reMenuMain2.IsPanelShowing());
            player.GuiControl(REMenuMain2.BackToEditorLabel);
        }

        player.Press(REMenuMain2.BackToEditorLabel);
        player.Step();
        player.Press("Yes");
        player.WaitUntil(() => REMain.Instance is not null);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_play_tests_main_menu_the_rider_stands_before_the_camera_in_either_mode(bool racing)
    {
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder.Path, null, out var player);
            if (racing)
                player.Press("Test Racing");
            OpenPlayTest(player);
            player.Wait(2);

            // In the middle of the picture, and nearly half its height, as the game's main menu shows it.
            var rider = GamePlayer.Instance.playerTransform!.Position;
            // Projects the rider's foot point and a point 1.5 units above it, which serves as the
            // head.
            var (feet, head) = (Camera.Main!.WorldToScreen(rider), Camera.Main.WorldToScreen(rider + Vector3.Up * 1.5f));
            // On a picture 1600 wide the feet must lie between 720 and 880. In a height of 900 the
            // rider must take up 360 to 495, whichever way the vertical axis runs.
            Assert.InRange(feet.X / Screen.Width, 0.45f, 0.55f);
            Assert.InRange(MathF.Abs(head.Y - feet.Y) / Screen.Height, 0.4f, 0.55f);
        });
    }

    // A box that asks something while the rider is on the screen, before the ride or during it, leaves the rider in sight.
    [Fact]
    public void The_boxes_that_ask_before_and_during_a_play_test_stand_clear_of_the_rider()
    {
        using var folder = new TempFolder();
        Sandbox.Run(host =>
        {
            using var phone = StartEditor(host, folder.Path, CitySegment, out var player);
            OpenPlayTest(player);
            player.Wait(2);
            player.Press(REMenuMain2.BackToEditorLabel);
            player.Step(2);
            // Titles are collected and asserted once at the end, so a failure names each box that
            // hides the rider.
            var covered = new List<string>();
            // Both sides of the overlap must be above zero, so a card that only touches the
            // rider's edge does not count.
            if (CardOf("Are You Sure?").Intersect(RiderOnScreen()) is { Width: > 0, Height: > 0 })
                covered.Add("Are You Sure?");
            player.Press("No");

            player.Press(REMenuMain2.TapToPlayLabel);
            var hud = RENMenuManager.Instance.reMenuPlay;
            // The rider's area on the screen is measured from the models, so they have to exist
            // first.
            player.WaitUntil(() => hud.IsPanelShowing() && GamePlayer.Instance.createdPlayerModels);
            player.Wait(0.6f);
            player.Press(REMenuPlay.SuperBoostLabel);
            player.Step(2);
            if (CardOf(REMenuPlay.SuperBoostLabel).Intersect(RiderOnScreen()) is { Width: > 0, Height: > 0 })
                covered.Add(REMenuPlay.SuperBoostLabel);
            Assert.Empty(covered);
        });

        // The card is the plain control that holds the title.
        static Rect CardOf(string title)
        {
            var heading = Gui.Controls.First(control => control.Text == title && control.Kind == GuiControlKind.Label).Rect;
            // A control holds the heading if their overlap is the whole heading. Several may do
            // so, such as a backdrop behind the card, and the smallest by area is taken.
            return Gui.Controls.Where(control => control.Text == "" && control.Rect.Intersect(heading) == heading)
                .Select(control => control.Rect).MinBy(rect => rect.Width * rect.Height);
        }

        // The rider as it stands on the screen, measured from the top as the play-test's controls are.
        static Rect RiderOnScreen()
        {
            var area = OnScreen.AreaOf(GamePlayer.Instance.playerTransform!);
            // Turns the vertical axis over: in a height of 900, an area 400 high that starts 300
            // from the bottom starts 200 from the top.
            return area with { Y = Screen.Height - area.Y - area.Height };
        }
    }

    /// <summary>The editor, started on a fresh data folder and given its first frames, and a player to drive it.</summary>
    private static VirtualPhone StartEditor(HeadlessHost host, string folder, string? segmentToTest, out Driver player, DateTime? now = null)
    {
        // The caller owns the returned phone and has to dispose it before the folder goes. The
        // desktop shape is set ahead of the launch, so the editor never starts in a phone's shape.
        Screen.UseDesktopShape(1600, 900);
        var phone = Launcher.Start(new LaunchOptions
        {
            DataDirectory = folder,
            Editor = true,
            Scene = SceneNames.Editor,
            TestSegment = segmentToTest,
            Now = now,
        });
        host.Step(3);
        player = new Driver(() => host.Step());
        return phone;
    }

    /// <summary>Presses Test and waits until the play-test's main menu has loaded.</summary>
    private static void OpenPlayTest(Driver player)
    {
        player.Press("Test");
        // Existence is asked first, since there is no manager to question until the play-test's
        // scene has loaded. The preloader must be gone as well before the menu is used.
        player.WaitUntil(() => RENMenuManager.Instance.Exists() && !RENMenuManager.Instance.reMenuMain2.PreloaderShowing);
    }
}
