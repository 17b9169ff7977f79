namespace Velorix.Content;

internal static class MemoryMatchPauseView
{
    public static MenuMemoryMatchPause Build()
    {
        var popup = Kit.Popup(
            "Paused",
            Kit.Body("The rider waits in mid-air. Ready when you are!"),
            Kit.Button("Resume", Tone.Green, ButtonSize.Large).As(out var resume),
            Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home));
        var menu = new MenuMemoryMatchPause { panel = popup.Root, resumeButton = resume.Button, quitButton = home.Button };

        // The close button resumes too.
        popup.Close.Clicked += resume.Button.Click;
        return Kit.Layer(popup.Root).Named("Memory match pause").Add(menu);
    }
}
