/*
 * Plays the prize wheel in the running game and checks that the balances in SaveData grow by just
 * what the spin promised. OpenWheel is the way in for each test, and the spin then starts either
 * for a chosen prize or by a swipe. Comparing balances before and after shows up a prize that is
 * lost or paid twice.
 */
namespace Velorix.Tests;

public class PrizeWheelScenarios
{
    /// <summary>
    /// Builds a new dictionary on each read, so an earlier copy can be added to as the expected
    /// result while a later read gives the current counts.
    /// </summary>
    private static Dictionary<PayoutKind, int> Balances => new()
    {
        [PayoutKind.Coins] = SaveData.Coins,
        [PayoutKind.Gems] = SaveData.Gems,
        [PayoutKind.SuperBoosts] = SaveData.SuperBoost,
        [PayoutKind.BonusBlasts] = SaveData.DeathRocket,
        [PayoutKind.Helmets] = SaveData.Helmet,
    };

    [Fact]
    public void Every_spin_stops_on_the_slice_that_it_pays_and_cannot_be_left_before() => Scenario.Play(Saves.Returning, game =>
    {
        var view = OpenWheel(game);
        var wheel = view.prizeWheel;
        var expected = Balances;
        game.FailVideo(view.spinButton);

        foreach (var type in Enum.GetValues<PrizeWheel.PrizeType>())
        {
            var slice = game.StartSpin(type);
            foreach (var payout in slice.Payouts)
                expected[payout.Kind] += payout.Amount;
            // Back is pressed in mid spin and again after the stop. Neither press may leave the
            // wheel, or there would be no "Collect" to tap.
            game.Player.Back();
            game.Player.WaitUntil(() => !wheel.spinning);

            // The pointer is at the top, so the slice whose image stands highest is the one the
            // wheel stopped on.
            var underPointer = wheel.prizeData.MaxBy(each => each.prizeObject!.img.Node.Position.Y)!;
            Assert.Same(slice, underPointer);
            Assert.Equal(
                type == PrizeWheel.PrizeType.Jackpot ? "jackpot" : $"x{slice.Payouts[0].Amount}", slice.prizeObject!.text.Text);

            game.Player.Wait(1);
            game.Player.Back();
            game.Player.TapText("Collect");
            wheel.moneyPopUp.closeBtn.Click();
            game.Player.WaitUntil(() => game.Player.CanTap(view.closeButton));
            game.Player.Step();
            Assert.Equal(expected, Balances);
        }

        game.Player.Tap(view.closeButton);
        game.WaitFor<MenuMain2>();
    });

    [Fact]
    public void A_spin_that_the_game_does_not_outlive_is_paid_once_at_the_next_start()
    {
        using var scenario = new Scenario { Save = Saves.Returning, EndsAbruptly = true };
        scenario.Play(game =>
        {
            OpenWheel(game);
            // Starting from zero makes the 15,000 found at the next start the jackpot alone.
            SaveData.Coins = 0;
            game.StartSpin(PrizeWheel.PrizeType.Jackpot);
            Assert.Equal(0, SaveData.Coins);
        });

        scenario.Play(_ => Assert.Equal(15_000, SaveData.Coins));
        scenario.Play(_ => Assert.Equal(15_000, SaveData.Coins));
    }

    [Fact]
    public void A_rigged_showing_spins_once_for_a_swipe_and_pays_plain_coins() => Scenario.Play(Saves.Returning, game =>
    {
        game.Menus.menuPrizeWheel.SetRiggedPrize(true);
        var wheel = OpenWheel(game).prizeWheel;
        var expected = SaveData.Coins + wheel.prizeData.Single(slice => slice.type == PrizeWheel.PrizeType.Coins).Value;
        // Both swipes are held to the same total, so the second may not pay.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            game.Player.Swipe(Gesture.SwipeLeft);
            game.Player.Wait(6);
            Assert.Equal(expected, SaveData.Coins);
        }
    });

    private static WheelSpinMenuReferences OpenWheel(RunningGame game)
    {
        game.Player.TapNamed("Wheel");
        return game.WaitFor<MenuWheelSpin>().menuReference;
    }
}
