/*
 * Shows a season's token count and refreshes its time left every second. A subclass supplies the
 * description, the token counter and the season, and may replace the opening and closing motions.
 * Show starts the countdown and Hide stops it; back plays the closing motion first and pops the
 * menu after it.
 */
namespace Velorix.Game;

/// <summary>Tells how near a season's rider is: the tokens held, what to collect, and the time left.</summary>
public abstract class SeasonalPopup(string description) : OnDemandMenu<SeasonalPopupReference>
{
    private static readonly Wait Tick = Wait.Seconds(1);

    private bool isAnimating;

    protected abstract Tokens Counter { get; }

    protected abstract Season Season { get; }

    public override void InitialiseMenu() => menuReference.closeButton.Clicked += OnBackButtonPressed;

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView(GetType().Name);
        base.Show(_animate: true);
        StartRoutine(ICountDown());
        if (_animate)
        {
            menuReference.holder.LocalScale = Vector3.Zero;
            StartRoutine(IAnimate(IOpen()));
        }

        menuReference.boxAmount.Text = $"{Counter.CurrentTokens}/{Counter.MaxTokens}";
        menuReference.boxAmountBar.Value = (float)Counter.CurrentTokens / Counter.MaxTokens;
    }

    // A closing that outlived the popup would pop whichever menu came next.
    public override void Hide()
    {
        StopRoutines();
        // A stopped IAnimate never reaches its own reset, and a flag left set would make the back
        // button dead on the next showing.
        isAnimating = false;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (!isAnimating && IsPanelShowing())
            StartExit(ICloseAndPop());
    }

    protected virtual IEnumerator IOpen() => PopupMotion.Zoom(menuReference.holder, Vector3.One);

    protected virtual IEnumerator IClose() => PopupMotion.Zoom(menuReference.holder, Vector3.Zero);

    private IEnumerator IAnimate(IEnumerator motion)
    {
        isAnimating = true;
        yield return motion;
        isAnimating = false;
    }

    private IEnumerator ICloseAndPop()
    {
        yield return IAnimate(IClose());
        NMenuManager.Instance.PopMenu();
    }

    private IEnumerator ICountDown()
    {
        while (true)
        {
            var collecting = Season.DropsTokens;
            // Counts to the end of collecting while tokens drop, and to the end of the season
            // afterwards. At zero or below, the timer is hidden.
            var left = (collecting ? Season.TokenEnd : Season.End) - GameData.DateTimeNow;
            menuReference.timeLeftLoc.ShowTimeLeft(left);
            menuReference.timer.Active = left > TimeSpan.Zero;
            menuReference.eventActiveItems.Active = collecting;
            menuReference.eventOverItems.Active = !collecting;
            if (collecting)
                menuReference.descriptionLoc.Text = description;
            yield return Tick;
        }
    }
}
