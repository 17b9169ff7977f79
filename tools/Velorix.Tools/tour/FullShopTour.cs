/*
 * Starts from a rich save with raised power-up levels, then goes from the rider selection to the
 * bikes and on to the shop, with a stop at each.
 */
namespace Velorix.Tools;

/// <summary>The shop and the selection for a player who owns everything.</summary>
internal sealed class FullShopTour : Tour
{
    protected override Scenario CreateScenario() => new()
    {
        Save = () =>
        {
            Saves.Rich();
            // Levels follow the price tables: with five prices in each, the magnet would stand at
            // 5 and the rocket at 4. They are set after Saves.Rich so that it can't overwrite
            // them.
            SaveData.Magnet = SaveData.DoubleJump = GameConstants.MagnetPrices.Length;
            SaveData.RocketPowerup = GameConstants.RocketPowerupPrices.Length - 1;
            SaveData.Glider = 3;
        },
    };

    protected override void Walk(RunningGame game)
    {
        game.Menus.DisplayCharacterSelect(DravCharacterBikeIds.Skeleton);
        game.WaitFor<MenuCharacterSelect>();
        game.Player.Wait(1);
        Stop("riders");
        game.Player.TapText("Bikes");
        game.Player.TapNamed("Pumpking");
        game.Player.Wait(1);
        Stop("bikes");
        game.Player.TapText("Shop");
        game.WaitFor<MenuShop>().menuReference.scrollRect.VerticalPosition = 0;
        game.Player.Step();
        Stop("upgrades");
    }
}
