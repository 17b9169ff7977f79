namespace Velorix.Game;

/// <summary>A collection event that fills one calendar month every year, and whose tokens unlock a rider.</summary>
public abstract class SeasonalEvent(string tokenKey, string eventKey, int month) : CollectionEvent(tokenKey, eventKey)
{
    private const int SpendingDays = 4;
    private const int MostTokensPerRun = 4;
    private const float SecondsBetweenTokens = 60;

    /// <summary>The counter that the event's pickups fill.</summary>
    public abstract Tokens Counter { get; }

    public override bool CanSpawn =>
        Counter.CanReceive
        && TokensThisRun < MostTokensPerRun
        && SecondsSinceLastToken >= SecondsBetweenTokens
        && !CharacterData.Require(Counter.TokenCharID).IsUnlocked(0);

    protected abstract int TokensThisRun { get; }

    protected abstract float SecondsSinceLastToken { get; }

    protected virtual int SeasonYear => GameData.DateTimeNow.Year;

    public override void ParseEventData()
    {
        var start = new DateTime(SeasonYear, month, 1);
        collectionStartDate.Value = start;
        collectionEndDate = start.AddMonths(1);
        spendingEndDate = collectionEndDate.AddDays(SpendingDays);
    }
}
