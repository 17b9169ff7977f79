namespace Velorix.Game;

/// <summary>The editor's record of a tile: its name, its kind of cell and all that is placed on it.</summary>
public sealed partial class RETileData : RERecord<IRETileView>
{
    public RETileData()
    {
    }

    /// <summary>A deep copy, without the name.</summary>
    public RETileData(RETileData _cloneFrom)
    {
        Type = _cloneFrom.Type;
        _cloneFrom.Powerups.ForEach(DuplicatePowerup);
        _cloneFrom.Obstacles.ForEach(DuplicateObstacle);
        _cloneFrom.CoinSetData.ForEach(DuplicateCoinSet);
        _cloneFrom.CoinCurveData.ForEach(DuplicateCoinCurve);
        _cloneFrom.CoinSpiralData.ForEach(DuplicateCoinSpiral);
        _cloneFrom.NitroSetData.ForEach(DuplicateNitroSet);
        _cloneFrom.NitroCurveData.ForEach(DuplicateNitroCurve);
        _cloneFrom.NitroSpiralData.ForEach(DuplicateNitroSpiral);
    }

    public string Name { get; set; } = "";

    /// <summary>Nothing sets or uses this, but a file that has one keeps it.</summary>
    public string CameraEffect { get; private init; } = "";

    /// <summary>Whether the tile has changed since it was read or uploaded.</summary>
    public bool IsDirty { get; set; } = true;

    public enCellType Type
    {
        get;
        set
        {
            if (!Store(ref field, value))
                return;
            Announce(view => view.OnTileTypeChanged(value));
            IsDirty = true;
        }
    }

    public List<REPowerupData> Powerups { get; private init; } = [];

    public List<REObstacleData> Obstacles { get; private init; } = [];

    public List<RECoinSetData> CoinSetData { get; private init; } = [];

    public List<RECoinCurveData> CoinCurveData { get; private init; } = [];

    public List<RECoinSpiralData> CoinSpiralData { get; private init; } = [];

    public List<RENitroSetData> NitroSetData { get; private init; } = [];

    public List<RENitroCurveData> NitroCurveData { get; private init; } = [];

    public List<RENitroSpiralData> NitroSpiralData { get; private init; } = [];

    /// <summary>An obstacle that does not read is left out.</summary>
    /// <exception cref="FormatException">A vector of a slot or of a formation does not read.</exception>
    public static RETileData CreateFromJSONNode(Json _tileNode) => new()
    {
        Name = _tileNode["Name"].Text,
        Type = REUtility.JSONParsing.ParseEnum<enCellType>(_tileNode, "Type") ?? enCellType.StartTile,
        Powerups = [.. _tileNode["Powerups"].Items.Select(node => new REPowerupData(node))],
        Obstacles = [.. _tileNode["Obstacles"].Items.Select(node => TryReadObstacle(_tileNode["Name"].Text, node)).OfType<REObstacleData>()],
        CoinSetData = [.. _tileNode["CoinSetData"].Items.Select(node => new RECoinSetData(node))],
        CoinCurveData = [.. _tileNode["CoinCurveData"].Items.Select(node => new RECoinCurveData(node))],
        CoinSpiralData = [.. _tileNode["CoinSpiralData"].Items.Select(node => new RECoinSpiralData(node))],
        NitroSetData = [.. _tileNode["NitroSetData"].Items.Select(node => new RENitroSetData(node))],
        NitroCurveData = [.. _tileNode["NitroCurveData"].Items.Select(node => new RENitroCurveData(node))],
        NitroSpiralData = [.. _tileNode["NitroSpiralData"].Items.Select(node => new RENitroSpiralData(node))],
        CameraEffect = _tileNode["CameraEffect"].Text,
        IsDirty = false,
    };

    /// <summary>A row is written twice: as baked points for the game, and as its fields for the editor.</summary>
    public string ConstructJSONString() => new REJsonObject()
        .Text("Name", Name)
        .Text("Type", Type)
        .Array("Powerups", Powerups.Select(slot => slot.ConstructJSONString()))
        .Array("Obstacles", Obstacles.Select(obstacle => obstacle.ConstructJSONString()))
        .Array("CoinLocations", CoinSetData.SelectMany(row => row.CoinPositions))
        .Array("CoinSetData", CoinSetData.Select(row => row.ConstructEditorJSONString()))
        .Array("CoinCurveData", CoinCurveData.Select(curve => curve.ConstructJSONString()))
        .Array("CoinSpiralData", CoinSpiralData.Select(spiral => spiral.ConstructEditorJSONString()))
        .Array("NitroLocations", NitroSetData.SelectMany(row => row.NitroPositions))
        .Array("NitroSetData", NitroSetData.Select(row => row.ConstructEditorJSONString()))
        .Array("NitroCurveData", NitroCurveData.Select(curve => curve.ConstructJSONString()))
        .Array("NitroSpiralData", NitroSpiralData.Select(spiral => spiral.ConstructEditorJSONString()))
        .Text("CameraEffect", CameraEffect)
        .ToString();

    // The tile reads without it, and the next save writes the tile without it, so the loss is said.
    private static REObstacleData? TryReadObstacle(string tileName, Json node)
    {
        try
        {
            return new REObstacleData(node);
        }
        catch (FormatException failure)
        {
            Log.Warning($"The tile \"{tileName}\" leaves out an obstacle that does not read: {failure.Message}");
            return null;
        }
    }
}
