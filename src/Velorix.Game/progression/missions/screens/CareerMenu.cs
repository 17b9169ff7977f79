namespace Velorix.Game;

/// <summary>What the missions menu and the map share: a body that slides in from the side over a bar that rises.</summary>
public abstract class CareerMenu<TView> : OnDemandMenu<TView> where TView : IMenuReference
{
    protected const float SlideTime = 0.25f;

    /// <summary>The bar waits this share of its holder's height below its place.</summary>
    private const float BarDrop = 0.3f;

    /// <summary>While set, the buttons and the back key are ignored.</summary>
    public bool animating;

    /// <summary>Puts the holders between off screen, 0, and their places, 1.</summary>
    protected abstract void PlaceHolders(float shown);

    protected static void PlaceBar(RectNode holder, float shown) =>
        holder.AnchoredPosition = new Vector2(0, (shown - 1) * BarDrop * holder.Height);

    public override void CurrencyClick(ShopNavigation _navigation)
    {
        if (!animating)
            base.CurrencyClick(_navigation);
    }

    protected Action UnlessAnimating(Action handler) => () =>
    {
        if (!animating)
            handler();
    };

    protected void Enter(bool animate)
    {
        if (animate)
            StartRoutine(AnimatedShow());
        else
            PlaceHolders(1);
    }

    protected IEnumerator AnimatedHide(Action _onFinished)
    {
        animating = true;
        yield return Tween.Over(SlideTime, t => PlaceHolders(1 - t));
        animating = false;
        _onFinished();
    }

    private IEnumerator AnimatedShow()
    {
        animating = true;
        yield return Tween.Over(SlideTime, PlaceHolders);
        animating = false;
    }
}
