/*
 * Rides through chosen segments in one endless run, and stops at set distances or when the rider
 * reaches a certain state. Walk hooks the frame event once, which holds the speed and lets the bot
 * steer, and every wait after that moves the ride on. The district methods run in order within
 * that run and share the segment list, the bot and the current sub-theme, so each starts from what
 * the one before it left.
 */
using static Velorix.Game.enCellType;

namespace Velorix.Tools;

/// <summary>An endless run through every district and set piece, and then the same streets under snow.</summary>
internal sealed class DistrictTour : Tour
{
    private const float Speed = 0.5f;
    private const float LongestStretch = 60;

    private ZNSegment[] segments = [];
    private RiderBot? bot;

    private static GamePlayer Rider => GamePlayer.Instance;

    protected override void Walk(RunningGame game)
    {
        segments = [.. ZNSegmentManager.AllLists.SelectMany(list => list.All)];
        RideSession.ClearTheRoad();
        game.StartRun();
        bot = new RiderBot(RideGoals.Collect with { Pickup = 0, Rocket = RideGoals.Survive.Rocket });
        // The handler reads the field on every frame, so setting the bot to null suspends the
        // steering while the speed is still held.
        game.Stepped += () =>
        {
            RideSession.Hold(Speed);
            bot?.Think();
        };

        WalkCity(game);
        WalkPark(game);
        WalkSkatePark(game);
        WalkMegaRamp(game);

        SnowMaterialEnabler.Instance!.SetActive(true);
        // The same segment and distance as the "city" stop, so the two show one place with and
        // without snow.
        Ride(game, "Rush Hour", (14, "snow-city"));
        Ride(game, "Park Gates", (50, "snow-park"));
    }

    /// <summary>Deals a segment, and stops at so many units from its start.</summary>
    private void Ride(RunningGame game, string segment, params (float Distance, string Name)[] stops)
    {
        // A name that matches no segment throws here.
        var cells = RideSession.Deal(segments.First(candidate => candidate.name == segment));
        // A cell's position is its middle, so half a tile is taken off to reach the near edge.
        // With a first cell at Z 500 and a half length of 10, the segment starts at 490 and a stop
        // at 14 comes at 504.
        var segmentStart = cells[0].cellPosition.Z - KRTile.HalfLength;
        // Stops must be in rising order, as with 8 and 26 for the twist. One that is already
        // passed would be met at once, at the wrong place.
        foreach (var (distance, name) in stops)
            StopWhen(game, () => GameData.PlayerPosition.Z >= segmentStart + distance, name);
    }

    private void StopWhen(RunningGame game, Func<bool> isThere, string name, float delay = 0)
    {
        // The name also labels the wait, which is limited to 60.
        game.Player.WaitUntil(isThere, LongestStretch, name);
        game.Player.Wait(delay);
        Stop(name);
    }

    private void WalkCity(RunningGame game)
    {
        Ride(game, "Rush Hour", (14, "city"));
        Ride(game, "First Rail", (32, "rail"));
        Ride(game, "Bus Depot", (36, "roofs"));
        Ride(game, "Three Arches", (0, "overpass"));
        Ride(game, "Broken Crossing", (42, "bridge"));
        Ride(game, "Night Tunnel", (52, "tunnel"));
        Ride(game, "Half-Pipe", (56, "half-pipe"));
    }

    private void WalkPark(RunningGame game)
    {
        Ride(game, "Park Gates", (40, "park-gate"));
        Ride(game, "Mascot Walk", (10, "park"));
        Ride(game, "Footbridge", (52, "footbridge"));
        Ride(game, "Stunt Test", (42, "stunt-ramps"));
        StopWhen(game, () => Rider.stuntJumpActive, "stunt", delay: 0.8f);
        Ride(game, "Underpass to the City", (40, "underpass"));
    }

    private void WalkSkatePark(RunningGame game)
    {
        Ride(game, "Drop In", (42, "skate-park-gate"));
        RideInSkatePark(game, "Bowl", (8, "banks"));
        RideInSkatePark(game, "Twister", (8, "twist-ramp"), (26, "twist"));
        RideInSkatePark(game, "Barrel", (18, "barrel"));

        // The bot has no use for the spiral.
        game.Player.WaitUntil(() => Rider.inTunnel);
        // The bot is put aside so that it cannot steer against the swipe, and takes over again
        // once the spiral has ended.
        var resting = bot;
        bot = null;
        game.Player.Key(Gesture.SwipeRight);
        StopWhen(game, () => Rider.playerAnim is { IsSpiralling: true }, "spiral", delay: 0.35f);
        game.Player.WaitUntil(() => Rider.playerAnim is { IsSpiralling: false });
        bot = resting;
    }

    // Outside a visit of its own making, the track leaves the skate park at every pick.
    private void RideInSkatePark(RunningGame game, string segment, params (float Distance, string Name)[] stops)
    {
        GameData.CurrentSubTheme = enCellSubTheme.SkatePark;
        Ride(game, segment, stops);
    }

    private void WalkMegaRamp(RunningGame game)
    {
        // The skate park rides leave their own sub-theme set, so the city's is restored before the
        // next deal.
        GameData.CurrentSubTheme = enCellSubTheme.City;
        Ride(game, "Big Drop", (100, "hill"));
        StopWhen(game, () => GamePlayer.IsOnCell(Mega_Ramp), "mega-ramp");
        StopWhen(game, () => Rider.currentPlayerState == PlayerState.Flying, "glide", delay: 3);
        // The glide has to end in running before the snow rides deal their segments.
        game.Player.WaitUntil(() => Rider.currentPlayerState == PlayerState.Running, LongestStretch);
    }
}
