namespace Velorix.Game;

/// <summary>The counters that a menu wants in the top bar.</summary>
[Flags]
public enum TopBarSelection
{
    Nothing = 0,
    Helmet = 1,
    Gems = 2,
    Coins = 4,
    Highscore = 8,
    Xp = 16,
}
