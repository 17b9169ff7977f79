namespace Velorix.Content;

internal static class DownhillPauseView
{
    public static MenuDownhillPause Build()
    {
        var popup = Kit.Popup(
            "Paused",
            Kit.Body("The clock has stopped. Ready when you are!"),
            Kit.Button("Resume", Tone.Green, ButtonSize.Large).As(out var resume),
            Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home));
        var menu = new MenuDownhillPause { panel = popup.Root, resumeButton = resume, quitButton = home };

        // The close button resumes too.
        popup.Close.Clicked += resume.Button.Click;
        return Kit.Layer(popup.Root).Named("Downhill pause").Add(menu);
    }
}
