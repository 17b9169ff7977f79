/*
 * Builds the pause popup and hands it, with its resume and home buttons, to the menu component on
 * the root layer.
 */
namespace Velorix.Content;

internal static class MemoryMatchPauseView
{
    public static MenuMemoryMatchPause Build()
    {
        var popup = MiniGameStage.PausePopup("The rider waits in mid-air. Ready when you are!", out var resume, out var home);
        return Kit.Layer(popup).Named("Memory match pause").Add(new MenuMemoryMatchPause { panel = popup, resumeButton = resume, quitButton = home });
    }
}
