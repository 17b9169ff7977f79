namespace Velorix.Game;

/// <summary>Erases every saved value, and starts the game again as on a first install.</summary>
public sealed class MenuDeleteData : OnDemandMenu<DeleteDataMenuReference>
{
    public override void InitialiseMenu()
    {
        menuReference.deleteButton.Clicked += DeleteDataButton;
        menuReference.closeButton.Clicked += () => NMenuManager.Instance.PopMenu();
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        KRFirebaseManager.Analytics.LogPageView("MenuDeleteData");
    }

    private static void DeleteDataButton()
    {
        var menus = NMenuManager.Instance;
        menus.preloaderPanel.Active = true;
        SaveData.DeleteAll();
        menus.ResetData();
        GameData.FullReset();
        GamePlayer.Instance.DestroyCharacterModel();
        menus.menuMain2.DestroyMenuCharacter();
        Mission.ResetMissions();
        AwardDefinitions.ResetAwards();
        ZNSegmentManager.ResetData(0);
        LevelEventData.ClearAllLevelTimerListeners();
        Scenes.Load(SceneNames.Preloader);
    }
}
