namespace Velorix.Game;

/// <summary>The same invitation for the main menu, on a background that fades in and out.</summary>
public sealed class MenuFacebookPopupMainMenu : MenuFacebookPopup
{
    public required Image backgroundImage;

    public override void Show(bool _animate)
    {
        backgroundImage.Color = Color.White with { A = 0 };
        base.Show(_animate);
    }

    protected override IEnumerator AnimatedShow() => PopupMotion.Open(backgroundImage, Holder);

    protected override IEnumerator AnimatedHide() => PopupMotion.Close(backgroundImage, Holder);
}
