/*
 * Plays scripted runs and checks the display over them: purchase windows, stunt panel, league
 * bubble, power-up bars, glider meter, banners, per-frame allocation and the advert banner.
 * Scenario.Play hands each scenario a running game, StartRun returns the hud, and the scenario
 * then mixes taps through game.Player with direct calls on the hud. GameData and SaveData are
 * static state shared with the game, so a value has to be written before the step that reads it,
 * and checks follow a wait for the frame that shows the result.
 */
namespace Velorix.Tests;

public class HudScenarios
{
    [Fact]
    public void Consumables_are_bought_once_and_used_at_once_while_the_rider_waits() => Scenario.Play(Saves.Returning, game =>
    {
        // One coin short of the price: the purchase below takes 6000 down to 3500, so a boost
        // costs 2500.
        SaveData.Coins = 2499;
        var hud = game.StartRun();
        game.Player.TapNamed("Coins");
        game.Player.TapNamed("Super boost");
        // Noted while the purchase window is open and compared after the purchase, to show that
        // the rider has not moved meanwhile.
        var heldAt = GameData.PlayerPosition;

        // Neither a return from the background nor the coin counter puts a menu over the window.
        game.LeaveAndReturn();
        game.WaitFor<MenuPlay>();
        // With too few coins the tap leads to another menu. Closing that must bring back the same
        // window, because its button is tapped again below without reopening it.
        game.Player.Tap(hud.buyBoostWindow.buyButton);
        game.WaitFor<MenuNotEnoughCoins>();
        game.Player.Back();
        game.WaitFor<MenuPlay>();

        SaveData.Coins = 6000;
        // Two taps in a row may buy only once: a second payment would leave 1000 coins. The stock
        // stays at 0 because the boost is used at once instead of being stored.
        game.Player.Tap(hud.buyBoostWindow.buyButton);
        game.Player.Tap(hud.buyBoostWindow.buyButton);
        Assert.Equal((3500, 0, true), (SaveData.Coins, SaveData.SuperBoost, GameData.IsSuperBoosting));
        Assert.Equal(heldAt, GameData.PlayerPosition);
        game.Player.Back();
        Assert.False(GameData.IsPaused);

        game.Player.TapNamed("Bonus blast");
        // The blast is paid for with a video, so the coins stay at 3500, and it too is used
        // without entering the stock.
        game.Player.Tap(hud.buyBlastWindow.videoButton);
        game.Player.WaitUntil(() => GameData.ShouldDeathRocket);
        Assert.Equal((3500, 0, false), (SaveData.Coins, SaveData.DeathRocket, GameData.IsPaused));
    });

    [Fact]
    public void Each_stunt_asks_for_one_more_swipe_and_the_section_pays_its_multiplier() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        GameData.CurrentSubTheme = enCellSubTheme.Park;
        var section = ZNSegmentManager.stuntSegments.All.First();
        RideSession.ClearTheRoad();
        RideSession.Deal(section);
        var stunts = hud.stuntPanel;

        // The flying coins mark the end of the section. By then the multiplier must equal the
        // number of ramps held in the save, with one entry in the stunt list for each.
        game.RideUntil(() => stunts.multiplierCoinsBurst.IsFlying, limit: 180);
        Assert.False(hud.mainPlayPanel.Active);
        Assert.Equal(SaveData.StuntModeRampsReached, GameData.stuntMultiplier);
        Assert.Equal(GameData.stuntMultiplier, stunts.stuntList.Count);

        // The pause hides the display, but not the coins that are on their way.
        var before = GameData.CoinsCollectedOnRun;
        game.Player.Back();
        game.Player.WaitUntil(() => !stunts.multiplierCoinsBurst.IsFlying);
        Assert.Equal(before + 100 * GameData.stuntMultiplier, GameData.CoinsCollectedOnRun);

        game.Player.TapText("Main Menu");
        game.Player.Wait(1);
        game.Player.TapText("Yes");
        game.WaitFor<MenuMain2>();
        // The same hud serves the second run. Its main panel was hidden by the stunts when the
        // first run was abandoned, so starting again has to restore it.
        game.StartRun();
        Assert.True(hud.mainPlayPanel.Active);
        Assert.False(stunts.IsPanelShowing());
    });

    [Fact]
    public void A_stunt_fails_with_a_stumble_on_a_wrong_swipe_and_without_one_on_none() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        var stunts = hud.stuntPanel;
        // The run is held still while the scenario drives the stunt panel by direct calls.
        GameData.IsPaused = true;
        hud.ShowStuntPanel();

        foreach (var swipesWrongly in (bool[])[false, true])
        {
            hud.StuntJumpStarted();
            game.Player.WaitUntil(() => stunts.AwaitedSwipe is not null);
            // The swipe must still be awaited after 1.8, since its direction is read next, and
            // without an answer the holder must be gone within 1 more.
            game.Player.Wait(1.8f);
            var awaited = stunts.AwaitedSwipe!.direction;
            // Picks a direction that is sure to be wrong: Down if Up is awaited, and Up for
            // anything else.
            if (swipesWrongly)
                stunts.Swiped(awaited == Swipe.SwipeDirection.Up ? Swipe.SwipeDirection.Down : Swipe.SwipeDirection.Up);
            game.Player.WaitUntil(() => !stunts.jumpingUiHolder.Active, limit: 1);
            // Both failures bring the multiplier to 0; only the wrong swipe sets the stumble.
            Assert.Equal((0, swipesWrongly), (GameData.stuntMultiplier, GameData.stumbleOnLand));
        }
    });

    [Fact]
    public void The_rival_bubble_climbs_the_league_one_row_a_pass_to_its_top() => Scenario.Play(Saves.Returning, game =>
    {
        var bubble = game.StartRun().inGameLeaderboard;
        var league = FakeLeaderboardManager.Instance.weeklyUsers;
        GameData.IsPaused = true;

        // As after three runs without a weekly best; passing the bottom row must not skip the next.
        bubble.StartRun();
        bubble.StartRun();
        game.Player.WaitUntil(() => bubble.Panel.Active);
        // The league runs from the highest score down, so the last row above the current score is
        // the nearest rival. With rows of 900, 500 and 100 and a score of 200, that is 500.
        Assert.Equal($"{league.Last(row => row.score > GameData.ScoreThisRun).score:N0}", bubble.ScoreText.Text);

        // Level with the top row, no rival is left above. The bubble still climbs row by row, so
        // the wait allows 2.5 for each row and for two more: 30 for a league of ten.
        GameData.ScoreThisRun = league[0].score;
        game.Player.Wait(2.5f * (league.Count + 2));
        Assert.False(bubble.Panel.Active);
    });

    [Fact]
    public void Timers_notifications_and_the_glider_meter_follow_the_run() => Scenario.Play(Saves.Returning, game =>
    {
        var hud = game.StartRun();
        RideSession.ClearTheRoad();
        var magnet = hud.powerupBars.Single(bar => bar.type == PowerUpType.Magnet);
        GamePlayer.Instance.playerPowerups.Give(PowerUpType.Magnet, GameData.PlayerPosition);
        Assert.True(SaveData.FirstMagnet);
        hud.ShowNotification("First", "", NotifSpriteType.Award);
        hud.ShowNotification("Second", "", NotifSpriteType.Award);
        game.RideUntil(() => game.Player.Sees("First"));
        game.RideUntil(() => game.Player.Sees("Second"));

        game.Player.Back();
        game.WaitFor<MenuPause>();
        game.Player.Back();
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);
        // The bar keeps a timer of its own, which must still agree with the game's after the pause
        // and the countdown.
        Assert.Equal(GameData.MagnetTimeRemaining, magnet.timer, tolerance: 0.1f);
        game.RideUntil(() => !magnet.parent.Active);

        // Taps count only once the meter is shown, so this one must leave the power at 0.
        hud.TapGlider(PlayerState.OnHill);
        Assert.Equal(0, GameData.GliderPower);
        hud.ShowGliderMeter();
        // More taps than the meter needs, to show that the power stops at 1.
        for (var tap = 0; tap < 20; tap++)
            hud.TapGlider(PlayerState.OnHill);
        hud.UpdateGliderDisplay(PlayerState.OnHill, 0);
        Assert.Equal((1, true), (GameData.GliderPower, hud.maxBoostText.Active));
        // The bar shows the share of the full flight that is left. If base and first length were 4
        // and 2, then 3 of 6 would fill half. This holds only while the save has the glider at its
        // first length.
        hud.UpdateGliderDisplay(PlayerState.Flying, (GameData.BaseGlider + GameConstants.GliderLengths[0]) / 2);
        Assert.Equal(0.5f, hud.gliderBarFill.FillAmount, tolerance: 0.001f);
    });

    [Fact]
    public void Banners_come_one_at_a_time_and_one_that_gives_way_to_a_first_pickup_comes_back_after_it() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var hud = game.StartRun();
            RideSession.ClearTheRoad();
            var together = new List<string>();
            // Watch samples every step up to its removal below and only collects, so one final
            // check reports all overlaps together.
            game.Stepped += Watch;

            // A banner that is down when the picture of a first pickup pops up leaves, and drops again once it has gone.
            hud.ShowNotification("Award Complete", "Magnetic", NotifSpriteType.Award);
            game.RideUntil(() => game.Player.Sees("Award Complete"));
            hud.FirstTimePowerupPickup(null, "Coin Magnet");
            game.RideUntil(() => game.Player.Sees("Coin Magnet"));
            game.RideUntil(() => game.Player.Sees("Award Complete"));
            Assert.False(game.Player.Sees("Coin Magnet"));

            // One that comes while the picture shows waits for it.
            game.RideUntil(() => !hud.notificationObject.Active);
            hud.FirstTimePowerupPickup(null, "Score Doubler");
            hud.ShowNotification("Mission Completed!", "Ride 500m", NotifSpriteType.Mission);
            game.RideUntil(() => game.Player.Sees("Mission Completed!"));
            Assert.False(game.Player.Sees("Score Doubler"));
            game.Stepped -= Watch;
            Assert.Empty(together);

            void Watch()
            {
                // The picture counts as visible until its scale is exactly zero, so a banner that
                // drops while the picture is still shrinking is caught too.
                if (hud.notificationObject.ActiveInScene && hud.firstPowerupAnim.Node.LocalScale != Vector3.Zero)
                    together.Add($"\"{hud.notifTitleLoc.Text}\" over \"{hud.firstPowerupName.Text}\"");
            }
        });

    [Fact]
    public void A_frame_of_the_display_allocates_nothing() => Scenario.Play(Saves.Wealthy, game =>
    {
        var hud = game.StartRun();
        GameData.hasShownHighscore = true;
        GamePlayer.Instance.playerPowerups.Give(PowerUpType.Magnet, GameData.PlayerPosition);
        GameData.ScoreThisRun = 99_999_999;
        // One frame with a nine-digit score goes ahead of the measurement, so that first-call work
        // and room for long text are not counted. The measured frames then run from 1001 to 1100.
        Frame();
        GameData.ScoreThisRun = 1000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            // A new score on each frame forces the text to change; with a constant one the display
            // could skip the work under test.
            GameData.ScoreThisRun++;
            hud.OnUpdate();
            hud.ShowPause();
            hud.UpdateGliderDisplay(PlayerState.OnHill, 0);
        }
    });

    /// <summary>
    /// The limits lie on either side of the frame rate that the run reaches: a limit below it keeps
    /// the banner, one above it removes the banner.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(61, false)]
    public void A_run_keeps_its_banner_only_at_the_remote_frame_rate(int limit, bool kept)
    {
        // Built by hand because the configuration has to be in the data directory before the game
        // starts.
        using var scenario = new Scenario { Save = Saves.Returning };
        var config = Path.Combine(scenario.DataDirectory, RemoteConfigStandIn.FileName);
        File.WriteAllText(config, $$"""{ "FPSLimitToRemoveBanners": {{limit}} }""");
        scenario.Play(game =>
        {
            game.StartRun();
            // A crash would end the run before the wait of 11 is over.
            GameData.IsInvincible = true;
            Assert.True(KRAdMobManager.Banner.IsBannerShowing);
            game.Player.Wait(11);
            Assert.Equal(kept, KRAdMobManager.Banner.IsBannerShowing);
        });
    }
}
