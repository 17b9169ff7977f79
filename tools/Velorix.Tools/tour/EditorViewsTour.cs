/*
 * Selects level editor objects one after another and makes a stop at each: first an obstacle, tile
 * and segment found in the master list, then four pickups on a tile built on the spot. Walk puts
 * each subject into the workspace before it is selected. Select then sets the selection, waits and
 * makes the stop.
 */
namespace Velorix.Tools;

/// <summary>The level editor's views over the shipped level data: a subway segment with a moving obstacle selected, and
/// every kind of inspector.</summary>
internal sealed class EditorViewsTour : Tour
{
    protected override bool IsEditor => true;

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        var editor = REMain.Instance!;
        if (editor.GetMasterSegmentList().Count == 0)
            editor.LoadFromResources();

        // The search throws if no segment matches, so the master list has to be filled before it.
        var (segment, tile, obstacle) = MovingObstacleInTheSubway(editor);
        editor.AddToWorkspace(segment);
        segment.expanded = tile.expanded = true;
        Select(player, obstacle, "subway-obstacle");
        Select(player, tile, "tile");
        Select(player, segment, "segment");

        var loose = new RETileData { Name = "Tour Tile", Type = enCellType.Run };
        editor.AddToWorkspace(loose);
        // The view of the new tile is read back as the last one in the workspace, so nothing else
        // may be added in between.
        var view = editor.workspaceTiles[^1];
        view.expanded = true;
        loose.CreateNewCoinSet();
        loose.CreateNewCoinCurve();
        loose.CreateNewCoinSpiral();
        loose.CreateNewPowerup();
        Select(player, view.editorCoinSets[0], "coin-set");
        Select(player, view.editorCoinCurves[0], "coin-curve");
        Select(player, view.editorCoinSpirals[0], "coin-spiral");
        Select(player, view.editorPowerups[0], "powerup");
    }

    /// <summary>
    /// An obstacle counts as moving when its start and end positions differ; the first one in list
    /// order is taken, together with the segment and tile that hold it.
    /// </summary>
    private static (RESegmentInstance, RETileInstance, REObstacleInstance) MovingObstacleInTheSubway(REMain editor) =>
        editor.GetMasterSegmentList()
            .Where(segment => segment.SegmentLocation == SegmentSpawnLoc.Rirove)
            .SelectMany(segment => segment.tiles.Select(tile => (segment, tile)))
            .SelectMany(pair => pair.tile.editorObstacles.Select(obstacle => (pair.segment, pair.tile, obstacle)))
            .First(found => found.obstacle.Data.StartPosition != found.obstacle.Data.EndPosition);

    private void Select(Driver player, REBaseInstance view, string stop)
    {
        REMain.Instance!.SetSelectedHeirarchyObject(view);
        player.Wait(1.5f);
        Stop(stop);
    }
}
