/*
 * Follows one path through the shop, the riders and the offers. VisitShop enters from the
 * character selection, which gives VisitRiders a screen to go back to, and VisitOffers carries on
 * from the bikes tab where VisitRiders ends. The coins are added only in the last part, because
 * the not-enough-coins stop needs a player who cannot pay.
 */
namespace Velorix.Tools;

/// <summary>The shop and the selection as a player with little to spend meets them, and every way of unlocking.</summary>
internal sealed class ShopTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        VisitShop(game);
        VisitRiders(game);
        VisitOffers(game);
    }

    private void VisitShop(RunningGame game)
    {
        game.Menus.DisplayCharacterSelect(SaveData.CharacterSelected);
        game.WaitFor<MenuCharacterSelect>();
        game.Player.TapText("Shop");
        var shop = game.WaitFor<MenuShop>().menuReference;
        Stop("boosts");
        game.Player.Tap(shop.upgrades.hangGlider.tooltipButton);
        Stop("upgrades");
        game.Player.Tap(shop.upgrades.superRocket.buyButton);
        game.WaitFor<MenuNotEnoughCoins>();
        Stop("not-enough-coins");
    }

    private void VisitRiders(RunningGame game)
    {
        game.BackTo<MenuCharacterSelect>();
        Stop("riders");
        // Each pair holds the cell to tap and the name of its stop. Zevid has to stay last, since
        // the Unlock tap after the loop acts on the rider chosen then and expects the video popup.
        foreach (var (cell, stop) in new[] { ("Outfit 1", "outfit"), ("Erica", "tokens"), ("Zevid", "videos") })
        {
            game.Player.TapNamed(cell);
            game.Player.Wait(1);
            Stop(stop);
        }

        game.Player.TapText("Unlock");
        game.WaitFor<MenuVideoUnlockCharacter>();
        Stop("video-unlock");
        game.BackTo<MenuCharacterSelect>();
        game.Player.TapText("Bikes");
        game.Player.Wait(1);
        Stop("bikes");
    }

    private void VisitOffers(RunningGame game)
    {
        // Enough to reach the purchase popup, and too late to disturb the not-enough-coins stop.
        SaveData.AddCoins(10_000);
        game.Player.TapText("Riders");
        game.Player.TapNamed("Josh");
        game.Player.TapNamed("Buy");
        game.WaitFor<MenuBikePurchasePopup>();
        Stop("bike-offer");
        game.Player.Back();

        // These screens are opened by a direct call for each token, with no cards collected. The
        // lowered name gives unlocked-skeleton and unlocked-erica_bike.
        foreach (var token in new[] { Tokens.TokenType.SKELETON, Tokens.TokenType.ERICA_BIKE })
        {
            game.Menus.DisplayMenuCardCharacterUnlock(token);
            game.WaitFor<MenuCardCharacterUnlock>();
            game.Player.Wait(1);
            Stop($"unlocked-{token}".ToLowerInvariant());
            game.Player.Back();
        }
    }
}
