namespace Velorix.Game;

/// <summary>The bonus of one day of the week, and what its popup says and does.</summary>
public interface IDailyEvent
{
    string Title { get; }

    string DefinitionTitle { get; }

    string Definition { get; }

    /// <summary>The event's picture group in the popup, ready to be shown.</summary>
    Node IconSet { get; }

    DayOfWeek Day { get; }

    string ButtonText { get; }

    /// <summary>What the popup's button does.</summary>
    void GetItNow();

    /// <summary>Applies the bonus. It is never saved, so this runs at every start of the game.</summary>
    void InitialSetup();

    void RemoveBonus();
}
