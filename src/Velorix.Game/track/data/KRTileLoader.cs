using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>Reads the tile file and keeps the catalogue of tiles by name.</summary>
public sealed class KRTileLoader : Component
{
    private const int DefaultMinCoins = 6;
    private const int DefaultMaxCoins = 10;

    private readonly Dictionary<string, KRTile> tiles = [];

    // Tiles that were in the file but did not read, so that a segment that names one can say why it is left out.
    private readonly HashSet<string> leftOut = [];

    private string fileName = "";

    public static KRTileLoader? Instance { get; private set; }

    /// <summary>Whether the tiles are the shipped ones in place of the editor's, whose file did not read.</summary>
    public static bool ReadsShippedData { get; private set; }

    /// <summary>
    /// A tile that does not read is logged and left out. A file that does not read is logged and gives false; during a
    /// play-test the shipped tiles are then read in place of the editor's.
    /// </summary>
    public static bool Load(string _filename)
    {
        if (!Instance.Exists())
            return false;
        Instance.fileName = _filename;
        ReadsShippedData = false;
        if (LevelRecord.ReadFile(_filename, "Tiles", "tile", Instance.AddTile) is not { } failure)
            return true;
        if (!REMain.IsInTestingMode)
        {
            Log.Error($"The level file \"{_filename}\" did not load: {failure}");
            return false;
        }

        Log.Error($"The editor's level file \"{_filename}\" did not load, so the game's own level data are played: {failure}");
        return LoadShipped();
    }

    /// <summary>The shipped tiles in place of any read so far, as the shipped segments name only those.</summary>
    public static bool LoadShipped()
    {
        if (!Instance.Exists())
            return false;
        Instance.tiles.Clear();
        Instance.leftOut.Clear();
        ReadsShippedData = true;
        if (LevelRecord.ReadFile(Instance.fileName, "Tiles", "tile", Instance.AddTile, shipped: true) is not { } failure)
            return true;
        Log.Error($"The level file \"{Instance.fileName}\" did not load: {failure}");
        return false;
    }

    /// <summary>Whether the file held a tile of this name that did not read.</summary>
    public static bool WasLeftOut(string name) => Instance.Exists() && Instance.leftOut.Contains(name);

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

    /// <summary>The tiles of a tile file's list that read, by name, as a load would keep them; nothing is logged.</summary>
    internal static Dictionary<string, KRTile> ReadQuietly(Json list)
    {
        var read = new Dictionary<string, KRTile>();
        foreach (var item in list.Items)
        {
            try
            {
                var tile = ReadTile(new LevelRecord(item, $"tile \"{item["Name"].Text}\""));
                read.TryAdd(tile.Name, tile);
            }
            catch (LevelDataException)
            {
                // Left out, as a load leaves it out.
            }
        }

        return read;
    }

    private void AddTile(LevelRecord record)
    {
        KRTile tile;
        try
        {
            tile = ReadTile(record);
        }
        catch (LevelDataException)
        {
            leftOut.Add(record.Text("Name"));
            throw;
        }

        if (!tiles.TryAdd(tile.Name, tile))
            throw record.Fault("Name", "is taken by an earlier tile");
    }

    private static KRTile ReadTile(LevelRecord tile) => new()
    {
        Name = tile.Text("Name"),
        Type = tile.Enum<enCellType>("Type"),
        Powerups = tile.RecordsLeavingOut("Powerups", ReadPowerup),
        Obstacles = tile.RecordsLeavingOut("Obstacles", ReadObstacle),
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
