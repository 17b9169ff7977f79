/*
 * Rides five event levels and stops at chosen times, cells or heights. Start opens a level and
 * gives it a fresh bot, which a handler on the game's Stepped event lets think while the waits
 * run. StopsAt, StopsOn and Finish then wait for the ride to reach each point. The bot field is
 * the state they share: setting it to null leaves the bike unsteered, which is how the two crashes
 * are brought about.
 */
using static Velorix.Game.enCellType;

namespace Velorix.Tools;

/// <summary>
/// The event levels as they are ridden: the subway's tiles, a race with its effects, the lava and both finishes.
/// </summary>
internal sealed class SubwayTour : Tour
{
    private const int TokenLevel = 11;
    private const int AirLevel = 4;
    private const int GrindLevel = 17;
    private const int RaceLevel = 8;
    private const int LavaLevel = 15;
    /// <summary>
    /// The limit for each single wait, not for a whole level.
    /// </summary>
    private const float LongestStretch = 90;
    private const float NearSpringTop = 3.9f;

    private RiderBot? bot;

    protected override void Walk(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        // Subscribed once for the whole walk. The handler reads the field at each step, so a new
        // bot or null takes effect without another subscription.
        game.Stepped += () => bot?.Think();
        WalkTokens(game);
        WalkHeights(game);
        WalkRace(game);
        WalkLava(game);
    }

    /// <summary>
    /// Both conditions must hold: the rider is on the cell, and playerTimer has reached the given
    /// progress. The cell's name labels the wait.
    /// </summary>
    private static void RideTo(RunningGame game, enCellType cell, float progress = 0) => game.Player.WaitUntil(
        () => GamePlayer.IsOnCell(cell) && GamePlayer.Instance.playerTimer >= progress, LongestStretch, cell.ToString());

    private void Start(RunningGame game, int level)
    {
        game.StartLevel(level);
        // Made after the level has started, because the goals come from the objective of the level
        // now in play.
        bot = new RiderBot(LevelRides.GoalsFor(LevelEventMode.Instance.Objective));
    }

    /// <summary>
    /// Times are readings of the level's timer, not gaps, so they must rise: 1 and then 5.5 puts
    /// the stops 4.5 seconds apart.
    /// </summary>
    private void StopsAt(RunningGame game, params (float Seconds, string Name)[] stops)
    {
        foreach (var (seconds, name) in stops)
        {
            game.Player.WaitUntil(() => GameData.levelEventLevelTimer >= seconds, LongestStretch, name);
            Stop(name);
        }
    }

    /// <summary>
    /// Cells must be listed in riding order, as the wait for one begins only after the stop at the
    /// one before.
    /// </summary>
    private void StopsOn(RunningGame game, params (enCellType Cell, string Name)[] stops)
    {
        foreach (var (cell, name) in stops)
        {
            RideTo(game, cell);
            Stop(name);
        }
    }

    /// <summary>
    /// Stops twice on the same end cell, on reaching it and again at progress 0.45, and then waits
    /// for the level's closing menu.
    /// </summary>
    private void Finish(RunningGame game, string name)
    {
        StopsOn(game, (LevelEventEnd, name));
        RideTo(game, LevelEventEnd, 0.45f);
        Stop(name + "-line");
        game.WaitFor<MenuLevelEventComplete>();
    }

    private void WalkTokens(RunningGame game)
    {
        Start(game, TokenLevel);
        StopsAt(game, (1, "start"), (5.5f, "tokens"));
        StopsOn(game, (Underpass_Start, "underpass"), (Subway_Underpass_End, "underpass-end"), (Bridge_Right_Lane, "arch"));
        StopsOn(game, (Broken_Bridge_Left, "broken-bridge"));
        Finish(game, "finish");
    }

    private void WalkHeights(RunningGame game)
    {
        Start(game, AirLevel);
        for (var flight = 1; flight <= 3; flight++)
        {
            game.Player.WaitUntil(() => GameData.PlayerPosition.Y > NearSpringTop, LongestStretch, "a spring");
            game.Player.Wait(0.3f);
            Stop($"spring-{flight}");
            // Without the landing, a rider still above 3.9 would count at once as the next flight.
            game.Player.WaitUntil(GamePlayer.Instance.IsOnGround);
        }

        game.WaitFor<MenuLevelEventComplete>(LongestStretch);
        Start(game, GrindLevel);
        StopsAt(game, (7, "rails"));
        StopsOn(game, (Tunnel_Start, "tunnel-start"), (Tunnel, "tunnel"), (Tunnel_End, "tunnel-end"), (RoadBridge, "bridge"));
        StopsOn(game, (Underpass_Tile, "underpass-rails"), (Bridge, "portal"));
        game.WaitFor<MenuLevelEventComplete>(LongestStretch);
    }

    private void WalkRace(RunningGame game)
    {
        var race = RacingModeManager.Instance;
        Start(game, RaceLevel);
        StopsAt(game, (2, "pads"), (7.5f, "pad-boost"));

        // Only racing mode has a nitro button.
        race.ActivateNitro(true, _cheat: true);
        StopsAt(game, (8.5f, "nitro"));
        // With nobody steering, the bike runs on until it crashes, which the next line waits for.
        bot = null;
        game.Player.WaitUntil(() => race.timesCrashedThisRun > 0, LongestStretch, "a crash");
        game.Player.Wait(0.12f);
        Stop("crash");
        game.Player.Wait(0.6f);
        // About 0.72 seconds after the crash, from the waits of 0.12 and 0.6.
        Stop("stunned");
        game.WaitFor<MenuLevelEventComplete>(LongestStretch);
    }

    private void WalkLava(RunningGame game)
    {
        Start(game, LavaLevel);
        StopsAt(game, (3.5f, "lava-start"), (6.5f, "lava"), (9.8f, "slab"), (10.8f, "stone"));
        StopsAt(game, (14.2f, "lava-hurdle"), (22.5f, "rocks"), (29, "causeway"));
        Finish(game, "lava-finish");

        // The level is ridden again, since the first ride had to reach the finish. Start makes a
        // new bot, so it must be dropped after that call, not before.
        Start(game, LavaLevel);
        bot = null;
        game.Player.WaitUntil(() => RideSession.HasCrashed, LongestStretch, "the lava");
        game.Player.Wait(0.4f);
        Stop("burnt");
    }
}
