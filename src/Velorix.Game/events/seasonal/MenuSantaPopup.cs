namespace Velorix.Game;

/// <summary>The popup of the Christmas season, which fades its backdrop as well.</summary>
public sealed class MenuSantaPopup() : SeasonalPopup("Collect PRESENTS to unlock Santa and Rudolph!")
{
    protected override Tokens Counter => SantaToken.Instance;

    protected override Season Season => GameData.Christmas;

    protected override IEnumerator IOpen()
    {
        menuReference.backgroundImage.Alpha = 0;
        KRIEnumUtility.Instance.FadeAlpha(menuReference.backgroundImage, TweenPosTime, 1);
        yield return TweenPosTimeYieldHalf;
        KRIEnumUtility.Instance.TweenScale(menuReference.holder, TweenPosTime, Vector3.One);
        yield return TweenPosTimeYield;
    }

    protected override IEnumerator IClose()
    {
        KRIEnumUtility.Instance.TweenScale(menuReference.holder, TweenPosTime, Vector3.Zero);
        yield return TweenPosTimeYieldHalf;
        KRIEnumUtility.Instance.FadeAlpha(menuReference.backgroundImage, TweenPosTime, 0);
        yield return TweenPosTimeYield;
    }
}
