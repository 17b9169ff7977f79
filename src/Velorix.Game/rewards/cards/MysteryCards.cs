namespace Velorix.Game;

/// <summary>Opens the mystery cards of a prize on the spot.</summary>
public static class MysteryCards
{
    /// <summary>Hides the menu in front and shows one card after another; closing the last returns to that menu.</summary>
    public static void OpenInARow(int count)
    {
        NMenuManager.Instance.HideMenuTopOfStack(false);
        for (var card = 1; card <= count; card++)
            NMenuManager.Instance.StackMysteryCardMenu(card == count);
    }
}
