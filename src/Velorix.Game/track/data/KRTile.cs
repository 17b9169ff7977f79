namespace Velorix.Game;

/// <summary>One authored stretch of track and all that stands on it. Positions are relative to its centre.</summary>
public sealed class KRTile
{
    public const float Length = GameConstants.CellSpacing;
    public const float HalfLength = Length / 2;
    public const string StartTileName = "Start tile";

    public static readonly KRTile StraightEmpty = new() { Name = "Straight empty", Type = enCellType.Run };

    public static readonly KRTile StartTile = new()
    {
        Name = StartTileName,
        Type = enCellType.Run,
        Powerups = [new() { type = PowerUpType.StartPickup, position = new Vector3(0, 0.7f, -Length / 4) }],
    };

    // These five describe the segment that queued the tile last.
    public float MinSpawn;
    public float MaxSpawn;
    public bool spawnAllPowerups;
    public int segmentID;
    public string Segment = "";

    /// <summary>The key in the tile catalogue. The rider empties a tutorial tile's name when its lesson is passed.</summary>
    public string Name = "";

    public enCellType Type;
    public Vector3[] CoinLocations = [];
    public Vector3[] NitroLocations = [];
    public KRCurveDefinition[] coinCurves = [];
    public KRCurveDefinition[] nitroCurves = [];
    public KRSpiralDefinition[] coinSpirals = [];
    public KRSpiralDefinition[] nitroSpirals = [];
    public KRPowerupDefinition[] Powerups = [];
    public ZNObstacleDefinition[] Obstacles = [];

    /// <summary>A tile of its own that shares this one's placements.</summary>
    public KRTile Copy() => (KRTile)MemberwiseClone();
}
