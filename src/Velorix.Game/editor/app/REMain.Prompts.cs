using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The shell's messages, and the questions before a quit or a load that would lose what is unsaved: Escape and closing the
// window ask the one, Load the other.
public sealed partial class REMain
{
    private const int QuestionWindowId = 9002;
    // The size of every dialog, which leaves it clear of the inspector beside it.
    private const float PromptWidth = RESettings.DialogWidth;
    private const float PromptHeight = RESettings.DialogHeight;

    private static readonly Question QuitQuestion = new("Quit", "Save the tiles and segments before quitting?", _ => App.Quit());
    private static readonly Question LoadQuestion =
        new("Load", "Save the tiles and segments before loading?", shell => shell.LoadFromResources());

    // The question on the screen, if any.
    private Question? asking;

    /// <summary>What the open message says; empty when none is open.</summary>
    public string Message => BaseWindow.GetWindow<ConfirmationDialog>() is { isOpen: true } shown ? shown.message : "";

    /// <summary>Shows a message until its button is pressed; a newer one takes its place.</summary>
    public void ShowMessage(string text, string button) => BaseWindow.GetWindow<ConfirmationDialog>().Open(text, button, null);

    /// <summary>Quits, but with something unsaved asks first whether to save; again while asking, it stays.</summary>
    public void AskToQuit() => AskBefore(QuitQuestion);

    /// <summary>Loads the working files, but with something unsaved asks first whether to save.</summary>
    public void AskToLoad() => AskBefore(LoadQuestion);

    private void AskBefore(Question question)
    {
        if (HasUnsavedChanges)
            asking = question;
        else
            question.Then(this);
    }

    // The window's close button asks first while something is unsaved, unless the shell is gone or a play-test has the
    // window.
    private static bool MayCloseWindow()
    {
        if (Instance is not { } shell || IsInTestingMode || !shell.HasUnsavedChanges)
            return true;
        shell.asking = QuitQuestion;
        return false;
    }

    // The window draws the question that stands when it is drawn, so that no frame without one pays for it.
    private void DrawPrompts()
    {
        if (asking is not null)
            Gui.Window(QuestionWindowId, Centred(), DrawQuestion, asking.Verb);
    }

    private void DrawQuestion(int _id)
    {
        if (asking is not { } question)
            return;
        Gui.Label(question.Text, Gui.Skin.Label with { Wraps = true });
        Gui.Space(LineSpace);
        Gui.BeginRow();
        if (Gui.Button(question.SaveFirst))
        {
            // A save that fails says why in its own box, which is then the only one: the question does not wait behind it.
            asking = null;
            if (Save(TempFileName, false, false, false))
                question.Then(this);
        }

        if (Gui.Button(question.WithoutSaving))
            Answer(question);
        if (Gui.Button("Cancel"))
            asking = null;
        Gui.EndRow();
    }

    private void Answer(Question question)
    {
        asking = null;
        question.Then(this);
    }

    private static Rect Centred() =>
        new((Screen.Width - PromptWidth) * 0.5f, (Screen.Height - PromptHeight) * 0.5f, PromptWidth, PromptHeight);

    // A question whose answers are to save and then act, to act without saving, or to do neither.
    private sealed record Question(string Verb, string Text, Action<REMain> Then)
    {
        public string SaveFirst { get; } = $"Save and {Verb}";

        public string WithoutSaving { get; } = $"{Verb} Without Saving";
    }
}
