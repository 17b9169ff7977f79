/*
 * Checks that mystery cards are paid for and paid out once, and that unturned ones are kept. The
 * first test buys a card and tries to get more out of it through repeated clicks, the back key and
 * a failed video. The second plays the same scenario twice, so that the save of the first game is
 * what the second one starts with.
 */
using static Velorix.Game.CardRewards.RewardType;

namespace Velorix.Tests;

public class MysteryCardScenarios
{
    [Fact]
    public void A_card_is_charged_and_paid_once_and_only_a_watched_video_doubles_it() => Scenario.Play(Saves.Returning, game =>
    {
        // A card costs 500, so 999 pays for one and leaves 499, one coin short of a second.
        SaveData.Coins = 999;
        var helmets = SaveData.Helmet;
        game.Menus.DisplayMenuMysteryCardPopup(_hidePreviousMenu: true);
        var offer = game.WaitFor<MenuMysteryCardPopup>().menuReference;
        game.Player.Tap(offer.buyNow);
        // Clicks the button directly, without a tap on the screen, as a second click that comes
        // before the offer has gone. The 499 coins below show that it was not charged.
        offer.buyNow.Click();

        var view = game.WaitFor<MenuMysteryCard>().menuReference;
        game.Player.Back();
        game.TurnCard(helmets3);
        // A different card of the same deal is clicked after one has been turned; the prize must
        // stay at three helmets.
        view.cards[2].button.Click();
        game.Player.Wait(1.5f);
        Assert.Equal((499, helmets + 3, "3 Helmets"), (SaveData.Coins, SaveData.Helmet, view.prizeLoc.Text));

        game.FailVideo(view.doubleReward);
        Assert.Equal(helmets + 3, SaveData.Helmet);
        game.Player.Tap(view.doubleReward);
        game.WatchVideo();
        Assert.Equal((helmets + 6, "3 Helmets x2"), (SaveData.Helmet, view.prizeLoc.Text));
        Assert.False(game.Player.CanTap(view.doubleReward));

        game.BackTo<MenuMysteryCardPopup>();
        game.Player.Tap(offer.buyNow);
        game.WaitFor<MenuNotEnoughCoins>();
        // The refused purchase takes no coins and leaves no card behind.
        Assert.Equal((499, 0), (SaveData.Coins, SaveData.UnopenedMysteryCards));
    });

    [Fact]
    public void Cards_that_are_still_unturned_when_the_game_closes_follow_the_next_run()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            // Three cards are owed and one is turned before the game closes, so two are left for
            // the next run.
            Payout.MysteryCards(3).Pay();
            game.FinishRun(score: 10, coins: 0);
            game.TurnCard(gems5);
        });

        scenario.Play(game =>
        {
            game.FinishRun(score: 10, coins: 0);
            // Each unturned card has its own menu on the stack, and the loop below turns them one
            // after the other.
            Assert.Equal(2, game.Menus.MenuStack.OfType<MenuMysteryCard>().Count());

            // The second card fills Corey's counter, and he is celebrated before the results.
            for (var card = 0; card < 2; card++)
            {
                game.TurnCard(characterToken);
                game.Player.Wait(1.5f);
                game.Player.TapText("Tap to continue");
                game.Player.Wait(0.4f);
            }

            game.WaitFor<MenuCardCharacterUnlock>();
            // Both cards gave a token, and none is left to turn up after another run.
            Assert.Equal((0, 2), (SaveData.UnopenedMysteryCards, CoreyToken.Instance.CurrentTokens));
        });
    }
}
