namespace Velorix.Game;

/// <summary>Three tabs: the weekly league, the all-time list, and the friends who ride while the player is away.</summary>
public sealed class MenuScores
    : OnDemandMenu<ScoresMenuReference>, INavigationBarClose, INavigationBarLeft, INavigationBarMiddle, INavigationBarRight
{
    public required PanelFriends.Char[] characterFriendsArray;

    /// <summary>Turns an even draw from 0 to 1 into a place between a friend's slowest and fastest rate.</summary>
    public required Curve friendsCollectionCurve;

    private IPanel? previousPanel;
    private IPanel? currentPanel;
    private DateTime accruedUntil;

    public static MenuScores Instance { get; private set; } = null!;

    public override void OnCreate()
    {
        Instance = this;
        base.OnCreate();

        // Read now, because the league overwrites the same entry when it starts.
        accruedUntil = DateTime.TryParse(SaveData.LastCloseDateTime, TextCulture.British, out var closed)
            && closed > DateTime.MinValue
            ? closed
            : Clock.Now;
    }

    public override void InitialiseMenu()
    {
        var bar = menuReference.navBar;
        bar.SetBarMenu(this);
        bar.ChangeCurrentButton(bar.leftButton, bar.leftButtonAnimation);
        menuReference.friendsPanel.Init();
        menuReference.topRunPanel.Init();
        menuReference.highscorePanel.Init();
    }

    public override void Show(bool _animate)
    {
        base.Show(_animate);
        SwitchPanel(currentPanel ?? previousPanel ?? menuReference.topRunPanel);
    }

    public override void Hide()
    {
        base.Hide();
        SwitchPanel(null);
    }

    public override void OnUpdate() => currentPanel?.OnUpdate();

    public void OnClickCloseButton() => OnBackButtonPressed();

    public void OnClickLeftButton() => SwitchPanel(menuReference.topRunPanel);

    public void OnClickMiddleButton() => SwitchPanel(menuReference.highscorePanel);

    public void OnClickRightButton() => SwitchPanel(menuReference.friendsPanel);

    public void SwitchToTopRun() => menuReference.navBar.OnClickLeft();

    /// <summary>Adds the runs that the unlocked friends have ridden since the last time this was done.</summary>
    public void GetFriendsCollectionAmount()
    {
        var now = Clock.Now;
        var hours = (float)(now - accruedUntil).TotalHours;
        if (hours <= 0)
            return;

        foreach (var friend in characterFriendsArray.Where(friend => friend.IsUnlocked))
            friend.Ride(hours, pace: friendsCollectionCurve.At(Rng.Value));
        accruedUntil = now;
        SaveData.LastCloseDateTime = now.ToString(TextCulture.British);
    }

    // Time away counts even if the menu is not opened before the game is closed again.
    protected override void OnStart() => GetFriendsCollectionAmount();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            return;
        GetFriendsCollectionAmount();
        (currentPanel as PanelFriends)?.SetUpPanels();
    }

    private void SwitchPanel(IPanel? _panel)
    {
        if (_panel == currentPanel)
            return;
        currentPanel?.Hide();
        _panel?.Show();
        (previousPanel, currentPanel) = (currentPanel, _panel);
    }
}
