/*
 * Shares the track's spawn lists, current cell, theme, flags and spawn chances through static
 * fields. ResetTrackState sets them all within FullReset; ResetData, at the start of a run, only
 * clears the three tile-spawn flags and sets the present and mystery box chances.
 */
namespace Velorix.Game;

// What the segment picker, the cell chain and the pickup spawner share.
public static partial class GameData
{
    public static List<KRTile> TileSpawnList = [];

    public static List<enCellType> TileForceSpawnList = [];

    public static StCell? PlayerCurrentCell;

    public static enCellTheme CurrentTheme;

    public static enCellSubTheme CurrentSubTheme;

    public static bool SpawnFlightTiles;
    public static bool SpawnFlightTiles2;
    public static bool SpawnBoostTiles;
    public static bool isLavaActive;
    public static bool CanUpdateGameEventSpawnTime;
    public static bool CanUpdateEventTokenSpawnTime;
    public static bool CanUpdateSkateParkRunTime;

    public static float MysteryBoxChance;
    public static float MysteryBoxChanceModifier;
    public static float PresentChance;
    public static float BadgeChance;
    public static float PumpkinChance;

    private static void ResetTrackState()
    {
        // New lists replace the old ones, so code that kept a reference to an earlier list no
        // longer sees what is added here.
        TileSpawnList = [];
        TileForceSpawnList = [];
        PlayerCurrentCell = null;
        CurrentTheme = enCellTheme.NewYork;
        CurrentSubTheme = enCellSubTheme.City;
        CanUpdateGameEventSpawnTime = true;
        CanUpdateEventTokenSpawnTime = true;
        SpawnFlightTiles = SpawnFlightTiles2 = SpawnBoostTiles = isLavaActive = CanUpdateSkateParkRunTime = false;
        // Holds until ResetData puts GameConstants.MinMysteryBoxChance in its place.
        MysteryBoxChance = 0.1f;
        MysteryBoxChanceModifier = PresentChance = BadgeChance = PumpkinChance = 0;
    }
}
