/*
 * Buys and wins riders, bikes, outfits and upgrades through the menus, and compares the change in
 * coins and gems with the price on offer. Most tests open a screen by a call on game.Menus, keep
 * the view it returns and tap that view's buttons. What was bought is read from SaveData, in
 * several tests only after a second Play on the same scenario, which proves that it was saved.
 * DoubleClick and OpenRiders carry the steps these tests share.
 */
using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Tests;

public class ShopScenarios
{
    [Fact]
    public void Each_product_costs_its_price_once_for_a_double_click_and_survives_a_restart()
    {
        using var scenario = new Scenario { Save = Saves.Wealthy };
        scenario.Play(game =>
        {
            game.Menus.DisplayShopMenu(ShopNavigation.Neither);
            var view = game.WaitFor<MenuShop>().menuReference;
            var (goods, tracks) = (view.consumables, view.upgrades);
            (Button Button, int Price)[] products =
            [
                (goods.helmet.buyButton, 500), (goods.deathRocket.buyButton, 2500), (goods.superBlast.buyButton, 2500),
                (tracks.magnet.buyButton, 0), (tracks.doubleJump.buyButton, 500), (tracks.superRocket.buyButton, 1000),
                (tracks.scoreDoubler.buyButton, 750), (tracks.hangGlider.buyButton, 750), (tracks.magnet.buyButton, 2000),
                (goods.mysteryCardButton, 500),
            ];
            foreach (var (button, price) in products)
            {
                var before = SaveData.Coins;
                DoubleClick(game, button);
                // Measured after both taps, so a product sold twice would show double its price
                // here.
                Assert.Equal(price, before - SaveData.Coins);
                game.Player.Wait(0.5f);
            }

            game.WaitFor<MenuMysteryCard>();
        });

        scenario.Play(_ =>
        {
            Assert.Equal([26, 26, 26], [SaveData.Helmet, SaveData.DeathRocket, SaveData.SuperBoost]);
            // The magnet was bought twice and stands at 2; the other tracks were bought once each.
            Assert.Equal(
                [2, 1, 1, 1, 1],
                [SaveData.Magnet, SaveData.DoubleJump, SaveData.RocketPowerup, SaveData.ScoreDoubler, SaveData.Glider]);
        });
    }

    [Fact]
    public void A_level_bought_in_the_shop_is_not_sold_again_by_the_results_under_it() => Scenario.Play(Saves.Wealthy, game =>
    {
        // One level below the top, so the purchase in the shop is the last one possible.
        SaveData.Glider = GameConstants.GliderPrices.Length - 1;
        game.FinishRun(score: 500, coins: 0);
        // This button belongs to the results, which stay open under the shop. It was drawn before
        // the purchase and has to notice it.
        var glider = game.BackTo<MenuEndOfLevel>().menuReference.upgrades.hangGlider;
        game.Player.TapText("Power-Ups");
        game.Menus.DisplayShopMenu(ShopNavigation.Coins);
        game.Player.Tap(game.WaitFor<MenuShop>().menuReference.upgrades.hangGlider.buyButton);

        game.BackTo<MenuEndOfLevel>();
        // A tap on the button that is now sold out must neither raise the level past the number of
        // prices nor leave the old price showing.
        game.Player.Tap(glider.buyButton);
        Assert.Equal(("MAX", GameConstants.GliderPrices.Length), (glider.priceText.Text, SaveData.Glider));
    });

    [Fact]
    public void A_rider_one_coin_short_is_bought_after_a_video_and_the_bike_offer_leads_to_the_main_menu()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            // The rider costs 10,000, so this is one coin short. The video brings 1,000, and with
            // the 30,000 added below the balance is 40,999: 30,999 after the rider and 999 after
            // his bike at 30,000.
            SaveData.SetCoins(9_999);
            var buy = OpenRiders(game, TrendyBoy).primaryBuyButton;
            game.Player.TapNamed("Max");
            game.Player.TapNamed("Josh");
            game.Player.Tap(buy);
            game.WaitFor<MenuNotEnoughCoins>();
            Assert.True(game.Player.Sees("You need 1 more coins"));
            game.Player.TapText("Free Coins");
            game.WatchVideo();
            game.Player.TapText("Get");
            game.Player.Wait(2);

            SaveData.AddCoins(30_000);
            // The offer for the bike opens after the first tap. The second must neither buy the
            // rider again nor take the offer.
            DoubleClick(game, buy);
            var offer = game.WaitFor<MenuBikePurchasePopup>().menuReference;
            Assert.Equal(("Get Josh's Bike", 30_999), (offer.subTitleText.Text, SaveData.Coins));
            game.Player.Tap(offer.buyButton);
            Assert.IsType<MenuMain2>(game.Menus.TopMenu);
        });

        scenario.Play(_ => Assert.Equal(
            (999, TrendyBoy, DravHipsterBike, true, true),
            (SaveData.Coins, SaveData.CharacterSelected, SaveData.BikeSelected,
                CharacterData.Require(TrendyBoy).IsUnlocked(), BikeData.Require(DravHipsterBike).IsUnlocked)));
    }

    [Fact]
    public void Outfits_and_bikes_are_charged_what_their_button_says() => Scenario.Play(Saves.Wealthy, game =>
    {
        var (coins, gems) = (SaveData.Coins, SaveData.Gems);
        var view = OpenRiders(game, DravGirl);
        game.Player.TapNamed("Outfit 1");
        // Her outfit cannot be bought yet, so the button has to explain that instead of charging
        // for it.
        game.Player.Tap(view.primaryBuyButton);
        game.Player.WaitForText("Costume Locked");
        game.Player.Back();
        game.Player.Wait(1);

        // The new player's gift has its price for everyone else.
        game.Player.TapNamed("Max");
        game.Player.TapNamed("Outfit 2");
        Assert.Equal("25", view.primaryBuyText.Text);
        BikeData.Require(DravBoyBike).Unlock();
        DoubleClick(game, view.primaryBuyButton);
        // Exactly 25 gems are gone after two taps, as the button said, and the outfit is worn at
        // once.
        Assert.Equal(("Equipped", 2, gems - 25), (view.primaryBuyText.Text, SaveData.CharacterCostumeSelected, SaveData.Gems));

        game.Player.TapText("Bikes");
        game.Player.TapNamed("Lucha");
        DoubleClick(game, view.primaryBuyButton);
        // The bike costs 125,000 coins, and buying it also selects the glider that belongs to it.
        Assert.Equal(
            (coins - 125_000, DravWrestlerBike, DravWrestlerGlider),
            (SaveData.Coins, SaveData.BikeSelected, SaveData.GliderSelected));
    });

    [Fact]
    public void The_latest_preview_wins_and_one_that_arrives_late_is_discarded() => Scenario.Play(Saves.Returning, game =>
    {
        var view = OpenRiders(game, DravBoy);
        // Clicks the tile directly, without the frames a tap may take, so that two choices can
        // follow each other before the first preview has loaded.
        void Click(string rider) => view.gridTransform.Find(rider)!.Require<Button>().Click();

        Click("Ninja");
        Click("Sam");
        game.Player.Wait(0.5f);
        // Only the later choice may be on show. The asset of the one it replaced must be released,
        // or each skipped preview would stay in memory.
        Assert.Single(view.modelHolder.Models);
        Assert.Null(CharacterData.Require(Ninja).CharacterReference().Asset);
        Assert.NotNull(CharacterData.Require(Sam).CharacterReference().Asset);

        Click("Leon");
        // Leaves the menu while the preview is still loading; when it arrives there is no longer a
        // place for it, and it must be let go.
        game.Menus.ClearToMainMenu();
        game.Player.Wait(0.5f);
        Assert.Empty(view.modelHolder.Models);
        Assert.Null(CharacterData.Require(Eric).CharacterReference().Asset);
    });

    [Fact]
    public void Five_videos_over_two_sessions_win_a_rider_with_his_bike()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        // Two videos here and three in the next session make the five, so progress has to be kept
        // across the restart.
        scenario.Play(game => WatchVideosForZevid(game, 2));
        scenario.Play(game =>
        {
            WatchVideosForZevid(game, 3);
            Assert.True(game.Player.Sees("5/5"));
            Assert.Equal(
                (Zevid, DravZevidBike, DravZevidGlider),
                (SaveData.CharacterSelected, SaveData.BikeSelected, SaveData.GliderSelected));

            game.BackTo<MenuCharacterSelect>();
            Assert.True(game.Player.Sees("Equipped"));
        });
    }

    [Fact]
    public void A_seasonal_rider_is_celebrated_once_and_equipped_without_his_bike() => Scenario.Play(Saves.Returning, game =>
    {
        GameData.UnlockedCowboy = true;
        game.Menus.DisplayMenuCardCharacterUnlock(Tokens.TokenType.COWBOY);
        var menu = game.WaitFor<MenuCardCharacterUnlock>();
        Assert.Equal("DUKE\nAND STALLION\nUNLOCKED", menu.characterTitle.Text);

        game.Player.TapText("Equip");
        // Equip takes the rider but leaves the old bike selected, and it clears the flag so that
        // the celebration does not come again.
        Assert.Equal((Cowboy, DravBoyBike, false), (SaveData.CharacterSelected, SaveData.BikeSelected, GameData.UnlockedCowboy));

        // The same menu object now celebrates a bike, and a tap in the middle of the screen has to
        // close its panel.
        game.Menus.DisplayCharacterUnlock(DravEricaBike, _isBike: true);
        game.WaitFor<MenuCardCharacterUnlock>();
        game.Player.TapAt(Screen.Size / 2);
        Assert.False(menu.IsPanelShowing());
    });

    [Fact]
    public void Riders_that_are_won_and_not_bought_lead_to_the_way_to_win_them()
    {
        // The date lies shortly before Christmas, when the Santa rider can be won.
        using var scenario = new Scenario { Save = Saves.Returning, Now = new DateTime(2026, 12, 20, 12, 0, 0) };
        var config = Path.Combine(scenario.DataDirectory, RemoteConfigStandIn.FileName);
        File.WriteAllText(config, """{ "toggle_video_character_button": true }""");
        scenario.Play(game =>
        {
            foreach (var (rider, popup) in new[] { (Erica, typeof(MenuMysteryCardPopup)), (Santa, typeof(MenuSantaPopup)) })
            {
                game.Player.Tap(OpenRiders(game, rider).primaryBuyButton);
                game.Player.WaitUntil(() => game.FrontMenu?.GetType() == popup);
                game.BackTo<MenuCharacterSelect>();
                // Coming back from the popup must show the rider the player was looking at, not
                // the one that is equipped.
                Assert.Equal(rider, MenuCharacterSelect.currentSelection?.ID);
                game.BackTo<MenuMain2>();
            }

            var view = OpenRiders(game, Zevid);
            game.Player.Tap(view.adButton);
            game.WatchVideo();
            Assert.Equal("1/5", view.adProgressText.Text);

            game.Player.TapText("Shop");
            game.Player.Tap(game.WaitFor<MenuShop>().menuReference.navigationBar.playButton!);
            game.WaitFor<MenuPlay>();
        });
    }

    private static CharacterMenuReference OpenRiders(RunningGame game, int rider)
    {
        game.Menus.DisplayCharacterSelect(rider);
        return game.WaitFor<MenuCharacterSelect>().menuReference;
    }

    /// <summary>
    /// Expects the rider to be locked before each video, so the test fails if he is handed over too
    /// early. The caller checks the state after the last one.
    /// </summary>
    private static void WatchVideosForZevid(RunningGame game, int videos)
    {
        game.Player.Tap(OpenRiders(game, Zevid).adButton);
        var watch = game.WaitFor<MenuVideoUnlockCharacter>().menuReference.watchVideoButton;
        for (var video = 0; video < videos; video++)
        {
            Assert.False(CharacterData.Require(Zevid).IsUnlocked());
            game.Player.Tap(watch);
            game.WatchVideo();
        }
    }

    private static void DoubleClick(RunningGame game, Button button)
    {
        game.Player.Tap(button);
        game.Player.Wait(0.1f);
        // Aims at the place on the screen and not at the button, so the second tap meets whatever
        // lies there 0.1 seconds later, as a real double click would.
        game.Player.TapAt(button.RectNode.ScreenRect.Centre);
    }
}
