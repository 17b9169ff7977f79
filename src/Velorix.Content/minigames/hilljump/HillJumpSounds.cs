using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>The hill jump: its tune, the tyres on packed earth, the landings, the coins and the jingles at the end.</summary>
internal static class HillJumpSounds
{
    public const string Music = "hill-jump-music";
    public const string Ride = "hill-jump-ride";
    public const string Land = "hill-jump-land";
    public const string Coin = "hill-jump-coin";
    public const string LevelEnd = "hill-jump-level-end";
    public const string LevelEndHighscore = "hill-jump-level-end-highscore";

    // Bouncy and sunny, with a lift at every fourth bar like a rider over a crest.
    private static Song Airtime => new()
    {
        Tempo = 132,
        Kicks = "x.......x..x....",
        Snares = "....x.......x...",
        HiHats = "x.x.x.x.x.x.x.x.",
        BassLine = "1..1..5.1..1..8.",
        Strums = ".x.x.x.x.x.x.x.x",
        Lead = (hz, length) => Beep(hz, length) with { Vibrato = (5, 0.005f), Attack = 0.01f },
        Bars =
        [
            "G1 D4 G4 B4   | D5  .   G5  .   B5  -   A5  G5",
            "C2 E4 G4 C5   | E5  -   G5  .   C6  -   B5  .",
            "D2 D4 F#4 A4  | A5  .   F#5 .   D5  -   E5  F#5",
            "G1 D4 G4 B4   | G5  -   -   .   B5  -   D6  .",
            "E2 E4 G4 B4   | B5  .   G5  .   E5  -   G5  .",
            "C2 E4 G4 C5   | C6  -   B5  A5  G5  -   E5  .",
            "A1 C#4 E4 A4  | A5  .   C#6 .   E6  -   D6  C#6",
            "D2 D4 F#4 A4  | D6  -   -   -   .   .   .   .",
        ],
    };

    public static void Register()
    {
        Synth.Music(Music, Airtime, peak: 0.5f);

        // Knobbly tyres drumming on packed earth, under a low rush of air.
        Synth.Loop(
            Ride,
            2,
            0.24f,
            [Hiss(380, 2, 2.2f, resonance: 1.1f), Hiss(1400, 2, 0.6f) with { Tremolo = (2, 0.4f) }, .. Repeat(Knock(210).At(0.01f, 0.35f), 16, 2)]);

        Shot(Land, 0.5f, Thump(110, 0.25f), Knock(180).At(0.01f, 0.7f), Burst((2400, 500), 0.22f).At(0, 0.5f));
        Shot(Coin, 0.24f, Chime(Hz("B6")) with { Length = 0.14f }, Chime(Hz("F#7")).At(0.03f, 0.5f) with { Length = 0.18f });
        Shot(LevelEnd, 0.45f, [Thump(160), .. Run("G5 B5 D6", 0.1f, Chime), Bell(Hz("G6")).At(0.3f)]);
        Shot(LevelEndHighscore, 0.6f,
        [
            .. Run("D5 G5 B5 D6", 0.1f, Brass),
            .. Run("G5 B5 D6 G6", 0, hz => Brass(hz, 1.2f), 0.4f, level: 0.6f),
            Kick.At(0.4f),
            Cymbal.At(0.4f),
            .. Run("D7 G7", 0.06f, Bell, start: 0.5f, level: 0.5f),
        ]);
    }
}
