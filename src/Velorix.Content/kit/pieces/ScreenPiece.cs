namespace Velorix.Content;

/// <summary>A full screen. Its layers cover <see cref="AdHolder"/> and rest at zero, so each can be slid in and out.</summary>
public sealed record ScreenPiece : IHasRect
{
    public required RectNode Root { get; init; }

    public required Image Backdrop { get; init; }

    /// <summary>All but the backdrop. Its lower edge rises to make room for the banner.</summary>
    public required RectNode AdHolder { get; init; }

    public required TextPiece Ribbon { get; init; }

    /// <summary>The column between the title and the navigation bar.</summary>
    public required RectNode Content { get; init; }

    public required RectNode TitleLayer { get; init; }

    public required RectNode ContentLayer { get; init; }

    public required RectNode BarLayer { get; init; }

    public RectNode RectNode => Root;

    public Label Title => Ribbon.Label;

    /// <summary>Puts a navigation bar with these buttons at the bottom, and ends the content above it.</summary>
    public ScreenPiece WithBar(params IHasRect[] buttons) => WithBars(Kit.BottomBar(buttons));

    public ScreenPiece WithBar(NavigationBar bar) => WithBars(bar);

    /// <summary>The same for ready-made bars, of which the game shows one at a time.</summary>
    public ScreenPiece WithBars(params IHasRect[] bars)
    {
        BarLayer.With(bars);
        Content.OffsetMin = Content.OffsetMin with { Y = Theme.NavigationBarHeight + Theme.TightGap };
        return this;
    }

    /// <summary>On a low-end device the street is not drawn behind it. Swipes are not read meanwhile.</summary>
    public ScreenPiece HidingStreet()
    {
        Backdrop.Having(new BackgroundCameraDisabler { canHideImage = false });
        return this;
    }

    /// <summary>Recolours the backdrop and the title's ribbon.</summary>
    public ScreenPiece In(Tone backdrop, Tone? ribbon = null)
    {
        Kit.ShadeBackdrop(Backdrop, backdrop);
        if (ribbon is not null)
            Ribbon.In(ribbon);
        return this;
    }
}
