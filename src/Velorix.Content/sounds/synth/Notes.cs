namespace Velorix.Content;

/// <summary>Notes by name, such as "C5" or "F#4", and short phrases of them.</summary>
public static class Notes
{
    private const string Scale = "C D EF G A B";
    private const int SemitonesToConcertA = 57;

    public static float Hz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitones - SemitonesToConcertA) / 12f);
    }

    /// <summary>The notes one after another, <paramref name="gap"/> seconds apart; with a gap of 0, a chord.</summary>
    public static IEnumerable<Voice> Run(
        string notes, float gap, Func<float, Voice> instrument, float start = 0, float level = 1) =>
        notes.Split(' ').Select((note, index) => instrument(Hz(note)).At(start + index * gap, level));

    /// <summary>The same voice again and again, evenly through <paramref name="seconds"/>.</summary>
    public static IEnumerable<Voice> Repeat(Voice voice, int times, float seconds) =>
        Enumerable.Range(0, times).Select(index => voice.At(seconds * index / times));

    /// <summary>
    /// Voices at chance times and levels, each made from a chance share from 0 to 1. The same on every machine.
    /// </summary>
    public static IEnumerable<Voice> Scatter(int count, float seconds, Func<float, Voice> make, float fade = 0)
    {
        var chance = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var when = chance.NextSingle();
            yield return make(chance.NextSingle()).At(when * seconds, (0.4f + 0.6f * chance.NextSingle()) * (1 - fade * when));
        }
    }
}
