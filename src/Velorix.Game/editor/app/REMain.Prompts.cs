using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The shell's messages, and the question before quitting, which Escape and closing the window both ask.
public sealed partial class REMain
{
    private const int QuitWindowId = 9002;
    // The size of every dialog, which leaves it clear of the inspector beside it.
    private const float PromptWidth = RESettings.DialogWidth;
    private const float PromptHeight = RESettings.DialogHeight;
    private const string QuitQuestion = "Save the tiles and segments before quitting?";

    private bool askingToQuit;

    /// <summary>What the open message says; empty when none is open.</summary>
    public string Message => BaseWindow.GetWindow<ConfirmationDialog>() is { isOpen: true } shown ? shown.message : "";

    /// <summary>Shows a message until its button is pressed; a newer one takes its place.</summary>
    public void ShowMessage(string text, string button) => BaseWindow.GetWindow<ConfirmationDialog>().Open(text, button, null);

    /// <summary>Asks whether to save, then quits; again while asking, it stays.</summary>
    public void AskToQuit() => askingToQuit = true;

    // The window's close button asks first, unless the shell is gone or a play-test has the window.
    private static bool MayCloseWindow()
    {
        if (Instance is not { } shell || IsInTestingMode)
            return true;
        shell.AskToQuit();
        return false;
    }

    private void DrawPrompts()
    {
        if (askingToQuit)
            Gui.Window(QuitWindowId, Centred(), DrawQuitQuestion, "Quit");
    }

    private void DrawQuitQuestion(int id)
    {
        Gui.Label(QuitQuestion, Gui.Skin.Label with { Wraps = true });
        Gui.Space(LineSpace);
        Gui.BeginRow();
        if (Gui.Button("Save and Quit") && Save(TempFileName, false, false, false))
            App.Quit();
        if (Gui.Button("Quit Without Saving"))
            App.Quit();
        if (Gui.Button("Cancel"))
            askingToQuit = false;
        Gui.EndRow();
    }

    private static Rect Centred() =>
        new((Screen.Width - PromptWidth) * 0.5f, (Screen.Height - PromptHeight) * 0.5f, PromptWidth, PromptHeight);
}
