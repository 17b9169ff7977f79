/*
 * Runs the menu from which a play-test starts. Show fills the texts, has a menu rider made on the
 * next frame and, the first time, puts up a timed loading cover before the camera moves to the
 * menu. OnGui draws either the cover or the card with its buttons. A tap gets through only when
 * the flags animating and tapToPlayInteractable allow it and PlayGame agrees. Both ways out, the
 * button and the back key, end in the same question.
 */
namespace Velorix.Game;

/// <summary>
/// The play-test's main menu: the best score and the multiplier over the rider, a tap to play, and the way back to the
/// editor.
/// </summary>
public sealed class REMenuMain2 : REIMenu
{
    public const string BackToEditorLabel = "Back to Editor";
    public const string TapToPlayLabel = "Tap to Play";

    private const float LoadingSeconds = 3;
    private const float SlowLoadingSeconds = 7;
    private const float HideSeconds = 0.2f;
    private const float CardWidth = 420;
    private const float CardMargin = 40;
    private const float Margin = 16;

    public string highscoreText = "";
    public string scoreMultiplierText = "";

    /// <summary>The loading bar's fill, from 0 to 1.</summary>
    public float LoadingBar;

    /// <summary>
    /// Cleared by Hide, so the rider is made again after the menu has been away, but not when Show
    /// is called twice in a row.
    /// </summary>
    private bool createdCharacter;
    /// <summary>
    /// While this is set, taps to play are refused and the button is drawn disabled.
    /// </summary>
    private bool animating;
    private bool tapToPlayInteractable;

    /// <summary>Whether the loading cover is up.</summary>
    public bool PreloaderShowing { get; private set; }

    public override void Show(bool _animate)
    {
        animating = true;
        GameData.AwardReadyToCollect = false;
        if (!createdCharacter)
        {
            animating = true;
            StartRoutine(CreateMenuRider());
            createdCharacter = true;
        }

        highscoreText = SaveData.BestScore.ToString("N0", TextCulture.British);
        scoreMultiplierText = "x" + GameData.ScoreMultiplier;
        base.Show(_animate);
        // The flag is kept outside this menu, so the loading cover stays away even from another
        // instance once it has been shown.
        if (MenuMain.shownMenuBefore)
        {
            PreloaderShowing = false;
            StartCameraTransition();
        }
        else
        {
            PreloaderShowing = true;
            MenuMain.shownMenuBefore = true;
            StartRoutine(FakeLoading());
        }

        tapToPlayInteractable = true;
        animating = false;
    }

    public override void Hide()
    {
        tapToPlayInteractable = false;
        createdCharacter = false;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        // A second question must not open over the first, and the loading cover cannot be left by
        // the back key.
        if (REMsgBox.IsShowingDialog() || PreloaderShowing)
            return;
        // Saves before asking, so progress is written even if the answer is no.
        SaveData.SaveAll();
        AskToReturn();
    }

    public override void StartCameraTransition() => CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.MenuMain, false);

    public void TapToPlayOnClick()
    {
        // PlayGame stands last so that it is called only when the flags allow a tap. If it returns
        // false, the menu stays as it is.
        if (animating || !tapToPlayInteractable || !Menus.PlayGame())
            return;
        StartRoutine(HideRoutine());
        CameraManager.Instance.SwitchCamera(CameraManager.TargetCamera.Gameplay, false);
        GameAudioController.PlayMenuBongoTry();
    }

    public void SettingsButtonOnClick() => AskToReturn();

    public override void OnGui(REPlayTestLook look, bool reacts)
    {
        // Returns after the cover, so no button beneath it is drawn or can be clicked.
        if (PreloaderShowing)
        {
            DrawLoadingCover(look);
            return;
        }

        if (Gui.Button(new Rect(Margin, Margin, 180, look.Leave.LineHeight), BackToEditorLabel, look.Leave))
            SettingsButtonOnClick();

        // The height adds up the rows drawn below and must change with them. The card is placed
        // from the bottom right: in a window 1920 wide its left edge is at 1920 - 420 - 40 = 1460.
        var height = REPlayTestCard.Height(look, look.Title.LineHeight, look.Figure.LineHeight, look.Figure.LineHeight, Margin, look.Go.LineHeight);
        // In a corner, clear of the rider in the middle at any size of the window.
        var card = new Rect(Screen.Width - CardWidth - CardMargin, Screen.Height - height - CardMargin, CardWidth, height);
        REPlayTestCard.Begin(look, card);
        Gui.Label("Play-test", look.Title);
        REPlayTestCard.Figure(look, "Best Score", highscoreText, CardWidth / 2);
        REPlayTestCard.Figure(look, "Score Multiplier", scoreMultiplierText, CardWidth / 2);
        Gui.Space(Margin);
        // Applies to the play button alone. Afterwards the value goes back to reacts, not to true,
        // so that what is drawn next stays blocked behind a message box.
        Gui.Enabled = reacts && tapToPlayInteractable && !animating;
        if (Gui.Button(TapToPlayLabel, look.Go))
            TapToPlayOnClick();
        Gui.Enabled = reacts;
        Gui.EndArea();
    }

    /// <summary>
    /// Only a yes does anything; any other response leaves the menu as it was.
    /// </summary>
    private static void AskToReturn() => REMsgBox.Show("Are You Sure?", "Return to editor?", KRMsgBoxType.YesNo, response =>
    {
        if (response == KRMsgBoxResponse.Yes)
            RENMenuManager.ReturnToEditor();
    });

    private void DrawLoadingCover(REPlayTestLook look)
    {
        Gui.Label(Screen.Rect, "", look.Backdrop);
        var bar = new Rect((Screen.Width - CardWidth) / 2, Screen.Height / 2, CardWidth, look.BarTrack.LineHeight);
        Gui.Label(bar with { Y = bar.Y - look.Title.LineHeight - Margin, Height = look.Title.LineHeight }, "Loading", look.Title);
        Gui.Label(bar, "", look.BarTrack);
        // The fill shares the track's left edge and takes its part of the width: 0.75 of 420 is
        // 315.
        Gui.Label(bar with { Width = bar.Width * LoadingBar }, "", look.BarFill);
    }

    private IEnumerator FakeLoading()
    {
        // The time is fixed by the kind of device; nothing is loaded or measured here.
        var wait = GameData.IsDeviceAPotato ? SlowLoadingSeconds : LoadingSeconds;
        var elapsed = 0f;
        LoadingBar = 0.5f;
        // A hidden panel ends the wait early. The cover is lowered and the camera switched either
        // way.
        while (elapsed < wait && Panel.Active)
        {
            elapsed += Time.Delta;
            // Fills only the upper half of the bar, from 0.5 on: after 1.5 of 3 seconds it stands
            // at 0.75.
            LoadingBar = elapsed / wait * 0.5f + 0.5f;
            yield return Wait.Frame;
        }

        PreloaderShowing = false;
        StartCameraTransition();
    }

    // On the next frame: a run that has just lost its track shows this menu from inside the rider's own step, which must
    // not meet a rider dressed for the menu.
    private IEnumerator CreateMenuRider()
    {
        yield return Wait.Frame;
        // The menu may have been hidden during the frame just waited. Then no menu rider is made,
        // and only the block on taps is lifted.
        if (Panel.Active)
            GamePlayer.Instance.CreateCharacterModel(true, () => animating = false);
        else
            animating = false;
    }

    /// <summary>
    /// Hides nothing itself: it holds animating for a fifth of a second, so that a second tap does
    /// not call PlayGame again.
    /// </summary>
    private IEnumerator HideRoutine()
    {
        animating = true;
        yield return Wait.Seconds(HideSeconds);
        animating = false;
    }
}
