namespace Velorix.Tools;

/// <summary>
/// A race from the main menu, as a newcomer to racing meets it: the racing name, the lobby as it searches, lines up and
/// counts down, the display over the race, the podium with its prize doubled, and the way into another race.
/// </summary>
internal sealed class RaceTour : Tour
{
    /// <summary>As long a name as the field takes, with the quotes that a player may type.</summary>
    private const string LongName = "\"Wheelie\" Wanda 2000";

    private const int FirstTrack = 0;

    protected override Scenario CreateScenario() => new() { Save = Saves.Wealthy };

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        var main = game.WaitFor<MenuMain2>();
        if (ZNSegmentManager.racingSegments.ById.FirstOrDefault(track => track.segmentID == FirstTrack) is { } track)
            DrawnGhosts.InstallBackups(FirstTrack, Array.FindIndex(track.definitions, IsFinish));

        player.Tap(main.racingButton);
        var naming = game.WaitFor<MenuRacingUsername>();
        Stop("race-name");
        player.Type(LongName);
        Stop("race-name-typed");
        player.Tap(naming.menuReference.confirmButton);
        player.WaitForText("Would you like your username");
        player.Wait(0.5f);
        Stop("race-name-confirm");
        player.TapText("Yes");

        var lobby = game.WaitFor<MenuRacingSearching>();
        player.WaitUntil(() => lobby.laneMiddle.IsOccupied && lobby.menuReference.nitroButton.Button.Interactable);
        player.Wait(1.2f);
        Stop("race-searching");
        player.Tap(lobby.menuReference.nitroButton.Button);
        player.WaitUntil(() => lobby.laneLeft.IsOccupied && lobby.laneRight.IsOccupied);
        player.Wait(0.8f);
        Stop("race-lobby");
        player.WaitUntil(() => lobby.menuReference.countdownText.Text == "2");
        player.Wait(0.5f);
        Stop("race-countdown");

        game.WaitFor<MenuRacingPlay>();
        player.Wait(1);
        Stop("race-start");
        game.RideFor(5);
        Stop("race");
        game.RideUntil(() => game.FrontMenu is MenuRacingComplete, limit: 120);
        game.WaitFor<MenuRacingComplete>();
        player.Wait(4);
        Stop("race-results");

        // The prize doubled by a video, in a box of its own over the results.
        var results = game.WaitFor<MenuRacingComplete>();
        player.Tap(results.menuReference.doubleUpButton);
        game.WatchVideo();
        player.WaitUntil(KRMsgBox.IsShowingDialog);
        player.Wait(1);
        Stop("race-prize-doubled");
        player.TapText("Get");
        player.WaitUntil(() => !KRMsgBox.IsShowingDialog());

        // Another race: the fade covers the results, and lifts on the lobby.
        player.Tap(results.menuReference.playButton);
        player.StepUntil(() => game.Phone.Adverts.Showing is not null, 1);
        game.Phone.Adverts.Showing?.Close();
        player.WaitUntil(() => RacingMode.IsScreenCovered);
        player.Wait(0.3f);
        Stop("race-again-covered");
        game.WaitFor<MenuRacingSearching>();
        player.WaitUntil(() => GameModeManager.Instance.racingFadeOut.Node.Require<Image>().Alpha == 0);
        player.Wait(1);
        Stop("race-again-lobby");
    }

    private static bool IsFinish(KRTile tile) => tile.Name == RacingModeManager.FinishTileName;
}
