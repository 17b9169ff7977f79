using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>Reads the tile file and keeps the catalogue of tiles by name.</summary>
public sealed class KRTileLoader : Component
{
    private const int DefaultMinCoins = 6;
    private const int DefaultMaxCoins = 10;

    private readonly Dictionary<string, KRTile> tiles = [];

    public static KRTileLoader? Instance { get; private set; }

    /// <summary>A fault is logged and gives false; the tiles before it stay loaded.</summary>
    public static bool Load(string _filename) =>
        Instance.Exists() && LevelRecord.ReadFile(_filename, "Tiles", "tile", Instance.AddTile);

    public static IReadOnlyDictionary<string, KRTile>? TileList() => Instance.Exists() ? Instance.tiles : null;

    /// <summary>Gives back the names that passed tutorial lessons have emptied.</summary>
    public static void RestoreNames()
    {
        if (!Instance.Exists())
            return;
        foreach (var (name, tile) in Instance.tiles)
            tile.Name = name;
    }

    protected override void OnCreated() => Instance = this;

    private void AddTile(LevelRecord record)
    {
        var tile = ReadTile(record);
        if (!tiles.TryAdd(tile.Name, tile))
            throw record.Fault("Name", "is taken by an earlier tile");
    }

    private static KRTile ReadTile(LevelRecord tile) => new()
    {
        Name = tile.Text("Name"),
        Type = tile.Enum<enCellType>("Type"),
        Powerups = tile.Records("Powerups", ReadPowerup),
        Obstacles = tile.Records("Obstacles", ReadObstacle),
        CoinLocations = tile.Vectors("CoinLocations"),
        coinCurves = tile.Records("CoinCurveData", curve => ReadCurve(curve, "MinCoins", "MaxCoins")),
        coinSpirals = tile.Records("CoinSpiralData", spiral => ReadSpiral(spiral, "CoinAmount")),
        NitroLocations = tile.Vectors("NitroLocations"),
        nitroCurves = tile.Records("NitroCurveData", curve => ReadCurve(curve, "MinNitro", "MaxNitro")),
        nitroSpirals = tile.Records("NitroSpiralData", spiral => ReadSpiral(spiral, "NitroAmount")),
    };

    private static KRPowerupDefinition ReadPowerup(LevelRecord slot) => new()
    {
        type = slot.Enum<PowerUpType>("type"),
        chance = slot.Float("chance", 100),
        spawnSegmentId = slot.Int("spawnSegmentID", KRPowerupDefinition.AnySegment),
        position = slot.Vector("location"),
        useGlobalChance = slot.Bool("UseGlobalChance", true),
        useAltPosition = slot.Bool("UseAlternativePosition", false),
        altPosition = slot.Vector("Alternativelocation"),
    };

    private static ZNObstacleDefinition ReadObstacle(LevelRecord obstacle) => new()
    {
        Type = obstacle.Enum<ZNObstacleType>("type"),
        PositionNodes = obstacle.Vectors("locationNodes") is [_, ..] nodes
            ? nodes
            : throw obstacle.Fault("locationNodes", "is empty"),
        RotationNodes = obstacle.Vectors("rotationNodes"),
        CoinLocations = obstacle.Vectors("CoinLocations"),
        MovementActivationDistance = obstacle.Float("activationDistance"),
        RotationActivationDistance = obstacle.Float("rotationActivationDistance"),
        NodeWrapMode = LevelRecord.ParseEnum<REWrapMode>(obstacle.Text("wrapMode")) ?? REWrapMode.Once,
        MovementSpeed = obstacle.Float("speed"),
        RotationSpeed = obstacle.LenientFloat("rotationSpeed", whenAbsent: 1),
        animationToPlay = obstacle.Enum<AnimationType>("animation", AnimationType.DEFAULT),
        hitSoundToPlay = obstacle.Enum<HitSound>("hitSound", HitSound.DEFAULT),
        idleSoundToPlay = obstacle.Enum<IdleSound>("idleSound", IdleSound.DEFAULT),
        isReactive = obstacle.LenientBool("isReactive"),
        reactiveShakeDuration = obstacle.LenientFloat("reactiveShake"),
        reactiveCollapseDuration = obstacle.LenientFloat("reactiveCollapse"),
    };

    private static KRCurveDefinition ReadCurve(LevelRecord curve, string minKey, string maxKey) => new()
    {
        Position = curve.Vector("Position"),
        EndPosXOffset = curve.Float("EndPosXOffset", 0),
        MinCoins = curve.Int(minKey, DefaultMinCoins),
        MaxCoins = curve.Int(maxKey, DefaultMaxCoins),
        JumpType = curve.Enum<JumpType>("JumpType"),
        FromCenter = curve.Bool("FromCenter", false),
    };

    private static KRSpiralDefinition ReadSpiral(LevelRecord spiral, string amountKey) => new()
    {
        basePosition = spiral.Vector("BasePosition"),
        radius = spiral.Float("Radius", 0),
        startAngle = spiral.Float("StartAngle", 0),
        endAngleOffset = spiral.Float("EndAngleOffset", 0),
        endPosOffset = spiral.Float("EndPositionOffset", 0),
        amount = spiral.Int(amountKey, 0),
    };
}
