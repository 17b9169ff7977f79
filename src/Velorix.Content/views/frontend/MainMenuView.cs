/*
 * Builds the home screen as layers and hands the parts to MenuMain2, which gets the buttons,
 * labels and panels it drives. Small helpers make the side and bar buttons, silent at first, and
 * Audible gives a sound back to chosen ones. Alternatives are built together, with some hidden:
 * two Missions buttons, and Race in the same slot as Missions. The popups come from MainMenuPopups
 * and are hidden here. Badges are attached last, once the buttons they sit on exist.
 */
namespace Velorix.Content;

/// <summary>The home screen: the logo above the rider, a few offers down the sides, and a bar along the bottom.</summary>
internal static class MainMenuView
{
    private const float SideButtonSize = 132;
    private const float BarButtonSize = 160;
    /// <summary>
    /// The play button is 250 wide against 160 for its neighbours, so it reaches 45 further on
    /// either side; BarButton adds that 45 to keep the spacing even.
    /// </summary>
    private const float PlayButtonSize = 250;
    private const float SideMargin = 26;
    private const float SidesFromTop = 470;

    public static MenuMain2 Build()
    {
        // "x1" is only a first text: this label goes to the menu as freeStuffAmount.
        var free = SideButton(Art.GiftBox, Tone.Orange, "x1").Named("Free gift");
        // The video mark is a child of the button but is handed over separately, so it can be
        // shown or hidden while the gift icon stays.
        free.With(Kit.Picture(Art.Video, Theme.SmallIcon).Pin(Align.TopRight, -10, -10).As(out var videoMark));
        free.Icon.Shaking();

        // The open and the locked events buttons are separate nodes, both built visible. The hub's
        // caption is also its timer, because its label goes to the menu as eventTimerText.
        var left = Side(Align.TopLeft,
            free.Audible(),
            SideButton(Art.Wheel, Tone.Magenta, "Wheel").As(out var wheel).Audible(),
            SideButton(Art.Calendar, Tone.Blue, "Today").As(out var today),
            SideButton(Art.Missions, Tone.Blue, "Missions").Hidden().As(out var sideMissions),
            SideButton(Art.Flag, Tone.Purple, "Events").Named("Events hub").As(out var hub),
            SideButton(Art.Lock, Tone.Grey, "Events").Named("Events locked").As(out var hubLocked),
            SideButton(Art.Flag, Tone.Purple, "Hills").As(out var prototype));

        // "7 Days" is a first text as well: the collection button's label becomes
        // eventTimeLeftLoc, and its icon is handed over so that the picture can change.
        var right = Side(Align.TopRight,
            SideButton(Art.Settings, Tone.Blue, "Settings").As(out var settings),
            SideButton(Art.Podium, Tone.Blue, "Top Run").As(out var topRun),
            SideButton(Art.LevelToken, Tone.Purple, "Subway").As(out var levelEvent),
            SideButton(Art.EventToken, Tone.Purple, "7 Days").Named("Collection event").As(out var collection).Audible(),
            SideButton(Art.ChristmasToken, Tone.Green, "Santa").As(out var santa),
            SideButton(Art.HalloweenToken, Tone.Purple, "Spooky").Named("Skeleton").As(out var skeleton),
            SideButton(Art.CowboyToken, Tone.Purple, "Cowboy").As(out var cowboy));

        // Missions and Race share slot 1 and would overlap, so Race starts hidden; code that shows
        // one should hide the other.
        var bar = Kit.Layer(
            Kit.BottomBar(),
            BarButton(Art.Shop, "Shop", slot: -1).As(out var shop),
            PlayButton().As(out var play),
            BarButton(Art.Missions, "Missions", slot: 1).As(out var missions),
            BarButton(Art.Flag, "Race", slot: 1).Hidden().As(out var race),
            BarButton(Art.Awards, "Awards", slot: 2).As(out var awards).Audible());
        // The riders button sits beside the bar, not in it, so hiding bottomBarUnderlay leaves the
        // button in place, while moving lowerPanel takes both along.
        var lower = Kit.Layer(bar, RidersButton().As(out var riders)).Tall(Theme.NavigationBarHeight).DockBottom();

        // The street's tap area comes first, so that the side buttons, which are added later, lie
        // over it and get their own taps.
        var elements = Kit.Layer(
            Kit.TapArea().Named("Street").As(out var street),
            Kit.Picture(Art.Logo, 760).Floating().Pin(Align.Top, 0, -290),
            TapToPlay().As(out var prompt),
            left,
            right);

        var news = MainMenuPopups.NewRiders(out var openNews, out var closeNews);
        var gift = MainMenuPopups.Gift(out var watch);
        var update = MainMenuPopups.Update(out var getUpdate);
        var collect = MainMenuPopups.CollectionEvent(out var visitShop);
        // The order is the stacking order: the popups cover the home screen and its bar, the fade
        // covers the popups, and the splash covers everything.
        var panel = Kit.Layer(
            elements,
            lower,
            news.Hidden(),
            gift.Hidden(),
            collect.Hidden(),
            update.Hidden(),
            Kit.Backdrop().Hidden().As(out var fade),
            CoverViews.ContinuedSplash(out var loadingBar).As(out var splash));

        // Some fields differ from the captions: missionsButton is the side button that starts
        // hidden, altMissionsButton is the one in the bar, friendsButton is "Top Run" and
        // prototypeEventButton is "Hills".
        return new MenuMain2
        {
            panel = panel.Named("Main menu"),
            preloader = splash,
            loadingBar = loadingBar,
            fadeOut = fade.Node,
            baseMenuElements = elements,
            bottomBarUnderlay = bar,
            leftPanel = left,
            rightPanel = right,
            lowerPanel = lower,
            tapToPlayText = prompt,
            badges =
            [
                Badge(missions, WaitingRewards.DailyAndRanks()),
                Badge(sideMissions, WaitingRewards.DailyAndRanks()),
                Badge(awards, WaitingRewards.Awards()),
            ],
            tapToPlay = street,
            goButton = play,
            settings = settings,
            charactersButton = riders,
            shopButton = shop,
            awardsButton = awards,
            prizeWheelButton = wheel,
            dailyEventButton = today,
            friendsButton = topRun,
            racingButton = race,
            missionsButton = sideMissions,
            altMissionsButton = missions,
            santaButton = santa,
            skeletonButton = skeleton,
            cowboyButton = cowboy,
            levelEventButton = levelEvent,
            vazudurozuEventButton = collection,
            collectionEventButtonImage = collection.Icon,
            eventTimeLeftLoc = collection.Label,
            eventsHubButton = hub,
            eventTimerText = hub.Label,
            eventLockedButtonObject = hubLocked.RectNode,
            prototypeEventButton = prototype,
            freeStuff = free,
            freeVideoRewardIcon = free.Icon,
            freeStuffAmount = free.Label,
            freeVideoRewardAdIcon = videoMark.Node,
            freeStuffRewardsPanel = gift.Root,
            freeStuffRewardsPanelAdButton = watch,
            freeStuffRewardsPanelClose = gift.Close,
            updateGamePopup = update.Root,
            versionUpdateCloseButton = update.Close,
            versionUpdateUpdateButton = getUpdate,
            newCharDropdown = news,
            newCharDropdownOpenButton = openNews,
            newCharDropdownCloseButton = closeNews,
            vazudurozuPopupPanel = collect.Root,
            vazudurozuPopupBody = collect.Body,
            vazudurozuPopupGoButton = visitShop,
            vazudurozuPopupCloseButton = collect.Close,
        };
    }

    /// <summary>
    /// Shared with other views through its public access, so that the button has the same look and
    /// place wherever it is built.
    /// </summary>
    public static ButtonPiece RidersButton() => BarButton(Art.Rider, "Riders", slot: -2);

    // Most handlers of this menu play their own sound, so its buttons are silent unless told otherwise.
    private static ButtonPiece Audible(this ButtonPiece button) => button.Having(new ButtonSounds());

    private static ButtonPiece SideButton(Sprite icon, Tone tone, string caption) =>
        Kit.IconButton(icon, tone, SideButtonSize, caption).Silent();

    /// <summary>Slots count outward from the play button in the middle.</summary>
    private static ButtonPiece BarButton(Sprite icon, string caption, int slot)
    {
        // The second term makes room for the wider play button. Slot 1 gives 160 + Gap + 4 + 45 =
        // 209 + Gap, slot -2 gives -(373 + 2 × Gap), and the space between neighbours is Gap + 4
        // throughout.
        var x = slot * (BarButtonSize + Theme.Gap + 4) + Math.Sign(slot) * (PlayButtonSize - BarButtonSize) / 2;
        return Kit.IconButton(icon, Tone.Blue, BarButtonSize, caption).Silent().Pin(Align.Bottom, x, 124);
    }

    private static ButtonPiece PlayButton()
    {
        var button = Kit.IconButton(Art.Play, Tone.Green, PlayButtonSize, round: true).Silent().Named("Play");
        return button.Pin(Align.Bottom, 0, 160).Pulsing();
    }

    /// <summary>
    /// Both corners take the same positive margins. The column is wrapped in a layer, which is what
    /// the menu receives as its left or right panel.
    /// </summary>
    private static RectNode Side(Vector2 corner, params IHasRect[] buttons) =>
        Kit.Layer(Kit.Column(buttons).Gap(Theme.WideGap - 12).At(corner, SideMargin, SidesFromTop));

    private static RectNode TapToPlay()
    {
        // One hop rises 18 units in 0.18 s and lands at 0.4 s, which is also the clip's length.
        var hop = PoseTrack.Smooth("Text", PoseChannel.Position,
            (0, Vector3.Zero), (0.18f, Vector3.Up * 18), (0.4f, Vector3.Zero));
        // A template for a single character, with its own clip player so that letters can hop
        // separately. It has no text yet and is hidden below, since it is only there to be used by
        // LocalizedTapToPlay.
        var letter = Kit.Box(0, 0, Kit.Heading().OneLine())
            .Having(new ClipPlayer { Clips = [new Clip("Hop", 0.4f) { Tracks = [hop] }] });
        var prompt = Kit.Box(0, 0, letter.Hidden()).Pin(Align.Bottom, 0, 380)
            .Having(new LocalizedTapToPlay { charTemplate = letter });
        // The scale applies to what is inside as well, so a hop of 18 measures 23.4 on the
        // outside.
        prompt.LocalScale = new Vector3(1.3f);
        return prompt;
    }

    /// <summary>
    /// Puts a hidden, shaking badge on the button and a CallToAction that ties it to its source of
    /// waiting rewards.
    /// </summary>
    private static CallToAction Badge(ButtonPiece button, WaitingRewards source)
    {
        // The same source object is attached to the button and listed in pointsOfInterest, so
        // replace it in both places or in neither.
        button.Having(source).With(Kit.Badge().Shaking().Hidden().As(out var badge));
        return button.RectNode.Add(new CallToAction
        {
            pointsOfInterest = [source],
            indicatorParent = badge.RectNode,
            indicatorText = badge.Label,
        });
    }
}
