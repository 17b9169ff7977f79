using Velorix.Game.RunEdit;

namespace Velorix.Game;

// The operations on the editor's lists of segments and tile records: create, clone, replace, rename and delete.
public sealed partial class REMain
{
    private const string CloneSuffix = " (Clone)";

    public RESegmentInstance CreateNewSegment() => CreateNewSegment($"New Segment {masterSegments.Count}");

    public RESegmentInstance CreateNewSegment(string _name)
    {
        var segment = new RESegmentInstance { Name = _name };
        masterSegments.Add(segment);
        SaveContent();
        return segment;
    }

    public void CreateNewSegmentInWorkspace(string _name) => AddToWorkspace(CreateNewSegment(_name));

    public RETileInstance CreateNewTile() => CreateNewTile($"New Tile {masterTiles.Count}");

    /// <summary>A view over the new record, not shown.</summary>
    public RETileInstance CreateNewTile(string _name)
    {
        var view = AddTileRecord(_name);
        SaveContent();
        return view;
    }

    public void CreateNewTileInWorkspace(string _name) => AddToWorkspace(CreateNewTile(_name));

    // Saved once the segment holds the tile, so that the save that says so keeps the tile in the segment too.
    public void CreateNewTileInSegment(RESegmentInstance _segment, string _name)
    {
        _segment.AddTileToSegment(AddTileRecord(_name), true);
        _segment.expanded = true;
        SaveContent();
    }

    private RETileInstance AddTileRecord(string name)
    {
        var record = new RETileData { Name = name };
        masterTiles.Add(record);
        return new RETileInstance(record, false);
    }

    /// <summary>A copy under a free name; with <paramref name="_alsoCloneTiles"/> over copies of its tile records too.</summary>
    public void CloneSegment(RESegmentInstance? _segment, bool _alsoCloneTiles)
    {
        if (_segment is null || !masterSegments.Contains(_segment))
            return;
        var copy = new RESegmentInstance(_segment);
        masterSegments.Add(copy);
        copy.Name = FreeName(_segment.Name, name => masterSegments.Exists(segment => segment.Name == name));
        if (_alsoCloneTiles)
        {
            var views = copy.tiles.Where(view => masterTiles.Contains(view.data)).Select(view => CloneTile(view.data, false)!).ToList();
            copy.tiles.Clear();
            copy.tiles.AddRange(views);
        }

        SaveContent();
    }

    /// <summary>A copy of a record under a free name, and a new view over it; none for no record.</summary>
    public RETileInstance? CloneTile(RETileData? _tileData, bool _andSave)
    {
        if (_tileData is null)
            return null;
        var copy = new RETileData(_tileData);
        masterTiles.Add(copy);
        copy.Name = FreeName(_tileData.Name, name => masterTiles.Exists(tile => tile.Name == name));
        if (_andSave)
            SaveContent();
        return new RETileInstance(copy, true);
    }

    public RETileInstance? CloneTile(RETileInstance? _tile, bool _andSave) => _tile is null ? null : CloneTile(_tile.data, _andSave);

    /// <summary>Puts a copy of the replacement in the place of the first segment of its name.</summary>
    public void OverwriteSegment(RESegmentInstance _overwriteSegment) =>
        OverwriteSegment(_overwriteSegment, masterSegments.Find(segment => segment.Name == _overwriteSegment.Name));

    /// <summary>Puts a copy of the replacement, with its flags, in the place of that very segment.</summary>
    public void OverwriteSegment(RESegmentInstance _overwriteSegment, RESegmentInstance? _target)
    {
        var slot = _target is null ? -1 : masterSegments.IndexOf(_target);
        if (slot < 0)
            return;
        if (_target!.ShouldTest)
            numberSegmentsTesting--;
        masterSegments[slot] = new RESegmentInstance(_overwriteSegment)
        {
            isEditorDevVersion = _overwriteSegment.isEditorDevVersion,
            isLavaLevelSegment = _overwriteSegment.isLavaLevelSegment,
            alwaysSpawnPowerups = _overwriteSegment.alwaysSpawnPowerups,
        };
    }

    /// <summary>Takes that very segment off the workspace and out of the list; nothing is saved.</summary>
    public void DeleteSegment(RESegmentInstance? _segInstance)
    {
        if (_segInstance is null)
            return;
        RemoveFromWorkspace(_segInstance);
        if (masterSegments.Remove(_segInstance) && _segInstance.ShouldTest)
            numberSegmentsTesting--;
    }

    /// <summary>
    /// Takes a record's loose views off the workspace and the record out of the list. Segments keep their views over it
    /// until the next save leaves it out of the file, and them with it; nothing is saved.
    /// </summary>
    public void DeleteTile(RETileData? _tile)
    {
        if (_tile is null)
            return;
        foreach (var view in workspaceTiles.Where(view => view.data == _tile).Reverse().ToList())
            RemoveFromWorkspace(view);
        masterTiles.RemoveAll(tile => tile == _tile);
    }

    // Once the files leave a tile out, its segments let go of their views over it, so that the hierarchy shows what the files
    // hold.
    private void DropTilesLeftOut()
    {
        foreach (var segment in masterSegments)
        {
            foreach (var view in segment.tiles.Where(view => ListedRecord(view) is null).ToList())
                segment.RemoveTileFromList(view);
        }
    }

    /// <summary>Empties both lists and the workspace, and saves the empty files.</summary>
    public void Nuke()
    {
        masterSegments.Clear();
        numberSegmentsTesting = 0;
        masterTiles.Clear();
        ClearWorkspace();
        SaveContent();
    }

    /// <summary>Adds a view over the record to the one selected segment; nothing with any other selection.</summary>
    public void AddToSegment(RETileData _data)
    {
        if (selectedHierarchyObjects is [RESegmentInstance segment])
            AddNewTileWithDataToSegment(_data, segment);
    }

    public void AddNewTileWithDataToSegment(RETileData _tileData, RESegmentInstance _segment) =>
        _segment.AddTileToSegment(new RETileInstance(_tileData, false), true);

    public void OnRenameSuccess(string _src, string _dest, bool _isTile)
    {
        if (!_isTile)
        {
            if (masterSegments.Find(segment => segment.Name == _src) is { } segment)
                segment.Name = _dest;
            return;
        }

        if (GetTileByName(_src) is not { } record)
            return;
        record.Name = _dest;
        foreach (var segment in masterSegments.Where(segment => segment.tiles.Exists(view => view.data == record)))
            segment.IsDirty = true;
        SaveContent();
    }

    /// <summary>The first entry of the name goes; the explorers delete the very entry they show selected instead.</summary>
    public void OnDeleteResponse(string _name, bool _isTile)
    {
        if (_isTile)
            DeleteTile(GetTileByName(_name));
        else
            DeleteSegment(masterSegments.Find(segment => segment.Name == _name));
    }

    public void OnTileLoad(string _name, string _tileData)
    {
        ParseTile(Json.Parse(_tileData));
        (hasEverDownloaded, lastUpdateTime) = (true, Clock.Now);
    }

    public void OnSegmentLoad(string _name, string _segmentData)
    {
        ParseSegment(_name, Json.Parse(_segmentData));
        (hasEverDownloaded, lastUpdateTime) = (true, Clock.Now);
    }

    // A copy is listed under its source's name while this runs, so at least one suffix is always added.
    private static string FreeName(string name, Func<string, bool> isTaken)
    {
        do
            name += CloneSuffix;
        while (isTaken(name));
        return name;
    }

    private void SaveContent() => Save(TempFileName, false, false, true);
}
