using static Velorix.Content.Instruments;

namespace Velorix.Content;

/// <summary>A looping piece in bars of sixteen steps: drums, a bass line and chords under a tune.</summary>
/// <remarks>In a pattern "." is a rest and "-" holds the note before it.</remarks>
public sealed class Song
{
    private const int StepsPerBar = 16;
    private const int BarsPerPhrase = 4;
    private const int EchoSteps = 3;

    public required float Tempo { get; init; }

    /// <summary>One line a bar: the bass note and the chord, then after "|" the tune in eight half-beats.</summary>
    public required string[] Bars { get; init; }

    /// <summary>"x" strikes.</summary>
    public required string Kicks { get; init; }

    public required string Snares { get; init; }

    public required string HiHats { get; init; }

    /// <summary>"1" is the bar's bass note, "5" its fifth and "8" its octave.</summary>
    public required string BassLine { get; init; }

    /// <summary>"x" strikes the whole chord, and a digit picks one of its notes.</summary>
    public required string Strums { get; init; }

    public required Func<float, float, Voice> Lead { get; init; }

    public float Seconds => Bars.Length * StepsPerBar * StepTime;

    private float StepTime => 60 / Tempo / 4;

    public IEnumerable<Voice> Arrange() =>
        Bars.SelectMany((bar, index) => ArrangeBar(bar, index).Select(voice => voice.At(index * StepsPerBar * StepTime)));

    /// <summary>Each struck entry of a pattern that fills one bar, with when it starts and how long it is held.</summary>
    private IEnumerable<(string Symbol, float Start, float Length)> Strikes(string[] pattern)
    {
        var step = StepTime * StepsPerBar / pattern.Length;
        return pattern.Index()
            .Where(entry => entry.Item is not ("." or "-"))
            .Select(
                entry => (
                    entry.Item,
                    entry.Index * step,
                    (1 + pattern.Skip(entry.Index + 1).TakeWhile(next => next == "-").Count()) * step));
    }

    private IEnumerable<(string Symbol, float Start, float Length)> Strikes(string pattern) =>
        Strikes([.. pattern.Select(char.ToString)]);

    private IEnumerable<Voice> ArrangeBar(string bar, int index)
    {
        var sides = Array.ConvertAll(bar.Split('|'), side => side.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var harmony = Array.ConvertAll(sides[0], Notes.Hz);
        return [.. Drums(index), .. BassNotes(harmony[0]), .. Chords(harmony[1..]), .. Tune(sides[1])];
    }

    private IEnumerable<Voice> Drums(int bar)
    {
        var endsSection = (bar + 1) % (2 * BarsPerPhrase) == 0;
        return
        [
            .. Strikes(Kicks).Select(strike => Kick.At(strike.Start)),
            .. Strikes(endsSection ? Snares[..^4] + "x.xx" : Snares).Select(strike => Snare.At(strike.Start, 0.5f)),
            .. Strikes(HiHats).Select(strike => HiHat.At(strike.Start, 0.45f) with { Pan = 0.35f }),
            .. bar % BarsPerPhrase == 0 ? [Cymbal.At(0, 0.3f) with { Pan = -0.3f }] : Array.Empty<Voice>(),
        ];
    }

    private IEnumerable<Voice> BassNotes(float root) => Strikes(BassLine).Select(strike =>
        Bass(root * strike.Symbol switch { "5" => 1.5f, "8" => 2, _ => 1 }, strike.Length).At(strike.Start, 0.5f));

    private IEnumerable<Voice> Chords(float[] chord)
    {
        var strummed = Strikes(Strums).SelectMany(strike => (strike.Symbol == "x" ? chord : [chord[int.Parse(strike.Symbol) - 1]])
            .Select(hz => Pluck(hz, strike.Length * 1.5f).At(strike.Start, 0.17f) with { Pan = -0.5f }));
        return strummed.Concat(chord.Select(hz => Pad(hz, StepsPerBar * StepTime).At(0, 0.07f) with { Pan = 0.5f }));
    }

    private IEnumerable<Voice> Tune(string[] notes) => Strikes(notes).SelectMany(strike =>
    {
        var voice = Lead(Notes.Hz(strike.Symbol), strike.Length).At(strike.Start, 0.33f);
        return new[] { voice, voice.At(EchoSteps * StepTime, 0.25f) with { Pan = 0.7f } };
    });
}
