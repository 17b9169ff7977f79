/*
 * Opens the settings and the sign-in by taps, and then raises the other screens by direct calls.
 * Visit is the common end of most of them: wait for the screen, stop, tap Close. Push first lays a
 * menu over the main menu and then hands over to Visit.
 */
namespace Velorix.Tools;

/// <summary>The settings, the prompts around them, and the screens that nothing in the game opens.</summary>
internal sealed class SettingsTour : Tour
{
    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        player.TapNamed("Settings");
        game.WaitFor<MenuOptions>();
        Stop("settings");

        player.TapNamed("Music");
        player.TapNamed("Sign in");
        game.WaitFor<MenuGameServiceSignIn>();
        Stop("sign-in");
        player.TapText("Sign In");
        player.WaitForText("Signed In");
        player.Wait(1);
        player.TapText("OK");
        game.WaitFor<MenuOptions>();
        Stop("signed-in");

        game.Menus.DisplayDeleteMenu();
        Visit<MenuDeleteData>(game, "delete-data");
        player.Back();

        game.WaitFor<MenuMain2>();
        game.Menus.DisplayRateMenu();
        player.Wait(1);
        player.TapText("Yes");
        player.Wait(3);
        Visit<MenuRateMe>(game, "rate");

        Push<MenuFacebookPopupMainMenu>(game, "social-main-menu");
        Push<MenuFacebookPopup>(game, "social");
        Push<MenuLocaleSelect>(game, "language");

        Stage.Find<MenuAgeVerification>()?.Show();
        player.Wait(1);
        player.TapNamed("Previous");
        Stop("age-gate");
    }

    private void Push<T>(RunningGame game, string stop) where T : IMenu
    {
        // Holds the next menu back until the one before has closed and the main menu is in front
        // again.
        game.WaitFor<MenuMain2>();
        // A search for T can also give objects of its subclasses, so the exact type is compared.
        // Single throws if none or several remain.
        game.Menus.PushMenuNoHide(Stage.FindAll<T>().Single(menu => menu.GetType() == typeof(T)));
        Visit<T>(game, stop);
    }

    private void Visit<T>(RunningGame game, string stop) where T : IMenu
    {
        game.WaitFor<T>();
        Stop(stop);
        game.Player.TapNamed("Close");
    }
}
