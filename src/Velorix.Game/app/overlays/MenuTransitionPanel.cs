namespace Velorix.Game;

/// <summary>The cover that hides the screen while a menu loads and while the game is in the background.</summary>
public sealed class MenuTransitionPanel : Component
{
    private const float LogoOvershoot = 1.4f;
    private const float LogoSwell = 1.5f;
    private const float CircleShrunk = 0.6667f;

    private static readonly Wait QueuedHideDelay = Wait.Seconds(0.5f);

    public required Node panel;
    public required Node starburstTransform;
    public required Node logoTransform;
    public required Node circleTransform;

    private Action? queuedHideAction;
    private Action? queuedPreHideAction;
    private bool isShowing;
    private bool isAnimating;
    private bool queuedToHide;

    public static MenuTransitionPanel Instance { get; private set; } = null!;

    /// <summary>True from the start of a show to the end of the hide.</summary>
    public bool IsPanelShowing() => isShowing;

    /// <summary>Raises the cover; <paramref name="_onComplete"/> runs when it covers the screen.</summary>
    public void Show(Action? _onComplete = null)
    {
        // A hide that is still running would otherwise take this cover down with it.
        StopRoutines();
        isShowing = true;
        queuedToHide = false;
        StartRoutine(IShow(_onComplete));
    }

    public void ShowInstant()
    {
        isShowing = true;
        SetScales(1, 1, 1);
        panel.Active = true;
    }

    /// <summary>Lowers the cover, after the show if that still runs. The first callback runs while it still covers.</summary>
    public void Hide(Action? _preHide = null, Action? _onComplete = null)
    {
        if (!isAnimating)
        {
            StartRoutine(IHide(_preHide, _onComplete));
            return;
        }

        queuedPreHideAction = _preHide;
        queuedHideAction = _onComplete;
        queuedToHide = true;
    }

    protected override void OnCreated() => Instance = this;

    private IEnumerator IShow(Action? _onComplete)
    {
        isAnimating = true;
        SetScales(0, 0, 0);
        panel.Active = true;

        // The starburst grows first, the logo follows and overshoots, and the circle comes last.
        yield return Tween.Over(0.75f, t => SetScales(
            Maths.Progress(0, 2 / 3f, t), LogoOvershoot * Maths.Progress(1 / 3f, 1, t), 0.5f * Maths.Progress(2 / 3f, 1, t)));
        yield return Tween.Over(0.25f, t => SetScales(1, Maths.Blend(LogoOvershoot, 1, t), Maths.Blend(0.5f, 1, t)));

        isAnimating = false;
        Log.Guard(_onComplete);
        if (!queuedToHide)
            yield break;

        yield return QueuedHideDelay;
        queuedToHide = false;
        Hide(queuedPreHideAction, queuedHideAction);
    }

    private IEnumerator IHide(Action? _preHide, Action? _onComplete)
    {
        SetScales(1, 1, 1);
        Log.Guard(_preHide);
        yield return Tween.Over(0.2f, t => SetScales(1, Maths.Blend(1, LogoSwell, t), Maths.Blend(1, CircleShrunk, t)));
        yield return Tween.Over(0.5f, t => SetScales(
            1 - t, Maths.Blend(LogoSwell, 0, t), Maths.Blend(CircleShrunk, 0, 1.3f * t)));

        panel.Active = false;
        isShowing = false;
        _onComplete?.Invoke();
    }

    private void SetScales(float starburst, float logo, float circle)
    {
        starburstTransform.LocalScale = new Vector3(starburst);
        logoTransform.LocalScale = new Vector3(logo);
        circleTransform.LocalScale = new Vector3(circle);
    }
}
