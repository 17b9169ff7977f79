using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>The stunt game: a call for each direction, the crash, the coins, the ride on concrete, the jingles and its tune.</summary>
internal static class MemoryMatchSounds
{
    public const string Music = "memory-music";
    public const string SwipeUp = "memory-swipe-up";
    public const string SwipeDown = "memory-swipe-down";
    public const string SwipeLeft = "memory-swipe-left";
    public const string SwipeRight = "memory-swipe-right";
    public const string Hit = "memory-hit";
    public const string Ride = "memory-ride";
    public const string Coin = "memory-coin";
    public const string LevelEnd = "memory-level-end";
    public const string LevelEndHighscore = "memory-level-end-highscore";

    // Funky and bouncy, with room in the tune for the calls of the moves.
    private static Song Showtime => new()
    {
        Tempo = 120,
        Kicks = "x.....x...x.....",
        Snares = "....x.......x..x",
        HiHats = "x.xxx.x.x.xxx.x.",
        BassLine = "1..1..5.1..8.5..",
        Strums = "..x...x...x..x..",
        Lead = (hz, length) => Beep(hz, length) with { Vibrato = (5, 0.005f), Attack = 0.01f },
        Bars =
        [
            "G1 D4 G4 B4   | G5  .   B5  .   D6  -   B5  .",
            "E2 E4 G4 B4   | E6  -   D6  B5  .   G5  A5  .",
            "C2 E4 G4 C5   | C6  .   B5  .   A5  -   G5  .",
            "D2 D4 F#4 A4  | A5  -   -   .   F#5 G5  A5  .",
            "G1 D4 G4 B4   | G5  .   B5  .   D6  -   G6  .",
            "E2 E4 G4 B4   | E6  -   D6  B5  .   G5  B5  .",
            "C2 E4 G4 C5   | A5  .   C6  .   B5  -   A5  .",
            "D2 D4 F#4 A4  | G5  -   -   -   .   .   .   .",
            "C2 E4 G4 C5   | .   E5  G5  .   C6  .   E6  .",
            "D2 D4 F#4 A4  | D6  -   C6  .   A5  .   F#5 .",
            "B1 D4 F#4 B4  | .   D5  F#5 .   B5  .   D6  .",
            "E2 E4 G4 B4   | E6  -   B5  -   G5  -   E5  .",
            "A1 C4 E4 A4   | A5  .   C6  .   E6  -   D6  C6",
            "D2 D4 F#4 A4  | B5  -   A5  -   F#5 -   D5  .",
            "G1 D4 G4 B4   | G5  B5  D6  B5  G5  B5  D6  G6",
            "D2 D4 F#4 C5  | F#6 -   -   -   .   .   .   .",
        ],
    };

    public static void Register()
    {
        // Each direction has its own call, rising for up, falling for down and leaning for left and right, so that
        // an ear can follow the playback too.
        Shot(SwipeUp, 0.4f, [Whoosh((900, 3600), 0.16f).At(0, 0.5f), .. Run("C6 G6", 0.05f, Mallet)]);
        Shot(SwipeDown, 0.4f, [Whoosh((3000, 700), 0.16f).At(0, 0.5f), .. Run("G5 C5", 0.05f, Mallet)]);
        Shot(SwipeLeft, 0.4f, [Whoosh((1400, 1900), 0.14f).At(0, 0.5f), .. Run("E5 A5", 0.05f, Chime)]);
        Shot(SwipeRight, 0.4f, [Whoosh((1900, 2600), 0.14f).At(0, 0.5f), .. Run("A5 E6", 0.05f, Chime)]);
        Shot(Hit, 0.6f, Thump(120, 0.3f), Burst((4200, 300), 0.45f).At(0.02f, 0.8f), Knock(90).At(0.12f));
        Shot(Coin, 0.22f, Chime(Hz("B6")) with { Length = 0.14f }, Chime(Hz("F#7")).At(0.03f, 0.5f) with { Length = 0.18f });

        // Smooth tyres on painted concrete, humming along at the rider's steady pace.
        Loop(
            Ride,
            2,
            0.22f,
            [
                Hiss(420, 2, 2.2f, resonance: 1.1f),
                Hiss(1300, 2, 0.6f, resonance: 1.8f) with { Tremolo = (2, 0.35f) },
                .. Repeat(Tick(2900).At(0.01f, 0.25f), 16, 2),
            ]);

        Shot(LevelEnd, 0.45f, [Thump(160), .. Run("G5 B5 D6", 0.1f, Chime), Bell(Hz("G6")).At(0.3f)]);
        Shot(LevelEndHighscore, 0.6f,
        [
            .. Run("D5 G5 B5 D6", 0.1f, Brass),
            .. Run("G5 B5 D6 G6", 0, hz => Brass(hz, 1.2f), 0.4f, level: 0.6f),
            Kick.At(0.4f),
            Cymbal.At(0.4f),
            .. Run("D7 G7", 0.06f, Bell, start: 0.5f, level: 0.5f),
        ]);
        Synth.Music(Music, Showtime, peak: 0.5f);
    }
}
