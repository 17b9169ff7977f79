// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class CrossSceneObjects : Component
{
    public required Node advertBlocker;
    public required Node bannerAdLabel;

    public static CrossSceneObjects? Instance { get; private set; }
}
