namespace Velorix.Tests;

public class FullDiskScenarios
{
    private const string Notice = "Progress Not Saved";

    [Fact]
    public void A_full_disk_is_told_once_after_the_run_and_the_save_is_written_once_there_is_room() =>
        Scenario.Play(Saves.Returning, game =>
        {
            TestDisk.Install(room: 10);
            game.StartRun();
            game.RideUntil(() => GameData.CoinsCollectedOnRun > 0);
            game.Player.Wait(2);
            Assert.False(KRMsgBox.IsShowingDialog());

            game.Crash();
            game.Player.WaitUntil(() => game.Player.Sees(Notice));
            Assert.True(game.Player.Sees("No space left"));
            Assert.True(game.Player.Sees("prefs.json'"));
            Assert.False(game.Player.Sees(WholeFile.DraftSuffix));
            ErrorWatch.Expect("could not save");
            var save = Path.Combine(Platform.Facts.DataDirectory, "prefs.json");
            var stale = File.ReadAllText(save);
            game.Player.Back();
            SaveData.Coins += 5;
            game.Player.Wait(3);
            Assert.False(game.Player.Sees(Notice));

            Assert.Equal(stale, File.ReadAllText(save));

            TestDisk.Install();
            game.LeaveAndReturn();
            Assert.NotEqual(stale, File.ReadAllText(save));
        });

    // The run's start fades in over half a second before the run is under way: a box told then would stand over the run.
    [Fact]
    public void A_save_that_fails_while_a_run_starts_is_told_after_the_run_not_over_it() =>
        Scenario.Play(Saves.Returning, game =>
        {
            game.Menus.PlayGame();
            game.Player.Step();
            FailASave(game);
            Assert.NotEqual(GameState.Playing, GameData.GameState);

            game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);
            game.Player.Wait(2);
            Assert.False(game.Player.Sees(Notice));

            game.Crash();
            game.Player.WaitUntil(() => game.Player.Sees(Notice));
            ErrorWatch.Expect("could not save");
            TestDisk.Install();
        });

    // A new player's choice of rider starts the first run by itself: a box told over the choice would stand over the run.
    [Fact]
    public void A_save_that_fails_before_a_new_players_first_run_waits_for_the_run_to_end() =>
        Scenario.Play(Saves.New, game =>
        {
            FailASave(game);
            game.Player.Wait(1);
            Assert.False(game.Player.Sees(Notice));

            game.Player.TapText("Max");
            game.WaitFor<MenuPlay>();
            game.Player.Wait(2);
            Assert.False(game.Player.Sees(Notice));
            ErrorWatch.Expect("could not save");
            TestDisk.Install();
        });

    private static readonly TimeSpan WriterTurn = TimeSpan.FromMilliseconds(20);

    // Fills the disk, and returns once a save has failed and the failure is in the log.
    private static void FailASave(RunningGame game)
    {
        var reported = false;
        void Note(LogEntry entry) => reported |= entry.Message.Contains("could not save");
        using var full = new ManualResetEventSlim();
        TestDisk.Install(room: 10, full: full);
        Log.Written += Note;
        SaveData.Coins += 5;
        Prefs.Flush();
        Assert.True(full.Wait(TimeSpan.FromSeconds(30)));

        // The writer posts its failure to the next frame as soon as it meets the full disk; on a busy machine its
        // thread may wait for a turn, so each frame leaves it one, and no more frames pass than on an idle one.
        game.Player.WaitUntil(() =>
        {
            Thread.Sleep(WriterTurn);
            return reported;
        });
        Log.Written -= Note;
    }
}
