/*
 * Builds this event's windows and shop prices from the remote event data. EventManager.OnStart
 * calls ParseEventData, which picks a start if none is held, derives the collecting and spending
 * ends from it and then reads the prices. Unlike a seasonal event, it sets no limit per run or
 * between tokens, as CanSpawn is constant.
 */
namespace Velorix.Game;

/// <summary>
/// The remotely configured event. It runs once for each player, some days after they first play, and has a shop.
/// </summary>
public sealed class VazudurozuEvent() : CollectionEvent("Vazudurozu", "Vazudurozu")
{
    private const string DocumentIndex = "1";
    private const int SpendingHours = 72;

    public override CollectionEventType type => CollectionEventType.Vazudurozu;

    public override bool CanSpawn => true;

    public int CharacterTokenCost { get; private set; }

    public int BikeTokenCost { get; private set; }

    public int helmetOneCost { get; private set; }

    public int helmetFiveCost { get; private set; }

    public int BonusBlastCost { get; private set; }

    public int SuperBoostCost { get; private set; }

    public int CoinsFiveHundredCost { get; private set; }

    public int CoinsFiftyCost { get; private set; }

    public int GemCost { get; private set; }

    public override void ParseEventData()
    {
        var document = new EventsDocument(KRRemoteConfigData.EventData, DocumentIndex);
        // Without the document, the dates and prices stay as they were.
        if (!document.Exists)
            return;

        // A start in the year 9999 means that none has been chosen. Once one is stored, a changed
        // remote "start" no longer moves it, while the duration and prices are read afresh on each
        // call.
        if (collectionStartDate.Value.Year == DateTime.MaxValue.Year)
            collectionStartDate.Value = ChooseStart(document);
        collectionEndDate = EventsDocument.AddHours(collectionStartDate.Value, document.Number("duration"));
        // Spending outlasts collecting by three days: with a duration of 48, collecting ends two
        // days after the start and spending five days after.
        spendingEndDate = EventsDocument.AddHours(collectionEndDate, SpendingHours);
        ReadPrices(document);
    }

    // For a player who already owns its rider, the event lies in the distant past.
    private static DateTime ChooseStart(EventsDocument document) =>
        CharacterData.Require(DravCharacterBikeIds.Wrestler).IsUnlocked(0)
            ? DateTime.MinValue
            : Utility.GetDateZeroTime(EventsDocument.AddHours(GameData.DateTimeNow, document.Number("start")));

    private void ReadPrices(EventsDocument document)
    {
        CharacterTokenCost = document.Number("prices", "character");
        BikeTokenCost = document.Number("prices", "bike");
        helmetOneCost = document.Number("prices", "helmet");
        helmetFiveCost = document.Number("prices", "helmets5");
        BonusBlastCost = document.Number("prices", "bonusBlast");
        SuperBoostCost = document.Number("prices", "superBoost");
        CoinsFiveHundredCost = document.Number("prices", "coins500");
        CoinsFiftyCost = document.Number("prices", "coins50");
        GemCost = document.Number("prices", "gem");
    }
}
