// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class FakeLeaderboardManager : Component
{
    public static FakeLeaderboardManager Instance { get; private set; } = null!;

    public long MyLastScore { get; set; }
}
