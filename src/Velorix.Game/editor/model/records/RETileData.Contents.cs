/*
 * Changes the eight lists of a tile through two private helpers, which keep one order: the list
 * first, then the views, then the dirty mark. The Create methods hand a blank record, and the
 * Duplicate methods a copy, to the matching Add method, so a new, a copied and a ready-made record
 * take the same path. The tile's copy constructor fills its lists through the same Duplicate
 * methods.
 */
namespace Velorix.Game;

// Adding and removing content. Each change is announced to the views and marks the tile dirty.
public sealed partial class RETileData
{
    public void CreateNewPowerup() => AddPowerup(new REPowerupData());

    /// <summary>
    /// The copy is what gets listed and announced; the source record is left where it is. The
    /// tile's copy constructor passes this method to ForEach, so it must go on taking a single
    /// record.
    /// </summary>
    public void DuplicatePowerup(REPowerupData _pow) => AddPowerup(new REPowerupData(_pow));

    /// <summary>
    /// The lambda captures the record, so each view is given the very instance that went into the
    /// list.
    /// </summary>
    public void AddPowerup(REPowerupData _pow) => Add(Powerups, _pow, view => view.OnPowerupCreated(_pow));

    /// <summary>
    /// The dirty mark is set here whatever the helper finds, so the tile counts as changed even
    /// when the powerup was not in the list. RemoveObstacle does the same.
    /// </summary>
    public void RemovePowerup(REPowerupData _pow)
    {
        Remove(Powerups, _pow, view => view.OnPowerupRemoved(_pow));
        IsDirty = true;
    }

    public void CreateNewObstacle() => AddObstacle(new REObstacleData());

    public void DuplicateObstacle(REObstacleData _obs) => AddObstacle(new REObstacleData(_obs));

    public void AddObstacle(REObstacleData _obs) => Add(Obstacles, _obs, view => view.OnObstacleCreated(_obs));

    public void RemoveObstacle(REObstacleData _obs)
    {
        Remove(Obstacles, _obs, view => view.OnObstacleRemoved(_obs));
        IsDirty = true;
    }

    public void CreateNewCoinSet() => AddCoinSet(new RECoinSetData());

    public void DuplicateCoinSet(RECoinSetData _coin) => AddCoinSet(new RECoinSetData(_coin));

    public void AddCoinSet(RECoinSetData _coin) => Add(CoinSetData, _coin, view => view.OnCoinSetCreated(_coin));

    public void RemoveCoinSet(RECoinSetData _coin) => Remove(CoinSetData, _coin, view => view.OnCoinSetRemoved(_coin));

    public void CreateNewCoinCurve() => AddCoinCurve(new RECoinCurveData());

    public void DuplicateCoinCurve(RECoinCurveData _coin) => AddCoinCurve(new RECoinCurveData(_coin));

    public void AddCoinCurve(RECoinCurveData _coin) => Add(CoinCurveData, _coin, view => view.OnCoinCurveCreated(_coin));

    public void RemoveCoinCurve(RECoinCurveData _coin) => Remove(CoinCurveData, _coin, view => view.OnCoinCurveRemoved(_coin));

    public void CreateNewCoinSpiral() => AddCoinSpiral(new RECoinSpiralData());

    public void DuplicateCoinSpiral(RECoinSpiralData _coin) => AddCoinSpiral(new RECoinSpiralData(_coin));

    public void AddCoinSpiral(RECoinSpiralData _coin) => Add(CoinSpiralData, _coin, view => view.OnCoinSpiralCreated(_coin));

    public void RemoveCoinSpiral(RECoinSpiralData _coin) =>
        Remove(CoinSpiralData, _coin, view => view.OnCoinSpiralRemoved(_coin));

    public void CreateNewNitroSet() => AddNitroSet(new RENitroSetData());

    public void DuplicateNitroSet(RENitroSetData _nitro) => AddNitroSet(new RENitroSetData(_nitro));

    public void AddNitroSet(RENitroSetData _nitro) => Add(NitroSetData, _nitro, view => view.OnNitroSetCreated(_nitro));

    public void RemoveNitroSet(RENitroSetData _nitro) => Remove(NitroSetData, _nitro, view => view.OnNitroSetRemoved(_nitro));

    public void CreateNewNitroCurve() => AddNitroCurve(new RENitroCurveData());

    public void DuplicateNitroCurve(RENitroCurveData _nitro) => AddNitroCurve(new RENitroCurveData(_nitro));

    public void AddNitroCurve(RENitroCurveData _nitro) => Add(NitroCurveData, _nitro, view => view.OnNitroCurveCreated(_nitro));

    public void RemoveNitroCurve(RENitroCurveData _nitro) =>
        Remove(NitroCurveData, _nitro, view => view.OnNitroCurveRemoved(_nitro));

    public void CreateNewNitroSpiral() => AddNitroSpiral(new RENitroSpiralData());

    public void DuplicateNitroSpiral(RENitroSpiralData _nitro) => AddNitroSpiral(new RENitroSpiralData(_nitro));

    public void AddNitroSpiral(RENitroSpiralData _nitro) =>
        Add(NitroSpiralData, _nitro, view => view.OnNitroSpiralCreated(_nitro));

    public void RemoveNitroSpiral(RENitroSpiralData _nitro) =>
        Remove(NitroSpiralData, _nitro, view => view.OnNitroSpiralRemoved(_nitro));

    /// <summary>
    /// The record goes to the end of the list with no check for one already there: adding an
    /// instance twice gives two entries and two announcements.
    /// </summary>
    private void Add<T>(List<T> list, T record, Action<IRETileView> callback)
    {
        list.Add(record);
        // Comes after the list has changed, so a view that reads the list in its callback finds
        // the new record there.
        Announce(callback);
        IsDirty = true;
    }

    private void Remove<T>(List<T> list, T record, Action<IRETileView> callback)
    {
        // Takes out the first equal entry only. If there is none, no view is told, since it would
        // be asked to drop something the tile did not hold.
        if (!list.Remove(record))
            return;
        Announce(callback);
        IsDirty = true;
    }
}
