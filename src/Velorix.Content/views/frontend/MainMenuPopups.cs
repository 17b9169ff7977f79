/*
 * Builds the main menu's three popups and its docked news card. Each method returns the piece and
 * passes out the buttons that the piece has no member for. Nothing is hidden or wired here:
 * MainMenuView hides the pieces and hands them to its menu.
 */
namespace Velorix.Content;

/// <summary>The panels that open inside the main menu.</summary>
internal static class MainMenuPopups
{
    public static PopupPiece Gift(out ButtonPiece watch)
    {
        // The row is made from this array, so a prize added here gets its own picture, 124 in
        // size.
        Sprite[] prizes = [Art.Coins, Art.Gems, Art.Helmet, Art.SuperBoost, Art.BonusBlast];
        return Kit.Popup("Free Gift",
            Kit.Hero(Art.GiftBox),
            Kit.Body("Watch a video to open the box. One of these could be inside!"),
            Kit.Well(Kit.Row([.. prizes.Select(prize => Kit.Picture(prize, 124))])),
            Kit.VideoButton("Open", ButtonSize.Large).Shining().As(out watch)).In(Tone.Orange);
    }

    public static PopupPiece Update(out ButtonPiece update) => Kit.Popup("New Version",
        Kit.Hero(Art.Rocket),
        Kit.Body("A newer version of the game is ready for you in the store."),
        Kit.Button("Update", size: ButtonSize.Large).As(out update));

    public static PopupPiece CollectionEvent(out ButtonPiece go) => Kit.Popup("Special Event",
        Kit.Hero(Art.EventToken),
        Kit.Heading("Collect the masks!"),
        Kit.Body("Pick them up as you ride, and trade them for a new rider, a bike and more."),
        Kit.Button("Go!", size: ButtonSize.Large).Shining().As(out go)).In(Tone.Purple);

    /// <summary>
    /// This is a plain card with no Close member, unlike the popups, so its close button has to be
    /// passed out too.
    /// </summary>
    public static RectNode NewRiders(out ButtonPiece open, out ButtonPiece close) => Kit.RowCard(
        Kit.Picture(Art.Rider),
        Kit.Lines(Kit.Subheading("New riders!")),
        Kit.Button("See", size: ButtonSize.Small).As(out open),
        Kit.CloseButton().As(out close)).DockTop(Theme.TopBarHeight, Theme.Margin);
}
