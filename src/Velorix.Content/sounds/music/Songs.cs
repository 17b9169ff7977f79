/*
 * Holds four looping pieces as data and registers them as music. A property builds a fresh Song
 * when read, and Song.Arrange turns its text into voices: the drum, bass and strum patterns repeat
 * in every bar, while Bars supplies the harmony and the tune. A bar names the bass note, then the
 * chord, then after "|" eight tune entries separated by spaces. A pattern is stretched to fill one
 * bar whatever its length, so a missing or extra character shifts the beats without raising an
 * error.
 */
using static Velorix.Content.Instruments;

namespace Velorix.Content;

/// <summary>The game's pieces of music.</summary>
internal static class Songs
{
    /// <summary>
    /// A step lasts 60 / 126 / 4 = 0.119 s, so 24 bars take 45.7 s. Tune entries are two steps
    /// long: in the first bar F#5 followed by "-" sounds for 0.476 s, while "." would have cut it
    /// to half of that. Song swaps the last four snare steps for a fill in bars 8, 16 and 24, so
    /// the piece ends on a fill before it starts again.
    /// </summary>
    private static Song Sunshine => new()
    {
        Tempo = 126,
        Kicks = "x...x...x...x...",
        Snares = "....x.......x...",
        HiHats = "..x...x...x..xx.",
        BassLine = "1-.1..8.1-.1..5.",
        Strums = "..x..x....x..x..",
        Lead = (hz, length) => Beep(hz, length) with { Vibrato = (5.5f, 0.006f), Attack = 0.008f },
        Bars =
        [
            "D2 D4 F#4 A4  | A4  .   D5  F#5 -   E5  D5  .",
            "B1 D4 F#4 B4  | F#5 -   .   D5  B4  -   D5  .",
            "G1 D4 G4 B4   | B4  .   D5  G5  -   F#5 D5  .",
            "A1 C#4 E4 A4  | E5  -   -   .   C#5 D5  E5  .",
            "D2 D4 F#4 A4  | A4  .   D5  F#5 -   A5  F#5 .",
            "B1 D4 F#4 B4  | B5  -   A5  F#5 -   D5  B4  .",
            "G1 D4 G4 B4   | G5  .   F#5 D5  B4  .   C#5 E5",
            "D2 D4 F#4 A4  | D5  -   -   -   .   .   .   .",
            "G1 D4 G4 B4   | .   G5  G5  .   A5  B5  -   G5",
            "A1 C#4 E4 A4  | A5  -   E5  -   .   E5  F#5 G5",
            "F#1 C#4 F#4 A4| A5  -   F#5 -   C#5 -   E5  .",
            "B1 D4 F#4 B4  | D5  -   F#5 -   B4  -   .   .",
            "E2 E4 G4 B4   | .   E5  G5  .   B5  -   A5  G5",
            "F#2 D4 F#4 A4 | F#5 -   A5  -   D5  -   .   D5",
            "G2 D4 G4 B4   | E5  D5  B4  D5  G5  -   F#5 G5",
            "A1 C#4 E4 A4  | A5  -   -   -   E5  -   -   .",
            "B1 D4 F#4 B4  | B4  .   .   D5  .   .   F#5 .",
            "G1 D4 G4 B4   | G5  .   .   D5  .   .   B4  .",
            "D2 D4 F#4 A4  | A4  .   .   D5  .   .   F#5 .",
            "A1 C#4 E4 A4  | E5  -   -   -   .   .   .   .",
            "B1 D4 F#4 B4  | B4  .   D5  .   F#5 .   B5  .",
            "G1 D4 G4 B4   | B5  .   G5  .   D5  .   G5  .",
            "E2 E4 G4 B4   | E5  .   G5  .   B4  D5  E5  G5",
            "A1 C#4 E4 G4  | A5  -   G5  -   E5  -   C#5 .",
        ],
    };

    /// <summary>
    /// The strum digits pick single chord notes, counted from 1: in the first bar "1.2.3.2." plays
    /// E4, G4, B4, G4. A digit above the number of chord notes in a bar would index past the array
    /// and throw. Brass has two overloads, and the type of Lead selects the one that takes a
    /// length. The 20 bars take 31.6 s; the last fill falls in bar 16, so the closing four bars
    /// lead back to the start without one.
    /// </summary>
    private static Song PhotoFinish => new()
    {
        Tempo = 152,
        Kicks = "x.....x.x.....x.",
        Snares = "....x.......x...",
        HiHats = "x.xxx.xxx.xxx.xx",
        BassLine = "1.1.8.1.1.8.1.5.",
        Strums = "1.2.3.2.1.2.3.2.",
        Lead = Brass,
        Bars =
        [
            "E2 E4 G4 B4   | E5  .   E5  G5  .   B5  A5  G5",
            "E2 E4 G4 B4   | E5  -   B4  -   .   D5  E5  .",
            "C2 E4 G4 C5   | G5  .   G5  E5  .   C5  E5  G5",
            "D2 D4 F#4 A4  | F#5 -   A5  -   F#5 E5  D5  .",
            "E2 E4 G4 B4   | E5  .   E5  G5  .   B5  A5  G5",
            "G1 D4 G4 B4   | B5  -   G5  -   .   D5  G5  .",
            "A1 E4 A4 C5   | A5  .   G5  E5  .   C5  E5  A5",
            "B1 D#4 F#4 B4 | F#5 -   -   -   D#5 -   B4  .",
            "C2 E4 G4 C5   | C5  -   -   E5  -   -   G5  -",
            "D2 D4 F#4 A4  | A5  -   -   F#5 -   -   D5  -",
            "G1 D4 G4 B4   | B4  -   -   D5  -   -   G5  A5",
            "E2 E4 G4 B4   | B5  -   -   -   G5  -   E5  .",
            "C2 E4 G4 C5   | C6  -   -   B5  -   -   G5  -",
            "A1 E4 A4 C5   | A5  -   -   E5  -   -   C5  -",
            "B1 D#4 F#4 B4 | B4  D#5 F#5 D#5 F#5 A5  F#5 A5",
            "B1 D#4 F#4 B4 | B5  -   -   -   .   .   .   .",
            "A1 E4 A4 C5   | .   A4  C5  E5  .   E5  C5  .",
            "C2 E4 G4 C5   | .   C5  E5  G5  .   G5  E5  .",
            "D2 D4 F#4 A4  | .   D5  F#5 A5  .   A5  F#5 .",
            "B1 D#4 F#4 B4 | B5  -   A5  -   F#5 -   D#5 .",
        ],
    };

    /// <summary>
    /// The bass symbols multiply the bar's first note: over C2, at 65.4 Hz, "5" gives 98.1. The
    /// lead adds 0.1 s to each note, so it rings on into the next. Spaces around "|" are for
    /// alignment, since the bar is split there first and empty entries are dropped; between notes
    /// at least one space is required. Sixteen bars take 32.5 s.
    /// </summary>
    private static Song HotRocks => new()
    {
        Tempo = 118,
        Kicks = "x..x..x...x..x..",
        Snares = "........x.......",
        HiHats = "x.x.x.x.x.x.x.xx",
        BassLine = "1-.1-.1-..1-.5-.",
        Strums = "1..2..3.1..2..3.",
        Lead = (hz, length) => Pluck(hz, length + 0.1f) with { Decay = 1.5f, Level = 1.3f },
        Bars =
        [
            "C2 C4 Eb4 G4  | C5  -   .   Eb5 D5  -   G4  .",
            "C2 C4 Eb4 G4  | C5  -   -   -   .   .   G4  Bb4",
            "Ab1 C4 Eb4 Ab4| C5  -   .   Eb5 Ab5 -   Eb5 .",
            "G1 B3 D4 G4   | D5  -   -   -   B4  -   .   .",
            "C2 C4 Eb4 G4  | G5  -   .   F5  Eb5 -   C5  .",
            "Db2 Db4 F4 Ab4| Db5 -   -   -   F5  -   Ab5 .",
            "G1 B3 D4 G4   | G5  -   F5  D5  B4  -   D5  .",
            "C2 C4 Eb4 G4  | C5  -   -   -   .   .   .   .",
            "F1 C4 F4 Ab4  | F5  .   F5  .   Ab5 -   G5  F5",
            "C2 C4 Eb4 G4  | Eb5 .   Eb5 .   G5  -   -   .",
            "F1 C4 F4 Ab4  | F5  .   Ab5 .   C6  -   Bb5 Ab5",
            "G1 B3 D4 G4   | G5  -   -   -   D5  -   .   .",
            "Ab1 C4 Eb4 Ab4| Ab5 -   G5  -   Eb5 -   C5  .",
            "Db2 Db4 F4 Ab4| F5  -   Eb5 -   Db5 -   Ab4 .",
            "G1 B3 D4 G4   | G4  B4  D5  B4  D5  F5  D5  F5",
            "G1 B3 D4 G4   | G5  -   -   -   .   .   .   .",
        ],
    };

    // Bright and quick, for a ride down through the woods.
    private static Song FreeWheel => new()
    {
        Tempo = 144,
        Kicks = "x..x..x.x..x..x.",
        Snares = "....x.......x..x",
        HiHats = "x.x.x.x.x.x.x.xx",
        BassLine = "1.5.1.8.1.5.8.5.",
        Strums = "..x...x...x...x.",
        Lead = (hz, length) => Pluck(hz, length) with { Vibrato = (6, 0.004f) },
        Bars =
        [
            "A1 C#4 E4 A4  | E5  .   A5  .   C#6 -   B5  A5",
            "E2 B3 E4 G#4  | B5  -   G#5 .   E5  -   .   E5",
            "F#1 C#4 F#4 A4| F#5 .   A5  .   C#6 -   A5  F#5",
            "D2 D4 F#4 A4  | D6  -   C#6 B5  A5  -   F#5 .",
            "A1 C#4 E4 A4  | E5  .   A5  .   C#6 -   E6  .",
            "E2 B3 E4 G#4  | D6  -   B5  .   G#5 -   E5  .",
            "D2 D4 F#4 A4  | F#5 A5  D6  A5  F#5 A5  D6  E6",
            "E2 B3 E4 G#4  | E6  -   -   -   .   .   .   .",
        ],
    };

    /// <summary>
    /// Reading a property here builds its Song, and the name beside it is the one the piece is
    /// registered under.
    /// </summary>
    public static void Register()
    {
        Synth.Music("main-music", Sunshine, peak: 0.5f);
        Synth.Music("racing-music", PhotoFinish, peak: 0.5f);
        // This piece has a peak of 0.55 where the others have 0.5, so a change to one common level
        // must take it into account.
        Synth.Music("lava-music", HotRocks, peak: 0.55f);
        // With eight bars at 144 this is the shortest loop, 13.3 s, and its one drum fill falls in
        // the last bar.
        Synth.Music("downhill-music", FreeWheel, peak: 0.5f);
    }
}
