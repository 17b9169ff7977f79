namespace Velorix.Content;

/// <summary>The loading screen, and what is created there to last as long as the program.</summary>
internal static class PreloaderScene
{
    public static IReadOnlyList<Node> Build()
    {
        var screen = Canvas.Create("Preloader").With(CoverViews.Splash(out var bar));
        screen.Add(new PointerDispatcher());
        screen.Add(new LoadGame { loadingBar = bar });
        return [new Node("Error reports").Add(new ErrorHandler()).Node, CoverViews.AcrossScenes().Node, screen];
    }
}
