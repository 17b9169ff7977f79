/*
 * Runs the life of the screen for riders and bikes: setting up its cells, choosing what each
 * showing presents, and cleaning up when hidden. Show presents currentSelection if it is set,
 * otherwise goes back to the item kept in selectedId, or only refreshes the cells when
 * shouldLoadPrevItem is off. Hide clears the model and currentSelection but leaves selectedId,
 * which makes that return possible. InitialiseMenu hands this menu to the navigation bar, whose
 * tab, close and play buttons have their handlers here.
 */
namespace Velorix.Game;

/// <summary>Browses, previews, buys and equips riders, their outfits, and bikes.</summary>
public sealed partial class MenuCharacterSelect : OnDemandMenu<CharacterMenuReference>,
    INavigationBarClose, INavigationBarPlay, INavigationBarLeft, INavigationBarMiddle, INavigationBarRight
{
    private const int NoId = -1;

    /// <summary>The item at which the next tab opens, in place of the equipped one.</summary>
    public static int modelId = NoId;

    /// <summary>
    /// Static, so it outlives the menu object; OnCreate clears it for that reason. Hide sets it to
    /// null too.
    /// </summary>
    public static ScrollviewSelectObject? currentSelection;

    /// <summary>Whether the next showing goes back to the item that was selected last.</summary>
    public bool shouldLoadPrevItem = true;

    private int selectedId;
    private bool isShowingCharPanel;

    public static MenuCharacterSelect Instance { get; private set; } = null!;

    private bool isLoadingPreviewModels => IsLoaded && menuReference.modelHolder.IsLoading;

    public override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        currentSelection = null;
    }

    public override void InitialiseMenu()
    {
        menuReference.navBar.SetBarMenu(this);
        foreach (var outfit in menuReference.outfitToggles)
            outfit.toggle.Group = menuReference.outfitToggleGroup;
        menuReference.adButton.Clicked += OnClickAdButton;
        BuildCells();
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        if (currentSelection is not null)
            Present(currentSelection);
        else if (shouldLoadPrevItem)
            RestoreSelection();
        else
            RefreshCells();

        if (InOnboardingMode)
            StartLesson();
        // The flag holds for one showing, so a caller that wants no return must turn it off before
        // each Show.
        shouldLoadPrevItem = true;
    }

    public override void Hide()
    {
        // A hide in mid-load ends the loading state here, so the top bar isn't left disabled if
        // the preview never reports back.
        if (isLoadingPreviewModels)
            ShowLoading(false);
        if (IsLoaded)
            menuReference.modelHolder.Clear();
        currentSelection = null;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        // Back is ignored during a load and during onboarding; the close button comes through here
        // too.
        if (!isLoadingPreviewModels && !InOnboardingMode)
            base.OnBackButtonPressed();
    }

    public void ShowCharacters() => menuReference.navBar.OnClickMiddle();

    public void ShowBikes() => menuReference.navBar.OnClickRight();

    public void OnClickCloseButton() => OnBackButtonPressed();

    public void OnClickPlayButton()
    {
        if (InOnboardingMode)
        {
            KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Level2Start");
            SaveData.CompletedTutorial = true;
        }

        GameAudioController.PlayMenuForward();
        Menus.LeaveMenusAndPlay();
    }

    public void OnClickLeftButton() => Menus.DisplayShopMenu(ShopNavigation.Neither);

    public void OnClickMiddleButton()
    {
        // With a rider already selected a press does nothing, so the selection and its costume
        // stay.
        if (currentSelection is not ScrollviewCharacter)
            ShowCharacterPanel();
    }

    public void OnClickRightButton()
    {
        if (currentSelection is not ScrollviewBike)
            ShowBikePanel();
    }

    // The panel is drawn anew, because the item may have been won on the screen that has just closed.
    private void RestoreSelection()
    {
        if (OpenCells.FirstOrDefault(cell => cell.ID == selectedId) is { } previous)
            Present(previous);
        else
            ShowCharacterPanel();

        // The way to the shop is a tab too, and would stay the current one.
        var bar = menuReference.navBar;
        if (isShowingCharPanel)
            bar.ChangeCurrentButton(bar.middleButton, bar.middleButtonAnimation);
        else
            bar.ChangeCurrentButton(bar.rightButton, bar.rightButtonAnimation);
    }

    private void StartLesson()
    {
        // A player whose saved rider already has costume 2 gets the return highlight in place of
        // the unlock sequence.
        if (CharacterData.Require(SaveData.CharacterSelected).IsUnlocked(ScrollviewCharacter.OnboardingCostume))
            menuReference.outfitUnlockReturnHighlight.Activate();
        else
            menuReference.outfitUnlockSequence.Activate();
    }
}
