namespace Velorix.Game;

/// <summary>December's hunt for presents.</summary>
public sealed class ChristmasEvent() : SeasonalEvent("Christmas", "Christmas", month: 12)
{
    private const int christmasEndDay = 5;
    private const int christmasEndMonth = 1;

    public override CollectionEventType type => CollectionEventType.Santa;

    public override Tokens Counter => SantaToken.Instance;

    protected override int TokensThisRun => GameData.PresentsThisRun;

    protected override float SecondsSinceLastToken => GamePlayer.timeSincePreset;

    // The spending window reaches into January, which still belongs to last year's season.
    protected override int SeasonYear =>
        GameData.DateTimeNow is { Month: christmasEndMonth, Day: < christmasEndDay } ? base.SeasonYear - 1 : base.SeasonYear;
}
