/*
 * Zooms a popup in and out, and pops it only after the closing motion has ended. Show and
 * BackButtonOnClick both run their motion through Animate, whose flag blocks closing meanwhile.
 * Subclasses change the motion by overriding AnimatedShow and AnimatedHide, without touching that
 * guard.
 */
namespace Velorix.Game;

/// <summary>Invites the player to connect a social account. There is nothing to connect to yet, so nothing opens it.</summary>
public class MenuFacebookPopup : IMenu
{
    public required Button CloseButton;
    public required Button ConnectButton;
    public required Node Holder;

    private bool isAnimating;

    public override void OnCreate()
    {
        base.OnCreate();
        CloseButton.Clicked += BackButtonOnClick;
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate: true);
        if (!_animate)
            return;
        Holder.LocalScale = Vector3.Zero;
        StartRoutine(Animate(AnimatedShow(), then: null));
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(Animate(AnimatedHide(), () => Menus.PopMenu()));
    }

    protected virtual IEnumerator AnimatedShow() => PopupMotion.Zoom(Holder, Vector3.One);

    protected virtual IEnumerator AnimatedHide() => PopupMotion.Zoom(Holder, Vector3.Zero);

    /// <summary>
    /// Clears the flag before running the follow-up, which for closing is the pop; opening passes
    /// null.
    /// </summary>
    private IEnumerator Animate(IEnumerator steps, Action? then)
    {
        isAnimating = true;
        yield return steps;
        isAnimating = false;
        then?.Invoke();
    }
}
