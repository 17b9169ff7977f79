namespace Velorix.Game;

/// <summary>The badges that stand beside certain ranks of the career map.</summary>
public sealed class MissionBadges : Component
{
    /// <summary>Stands for every rank without a badge.</summary>
    public required Node MoreComingSoon;

    public required Badge[] AllBadges;

    private Dictionary<int, Node> BadgeToLevel = [];

    public static MissionBadges Instance { get; private set; } = null!;

    public Node GetBadgeAtLevel(int level) => BadgeToLevel.GetValueOrDefault(level, MoreComingSoon);

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => BadgeToLevel = AllBadges
        .SelectMany(badge => badge.LevelsShownAt, (badge, level) => (level, badge.BadgeIcon))
        .ToDictionary();

    /// <summary>A badge and the ranks beside which it stands.</summary>
    public readonly record struct Badge(int[] LevelsShownAt, Node BadgeIcon);
}
