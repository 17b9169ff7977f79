/*
 * Wipes the saved data and the game state held in memory, then reloads the game from its preloader
 * scene.
 */
namespace Velorix.Game;

/// <summary>Erases every saved value, and starts the game again as on a first install.</summary>
public sealed class MenuDeleteData : OnDemandMenu<DeleteDataMenuReference>
{
    public override void InitialiseMenu()
    {
        menuReference.deleteButton.Clicked += DeleteDataButton;
        menuReference.closeButton.Clicked += () => Menus.PopMenu();
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuDeleteData");
    }

    private static void DeleteDataButton()
    {
        // The panel goes up first and the scene loads last, so that the preloader starts only
        // after the saved and in-memory values have been reset.
        Menus.preloaderPanel.Active = true;
        SaveData.DeleteAll();
        Menus.ResetData();
        GameData.FullReset();
        GamePlayer.Instance.DestroyCharacterModel();
        Menus.menuMain2.DestroyMenuCharacter();
        Mission.ResetMissions();
        AwardDefinitions.ResetAwards();
        ZNSegmentManager.ResetData(0);
        LevelEventData.ClearAllLevelTimerListeners();
        Scenes.Load(SceneNames.Preloader);
    }
}
