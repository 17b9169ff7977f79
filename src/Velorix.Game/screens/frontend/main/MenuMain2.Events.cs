/*
 * Shows and handles the buttons tied to events. RefreshEventButtons reads the seasons, the
 * unlocked riders and the running events to set what is visible, while SetEventHubButton looks
 * after the hub's button and its countdown. The three seasonal riders go through LeaveFor and
 * slide the menu out. The hub and the collection shop open directly, and the level event and the
 * prototype change mode or scene, so those two refuse clicks during a mode switch.
 */
namespace Velorix.Game;

// The buttons that come and go with the timed events.
public sealed partial class MenuMain2
{
    public required Button santaButton;
    public required Button skeletonButton;
    public required Button cowboyButton;
    public required Button levelEventButton;
    public required Button vazudurozuEventButton;
    public required Image collectionEventButtonImage;
    public required Label eventTimeLeftLoc;
    public required Button eventsHubButton;
    public required Label eventTimerText;
    public required Node eventLockedButtonObject;
    public required Button prototypeEventButton;

    /// <summary>
    /// Gives the two largest units and drops the rest. The cases run from large to small, so 26
    /// hours 30 minutes reads "1d 2h", 59 minutes 5 seconds reads "59m 5s", and 45 seconds reads
    /// "45secs".
    /// </summary>
    public static string CountdownText(TimeSpan left) => left switch
    {
        { TotalDays: >= 1 } => $"{left.Days}d {left.Hours}h",
        { TotalHours: >= 1 } => $"{left.Hours}h {left.Minutes}m",
        { TotalMinutes: >= 1 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}secs",
    };

    public void SantaButtonOnClick() => LeaveFor(Menus.DisplaySantaPopup, "SantaButton");

    public void SkeletonButtonOnClick() => LeaveFor(Menus.DisplaySkeletonPopup, "SkeletonButton");

    public void CowboyButtonOnClick() => LeaveFor(Menus.DisplayCowboyPopup, "CowboyButton");

    public void LevelEventOnClick()
    {
        if (!animating && !GameModeManager.isSwitchingModes)
            LeaveForMode(GameMode.LevelEvent);
    }

    public void EventsHubOnClick()
    {
        // There is no test for animating, as the hub opens without an exit of this menu.
        if (GameModeManager.isSwitchingModes)
            return;
        Menus.DisplayEventsHub();
        GameAudioController.PlayMenuForward();
    }

    /// <summary>
    /// Require is given the rider's id, and the result is turned round so that the seasonal buttons
    /// can ask for riders still to be won.
    /// </summary>
    private static bool IsLocked(int riderId) => !CharacterData.Require(riderId).IsUnlocked();

    private void BindEventButtons()
    {
        santaButton.Clicked += SantaButtonOnClick;
        skeletonButton.Clicked += SkeletonButtonOnClick;
        cowboyButton.Clicked += CowboyButtonOnClick;
        levelEventButton.Clicked += LevelEventOnClick;
        vazudurozuEventButton.Clicked += CollectionEventOnClick;
        eventsHubButton.Clicked += EventsHubOnClick;
        // With no event running, the hub says so, or offers a claim that waits.
        if (eventLockedButtonObject.Get<Button>() is { } locked)
            locked.Clicked += EventsHubOnClick;
        prototypeEventButton.Clicked += PrototypeOnClick;
    }

    private void PrototypeOnClick()
    {
        if (animating || GameModeManager.isSwitchingModes)
            return;
        LogHomeClick("PrototypeEventButton");
        // The cover goes up before the scene is launched, so that it hides the change.
        CrossSceneObjects.Instance.sceneLoadingPanel.Active = true;
        GameModeManager.Instance.LaunchEventScene(SceneNames.HillRacingPrototype);
    }

    private void CollectionEventOnClick()
    {
        if (animating)
            return;
        LogHomeClick("CollectionEventButton");
        // Going to the shop counts as having seen the event's popup.
        hasSeenEventPopup = true;
        Menus.DisplayEventShopMenu();
    }

    private void RefreshEventButtons()
    {
        // Each seasonal button needs both its season and a rider who is still locked, so it
        // disappears once the player owns that rider.
        cowboyButton.Node.Active = GameData.CowboyTime && IsLocked(DravCharacterBikeIds.Cowboy);
        skeletonButton.Node.Active = GameData.HalloweenTime && IsLocked(DravCharacterBikeIds.Skeleton);
        santaButton.Node.Active = GameData.ChristmasTime && IsLocked(DravCharacterBikeIds.Santa);
        levelEventButton.Node.Active = LevelEventData.IsEventActive;
        // The button depends on the scene being in the game's scene list, so a build without that
        // scene does not offer it.
        prototypeEventButton.Node.Active = Scenes.Names.Contains(SceneNames.HillRacingPrototype);
        foreach (var badge in badges)
            badge.UpdateIndicator(_updateParent: false);

        // One answer both sets the button and decides whether to go on. A step added after the
        // next return would run only while this event is open.
        var isOpen = vazudurozuEventButton.Node.Active = EventManager.Instance.IsEventOpen(CollectionEventType.Vazudurozu);
        if (!isOpen || EventManager.Instance.GetEvent<VazudurozuEvent>() is not { } collection)
            return;

        var daysLeft = (collection.spendingEndDate - GameData.DateTimeNow).TotalDays;
        eventTimeLeftLoc.Text = $"{daysLeft:N0} {(daysLeft > 1 ? "Days" : "Day")}";
        // The picture comes from the event itself, so a new token needs no change here.
        collectionEventButtonImage.Sprite = collection.tokenMenuSprite;
    }

    /// <summary>Shows the hub's button while an event runs; else, when asked, opens the hub for a claim that waits.</summary>
    private void SetEventHubButton(bool _tryShowEventFinished)
    {
        var isOn = MenuEventsHub.Instance.GetEventActive(out var timeLeft);
        // The hub is asked about a finished event only if none is running and the caller wants it.
        // If it has something to show, the method opens it and leaves both buttons as they were.
        if (!isOn && _tryShowEventFinished && MenuEventsHub.Instance.ShowEventFinishedPanel(out _))
        {
            Menus.DisplayEventsHub();
            return;
        }

        eventsHubButton.Node.Active = isOn;
        eventLockedButtonObject.Active = !isOn;
        // Without an event the remaining time has no meaning, so the old text stays, on a button
        // that is now hidden.
        if (isOn)
            eventTimerText.Text = CountdownText(timeLeft);
    }
}
