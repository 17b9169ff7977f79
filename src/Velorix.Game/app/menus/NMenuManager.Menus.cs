/*
 * Holds one object for each menu of the scene, and the rest of the manager pushes, compares and
 * configures these same objects. The stack tells menus apart by reference, so a menu pushed twice
 * is one object with two entries, and a value set on it stays until something overwrites it.
 */
namespace Velorix.Game;

// The menus of the main scene.
public sealed partial class NMenuManager
{
    /// <summary>
    /// DisplayMainMenu opens this one until shownMainMenu is raised, and menuMain2 from then on.
    /// </summary>
    public required MenuMain menuMain;
    public required MenuMain2 menuMain2;
    public required MenuPlay menuPlay;
    /// <summary>
    /// Takes the place of menuPlay as the display of a level event run.
    /// </summary>
    public required MenuLevelEventHUD levelEventHudMenu;
    public required MenuLevelEventLevelSelect levelEventLevelSelectMenu;
    public required MenuLevelEventPreLevel levelEventPreLevelMenu;
    /// <summary>
    /// After a level event this stands at the bottom of the result chain, where other runs have
    /// missionsMapMenu.
    /// </summary>
    public required MenuLevelEventComplete levelEventCompleteMenu;
    public required MenuEndOfLevel menuEndOfLevel;
    public required MenuEndOfLevelWheel menuEndOfLevelWheel;
    public required MenuHighScore menuHighScore;
    public required MenuCharacterSelect characterSelectMenu;
    public required MenuShop shopMenu;
    public required MenuMissionsMap missionsMapMenu;
    public required MenuMissions missionsMenu;
    public required MenuDailyWord dailyWordMenu;
    public required MenuAwards awardsMenu;
    public required MenuWeeklyHunt weeklyHuntMenu;
    public required MenuTopRun topRunMenu;
    public required MenuScores scoresMenu;
    public required MenuWeeklyLeaderboardReward weeklyLeaderboardReward;
    public required MenuTrophyScreen trophyScreen;
    public required MenuWheelSpin menuPrizeWheel;
    /// <summary>
    /// May stand on the stack several times at once, one entry for each unopened card.
    /// </summary>
    public required MenuMysteryCard menuMysteryCard;
    public required MenuCardCharacterUnlock menuCardCharacterUnlock;
    public required MenuPause menuPause;
    public required MenuResurrection menuResurrection;
    public required MenuOptions menuSettings;
    public required MenuDeveloperOptions menuDeveloperOption;
    public required MenuSantaPopup santaPopup;
    public required MenuSkeletonPopup skeletonPopup;
    public required MenuCowboyPopup cowboyPopup;
    public required MenuVazudurozuEventShop eventShopMenu;
    public required MenuLevelEventPopup levelEventPopup;
    public required DailyEventPopup dailyEvent;
    public required MenuBikePurchasePopup menuBikePurchasePopup;
    public required MenuVideoUnlockCharacter menuVideoCharacterUnlock;
    public required MenuMysteryCardPopup menuMysteryCardPopup;
    public required MenuHelmetPopup helmetPopup;
    public required MenuGameServiceSignIn menuGameServiceSignIn;
    public required MenuRateMe rateMenu;
    public required MenuDeleteData deleteMenu;
    public required MenuNotEnoughCoins menuNotEnoughCoins;
}
