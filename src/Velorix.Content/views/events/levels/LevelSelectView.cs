/*
 * Builds the event's main screen: a header with the star track, the scrolling map from
 * JourneyView, a bottom bar, and an information popup that starts hidden. Marker makes the prizes
 * on the track, while PageOne and PageTwo fill the popup; Tile draws a prize for both. Each helper
 * returns its widgets or passes them through out parameters, and Build gathers them into one
 * MenuLevelEventLevelSelect. Prize lists follow the order of PrizeReward throughout, so an index
 * means the same prize in the markers and in the requirements.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Content;

/// <summary>The level event's home: the star track over the map, and the two pages that explain the event.</summary>
internal static class LevelSelectView
{
    public const string EventName = "Metro Cup";

    private const float HeaderHeight = 590;
    private const float TrackWidth = 1000;
    private const float MarkerSize = 148;

    /// <summary>Where each prize stands along the star track.</summary>
    private static readonly float[] PrizeMarks = [0.13f, 0.32f, 0.51f, 0.70f, 0.89f];

    /// <summary>
    /// Out variables carry the widgets from the layout to the object at the end, so a part must be
    /// laid out before the initializer can name it.
    /// </summary>
    public static MenuLevelEventLevelSelect Build()
    {
        LevelEventPrizeItem[] prizes = [.. Enum.GetValues<PrizeReward>().Select(Marker)];
        var header = Kit.Box(Screen.Width, HeaderHeight,
            Kit.Wash(60).Tinted(Theme.Night with { A = 0.6f }).DockTop(HeaderHeight),
            Kit.Backdrop(Tone.Purple),
            Kit.Shape(null, Tone.Gold.Face).Tall(8).DockBottom(),
            Kit.Ribbon(EventName, width: 560).At(Align.Top, 0, Theme.TopBarHeight),
            Kit.Readout(Art.Star, 236).At(Align.TopLeft, Theme.Gap, 174).As(out var stars),
            Kit.Timer(244).At(Align.TopRight, Theme.TightGap, 174).As(out var timer),
            Kit.ProgressBar(Tone.Gold, TrackWidth, height: 44).At(Align.Bottom, 0, 150).With(prizes).As(out var track));
        // Both pages go into the same popup body, and nothing here hides either one; the menu gets
        // them as separate fields to switch between.
        var info = Kit.Popup(EventName,
            PageOne(out var infoStars, out var next).As(out var pageOne),
            PageTwo(out var requirements, out var done).As(out var pageTwo)).In(Tone.Purple);
        info.Body.PoppingIn();

        // The map is inset by the heights of the bottom bar and the header, so the first and the
        // last level can scroll clear of both. The popup comes last to cover everything.
        var panel = Kit.Layer(
            Kit.Backdrop(),
            JourneyView.Build(out var levels).Fill(0, Theme.NavigationBarHeight, 0, HeaderHeight).As(out var map),
            header.DockTop(),
            Kit.BottomBar(
                Kit.BarClose().As(out var close),
                Kit.Button("Play", size: ButtonSize.Large with { Height = 150 }, icon: Art.Play)
                    .Shining()
                    .Grow()
                    .As(out var play),
                Kit.IconButton(Art.Info).Named("Info").As(out var openInfo)),
            info.Root.Hidden());

        return new MenuLevelEventLevelSelect
        {
            panel = panel.Named("Level select"),
            closeButton = close,
            playButton = play,
            openEventInfoButton = openInfo,
            eventInfoCloseButton = info.Close,
            eventInfoGreenCloseButton = done,
            eventInfoNextButton = next,
            timeLeftText = timer.Label,
            starsCollectedText = stars.Label,
            eventInfoStarsCollectedText = infoStars,
            eventInfoPrizeRequirements = requirements,
            progressSlider = track,
            eventInfoHolder = info.Root,
            infoPageOne = pageOne,
            infoPageTwo = pageTwo,
            levelScroll = map,
            levelItems = levels,
            prizeItems = prizes,
        };
    }

    /// <summary>
    /// One marker holds a complete tile for each state: blue for a target, gold with a Claim tag
    /// when ready, green with a tick once claimed. The item gets all three holders to switch
    /// between.
    /// </summary>
    private static LevelEventPrizeItem Marker(PrizeReward prize)
    {
        var target = Tile(prize, Tone.Blue);
        var claimed = Tile(prize, Tone.Green).With(Kit.Picture(Art.Tick, 76).Pin(Align.TopRight, -14, -16));
        var claim = Kit.Tappable(Tile(prize, Tone.Gold).With(Kit.Tag("Claim", Tone.Green).Pin(Align.Bottom, 0, 10))).Silent();
        var ready = Kit.Layer(Kit.Sunburst(280, Theme.Gold), claim.Pulsing());
        // The enum's value is the index, so PrizeMarks needs an entry for every PrizeReward; a
        // value past the end throws. Marks are 0.19 apart, which on a track of 1000 is 190 and
        // leaves 42 between markers of 148.
        var mark = PrizeMarks[(int)prize];

        // The same mark sets the anchor and progressBarValue, so the value that the menu compares
        // with is the place where the marker stands.
        return Kit.Box(MarkerSize, MarkerSize,
                target,
                claimed,
                ready,
                Kit.Amount(Art.Star).Pin(Align.Bottom, 0, -50).As(out var needed),
                Kit.SparkleBurst(playOnEnable: false).As(out var burst))
            .Pin(new Vector2(mark, 0.5f))
            .Add(new LevelEventPrizeItem
            {
                starsNeededText = needed.Label,
                claimedHolder = claimed,
                toClaimHolder = ready,
                targetHolder = target,
                claimButton = claim,
                claimBurst = burst,
                progressBarValue = mark,
            });
    }

    /// <summary>
    /// The portrait gets no picture of its own, only a tinted frame; the prize is laid on top,
    /// smaller than the frame by Gap.
    /// </summary>
    private static RectNode Tile(PrizeReward prize, Tone tone) =>
        Kit.Portrait(null, MarkerSize, tone).RectNode.With(EventArt.Prize(prize, MarkerSize - Theme.Gap).Pin(Align.Centre, 0, 5));

    private static RectNode PageOne(out Label stars, out ButtonPiece next)
    {
        var page = Kit.Column(
            Step(Art.Flag, "Ride the levels", "Each has a goal of its own. Pass one to open the next."),
            Step(Art.Star, "Earn stars", "Beat a level's targets for up to three stars."),
            Step(Art.GiftBox, "Win prizes", "Your stars unlock riders and bikes until time runs out."),
            Kit.Row(Kit.Strong("Your stars"), Kit.Readout(Art.Star, 260).As(out var total)),
            Kit.Button("Next", Tone.Blue).As(out next));
        // The readout is an icon with a number, and the caller needs only the number to update it.
        stars = total.Label;
        return page.Stretch();
    }

    private static RectNode Step(Sprite picture, string title, string text) =>
        Kit.RowCard(Kit.Portrait(picture, tone: Tone.Purple), Kit.Lines(Kit.Subheading(title), Kit.Caption(text)));

    /// <summary>
    /// Adds one row per prize and collects the label of its star count on the way, so
    /// requirements[i] belongs to the i-th reward. The button is added after the loop to stay below
    /// the rows.
    /// </summary>
    private static RectNode PageTwo(out Label[] requirements, out ButtonPiece done)
    {
        var page = Kit.Column().Gap(Theme.TightGap).Stretch();
        List<Label> labels = [];
        foreach (var prize in Enum.GetValues<PrizeReward>())
        {
            var (name, kind) = EventArt.Words(prize);
            page.With(Kit.RowCard(
                Tile(prize, Tone.Purple),
                Kit.Lines(Kit.Subheading(name), Kit.Caption(kind)),
                Kit.Amount(Art.Star, style: TypeStyle.Heading).As(out var needed)));
            labels.Add(needed.Label);
        }

        requirements = [.. labels];
        return page.With(Kit.Space(Theme.TightGap), Kit.Button("Got it!").As(out done));
    }
}
