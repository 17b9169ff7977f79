namespace Velorix.Game;

/// <summary>Keeps offensive words out of player names, also when they are spaced out or spelt with digits and signs.</summary>
public sealed class ProfanityFilter
{
    private readonly string[] wordList = ProfanityDefaults.wordList;
    private readonly string[] falsePositives = ProfanityDefaults.falsePositives;
    private readonly string[] falseNegatives = ProfanityDefaults.falseNegatives;
    private readonly (string From, string To)[] characterReplacements = ProfanityDefaults.characterReplacements;

    public bool IsProfane(string _subject)
    {
        var text = _subject.ToLowerInvariant();
        text = characterReplacements.Aggregate(text, (result, swap) => result.Replace(swap.From, swap.To));
        text = text.Replace(" ", "").Normalize();
        if (falseNegatives.Any(text.Contains))
            return true;

        // A harmless word leaves a gap, so that its neighbours cannot join into a listed one.
        text = falsePositives.Aggregate(text, (result, harmless) => result.Replace(harmless, " "));
        return wordList.Any(text.Contains);
    }
}
