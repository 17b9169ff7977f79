/*
 * Fills the weekly, monthly and collection event counters and a panel of run details for
 * developers. Show refreshes the three counters; the weekly and collection ones also refresh
 * themselves through change callbacks, while UpdateDebugInfo runs each frame from OnUpdate. Each
 * update method sets its own panel's visibility as well as its text, except for the debug panel,
 * which SetGameDataPanel switches.
 */
namespace Velorix.Game;

// The event counters and the developers' read-outs.
public sealed partial class MenuPlay
{
    /// <summary>A new player's first run has no events.</summary>
    private const int FirstRunWithEvents = 2;

    /// <summary>Where seasons overlap, the first whose rider is still locked has the counter.</summary>
    private static readonly (int Rider, Func<bool> IsOn, Tokens Counter)[] seasons =
    [
        (DravCharacterBikeIds.Cowboy, () => GameData.CowboyTokenTime, CowboyToken.Instance),
        (DravCharacterBikeIds.Skeleton, () => GameData.HalloweenTokenTime, SkeletonToken.Instance),
        (DravCharacterBikeIds.Santa, () => GameData.ChristmasTokenTime, SantaToken.Instance),
    ];

    public required Node weeklyHuntPanel;
    public required Label weeklyTokenAmount;
    public required Node vazudurozuEventPanel;
    public required Label collectionEventTokenAmountText;
    public required Node monthlyEventWindow;
    public required Image monthlyEventTokenIcon;
    public required Label monthlyEventTokenAmountText;
    public required Node segmentInfoPanel;
    public required Label currentSegmentText;
    public required Label currentTileText;
    public required Label currentSpeedText;
    public required Label currentThemeText;

    private static VazudurozuEvent? ActiveCollectionEvent =>
        EventManager.Instance.IsEventActive(CollectionEventType.Vazudurozu)
            ? EventManager.Instance.GetEvent<VazudurozuEvent>()
            : null;

    public void UpdateMonthlyEventWindow()
    {
        // With no season to show, Find returns a default tuple whose Counter is null. If the first
        // two seasons are both on and the Cowboy is unlocked, the Skeleton's counter is taken.
        Tokens? counter =
            Array.Find(seasons, season => season.IsOn() && !CharacterData.Require(season.Rider).IsUnlocked(0)).Counter;
        // Hidden at 0 or 1 runs done, shown from 2 on.
        monthlyEventWindow.Active = counter is not null && SaveData.RunsDone >= FirstRunWithEvents;
        if (counter is null)
            return;
        monthlyEventTokenIcon.Sprite = counter.TokenSprite;
        monthlyEventTokenAmountText.Format($"{counter.CurrentTokens:N0}/{counter.MaxTokens:N0}");
    }

    public void SetGameDataPanel(bool _value) => segmentInfoPanel.Active = _value;

    /// <summary>
    /// Also the handler of treasureHuntTokensUpdated, so it can run at times other than Show.
    /// Without a manager the label keeps its former text.
    /// </summary>
    private void UpdateWeeklyTokens()
    {
        weeklyHuntPanel.Active = SaveData.RunsDone >= FirstRunWithEvents;
        if (WeeklyHuntManager.Instance.Exists())
            weeklyTokenAmount.Format($"{WeeklyHuntManager.Instance.GetTokens()}/{WeeklyHuntManager.Instance.GetTokenLimit()}");
    }

    private void UpdateVazudurozuEventTokens()
    {
        var collection = ActiveCollectionEvent;
        vazudurozuEventPanel.Active = collection is not null;
        if (collection is null)
            return;
        collectionEventTokenAmountText.SetNumber(collection.tokenAmount, "N0");

        // Not once at the start, because the event may open while the scene lives.
        collection.tokenChangedAction -= UpdateVazudurozuEventTokens;
        // Removing a handler that is not there does nothing, so the pair leaves one subscription
        // however often this method runs, its own callbacks included.
        collection.tokenChangedAction += UpdateVazudurozuEventTokens;
    }

    private void UpdateDebugInfo()
    {
        if (!segmentInfoPanel.Active)
            return;

        // Between tiles the segment and tile labels keep their last values, while speed and theme
        // go on updating.
        if (GameData.PlayerCurrentCell?.tileDefinition is { } tile)
        {
            currentSegmentText.Text = tile.Segment;
            currentTileText.Text = tile.Name;
        }

        currentSpeedText.Format($"Speed: {GameData.PlayerRunSpeed:F}");
        currentThemeText.Format($"Theme: {GameData.CurrentSubTheme}");
    }
}
