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

    protected override IEnumerator AnimatedShow()
    {
        KRIEnumUtility.Instance.FadeAlpha(backgroundImage, TweenPosTime, 1);
        yield return TweenPosTimeYieldHalf;
        KRIEnumUtility.Instance.TweenScale(Holder, TweenPosTime, Vector3.One);
        yield return TweenPosTimeYield;
    }

    protected override IEnumerator AnimatedHide()
    {
        KRIEnumUtility.Instance.TweenScale(Holder, TweenPosTime, Vector3.Zero);
        yield return TweenPosTimeYieldHalf;
        KRIEnumUtility.Instance.FadeAlpha(backgroundImage, TweenPosTime, 0);
        yield return TweenPosTimeYield;
    }
}
