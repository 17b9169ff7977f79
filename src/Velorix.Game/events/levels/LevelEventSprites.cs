/*
 * Turns an objective or a booster into its picture through two overloads of IconOf. The sprites
 * are required fields on a component that publishes itself as Instance when it is created, so
 * lookups have to come after that.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Game;

/// <summary>The pictures of the level event's objectives and boosters.</summary>
public sealed class LevelEventSprites : Component
{
    public required Sprite airTimeIcon;
    public required Sprite finishRaceIcon;
    public required Sprite grindTimeIcon;
    public required Sprite jumpObstaclesIcon;
    public required Sprite slideObstaclesIcon;
    public required Sprite changeLanesIcon;
    public required Sprite floorIsLavaIcon;
    public required Sprite collectCoinsIcon;
    public required Sprite collectTokensIcon;
    public required Sprite scorePointsIcon;
    public required Sprite doubleJumpIcon;
    public required Sprite shieldIcon;
    public required Sprite magnetIcon;
    public required Sprite doubleScoreIcon;

    /// <summary>
    /// Null until OnCreated has run, although the type says otherwise, so an earlier read fails
    /// when used.
    /// </summary>
    public static LevelEventSprites Instance { get; private set; } = null!;

    /// <summary>
    /// An objective with no case here gives null rather than an exception, so callers must accept
    /// having no picture.
    /// </summary>
    public Sprite? IconOf(ObjectiveType objective) => objective switch
    {
        ObjectiveType.AirTime => airTimeIcon,
        ObjectiveType.FinishTheRace => finishRaceIcon,
        ObjectiveType.Grind => grindTimeIcon,
        ObjectiveType.JumpOverObstacles => jumpObstaclesIcon,
        ObjectiveType.SlideUnderObstacles => slideObstaclesIcon,
        ObjectiveType.ChangeLanes => changeLanesIcon,
        ObjectiveType.TheFloorIsLava => floorIsLavaIcon,
        ObjectiveType.CollectCoins => collectCoinsIcon,
        ObjectiveType.CollectTokens => collectTokensIcon,
        ObjectiveType.ScorePoints => scorePointsIcon,
        _ => null,
    };

    /// <summary>
    /// Unlike the objective lookup this never falls through to null: any booster other than the
    /// three named gets the shield picture.
    /// </summary>
    public Sprite IconOf(AssociatedBooster booster) => booster switch
    {
        AssociatedBooster.DoubleJump => doubleJumpIcon,
        AssociatedBooster.Magnet => magnetIcon,
        AssociatedBooster.ScoreDoubler => doubleScoreIcon,
        _ => shieldIcon,
    };

    protected override void OnCreated() => Instance = this;
}
