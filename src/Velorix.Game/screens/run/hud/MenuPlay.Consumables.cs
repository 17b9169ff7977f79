/*
 * Handles the two consumables a player can fire from the play screen, and the windows that sell
 * them. A press uses one from stock, or opens the matching window when there is none. A purchase
 * or a watched video adds one to the stock and then goes through the same press handler, so bought
 * items are used at once by the ordinary rules. The flags IsSuperBoosting and ShouldDeathRocket in
 * GameData stop a second use while the first is in force.
 */
namespace Velorix.Game;

// The super boost and the death rocket, which are on offer in the first stretch of a run.
public sealed partial class MenuPlay
{
    private const float ButtonScaleTime = 0.5f;

    public required Powerup superBoostPowerup;
    public required Powerup deathRocketPowerup;
    public required BuyWindow buyBoostWindow;
    public required BuyWindow buyBlastWindow;

    public bool BothBuyWindowsOpen => buyBlastWindow.IsOpen && buyBoostWindow.IsOpen;

    /// <summary>
    /// While one of these holds, the boost works with an empty stock and UseSuperBoost takes
    /// nothing from it.
    /// </summary>
    private static bool IsBoostFree =>
        GameData.CharacterUsedOnRun == DravCharacterBikeIds.Cheetah || GameData.FreeSuperBoosts || InOnboardingMode;

    /// <summary>
    /// One open window is enough here, whereas BothBuyWindowsOpen needs the two together.
    /// </summary>
    public bool BoostWindowsOpen() => buyBlastWindow.IsOpen || buyBoostWindow.IsOpen;

    private static void ShowVideo(string placement, Action onReward) =>
        KRAdMobManager.Rewarded.Show(placement, onReward, () => KRMsgBox.ShowAdFailedMessage());

    private void BindConsumables()
    {
        superBoostPowerup.powerupButton.Clicked += SuperBoostButtonOnClick;
        buyBoostWindow.buyButton.Clicked += DoubleClickGuard.Around(BuyBoost);
        buyBoostWindow.videoButton.Clicked += BoostVideoOnClick;
        buyBoostWindow.closeButton.Clicked += CloseBoost;
        deathRocketPowerup.powerupButton.Clicked += DeathRocketButtonOnClick;
        buyBlastWindow.buyButton.Clicked += DoubleClickGuard.Around(BuyBlast);
        buyBlastWindow.videoButton.Clicked += BlastVideoOnClick;
        buyBlastWindow.closeButton.Clicked += CloseBlast;
    }

    private void ShowPowerupButtons()
    {
        deathRocketPowerup.ShowStock(SaveData.DeathRocket);
        // The rocket is held back during onboarding, where the boost is the only consumable on
        // offer.
        deathRocketPowerup.powerupButtonObject.Active = !InOnboardingMode;
        Tween.Grow(deathRocketPowerup.powerupButtonObject, ButtonScaleTime);

        superBoostPowerup.ShowStock(SaveData.SuperBoost, IsBoostFree);
        superBoostPowerup.powerupButtonObject.Active = true;
        Tween.Grow(superBoostPowerup.powerupButtonObject, ButtonScaleTime);
    }

    private IEnumerator HidePowerupButtons()
    {
        KRIEnumUtility.Instance.TweenScale(superBoostPowerup.powerupButtonObject, ButtonScaleTime, Vector3.Zero);
        KRIEnumUtility.Instance.TweenScale(deathRocketPowerup.powerupButtonObject, ButtonScaleTime, Vector3.Zero);
        // Waits as long as the shrinking takes; deactivating the buttons sooner would cut it
        // short.
        yield return Wait.Seconds(ButtonScaleTime);
        DeactivatePowerupButtons();
    }

    private void DeactivatePowerupButtons() =>
        superBoostPowerup.powerupButtonObject.Active = deathRocketPowerup.powerupButtonObject.Active = false;

    private void SuperBoostButtonOnClick()
    {
        // Returning before the stock is touched means that a press during a boost costs nothing.
        if (GameData.IsSuperBoosting)
            return;

        KRFirebaseManager.Analytics.LogEvent("PlayIconClicks", "SuperBoostButton", "Clicked");
        if (SaveData.SuperBoost > 0 || IsBoostFree)
            UseSuperBoost();
        else
            buyBoostWindow.Open(SaveData.SuperBoost);
    }

    private void UseSuperBoost()
    {
        if (InOnboardingMode)
        {
            // The tile's name is what keeps the rider waiting on it.
            GameData.PlayerCurrentCell?.tileDefinition?.Name = "";
            LogOnboarding("HelicopterUsed");
        }
        else
        {
            AwardManager.Instance.AddProgressToAwards(AwardTypes.UseSuperBoost, 1);
        }

        if (!IsBoostFree)
            SaveData.SuperBoost--;
        // IsSuperBoosting makes further presses return early, and the button goes away below for
        // the same reason.
        GameData.IsSuperBoosting = GameData.SpawnBoostTiles = true;
        playerObject.helmetController?.SuperMagnetHelmetSetActive(true);
        superBoostPowerup.powerupButtonObject.Active = false;
    }

    private void DeathRocketButtonOnClick()
    {
        if (GameData.ShouldDeathRocket)
            return;

        KRFirebaseManager.Analytics.LogEvent("PlayIconClicks", "DeathRocketButton", "Clicked");
        // Unlike the boost, the rocket has no free case, so an empty stock leads to the window
        // every time.
        if (SaveData.DeathRocket <= 0)
        {
            buyBlastWindow.Open(SaveData.DeathRocket);
            return;
        }

        AwardManager.Instance.AddProgressToAwards(AwardTypes.UseBonusBlast, 1);
        SaveData.DeathRocket--;
        GameData.ShouldDeathRocket = true;
        deathRocketPowerup.powerupButtonObject.Active = false;
    }

    private void BuyBoost()
    {
        // The boost is handed over only if TryCharge reports success; otherwise the stock stays as
        // it was.
        if (buyBoostWindow.TryCharge("InGameSuperBoostPurchased"))
            ReceiveBoost();
    }

    private void BuyBlast()
    {
        if (buyBlastWindow.TryCharge("InGameDeathRocketPurchased"))
            ReceiveBlast();
    }

    private void BoostVideoOnClick() => ShowVideo("SuperBoostGet", () =>
    {
        ReceiveBoost();
        CloseBoost();
    });

    private void BlastVideoOnClick() => ShowVideo("DeathRocketGet", () =>
    {
        ReceiveBlast();
        CloseBlast();
    });

    private void ReceiveBoost()
    {
        // The stock goes up before the press handler runs, because the handler would otherwise
        // find it empty and open the window again. From 0 it becomes 1, the window shows 1, and
        // using the boost brings it back to 0. If a boost is already running, the handler returns
        // and the new one stays in stock.
        buyBoostWindow.Refresh(++SaveData.SuperBoost);
        SuperBoostButtonOnClick();
    }

    private void ReceiveBlast()
    {
        // Follows the same order as ReceiveBoost: add one, show the count, then fire. With
        // ShouldDeathRocket already set, the rocket is kept for later.
        buyBlastWindow.Refresh(++SaveData.DeathRocket);
        DeathRocketButtonOnClick();
    }

    private void CloseBoost()
    {
        // The stock may have changed while the window was open, so the button's count is refreshed
        // on closing. After a video this comes once the boost has been used, and so shows what is
        // left.
        superBoostPowerup.ShowStock(SaveData.SuperBoost, IsBoostFree);
        buyBoostWindow.Close();
    }

    private void CloseBlast()
    {
        deathRocketPowerup.ShowStock(SaveData.DeathRocket);
        buyBlastWindow.Close();
    }
}
