/*
 * Keeps a tile view's lists of child views in step with the tile's record as powerups, obstacles,
 * coins and nitro are added, copied and removed. Duplicate and RemoveFromTile do not touch the
 * lists: they ask the record, which reports back through the Created and Removed handlers, and
 * there the lists change. The handlers for the different kinds share two generic methods, each
 * passing its own list. The field selectNextCreatedObject carries the wish to reveal a copy from
 * DuplicateAndReveal to Created, and childPolys is emptied whenever a list changes.
 */
namespace Velorix.Game;

// Content coming and going. The record tells every view of the tile; only the view that asked reveals the new child.
public sealed partial class RETileInstance
{
    /// <summary>
    /// Each view of the tile builds its own child over the shared record, so a tile shown twice has
    /// two REPowerupInstance objects for one REPowerupData.
    /// </summary>
    public void OnPowerupCreated(REPowerupData _pow) => Created(editorPowerups, new REPowerupInstance(this, _pow, false));

    public void OnObstacleCreated(REObstacleData _obs) => Created(editorObstacles, new REObstacleInstance(this, _obs, false));

    public void OnCoinSetCreated(RECoinSetData _coin) => Created(editorCoinSets, new RECoinSetInstance(this, _coin, false));

    public void OnCoinCurveCreated(RECoinCurveData _coin) =>
        Created(editorCoinCurves, new RECoinCurveInstance(this, _coin, false));

    public void OnCoinSpiralCreated(RECoinSpiralData _coin) =>
        Created(editorCoinSpirals, new RECoinSpiralInstance(this, _coin, false));

    public void OnNitroSetCreated(RENitroSetData _nitro) =>
        Created(editorNitroSets, new RENitroSetInstance(this, _nitro, false));

    public void OnNitroCurveCreated(RENitroCurveData _nitro) =>
        Created(editorNitroCurves, new RENitroCurveInstance(this, _nitro, false));

    public void OnNitroSpiralCreated(RENitroSpiralData _nitro) =>
        Created(editorNitroSpirals, new RENitroSpiralInstance(this, _nitro, false));

    /// <summary>
    /// The notice brings a record, not a view, so the child is found by comparing records.
    /// Unsubscribing is passed in as a delegate because the generic Removed does not know the
    /// record's type.
    /// </summary>
    public void OnPowerupRemoved(REPowerupData _pow) =>
        Removed(editorPowerups, view => view.data == _pow, view => _pow.SubscribedViews.Remove(view));

    public void OnObstacleRemoved(REObstacleData _obs) =>
        Removed(editorObstacles, view => view.Data == _obs, view => _obs.SubscribedViews.Remove(view));

    public void OnCoinSetRemoved(RECoinSetData _coin) =>
        Removed(editorCoinSets, view => view.data == _coin, view => _coin.SubscribedViews.Remove(view));

    public void OnCoinCurveRemoved(RECoinCurveData _coin) =>
        Removed(editorCoinCurves, view => view.data == _coin, view => _coin.SubscribedViews.Remove(view));

    public void OnCoinSpiralRemoved(RECoinSpiralData _coin) =>
        Removed(editorCoinSpirals, view => view.data == _coin, view => _coin.SubscribedViews.Remove(view));

    public void OnNitroSetRemoved(RENitroSetData _nitro) =>
        Removed(editorNitroSets, view => view.data == _nitro, view => _nitro.SubscribedViews.Remove(view));

    public void OnNitroCurveRemoved(RENitroCurveData _nitro) =>
        Removed(editorNitroCurves, view => view.data == _nitro, view => _nitro.SubscribedViews.Remove(view));

    public void OnNitroSpiralRemoved(RENitroSpiralData _nitro) =>
        Removed(editorNitroSpirals, view => view.data == _nitro, view => _nitro.SubscribedViews.Remove(view));

    public void Duplicate(REObstacleData _obsData) => DuplicateAndReveal(() => data.DuplicateObstacle(_obsData));

    public void Duplicate(REPowerupData _powData) => DuplicateAndReveal(() => data.DuplicatePowerup(_powData));

    /// <summary>
    /// The parameter hides the field of the same name here and in the overrides below, so the
    /// tile's own record has to be reached through this.data.
    /// </summary>
    public override void Duplicate(RECoinSetData data) => DuplicateAndReveal(() => this.data.DuplicateCoinSet(data));

    public override void Duplicate(RECoinCurveData data) => DuplicateAndReveal(() => this.data.DuplicateCoinCurve(data));

    public override void Duplicate(RECoinSpiralData data) => DuplicateAndReveal(() => this.data.DuplicateCoinSpiral(data));

    // Nitro is copied as coins are.
    public override void Duplicate(RENitroSetData data) => DuplicateAndReveal(() => this.data.DuplicateNitroSet(data));

    public override void Duplicate(RENitroCurveData data) => DuplicateAndReveal(() => this.data.DuplicateNitroCurve(data));

    public override void Duplicate(RENitroSpiralData data) => DuplicateAndReveal(() => this.data.DuplicateNitroSpiral(data));

    /// <summary>
    /// The lambda reads the child's record when the deferred action runs, not when the removal is
    /// asked for.
    /// </summary>
    public void RemoveFromTile(REPowerupInstance _powerup) => RemoveLater(_powerup, () => data.RemovePowerup(_powerup.data));

    public void RemoveFromTile(REObstacleInstance _obstacle) => RemoveLater(_obstacle, () => data.RemoveObstacle(_obstacle.Data));

    public void RemoveFromTile(RECoinSetInstance _coin) => RemoveLater(_coin, () => data.RemoveCoinSet(_coin.data));

    public void RemoveFromTile(RECoinCurveInstance _coin) => RemoveLater(_coin, () => data.RemoveCoinCurve(_coin.data));

    public void RemoveFromTile(RECoinSpiralInstance _coin) => RemoveLater(_coin, () => data.RemoveCoinSpiral(_coin.data));

    public void RemoveFromTile(RENitroSetInstance _nitro) => RemoveLater(_nitro, () => data.RemoveNitroSet(_nitro.data));

    public void RemoveFromTile(RENitroCurveInstance _nitro) => RemoveLater(_nitro, () => data.RemoveNitroCurve(_nitro.data));

    public void RemoveFromTile(RENitroSpiralInstance _nitro) =>
        RemoveLater(_nitro, () => data.RemoveNitroSpiral(_nitro.data));

    /// <summary>
    /// Overloads are picked at compile time, so the switch finds the child's actual type before the
    /// matching RemoveFromTile can be called. A child of any other type is ignored; a new kind of
    /// content needs a case here as well as its own handlers and overload.
    /// </summary>
    public override void RemoveChild(REBaseInstance _obj)
    {
        switch (_obj)
        {
            case REPowerupInstance powerup:
                RemoveFromTile(powerup);
                break;
            case REObstacleInstance obstacle:
                RemoveFromTile(obstacle);
                break;
            case RECoinSetInstance coin:
                RemoveFromTile(coin);
                break;
            case RECoinCurveInstance coin:
                RemoveFromTile(coin);
                break;
            case RECoinSpiralInstance coin:
                RemoveFromTile(coin);
                break;
            case RENitroSetInstance nitro:
                RemoveFromTile(nitro);
                break;
            case RENitroCurveInstance nitro:
                RemoveFromTile(nitro);
                break;
            case RENitroSpiralInstance nitro:
                RemoveFromTile(nitro);
                break;
        }
    }

    /// <summary>Opens this view's row, and with the modifier held selects the child.</summary>
    public void SelectChildObject(REBaseInstance _newObj)
    {
        expanded = true;
        // The key is read when the child arrives, not when the copy was asked for.
        if (Input.IsHeld(RESettings.CreateAndSelectModifier))
            _newObj.OnClickedInHeirarchy();
    }

    private void Created<TView>(List<TView> list, TView child) where TView : REBaseInstance
    {
        list.Add(child);
        // The count held here was taken without the new child, so it is dropped.
        childPolys = null;
        // While the tile has no mesh in the scene, the child only joins the list and is not shown
        // yet.
        if (tileMesh.Exists())
            child.AddToScene(tileMesh, Vector3.Zero);
        // Comes after the child is placed, so that on a shown tile the child is already in the
        // scene when it is selected.
        if (selectNextCreatedObject)
            SelectChildObject(child);
        // One request reveals one child. Left set, the flag would also open the row for the next
        // addition, even one that another view asked for.
        selectNextCreatedObject = false;
    }

    private void Removed<TView>(List<TView> list, Predicate<TView> showsRecord, Action<TView> unsubscribe)
        where TView : REBaseInstance
    {
        var index = list.FindIndex(showsRecord);
        // A record that has no child here is passed over, so a second notice for the same record
        // does nothing.
        if (index < 0)
            return;
        var view = list[index];
        view.RemoveFromScene();
        // Without this the record would keep a reference to a view that has been thrown away.
        unsubscribe(view);
        list.RemoveAt(index);
        childPolys = null;
    }

    private void DuplicateAndReveal(Action duplicate)
    {
        // Set before the call because Created reads the flag when the record reports the copy. Set
        // afterwards, it would miss this copy and reveal some later child instead.
        selectNextCreatedObject = true;
        duplicate();
    }

    /// <summary>
    /// Put off because a removal can be asked for while the rows or the inspector are being drawn
    /// from the very lists that it shortens.
    /// </summary>
    private void RemoveLater(REBaseInstance child, Action remove) => REMain.Defer(() =>
    {
        // The record goes first, and its notice takes the child out of the scene and the list;
        // then the selection lets go of the child, and the tile is marked as having unsaved
        // changes.
        remove();
        REMain.Instance?.UnselectObjectIfSelected(child);
        data.IsDirty = true;
    });
}
