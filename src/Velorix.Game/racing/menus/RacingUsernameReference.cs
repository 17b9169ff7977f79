/*
 * Bundles the widgets for typing a username, with its warnings and connecting panel, and holds no
 * logic of its own.
 */
namespace Velorix.Game;

/// <summary>
/// Every widget is required, so an object initializer that leaves one out does not compile.
/// </summary>
public sealed class RacingUsernameReference : IMenuReference
{
    public required Button confirmButton;
    public required Button closeButton;
    public required Button connectingCancelButton;
    public required TextField inputField;
    public required Label warningTextLoc;
    public required Label connectingTextLoc;
    public required Label profanityWarningText;
    public required Label placeholderText;
    public required Node connectingPanel;
    public required RectNode usernameInputPanel;
}
