namespace Velorix.Content;

internal static class HillJumpPauseView
{
    public static MenuHillJumpPause Build()
    {
        var popup = Kit.Popup(
            "Paused",
            Kit.Body("The hill will wait. Ready when you are!"),
            Kit.Button("Resume", Tone.Green, ButtonSize.Large).As(out var resume),
            Kit.Button("Main Menu", Tone.Blue, icon: Art.Home).As(out var home));
        var menu = new MenuHillJumpPause { panel = popup.Root, resumeButton = resume, homeButton = home };

        // The close button resumes too.
        popup.Close.Clicked += resume.Button.Click;
        return Kit.Layer(popup.Root).Named("Hill jump pause").Add(menu);
    }
}
