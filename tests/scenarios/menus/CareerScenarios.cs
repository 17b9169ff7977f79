/*
 * Checks what a player earns outside a single run: mission experience and ranks, awards, the daily
 * word and the weekday offers. Most scenarios put progress straight into the static game state,
 * open the menu concerned and then interrupt it by a second click, by leaving or by a restart.
 * They compare the balance with one read beforehand, so a reward that is lost or paid twice shows
 * up as a wrong sum. State has to be set before the menu opens, since the menu acts on it from
 * then on.
 */
namespace Velorix.Tests;

public class CareerScenarios
{
    /// <summary>
    /// The first start claims the missions but never opens the career map; the second opens it and
    /// claims a rank reward while the experience is still flying. The total must grow by exactly
    /// the amount earned, with nothing left waiting in tempEarnedXp.
    /// </summary>
    [Fact]
    public void Claimed_experience_reaches_the_rank_in_full_across_a_restart_and_a_claim_during_its_flight()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        var earned = 0;
        scenario.Play(game =>
        {
            Saves.MakeEverythingClaimable(rank: 14);
            // Worked out before the claim, while the slots still hold the missions to be paid. The
            // factor 2 belongs to the "Claim x2" button.
            earned = 2 * Enumerable.Range(0, Mission.SlotCount).Sum(slot => Mission.GetMissionDataForIndex(slot).xpReward);
            game.Menus.DisplayMissionsMenu(MenuMissions.MissionBottomNavigation.Claim);
            game.WaitFor<MenuMissions>();
            game.Player.TapText("Claim x2");
            game.Player.WaitUntil(() => !Mission.HasUnclaimedMission);
        });

        scenario.Play(game =>
        {
            var before = TotalXp();
            game.Menus.DisplayMissionsMenu();
            game.WaitFor<MenuMissions>();
            game.Player.TapText("Career");
            var map = game.WaitFor<MenuMissionsMap>();
            // The click has to fall into the flight, so the scenario waits for the particles and
            // not for a fixed time.
            game.Player.WaitUntil(() => map.menuReference.xpParticles.IsFlying);
            map.menuReference.rewardItems[8].claimButton.Click();
            game.Player.Wait(3);

            Assert.Equal((before + earned, 0), (TotalXp(), MenuMissionsMap.tempEarnedXp));
            Assert.True(map.menuReference.bottomNavHolder.Active);
        });

        // CurrentXp starts again with each rank, so it cannot be compared across a promotion.
        // Adding the requirements of entries 0 to the current rank gives a steady total: going
        // from rank 14 to 15 takes entry 15's requirement from CurrentXp and adds it to the sum.
        static float TotalXp() =>
            Mission.CurrentXp + Mission.levelInfoList.Take(Mission.currentRank.Value + 1).Sum(info => info.xpRequired);
    }

    [Fact]
    public void The_maps_multiplier_rises_with_a_rank_that_its_experience_wins() => Scenario.Play(Saves.Returning, game =>
    {
        (Mission.currentRank.Value, Mission.CurrentXp) = (0, 0);
        (MenuMissionsMap.tempEarnedXp, MenuMissionsMap.missionsCompleted) = (Mission.GetInfoForLevel(1).xpRequired, 1);
        // The waiting experience is exactly what rank 1 requires, and it is set before opening
        // because the map turns it into the rank. The text must still read "x1" at first and
        // change only with the promotion.
        game.Menus.DisplayMissionMapMenu();
        var multiplier = game.WaitFor<MenuMissionsMap>().menuReference.scoreMultiplierText;
        Assert.Equal("x1", multiplier.Text);

        game.Player.WaitUntil(() => Mission.currentRank.Value == 1);
        Assert.Equal("x2", multiplier.Text);
    });

    /// <summary>
    /// Two presses and an immediate Back must together pay 500 coins: 1000 would mean that the
    /// second press counted, and 0 that leaving cancelled the flight.
    /// </summary>
    [Fact]
    public void A_rank_reward_is_paid_once_even_if_the_map_is_left_under_its_flight() => Scenario.Play(Saves.Returning, game =>
    {
        Mission.currentRank.Value = 1;
        var coins = SaveData.Coins;
        game.Menus.DisplayMissionMapMenu();
        var claim = game.WaitFor<MenuMissionsMap>().menuReference.rewardItems[1].claimButton;
        game.Player.Tap(claim);
        claim.Click();
        game.Player.Back();
        game.Player.Wait(3);

        Assert.Equal(coins + 500, SaveData.Coins);
    });

    /// <summary>
    /// 150,000 collected coins reach two tiers, worth 2 and 4 gems. The button claims the first and
    /// ClaimAll the second while the menu is on its way out, so 2 * (2 + 4) = 12 gems are due.
    /// </summary>
    [Fact]
    public void Doubled_awards_pay_each_tier_in_full_as_the_menu_closes() => Scenario.Play(Saves.Returning, game =>
    {
        var (gems, below) = (SaveData.Gems, game.FrontMenu);
        AwardManager.Instance.SetProgressForAwards(AwardTypes.CollectCoins, 150_000);
        game.Menus.awardsMenu.isEndOfLevelFlow = true;
        game.Menus.PushAsyncMenu(game.Menus.awardsMenu);
        game.WaitFor<MenuAwards>();
        game.Player.TapText("Claim x2");
        // Reward level 1 means that the first tier has been paid, so the ClaimAll that follows
        // meets the second tier only.
        game.Player.WaitUntil(() => AwardManager.Instance.GetRewardLevel(AwardTypes.CollectCoins) == 1);
        AwardManager.Instance.ClaimAll(doubleReward: true);
        game.Player.WaitUntil(() => game.FrontMenu == below);
        game.Player.Wait(2);

        Assert.Equal(gems + 2 * (2 + 4), SaveData.Gems);
        // The counter in the top bar is filled separately from the saved balance and must have
        // caught up with it.
        Assert.Equal(SaveData.Gems, MenuTopBar.Instance.gems.Amount);
    });

    /// <summary>
    /// A claimed day may open a mystery card over the daily menu. When the daily menu then closes
    /// itself, it must remove itself from the stack and not whatever lies on top.
    /// </summary>
    [Fact]
    public void The_daily_menu_closes_itself_and_not_the_card_that_it_opened() => Scenario.Play(Saves.Returning, game =>
    {
        var boosts = SaveData.SuperBoost;
        ClaimDay(game, 1);
        Assert.Equal(boosts + 1, SaveData.SuperBoost);

        // The menus read the clock once a frame, so the new day reaches them with the next frame.
        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        game.Player.Step();
        ClaimDay(game, 2);
        Assert.IsType<MenuMysteryCard>(game.FrontMenu);

        // Looks for the menu in the whole stack, as a front menu check would pass even if it were
        // still lying under the card.
        static void ClaimDay(RunningGame game, int day)
        {
            game.Menus.DisplayDailyTaskMenu();
            var menu = game.WaitFor<MenuDailyWord>();
            game.Player.TapNamed($"Day {day}");
            game.Player.Wait(5);
            Assert.DoesNotContain(menu, game.Menus.MenuStack);
        }
    });

    /// <summary>
    /// 12 March 2026 is a Thursday. The loan is only a selection, so the restart must fall back to
    /// rider 0 even though the borrowed one was selected when the first start ended.
    /// </summary>
    [Fact]
    public void Thursday_lends_a_locked_rider_for_a_video_and_takes_it_back_at_the_next_start()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = new DateTime(2026, 3, 12, 12, 0, 0) };
        scenario.Play(game =>
        {
            game.Menus.DisplayDailyEventPopup();
            game.WaitFor<DailyEventPopup>();
            game.Player.TapText("Try!");
            game.WaitFor<MenuPlay>();
            Assert.Equal(TryoutThursdays.CharacterToUse, SaveData.CharacterSelected);
        });

        scenario.Play(_ => Assert.Equal(0, SaveData.CharacterSelected));
    }

    /// <summary>
    /// Sets up the loan by hand, as if the rider had just been tried, and finishes a run with it.
    /// The offer comes before the results, so Back from the character menu has to lead there and
    /// then to the main menu.
    /// </summary>
    [Fact]
    public void Thursdays_loan_ends_after_its_run_with_an_offer_that_leads_back_to_the_results()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy, Now = new DateTime(2026, 3, 12, 12, 0, 0) };
        scenario.Play(game =>
        {
            (SaveData.CharacterSelected, TryoutThursdays.TriedCharacter) = (TryoutThursdays.CharacterToUse, true);
            game.FinishRun(score: 500, coins: 20);
            game.BackTo<DailyEventPopup>();
            Assert.Equal(0, SaveData.CharacterSelected);

            game.Player.TapNamed("Get it now");
            game.WaitFor<MenuCharacterSelect>();
            Assert.Equal(TryoutThursdays.CharacterToUse, MenuCharacterSelect.currentSelection?.ID);
            game.BackTo<MenuEndOfLevel>();
            game.BackTo<MenuMain2>();
        });
    }

    /// <summary>
    /// Covers Monday the 9th, Tuesday the 10th and Friday the 13th of March 2026; the Thursday
    /// offer has its own scenarios. The days run forward, each beginning at the main menu again.
    /// </summary>
    [Fact]
    public void Each_weekdays_button_leads_where_it_says() => Scenario.Play(Saves.Returning, game =>
    {
        (int DayOfMarch, Type Menu)[] days =
            [(9, typeof(MenuCharacterSelect)), (10, typeof(MenuMysteryCardPopup)), (13, typeof(MenuPlay))];
        foreach (var (day, menu) in days)
        {
            game.BackTo<MenuMain2>();
            game.SetClock(new DateTime(2026, 3, day, 12, 0, 0));
            // Needed after the clock is moved, so that the popup is set up for the new day and not
            // for the one before.
            game.Menus.dailyEvent.ResetDay();
            game.Player.TapNamed("Today");
            game.WaitFor<DailyEventPopup>();
            game.Player.TapNamed("Get it now");
            game.Player.WaitUntil(() => game.FrontMenu?.GetType() == menu);
        }

        // Read after the last day, Friday: its box chance is in force, and no card token modifier
        // is left over from the earlier offers.
        Assert.Equal((30, 0), (GameData.MysteryBoxChanceModifier, MenuMysteryCard.TokenMod));
    });

    /// <summary>
    /// The word is completed and claimed, then the date changes with the menu closed. Opening it
    /// must show today's word without yesterday's completed overlay.
    /// </summary>
    [Fact]
    public void A_word_claimed_yesterday_gives_way_to_todays_when_the_menu_opens() => Scenario.Play(Saves.Returning, game =>
    {
        Saves.MakeEverythingClaimable(rank: 0);
        DailyTaskManager.Instance.ClaimWordReward();
        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        // One frame lets the game notice the new date before the menu is opened.
        game.Player.Step();
        game.Menus.DisplayDailyTaskMenu();
        var word = game.WaitFor<MenuDailyWord>().menuReference.dailyWordElement;

        Assert.False(word.wordCompleteOverlay.Active);
        Assert.Equal(("", DailyTaskManager.Instance.CurrentWord), (word.dailyWordProgress.Text, word.dailyWord.Text));
    });

    /// <summary>
    /// The shop is opened straight after "Claim All", while the rewards may still be on their way.
    /// Two gems for each award must arrive all the same, and one Back from the shop must reach the
    /// main menu without the awards menu in between.
    /// </summary>
    [Fact]
    public void Awards_claimed_on_the_way_to_the_shop_are_all_paid_and_their_menu_does_not_wait() =>
        Scenario.Play(Saves.Returning, game =>
        {
            AwardManager.Instance.MaxAllAwards();
            var gems = SaveData.Gems;
            game.Menus.awardsMenu.isEndOfLevelFlow = true;
            game.Menus.PushAsyncMenu(game.Menus.awardsMenu);
            game.WaitFor<MenuAwards>();
            game.Player.TapText("Claim All");
            game.Menus.awardsMenu.CurrencyClick(ShopNavigation.Gems);
            game.WaitFor<MenuShop>();
            game.Player.Back();

            game.WaitFor<MenuMain2>();
            Assert.Equal(gems + 2 * AwardDefinitions.Awards.Length, SaveData.Gems);
        });

    /// <summary>
    /// Rank 4 makes the reward at index 4 claimable, and its "Go!" leads directly to the play menu.
    /// </summary>
    [Fact]
    public void The_skate_park_is_ridden_straight_from_its_reward() => Scenario.Play(Saves.Returning, game =>
    {
        Mission.currentRank.Value = 4;
        game.Menus.DisplayMissionMapMenu();
        game.WaitFor<MenuMissionsMap>().menuReference.rewardItems[4].claimButton.Click();
        game.Player.Wait(1);
        game.Player.TapText("Go!");
        game.WaitFor<MenuPlay>();

        // The short limit demands that the park comes at the start of the road and is not met by
        // luck. Without a current cell the interpolated text is simply empty, so the check fails
        // quietly and the ride goes on.
        game.RideUntil(() => $"{GameData.PlayerCurrentCell?.cellType}".Contains("Skate"), limit: 15);
    });
}
