namespace Velorix.Game;

// A tile's coins, or in a race its nitro.
public sealed partial class CellManager
{
    /// <summary>The length of a plain jump's arc at a run speed of 1.</summary>
    public const float ArcLengthPerSpeed = 25;

    private static void CreateCoins(StCell _cell)
    {
        if (_cell.tileDefinition is not { } tile)
            return;

        if (IsRacing)
            CreateFormations(_cell, tile.NitroLocations, tile.nitroCurves, tile.nitroSpirals);
        else
            CreateFormations(_cell, tile.CoinLocations, tile.coinCurves, tile.coinSpirals);
    }

    private static void CreateFormations(StCell cell, Vector3[] singles, KRCurveDefinition[] curves, KRSpiralDefinition[] spirals)
    {
        foreach (var offset in singles)
            PlaceCollectable(cell, offset, fromCurve: false);

        // A boost will be over before the rider jumps here, so the arcs are sized for the speed without it.
        var rider = GamePlayer.Instance;
        var plainSpeed = (IsRacing ? RacingModeManager.Instance.racingBaseSpeed : GameData.PlayerRunSpeed) / rider.boostMult;
        var jumpLength = rider.playerUpdateTimeMultiplier * plainSpeed * ArcLengthPerSpeed;
        foreach (var curve in curves)
            new CoinCurveGenerator(curve, jumpLength, plainSpeed).GenerateCurve(cell);
        foreach (var spiral in spirals)
            new CoinSpiralGenerator(spiral, CoinSpiralGenerator.SpanAt(GameData.PlayerRunSpeed)).GenerateSpiral(cell);
    }

    /// <summary>Places a coin, or in a race a nitro pickup, at an offset from the middle of the cell.</summary>
    internal static void PlaceCollectable(StCell cell, Vector3 offset, bool fromCurve)
    {
        var position = cell.cellPosition + offset;
        if (IsRacing)
        {
            cell.nitros.Add(PoolingManager.Create(RacingModeManager.Instance.nitroPickup, position));
            return;
        }

        var coin = GameCoinManager.Instance.SpawnCoin(position);
        coin.fromCurve = fromCurve;
        cell.coins.Add(coin);
    }
}
