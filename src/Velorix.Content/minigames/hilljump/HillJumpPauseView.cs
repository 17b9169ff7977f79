/*
 * Wraps the popup from MiniGameStage in a named layer, whose MenuHillJumpPause component receives
 * the popup and its two buttons.
 */
namespace Velorix.Content;

internal static class HillJumpPauseView
{
    public static MenuHillJumpPause Build()
    {
        var popup = MiniGameStage.PausePopup("The hill will wait. Ready when you are!", out var resume, out var home);
        return Kit.Layer(popup).Named("Hill jump pause").Add(new MenuHillJumpPause { panel = popup, resumeButton = resume, homeButton = home });
    }
}
