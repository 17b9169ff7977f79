namespace Velorix.Game.RunEdit;

/// <summary>The "Logs" window: every kept line of the log, oldest first, coloured by how serious it is.</summary>
public sealed class DebugLogWindow : BaseWindow
{
    public const int WindowWidth = 400;
    public const int WindowHeight = 400;

    private const float ListHeight = 330;
    private const float LeftOfScreen = 150;

    // The list knows how far it can scroll only once it has been drawn, so the end is asked for twice.
    private const int PassesToMeasure = 2;

    private static readonly Color WarningColor = new(1, 0.9216f, 0.0157f);
    private static readonly Color ErrorColor = new(1, 0, 0);

    // Lines are laid out once each; those scrolled out of sight take only their room.
    private readonly Dictionary<RELog, (string Text, float Height)> laidOut = [];
    private float laidOutWidth;
    private int passesToEnd;

    // Where the end of the list was when it was last asked for, and the newest line then: a view that rests there follows
    // the lines that come, and one scrolled up stays where it is.
    private float end;
    private RELog? newest;

    // Opened by an error, until it is first drawn.
    private bool opensBehind;

    public DebugLogWindow()
    {
        windowName = "Logs";
        windowRect = new Rect(LeftOfScreen, Screen.Height - WindowHeight, WindowWidth, WindowHeight);
        UpdateCloseButtonRect();
    }

    protected override Rect DragStrip => new(0, 0, 375, 28);

    /// <summary>Shows the window at its newest lines, however it is opened.</summary>
    public override void Open()
    {
        passesToEnd = PassesToMeasure;
        base.Open();
    }

    /// <summary>
    /// Shows the window as an error does, by itself: when it was shut, it opens behind the windows that are open, so that it
    /// never covers the box that tells of the error, nor a window that the designer is working in.
    /// </summary>
    public void OpenByItself()
    {
        opensBehind |= !isOpen;
        Open();
    }

    public override void DrawWindow(int _index)
    {
        if (opensBehind)
        {
            opensBehind = false;
            Gui.SendWindowToBack(_index);
        }

        base.DrawWindow(_index);
        var style = Gui.Skin.Label with { Wraps = true };
        var gap = Gui.Skin.Box.Gap;
        var latest = REMain.DebugLogs.Count > 0 ? REMain.DebugLogs[^1] : null;
        if (latest != newest && scrollVector.Y >= end)
            passesToEnd = PassesToMeasure;
        newest = latest;
        var toEnd = passesToEnd > 0;
        if (toEnd)
        {
            passesToEnd--;
            scrollVector = new Vector2(0, float.MaxValue);
        }

        scrollVector = Gui.BeginScrollView(scrollVector, Gui.Skin.Box, ListHeight);
        if (toEnd)
            end = scrollVector.Y;
        scrollViewRect = Gui.LastRect;
        var width = Gui.GetRect(0, 0).Width;
        if (width != laidOutWidth)
        {
            laidOutWidth = width;
            laidOut.Clear();
        }

        Prune();

        var top = 0f;
        var (from, to) = (scrollVector.Y - ListHeight, scrollVector.Y + 2 * ListHeight);
        foreach (var entry in REMain.DebugLogs)
        {
            var (text, height) = LayOut(entry, style, width);
            if (top + height < from || top > to)
            {
                Gui.Space(height + gap);
            }
            else
            {
                Gui.Color = ColorOf(entry.LType);
                Gui.Label(text, style with { Wraps = false });
            }

            top += height + gap;
        }

        Gui.Color = Color.White;
        Gui.EndScrollView();
    }

    private static Color ColorOf(LogLevel type) => type switch
    {
        LogLevel.Warning => WarningColor,
        LogLevel.Error or LogLevel.Exception => ErrorColor,
        _ => Color.White,
    };

    private (string Text, float Height) LayOut(RELog entry, GuiStyle style, float width)
    {
        if (laidOut.TryGetValue(entry, out var known))
            return known;
        var wrapped = Gui.Wrap(entry.Message, style, width);
        return laidOut[entry] = (wrapped, Gui.SizeOf(wrapped, style).Y);
    }

    // The oldest lines go once the log is full.
    private void Prune()
    {
        if (laidOut.Count <= REMain.DebugLogs.Count)
            return;
        var kept = REMain.DebugLogs.ToHashSet();
        foreach (var gone in laidOut.Keys.Where(entry => !kept.Contains(entry)).ToList())
            laidOut.Remove(gone);
    }
}
