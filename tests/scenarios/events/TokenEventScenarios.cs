/*
 * Plays the events in which tokens are collected: the seasonal riders, the remote event with its
 * shop, and the weekly treasure hunt. Counters are set one token short, so a single find by the
 * riding bot has to complete them, and the prize or purchase is checked after the run. RideFor
 * prepares the day's word, starts the run and rides until a condition holds; it needs the main
 * menu in front. The run then ends by a crash or through QuitRun, and OpenHunt and Answer handle
 * the menus that follow.
 */
namespace Velorix.Tests;

public class TokenEventScenarios
{
    /// <summary>
    /// Upper limit handed to RideUntil, for where the tokens lie depends on chance.
    /// </summary>
    private const float LongestHunt = 400;

    private static readonly RideGoals Hunting = new() { Pickup = 12 };

    /// <summary>
    /// The clock stands at 22:29 on the 30th. June ends that night, so a little under 1 hour 31
    /// minutes is left and the popup shows "1hrs 30mins". October and December have a 31st, which
    /// adds a day and gives "1days 1hrs".
    /// </summary>
    [Theory]
    [InlineData(12, "Santa")]
    [InlineData(10, "Skeleton")]
    [InlineData(6, "Cowboy")]
    public void A_seasons_last_token_on_the_road_wins_its_rider(int month, string button)
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = new DateTime(2026, month, 30, 22, 29, 0) };
        scenario.Play(game =>
        {
            var counter = ((SeasonalEvent)EventManager.Instance.GetActiveTokenData()!).Counter;
            // One below the maximum, shown as 99/100, so the ride can stop at the first token it
            // finds.
            counter.CurrentTokens = counter.MaxTokens - 1;
            game.Player.TapNamed(button);
            game.WaitFor<SeasonalPopup>();
            Assert.True(game.Player.Sees("99/100") && game.Player.Sees(month == 6 ? "1hrs 30mins" : "1days 1hrs"));
            game.Player.Back();
            game.Player.Back();
            game.WaitFor<MenuMain2>();

            RideFor(game, () => counter.IsFull);
            // The rider is not handed over on the road: the run has to end first, and the offer to
            // carry on be declined with Back.
            game.Crash();
            game.WaitFor<MenuResurrection>();
            game.Player.Back();
            game.Player.Wait(1);
            // An advert may or may not come up after the run; an open one would hide the unlock
            // card.
            game.Phone.Adverts.Showing?.Close();
            game.WaitFor<MenuCardCharacterUnlock>();
            Assert.True(CharacterData.Require(counter.TokenCharID).IsUnlocked());
        });
    }

    /// <summary>
    /// The clock jumps almost three weeks past the end while the popup is open. The countdown must
    /// stop at zero rather than run negative, and its label must be hidden.
    /// </summary>
    [Fact]
    public void A_seasons_countdown_stops_at_zero_when_it_ends_with_its_popup_open()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = new DateTime(2026, 10, 31, 12, 0, 0) };
        scenario.Play(game =>
        {
            game.Player.TapNamed("Skeleton");
            // Fetched while the popup is still running normally, as the same label is examined
            // after the season has ended.
            var timeLeft = game.WaitFor<MenuSkeletonPopup>().menuReference.timeLeftLoc;
            game.SetClock(new DateTime(2026, 11, 20));
            game.Player.WaitForText("The event is over");
            Assert.Equal(("0mins 0secs", false), (timeLeft.Text, timeLeft.Node.ActiveInScene));
        });
    }

    /// <summary>
    /// Follows one token balance through the shop: a rider bought with road tokens, a refused
    /// purchase, a failed and a working video, then a helmet.
    /// </summary>
    [Fact]
    public void Tokens_from_the_road_and_from_videos_buy_each_thing_once() => Scenario.Play(Saves.InRemoteEvent, game =>
    {
        var remote = EventManager.Instance.GetEvent<VazudurozuEvent>()!;
        // Starts at the rider's price less one. The balance of 0 after the purchase holds only if
        // the ride brought in exactly one token, which is why it stops as soon as the price can be
        // paid.
        remote.tokenAmount = remote.CharacterTokenCost - 1;
        RideFor(game, () => remote.CanAfford(remote.CharacterTokenCost));
        QuitRun(game);

        game.Player.Tap(game.Menus.menuMain2.vazudurozuPopupGoButton);
        var shop = game.WaitFor<MenuVazudurozuEventShop>().menuReference;
        game.Player.Tap(shop.characterPanel.buyButton);
        Assert.Equal((0, DravCharacterBikeIds.Wrestler), (remote.tokenAmount, SaveData.CharacterSelected));
        Assert.False(shop.characterPanel.buyButton.Interactable);
        Answer(game, shop.gemPanel.buyButton, "Can't Afford!", "OK");

        // Remembered before any video, since the final sum is reckoned from what this one
        // promised. The failed video must change neither the balance nor the offer.
        var offer = SaveData.EventTokenRewardForAd;
        game.Phone.Faults.Set(Fault.AdvertShow);
        Answer(game, shop.watchAdForTokensButton, "Something went wrong", "OK");
        ErrorWatch.Expect(FaultSwitches.Reason);
        Assert.Equal((0, offer), (remote.tokenAmount, SaveData.EventTokenRewardForAd));
        game.Phone.Faults.Set(Fault.AdvertShow, failing: false);
        game.Player.Tap(shop.watchAdForTokensButton);
        game.Player.WaitUntil(() => remote.tokenAmount > 0);
        game.WaitFor<MenuVazudurozuEventShop>();

        var helmets = SaveData.Helmet;
        // Refused first and accepted second. If "No" charged as well, the balance would end at
        // offer - 20 instead of offer - 10.
        Answer(game, shop.helmetSinglePanel.buyButton, "1 Helmet for 10 tokens?", "No");
        Answer(game, shop.helmetSinglePanel.buyButton, "1 Helmet for 10 tokens?", "Yes");
        game.Player.TapText("Get");
        game.Player.Wait(2);
        Assert.Equal((offer - 10, helmets + 1), (remote.tokenAmount, SaveData.Helmet));

        game.Player.Back();
        // The bike is unlocked outside the shop while that is closed, so "Bought" proves that
        // reopening reads ownership afresh and does not rely on a purchase made there.
        BikeData.Require(DravCharacterBikeIds.DravWrestlerBike).Unlock();
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Collection event");
        game.WaitFor<MenuVazudurozuEventShop>();
        Assert.Equal("Bought", shop.bikePanel.tokenCostText.Text);
    });

    /// <summary>
    /// The shop is opened either before the window ends or only afterwards. In both cases it must
    /// first show its panel and then leave the stack by itself within the limit of 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_shuts_itself_once_the_spending_window_has(bool openBefore) => Scenario.Play(Saves.InRemoteEvent, game =>
    {
        if (openBefore)
        {
            game.Player.TapNamed("Collection event");
            game.WaitFor<MenuVazudurozuEventShop>();
        }

        // One second past the end is the closest moment at which spending must be refused, taken
        // from the event's own date so that the test follows it.
        game.SetClock(EventManager.Instance.GetEvent<VazudurozuEvent>()!.spendingEndDate.AddSeconds(1));
        game.Menus.DisplayEventShopMenu();
        game.Player.WaitUntil(game.Menus.eventShopMenu.IsPanelShowing);
        game.Player.WaitUntil(() => !game.Menus.MenuStack.Contains(game.Menus.eventShopMenu), limit: 3);
    });

    /// <summary>
    /// Covers the weekly prize and the lifetime prizes together, then restarts to see that the
    /// claims were saved.
    /// </summary>
    [Fact]
    public void The_hunts_last_token_wins_the_weeks_prize_and_every_prize_is_paid_once()
    {
        // Where a token lies is left to chance, and in this run the bot meets one within a few minutes.
        using var scenario = new Scenario { Save = Saves.Returning, Now = new DateTime(2026, 3, 11, 12, 0, 0), Seed = 3 };
        scenario.Play(game =>
        {
            var hunt = WeeklyHuntManager.Instance;
            // The assignment runs first and its value is passed on, so the lifetime total and the
            // week's tokens both start one short of a full week.
            hunt.AddTokens(SaveData.TotalTreasureHuntTokensCollected = WeeklyHuntManager.TokensPerWeek - 1);
            Assert.False(OpenHunt(game).claimButton.Interactable);
            game.Player.Back();

            // No more treasure tokens may spawn once the week's number is reached, which serves as
            // the sign that the last one was picked up.
            RideFor(game, () => !hunt.CanSpawnTreasureTokens());
            QuitRun(game);
            var (helmets, gems) = (SaveData.Helmet, SaveData.Gems);
            var menu = OpenHunt(game);
            var lifetime = menu.panel.GetBelow<TokenHunt>()!;
            Button[] claims =
                [
                    lifetime.finalPrizeCollectButton,
                    lifetime.milestone1.collectButton,
                    lifetime.milestone2.collectButton,
                    menu.claimButton,
                ];
            foreach (var button in claims)
            {
                game.Player.Tap(button);
                // Click presses the button directly, whether or not a player could still tap it.
                // This second press must pay nothing, or the sums below would be too high.
                button.Click();
            }

            // Five helmets are this week's prize, and five the first milestone's.
            Assert.Equal((helmets + 10, gems + 2), (SaveData.Helmet, SaveData.Gems));
            Assert.Equal(DravCharacterBikeIds.Voltaine, SaveData.CharacterSelected);
        });
        scenario.Play(game =>
        {
            Assert.Equal("Claimed", OpenHunt(game).claimButtonText.Text);
            Assert.False(game.Player.Sees("Collect"));
        });
    }

    /// <summary>
    /// The prizes open over the results without becoming the front menu themselves, so checking the
    /// front menu is not enough: their text must also be gone.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_hunt_prizes_before_the_results_under_them() => Scenario.Play(Saves.Returning, game =>
    {
        SaveData.TotalTreasureHuntTokensCollected = TokenHunt.milestoneOneAmount + 1;
        game.FinishRun(score: 0, coins: 0);
        game.BackTo<MenuEndOfLevel>();
        game.Player.TapNamed("Hunt");
        game.Player.WaitForText("Treasure Hunt");
        game.Player.Back();
        game.Player.Wait(1);
        Assert.IsType<MenuEndOfLevel>(game.FrontMenu);
        Assert.False(game.Player.Sees("Treasure Hunt"));
    });

    /// <summary>
    /// Finishes and claims the day's word before the run starts, because letters still to be found
    /// would take places where tokens could lie. The condition is checked during the ride and the
    /// run is left going, so the caller has to end it.
    /// </summary>
    private static void RideFor(RunningGame game, Func<bool> found)
    {
        game.WaitFor<MenuMain2>();

        // Most tokens take the places of the day's letters.
        while (!DailyTaskManager.Instance.WordComplete)
            DailyTaskManager.Instance.AwardLetter();
        DailyTaskManager.Instance.ClaimWordReward();
        game.StartRun();
        game.RideUntil(found, LongestHunt, Hunting);
    }

    /// <summary>
    /// Leaves through the pause menu and its confirmation, without a crash or results. Callers look
    /// at their tokens afterwards, so these must survive quitting.
    /// </summary>
    private static void QuitRun(RunningGame game)
    {
        game.Player.Back();
        game.WaitFor<MenuPause>();
        game.Player.TapText("Main Menu");
        game.Player.Wait(1);
        game.Player.TapText("Yes");
        game.WaitFor<MenuMain2>();
    }

    private static WeeklyHuntMenuReference OpenHunt(RunningGame game)
    {
        game.Menus.DisplayWeeklyHuntMenu();
        return game.WaitFor<MenuWeeklyHunt>().menuReference;
    }

    /// <summary>
    /// Presses a button that opens a dialog and answers it. The waits give the dialog time to
    /// become tappable and then to close, so that the next tap does not land on it.
    /// </summary>
    private static void Answer(RunningGame game, Button button, string question, string answer)
    {
        game.Player.Tap(button);
        game.Player.WaitForText(question);
        game.Player.Wait(1);
        game.Player.TapText(answer);
        game.Player.Wait(1.5f);
    }
}
