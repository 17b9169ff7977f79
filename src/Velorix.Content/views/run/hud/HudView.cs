/*
 * Builds the widget tree of the in-run display and gathers the parts that change during play into
 * one MenuPlay. Build first gets the pieces of the sibling views, then nests their roots into a
 * main layer and an outer panel, and last hands the same instances to the MenuPlay by reference.
 * Inner widgets are caught with "As(out var ...)" while the tree is being written, so the tree has
 * to come before the object that names them. A new widget needs both steps: a place in the tree to
 * be seen, and a field of the MenuPlay to be driven.
 */
namespace Velorix.Content;

/// <summary>The head-up display. All that stays in view keeps to the edges, so that the road is clear.</summary>
internal static class HudView
{
    /// <summary>From the top of the screen to the counters and the rival, which leaves room for a notification.</summary>
    private const float SideTop = 330;

    /// <summary>
    /// One width for the three token counters, so that they line up in their column whatever icon
    /// they carry.
    /// </summary>
    private const float CounterWidth = 236;

    public static MenuPlay Build()
    {
        // The timers are made ahead of the tree because two places need the same instance: the
        // tree takes the parent, and the MenuPlay takes the whole object with its fill and icon.
        var helmet = PowerUpTimerView.Helmet();
        // This order is used twice, for the column at the bottom right and for powerupBars. Each
        // bar carries its own type, so it can be told apart without its index.
        List<MenuPlay.TemporaryPowerupUI> bars =
        [
            PowerUpTimerView.Bar(PowerUpType.Magnet, Art.Magnet, Tone.Red),
            PowerUpTimerView.Bar(PowerUpType.ScoreMultiplier, Art.ScoreDoubler, Tone.Gold),
            PowerUpTimerView.Bar(PowerUpType.DoubleJump, Art.DoubleJump, Tone.Green),
        ];
        var consumables = new ConsumablesView();
        var glider = new GliderView();
        var lessons = new LessonPromptsView();
        var notice = new NotificationView();
        var firstPickup = new FirstPickupView();
        // The rival gets the same top as the counters. It works out its own position from that, so
        // a change of SideTop moves both sides together.
        var rival = RivalView.Build(SideTop);
        var stunts = StuntView.Build();
        // Starts hidden, and stays so until the holder of PauseButton shows it.
        var pause = Kit.IconButton(Art.Pause).Named("Pause").Hidden();

        // This layer is handed over as both adHolder and mainPlayPanel, so a change to one is a
        // change to the other. The column at its lower right stacks the bars' parents, which stay
        // still, while their graphics slide inside them.
        var main = Kit.AboveBanner(
            Kit.Layer(
                Kit.Column(
                    Counter(Art.WeeklyToken).As(out var weekly),
                    Counter(Art.EventToken).As(out var collection),
                    Counter(Art.CowboyToken).As(out var seasonal)).At(Align.TopLeft, Theme.Gap, SideTop),
                rival.Panel).As(out var baseElements),
            Kit.Layer(
                glider.Root,
                consumables.Buttons,
                pause.At(Align.TopLeft, Theme.Gap, Theme.TopBarHeight)).As(out var sharedElements),
            lessons.Root,
            Kit.Column([.. bars.Select(bar => bar.parent)]).Gap(0).At(Align.BottomRight, 0, Theme.Margin),
            helmet.parent,
            firstPickup.Root,
            notice.Root);

        // The stunt panel, readouts, resume ribbon, countdown and purchase windows are siblings of
        // main and not children, so hiding or moving main leaves them alone.
        var panel = Kit.Layer(
            main,
            stunts.panel,
            Kit.Well(
                Kit.Caption().As(out var segment),
                Kit.Caption().As(out var tile),
                Kit.Caption().As(out var speed),
                Kit.Caption().As(out var theme)).At(Align.Left, Theme.Gap).Hidden().As(out var readouts),
            Kit.Ribbon("Get Ready!", Tone.Green, width: 620).Pin(Align.Centre, 0, 720).As(out var resume),
            Kit.Display().Scaled(2.4f).Pin(Align.Centre, 0, 480).As(out var countdown),
            consumables.BoostWindow.window,
            consumables.BlastWindow.window);

        return new MenuPlay
        {
            panel = panel,
            adHolder = main,
            mainPlayPanel = main,
            baseElements = baseElements,
            sharedElements = sharedElements,
            onboardingElements = lessons.Root,
            PauseButton = pause,
            resumeLabel = resume.RectNode,
            resumeCountdownLabel = countdown,
            firstPowerupAnim = firstPickup.Animation,
            firstPowerupIcon = firstPickup.Icon,
            firstPowerupName = firstPickup.Name,
            highscoreSprite = Art.Trophy,
            rocketSprite = Art.Rocket,
            stuntPanel = stunts,
            inGameLeaderboard = rival,

            weeklyHuntPanel = weekly.RectNode,
            weeklyTokenAmount = weekly.Label,
            vazudurozuEventPanel = collection.RectNode,
            collectionEventTokenAmountText = collection.Label,
            monthlyEventWindow = seasonal.RectNode,
            monthlyEventTokenIcon = seasonal.Icon,
            monthlyEventTokenAmountText = seasonal.Label,
            segmentInfoPanel = readouts,
            currentSegmentText = segment,
            currentTileText = tile,
            currentSpeedText = speed,
            currentThemeText = theme,

            powerupBars = bars,
            helmetPowerup = helmet,
            superBoostUI = consumables.BoostPickup,
            superBoostPowerup = consumables.Boost,
            deathRocketPowerup = consumables.Blast,
            buyBoostWindow = consumables.BoostWindow,
            buyBlastWindow = consumables.BlastWindow,

            gliderBarObject = glider.Meter,
            gliderBarFill = glider.Fill,
            fireEffect = glider.Flame,
            maxBoostText = glider.MaxText,
            tapGliderCenter = glider.TapPrompt,
            tiltGliderCenter = glider.TiltPrompt,
            tiltGliderSide = glider.SmallTiltPrompt,

            arrowPrompts = lessons.Prompts,
            guideHand = lessons.Hand.Node,
            guideHandAnimations = lessons.Hand,
            onboardingDim = lessons.Dim,

            notifSprite = NotificationView.Icons(),
            notificationObject = notice.Banner,
            notificationImage = notice.Icon,
            notifTitleLoc = notice.Title,
            notificationDescription = notice.Description,
            wordHolder = notice.WordHolder,
            wordBlack = notice.MissingLetters,
            wordWhite = notice.CollectedLetters,
        };
    }

    /// <summary>
    /// Makes a token counter whose RectNode, Label and Icon Build passes on separately.
    /// </summary>
    private static CounterPiece Counter(Sprite icon)
    {
        var counter = Kit.Counter(icon, CounterWidth);
        // A counter only shows a number, so its image is taken out of hit testing. Otherwise a
        // touch that lands on it would stop there.
        counter.RectNode.Require<Image>().HitTarget = false;
        return counter;
    }
}
