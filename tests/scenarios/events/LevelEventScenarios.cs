/*
 * Drives the timed level event through a running game, from its menus to the ride, the results and
 * the prizes, and checks the stars and saved state that come out. Apart from one scenario that
 * really rides two levels, results are produced by writing grind time, timer or distance into the
 * static GameData. That has to happen after the ride's HUD has appeared and before the result is
 * awaited. StartFirstLevel gives several scenarios this starting point, and AcceptTheEnd holds the
 * checks shared by the two that move the clock past the event.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Tests;

public class LevelEventScenarios
{
    /// <summary>
    /// Indexes handed to SetLevelInfo, so they hold only while the plain levels at 0, 1 and 2
    /// measure these three things in this order.
    /// </summary>
    private const int Grind = 0;
    private const int Race = 1;
    private const int Lava = 2;

    /// <summary>
    /// Used with SetClock in the middle of a scenario, so the event runs out while its menu or a
    /// level is open. It must lie past the event's end as seen from the default date.
    /// </summary>
    private static readonly DateTime AfterTheEvent = HeadlessHost.DefaultDate.AddMonths(1);

    /// <summary>
    /// The two Play calls share one Scenario, and so the second is a restart on what the first one
    /// saved. Two stars come from 12 seconds of grinding, and finishing level 0 moves the progress
    /// to 1.
    /// </summary>
    [Fact]
    public void A_first_start_leads_from_the_promotion_to_stars_that_outlast_a_restart()
    {
        using var scenario = new Scenario
        {
            Now = new DateTime(2026, 12, 26, 12, 0, 0),
            Save = () =>
            {
                Saves.Returning();
                MenuLevelEventPopup.HasSeenPromoPopup = false;
            },
        };
        scenario.Play(game =>
        {
            RunningGame.UsePlainLevels();
            game.Player.Tap(game.WaitFor<MenuLevelEventPopup>().goButton);
            var select = game.WaitFor<MenuLevelEventLevelSelect>();
            // The tap on level 0 further down still needs this menu, so Back must leave the level
            // select open here.
            game.Player.Back();
            Assert.False(game.Player.CanTap(select.levelItems[1].selectLevelButton));
            Assert.False(game.Player.CanTap(select.prizeItems[0].claimButton));

            game.Player.Tap(select.levelItems[0].selectLevelButton);
            // Back after choosing a level is expected to lead on into the ride, not to the level
            // list.
            game.Player.Back();
            game.WaitFor<MenuLevelEventHUD>();
            GameData.grindTime = 12;
            // Set only to prove that finishing a level clears a running power-up: 60 seconds must
            // have become 0 at the result.
            GameData.MagnetTimeRemaining = 60;
            var result = game.WaitForLevelResult();
            Assert.True(game.Player.Sees("Level Passed!") && game.Player.Sees("Grind Time: 12 seconds"));
            Assert.Equal(0, GameData.MagnetTimeRemaining);

            // A worse ride keeps the stars.
            game.Player.Tap(result.miniRetryButton);
            game.WaitFor<MenuLevelEventHUD>();
            // Ten seconds are worth one star against the two already held. The 2/90 after the
            // restart therefore rules out both overwriting with the last ride (1) and adding the
            // rides up (3).
            GameData.grindTime = 10;
            game.WaitForLevelResult();
            game.Player.Back();
            game.WaitFor<MenuLevelEventLevelSelect>();
            game.Player.Back();
            game.WaitFor<MenuMain2>();
            // Leaving the event has to undo its changes to the shared world: the normal mode is
            // back, the pre-level tile is hidden and the first road cell is visible again.
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            Assert.False(game.Menus.levelEventPreLevelMenu.preLevelTile.Active);
            Assert.True(CellManager.Instance.cells[0].CellModel?.sceneObject.Active);
        });
        scenario.Play(game =>
        {
            game.EnterLevelEvent();
            Assert.True(game.Player.Sees("2/90"));
            Assert.Equal(1, SaveData.LevelEventProgress);
        });
    }

    /// <summary>
    /// Nothing is written into GameData here: the stars must come from riding, with the goals
    /// steering the bot. Two finished levels bring the progress to 2 and open the first milestone
    /// popup.
    /// </summary>
    [Fact]
    public void The_first_levels_are_ridden_one_after_another_to_the_first_prize() => Scenario.Play(Saves.Returning, game =>
    {
        game.Player.Tap(game.EnterLevelEvent().playButton);
        game.Player.Tap(Ride(new RideGoals { SecondOnRails = 6 }).nextLevelButton);
        Assert.True(Ride(new RideGoals { SecondOnPads = 60 }).milestonePopup.IsPanelShowing());
        Assert.Equal(2, SaveData.LevelEventProgress);

        // Returns the results menu so that the caller can go on from it. As an argument of Tap,
        // the whole ride is over before its next-level button is pressed.
        MenuLevelEventComplete Ride(RideGoals goals)
        {
            game.WaitFor<MenuLevelEventHUD>();
            game.RideUntil(() => LevelEventMode.Instance.hasFinished, limit: 150, goals);
            return game.WaitForLevelResult();
        }
    });

    /// <summary>
    /// Stars sit at 0.25, 0.5 and 0.75 of the bar for Grind and Race, with straight lines between.
    /// Grinding 11 seconds lies halfway from 10 (0.25) to 12 (0.5), giving 0.375 and one star. Race
    /// runs backwards, as less time is better: 32.5 is half of 65, giving 0.75 + 0.125 = 0.875. The
    /// Lava cases fit one line, 45 / 150 = 0.3 and 135 / 150 = 0.9.
    /// </summary>
    [Fact]
    public void The_bar_puts_each_threshold_on_its_star() => Scenario.Play(Saves.Returning, game =>
    {
        (int Level, float Measure, float Bar, int Stars)[] cases =
        [
            (Grind, 5, 0.125f, 0), (Grind, 10, 0.25f, 1), (Grind, 11, 0.375f, 1), (Grind, 15, 0.75f, 3), (
                Grind, 17.5f, 0.875f, 3),
            (Grind, 99, 1, 3), (Race, 0, 1, 3), (Race, 32.5f, 0.875f, 3), (Race, 65, 0.75f, 3), (Race, 75, 0.375f, 1),
            (Race, 80, 0.25f, 1), (Race, 112.5f, 0, 0), (Lava, 45, 0.3f, 0), (Lava, 135, 0.9f, 3),
        ];
        RunningGame.UsePlainLevels();
        var mode = LevelEventMode.Instance;
        foreach (var (level, measure, bar, stars) in cases)
        {
            mode.SetLevelInfo(level);
            // All three measures get the same number, so a case need not say which one its level
            // reads. The distance is cut to a whole number, which is why the Lava cases use whole
            // numbers.
            GameData.grindTime = GameData.levelEventLevelTimer = measure;
            GameData.DistanceThisRun = (int)measure;
            Assert.Equal(bar, mode.GetWeightedLevelProgress(), precision: 4);
            Assert.Equal(stars, mode.GetLevelStars());
        }
    });

    /// <summary>
    /// Three ways out of a level. Quitting with 15 seconds, enough for three stars, must leave the
    /// total at 0. A crash with 10 seconds keeps its one star, and a crash in the race that follows
    /// adds nothing.
    /// </summary>
    [Fact]
    public void A_crash_keeps_counted_stars_but_loses_a_race_and_quitting_saves_nothing() =>
        Scenario.Play(Saves.Returning, game =>
    {
        StartFirstLevel(game);
        GameData.grindTime = 15;
        game.Player.TapNamed("Pause");
        game.WaitFor<MenuPause>();
        game.Player.TapText("Main Menu");
        game.Player.Wait(1);
        game.Player.TapText("Yes");
        var select = game.WaitFor<MenuLevelEventLevelSelect>();
        Assert.Equal(0, GetTotalCollectedStars());

        game.Player.Tap(select.playButton);
        game.WaitFor<MenuLevelEventHUD>();
        GameData.grindTime = 10;
        // Read before the crash, because ending the run adds its distance to the total.
        var distanceBefore = SaveData.TotalDistance;
        game.Crash();
        var result = game.WaitForLevelResult();
        Assert.Equal(1, GetTotalCollectedStars());
        Assert.Equal(distanceBefore + GameData.DistanceThisRun, SaveData.TotalDistance);

        game.Player.Tap(result.nextLevelButton);
        game.WaitFor<MenuLevelEventHUD>();
        // By its timer alone, a race that has barely begun would be worth three stars, as the Race
        // case at 0 shows. A crash must therefore fail it outright, leaving stars and progress at
        // 1.
        game.Crash();
        game.WaitForLevelResult();
        game.Player.WaitForText("Level Failed");
        Assert.DoesNotContain(result.bigStars, star => star.Active);
        Assert.Equal((1, 1), (GetTotalCollectedStars(), SaveData.LevelEventProgress));
    });

    /// <summary>
    /// First a video that fails to show must neither start the level nor use up the booster offer;
    /// then the same button works and the ride begins with double jump time.
    /// </summary>
    [Fact]
    public void The_booster_survives_a_failed_video_and_a_pause_stops_the_clock() => Scenario.Play(Saves.Returning, game =>
    {
        RunningGame.UsePlainLevels();
        game.Player.Tap(game.EnterLevelEvent().playButton);
        var before = game.WaitFor<MenuLevelEventPreLevel>();
        game.Phone.Faults.Set(Fault.AdvertShow);
        game.Player.Tap(before.boosterButton);
        game.Player.WaitForText("Something went wrong");
        // Announces the error that the switched-on fault raises, as it belongs to this scenario.
        ErrorWatch.Expect(FaultSwitches.Reason);
        game.Player.Wait(6);
        Assert.True(before.IsPanelShowing());

        game.Phone.Faults.Set(Fault.AdvertShow, failing: false);
        game.Player.TapText("OK");
        game.Player.Wait(1);
        game.Player.Tap(before.boosterButton);
        game.WaitFor<MenuLevelEventHUD>();
        Assert.True(GameData.DoubleJumpTimeRemaining > 0);

        game.Player.Back();
        // Taken directly after Back, so the comparison below covers the whole pause, the resume
        // and the further Back. That last Back must not open a second pause: the run gets to
        // Playing with the HUD in front.
        var pausedAt = GameData.levelEventLevelTimer;
        game.WaitFor<MenuPause>();
        game.Player.Back();
        game.WaitFor<MenuLevelEventHUD>();
        game.Player.Back();
        Assert.Equal(pausedAt, GameData.levelEventLevelTimer);
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);
        Assert.IsType<MenuLevelEventHUD>(game.FrontMenu);
    });

    /// <summary>
    /// One prize is claimed in the results popup and another on the level select. Afterwards only
    /// the marker at index 1 can still be tapped, so a prize taken in the popup cannot be taken
    /// again from its marker.
    /// </summary>
    [Fact]
    public void A_prize_is_paid_once_wherever_it_is_claimed() => Scenario.Play(Saves.Returning, game =>
    {
        CompleteHalfLevels();
        StartFirstLevel(game);
        var result = game.WaitForLevelResult();
        var (blasts, boosts) = (SaveData.DeathRocket, SaveData.SuperBoost);
        game.Player.Tap(result.milestonePopup.claimButton);
        game.Player.Back();
        game.WaitFor<MenuMysteryCard>();
        Assert.Equal((blasts + 3, boosts + 3), (SaveData.DeathRocket, SaveData.SuperBoost));
        // Three mystery cards are stacked at once, and they have to be worked through before the
        // results menu is in front again.
        Assert.Equal(3, game.Menus.MenuStack.Count(menu => menu is MenuMysteryCard));

        game.WaitForLevelResult();
        game.Player.Back();
        var markers = game.WaitFor<MenuLevelEventLevelSelect>().prizeItems;
        game.Player.Tap(markers[(int)PrizeReward.Suzie].claimButton);
        Assert.Equal(DravCharacterBikeIds.Riffmoth, SaveData.CharacterSelected);
        Assert.Equal([false, true, false, false, false], markers.Select(marker => game.Player.CanTap(marker.claimButton)));
    });

    [Fact]
    public void The_menu_is_left_when_the_event_ends_even_with_its_explanation_open() => Scenario.Play(Saves.Returning, game =>
    {
        game.Player.Tap(game.EnterLevelEvent().openEventInfoButton);
        game.SetClock(AfterTheEvent);
        AcceptTheEnd(game);
        Assert.False(game.Player.CanTap(game.WaitFor<MenuMain2>().levelEventButton));
    });

    /// <summary>
    /// Levels 1 to 11 hold 33 stars and level 0 is left for the ride, whose 15 seconds add three
    /// more. The level must be started before the clock moves, while the event can still be
    /// entered.
    /// </summary>
    [Fact]
    public void A_level_that_outlasts_the_event_still_counts_and_its_prizes_are_handed_over() =>
        Scenario.Play(Saves.Returning, game =>
    {
        GetPrizeDataForIndex(0).PrizeClaimed = true;
        foreach (var level in Enumerable.Range(1, 11))
            GetLevelDataForIndex(level).StarsEarned = 3;
        StartFirstLevel(game);
        game.SetClock(AfterTheEvent);
        GameData.grindTime = 15;

        game.Player.Tap(game.WaitForLevelResult().milestonePopup.claimButton);
        game.Player.Wait(2);
        game.Player.Back();
        AcceptTheEnd(game);
        // Only one prize is claimed by hand, in the popup. The prize at index 0 was marked as
        // claimed beforehand, so the remaining true entry and the rider's unlocking come from the
        // event's end.
        game.Player.WaitUntil(() => CharacterData.Require(DravCharacterBikeIds.Riffmoth).IsUnlocked());
        Assert.Equal([true, true, true, false, false], PrizeDataList.Select(prize => prize.PrizeClaimed));
    });

    /// <summary>
    /// The plain levels are put in place before the event is entered, so that the numbers written
    /// by the callers meet known thresholds.
    /// </summary>
    private static void StartFirstLevel(RunningGame game)
    {
        RunningGame.UsePlainLevels();
        game.Player.Tap(game.EnterLevelEvent().playButton);
        game.WaitFor<MenuLevelEventHUD>();
    }

    /// <summary>
    /// Once the message is accepted, no second dialog may follow, the normal mode must be back and
    /// the level select must be gone from the stack, not merely covered.
    /// </summary>
    private static void AcceptTheEnd(RunningGame game)
    {
        game.Player.WaitForText("This event has ended");
        game.Player.Wait(1);
        game.Player.TapText("OK");
        game.Player.Wait(1);
        Assert.False(KRMsgBox.IsShowingDialog());
        Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
        Assert.DoesNotContain(game.Menus.levelEventLevelSelectMenu, game.Menus.MenuStack);
    }
}
