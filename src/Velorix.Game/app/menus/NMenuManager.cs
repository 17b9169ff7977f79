// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class NMenuManager : Component
{
    public static NMenuManager Instance { get; private set; } = null!;
    public void HideMenuTopOfStack(bool _pop) { }
    public void StackMysteryCardMenu(bool _show) { }
    public void DisplayMenuMysteryCard() { }
    public void DisplayMenuMysteryCardPopup(bool _hidePreviousMenu) { }
    public void DisplayCharacterUnlock(int _id, bool _isBike) { }
    public void DisplayCharacterSelect(int _charID) { }
    public void PopMenu(bool _showNextMenu = true) { }
    public void ClearToMainMenu(bool _showMainMenu) { }
    public void PlayGame() { }
    public void EndGame() { }
}
