/*
 * Checks how menus, message boxes and flying rewards behave when they overlap: focus lost during a
 * load, a view that cannot be loaded, a second answer to a box, or coins still in the air when the
 * menu or the game mode changes. The reward tests rest on one rule: the save gets the full prize
 * at once, while the counter in the top bar catches up as pieces land. They read RewardBurst and
 * MenuTopBar directly, since those are shared by the menus.
 */
namespace Velorix.Tests;

public class MenuStackScenarios
{
    [Fact]
    public void A_menu_still_arrives_when_focus_is_lost_and_regained_under_its_cover() => Scenario.Play(Saves.Returning, game =>
    {
        game.Menus.DisplaySettingsMenu();
        // Short enough that the menu is still on its way when focus goes; after a longer wait the
        // test would prove nothing.
        game.Player.Wait(0.3f);
        game.LeaveAndReturn();
        game.WaitFor<MenuOptions>();
    });

    [Fact]
    public void A_menu_that_fails_to_load_shows_an_error_and_can_be_tried_again() => Scenario.Play(Saves.Returning, game =>
    {
        var (before, settings) = (game.FrontMenu, game.Menus.menuSettings);
        // The working reference is kept so that it can be put back for the second try.
        var view = settings.menuModel;
        settings.menuModel = new AssetReference("menus/missing");
        game.Menus.DisplaySettingsMenu();
        // Both must hold: the menu that was in front is back, and the error is showing over it.
        game.Player.WaitUntil(() => game.FrontMenu == before && game.Player.Sees(IMenu.ErrorTitle));
        ErrorWatch.Expect("menus/missing");

        game.Player.Back();
        settings.menuModel = view;
        game.Menus.DisplaySettingsMenu();
        game.WaitFor<MenuOptions>();
    });

    [Fact]
    public void Boxes_are_answered_in_order_and_a_reward_only_once() => Scenario.Play(Saves.Returning, game =>
    {
        // The callbacks append to one list, so its order is the order of the answers, and a box
        // answered twice would show up as an extra entry.
        var answers = new List<KRMsgBoxResponse>();
        KRMsgBox.Show("First", "?", KRMsgBoxType.YesNo, answers.Add);
        KRMsgBox.Show("Second", "?", KRMsgBoxType.YesNo, answers.Add);
        game.Player.Wait(1);
        game.Player.Back();
        game.Player.Wait(1);
        game.Player.TapText("Yes");

        // The prize shows once while it waits, and once more only when it has flown into the header.
        var gems = KRMsgBox.Instance.gemsSprite;
        KRMsgBox.ShowReward(gems, 5, answers.Add);
        game.Player.Wait(1);
        Assert.Equal(1, PicturesOf(gems));
        game.Player.TapText("Get");
        // Back comes while the prize is flying. The box already has its answer, so this must not
        // add a second one.
        game.Player.Back();
        game.Player.Wait(2);
        Assert.Equal(0, PicturesOf(gems));

        Assert.Equal([KRMsgBoxResponse.No, KRMsgBoxResponse.Yes, KRMsgBoxResponse.Ok], answers);

        static int PicturesOf(Sprite prize) =>
            KRMsgBox.Instance.Node.GetAllBelow<Image>(activeOnly: true).Count(image => image.Sprite == prize);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_leaves_the_exact_total_in_the_top_bar(bool cutShort) => Scenario.Play(Saves.Returning, game =>
    {
        var total = SaveData.Coins + 50;
        RewardBurst.PayCoins(game.Menus.uiOverlayCanvasRect, 50);
        game.Player.Wait(cutShort ? 0.1f : 3);
        // Switching the node off after 0.1 seconds cuts the flight short. The burst count must
        // still fall to zero and the bar must show the full total.
        RewardBurst.Instance.Node.Active = !cutShort;

        Assert.Equal((0, total, total), (RewardBurst.activeCoinBursts, SaveData.Coins, (int)MenuTopBar.Instance.coins.Amount));
    });

    // The calendar closes itself while its prize is still flying, so the menu after it, with the best score in its bar or
    // without, takes the top bar over in mid-flight.
    [Theory]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(3, false)]
    public void The_calendars_prize_is_counted_in_the_top_bar_as_it_lands_and_saved_at_once(int day, bool afterRun) =>
        Scenario.Play(() => AtCalendarDay(day), game =>
        {
            if (afterRun)
            {
                game.FinishRun(score: 100, coins: 0);
                game.BackTo<MenuDailyWord>();
            }
            else
            {
                game.Menus.DisplayDailyTaskMenu();
                game.WaitFor<MenuDailyWord>();
            }

            var bar = MenuTopBar.Instance;
            var gems = day == 3;
            // The share is what one landed piece adds to the counter: 50 for coins, so three
            // landings show 150 more and 20 make up the 1000; for gems it is 1, and five make up
            // the prize.
            var (counter, share) = gems ? (bar.gems, 1) : (bar.coins, 50);
            int Balance() => gems ? SaveData.Gems : SaveData.Coins;
            var (before, landed) = (Balance(), 0);
            var flights = RewardBurst.Instance.template.Node.Parent!;
            game.Player.TapNamed($"Day {day}");
            game.Player.WaitUntil(() => flights.GetAllBelow<UIBurstParticles>(activeOnly: true).Any());
            Assert.Equal(before + (gems ? 5 : 1000), Balance());

            // The handlers are attached before another frame is stepped, so that no landing is
            // missed in the count.
            foreach (var flight in flights.GetAllBelow<UIBurstParticles>(activeOnly: true))
                flight.onParticleFinished += () => landed++;
            var sawNextMenu = false;
            while (RewardBurst.activeCoinBursts + RewardBurst.activeGemBursts > 0)
            {
                Assert.Equal(before + landed * share, (int)counter.Amount);
                // Remembers whether another menu came to the front during the flight; without that
                // the case would not cover the takeover of the bar.
                sawNextMenu |= game.Menus.TopMenu is not MenuDailyWord;
                game.Player.Step();
            }

            Assert.True(sawNextMenu, "The calendar was still in front when its prize landed.");
            Assert.Equal(Balance(), (int)counter.Amount);
        });

    [Fact]
    public void Coins_still_in_the_air_when_the_game_is_cut_off_are_in_the_save()
    {
        // EndsAbruptly cuts the first session off in mid-flight, so the coins are there afterwards
        // only if they were saved when the prize was claimed.
        using var scenario = new Scenario { Save = () => AtCalendarDay(6), EndsAbruptly = true };
        var saved = 0;
        scenario.Play(game =>
        {
            game.Menus.DisplayDailyTaskMenu();
            game.WaitFor<MenuDailyWord>();
            game.Player.TapNamed("Day 6");
            game.Player.WaitUntil(() => RewardBurst.activeCoinBursts > 0);
            saved = SaveData.Coins;
        });

        scenario.Play(_ => Assert.Equal(saved, SaveData.Coins));
    }

    [Fact]
    public void A_run_begun_while_coins_fly_keeps_its_own_coins_in_the_top_bar() => Scenario.Play(() => AtCalendarDay(6), game =>
    {
        game.Menus.DisplayDailyTaskMenu();
        game.WaitFor<MenuDailyWord>();
        game.Player.TapNamed("Day 6");
        game.StartRun();
        game.Player.WaitUntil(() => RewardBurst.activeCoinBursts == 0);

        Assert.Equal(GameState.Playing, GameData.GameState);
        // In a run the bar shows the coins of that run. Pieces from the calendar that land late
        // must not be added to them.
        Assert.Equal(GameData.CoinsCollectedOnRun, (int)MenuTopBar.Instance.coins.Amount);
    });

    private static void AtCalendarDay(int day)
    {
        Saves.Returning();
        // The stored index counts from zero: day 6 is saved as 5.
        Prefs.SetInt("DailyLoginRewardIndex", day - 1);
    }

    [Fact]
    public void A_low_end_device_hides_the_street_behind_a_screen_until_the_run() => Scenario.Play(Saves.Returning, game =>
    {
        SaveData.Quality = SaveData.QualitySetting.Poor;
        game.Menus.DisplayShopMenu(ShopNavigation.Neither);
        var shop = game.WaitFor<MenuShop>();
        Assert.False(GameModeManager.Instance.mainCam.Enabled);

        game.Player.Tap(shop.menuReference.navigationBar.playButton!);
        game.WaitFor<MenuPlay>();
        game.Player.Swipe(Gesture.SwipeLeft);
        // A swipe that tilts the rider by one lane to the left shows that the run has taken over
        // and receives input.
        Assert.Equal(-GamePlayer.LaneWidth, GamePlayer.Instance.playerMovement.targetTilt);
    });
}
