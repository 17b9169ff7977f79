/*
 * Supplies SeasonalEvent.CanSpawn with the badge counter, the badges of this run and the time
 * since the last one, for a June window.
 */
namespace Velorix.Game;

/// <summary>June's hunt for sheriff badges.</summary>
public sealed class CowboyEvent() : SeasonalEvent("Cowboy", "Cowboy", month: 6)
{
    public override CollectionEventType type => CollectionEventType.Cowboy;

    public override Tokens Counter => CowboyToken.Instance;

    protected override int TokensThisRun => GameData.BadgesThisRun;

    protected override float SecondsSinceLastToken => GamePlayer.timeSinceBadge;
}
