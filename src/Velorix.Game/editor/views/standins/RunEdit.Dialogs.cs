namespace Velorix.Game.RunEdit;

// The least of the editor's windows that the views open, until the windows themselves are in.

/// <summary>The base of the editor's windows; each kind exists once.</summary>
public abstract class BaseWindow
{
    private static readonly List<BaseWindow> windows = [];

    public bool IsOpen { get; private set; }

    public static T GetWindow<T>() where T : BaseWindow, new()
    {
        if (windows.OfType<T>().FirstOrDefault() is { } found)
            return found;
        var made = new T();
        windows.Add(made);
        return made;
    }

    public virtual void Open() => IsOpen = true;
}

public sealed class RenameDialog : BaseWindow
{
    public bool IsTile { get; set; }

    public string OriginalName { get; set; } = "";

    public Action<string>? finishAction { get; set; }
}

public sealed class CreateTileDialog : BaseWindow
{
    public RESegmentInstance? SegmentToAddTo { get; set; }
}

public sealed class TileExplorerWindow : BaseWindow;
