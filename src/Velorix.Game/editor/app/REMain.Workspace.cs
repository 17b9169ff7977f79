namespace Velorix.Game;

// The workspace: the segments and loose tiles shown side by side in the scene, segments first.
public sealed partial class REMain
{
    /// <summary>The room along x that each shown segment or loose tile takes.</summary>
    public const float WorkspaceSpacing = 79.98f;

    /// <summary>The shown segments, in the order added.</summary>
    public List<RESegmentInstance> workspaceSegments { get; } = [];

    /// <summary>The loose tile views shown, in the order added.</summary>
    public List<RETileInstance> workspaceTiles { get; } = [];

    /// <summary>Set to have every shown item re-placed at the next frame step.</summary>
    public bool RequiresRefresh { get; set; }

    public void AddToWorkspace(RESegmentInstance _segInstance)
    {
        if (!workspaceSegments.Contains(_segInstance))
        {
            workspaceSegments.Add(_segInstance);
            _segInstance.AddToScene(null, Slot(workspaceSegments.Count - 1));
            SetSelectedHeirarchyObject(_segInstance);
        }

        RequiresRefresh = true;
    }

    public void AddToWorkspace(RETileInstance _tile)
    {
        workspaceTiles.Add(_tile);
        _tile.AddToScene(null, Slot(workspaceSegments.Count + workspaceTiles.Count - 1));
        SetSelectedHeirarchyObject(_tile);
        RequiresRefresh = true;
    }

    /// <summary>Shows a new loose view over the record.</summary>
    public void AddToWorkspace(RETileData _tileData) => AddToWorkspace(new RETileInstance(_tileData, false));

    public void RemoveFromWorkspace(RESegmentInstance _seg)
    {
        if (workspaceSegments.Remove(_seg))
            _seg.RemoveFromScene();
        UnselectObjectIfSelected(_seg);
        RequiresRefresh = true;
    }

    public void RemoveFromWorkspace(RETileInstance _tile)
    {
        if (workspaceTiles.Remove(_tile))
            _tile.RemoveFromScene();
        UnselectObjectIfSelected(_tile);
        RequiresRefresh = true;
    }

    /// <summary>Takes everything off the workspace; what was selected in it, an obstacle of a shown tile too, is let go.</summary>
    public void ClearWorkspace()
    {
        foreach (var segment in workspaceSegments.ToArray())
            RemoveFromWorkspace(segment);
        foreach (var tile in workspaceTiles.ToArray())
            RemoveFromWorkspace(tile);
        UnselectAllObjects();
    }

    private void RefreshWorkspace()
    {
        for (var i = 0; i < workspaceSegments.Count; i++)
        {
            workspaceSegments[i].Refresh();
            workspaceSegments[i].SetPosition(Slot(i));
        }

        for (var j = 0; j < workspaceTiles.Count; j++)
        {
            workspaceTiles[j].Refresh();
            workspaceTiles[j].SetPosition(Slot(j + workspaceSegments.Count));
        }

        RequiresRefresh = false;
    }

    private static Vector3 Slot(int index) => new(index * WorkspaceSpacing, 0, 0);
}
