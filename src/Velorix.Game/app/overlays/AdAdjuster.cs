// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class AdAdjuster : Component
{
    public required RectNode rectHolder;
}
