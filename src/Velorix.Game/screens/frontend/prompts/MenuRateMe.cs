/*
 * Brings the player to a rating, through the platform's review sheet or the store. Depending on
 * the style, Show first asks a question in a message box, or fetches the review info while the
 * menu appears, or closes at once. RateOnClick picks the route, and comes round again to open the
 * store when the sheet did not seem to appear. The routines pass their results on through
 * canLaunchInAppReview, playReviewInfo and focusCheck.
 */
namespace Velorix.Game;

/// <summary>Asks for a rating, in the style that the remote configuration sets. However it ends, it never asks again.</summary>
public sealed class MenuRateMe : IMenu
{
    private const int QuestionFirstStyle = 0;
    private const int InAppReviewStyle = 2;

    private static readonly TimeSpan longestWaitForSheet = TimeSpan.FromSeconds(5);

    public required Button rateButton;
    public required Button closeButton;
    public required Button noThanksButton;
    public required Node havingFunObject;
    public required Node leaveRatingobject;

    private ReviewOperation? playReviewInfo;
    /// <summary>
    /// Has two meanings in turn: first that the review info was fetched without error, and after a
    /// launch that the sheet took the focus.
    /// </summary>
    private bool canLaunchInAppReview;
    private bool animating;
    private FocusCheck focusCheck;

    /// <summary>
    /// Moves from Ignore to CheckForFocusChange just before a launch, and to FocusHasChanged with
    /// the first focus event after that.
    /// </summary>
    private enum FocusCheck
    {
        Ignore,
        CheckForFocusChange,
        FocusHasChanged,
    }

    public override void Show(bool _animate)
    {
        focusCheck = FocusCheck.Ignore;
        KRFirebaseManager.Analytics.LogEvent("RateMe", "value", "Shown");
        KRFirebaseManager.Analytics.LogPageView("MenuRateMe");

        var style = KRRemoteConfigData.RateMeStyle;
        havingFunObject.Active = style == QuestionFirstStyle;
        // Only the message box shows at this point; the menu's own panel waits for a yes.
        if (style == QuestionFirstStyle)
            KRMsgBox.Show("Rate This App", "Are you enjoying this app?", KRMsgBoxType.YesNo, OnQuestionAnswered);
        else if (style == InAppReviewStyle)
            StartRoutine(AnimatedShow(_androidInAppFlow: true));
        else
            OnBackButtonPressed();
    }

    public override void OnBackButtonPressed()
    {
        if (animating)
            return;

        // Recorded first, because the menu that comes back may be the one that asks.
        SaveData.AskedToRate = true;
        base.OnBackButtonPressed();
    }

    protected override void OnStart()
    {
        rateButton.Clicked += RateOnClick;
        closeButton.Clicked += OnBackButtonPressed;
        noThanksButton.Clicked += OnBackButtonPressed;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!IsPanelShowing())
            return;
        Log.Info($"RateMe:: OnApplicationFocus({focused})");
        // Losing and regaining the focus count alike, but only after a launch has armed the check.
        if (focusCheck == FocusCheck.CheckForFocusChange)
            focusCheck = FocusCheck.FocusHasChanged;
    }

    private void OnQuestionAnswered(KRMsgBoxResponse answer)
    {
        if (answer != KRMsgBoxResponse.Yes)
        {
            OnBackButtonPressed();
            return;
        }

        KRFirebaseManager.Analytics.LogEvent("RateMe", "value", "Clicked");
        StartRoutine(AnimatedShow(_androidInAppFlow: false));
        // Recorded with the yes already, without waiting for the menu to be closed.
        SaveData.AskedToRate = true;
    }

    private IEnumerator AnimatedShow(bool _androidInAppFlow)
    {
        // For the three seconds of the reveal, the back button and the rate button do nothing.
        animating = true;
        ShowButtons(false);
        leaveRatingobject.Active = false;
        // Asked for before the waits, so that the answer has those seconds to arrive before the
        // button can be pressed.
        if (_androidInAppFlow)
            RequestPlayReviewInfo();
        base.Show(_animate: true);
        yield return Wait.Seconds(2);

        leaveRatingobject.Active = true;
        yield return GameConstants.waitOneSecond;
        ShowButtons(true);
        animating = false;
    }

    private void ShowButtons(bool shown) => rateButton.Node.Active = closeButton.Node.Active = noThanksButton.Node.Active = shown;

    private void RateOnClick()
    {
        if (animating)
            return;

        // If the request has failed or is still running, the flag is false and the click goes to
        // the store.
        if (KRRemoteConfigData.RateMeStyle == InAppReviewStyle && canLaunchInAppReview)
        {
            Log.Info("RateMe:: Launching In-App Review...");
            StartRoutine(ShowInAppReview());
            return;
        }

        Log.Info($"RateMe:: Launching store. Style = {KRRemoteConfigData.RateMeStyle}. "
            + $"CanLaunchInAppReview = {canLaunchInAppReview}");
        KRNativeManager.OpenStoreToRate();
        OnBackButtonPressed();
    }

    private void RequestPlayReviewInfo() => StartRoutine(FetchPlayReviewInfo());

    private IEnumerator FetchPlayReviewInfo()
    {
        // Without a review service the flag keeps its value, which is false at first, and the
        // store remains the way.
        if (Platform.Review?.RequestReviewFlow() is not { } request)
            yield break;

        yield return request;
        canLaunchInAppReview = request.Error is null;
        playReviewInfo = canLaunchInAppReview ? request : null;
        if (canLaunchInAppReview)
            Log.Info("RateMe:: In-App Review request completed with no errors");
        else
            Log.Error($"RateMe:: In-App Review Request Error: {request.Error}");
    }

    private IEnumerator ShowInAppReview()
    {
        MenuTransitionPanel.Instance.ShowInstant();
        // LaunchReviewSheet drops the info after a launch while the flag may stay true, so a later
        // click can come here without any.
        if (playReviewInfo is null)
        {
            Log.Info("RateMe:: In-App Review info object null, recreating it...");
            yield return FetchPlayReviewInfo();
        }

        yield return LaunchReviewSheet();
        MenuTransitionPanel.Instance.Hide();

        // Only the loss of focus tells that the sheet was really shown.
        canLaunchInAppReview = focusCheck == FocusCheck.FocusHasChanged;
        // On failure the flag is now false, so this second call of RateOnClick takes the store's
        // branch and cannot come back here.
        if (canLaunchInAppReview)
            OnBackButtonPressed();
        else
            RateOnClick();
    }

    private IEnumerator LaunchReviewSheet()
    {
        // Leaves focusCheck as it was. From Ignore, the caller concludes that no sheet was shown.
        if (playReviewInfo is null || Platform.Review is not { } review)
            yield break;

        // Counted from before the launch, so a launch that takes four seconds leaves one for the
        // focus to change.
        var deadline = Clock.Now + longestWaitForSheet;
        // Armed before the launch, because the focus may change while the launch is still running.
        focusCheck = FocusCheck.CheckForFocusChange;
        var launch = review.LaunchReviewFlow(playReviewInfo);
        yield return launch;

        playReviewInfo = null;
        if (launch.Error is not null)
        {
            Log.Error($"RateMe:: In-App Review Launch Error: {launch.Error}");
            // Disarmed, so that a focus change after the error is not taken for the sheet.
            focusCheck = FocusCheck.Ignore;
            yield break;
        }

        Log.Info("RateMe:: In-App Review finished with no errors");
        yield return Wait.Until(() => focusCheck == FocusCheck.FocusHasChanged || Clock.Now >= deadline);
    }
}
