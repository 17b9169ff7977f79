/*
 * Builds one invitation for two menu types. Invitation makes the popup and passes out the connect
 * button, so wording changes reach both forms. The main menu's form also gets the dimmer as its
 * background image.
 */
namespace Velorix.Content;

/// <summary>The invitation to connect an account, in its two forms.</summary>
internal static class SocialPopupView
{
    public static MenuFacebookPopup Build()
    {
        var popup = Invitation(out var connect);
        return new MenuFacebookPopup
        {
            panel = popup.Root,
            Holder = popup.Body,
            CloseButton = popup.Close,
            ConnectButton = connect,
        };
    }

    public static MenuFacebookPopupMainMenu BuildForMainMenu()
    {
        var popup = Invitation(out var connect);
        return new MenuFacebookPopupMainMenu
        {
            panel = popup.Root,
            Holder = popup.Body,
            CloseButton = popup.Close,
            ConnectButton = connect,
            backgroundImage = popup.Dimmer,
        };
    }

    /// <summary>
    /// Every call makes a new popup, so the two menus never share nodes.
    /// </summary>
    private static PopupPiece Invitation(out ButtonPiece connect) => Kit.Popup("Ride Together",
        Kit.Hero(Art.Friends),
        Kit.Body("Connect your account to see how your friends are riding."),
        Kit.Button("Connect", Tone.Blue, ButtonSize.Large).As(out connect));
}
