/*
 * Plays the game on chosen days and checks what its events hub shows, pays and resets. A Scenario
 * holds a save and a clock: each Play starts the game on what the one before it left, and setting
 * Now in between moves the calendar. OpenHub leads from the main menu to the hub, whose cards the
 * tests read through menuReference. Scores are set directly in the leaderboard data, so no
 * mini-game has to be played.
 */
namespace Velorix.Tests;

public class EventsHubScenarios
{
    /// <summary>
    /// The clock decides which event runs: the downhill one on this Wednesday, the stunts on this
    /// Saturday, and none at BetweenEvents. By NextTuesday the Saturday's event is over and its
    /// result can be claimed.
    /// </summary>
    private static readonly DateTime Wednesday = new(2026, 12, 30, 12, 0, 0);
    private static readonly DateTime Saturday = new(2027, 1, 2, 12, 0, 0);
    private static readonly DateTime NextTuesday = new(2027, 1, 5, 12, 0, 0);
    private static readonly DateTime BetweenEvents = new(2027, 1, 8, 12, 0, 0);

    [Fact]
    public void The_hub_shows_the_card_of_the_event_that_runs_and_no_other()
    {
        (DateTime Now, string Shown, string Hidden, string Scene)[] days =
        [
            (Saturday, "Stunt Mania", "Hill Hysteria: TTT!", SceneNames.MemoryMatchStunts),
            (Wednesday, "Hill Hysteria: TTT!", "Stunt Mania", SceneNames.DownhillRacing),
        ];
        foreach (var (now, shown, hidden, scene) in days)
        {
            // Each day gets a scenario of its own, so no score or claim passes from one to the
            // other.
            using var scenario = new Scenario { Save = Saves.Returning, Now = now };
            scenario.Play(game =>
            {
                var hub = OpenHub(game);
                Assert.True(game.Player.Sees(shown));
                Assert.False(game.Player.Sees(hidden));
                // Play can be tapped exactly when the event's scene is among the known scenes. An
                // event without one still shows its card, but its button must be dead.
                Assert.Equal(Scenes.Names.Contains(scene), game.Player.CanTap(hub.menuReference.playButton));
                Assert.False(hub.menuReference.claimButton.Node.ActiveInScene);

                game.Player.Tap(hub.menuReference.closeButton);
                game.WaitFor<MenuMain2>();
                Assert.False(hub.IsPanelShowing());
            });
        }
    }

    [Fact]
    public void Between_events_the_locked_button_shows_only_the_box_over_the_main_menu_as_it_stood()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = BetweenEvents };
        scenario.Play(game =>
        {
            var main = game.WaitFor<MenuMain2>();
            game.Player.Wait(1);
            // The popup must be gone before the watch begins, or its first showing would be taken
            // for the effect of the tap.
            Assert.False(main.vazudurozuPopupPanel.Active);
            var seen = new HashSet<string>();
            // Watched at each step, since a cover or popup that came and went between two
            // assertions would otherwise be missed. A set keeps one entry for each kind, however
            // many steps it lasts.
            game.Stepped += Watch;
            game.Player.TapNamed("Events locked");
            game.Player.WaitForText("No Event Active");
            game.Player.Wait(2);
            Assert.True(game.Player.Sees("No Event Active"));
            game.Player.TapText("OK");
            game.Player.Wait(1);
            game.Stepped -= Watch;

            // Nothing loads behind a cover, and the menu is not entered afresh with its own popup under the box.
            Assert.Empty(seen);
            // The hub was not even initialised, so the box came from the main menu itself.
            Assert.Equal(InitialisationStatus.Uninitialised, game.Menus.eventsHub.menuInitStatus);
            Assert.Same(main, game.Menus.TopMenu);
            Assert.False(KRMsgBox.IsShowingDialog());
            Assert.True(game.Player.CanTap(main.tapToPlay));

            void Watch()
            {
                if (MenuTransitionPanel.Instance.IsPanelShowing())
                    seen.Add("the loading cover");
                if (main.vazudurozuPopupPanel.Active)
                    seen.Add("the collection event's popup");
                if (game.Menus.eventsHub.IsPanelShowing())
                    seen.Add("the hub");
            }
        });
    }

    [Fact]
    public void The_downhill_card_steps_round_its_levels_and_ranks_the_player_by_time()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = Wednesday };
        scenario.Play(game =>
        {
            var card = OpenHub(game).menuReference.downhillPanel;
            var first = DownhillLeaderboardData.GetLeaderboardData(0).aiData;
            var second = DownhillLeaderboardData.GetLeaderboardData(1).aiData;
            // Halfway between the two best times of the second level, so the player must come
            // second there, whatever those times are.
            var between = (second[0].score + second[1].score) / 2;
            DownhillLeaderboardData.SetHighscore(1, between);
            Assert.Equal(0, card.levelToPlay);
            // The first level has no time of the player's, which puts Me last, below the three
            // rivals.
            Assert.Equal([first[0].name, first[1].name, first[2].name, "Me"], Names(card.leaderboardPanels));
            Assert.Equal("Not Set", card.leaderboardPanels[3].userScoreText.Text);
            Assert.Equal(MiniGameTime.Format(first[0].score), card.leaderboardPanels[0].userScoreText.Text);

            // Taps while the buttons move are lost.
            game.Player.Tap(card.leftArrowButton);
            game.Player.Tap(card.leftArrowButton);
            game.Player.Wait(0.5f);
            // One step left from level 0 wraps round to 2. Had the second tap counted as well, the
            // level would be 1.
            Assert.Equal(2, card.levelToPlay);
            game.Player.Tap(card.rightArrowButton);
            game.Player.Wait(0.5f);
            // A step right from the last level wraps round to 0.
            Assert.Equal(0, card.levelToPlay);

            game.Player.Tap(card.levelTwoButton);
            game.Player.Wait(0.5f);
            Assert.Equal(1, card.levelToPlay);
            // A shorter time ranks higher, so the player stands above the rival with the longer
            // time and pushes the other two down.
            Assert.Equal([second[0].name, "Me", second[1].name, second[2].name], Names(card.leaderboardPanels));
            Assert.Equal(MiniGameTime.Format(between), card.leaderboardPanels[1].userScoreText.Text);
            Assert.True(card.leaderboardPanels[1].meParticles.Node.Active);
            // Each look must equal the expected pair exactly, so a button left halfway through its
            // animation fails.
            Assert.Equal(LooksOf(chosen: 1), LooksOf(card));

            // A level passed over looks as pressable as the other, however far the choices before had taken it.
            game.Player.Tap(card.levelThreeButton);
            game.Player.Wait(0.5f);
            Assert.Equal(LooksOf(chosen: 2), LooksOf(card));
            game.Player.Tap(card.levelOneButton);
            game.Player.Wait(0.5f);
            Assert.Equal(LooksOf(chosen: 0), LooksOf(card));
        });
    }

    [Fact]
    public void Play_rides_the_chosen_hill_and_the_hub_then_offers_the_next() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var card = OpenHub(game).menuReference.downhillPanel;
            game.Player.Tap(card.levelThreeButton);
            game.Player.Wait(0.5f);
            game.Player.TapNamed("Play");
            game.Player.WaitUntil(() => DownhillMenuManager.Instance.Exists() && DownhillMenuManager.Instance.startMenu.panel.Active);
            // The third button stands for index 2, and that index has to survive the change of
            // scene.
            Assert.Equal((SceneNames.DownhillRacing, 2), (Scenes.Current, DownhillLeaderboardData.selectedLevel));

            // As the summary of a finished ride on the first hill leaves it.
            DownhillLeaderboardData.PreviousLevel = 0;
            // Quitting returns to the main menu, from where the hub opens on the level after
            // PreviousLevel: 0 leads to 1.
            game.Player.Tap(DownhillMenuManager.Instance.startMenu.quitButton);
            Assert.Equal(1, OpenHub(game).menuReference.downhillPanel.levelToPlay);
        });

    [Fact]
    public void A_finished_stunt_event_is_claimed_once_at_the_next_window_and_then_reset()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = Saturday };
        // Declared outside the plays, because the later ones compare with the count from before
        // the claim.
        var gems = 0;
        scenario.Play(game =>
        {
            var hub = OpenHub(game);
            // A score of 20 is enough for third place, on which the rows and the reward below
            // depend.
            MemoryMatchLeaderboardData.Highscore = 20;
            game.Player.Tap(hub.menuReference.closeButton);
            game.WaitFor<MenuMain2>();
            gems = SaveData.Gems;
        });

        scenario.Now = NextTuesday;
        scenario.Play(game =>
        {
            // Once the week's other news is read, the hub opens by itself, and the only way on is the claim.
            CloseLeagueNews(game);
            var hub = game.WaitFor<MenuEventsHub>();
            var view = hub.menuReference;
            Assert.True(view.memoryMatchMain.ActiveInScene);
            // Neither the close button nor Back may lead past an unclaimed reward.
            Assert.False(game.Player.CanTap(view.closeButton));
            game.Player.Back();
            game.Player.Step(5);
            Assert.True(hub.IsPanelShowing());
            // The player's row is the one with active particles. Index 2 is third place.
            var mine = hub.menuReference.memoryMatchPanel.leaderboardPanels.FindIndex(row => row.meParticles.Node.Active);
            Assert.Equal(2, mine);

            // The card is of the event that is over, not of the next one, whose window the clock already names.
            Assert.True(game.Player.Sees("The event is over!"));
            Assert.Equal("ENDED", view.memoryMatchPanel.countdownTimerText.Text);

            // Third place: ten gems and a card.
            game.Player.Tap(view.claimButton);
            game.WaitFor<MenuMysteryCard>();
            Assert.Equal(gems + 10, SaveData.Gems);
            // The claim clears the score and the pending reset together; a score left standing
            // could be claimed again.
            Assert.Equal((0f, false), (MemoryMatchLeaderboardData.Highscore, MemoryMatchLeaderboardData.Instance.RequiresDataReset));
        });

        // A third start at the same time must go straight to the main menu and leave the gems
        // alone.
        scenario.Play(game =>
        {
            game.WaitFor<MenuMain2>();
            game.Player.Wait(1);
            Assert.IsType<MenuMain2>(game.FrontMenu);
            Assert.Equal(gems + 10, SaveData.Gems);
        });
    }

    [Fact]
    public void Finished_events_without_a_stunt_score_are_reset_with_no_claim()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = Saturday };
        scenario.Play(game =>
        {
            game.WaitFor<MenuMain2>();
            // Only the downhill event gets a result, a time of 61 on its first level, so there is
            // something to reset but no stunt reward to claim.
            DownhillLeaderboardData.SetHighscore(0, 61);
        });
        scenario.Now = NextTuesday;
        scenario.Play(game =>
        {
            CloseLeagueNews(game);
            // Reaching the main menu without a tap in the hub shows that no claim was asked for.
            game.WaitFor<MenuMain2>();
            game.Player.Wait(1);
            Assert.IsType<MenuMain2>(game.FrontMenu);
            // The downhill time is wiped although the hub never opened.
            Assert.Equal(DownhillLeaderboardData.NoTime, DownhillLeaderboardData.GetHighscore(0));
            Assert.False(MemoryMatchLeaderboardData.Instance.RequiresDataReset);
        });
    }

    [Fact]
    public void A_claim_opens_one_card_menu_for_each_card_it_pays_and_hides_nothing_for_none() =>
        Scenario.Play(Saves.Returning, game =>
        {
            game.WaitFor<MenuMain2>();
            var coins = SaveData.Coins;
            // A reward of no cards stands beside one that pays, so the coins must arrive while the
            // main menu stays in sight.
            MenuEventsHub.Instance.ClaimRewards(new([new(EventRewardItem.MysteryCard, 0), new(EventRewardItem.Coins, 50)]));
            game.Player.Step();
            Assert.True(game.Menus.menuMain2.IsPanelShowing());
            Assert.Equal(coins + 50, SaveData.Coins);

            MenuEventsHub.Instance.ClaimRewards(new([new(EventRewardItem.MysteryCard, 3)]));
            game.WaitFor<MenuMysteryCard>();
            // Three cards put three menus on the stack at once, and these do hide the main menu.
            Assert.Equal(3, game.Menus.MenuStack.OfType<MenuMysteryCard>().Count());
            Assert.False(game.Menus.menuMain2.IsPanelShowing());
        });

    /// <summary>
    /// A start in a new week shows the league's reward first. It has to be closed before the main
    /// menu or the hub can appear.
    /// </summary>
    private static void CloseLeagueNews(RunningGame game)
    {
        game.WaitFor<MenuWeeklyLeaderboardReward>();
        game.Player.TapNamed("Close");
    }

    /// <summary>The scale of each level's button and the opacity of its number, the chosen one whole.</summary>
    private static (float Scale, float Opacity)[] LooksOf(int chosen) =>
        [.. Enumerable.Range(0, DownhillLeaderboardData.Levels).Select(level => level == chosen ? (1f, 1f) : (0.6f, 0.5f))];

    /// <summary>
    /// Reads the same pairs from the card, in the order of the levels, so the two results can be
    /// compared as they are. Rounding to two places takes out the small errors of animated values.
    /// </summary>
    private static (float Scale, float Opacity)[] LooksOf(DownhillEventPanel card) =>
    [
        .. ((Button[])[card.levelOneButton, card.levelTwoButton, card.levelThreeButton])
            .Zip((Label[])[card.levelOneText, card.levelTwoText, card.levelThreeText])
            .Select(level => (MathF.Round(level.First.Node.LocalScale.X, 2), MathF.Round(level.Second.Color.A, 2))),
    ];

    /// <summary>
    /// Waits for the main menu first, so it serves at the start of a game as well as after a return
    /// from a ride.
    /// </summary>
    private static MenuEventsHub OpenHub(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Events hub");
        return game.WaitFor<MenuEventsHub>();
    }

    /// <summary>
    /// The rows run from first place down, so the position of a name is its rank.
    /// </summary>
    private static string[] Names(EventLeaderboardPanel[] rows) => [.. rows.Select(row => row.userNameText.Text)];
}
