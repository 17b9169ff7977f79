/*
 * Passes button clicks on to the menu of the bar and keeps the chosen tab locked as the current
 * one. A click handler plays its sound, moves the selection if it belongs to a tab, and then calls
 * the menu through that button's interface. currentButton and currentAnimator hold the selection
 * as a pair and change together in ChangeCurrentButton. The menu can be in its field before
 * OnCreated or come later through SetBarMenu; both paths bind the buttons.
 */
namespace Velorix.Game;

/// <summary>Close, play and three tab buttons under a tabbed menu. It binds those whose interface the menu has.</summary>
public sealed class NavigationBar : Component
{
    /// <summary>The parameter of a tab's state machine that is clear while the tab is the current one.</summary>
    public const string InteractableParameter = "interactable";

    public IMenu? barMenu;
    public Button? closeButton;
    public Button? playButton;
    public Button? leftButton;
    public Button? middleButton;
    public Button? rightButton;
    public StateMachine? leftButtonAnimation;
    public StateMachine? middleButtonAnimation;
    public StateMachine? rightButtonAnimation;
    public bool enableAnimation = true;

    private Button? currentButton;
    private StateMachine? currentAnimator;

    public IMenu? IMenu => barMenu;

    public void SetBarMenu(IMenu _menuToSet)
    {
        barMenu = _menuToSet;
        BindButtons();
        // The tab chosen earlier stays current under the new menu, so its lock is applied again.
        SetCurrentInteractable(false);
    }

    public void OnClickClose()
    {
        GameAudioController.PlayBackUIClick();
        (barMenu as INavigationBarClose)?.OnClickCloseButton();
    }

    public void OnClickPlay()
    {
        GameAudioController.PlayStandardUIClick();
        (barMenu as INavigationBarPlay)?.OnClickPlayButton();
    }

    public void OnClickLeft()
    {
        // The selection moves first, so a menu that changes it again in its own handler has the
        // last word.
        SelectTab(leftButton, leftButtonAnimation);
        (barMenu as INavigationBarLeft)?.OnClickLeftButton();
    }

    public void OnClickMiddle()
    {
        SelectTab(middleButton, middleButtonAnimation);
        (barMenu as INavigationBarMiddle)?.OnClickMiddleButton();
    }

    public void OnClickRight()
    {
        SelectTab(rightButton, rightButtonAnimation);
        (barMenu as INavigationBarRight)?.OnClickRightButton();
    }

    public void ChangeCurrentButton(Button? _newButton, StateMachine? _newAnimator)
    {
        // The old tab is released while the fields still refer to it. Going from left to right
        // frees left, then locks right; choosing the same tab again frees and relocks it, so it
        // ends locked.
        SetCurrentButtonInteractable();
        currentButton = _newButton;
        currentAnimator = _newAnimator;
        SetCurrentInteractable(false);
    }

    public void SetCurrentButtonInteractable() => SetCurrentInteractable(true);

    /// <summary>
    /// The nulls release the old tab and leave none locked.
    /// </summary>
    public void ResetSelection() => ChangeCurrentButton(null, null);

    protected override void OnCreated() => BindButtons();

    protected override void OnEnabled() => SetCurrentInteractable(false);

    private void BindButtons()
    {
        Bind<INavigationBarClose>(closeButton, OnClickClose);
        Bind<INavigationBarPlay>(playButton, OnClickPlay);
        Bind<INavigationBarLeft>(leftButton, OnClickLeft);
        Bind<INavigationBarMiddle>(middleButton, OnClickMiddle);
        Bind<INavigationBarRight>(rightButton, OnClickRight);
    }

    private void Bind<TAnswer>(Button? button, Action handler)
    {
        if (barMenu is not TAnswer || button is null)
            return;
        // OnCreated and SetBarMenu both lead here; without the clearing, a button bound twice
        // would run its handler twice for each click.
        button.ClearListeners();
        button.Clicked += handler;
    }

    private void SelectTab(Button? button, StateMachine? animator)
    {
        GameAudioController.PlayStandardUIClick();
        ChangeCurrentButton(button, animator);
    }

    private void SetCurrentInteractable(bool interactable)
    {
        currentButton?.Interactable = interactable;
        // With animation off or on a low-end device the button still changes, while the animator
        // keeps its last value.
        if (enableAnimation && !GameData.IsDeviceAPotato)
            currentAnimator?.SetBool(InteractableParameter, interactable);
    }
}
