namespace Velorix.Desktop;

/// <summary>What is slow the first time, done in the background while the window opens and the loading screen shows.</summary>
public static class WarmUp
{
    public static void Start()
    {
        Art.WarmUp();
        Precompiler.Start(typeof(Game.GameData).Assembly, typeof(GameContent).Assembly, typeof(Node).Assembly);
    }
}
