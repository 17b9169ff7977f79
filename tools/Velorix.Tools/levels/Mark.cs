namespace Velorix.Tools;

/// <summary>A run of one sign in one lane of a map, and the means to place what it stands for.</summary>
/// <remarks>Positions here are measured from the start of the segment.</remarks>
public sealed record Mark(SegmentDraft Draft, int Lane, int Column, int Count, bool WithCoins)
{
    public const float CoinHeight = 0.5f;

    private const float PickupHeight = 0.7f;
    private const float CoinSpacing = SegmentMap.ColumnLength;

    public float X => Lane * ObstacleShapes.LaneWidth;

    public float Start => Column * SegmentMap.ColumnLength;

    public float Length => Count * SegmentMap.ColumnLength;

    public float End => Start + Length;

    public Vector3 Centre => new(X, 0, Start + Length / 2);

    public PropSet Props => PropSet.For(Draft.Plan.Location);

    /// <summary>The columns that an obstacle takes up.</summary>
    public static int ColumnsOf(ZNObstacleType type) =>
        (int)MathF.Ceiling(ObstacleShapes.Of(type).Length / SegmentMap.ColumnLength);

    /// <summary>An even line of coins from one point to another.</summary>
    public static RECoinSetData Row(Vector3 from, Vector3 to, int count) => new()
    {
        Position = Round(from),
        XOffset = Round(to - from).X,
        YOffset = Round(to - from).Y,
        ZOffset = Round(to - from).Z - RESettings.coinLength,
        CoinNumOffset = count - RESettings.coinNumberPerSpawn,
    };

    public T Choose<T>(params T[] choices) => Draft.Choose(choices, Column);

    public Mark Part(int skip, int count) => this with { Column = Column + skip, Count = count };

    /// <summary>Stands one obstacle in the middle of the mark, which must be as long as it is.</summary>
    public REObstacleData Place(ZNObstacleType type, float yaw = 0)
    {
        if (ColumnsOf(type) != Count)
            throw new FormatException($"a {type} takes {ColumnsOf(type)} columns, not {Count}");

        var (tile, offset) = Draft.TileAt(Centre.Z);
        var position = Centre + offset + Vector3.Right * (ObstacleShapes.Of(type).Drift / 2);
        var obstacle = new REObstacleData
        {
            ObsType = type,
            AnimationOverride = ZNObstacleDefinition.AnimationType.DEFAULT,
            StartPosition = position,
            EndPosition = position,
            StartRotation = Vector3.Up * yaw,
            EndRotation = Vector3.Up * yaw,
        };
        tile.AddObstacle(obstacle);
        return obstacle;
    }

    /// <summary>Cuts the mark into pieces that butt end to end, taking the first of the kinds that lets the rest fit.</summary>
    public List<(Mark Part, ZNObstacleType Type)> Cut(params ZNObstacleType[] kinds) =>
        TryCut(kinds) ?? throw new FormatException($"{Count} columns cannot be filled with {string.Join(", ", kinds)}");

    /// <summary>Fills the mark with things that are ridden on top of, with their coins if it asks for them.</summary>
    public List<REObstacleData> Fill(params ZNObstacleType[] kinds)
    {
        var pieces = Cut(kinds).ConvertAll(piece => piece.Part.Place(piece.Type));
        if (WithCoins)
            pieces.ForEach(piece => piece.CoinSetData.AddRange(CoinsOnTop(ObstacleShapes.Of(piece.ObsType))));
        return pieces;
    }

    /// <summary>One coin over each column.</summary>
    public void LayCoins(float height = CoinHeight)
    {
        for (var skip = 0; skip < Count; skip += SegmentMap.ColumnsPerTile)
        {
            var part = Part(skip, Math.Min(Count - skip, SegmentMap.ColumnsPerTile));
            LayRow(new(X, height, part.Start + CoinSpacing / 2), new(X, height, part.End - CoinSpacing / 2), part.Count);
        }
    }

    public void LayRow(Vector3 from, Vector3 to, int count)
    {
        var (tile, offset) = Draft.TileAt((from.Z + to.Z) / 2);
        tile.AddCoinSet(Row(from + offset, to + offset, count));
    }

    /// <summary>
    /// <paramref name="reach"/> is how far on the arc's middle lies at speed. The tile there gets the arc, or the last coins
    /// would be released with their cell before the rider came to them.
    /// </summary>
    public void LayArc(RECoinCurveData arc, float reach = 0)
    {
        var (tile, offset) = Draft.TileAt(arc.Position.Z + reach);
        arc.Position += offset;
        tile.AddCoinCurve(arc);
    }

    /// <inheritdoc cref="LayArc"/>
    public void LaySpiral(RECoinSpiralData spiral, float reach)
    {
        var (tile, offset) = Draft.TileAt(spiral.BasePosition.Z + reach);
        spiral.BasePosition += offset;
        tile.AddCoinSpiral(spiral);
    }

    public REPowerupData Offer(PowerUpType type)
    {
        var (tile, offset) = Draft.TileAt(Centre.Z);
        var slot = new REPowerupData
        {
            PowType = type,
            Position = Centre + offset + Vector3.Up * PickupHeight,
            SpawnChance = 100,
            UseGlobalChance = true,
            SpawnSegmentID = KRPowerupDefinition.AnySegment,
        };
        tile.AddPowerup(slot);
        return slot;
    }

    // To the precision of the file, so that a row bakes the same points when it is read back.
    private static Vector3 Round(Vector3 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2), MathF.Round(point.Z, 2));

    private static IEnumerable<RECoinSetData> CoinsOnTop(ObstacleShape shape)
    {
        if (shape.Form != ObstacleForm.RampedDeck)
            return [CoinsAlong(shape, 0)];

        var half = shape with { Length = shape.Length / 2 };
        return [CoinsAlong(half with { NearHeight = 0 }, -half.Length / 2), CoinsAlong(half, half.Length / 2)];
    }

    private static RECoinSetData CoinsAlong(ObstacleShape shape, float z)
    {
        var near = new Vector3(-shape.Drift / 2, shape.NearHeight + CoinHeight, z - shape.Length / 2);
        var far = new Vector3(shape.Drift / 2, shape.Height + CoinHeight, z + shape.Length / 2);
        var count = (int)(shape.Length / CoinSpacing);
        var inset = (far - near) / (2 * count);
        return Row(near + inset, far - inset, count);
    }

    private List<(Mark Part, ZNObstacleType Type)>? TryCut(ZNObstacleType[] kinds)
    {
        if (Count == 0)
            return [];

        foreach (var type in kinds.Where(type => ColumnsOf(type) <= Count))
        {
            if (Part(ColumnsOf(type), Count - ColumnsOf(type)).TryCut(kinds) is { } rest)
                return [(Part(0, ColumnsOf(type)), type), .. rest];
        }

        return null;
    }
}
