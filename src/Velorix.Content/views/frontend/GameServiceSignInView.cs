/*
 * Builds the sign-in popup on a full backdrop, with a spinning busy cover as the last layer so
 * that it lies over the popup. The cover starts hidden and goes to the menu as the loading panel.
 */
namespace Velorix.Content;

/// <summary>The invitation to sign in, and the cover that shows while that goes on.</summary>
internal static class GameServiceSignInView
{
    public static MenuGameServiceSignIn Build()
    {
        var popup = Kit.Popup("Sign In",
            Kit.Hero(Art.Controller),
            Kit.Body("Sign in to Game Services to earn achievements as you ride."),
            Kit.Row(Kit.Button("Not Now", Tone.Red).As(out var decline), Kit.Button("Sign In").As(out var accept)));
        // The backdrop already lies behind the popup, so its own dimmer isn't needed.
        popup.Dimmer.Hidden();
        var busy = Kit.Dimmer().With(Kit.Panel(
            Kit.Picture(Art.Retry, Theme.LargeIcon).Spinning(240),
            Kit.Heading("Signing in...")));

        return new MenuGameServiceSignIn
        {
            panel = Kit.Layer(Kit.Backdrop(), popup, busy.Hidden()),
            acceptGameServicesSignInButton = accept,
            declineGameServicesSignInButton = decline,
            closeGameServicesSignInButton = popup.Close,
            gameServicesSignInLoadingPanel = busy.Node,
        };
    }
}
