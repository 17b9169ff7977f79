// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuTrophyScreen : IMenu
{
    public void SetTrophyType(WeeklyLeaderboardRank _medal)
    {
    }
}
