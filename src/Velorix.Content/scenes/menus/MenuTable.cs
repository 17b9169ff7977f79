/*
 * Holds the single list from which the menus are built and stacked. MenuSet walks the rows to make
 * every menu object, and RegisterViews walks the same rows to register a view builder for those
 * that are made on demand. Both number a row by its place in the whole list, so a view that
 * arrives late still gets the position its row has among the menus built with the scene.
 */
using static Velorix.Content.MenuRow;
using static Velorix.Game.TopBarSelection;

namespace Velorix.Content;

/// <summary>Every menu of the main scene with its flags, in drawing order: later rows lie over earlier ones.</summary>
internal static class MenuTable
{
    /// <summary>
    /// The flags combine with a bitwise or, and a row's TopBar replaces the whole value, so a row
    /// that wants coins, gems and one more counter must write Wallet | Xp and not Xp alone.
    /// </summary>
    private const TopBarSelection Wallet = Coins | Gems;

    /// <summary>
    /// A row's index is its drawing order, so inserting or moving one shifts all the rows after it.
    /// MenuEndOfLevel is the ninth row and gets order 8; as it shows models, its view goes to the
    /// model canvas. Flags left out keep the defaults of MenuRow: music, plus buttons and hiding
    /// the bar are on, while the banner, muffling and models are off. Types that MenuScene looks up
    /// need exactly one row each.
    /// </summary>
    public static readonly MenuRow[] Rows =
    [
        InScene(FirstOpenView.Build),
        InScene(MainMenuView.Build) with { TopBar = Wallet | Highscore },
        InScene(HudView.Build) with { TopBar = Coins | Highscore, PlusButtons = false },
        InScene(LevelEventHudView.Build),
        InScene(RaceHudView.Build),
        InScene(LevelSelectView.Build) with { TopBar = Wallet },
        InScene(LevelEventPreLevelView.Build),
        InScene(LevelEventCompleteView.Build),
        OnDemand<MenuEndOfLevel>(EndOfLevelView.Build) with { TopBar = Wallet, Banner = true, ShowsModels = true },
        OnDemand<MenuEndOfLevelWheel>(EndOfLevelWheelView.Build) with { TopBar = Wallet, PlusButtons = false },
        OnDemand<MenuHighScore>(HighScoreView.Build) with { Music = false, ShowsModels = true },
        OnDemand<MenuCharacterSelect>(CharacterSelectView.Build) with { TopBar = Wallet, ShowsModels = true },
        OnDemand<MenuShop>(ShopView.Build) with { TopBar = Wallet | Helmet, PlusButtons = false },
        OnDemand<MenuMissionsMap>(MissionsMapView.Build) with { TopBar = Wallet | Xp },
        OnDemand<MenuMissions>(MissionsView.Build) with { TopBar = Wallet | Xp },
        OnDemand<MenuDailyWord>(DailyWordView.Build) with { TopBar = Wallet },
        OnDemand<MenuAwards>(AwardsView.Build) with { TopBar = Wallet },
        OnDemand<MenuWeeklyHunt>(WeeklyHuntView.Build) with { TopBar = Wallet },
        OnDemand<MenuTopRun>(TopRunView.Build) with { TopBar = Wallet },
        OnDemand(ScoresView.CreateMenu, ScoresView.Build) with { TopBar = Wallet },
        OnDemand<MenuWeeklyLeaderboardReward>(WeeklyLeaderboardRewardView.Build) with { TopBar = Wallet },
        InScene(TrophyScreenView.Build) with { ShowsModels = true, Music = false },
        OnDemand<MenuWheelSpin>(WheelSpinView.Build) with { TopBar = Wallet | Helmet, PlusButtons = false },
        OnDemand<MenuMysteryCard>(MysteryCardView.Build) with { TopBar = Wallet, PlusButtons = false },
        InScene(CardCharacterUnlockView.Build) with { Music = false, ShowsModels = true },
        InScene(PauseView.Build) with { Banner = true, Muffled = true },
        InScene(ResurrectionView.Build) with { TopBar = Wallet, PlusButtons = false, Muffled = true },
        OnDemand<MenuOptions>(SettingsView.Build) with { Banner = true },
        OnDemand<MenuDeveloperOptions>(DeveloperOptionsView.Build) with { TopBar = Wallet },
        OnDemand<MenuSantaPopup>(SeasonalPopupView.Christmas),
        OnDemand<MenuSkeletonPopup>(SeasonalPopupView.Halloween),
        OnDemand<MenuCowboyPopup>(SeasonalPopupView.WildWest),
        OnDemand<MenuVazudurozuEventShop>(EventShopView.Build) with { TopBar = Wallet, PlusButtons = false },
        InScene(LevelEventPopupView.Build),
        OnDemand<DailyEventPopup>(DailyEventPopupView.Build),
        OnDemand<MenuBikePurchasePopup>(BikePurchasePopupView.Build) with { TopBar = Wallet, PlusButtons = false },
        OnDemand<MenuVideoUnlockCharacter>(VideoUnlockCharacterView.Build),
        OnDemand<MenuMysteryCardPopup>(MysteryCardPopupView.Build) with { TopBar = Wallet, PlusButtons = false },
        OnDemand<MenuEventsHub>(EventsHubView.Build) with { TopBar = Wallet, PlusButtons = false },
        OnDemand<MenuHelmetPopup>(HelmetPopupView.Build) with { TopBar = Wallet | Helmet, PlusButtons = false },
        InScene(GameServiceSignInView.Build),
        InScene(RateMeView.Build),
        InScene(SocialPopupView.Build),
        InScene(SocialPopupView.BuildForMainMenu),
        InScene(LanguageView.Build),
        OnDemand<MenuDeleteData>(DeleteDataView.Build),
        InScene(NotEnoughCoinsView.Build) with { HidesTopBar = false, PlusButtons = false },
        OnDemand<MenuRacingSearching>(RaceLobbyView.Build) with { TopBar = Gems, PlusButtons = false },
        OnDemand<MenuRacingUsername>(RacingUsernameView.Build),
        OnDemand<MenuRacingComplete>(RaceResultsView.Build) with { TopBar = Wallet, PlusButtons = false, Banner = true, ShowsModels = true },
        InScene(RacingPopupViews.Locked),
        OnDemand<MenuRacingNewModePopup>(RacingPopupViews.NewMode),
    ];

    /// <summary>
    /// Only stores builders; a view is made when its path is asked for. The path is the one
    /// BuildMenu puts in the menu's asset reference, so this has to run before the first on-demand
    /// menu is opened.
    /// </summary>
    public static void RegisterViews()
    {
        // Numbering comes before filtering. The other way round MenuEndOfLevel, the first
        // on-demand row, would get order 0 instead of 8 and clash with the first menu. Each pass
        // has its own order and row, so every stored builder keeps the right pair.
        foreach (var (order, row) in Rows.Index().Where(entry => entry.Item.IsOnDemand))
            Assets.Register(row.ViewPath, () => row.BuildView(order));
    }
}
