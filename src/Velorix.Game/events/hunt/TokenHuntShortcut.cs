namespace Velorix.Game;

/// <summary>
/// Opens a <see cref="TokenHunt"/> over a screen that has no room to show one. It is offered while a prize waits there.
/// </summary>
public sealed class TokenHuntShortcut : Component
{
    public required Button openButton;
    public required Button closeButton;
    public required Node popup;

    /// <summary>Takes the back key while the popup is open.</summary>
    public bool TryGoBack()
    {
        if (!popup.Active)
            return false;
        Close();
        return true;
    }

    protected override void OnStart()
    {
        openButton.Clicked += Open;
        closeButton.Clicked += Close;
    }

    protected override void OnEnabled() => Close();

    private void Open() => popup.Active = true;

    private void Close()
    {
        popup.Active = false;
        openButton.Node.Active = TokenHunt.HasPrizeWaiting;
    }
}
