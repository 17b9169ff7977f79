/*
 * Builds the node tree of the events hub and returns it as an EventsHubMenuReference attached to
 * the popup's root. Build makes a header and a card for each of two events, stacks both pairs over
 * one row of buttons in a single popup, and hands the pieces over by field. Nothing here picks the
 * running event: both pairs stay in the tree for the menu to choose from. The stunt countdown is
 * built before either piece that needs it, because it sits in the stunt header while the stunt
 * card's panel holds its label.
 */
namespace Velorix.Content;

/// <summary>
/// The events hub: the week's event under its picture, its board, and a button to play it or to claim its rewards.
/// </summary>
internal static class EventsHubView
{
    /// <summary>
    /// DownhillCard reads levels[0] to levels[2] by index, so a smaller count throws while building
    /// and a larger one adds buttons that no field refers to. It also sets the size of the downhill
    /// board: 3 levels give 3 + 1 = 4 rows.
    /// </summary>
    private const int LevelCount = 3;
    private const float TimerWidth = 440;

    // Room above the claim button for the news that the event is over.
    private const float NoteHeight = 56;
    private const float BoardHeight = 720;
    private const float HeaderPictureWidth = 256;
    private const float HeaderPictureHeight = 160;
    private const int RewardSlots = 2;

    public static EventsHubMenuReference Build()
    {
        // Both event names are read from the data instances once, here, so those instances must
        // exist before Build runs.
        var downhillHeader = Header(Art.DownhillEvent, DownhillLeaderboardData.Instance.EventName,
            Kit.Body("Race the clock down three hills!"));
        var timer = Kit.Timer(TimerWidth);
        var stuntsHeader = Header(Art.StuntEvent, MemoryMatchLeaderboardData.Instance.EventName, timer);
        var downhill = DownhillCard();
        var stunts = StuntCard(timer.Label);
        var play = Kit.Button("Play", size: ButtonSize.Large, icon: Art.Play).Shining().Named("Play");
        var claim = Kit.Button("Claim", Tone.Gold, ButtonSize.Large, Art.GiftBox).Shining().Named("Claim");
        // The note is a child of the claim button, so it is hidden and shown along with it; the
        // row's padding of NoteHeight keeps its room free.
        claim.With(Kit.Strong("The event is over!").OneLine().Pin(Align.Top, 0, NoteHeight / 2));
        var buttons = Kit.Row(play, claim.Hidden()).Padded(new Insets(0, 0, 0, NoteHeight));

        var popup = Kit.Popup("Weekly Event", downhillHeader, stuntsHeader, downhill, stunts, buttons);
        popup.Dimmer.RectNode.With(Kit.TapArea().Named("Outside").As(out var outside));

        return popup.Root.Add(new EventsHubMenuReference
        {
            panel = popup.Root,
            holder = popup.Body,
            backgroundImage = popup.Dimmer,
            backgroundCloseButton = outside,
            closeButton = popup.Close,
            playButton = play,
            claimButton = claim,
            downhillHeader = downhillHeader,
            downhillMain = downhill.Node,
            memoryMatchHeader = stuntsHeader,
            memoryMatchMain = stunts.Node,
            downhillPanel = downhill,
            memoryMatchPanel = stunts,
        });
    }

    private static RectNode Header(Sprite picture, string name, IHasRect detail) => Kit.Row(
        Kit.Shape(picture).Sized(HeaderPictureWidth, HeaderPictureHeight),
        Kit.Lines(Kit.Heading(name), detail)).Stretch().Named(name);

    /// <summary>Three levels between two arrows, over the board of the one chosen.</summary>
    private static DownhillEventPanel DownhillCard()
    {
        var levels = Enumerable.Range(1, LevelCount)
            .Select(level => Kit.Button($"{level}", size: ButtonSize.Square).Named($"Level {level}"))
            .ToArray();
        EventLeaderboardPanel[] rows = [.. Enumerable.Range(0, LevelCount + 1).Select(_ => EventBoardRow.Build())];
        var card = Kit.Column(
            Kit.Row(
                Kit.ArrowButton(pointsLeft: true).As(out var left),
                Kit.Row([.. levels]).Gap(Theme.TightGap),
                Kit.ArrowButton(pointsLeft: false).As(out var right)),
            Kit.Column([.. rows]).Gap(Theme.TightGap).Stretch()).Stretch().Named("Downhill");

        return card.Add(new DownhillEventPanel
        {
            leftArrowButton = left,
            rightArrowButton = right,
            levelOneButton = levels[0],
            levelTwoButton = levels[1],
            levelThreeButton = levels[2],
            levelOneText = levels[0].Label,
            levelTwoText = levels[1].Label,
            levelThreeText = levels[2].Label,
            leaderboardPanels = rows,
        });
    }

    /// <summary>The whole board, which scrolls, with each place's rewards.</summary>
    private static MemoryMatchEventPanel StuntCard(Label countdown)
    {
        var template = EventBoardRow.Build(RewardSlots, Art.Star);
        var list = Kit.List(template).Gap(Theme.TightGap).Fill();
        // The box gives the list a fixed height of 720 to scroll in; its width of 0 gives way to
        // Stretch.
        var board = Kit.Box(0, BoardHeight, list).Stretch().Named("Stunt Mania board");
        return board.Add(new MemoryMatchEventPanel
        {
            leaderboardRowTemplate = template,
            countdownTimerText = countdown,
            boardScroll = list,
        });
    }
}
