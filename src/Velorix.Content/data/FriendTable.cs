using static Velorix.Game.DravCharacterBikeIds.Characters;

namespace Velorix.Content;

/// <summary>The riders who earn coins while the player is away. Those who are harder to win ride faster.</summary>
internal static class FriendTable
{
    /// <summary>Most stretches are ridden at about the middle pace.</summary>
    public static Curve Pace { get; } = Curve.Linear((0, 0), (0.2f, 0.35f), (0.8f, 0.65f), (1, 1));

    /// <summary>Each with the fewest and the most runs an hour.</summary>
    public static PanelFriends.Char[] All() =>
    [
        new(DravBoy, 1.5f, 3),
        new(DravGirl, 1.5f, 3),
        new(Eric, 2, 3.5f),
        new(TrendyBoy, 2, 3.5f),
        new(Sam, 2, 4),
        new(Corey, 2, 4),
        new(Ninja, 2.5f, 4.5f),
        new(Daredevil, 2.5f, 4.5f),
        new(Erica, 3, 5),
        new(Cheetah, 3, 6),
        new(Robot, 4, 5),
        new(Monkey, 4, 7),
    ];
}
