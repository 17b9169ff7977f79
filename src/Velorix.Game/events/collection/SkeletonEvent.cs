/*
 * Supplies SeasonalEvent.CanSpawn with the pumpkin counter, the pumpkins of this run and the time
 * since the last one, for an October window.
 */
namespace Velorix.Game;

/// <summary>October's hunt for pumpkins.</summary>
public sealed class SkeletonEvent() : SeasonalEvent("Skeleton", "Halloween", month: 10)
{
    public override CollectionEventType type => CollectionEventType.Skeleton;

    public override Tokens Counter => SkeletonToken.Instance;

    protected override int TokensThisRun => GameData.PumpkinsThisRun;

    protected override float SecondsSinceLastToken => GamePlayer.timeSincePumpkin;
}
