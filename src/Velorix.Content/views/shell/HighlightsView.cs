namespace Velorix.Content;

/// <summary>The lessons that darken the screen and point a new player at one button.</summary>
internal static class HighlightsView
{
    private const float HandSize = 170;
    private const float HintWidth = 520;

    /// <summary>A hint beside its button shares the width of the screen with it, and wraps sooner.</summary>
    private const float SideHintWidth = 340;

    /// <summary>A hint in a corner, or high over its button beside what stands to its left, keeps to two short lines.</summary>
    private const float CornerHintWidth = 280;

    /// <summary>From the right edge of a button to the near edge of a hint beside it, past the hand.</summary>
    private const float HandReach = 150;

    /// <summary>From the edge of the button to the middle of a hint above or below it, unless the lesson says less.</summary>
    private const float HintDistance = 150;

    public static MenuHighlighter Build(MenuSet menus)
    {
        var riders = Single(MainMenuView.RidersButton(), "A new outfit is waiting!", menus.Get<MenuMain2>().charactersButton);
        var resurrection = menus.Get<MenuResurrection>();
        var revive = Single(
            ResurrectionView.FreeButton(),
            "Get back on your bike!",
            resurrection.buttonTutorial,
            HintPlace.UnderPanel,
            (RectNode)resurrection.scaleParent);
        var helicopter = Single(
            ConsumablesView.BoostButton(), "Try a Super Boost!", menus.Get<MenuPlay>().superBoostPowerup.powerupButton);

        return Kit.Layer(riders.Root, revive.Root, helicopter.Root).Named("Highlights").Add(new MenuHighlighter
        {
            CreationOrder = CreationOrders.Catalogues,
            characterSelectHighlight = new() { blocker = FirstOpenView.BlockerOf(menus.Get<MenuMain>()) },
            mainMenuHighlight = riders.Highlight,
            resurrectHighlight = revive.Highlight,
            helicopterHighlight = helicopter.Highlight,
        });
    }

    /// <summary>
    /// A copy of a button that keeps to the place of the real one, with a pointing hand and a hint where the lesson
    /// puts it: above the button at first (see <see cref="HintPlace"/>). A hint under a panel needs the panel; one high
    /// over its button keeps above the panel given, without a tail, as a hint under a panel does, and else stands at
    /// its distance. A narrow hint wraps to two short lines, for a corner.
    /// </summary>
    public static MenuHighlighter.HighlightStep Step(
        ButtonPiece copy,
        string hint,
        Control? original,
        HintPlace place = HintPlace.Above,
        RectNode? panel = null,
        float distance = HintDistance,
        bool narrow = false)
    {
        var bubble = place switch
        {
            HintPlace.Below => Kit.Bubble(hint, pointsUp: true).Pin(Align.Bottom, 0, -distance),
            HintPlace.Right => Kit.Bubble(hint, Align.Left).Pin(Align.Right),
            HintPlace.UnderPanel => Kit.Bubble(hint, tailSide: null).Pin(Align.Bottom),
            HintPlace.AboveRight when panel is not null => Kit.Bubble(hint, tailSide: null).Pin(Align.Top, 0, distance),
            _ => Kit.Bubble(hint).Pin(Align.Top, 0, distance),
        };
        HugLines(bubble.Label, place switch
        {
            _ when narrow || place == HintPlace.AboveRight => CornerHintWidth,
            HintPlace.Right => SideHintWidth,
            _ => HintWidth,
        });
        var holder = Kit.Box(copy.RectNode.Width, copy.RectNode.Height,
            Kit.Sunburst(2 * copy.RectNode.Height + 200, Theme.Gold),
            copy.Silent().Pin(Align.Centre).Pulsing(),
            Kit.Layer(Kit.Picture(Art.Hand, HandSize).Turned(50).Floating().Pin(Align.Right, 50, -30)).As(out var handSide),
            bubble);

        var step = new MenuHighlighter.HighlightStep
        {
            originalButton = original,
            stepInteract = copy,
            elementParent = holder.Hidden(),
        };
        holder.Named("Lesson").Having(new HighlightPlacer
        {
            Step = step,
            Hint = bubble.RectNode,
            HandSide = handSide,
            SideReach = place == HintPlace.Right ? HandReach : null,
            KeepsRightEdge = place == HintPlace.AboveRight,
            Panel = place == HintPlace.UnderPanel ? panel ?? throw new ArgumentNullException(nameof(panel)) : null,
            Over = place == HintPlace.AboveRight ? panel : null,
        });
        return step;
    }

    /// <summary>A hint wraps at its width, and is then as wide as its longest line, taking no more room than it needs.</summary>
    private static void HugLines(Label label, float width)
    {
        var lines = label.Wide(width).LineCount;
        if (label.Wide(MathF.Ceiling(label.TextBounds.Width) + 1).LineCount != lines)
            label.Wide(width);
    }

    /// <summary>A lesson of several steps, laid over a screen's own widgets.</summary>
    public static MenuHighlighter.HighlightSequence Sequence(RectNode screen, params MenuHighlighter.HighlightStep[] steps) =>
        new() { blocker = LayOver(screen, steps), steps = [.. steps] };

    public static MenuHighlighter.HighlightSingle Single(RectNode screen, MenuHighlighter.HighlightStep step) =>
        new() { blocker = LayOver(screen, step), step = step };

    private static Image LayOver(RectNode screen, params MenuHighlighter.HighlightStep[] steps)
    {
        screen.With(Kit.Dimmer().Hidden().As(out var blocker));
        foreach (var step in steps)
            screen.AddChild(step.elementParent);
        return blocker;
    }

    private static (RectNode Root, MenuHighlighter.HighlightSingle Highlight) Single(
        ButtonPiece copy, string hint, Control? original, HintPlace place = HintPlace.Above, RectNode? panel = null)
    {
        var root = Kit.Layer();
        return (root, Single(root, Step(copy, hint, original, place, panel)));
    }
}
