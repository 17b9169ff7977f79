/*
 * Ties the shop's sections to one scrolling menu and gives them a common way to take coins.
 * InitialiseMenu wires the bar, the scrolling and the products once; Show then returns the list to
 * its top and reloads the upgrade levels. TrySpend is shared by the nested classes, which grant
 * goods only when it returns true.
 */
namespace Velorix.Game;

/// <summary>Sells consumables and power-up upgrades for coins.</summary>
public sealed partial class MenuShop : OnDemandMenu<ShopMenuReference>, INavigationBarClose, INavigationBarPlay
{
    private const float ScrollForFullFade = 218;

    public override void InitialiseMenu()
    {
        menuReference.navigationBar.SetBarMenu(this);
        menuReference.scrollRect.Scrolled += _ => FadeTop();
        menuReference.consumables.InitProducts();
        menuReference.upgrades.InitUpgrades();
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        menuReference.scrollRect.StopMovement();
        menuReference.content.AnchoredPosition = Vector2.Zero;
        // Runs the scroll handlers by hand so that the shade matches the reset position.
        menuReference.scrollRect.RaiseScrolled(Vector2.Zero);
        menuReference.upgrades.RefreshData();
    }

    public void OnClickCloseButton() => OnBackButtonPressed();

    public void OnClickPlayButton() => StartRoutine(StartRun());

    /// <summary>Takes the coins, or else opens the prompt for more over the current menu.</summary>
    private static bool TrySpend(int price, string location)
    {
        if (SaveData.Coins < price)
        {
            Menus.DisplayNotEnoughCoinsMenu(price, _hide: false);
            return false;
        }

        // Set before the subtraction, so the location already names this purchase when the coins
        // go.
        SaveData.spentCoinsLocation = location;
        SaveData.SubtractCoins(price);
        return true;
    }

    private static IEnumerator StartRun()
    {
        GameAudioController.PlayMenuForward();
        Menus.ClearToMainMenu(_showMainMenu: false);
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, _tutorial: false);
        // Lets the frame with the cleared menus and switched camera finish before the run starts.
        yield return Wait.EndOfFrame;
        Menus.PlayGame();
    }

    /// <summary>
    /// Offset 0 gives no shade, 109 gives half and 218 or more gives the full shade.
    /// </summary>
    private void FadeTop() =>
        menuReference.topFade.Alpha = Maths.Clamp01(menuReference.content.AnchoredPosition.Y / ScrollForFullFade);
}
