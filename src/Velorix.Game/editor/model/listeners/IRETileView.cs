/*
 * Receives the changes to a tile's type and content. Each kind of content has a pair of callbacks,
 * one for creation and one for removal, which hand over the record itself, so a view can tell
 * which one is meant.
 */
namespace Velorix.Game;

/// <summary>What a tile tells its views.</summary>
public interface IRETileView
{
    void OnTileTypeChanged(enCellType _type);

    void OnPowerupCreated(REPowerupData _pow);

    void OnPowerupRemoved(REPowerupData _pow);

    void OnObstacleCreated(REObstacleData _obs);

    void OnObstacleRemoved(REObstacleData _obs);

    /// <summary>
    /// IREObstacleView declares the same signature, so in a class that implements both interfaces
    /// one public method answers for both.
    /// </summary>
    void OnCoinSetCreated(RECoinSetData _coin);

    void OnCoinSetRemoved(RECoinSetData _coin);

    void OnCoinCurveCreated(RECoinCurveData _coin);

    void OnCoinCurveRemoved(RECoinCurveData _coin);

    void OnCoinSpiralCreated(RECoinSpiralData _coin);

    void OnCoinSpiralRemoved(RECoinSpiralData _coin);

    void OnNitroSetCreated(RENitroSetData _nitro);

    void OnNitroSetRemoved(RENitroSetData _nitro);

    void OnNitroCurveCreated(RENitroCurveData _nitro);

    void OnNitroCurveRemoved(RENitroCurveData _nitro);

    void OnNitroSpiralCreated(RENitroSpiralData _nitro);

    void OnNitroSpiralRemoved(RENitroSpiralData _nitro);
}
