namespace Velorix.Game;

/// <summary>The ways in which a popup comes and goes. Each routine ends when the popup has come to rest.</summary>
public static class PopupMotion
{
    private const float ZoomTime = 0.3f;

    /// <summary>The background darkens, and half-way the body starts to grow.</summary>
    public static IEnumerator Open(Widget background, Node body)
    {
        KRIEnumUtility.Instance.FadeAlpha(background, IMenu.TweenPosTime, 1);
        yield return IMenu.TweenPosTimeYieldHalf;
        yield return Tween.Scale(body, IMenu.TweenPosTime, Vector3.One);
    }

    /// <summary>The body shrinks, and half-way the background starts to clear.</summary>
    public static IEnumerator Close(Widget background, Node body)
    {
        KRIEnumUtility.Instance.TweenScale(body, IMenu.TweenPosTime, Vector3.Zero);
        yield return IMenu.TweenPosTimeYieldHalf;
        KRIEnumUtility.Instance.FadeAlpha(background, IMenu.TweenPosTime, 0);
        yield return IMenu.TweenPosTimeYield;
    }

    /// <summary>Only the body changes, and a little more slowly.</summary>
    public static IEnumerator Zoom(Node body, Vector3 scale) => Tween.Scale(body, ZoomTime, scale);
}
