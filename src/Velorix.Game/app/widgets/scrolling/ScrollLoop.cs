/*
 * Loops the content by moving cells, not by copying them. At rest the content sits one cell width
 * to the left; when it drifts past 0 or past two widths, OnLateFrame calls Wrap, which puts a cell
 * from one end at the other and returns to rest. OnFrame restarts ResetPosition when the size
 * changes, and that records the resting place which OnEnabled restores.
 */
namespace Velorix.Game;

/// <summary>An endless carousel: a row of equal cells that rests on the second, and passes cells from end to end.</summary>
public sealed class ScrollLoop : Component
{
    private const float SelfScrollSeconds = 5;
    private const int SettlingFrames = 3;

    public bool SelfScroll;
    public required GridLayout gridLayout;
    public required ScrollView scrollRect;
    public float adScrollSpeed = 1000;
    public Action? ScrollLeft;
    public Action? ScrollRight;

    private Vector2 origPos;
    private Vector2? knownSize;
    private Routine? reset;

    private RectNode Content => gridLayout.RectNode;

    private float CellWidth => gridLayout.CellSize.X;

    public void SwipeLeft() => scrollRect.Velocity += new Vector2(adScrollSpeed, 0);

    public void SwipeRight() => scrollRect.Velocity -= new Vector2(adScrollSpeed, 0);

    protected override void OnEnabled()
    {
        Content.AnchoredPosition = origPos;
        if (SelfScroll)
            StartRoutine(ScrollBySelf());
    }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFrame()
    {
        // knownSize starts as null, so the first frame sets the position too.
        if (knownSize == RectNode.Rect.Size)
            return;
        knownSize = RectNode.Rect.Size;
        reset?.Stop();
        reset = StartRoutine(ResetPosition());
    }

    protected override void OnLateFrame()
    {
        var cells = Content.Children;
        if (cells.Count == 0)
            return;
        // With cells 300 wide the rest is at -300: beyond 0 the last cell goes to the front, and
        // below -600 the first goes to the back.
        if (Content.AnchoredPosition.X > 0)
            Wrap(cells[^1], 0, ScrollLeft);
        else if (Content.AnchoredPosition.X < -2 * CellWidth)
            Wrap(cells[0], cells.Count - 1, ScrollRight);
    }

    private void Wrap(Node cell, int end, Action? onWrapped)
    {
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (!Content.Children[i].Active)
                Content.Children[i].SiblingIndex = end;
        }

        // Returning to rest and moving the cell belong together, as either alone would make the
        // row jump by a cell.
        RestOnSecondCell();
        cell.SiblingIndex = end;
        scrollRect.EndDrag();
        scrollRect.StopMovement();
        onWrapped?.Invoke();
    }

    private void RestOnSecondCell() => Content.AnchoredPosition = Content.AnchoredPosition with { X = -CellWidth };

    // The cell width may take a few frames to follow a new size.
    private IEnumerator ResetPosition()
    {
        yield return Wait.EndOfFrame;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            RestOnSecondCell();
            origPos = Content.AnchoredPosition;
        }
    }

    private IEnumerator ScrollBySelf()
    {
        var pause = Wait.Seconds(SelfScrollSeconds);
        while (true)
        {
            yield return pause;
            SwipeRight();
        }
    }
}
