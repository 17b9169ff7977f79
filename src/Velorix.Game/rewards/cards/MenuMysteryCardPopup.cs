/*
 * Sells a mystery card for coins. A tap on buyNow goes to BuyButtonOnClick, which checks the
 * balance, puts the card menu on show and takes the price, without closing this popup. Showing and
 * closing scale the holder up and down, and isAnimating blocks buying and closing until either is
 * over.
 */
namespace Velorix.Game;

/// <summary>Offers one mystery card for coins. It waits under the card menu, ready to sell the next.</summary>
public sealed class MenuMysteryCardPopup : OnDemandMenu<MysteryCardPopupReference>
{
    private bool isAnimating;

    public override void InitialiseMenu()
    {
        menuReference.buyNow.Clicked += BuyButtonOnClick;
        menuReference.close.Clicked += OnBackButtonPressed;
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuMysteryCardPrizes");
        base.Show(_animate);
        if (_animate)
            StartRoutine(AnimatedShow());
        SetJackpotAmount();
    }

    public override void OnBackButtonPressed()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(AnimatedHide());
    }

    private void SetJackpotAmount() => menuReference.jackpotTitleLoc.Text = "Jackpot! 250,000 Coins";

    private void BuyButtonOnClick()
    {
        if (isAnimating || Menus.IsCovered)
            return;
        // A balance equal to the price is enough.
        if (SaveData.Coins < MysteryCards.Price)
        {
            Menus.DisplayNotEnoughCoinsMenu(MysteryCards.Price, _hide: false);
            return;
        }

        Menus.DisplayMenuMysteryCard();
        // Set first, so that the location is in place when the coins are subtracted.
        SaveData.spentCoinsLocation = "MysteryCardPurchased";
        SaveData.SubtractCoins(MysteryCards.Price);
    }

    private IEnumerator AnimatedShow()
    {
        isAnimating = true;
        menuReference.holder.LocalScale = Vector3.Zero;
        yield return Tween.Scale(menuReference.holder, TweenPosTime, Vector3.One);
        isAnimating = false;
    }

    private IEnumerator AnimatedHide()
    {
        isAnimating = true;
        // Not awaited, so the top bar can start to hide while the holder shrinks.
        KRIEnumUtility.Instance.TweenScale(menuReference.holder, TweenPosTime, Vector3.Zero);
        if (Menus.MenuUnderCurrent().selection == TopBarSelection.Nothing)
            AnimateHideTopBar();
        yield return TweenPosTimeYieldHalf;
        isAnimating = false;
        // The base method is called because the override here would start this routine again.
        base.OnBackButtonPressed();
    }
}
