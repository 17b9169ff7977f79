/*
 * Assembles the interface as five separate trees: three canvases, the holder of the on-demand
 * menus, and the menu manager. MenuSet is made first, since the front layers and the manager both
 * look menus up in it. The manager then receives references into the other trees, so the same
 * fade, loading panel and exit blocker are both drawn on the front canvas and driven from the
 * manager. Nothing is shown from here; the manager's late creation order leaves that until the
 * rest has started.
 */
namespace Velorix.Content;

/// <summary>The interface's share of the main scene: its canvases, every menu, and the manager that stacks them.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Returns the roots without a common parent, and the manager on the last one refers to nodes
    /// in the others, so the caller has to put the whole list on stage. The filter is only passed
    /// through to the manager, which needs it for menus flagged as muffled.
    /// </summary>
    public static IReadOnlyList<Node> Build(LowPassFilter musicFilter)
    {
        var modelCanvas = Canvas.Create("Model menus", CanvasOrder.ModelMenus);
        var overlayCanvas = Canvas.Create("Menus", CanvasOrder.Menus);
        var frontCanvas = Canvas.Create("Bars and covers", CanvasOrder.BarsAndCovers);
        // This fills both menu canvases, so the canvases must exist before it and every lookup
        // with Get must come after it.
        var menus = new MenuSet(modelCanvas, overlayCanvas);

        // These five are kept in variables because they are used again below, by the reward
        // flights or by the manager. The other layers need only their place on the canvas.
        var topBar = TopBarView.Build();
        var runStartFade = CoverViews.RunStartFade();
        var exitBlocker = CoverViews.ExitBlocker();
        var loadingPanel = CoverViews.LoadingPanel();
        var frameRate = FrameRateView.Build();
        // The order here is the order in which the layers become children of the front canvas, so
        // moving an entry changes what covers what. The loading panel comes after all the menus'
        // covers, with only the frame rate behind it in the list.
        Node[] inFront =
        [
            GiftBoxView.Build().Node,
            topBar.Node,
            HighlightsView.Build(menus).Node,
            RewardFlights(topBar, menus.Get<MenuMain2>()).Node,
            exitBlocker,
            AgeGateView.Build().Node,
            MessageBoxView.Build().Node,
            runStartFade.Node,
            CoverViews.Transition().Node,
            loadingPanel,
            frameRate.Node,
        ];
        foreach (var layer in inFront)
            frontCanvas.AddChild(layer);

        var root = new Node("Menu manager");
        root.Add(new PointerDispatcher());
        root.Add(new FPSBannerChecker());
        // The tile hangs on the manager's node and not inside its menu's panel, so hiding that
        // panel does not hide the tile with it. The menu must already have been built with its
        // tile set.
        root.AddChild(menus.Get<MenuLevelEventPreLevel>().preLevelTile);
        // Each Get below throws unless exactly one menu in the table matches the type, so a
        // removed or doubled row stops the scene from being built instead of leaving a null field.
        // On-demand menus can be assigned as well, because the menu object exists from the start
        // and only its view waits. The initialiser also adds a sorter to each menu canvas and a
        // node for the model cameras.
        root.Add(new NMenuManager
        {
            // The first menu is shown when everything else has started.
            CreationOrder = CreationOrders.Last,
            lowPassFilter = musicFilter,
            runStartFade = runStartFade,
            uiCanvasRect = modelCanvas,
            uiOverlayCanvasRect = overlayCanvas,
            cameraCanvasSorter = modelCanvas.Add(new MenuOrderSorter()),
            overlayCanvasSorter = overlayCanvas.Add(new MenuOrderSorter()),
            uiCanvasCamera = root.AddChild(new Node("Model cameras")),
            fpsPanel = frameRate.panel,
            preloaderPanel = loadingPanel,
            exitBlocker = exitBlocker,
            menuMain = menus.Get<MenuMain>(),
            menuMain2 = menus.Get<MenuMain2>(),
            menuPlay = menus.Get<MenuPlay>(),
            levelEventHudMenu = menus.Get<MenuLevelEventHUD>(),
            menuRacingPlay = menus.Get<MenuRacingPlay>(),
            menuRacingSearching = menus.Get<MenuRacingSearching>(),
            menuRacingUsername = menus.Get<MenuRacingUsername>(),
            menuRacingComplete = menus.Get<MenuRacingComplete>(),
            racingLockedPopup = menus.Get<MenuRacingLockedPopup>(),
            racingNewModePopup = menus.Get<MenuRacingNewModePopup>(),
            levelEventLevelSelectMenu = menus.Get<MenuLevelEventLevelSelect>(),
            levelEventPreLevelMenu = menus.Get<MenuLevelEventPreLevel>(),
            levelEventCompleteMenu = menus.Get<MenuLevelEventComplete>(),
            menuEndOfLevel = menus.Get<MenuEndOfLevel>(),
            menuEndOfLevelWheel = menus.Get<MenuEndOfLevelWheel>(),
            menuHighScore = menus.Get<MenuHighScore>(),
            characterSelectMenu = menus.Get<MenuCharacterSelect>(),
            shopMenu = menus.Get<MenuShop>(),
            missionsMapMenu = menus.Get<MenuMissionsMap>(),
            missionsMenu = menus.Get<MenuMissions>(),
            dailyWordMenu = menus.Get<MenuDailyWord>(),
            awardsMenu = menus.Get<MenuAwards>(),
            weeklyHuntMenu = menus.Get<MenuWeeklyHunt>(),
            topRunMenu = menus.Get<MenuTopRun>(),
            scoresMenu = menus.Get<MenuScores>(),
            weeklyLeaderboardReward = menus.Get<MenuWeeklyLeaderboardReward>(),
            trophyScreen = menus.Get<MenuTrophyScreen>(),
            menuPrizeWheel = menus.Get<MenuWheelSpin>(),
            menuMysteryCard = menus.Get<MenuMysteryCard>(),
            menuCardCharacterUnlock = menus.Get<MenuCardCharacterUnlock>(),
            menuPause = menus.Get<MenuPause>(),
            menuResurrection = menus.Get<MenuResurrection>(),
            menuSettings = menus.Get<MenuOptions>(),
            menuDeveloperOption = menus.Get<MenuDeveloperOptions>(),
            santaPopup = menus.Get<MenuSantaPopup>(),
            skeletonPopup = menus.Get<MenuSkeletonPopup>(),
            cowboyPopup = menus.Get<MenuCowboyPopup>(),
            eventShopMenu = menus.Get<MenuVazudurozuEventShop>(),
            levelEventPopup = menus.Get<MenuLevelEventPopup>(),
            dailyEvent = menus.Get<DailyEventPopup>(),
            menuBikePurchasePopup = menus.Get<MenuBikePurchasePopup>(),
            menuVideoCharacterUnlock = menus.Get<MenuVideoUnlockCharacter>(),
            menuMysteryCardPopup = menus.Get<MenuMysteryCardPopup>(),
            eventsHub = menus.Get<MenuEventsHub>(),
            helmetPopup = menus.Get<MenuHelmetPopup>(),
            menuGameServiceSignIn = menus.Get<MenuGameServiceSignIn>(),
            rateMenu = menus.Get<MenuRateMe>(),
            deleteMenu = menus.Get<MenuDeleteData>(),
            menuNotEnoughCoins = menus.Get<MenuNotEnoughCoins>(),
        });

        // The front canvas is built apart from MenuSet, so none of its layers takes part in the
        // menus' numbered order.
        return [frontCanvas, menus.Root, modelCanvas, overlayCanvas, root];
    }

    /// <summary>
    /// Makes the layer for rewards flying to the bar and buttons. It reads the main menu's mission
    /// and shop buttons at once, so that menu must be one built with the scene; an on-demand menu
    /// would not have them yet.
    /// </summary>
    private static RewardBurst RewardFlights(MenuTopBar topBar, MenuMain2 mainMenu)
    {
        var layer = new RectNode("Reward flights");
        // The template is made inactive before its component is added, so it stays out of sight as
        // a pattern and is not itself a flight.
        var template = layer.AddChild(new RectNode("Flight") { Active = false }).Add(new UIBurstParticles());
        return layer.Add(new RewardBurst
        {
            template = template,
            topBar = topBar,
            navigationBarMissions = mainMenu.altMissionsButton.Node,
            navigationBarShop = mainMenu.shopButton.Node,
            missionMenuProgress = topBar.GetXpContainerTransform,
        });
    }
}
