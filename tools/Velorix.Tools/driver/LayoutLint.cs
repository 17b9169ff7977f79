using System.Text.RegularExpressions;

namespace Velorix.Tools;

/// <summary>Finds faults in the text that shows now. Let animations finish first.</summary>
public static partial class LayoutLint
{
    // Lines carry air above and below their letters, and neighbours may share it.
    private const float AirShare = 0.18f;
    private const float Tolerance = 1;
    private const string BubbleName = "Bubble";
    private const string LessonName = "Lesson";
    private const string TailName = "Tail";
    private const string RibbonName = "Ribbon";
    private const float FaintestRibbon = 0.05f;

    /// <summary>One line for each fault, with the text and the path of its node.</summary>
    public static List<string> Check()
    {
        var labels = ShownWidget.ReadableLabels();
        var faults = new List<string>();
        foreach (var (index, shown) in labels.Index())
        {
            var overlaps = labels.Skip(index + 1)
                .Where(other => Overlap(shown, other))
                .Select(other => $"overlaps {Describe(other)}");
            faults.AddRange(FaultsOf(shown).Concat(overlaps).Select(fault => $"{Describe(shown)} {fault}"));
        }

        faults.AddRange(HintsOverWhatTheyDoNotIntroduce());
        faults.AddRange(RibbonsAtTheEdge());
        return faults;
    }

    /// <summary>
    /// A title's ribbon stands inside the screen, with room to spare: a ribbon against an edge reads as cut off. One in a
    /// scrolled list may pass out of view.
    /// </summary>
    private static IEnumerable<string> RibbonsAtTheEdge()
    {
        var inside = Rect.Between(Screen.Rect.Min + new Vector2(Theme.TightGap), Screen.Rect.Max - new Vector2(Theme.TightGap));
        foreach (var shown in ShownWidget.Drawn())
        {
            if (shown.Widget is not Image || shown.Widget.Node.Name != RibbonName || shown.Alpha <= FaintestRibbon)
                continue;
            var cut = Vector2.Distance(shown.Area.Intersect(inside).Size, shown.Area.Size) > Tolerance;
            if (cut && shown.Widget.Node.GetAbove<Mask>() is null)
                yield return $"A ribbon ({shown.Widget.Node.Path}) stands at the edge of the screen";
        }
    }

    /// <summary>
    /// A speech bubble, its tail too, lies over no text that shows under it, the lesson's own dimmer aside, as the
    /// title of the panel whose button a lesson points at or the name of the next row of a list, and over no tile beside
    /// the one it offers, as the picture of the next outfit. Nor does it lie over a button, a plate or a rider that it
    /// does not introduce: only its own lesson's copy of the button, the button that the copy stands for, or the button
    /// that a bubble explains, may lie under it. A bubble that a panel hides is not looked at.
    /// </summary>
    private static IEnumerable<string> HintsOverWhatTheyDoNotIntroduce()
    {
        var drawn = ShownWidget.Drawn();
        var figures = ShownFigures.All();
        foreach (var (at, bubble) in drawn.Index().Where(entry => IsBubble(entry.Item)))
        {
            // A bubble that a panel drawn later hides is out of sight.
            if (drawn[(at + 1)..].Any(later => !later.Widget.Node.IsInside(bubble.Widget.Node) && later.Hides(bubble)))
                continue;
            var between = drawn[..at];
            var dimmer = between.FindLastIndex(shown => shown.Hides(bubble));
            var lesson = LessonOf(bubble.Widget.Node);
            var areas = drawn.Where(shown => shown.Widget.Node.IsInside(bubble.Widget.Node) && shown.Widget.Node.Name == TailName)
                .Select(tail => TipOf(tail.VisibleArea)).Prepend(bubble.VisibleArea).ToList();
            var offered = lesson is null ? null : OfferedBy(lesson, between);
            var beside = NeighboursOf(offered);
            var told = new HashSet<Node>();
            bool Covers(Rect area) => areas.Any(bubbleArea => area.Intersect(bubbleArea) is { Width: > Tolerance, Height: > Tolerance });
            bool Shows(int index, Rect area) =>
                !between[(index + 1)..].Where((_, later) => index + 1 + later != dimmer).Any(later => later.Hides(area));
            bool Introduces(Node node) => node == offered || bubble.Widget.Node.IsInside(node) || (lesson is not null && node.IsInside(lesson));

            foreach (var (index, shown) in between.Index())
            {
                if (lesson is not null && shown.Widget.Node.IsInside(lesson))
                    continue;
                var area = shown.IsLegible ? InkOf(shown).Intersect(shown.Clip) : shown.VisibleArea;
                if (!Covers(area) || !Shows(index, shown.VisibleArea))
                    continue;
                if (shown.IsLegible)
                    yield return $"A speech bubble ({bubble.Widget.Node.Path}) lies over {Describe(shown)}";
                else if (TileOf(shown, beside) is { } tile && told.Add(tile))
                    yield return $"A speech bubble ({bubble.Widget.Node.Path}) lies over the tile beside the one it offers ({tile.Path})";
                else if (ButtonOf(shown) is { } button && !Introduces(button.Node) && told.Add(button.Node))
                    yield return $"A speech bubble ({bubble.Widget.Node.Path}) lies over a button that it does not introduce ({button.Node.Path})";
            }

            foreach (var figure in figures.Where(figure => Covers(figure.Area)))
            {
                var picture = figure.Stand is null ? -1 : between.FindIndex(shown => shown.Widget == figure.Stand.renderImg);
                if ((figure.Stand is null || picture >= 0) && Shows(picture, figure.Area) && told.Add(figure.Stand?.Node ?? bubble.Widget.Node))
                    yield return $"A speech bubble ({bubble.Widget.Node.Path}) lies over {(figure.Stand is null ? "a rider" : "what a stand shows")} ({figure.Node.Path})";
            }
        }
    }

    private static Node? LessonOf(Node node) => node.Name == LessonName ? node : node.Parent is { } parent ? LessonOf(parent) : null;

    // A tail is a triangle in a square box: its middle stands for it.
    private static Rect TipOf(Rect box) => Rect.Between(box.Min + box.Size / 4, box.Max - box.Size / 4);

    /// <summary>The control that a lesson offers: the one whose place its copy keeps.</summary>
    private static Node? OfferedBy(Node lesson, List<ShownWidget> under)
    {
        var copy = under.FirstOrDefault(shown =>
            shown.Widget.Node.IsInside(lesson) && shown.Widget.Node.GetAbove<Control>() is not null);
        if (copy.Widget is null)
            return null;
        var place = copy.Widget.Node.GetAbove<Control>()!.RectNode.ScreenRect.Centre;
        return under.Select(shown => shown.Widget.Node.GetAbove<Control>()?.Node)
            .FirstOrDefault(node => node is not null && !node.IsInside(lesson)
                && Vector2.Distance(((RectNode)node).ScreenRect.Centre, place) <= Tolerance);
    }

    /// <summary>The other tiles of the row or column that holds the control offered.</summary>
    private static HashSet<Node> NeighboursOf(Node? offered) => offered?.Parent is { } row
        ? [.. row.Children.Where(tile => tile != offered && tile.Get<Control>() is not null)]
        : [];

    // A button or a toggle that a picture of it shows.
    private static Control? ButtonOf(ShownWidget shown) =>
        shown.Widget is Image && shown.Alpha > FaintestRibbon && shown.Widget.Node.GetAbove<Control>() is { } control
            && control is Button or Toggle ? control : null;

    // The tile, of those beside the one offered, that a picture shows on.
    private static Node? TileOf(ShownWidget shown, HashSet<Node> beside) =>
        shown.Widget is Image && shown.Alpha > FaintestRibbon && shown.Widget.Node.GetAbove<Control>()?.Node is { } tile
            && beside.Contains(tile) ? tile : null;

    private static bool IsBubble(ShownWidget shown) => shown.Widget is Image && shown.Widget.Node.Name == BubbleName;

    private static IEnumerable<string> FaultsOf(ShownWidget shown)
    {
        var label = (Label)shown.Widget;
        if (label.Overflows)
            yield return "overflows its box";
        if (RawMarkup().IsMatch(label.ShownText))
            yield return "shows a raw tag or placeholder";
        if (label.LacksGlyphs)
            yield return "has a character that the typeface lacks";

        // A pulse may dip a little below the size at rest.
        var size = label.ShownFontSize * MathF.Abs(label.Node.WorldScale.Y);
        if (size < Theme.SmallestText - 2 * Tolerance)
            yield return $"is only {size:0} units high";

        var ink = InkOf(shown);
        if (label.Node.GetAbove<Mask>() is null && Vector2.Distance(ink.Intersect(shown.Clip).Size, ink.Size) > Tolerance)
            yield return "runs off the screen";
    }

    // The letters of a spelled-out prompt are labels of their own, set tight on purpose.
    private static bool Overlap(ShownWidget first, ShownWidget second)
    {
        var shared = InkOf(first).Intersect(first.Clip).Intersect(InkOf(second).Intersect(second.Clip));
        var isSpelledOut = first.Widget.Node.GetAbove<LocalizedTapToPlay>() is not null;
        return shared.Width > Tolerance && shared.Height > Tolerance && !isSpelledOut;
    }

    private static Rect InkOf(ShownWidget shown)
    {
        var label = (Label)shown.Widget;
        var air = new Vector2(0, label.ShownFontSize * AirShare);
        return label.RectNode.ToScreen(Rect.Between(label.TextBounds.Min + air, label.TextBounds.Max - air));
    }

    private static string Describe(ShownWidget shown) => $"\"{((Label)shown.Widget).ShownText}\" ({shown.Widget.Node.Path})";

    [GeneratedRegex(@"</?[a-z]+(=[^>]*)?>|\{\d[^}]*\}")]
    private static partial Regex RawMarkup();
}
