namespace Velorix.Game;

/// <summary>The cards that the player is owed. Each stays in the save until it is turned over, so none can be lost.</summary>
public static class MysteryCards
{
    public const int Price = GameConstants.mysteryCardPrice;

    /// <summary>Hides the menu in front and shows one new card after another; closing the last returns to that menu.</summary>
    public static void OpenInARow(int count)
    {
        NMenuManager.Instance.HideMenuTopOfStack(false);
        for (var card = 1; card <= count; card++)
            NMenuManager.Instance.StackMysteryCardMenu(card == count);
    }

    internal static void GiveOne() => SaveData.UnopenedMysteryCards++;

    internal static void TakeOne() => SaveData.UnopenedMysteryCards = Math.Max(0, SaveData.UnopenedMysteryCards - 1);
}
