/*
 * Drives the prize wheel, two free rewards and the mystery cards, with a stop at each state worth
 * a picture. Walk plays the three parts in order on one game: the wheel and the gifts each leave
 * the main menu in front for the part after them, while the cards come last and end on their own
 * popup. The tour names the prizes it wants, so its stops do not hang on luck.
 */
namespace Velorix.Tools;

/// <summary>The prize wheel, the free rewards and the mystery cards.</summary>
internal sealed class PrizesTour : Tour
{
    protected override Scenario CreateScenario() => new() { Save = Saves.Wealthy };

    protected override void Walk(RunningGame game)
    {
        WalkWheel(game);
        WalkGifts(game);
        WalkCards(game);
    }

    private void WalkWheel(RunningGame game)
    {
        game.Player.TapNamed("Wheel");
        var wheel = game.WaitFor<MenuWheelSpin>().menuReference.prizeWheel;
        Stop("wheel");
        game.Player.TapText("Win the Jackpot!");
        game.Player.Wait(0.6f);
        Stop("wheel-jackpot-info");
        game.Player.Back();

        foreach (var prize in (PrizeWheel.PrizeType[])[PrizeWheel.PrizeType.GemsPlus, PrizeWheel.PrizeType.Jackpot])
        {
            game.StartSpin(prize);
            // Two flags are waited on in each round: spinning must end before the prize is
            // pictured, and IsBusy must clear after Collect before the next spin starts.
            game.Player.WaitUntil(() => !wheel.spinning);
            game.Player.Wait(1.3f);
            Stop($"wheel-{prize}");
            game.Player.TapText("Collect");
            game.Player.WaitUntil(() => !wheel.IsBusy);
            game.Player.Wait(0.5f);
        }

        game.BackTo<MenuMain2>();
    }

    private void WalkGifts(RunningGame game)
    {
        game.WatchFreeReward(day: 1, number: 0);
        Stop("gift-gems");
        game.Player.TapText("Get");
        game.WaitFor<MenuMain2>();

        // This reward comes in a box that opens by itself, so it gets three stops: at once, 0.9
        // seconds later, and 2 seconds after that.
        game.WatchFreeReward(day: 1, number: 6);
        Stop("gift-box");
        game.Player.Wait(0.9f);
        Stop("gift-box-bursting");
        game.Player.Wait(2);
        Stop("gift-prize");
        game.Player.TapText("Continue");
        game.WaitFor<MenuMain2>();
    }

    private void WalkCards(RunningGame game)
    {
        game.Player.TapNamed("Shop");
        game.WaitFor<MenuShop>();
        game.Player.TapNamed(Content.Art.Info.Name);
        // Kept for both rounds, since each one ends back on this popup and the next begins with
        // its buyNow button.
        var offer = game.WaitFor<MenuMysteryCardPopup>().menuReference;
        Stop("card-offer");

        foreach (var prize in (CardRewards.RewardType[])[CardRewards.RewardType.coins10k, CardRewards.RewardType.characterToken])
        {
            game.Player.Tap(offer.buyNow);
            game.WaitFor<MenuMysteryCard>();
            game.Player.Wait(1);
            Stop("cards");
            game.TurnCard(prize);
            game.Player.Wait(1.2f);
            Stop($"card-{prize}");
            game.BackTo<MenuMysteryCardPopup>();
        }
    }
}
