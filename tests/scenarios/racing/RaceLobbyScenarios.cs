namespace Velorix.Tests;

public class RaceLobbyScenarios
{
    [Fact]
    public void From_the_main_menu_a_newly_named_player_races_the_backups_with_a_boost_and_is_paid_once()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            var main = game.WaitFor<MenuMain2>();
            var (coins, gems) = (SaveData.Coins, SaveData.Gems);
            game.Player.Tap(main.racingButton);

            var naming = game.WaitFor<MenuRacingUsername>();
            game.Player.Type("Zo\u00eb \"Quick\"");
            game.Player.Tap(naming.menuReference.confirmButton);
            game.Player.WaitForText("Would you like your username to be Zo\u00eb \"Quick\"");
            game.Player.TapText("Yes");

            var lobby = game.WaitFor<MenuRacingSearching>();
            var nitro = lobby.menuReference.nitroButton.Button;
            game.Player.WaitUntil(() => nitro.Interactable);
            game.Player.Tap(nitro);
            Assert.Equal(gems - 2, SaveData.Gems);
            game.Player.WaitForText("GO!");

            game.WaitFor<MenuRacingPlay>();
            var race = RacingModeManager.Instance;
            Assert.Equal(race.nitrosNeededForBoost, race.nitroCollectedForBoost);
            game.RideUntil(() => game.FrontMenu is MenuRacingComplete, limit: 90);
            var results = game.WaitFor<MenuRacingComplete>();
            var prize = race.RacePrizeAmount;
            var paid = prize > 0 ? (coins + prize, gems - 2) : (coins, gems - 2 - prize);
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            Assert.True(game.Player.Sees("Zo\u00eb \"Quick\""));

            game.Player.Tap(results.menuReference.closeButton);
            game.Player.WaitForText("Tap to continue");
            game.Player.TapAt(Screen.Size / 2);
            game.WaitFor<MenuMain2>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins) + UnpaidEarnings.Owed(PayoutKind.Gems));
            Assert.Equal("Zo\u00eb \"Quick\"", SaveData.RacingModePlayerName);
            Assert.True(RacingSaveData.GetTrackSaveForID(RaceFixture.TrackId)!.previousTime > 0);
            Assert.False(GameData.startRaceWithNitro || GameData.startRaceModeWithShield);
        });
    }
}
