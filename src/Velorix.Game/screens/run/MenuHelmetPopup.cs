/*
 * Sells helmets from a popup that scales in and out around its holder. Show starts the opening
 * motion and fills in the count and price; each purchase takes the coins, adds a helmet and
 * redraws the count without closing. The isAnimating flag is shared by both motions and blocks
 * buying and closing while either runs.
 */
namespace Velorix.Game;

/// <summary>Sells helmets one at a time, and stays open for more.</summary>
public sealed class MenuHelmetPopup : OnDemandMenu<HelmetPopupReference>
{
    private const int Price = GameConstants.helmetPrice;

    private bool isAnimating;

    public override void InitialiseMenu()
    {
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.purchaseButton.Clicked += PurchaseButtonOnClick;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuHelmetPopup");
        base.Show(_animate: true);
        if (_animate)
            StartRoutine(AnimatedShow());
        ShowHoldings();
        menuReference.helmetCost.SetNumber(Price, "N0");
    }

    public override void OnBackButtonPressed()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(AnimatedHide());
    }

    private void PurchaseButtonOnClick()
    {
        // A prompt pushed while the popup closes would be popped in its place.
        if (isAnimating)
            return;
        // Having exactly the price is enough. Otherwise the prompt opens over this popup, which
        // stays in place beneath it.
        if (SaveData.Coins < Price)
        {
            NMenuManager.Instance.DisplayNotEnoughCoinsMenu(Price, _hide: false);
            return;
        }

        SaveData.spentCoinsLocation = "HelmetPurchased";
        SaveData.SubtractCoins(Price);
        SaveData.Helmet++;
        // Must follow the increment, because the text is read from SaveData.
        ShowHoldings();
    }

    private void ShowHoldings() => menuReference.helmetsString.Format($"You Have: {SaveData.Helmet:N0}");

    private IEnumerator AnimatedShow()
    {
        isAnimating = true;
        // Set to zero before the first wait, so the holder doesn't appear at full size and then
        // jump.
        menuReference.holder.LocalScale = Vector3.Zero;
        yield return TweenPosTimeYieldHalf;
        yield return Tween.Scale(menuReference.holder, TweenPosTime, Vector3.One);
        isAnimating = false;
    }

    private IEnumerator AnimatedHide()
    {
        isAnimating = true;
        // The scaling is started but not awaited; the pop follows the shorter wait below, not the
        // end of the tween.
        KRIEnumUtility.Instance.TweenScale(menuReference.holder, TweenPosTime, Vector3.Zero);
        yield return TweenPosTimeYieldHalf;
        isAnimating = false;
        NMenuManager.Instance.PopMenu();
    }
}
