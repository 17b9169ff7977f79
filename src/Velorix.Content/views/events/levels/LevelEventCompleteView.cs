/*
 * Builds the result screen of a level and the prize popup that can cover it. Build assembles the
 * layers from back to front, catching each widget in an out variable, and then passes them all to
 * the MenuLevelEventComplete that drives the screen. Milestone supplies the popup, which starts
 * hidden, and BoosterButton is shared with the view shown before a level. Texts and pictures that
 * depend on the result are left empty here.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Content;

/// <summary>The result of a level: three large stars, the tally, and the ways on.</summary>
internal static class LevelEventCompleteView
{
    private const float ButtonRowHeight = 170;
    private const float PrizeSize = 440;

    public static MenuLevelEventComplete Build()
    {
        // The stars array holds the single stars of the arch. Each gets its own PopIn, so they can
        // appear one by one and not as a group.
        var arch = Kit.Stars(360, out var stars);
        foreach (var star in stars)
            star.Add(new PopIn());

        // The popup is made first because it is needed twice: as the last layer, over the
        // confetti, and as a field of the returned menu.
        var milestone = Milestone();
        var panel = Kit.Layer(
            Kit.Backdrop(),
            Kit.Wash(1100).As(out var wash),
            Kit.Sunburst(1300).Pin(Align.Top, 0, -540),
            Kit.Ribbon("", Tone.Purple).At(Align.Top, 0, 130).As(out var title),
            arch.Pin(Align.Top, 0, -540),
            Kit.Display().Pin(Align.Top, 0, -860).PoppingIn().As(out var verdict),
            Kit.Panel(Kit.Heading().OneLine().As(out var measure), LevelProgressView.Build(width: 860).As(out var bar))
                .At(Align.Top, 0, 990),
            Kit.Row(
                Kit.IconButton(Art.Retry, size: 152).Named("Retry").As(out var miniRetry),
                Kit.Button("Retry", size: ButtonSize.Large, icon: Art.Retry).As(out var retry),
                Kit.Button("Next Level", size: ButtonSize.Large, icon: Art.Play).Shining().As(out var next))
                .Tall(ButtonRowHeight).At(Align.Bottom, 0, 310),
            Kit.Row(
                Kit.BarClose().As(out var close),
                BoosterButton("Boosted Retry", width: 608, out var booster).As(out var video))
                .Tall(ButtonRowHeight).At(Align.Bottom, 0, 120),
            Kit.Confetti().As(out var confetti),
            milestone);

        // Both retry buttons are in the same row and both are handed over; nothing here chooses
        // between the small and the large one.
        return new MenuLevelEventComplete
        {
            panel = panel.Named("Level result"),
            closeButton = close,
            nextLevelButton = next,
            retryButton = retry,
            miniRetryButton = miniRetry,
            videoRetryButton = video,
            levelTitleText = title.Label,
            levelStatusText = verdict,
            objectiveStatusText = measure,
            bigStars = stars,
            topGradient = wash,
            boosterIcon = booster,
            progressBar = bar,
            milestonePopup = milestone,
            confetti = confetti.Node,
        };
    }

    /// <summary>A video offer, with the booster that it gives hanging on its corner.</summary>
    public static ButtonPiece BoosterButton(string text, float width, out Image booster) =>
        Kit.VideoButton(text, ButtonSize.Medium with { Width = width, FontSize = 44 })
            .With(Kit.Picture(null, 116).Pin(Align.TopRight, 4, -10).Turned(-10).As(out booster));

    private static LevelEventMilestonePanel Milestone()
    {
        // Enum.GetValues returns the rewards in ascending order of value, so prizeHolders follows
        // that order. The holders all share one box, and the array is the way to pick one out.
        WidgetGroup[] prizes = [.. Enum.GetValues<PrizeReward>().Select(Prize)];
        // The claim button and the tick share a box of fixed height, so swapping one for the other
        // does not move the rest of the popup.
        var popup = Kit.Popup("Prize Won!",
            Kit.Box(816, 660, [Kit.Sunburst(860).Pin(Align.Centre, 0, 90), .. prizes]),
            Kit.Box(816, ButtonSize.Large.Height,
                Kit.Button("Claim", size: ButtonSize.Large).Shining().As(out var claim),
                Kit.Picture(Art.Tick, Theme.LargeIcon).PoppingIn().As(out var tick)));
        // With the corner button hidden, Claim is the only button that the popup offers.
        popup.Close.Hidden();
        return popup.Root.Hidden().Add(new LevelEventMilestonePanel
        {
            body = popup.Body,
            claimedTick = tick.Node,
            claimButton = claim,
            prizeHolders = prizes,
        });
    }

    private static WidgetGroup Prize(PrizeReward prize)
    {
        var (name, kind) = EventArt.Words(prize);
        return Kit.Column(EventArt.Prize(prize, PrizeSize).Floating(), Kit.Title(name), Kit.Body(kind))
            .Gap(Theme.TightGap)
            .Add(new WidgetGroup());
    }
}
