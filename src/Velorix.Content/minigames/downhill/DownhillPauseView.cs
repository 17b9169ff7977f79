/*
 * Wraps the shared pause popup in a layer whose component gets the popup as its panel and both
 * buttons.
 */
namespace Velorix.Content;

internal static class DownhillPauseView
{
    public static MenuDownhillPause Build()
    {
        var popup = MiniGameStage.PausePopup("The clock has stopped. Ready when you are!", out var resume, out var home);
        return Kit.Layer(popup).Named("Downhill pause").Add(new MenuDownhillPause { panel = popup, resumeButton = resume, quitButton = home });
    }
}
