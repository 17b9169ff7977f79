/*
 * Drives the front end as a player would: each test starts the game through Scenario.Play, taps
 * and waits through game.Player, then checks which menu is in front and what the static save and
 * game data hold. A test that needs a restart keeps one Scenario and calls Play on it again, so
 * the later session sees what the earlier one left. Config files, links and the clock are set on
 * the Scenario before the Play call that has to notice them. Menus arrive over several frames, so
 * WaitFor or WaitUntil usually comes between an action and its check.
 */
namespace Velorix.Tests;

public class FrontEndScenarios
{
    /// <summary>
    /// Serves both ways in: as Scenario.Link for a start from the link, and through
    /// Platform.ActivateLink for a game that is already running.
    /// </summary>
    private const string LevelEventLink = "velorix://open?subwayevent?from=poster";

    [Fact]
    public void The_rider_who_is_tapped_first_is_kept_even_when_the_hint_has_lit_the_other()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.Player.Back();
            // The hint must be out before the first tap, or the case is not tested; the next line
            // fails if this wait is too short for the hand to appear.
            game.Player.Wait(8.5f);
            Assert.True(game.Menus.menuMain.hand.ActiveInScene);

            game.Player.TapText("Amy");
            // Follows the tap on Amy without a wait and goes straight to the button, so the second
            // choice competes with the first while that one is still being carried out.
            game.Menus.menuMain.boyBigButton.Click();
            Assert.All(Stage.FindAll<AnimationReferenceHolder>(), model => Assert.Equal(Layers.Default, model.Node.Layer));
        });

        scenario.Play(game =>
        {
            Assert.IsType<MenuPlay>(game.FrontMenu);
            // Read in a second session, so the first choice must have been saved together with its
            // bike and glider, and rider 0 must not have been unlocked along the way.
            Assert.Equal((3, 2, 2), (SaveData.CharacterSelected, SaveData.BikeSelected, SaveData.GliderSelected));
            Assert.False(CharacterData.Require(0).IsUnlocked());
        });
    }

    [Fact]
    public void Every_button_of_the_main_menu_opens_its_menu_once_for_a_double_click() => Scenario.Play(Saves.Returning, game =>
    {
        (string Button, Type Menu)[] doors =
        [
            ("Settings", typeof(MenuOptions)),
            ("Riders", typeof(MenuCharacterSelect)),
            ("Shop", typeof(MenuShop)),
            ("Missions", typeof(MenuMissions)),
            ("Awards", typeof(MenuAwards)),
            ("Wheel", typeof(MenuWheelSpin)),
            ("Today", typeof(DailyEventPopup)),
            ("Top Run", typeof(MenuTopRun)),
            ("Subway", typeof(MenuLevelEventLevelSelect)),
        ];
        foreach (var (button, menu) in doors)
        {
            game.Player.TapNamed(button);
            // The second tap lands where the pointer already is, which makes a double click even
            // if the button has begun to move or is covered by now.
            game.Player.TapAt(Input.PointerPosition);
            game.Player.WaitUntil(() => game.FrontMenu?.GetType() == menu);
            // Gives a wrongly opened second copy time to arrive before the stack is counted. Two
            // entries are the main menu and the menu just opened; a copy would make three.
            game.Player.Wait(2);
            Assert.Equal(2, game.Menus.MenuStack.Count);
            game.BackTo<MenuMain2>();
        }

        game.Player.Back();
        game.Player.WaitForText("Max still needs your help!");
        game.Player.Wait(0.5f);
        game.Player.TapText("Yes");
        Assert.True(App.QuitRequested);
    });

    [Fact]
    public void Popups_that_are_due_at_the_start_come_one_after_another_and_end_on_the_main_menu()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        // This session only prepares the save: with the promo marked as unseen, it is due again at
        // the next start.
        scenario.Play(_ => MenuLevelEventPopup.HasSeenPromoPopup = false);

        // The clock moves between the sessions, because what is due is judged at the start. After
        // a week the leaderboard reward waits behind the promo and appears only once that is
        // closed.
        scenario.Now += TimeSpan.FromDays(7);
        scenario.Play(game =>
        {
            Assert.IsType<MenuLevelEventPopup>(game.FrontMenu);
            game.Player.TapNamed("Close");
            game.WaitFor<MenuWeeklyLeaderboardReward>();
            game.BackTo<MenuMain2>();

            // The collection event has opened by this date.
            game.Player.TapText("Go!");
            game.WaitFor<MenuVazudurozuEventShop>();
            game.BackTo<MenuMain2>();
            game.Player.TapNamed("Play");
            game.WaitFor<MenuPlay>();
        });
    }

    [Fact]
    public void A_link_to_the_level_event_is_followed_once_and_one_to_a_race_strands_nobody()
    {
        // Here the game is started by the link, so the event menu must come up without a tap.
        using var scenario = new Scenario { Save = Saves.Returning, Link = LevelEventLink };
        scenario.Play(game =>
        {
            game.WaitFor<MenuLevelEventLevelSelect>();
            game.BackTo<MenuMain2>();

            foreach (var link in (string[])["velorix://open", "velorix://open?racingevent"])
            {
                // The link is handed over before the game is left, so that it is waiting when the
                // game comes back.
                Platform.ActivateLink(link);
                game.LeaveAndReturn();

                // Racing, given by the link, is announced once on the way back.
                if (link.EndsWith("racingevent", StringComparison.Ordinal))
                    game.Player.Tap(game.WaitFor<MenuRacingNewModePopup>().menuReference.closeButton);
                game.WaitFor<MenuMain2>();
                // Neither link may leave the player in another mode: the bare one names no target,
                // and the racing one only announces and unlocks racing.
                Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            }

            Assert.True(RacingSaveData.racingModeUnlocked.Value);
            // Followed once means once for each activation: the returns in the loop ended on the
            // main menu, yet activating the event link again opens the event again.
            Platform.ActivateLink(LevelEventLink);
            game.LeaveAndReturn();
            game.WaitFor<MenuLevelEventLevelSelect>();
        });
    }

    [Fact]
    public void A_new_player_who_skips_the_tutorial_for_the_level_event_finds_the_way_back()
    {
        // No Save is given, so the game starts as for a new player and asks for a rider before it
        // deals with the link.
        using var scenario = new Scenario { Link = LevelEventLink };
        scenario.Play(game =>
        {
            game.Player.TapText("Max");
            game.Player.WaitForText("play the event?");
            game.Player.Wait(0.5f);
            game.Player.TapText("Yes");
            game.WaitFor<MenuLevelEventLevelSelect>();
            game.BackTo<MenuMain2>();
            game.Player.TapNamed("Play");
            game.WaitFor<MenuPlay>();
            // Getting past 150 shows that a run really works after the skipped tutorial, not
            // merely that its menu opened.
            game.RideUntil(() => GameData.DistanceThisRun > 150);
        });
    }

    [Fact]
    public void The_settings_keep_the_mutes_and_lead_into_and_out_of_a_paused_run()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            game.Player.TapNamed("Settings");
            game.WaitFor<MenuOptions>();
            game.Player.TapNamed("Music");
            game.Player.TapNamed("Sound");
            game.Player.TapNamed("Contact Us");
            // The subject must be escaped for the link: %20 is a space and %0A a line feed, so the
            // body starts with an empty line. Only the start is compared, which leaves the rest of
            // the body free to change.
            Assert.StartsWith("mailto:?subject=What%20I%20think%20of%20Velorix&body=%0A", game.Phone.Shell.LastLink);
            game.Player.TapNamed("Play");
            game.WaitFor<MenuPlay>();

            // Settings opened from a pause have two ways out, and each needs a fresh pause: Play
            // resumes the run, Home asks first and then ends it.
            OpenFromPause(game);
            game.Player.TapNamed("Play");
            game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);

            OpenFromPause(game);
            game.Player.TapNamed("Home");
            game.Player.Wait(0.5f);
            game.Player.TapText("Yes");
            game.WaitFor<MenuMain2>();
            Assert.Equal(GameState.MainMenu, GameData.GameState);
        });

        // The mutes were tapped in the session before, so this passes only if they outlast a
        // restart.
        scenario.Play(_ => Assert.True(AudioManager.musicMuted && AudioManager.soundEffectsMuted));

        static void OpenFromPause(RunningGame game)
        {
            game.Menus.DisplayPauseMenu();
            game.WaitFor<MenuPause>();
            game.Player.TapText("Settings");
            game.WaitFor<MenuOptions>();
        }
    }

    [Fact]
    public void A_sign_in_can_be_retried_and_closes_only_its_prompt() => Scenario.Play(Saves.Returning, game =>
    {
        game.Player.TapNamed("Settings");
        game.WaitFor<MenuOptions>();
        game.Player.TapNamed("Sign in");
        game.WaitFor<MenuGameServiceSignIn>();

        // The fault stays on for the first attempt only. It is lifted before the second tap, so
        // the same prompt has to allow another try.
        game.Phone.Faults.Set(Fault.SignIn);
        game.Player.TapText("Sign In");
        Dismiss("Failed to log into");
        ErrorWatch.Expect("Failed to sign in");
        game.Phone.Faults.Set(Fault.SignIn, false);

        game.Player.TapText("Sign In");
        // Back is pressed while the second attempt is under way. It may close the prompt but must
        // neither cancel the sign-in, whose message still comes, nor close the settings beneath.
        game.Player.Back();
        Dismiss("Successfully signed in");
        Assert.IsType<MenuOptions>(game.FrontMenu);
        Assert.Equal(SaveData.GameServicesAskedStatus.CanUse, SaveData.GameServicesSignInAvailable);

        void Dismiss(string message)
        {
            game.Player.WaitForText(message);
            game.Player.Wait(0.5f);
            game.Player.TapText("OK");
        }
    });

    [Theory]
    [InlineData(0, "No", false)]
    [InlineData(1, null, false)]
    [InlineData(2, "Rate", true)]
    public void The_rate_prompt_asks_only_once_however_it_ends(int style, string? answer, bool opensStore)
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        var config = Path.Combine(scenario.DataDirectory, RemoteConfigStandIn.FileName);
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON: style 2 writes { "RateMeStyle": 2 }. The file must exist before Play starts the
        // game.
        File.WriteAllText(config, $$"""{ "RateMeStyle": {{style}} }""");
        scenario.Play(game =>
        {
            game.Menus.DisplayRateMenu();
            game.Player.Wait(3.5f);
            // The row without an answer taps nothing, so that style has to finish by itself and
            // still count as asked.
            if (answer is not null)
                game.Player.TapText(answer);

            game.WaitFor<MenuMain2>();
            Assert.True(SaveData.AskedToRate);
            Assert.Equal(opensStore, game.Phone.Shell.LastLink is not null);
        });
    }

    [Fact]
    public void Deleting_the_data_starts_a_new_game_at_once() => Scenario.Play(Saves.Rich, game =>
    {
        game.Menus.DisplayDeleteMenu();
        game.WaitFor<MenuDeleteData>();
        game.Player.TapText("Delete");
        // Either the consent form or the first menu may come up first after the deletion, so the
        // wait accepts both before consent is answered.
        game.Player.WaitUntil(() => KRConsentManagement.ConsentFormShowing || game.FrontMenu is MenuMain, limit: 30);
        game.Phone.Consent.Answer(true);

        game.WaitFor<MenuMain>();
        Assert.Equal((0, 0), (SaveData.Coins, SaveData.BestScore));
        game.Player.TapText("Max");
        game.WaitFor<MenuPlay>();
        Assert.Equal(enCellSubTheme.Tutorial, GameData.CurrentSubTheme);
    });

    [Fact]
    public void The_age_gate_goes_round_its_years_and_protects_a_child() => Scenario.Play(Saves.Returning, game =>
    {
        var gate = Stage.Find<MenuAgeVerification>()!;
        gate.Show();
        // OK without a chosen year must not record an age.
        gate.okButton.Click();
        Assert.False(AgeVerification.HasSelectedAge);

        Press(gate.rightButton, 100);
        // Right steps back through the years and wraps from 1900 to 2026. Fourteen more presses
        // therefore run from 2026 down to 2013, and one to the left gives 2014, which makes the
        // age 12 in 2026.
        Assert.Equal(("1901", "1900", "2026"), (gate.leftYearText.Text, gate.currentYearText.Text, gate.rightYearText.Text));
        Press(gate.rightButton, 14);
        Press(gate.leftButton, 1);
        gate.okButton.Click();
        Assert.Equal((12, false), (AgeVerification.SelectedAge, GDPRConsent.ShowPersonalisedAds));

        static void Press(Button button, int times)
        {
            for (var i = 0; i < times; i++)
                button.Click();
        }
    });

    [Fact]
    public void The_testers_tools_pay_and_measure_truly()
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            game.Menus.DisplayDeveloperOptionMenu();
            var view = game.WaitFor<MenuDeveloperOptions>().menuReference;
            game.Player.Tap(view.general.addCoins10000);
            view.gameplay.fpsInfoToggle.IsOn = true;
            // The frame rate label needs some seconds of frames before it shows a figure.
            game.Player.Wait(4);
            Assert.Equal(10_000, SaveData.Coins);
            Assert.True(game.Player.Sees("FPS (HIGH): 60"));

            Scenes.Load(SceneNames.AnimationViewer);
            game.Player.WaitForText("Orbit");
            game.Player.TapNamed("Clips");
            game.Player.TapText("SelectYesBoy");
            game.Player.TapText("Rider");
            // The clip is picked before the rider, who does not have it: the viewer has to say so
            // and leave the character toggle off.
            Assert.True(game.Player.Sees("'SelectYesBoy' animation not found on character!"));
            Assert.False(AnimationViewerModelManager.Instance.characterToggle.IsOn);
        });
    }

    [Fact]
    public void The_rate_prompt_comes_between_the_results_and_the_missions_after_five_minutes_of_play() =>
        Scenario.Play(Saves.Returning, game =>
        {
            // The timer counts seconds, so 300 stands for the five minutes without playing them.
            GameData.rateMeShowTimer = 300;
            game.FinishRun(score: 500, coins: 0);
            game.BackTo<MenuEndOfLevel>();
            game.Player.Back();
            game.Player.Wait(1);
            // The prompt has two steps, Yes and then Rate. The missions menu must wait until both
            // are done.
            game.Player.TapText("Yes");
            game.Player.Wait(3.5f);
            game.Player.TapText("Rate");

            game.WaitFor<MenuMissions>();
            Assert.NotNull(game.Phone.Shell.LastLink);
        });
}
