namespace Velorix.Game;

// The least of the workspace that the views call, until the shell's own is in.
public sealed partial class REMain
{
    /// <summary>The segments marked for a play-test.</summary>
    public int numberSegmentsTesting;

    public void RemoveFromWorkspace(RESegmentInstance _seg)
    {
        _seg.RemoveFromScene();
        UnselectObjectIfSelected(_seg);
    }

    public void RemoveFromWorkspace(RETileInstance _tile)
    {
        _tile.RemoveFromScene();
        UnselectObjectIfSelected(_tile);
    }
}
