/*
 * Plays racing mode as a player meets it, with taps and typed names, from the main menu through
 * lobby, boosts and race to the results and back. Each test starts a Scenario from a chosen save
 * and does its work in the callback given to Play. Tests that race install the fixture's track and
 * backups before they open the lobby. Balances are noted before a step and compared after it,
 * while the static game state shows the current mode, the boosts held and the gems or coins still
 * owed. RaceToResults gives two of the tests a finished race to start from.
 */
namespace Velorix.Tests;

public class RaceLobbyScenarios
{
    [Fact]
    public void From_the_main_menu_a_newly_named_player_races_the_backups_with_a_boost_and_is_paid_once_and_once_more_for_a_video()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            var main = game.WaitFor<MenuMain2>();
            // Both balances are noted before the lobby opens, so every later sum counts from the
            // untouched save.
            var (coins, gems) = (SaveData.Coins, SaveData.Gems);
            game.Player.Tap(main.racingButton);

            var naming = game.WaitFor<MenuRacingUsername>();
            // The two spaces in front and the one behind must be gone from the question below,
            // while the accent and the quotes stay.
            game.Player.Type("  Zo\u00eb \"Quick\" ");
            game.Player.Tap(naming.menuReference.confirmButton);
            game.Player.WaitForText("Would you like your username to be Zo\u00eb \"Quick\"");
            game.Player.TapText("Yes");

            var lobby = game.WaitFor<MenuRacingSearching>();
            var nitro = lobby.menuReference.nitroButton.Button;
            game.Player.WaitUntil(() => nitro.Interactable);
            game.Player.Tap(nitro);
            // A boost costs 2 gems, taken at the tap and not when the race starts.
            Assert.Equal(gems - 2, SaveData.Gems);
            game.Player.WaitForText("GO!");

            game.WaitFor<MenuRacingPlay>();
            var race = RacingModeManager.Instance;
            // The nitro bought in the lobby shows as a boost meter that is already full when the
            // race begins.
            Assert.Equal(race.nitrosNeededForBoost, race.nitroCollectedForBoost);
            game.RideUntil(() => game.FrontMenu is MenuRacingComplete, limit: 90);
            var results = game.WaitFor<MenuRacingComplete>();
            var prize = race.RacePrizeAmount;
            // The sign of the prize picks the currency: above zero it is coins, below zero its
            // size is gems. A prize of 50 gives coins + 50, and one of -3 gives gems - 2 + 3, one
            // more than at the start.
            var paid = prize > 0 ? (coins + prize, gems - 2) : (coins, gems - 2 - prize);
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            Assert.True(game.Player.Sees("Zo\u00eb \"Quick\""));

            // The video pays the same prize once more, and the counter runs on to twice the prize.
            game.Player.Tap(results.menuReference.doubleUpButton);
            game.WatchVideo();
            // Counted again from the starting balances with the prize twice: 50 gives coins + 100,
            // and -3 gives gems - 2 + 6.
            paid = prize > 0 ? (coins + 2 * prize, gems - 2) : (coins, gems - 2 - 2 * prize);
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            game.Player.TapText("Get");
            game.Player.WaitUntil(() => !KRMsgBox.IsShowingDialog());
            // The counter shows the amount without its sign, so a prize of -3 ends at 6. It is
            // waited for because it takes time to run up.
            game.Player.WaitUntil(() => results.menuReference.rewardText.Text == $"{2 * Math.Abs(prize)}");
            Assert.False(results.menuReference.doubleUpButton.Node.ActiveInScene);

            game.Player.Tap(results.menuReference.closeButton);
            game.Player.WaitForText("Tap to continue");
            game.Player.TapAt(Screen.Size / 2);
            game.WaitFor<MenuMain2>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            // Leaving the results must not pay again, and with nothing owed afterwards no later
            // start can pay the prize a second time.
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins) + UnpaidEarnings.Owed(PayoutKind.Gems));
            Assert.Equal("Zo\u00eb \"Quick\"", SaveData.RacingModePlayerName);
            Assert.True(RacingSaveData.GetTrackSaveForID(RaceFixture.TrackId)!.previousTime > 0);
            // Boosts last for one race, so neither flag may carry over into the next.
            Assert.False(GameData.startRaceWithNitro || GameData.startRaceModeWithShield);
        });
    }

    [Fact]
    public void A_double_up_video_skipped_in_the_results_pays_nothing_more_shows_no_error_and_can_be_asked_for_again()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            var results = RaceToResults(game);
            // Noted once the results are up, so the race's own prize is already in it and only the
            // video's payment could change it.
            var paid = (SaveData.Coins, SaveData.Gems);

            game.Player.Tap(results.menuReference.doubleUpButton);
            game.Player.WaitUntil(() => game.Phone.Adverts.Showing is not null);
            game.Player.TapText("Skip");
            // Two seconds give a late payment or an error box time to appear; without them the
            // checks below could pass too early.
            game.Player.Wait(2);

            Assert.Null(game.Phone.Adverts.Showing);
            Assert.False(KRMsgBox.IsShowingDialog());
            Assert.False(game.Player.Sees("Something went wrong"));
            Assert.Equal(paid, (SaveData.Coins, SaveData.Gems));
            Assert.True(game.Player.CanTap(results.menuReference.doubleUpButton));
        });
    }

    /// <summary>
    /// These strings name the cases and also choose the branches in the test, so a changed one must
    /// be changed there too. "Connection Lost" has no comparison of its own and is what the last
    /// else handles.
    /// </summary>
    public static TheoryData<string> Exits => ["Stop matchmaking", "Connection Lost", "No connection at the start"];

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_way_out_of_the_lobby_leads_to_a_main_menu_in_Base_mode_and_only_stopping_refunds_the_boost(string exit)
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            SaveData.RacingModePlayerName = "Tester";
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            var main = game.WaitFor<MenuMain2>();
            var gems = SaveData.Gems;
            game.Player.Tap(main.racingButton);
            if (exit == "No connection at the start")
            {
                // Offline by the time the lobby opens: its notice is answered as soon as it can be.
                Platform.Facts.IsOnline = false;
                var ok = KRMsgBox.Instance.buttonOk;
                // A box that is showing may not yet take a tap, so both conditions are awaited.
                game.Player.WaitUntil(() => KRMsgBox.IsShowingDialog() && game.Player.CanTap(ok));
                // The connection returns before the box is answered, so the way back to the menu
                // is walked online.
                Platform.Facts.IsOnline = true;
                game.Player.Tap(ok);
            }
            else
            {
                var lobby = game.WaitFor<MenuRacingSearching>();
                var shield = lobby.menuReference.shieldButton.Button;
                game.Player.WaitUntil(() => shield.Interactable);
                game.Player.Tap(shield);
                Assert.True(GameData.startRaceModeWithShield);
                if (exit == "Stop matchmaking")
                {
                    // The step back is asked for only after the switch into racing has ended;
                    // leaving during the switch has a test of its own below.
                    game.Player.WaitUntil(() => !GameModeManager.isSwitchingModes);
                    game.Player.Back();
                    game.Player.WaitForText("Are you sure?");
                    game.Player.TapText("Yes");
                    gems += 2;
                }
                else
                {
                    Platform.Facts.IsOnline = false;
                    game.Player.WaitForText("Lost connection, returning to main menu");
                    Platform.Facts.IsOnline = true;
                    game.Player.TapText("OK");
                }
            }

            game.WaitFor<MenuMain2>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            // Starting from 100 gems, stopping expects 100 + 2 - 2 = 100, as the boost is
            // refunded. A lost connection expects 98, and no connection at the start expects 100,
            // since no boost was bought.
            Assert.Equal(gems - (exit == "No connection at the start" ? 0 : 2), SaveData.Gems);
            Assert.False(GameData.startRaceWithNitro || GameData.startRaceModeWithShield);

            // The menu is the endless run's again: its play button starts a run, not a race.
            game.Player.WaitUntil(() => game.Player.CanTap(main.tapToPlay));
            game.Player.Tap(main.tapToPlay);
            game.WaitFor<MenuPlay>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
        });
    }

    /// <summary>
    /// The first value has no branch in the test: the program then ends in the lobby, a second
    /// after the boosts are bought.
    /// </summary>
    public static TheoryData<string> Ends => ["in the lobby", "in the countdown", "in the race"];

    // A program cut off without a word, as by a kill, pays back at its next start what the boosts cost until they ride.
    [Theory]
    [MemberData(nameof(Ends))]
    public void Gems_paid_for_boosts_come_back_at_the_next_start_if_the_program_ends_before_the_race_and_not_after(string end)
    {
        using var scenario = new Scenario { Save = Saves.Wealthy, EndsAbruptly = true };
        // Kept outside both plays, so that the second start can be compared with the balance from
        // before the purchase.
        var gems = 0;
        scenario.Play(game =>
        {
            SaveData.RacingModePlayerName = "Tester";
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            var main = game.WaitFor<MenuMain2>();
            gems = SaveData.Gems;
            game.Player.Tap(main.racingButton);
            var lobby = game.WaitFor<MenuRacingSearching>();
            var (nitro, shield) = (lobby.menuReference.nitroButton.Button, lobby.menuReference.shieldButton.Button);
            game.Player.WaitUntil(() => nitro.Interactable);
            game.Player.Tap(nitro);
            game.Player.Tap(shield);
            Assert.Equal(gems - 4, SaveData.Gems);
            if (end == "in the countdown")
                game.Player.WaitForText("2");
            else if (end == "in the race")
                game.WaitFor<MenuRacingPlay>();
            game.Player.Wait(1);
            // The 4 gems count as owed through the lobby and the countdown, and stop being owed
            // once the race is on.
            Assert.Equal(end == "in the race" ? 0 : 4, UnpaidEarnings.Owed(PayoutKind.Gems));
        });

        // The second play is the next start of the program, and this one ends in the ordinary way.
        scenario.EndsAbruptly = false;
        scenario.Play(game =>
        {
            // From 100 gems, two boosts leave 96. An end in the lobby or the countdown brings back
            // 100, and an end in the race stays at 96. The debt is zero in every case, so the
            // refund cannot come twice.
            Assert.Equal(end == "in the race" ? gems - 4 : gems, SaveData.Gems);
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Gems));
        });
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Close")]
    public void The_results_stay_behind_the_closing_advert_until_it_is_closed_and_only_then_give_way(string way)
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            var results = RaceToResults(game);
            // Both buttons lead to the same closing advert and differ only in the menu that
            // follows it.
            game.Player.Tap(way == "Play" ? results.menuReference.playButton : results.menuReference.closeButton);

            // A player reads the advert for a while: nothing may change behind it, or the results come back after it.
            game.Player.WaitForText("Tap to continue");
            game.Player.Wait(3);
            // While the advert is up the mode is still racing, no switch has begun and the results
            // panel is still active.
            Assert.Equal((GameMode.Racing, false, true),
                (GameModeManager.CurrentModeType, GameModeManager.isSwitchingModes, results.panel!.ActiveInScene));

            // After it the results give way to the lobby only behind the race's fade, which covers them whole.
            var fade = GameModeManager.Instance.racingFadeOut.Node;
            var coveredAsTheyWent = false;
            // The value is overwritten on each step while the panel is active, so what remains is
            // the fade's opacity on the last step that showed the results. The handler is added
            // before the tap, so no step of the change is missed.
            game.Stepped += () =>
            {
                if (results.panel.ActiveInScene)
                    coveredAsTheyWent = fade.Require<Image>().Alpha > 0.99f;
            };
            game.Player.TapAt(Screen.Size / 2);
            if (way == "Play")
            {
                game.WaitFor<MenuRacingSearching>();
                Assert.True(coveredAsTheyWent);
                // Opacity alone does not prove cover: the fade's canvas must also be ordered above
                // that of the results.
                Assert.True(fade.GetAbove<Canvas>()!.Order > results.panel.GetAbove<Canvas>()!.Order);
            }
            else
            {
                game.WaitFor<MenuMain2>();
            }
        });
    }

    [Fact]
    public void A_way_out_asked_for_while_the_game_switches_into_racing_waits_for_the_switch_and_then_leaves_it()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            game.WaitFor<MenuMain2>();
            // The switch is started directly and given a single step, so that the request to leave
            // arrives while it is still under way.
            GameModeManager.Instance.SwitchModes(GameMode.Racing);
            game.Player.Step();

            // As the search does when it has no opponents at all, or an answered box in the lobby.
            RacingMode.ReturnToMainMenu();
            // The request is noted at once, although the leaving itself has to wait.
            Assert.True(RacingMode.IsLeaving);
            game.WaitFor<MenuMain2>();
            // Seeing the menu is not enough, as a switch may still be running; mode and top menu
            // are read only after it has ended.
            game.Player.WaitUntil(() => !GameModeManager.isSwitchingModes);
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            Assert.Same(game.Menus.menuMain2, game.Menus.TopMenu);
        });
    }

    [Fact]
    public void A_boost_looks_pressable_only_while_a_tap_on_its_middle_reaches_it_from_the_moment_the_name_is_confirmed()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            RaceFixture.InstallTrack();
            RaceFixture.InstallBackups();
            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            var naming = game.WaitFor<MenuRacingUsername>();
            game.Player.Type("Ria Quick");
            game.Player.Tap(naming.menuReference.confirmButton);
            game.Player.WaitForText("Would you like your username to be Ria Quick");
            game.Player.TapText("Yes");

            // A button looks live exactly while it is interactable; so a live one must be the one that a tap at its middle
            // reaches, however the screen moves over it.
            var lobby = game.Menus.menuRacingSearching.menuReference;
            var nitro = lobby.nitroButton.Button;
            var (framesLiveButCovered, framesLive) = (0, 0);
            // Goes one step at a time until the search says "Starting", asking on each live step
            // which control a tap at the button's middle would reach.
            while (lobby.searchingLoc.Text != "Starting")
            {
                game.Player.Step();
                if (!nitro.Interactable)
                    continue;
                framesLive++;
                if (PointerDispatcher.ControlAt(nitro.RectNode.ScreenRect.Centre) != nitro)
                    framesLiveButCovered++;
            }

            Assert.Equal(0, framesLiveButCovered);
            // A button that never became live would also give zero covered steps, so at least 60
            // live ones are required.
            Assert.InRange(framesLive, 60, int.MaxValue);
        });
    }

    [Fact]
    public void The_racing_name_is_trimmed_and_refused_when_short_or_rude_and_a_blank_one_takes_the_offered_name()
    {
        // A blank name saved before names were trimmed is no name: the lobby asks for one.
        using var scenario = new Scenario
        {
            Save = () =>
            {
                // The ready-made save is applied first, as it could otherwise overwrite the blank
                // name.
                Saves.Returning();
                SaveData.RacingModePlayerName = "   ";
            },
        };
        scenario.Play(game =>
        {
            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            var naming = game.WaitFor<MenuRacingUsername>();
            var view = naming.menuReference;
            // " ab  " is five characters long but only two once trimmed, so it is refused just as
            // "ab" is: the length that counts is the trimmed one.
            var refused = new[] { ("ab", "Not Enough Characters!"), (" ab  ", "Not Enough Characters!"), ("shit", "Profanity Detected!") };
            foreach (var (typed, warning) in refused)
            {
                // Emptied before each try, so that a name is judged alone and not joined to the
                // one before it.
                view.inputField.Text = "";
                game.Player.Tap(view.inputField);
                game.Player.Type(typed);
                game.Player.Tap(view.confirmButton);
                game.Player.WaitForText(warning);
                // A refused name gets a warning only and must not reach the question that confirms
                // it.
                Assert.False(KRMsgBox.IsShowingDialog());
            }

            view.inputField.Text = "";
            game.Player.Tap(view.inputField);
            // Three spaces trim to nothing, but instead of the warning for short names the player
            // is offered the default name.
            game.Player.Type("   ");
            game.Player.Tap(view.confirmButton);
            game.Player.WaitForText($"Would you like your username to be {naming.defaultName}");
            game.Player.TapText("Yes");
            game.WaitFor<MenuRacingSearching>();
            // The offered name is "Player" and one to five digits, such as Player7 or Player12345,
            // and the user data must hold the same name as the save.
            Assert.Matches("^Player[0-9]{1,5}$", SaveData.RacingModePlayerName);
            Assert.Equal(naming.defaultName, TessalManager.Instance.userData.username);
        });
    }

    [Fact]
    public void Short_of_runs_the_race_button_counts_what_remains_and_racing_is_announced_once_when_it_opens()
    {
        using var scenario = new Scenario
        {
            Save = () =>
            {
                Saves.Returning();
                // With 3 runs saved the popup asks for 2 more, so racing opens at 5, the number
                // set further down.
                SaveData.SavedNumberOfRuns = 3;
                SaveData.racingModeFirstUnlocked.Value = false;
            },
        };
        scenario.Play(game =>
        {
            var main = game.WaitFor<MenuMain2>();
            game.Player.Tap(main.racingButton);
            var locked = game.WaitFor<MenuRacingLockedPopup>();
            Assert.True(game.Player.Sees("Racing unlocks in 2 runs!"));
            game.Player.Tap(locked.closeButton);
            game.WaitFor<MenuMain2>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);

            // With the runs done, every return to the main menu may announce racing, but only the first does.
            SaveData.SavedNumberOfRuns = 5;
            var shown = 0;
            for (var visit = 0; visit < 3; visit++)
            {
                game.Player.Tap(main.settings);
                game.WaitFor<MenuOptions>();
                game.Player.Back();
                game.Player.WaitUntil(() => game.FrontMenu is MenuMain2 or MenuRacingNewModePopup);
                // The announcement may come up over the main menu a little later, so the front
                // menu is read only after this pause.
                game.Player.Wait(1.5f);
                if (game.FrontMenu is not MenuRacingNewModePopup popup)
                    continue;
                shown++;
                game.Player.Tap(popup.menuReference.closeButton);
                game.WaitFor<MenuMain2>();
            }

            // Zero would mean that racing was never announced, and two or three that the
            // announcement came back on a later visit.
            Assert.Equal(1, shown);
        });
    }

    /// <summary>A named player's race on the fixture's track, from the main menu to its results.</summary>
    internal static MenuRacingComplete RaceToResults(RunningGame game)
    {
        // The name is set beforehand, so the racing button leads to the lobby without asking for
        // one; the track and its backups must be in place before that tap.
        SaveData.RacingModePlayerName = "Tester";
        RaceFixture.InstallTrack();
        RaceFixture.InstallBackups();
        game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
        game.WaitFor<MenuRacingPlay>();
        game.RideUntil(() => game.FrontMenu is MenuRacingComplete, limit: 90);
        return game.WaitFor<MenuRacingComplete>();
    }
}
