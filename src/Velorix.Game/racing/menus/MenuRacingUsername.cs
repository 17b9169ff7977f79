/*
 * Takes the player's racing name from the input field to the save data and the backend account.
 * Show opens only above the lobby and, if the account does not exist yet, has SetUpServer create
 * it behind a connecting panel. ConfirmOnClick checks the text and asks for a confirmation, then
 * SetName stores the name and the popup is popped. Text that fails a check only starts a fading
 * warning. The defaultName made in InitialiseMenu is both the placeholder and the name used when
 * nothing is typed.
 */
namespace Velorix.Game;

/// <summary>Asks once for the name shown on the player's lane and podium and sent with the player's races.</summary>
public sealed class MenuRacingUsername : OnDemandMenu<RacingUsernameReference>
{
    /// <summary>The longest name; the lane, the race display and the podium make room for it.</summary>
    public const int NameLimit = 20;

    /// <summary>
    /// Applies to typed text only: one or two characters are refused, while none at all selects
    /// defaultName.
    /// </summary>
    private const int ShortestName = 3;
    private const int DefaultNameRange = 99999;
    private const float CancelButtonDelay = 5;
    private const int FadeSteps = 10;
    private const string ConnectingText = "Connecting";

    private static readonly string[] dots = ["", ".", "..", "..."];
    private static readonly Wait FadeStep = Wait.RealSeconds(0.1f);
    private static readonly Wait DotStep = Wait.Seconds(0.75f);

    public ProfanityFilter profanityFilter = null!;
    public string defaultName = "";
    public float connectionTimer;
    /// <summary>
    /// The warning now fading, or null when none is; Warn needs it to stop the old fade.
    /// </summary>
    public Routine? profanityWarningRoutine;
    public Vector2 middleScreenPosition;
    public Vector2 topScreenPosition;

    private RacingUsernameReference View => menuReference;

    public override void InitialiseMenu()
    {
        profanityFilter = new ProfanityFilter();
        defaultName = $"Player{Rng.Range(0, DefaultNameRange)}";
        View.confirmButton.Clicked += ConfirmOnClick;
        View.closeButton.Clicked += OnBackButtonPressed;
        View.connectingCancelButton.Clicked += CancelConnectingOnClick;
        View.inputField.CharacterLimit = NameLimit;
        // On a canvas 1000 high the panel rests at y -500 and moves up to -250 while the keyboard
        // is open.
        var height = Menus.uiOverlayCanvasRect.Size.Y;
        middleScreenPosition = new Vector2(0, -0.5f * height);
        topScreenPosition = new Vector2(0, -0.25f * height);
        View.profanityWarningText.Alpha = 0;
    }

    public override void Show(bool _animate)
    {
        // A popup whose view loaded after the lobby was left has no race to name the player for.
        if (!RacingMode.IsEntered || !Menus.MenuStack.Contains(Menus.menuRacingSearching))
        {
            Menus.PopMenu();
            return;
        }

        View.placeholderText.Text = defaultName;
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuRacingUsername");
        if (!TessalManager.Instance.hasCreated)
        {
            View.connectingCancelButton.Node.Active = false;
            // Activated before SetUpServer starts, since ConnectingDots runs only while the panel
            // is active.
            View.connectingPanel.Active = true;
            StartRoutine(SetUpServer());
        }

        View.inputField.Text = "";
        View.inputField.BeginEditing();
    }

    public override void Hide()
    {
        // The popup can be hidden before its view has loaded, and then there is no field to end
        // editing on.
        if (IsLoaded)
            View.inputField.EndEditing();
        base.Hide();
    }

    public override void OnUpdate()
    {
        var keyboardOpen = MobileUtilities.GetKeyboardHeight(true) > 0;
        View.usernameInputPanel.AnchoredPosition = keyboardOpen ? topScreenPosition : middleScreenPosition;
    }

    /// <summary>
    /// The length is checked after trimming, so " Jo " counts as 2 and is refused, while " Ann "
    /// passes as "Ann". The upper limit is left to the field's CharacterLimit.
    /// </summary>
    public void ConfirmOnClick()
    {
        // Spaces around a name are no part of it, and a name of spaces alone is none.
        var typed = View.inputField.Text.Trim();
        if (typed.Length is > 0 and < ShortestName)
        {
            Warn("Not Enough Characters!");
            return;
        }

        if (profanityFilter.IsProfane(typed))
        {
            Warn("Profanity Detected!");
            return;
        }

        View.inputField.EndEditing();
        // Used for the question alone; SetName gets the typed text and makes the same choice
        // between it and defaultName.
        var shown = typed.Length == 0 ? defaultName : typed;
        KRMsgBox.Show("Are You Sure?", "Would you like your username to be " + shown, KRMsgBoxType.YesNo, answer =>
        {
            if (answer != KRMsgBoxResponse.Yes)
                return;
            // The name must be saved before the pop: the lobby checks it when shown again, and a
            // blank one would open this popup once more.
            SetName(typed);
            Menus.PopMenu();
        });
    }

    public void SetName(string _name)
    {
        SaveData.RacingModePlayerName = _name.Length == 0 ? defaultName : _name;
        var backend = TessalManager.Instance;
        // Copied from the save data so that both hold the same name, and set before UpdateUserData
        // is called.
        backend.userData.username = SaveData.RacingModePlayerName;
        backend.UpdateUserData();
    }

    public override void OnBackButtonPressed()
    {
        if (GameModeManager.isSwitchingModes)
            return;
        RacingMode.ReturnToMainMenu();
    }

    public void CancelConnectingOnClick()
    {
        TessalManager.Instance.StopRoutines();
        View.connectingPanel.Active = false;
        // Leaves racing the same way as the back key, so it too does nothing while modes are
        // switching.
        OnBackButtonPressed();
    }

    private void Warn(string _warningKey)
    {
        // Two fades at once would both write the label's alpha, so the earlier one is stopped
        // first.
        profanityWarningRoutine?.Stop();
        profanityWarningRoutine = StartRoutine(WarningFadeOut(_warningKey));
    }

    private IEnumerator SetUpServer()
    {
        TessalManager.Instance.Create();
        StartRoutine(ConnectingDots());
        // Nothing but hasCreated ends this loop; the cancel button, shown late, is the player's
        // way out.
        while (!TessalManager.Instance.hasCreated)
        {
            connectionTimer += Time.Delta;
            if (connectionTimer >= CancelButtonDelay)
                View.connectingCancelButton.Node.Active = true;
            yield return Wait.EndOfFrame;
        }

        View.connectingPanel.Active = false;
    }

    private IEnumerator ConnectingDots()
    {
        var step = 0;
        while (View.connectingPanel.ActiveInScene)
        {
            // The wait comes first, so the label keeps its present text for 0.75 seconds and then
            // goes on from index 1.
            yield return DotStep;
            step = (step + 1) % dots.Length;
            View.connectingTextLoc.Text = ConnectingText + dots[step];
        }
    }

    private IEnumerator WarningFadeOut(string _warningKey)
    {
        View.warningTextLoc.Text = _warningKey;
        var label = View.profanityWarningText;
        label.Alpha = 1;
        for (var step = 0; step < FadeSteps; step++)
        {
            yield return FadeStep;
            // Alpha falls from 0.9 after the first step to 0 after the tenth, about a second in
            // all. The float cast is needed, as whole-number division would keep it at 1 until the
            // last step.
            label.Alpha = MathF.Max(0, 1 - (step + 1) / (float)FadeSteps);
        }

        yield return FadeStep;
        profanityWarningRoutine = null;
    }
}
