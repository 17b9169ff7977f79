namespace Velorix.Game;

/// <summary>The bonus of one day of the week, and what its popup says and does.</summary>
public interface IDailyEvent
{
    string Title { get; }

    string DefinitionTitle { get; }

    string Definition { get; }

    // PENDING: IconSet, once the popup is declared.

    DayOfWeek Day { get; }

    string ButtonText { get; }

    /// <summary>What the popup's button does.</summary>
    void GetItNow();

    /// <summary>Applies the bonus. It is never saved, so this runs at every start of the game.</summary>
    void InitialSetup();

    void RemoveBonus();
}
