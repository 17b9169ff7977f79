/*
 * Builds the screen for choosing, buying and dressing riders and bikes. Outfit makes the toggles
 * beside the podium, and Cell makes the two templates from which the grid below is filled. Build
 * lays these out with the purchase row and the navigation bar, then hands everything to
 * CharacterMenuReference. It also prepares the highlight steps that lead a new player from the
 * free outfit through the buy button to Play; these point at widgets already built, so they come
 * last.
 */
namespace Velorix.Content;

/// <summary>The selected rider or bike on a podium, with its outfits and its price, over a grid of all the others.</summary>
internal static class CharacterSelectView
{
    private const float StageHeight = 680;
    private const float CellHeight = 196;
    private const float BikePictureSize = 270;
    private const float OutfitSize = 184;
    private const int Outfits = 3;

    public static CharacterMenuReference Build()
    {
        // The position in this array is the costume's number. The first highlight step looks up
        // OnboardingCostume here, so that value must stay below Outfits.
        MenuCharacterSelect.ScrollviewToggle[] outfits = [.. Enumerable.Range(0, Outfits).Select(Outfit)];
        var outfitColumn = Kit.Column([.. outfits.Select(outfit => outfit.toggle)]).At(Align.Left, Theme.TightGap);
        // Bike pictures are 270 wide in cells 196 high, so they reach past the frame on purpose,
        // while rider pictures stay inside it by Gap.
        var (rider, bike) = (Cell<ScrollviewCharacter>(CellHeight - Theme.Gap), Cell<ScrollviewBike>(BikePictureSize));
        var grid = Kit.GridList(5, CellHeight, rider, bike).Gap(14);
        var bar = NavigationBarView.Build(
            Kit.TabButton("Shop", Art.Shop), Kit.TabButton("Riders", Art.Rider), Kit.TabButton("Bikes", Art.Bike));

        // The buy button and the video offer share one box of fixed height. The button starts
        // hidden, so switching between them does not move the list below, which grows to take the
        // height that is left.
        var screen = Kit.Screen("",
            Kit.Column(
                Kit.Title().OneLine().As(out var name),
                Kit.Body().Tinted(Theme.Mist).OneLine().As(out var description)).Gap(0).Tall(150),
            Kit.Box(1008, StageHeight,
                Kit.Sunburst(900),
                Kit.Stand(1000, StageHeight, headroom: 1.36f, radius: 0.68f).As(out var stand),
                Kit.Picture(Art.Retry, Theme.Icon).Spinning(360).Hidden().As(out var loading),
                outfitColumn),
            Kit.Box(1008, 132,
                BuyButton("").Hidden().As(out var buy),
                Kit.Row(
                    Kit.ProgressBar(Tone.Orange, 300).As(out var videos),
                    Kit.VideoButton("Unlock").Silent().As(out var watch)).As(out var videoOffer)),
            Kit.Space(0),
            Kit.Well(grid).Padded(8, 4).Grow().Stretch().As(out var well)).WithBar(bar);
        screen.HidingStreet().Content.Gap(Theme.TightGap);

        // A separate button for the first highlight step to show in place of the real toggle. Its
        // icon is also handed out, so the menu can give it the outfit's picture.
        var giftCopy = Kit.IconButton(Art.Rider, Tone.Gold, OutfitSize);
        giftCopy.Icon.Sized(OutfitSize - Theme.Gap, OutfitSize - Theme.Gap);
        return screen.Root.Add(new CharacterMenuReference
        {
            panel = screen.Root,
            adHolder = screen.AdHolder,
            primaryBuyButton = buy,
            primaryBuyText = buy.Label,
            primaryButtonIcon = buy.Icon,
            videoOffer = videoOffer,
            adButton = watch,
            adsWatchedDisplay = videos.Slider,
            adProgressText = videos.Label,
            outfitToggles = outfits,
            outfitToggleGroup = outfitColumn.Add(new ToggleGroup()),
            onboardingCostumeIcon = giftCopy.Icon,
            clockIcon = Art.Clock,
            adIcon = Art.Video,
            selectedName = name,
            selectedDescription = description,
            grid = grid.Content.Require<DynamicGridLayout>(),
            gridScroll = grid,
            assetLoadingIcon = loading.Node,
            modelHolder = stand,
            characterTemplate = rider,
            bikeTemplate = bike,
            navBar = bar,
            outfitUnlockSequence = HighlightsView.Sequence(
                screen.Root,
                // Under the outfit, left of the buy button: over it stand the other outfits, beside it the rider.
                HighlightsView.Step(
                    giftCopy,
                    "Try on this outfit!",
                    outfits[ScrollviewCharacter.OnboardingCostume].toggle,
                    HintPlace.Below,
                    distance: 120,
                    narrow: true),
                // Close over its button, under the feet of the rider on the podium, or where the podium leaves room.
                HighlightsView.Step(BuyButton("Free"), "It's yours to keep!", buy, distance: 76, narrow: true),
                PlayStep(bar, well)),
            outfitUnlockReturnHighlight = HighlightsView.Single(screen.Root, PlayStep(bar, well)),
        });
    }

    /// <summary>
    /// Used for the real button and for the copy in the highlight step, so that both have the same
    /// size and name.
    /// </summary>
    private static ButtonPiece BuyButton(string text) => Kit.Button(text).Wide(460).Silent().Named("Buy");

    // Over the list of riders, right of the buy button: the list fills the screen down to the bar that holds Play.
    private static MenuHighlighter.HighlightStep PlayStep(NavigationBar bar, RectNode list) =>
        HighlightsView.Step(
            Kit.IconButton(Art.Play, Tone.Green), "Looking good! Let's ride.", bar.playButton, HintPlace.AboveRight, list);

    /// <summary>
    /// The toggle starts hidden, as not every selection need have outfits to offer. Icon,
    /// background and padlock are passed on separately, so each can change without rebuilding the
    /// tile.
    /// </summary>
    private static MenuCharacterSelect.ScrollviewToggle Outfit(int costume)
    {
        var tile = Kit.Portrait(null, OutfitSize, Tone.Purple).With(Padlock().As(out var padlock));
        tile.Picture.Fill(0, Theme.TightGap, 0, 0);
        return new MenuCharacterSelect.ScrollviewToggle
        {
            toggle = Kit.Selectable(tile).Silent().Named($"Outfit {costume}").Hidden(),
            icon = tile.Picture,
            background = tile.Back,
            lockpad = padlock.Node,
        };
    }

    private static Image Padlock() => Kit.Picture(Art.Lock, Theme.SmallIcon).Pin(Align.BottomRight, -26, 32);

    /// <summary>
    /// Makes one hidden grid cell, whose T says whether it stands for a rider or a bike. Everything
    /// that varies from cell to cell is listed in a SelectionCellReference on the same node.
    /// </summary>
    private static T Cell<T>(float pictureSize) where T : ScrollviewSelectObject, new()
    {
        var tile = Kit.Portrait(null, CellHeight);
        tile.Picture.Pin(Align.Centre, 0, 4).Sized(pictureSize, pictureSize);
        // A new child lands on top, so the frame is moved to index 0 to lie behind the picture.
        tile.RectNode.AddChild(Kit.Highlight().As(out var frame).RectNode).SiblingIndex = 0;
        tile.With(
            Padlock().As(out var padlock),
            Kit.Shape(Skins.Pill(Tone.Cream)).Sized(72, 72).Pin(Align.BottomRight, -32, 38).As(out var bubble)
                .With(Kit.Picture(null, Theme.SmallIcon).As(out var bubbleIcon)),
            Kit.Picture(Art.Tick, 64).Pin(Align.TopRight, -26, -24).As(out var tick));

        var button = Kit.Tappable(tile).Hidden();
        // The reference goes on the node before T does, so it is already there when T is added.
        button.Node.Add(new SelectionCellReference
        {
            objectIcon = tile.Picture,
            speechBubbleIcon = bubbleIcon,
            selectButton = button,
            unlockedIndicator = tick.Node,
            speechBubble = bubble.Node,
            lockpad = padlock.Node,
            selectedFrame = frame.Node,
        });
        return button.Node.Add(new T());
    }
}
