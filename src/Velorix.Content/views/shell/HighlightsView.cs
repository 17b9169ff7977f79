namespace Velorix.Content;

/// <summary>The lessons that darken the screen and point a new player at one button.</summary>
internal static class HighlightsView
{
    private const float HandSize = 170;
    private const float HintWidth = 520;

    /// <summary>From the middle of the button to the near edge of its hint.</summary>
    private const float HintDistance = 150;

    public static MenuHighlighter Build(MenuSet menus)
    {
        var riders = Single(MainMenuView.RidersButton(), "A new outfit is waiting!", menus.Get<MenuMain2>().charactersButton);
        var revive = Single(
            ResurrectionView.FreeButton(), "Get back on your bike!", menus.Get<MenuResurrection>().buttonTutorial);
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
    /// A copy of a button that keeps to the place of the real one, with a pointing hand and a hint above it, or below it
    /// where what lies above is what the player must read, such as the title of the panel that the button is on.
    /// </summary>
    public static MenuHighlighter.HighlightStep Step(ButtonPiece copy, string hint, Control? original, bool hintBelow = false)
    {
        var bubble = Kit.Bubble(hint, pointsUp: hintBelow);
        bubble.Label.Wide(HintWidth);
        var holder = Kit.Box(copy.RectNode.Width, copy.RectNode.Height,
            Kit.Sunburst(2 * copy.RectNode.Height + 200, Theme.Gold),
            copy.Silent().Pin(Align.Centre).Pulsing(),
            Kit.Layer(Kit.Picture(Art.Hand, HandSize).Turned(50).Floating().Pin(Align.Right, 50, -30)).As(out var handSide),
            hintBelow ? bubble.Pin(Align.Bottom, 0, -HintDistance) : bubble.Pin(Align.Top, 0, HintDistance));

        var step = new MenuHighlighter.HighlightStep
        {
            originalButton = original,
            stepInteract = copy,
            elementParent = holder.Hidden(),
        };
        holder.Named("Lesson").Having(new HighlightPlacer { Step = step, Hint = bubble.RectNode, HandSide = handSide });
        return step;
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
        ButtonPiece copy, string hint, Control? original)
    {
        var root = Kit.Layer();
        return (root, Single(root, Step(copy, hint, original)));
    }
}
