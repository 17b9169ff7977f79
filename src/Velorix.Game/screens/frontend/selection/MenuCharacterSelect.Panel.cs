/*
 * Keeps the preview, the outfit toggles and the buy, unlock or equip controls in step with the
 * selected cell. Present shows a cell in full: it asks for the model and then calls
 * UpdateSelectionUI, which stores the cell in the static currentSelection and rebuilds the
 * controls from its ownership and purchase method. The click handlers are given no cell and read
 * currentSelection when clicked. A purchase or an equip ends in UpdateSelectionUI again, so the
 * button follows the saved state, while choosing an outfit goes through Present because the model
 * changes too.
 */
namespace Velorix.Game;

// The selected item: its preview, its outfits, and the one button that buys, equips or explains it.
public sealed partial class MenuCharacterSelect
{
    private static MenuVideoUnlockCharacter VideoUnlock => Menus.menuVideoCharacterUnlock;

    /// <summary>
    /// True only while the selected rider offers the onboarding gift: the mode is onboarding,
    /// costume 2 is on offer, and the rider is owned but that costume is not.
    /// </summary>
    public static bool IsFirstOnboardingCharacterUnlocked() =>
        currentSelection is ScrollviewCharacter { CanPurchaseTutChar: true };

    /// <summary>After a video was watched for the selected item.</summary>
    public void UpdateVideoCharacterStuff()
    {
        // UpdateSelectionUI writes to the widgets, so nothing is done until they are loaded.
        if (IsLoaded && currentSelection is not null)
            UpdateSelectionUI(currentSelection);
    }

    private static void OnClickShowPopup()
    {
        GameAudioController.PlayStandardUIClick();
        // A selected bike is judged by its rider's id. An id with no case here gets the click
        // sound and no popup.
        switch (currentSelection?.CharID)
        {
            case null:
                KRMsgBox.Show(ErrorTitle, "Somthing went wrong when trying to show the info popup. Please try again later");
                break;
            case DravCharacterBikeIds.Monkey or DravCharacterBikeIds.Erica or DravCharacterBikeIds.Corey:
                Menus.DisplayMenuMysteryCardPopup(_hidePreviousMenu: true);
                break;
            case DravCharacterBikeIds.Santa:
                Menus.DisplaySantaPopup();
                break;
            case DravCharacterBikeIds.Skeleton:
                Menus.DisplaySkeletonPopup();
                break;
            case DravCharacterBikeIds.Cowboy:
                Menus.DisplayCowboyPopup();
                break;
        }
    }

    private static void OnClickAdButton()
    {
        GameAudioController.PlayStandardUIClick();
        if (KRRemoteConfigData.ToggleVideoCharacterButton)
            VideoUnlock.WatchVideoOnClick(null);
        else if (currentSelection is null)
            KRMsgBox.Show(ErrorTitle, "Something went wrong with this interaction, please try again later.");
        else
            Menus.DisplayVideoUnlockCharacterPopup(_hideCurrentMenu: true, currentSelection.CharID);
    }

    private void Present(ScrollviewSelectObject cell)
    {
        ShowPreviewModel(cell);
        UpdateSelectionUI(cell);
    }

    private void ShowPreviewModel(ScrollviewSelectObject _data)
    {
        // Loading goes on before the model is asked for, so that the callback has the last word
        // and the top bar ends up usable again.
        ShowLoading(true);
        _data.MakeModel(menuReference.modelHolder, () => ShowLoading(false));
    }

    private void ShowLoading(bool loading)
    {
        menuReference.assetLoadingIcon.Active = loading;
        topBar?.SetInteractible(!loading);
    }

    private void ShowOutfits(ScrollviewCharacter rider)
    {
        HideOutfits();
        var (toggles, costumes) = (menuReference.outfitToggles, rider.data.CharacterCostumes);
        // Toggles appear only when there is a choice and a toggle for each costume: with 5
        // toggles, a rider of 3 costumes fills the first three, while a rider of 1 or of 6 shows
        // none.
        if (costumes <= 1 || toggles.Length < costumes)
            return;
        foreach (var (costume, outfit) in toggles.Take(costumes).Index())
            outfit.Init(rider.ID, costume, rider.data.IsUnlocked(costume), isOn => OnClickToggle(isOn, costume));
        toggles.IndexOrFirst(rider.costumeID).toggle.SetQuietly(true);
    }

    private void HideOutfits()
    {
        foreach (var outfit in menuReference.outfitToggles)
            outfit.toggle.Node.Active = false;
    }

    private void OnClickToggle(bool _isOn, int _costumeID)
    {
        // A call for a toggle that went off is ignored; only the one that went on may change the
        // costume.
        if (!_isOn || currentSelection is not ScrollviewCharacter rider)
            return;
        GameAudioController.PlayStandardUIClick();
        rider.costumeID = _costumeID;
        Present(rider);
    }

    private void UpdateSelectionUI(ScrollviewSelectObject? _data)
    {
        // Clearing the listeners keeps the button at one handler. Without it, the Equip handler of
        // the last item would still run beside the purchase of this one.
        menuReference.primaryBuyButton.Node.Active = false;
        menuReference.primaryBuyButton.ClearListeners();
        menuReference.videoOffer.Active = false;
        // Stored before ShowWayToUnlock, which reaches the gift test through this field. Null
        // clears the selection but leaves selectedId for RestoreSelection to look up.
        currentSelection = _data;
        RefreshCells();
        if (_data is null)
            return;

        selectedId = _data.ID;
        if (!_data.IsOfferOwned)
            ShowWayToUnlock(_data);
        else if (_data.IsOfferEquipped)
            ShowPrimaryButton("Equipped", onClick: null);
        else
            ShowPrimaryButton("Equip", OnClickEquip);
    }

    private void ShowWayToUnlock(ScrollviewSelectObject cell)
    {
        var sprites = SpriteManager.Instance;
        switch (cell.PurchaseMethod)
        {
            // Must come before the general currency case, which would show the gift with its
            // price.
            case PurchaseMethod.Currency when IsFirstOnboardingCharacterUnlocked():
                ShowPrimaryButton("Free", OnClickPurchase);
                break;
            case PurchaseMethod.Currency or PurchaseMethod.CurrencyConditional:
                var currency = cell.IsCoins ? sprites.coinSingleSprite : sprites.gemSingleSprite;
                ShowPrimaryButton($"{cell.Price:N0}", OnClickPurchase, currency);
                break;
            // With no counter this case does not match, and the button stays hidden.
            case PurchaseMethod.Token when cell.TokenCounter is { } tokens:
                ShowPrimaryButton($"{tokens.CurrentTokens}/{tokens.MaxTokens}", OnClickShowPopup, tokens.TokenSprite);
                break;
            case PurchaseMethod.Event:
                ShowPrimaryButton("Info", OnClickShowPopup);
                break;
            case PurchaseMethod.Ad:
                ShowAdButton(cell.CharID);
                break;
        }
    }

    private void ShowPrimaryButton(string text, Action? onClick, Sprite? icon = null)
    {
        var button = menuReference.primaryBuyButton;
        button.Node.Active = true;
        // A null handler leaves a label that can't be pressed, as for "Equipped"; adding null to
        // the event below does nothing.
        button.Interactable = onClick is not null;
        button.Clicked += onClick;
        menuReference.primaryBuyText.Text = text;
        menuReference.primaryButtonIcon.Sprite = icon;
        menuReference.primaryButtonIcon.Node.Active = icon is not null;
    }

    private void ShowAdButton(int riderId)
    {
        VideoUnlock.currentCharacterID = riderId;
        var (watched, needed) = (VideoUnlock.RewardedVideosWatchedForCharacter, VideoUnlock.VideosToUnlockCharacter);
        menuReference.videoOffer.Active = true;
        menuReference.adsWatchedDisplay.Max = needed;
        menuReference.adsWatchedDisplay.Value = watched;
        menuReference.adProgressText.Text = $"{watched}/{needed}";
    }

    private void OnClickPurchase()
    {
        if (currentSelection is not { } cell)
        {
            KRMsgBox.Show(ErrorTitle, "Something went wrong purchasing this item, please try again later");
            return;
        }

        if (!cell.PurchaseWithCurrency())
            return;
        GameAudioController.PlayShopUpgrade();

        // The offer of the rider's bike may have hidden this menu by now, and cleared the selection.
        UpdateSelectionUI(currentSelection);
        if (currentSelection is ScrollviewCharacter rider)
            menuReference.outfitToggles.IndexOrFirst(rider.costumeID).SetUnlockState(true);
    }

    private void OnClickEquip()
    {
        GameAudioController.PlayStandardUIClick();
        currentSelection?.Equip();
        UpdateSelectionUI(currentSelection);
    }
}
