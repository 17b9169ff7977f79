using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>The downhill ride: tyres on gravel down and up the hills, and the jingles at the line.</summary>
internal static class DownhillSounds
{
    public const string RideDownhill = "downhill-ride-down";
    public const string RideUphill = "downhill-ride-up";
    public const string LevelEnd = "downhill-level-end";
    public const string LevelEndHighscore = "downhill-level-end-highscore";

    public static void Register()
    {
        // Gravel rushing under the tyres, with the wind over it.
        Loop(
            RideDownhill,
            2,
            0.26f,
            [
                Hiss(520, 2, 2.5f, resonance: 1.2f),
                Hiss(1700, 2, 0.8f, resonance: 2) with { Tremolo = (1.5f, 0.5f) },
                .. Repeat(Tick(3400).At(0.01f, 0.45f), 36, 2),
            ]);

        // A slow grind up the slope, a crank turn at a time.
        Loop(
            RideUphill,
            2,
            0.22f,
            [Hiss(260, 2, 3), .. Repeat(Knock(160).At(0.02f, 0.6f), 4, 2), .. Repeat(Tick(2300).At(0.01f, 0.3f), 12, 2)]);

        Shot(LevelEnd, 0.45f, [Thump(180), .. Run("D5 F#5 A5", 0.1f, Chime), Bell(Hz("D6")).At(0.3f)]);
        Shot(LevelEndHighscore, 0.6f,
        [
            .. Run("A4 D5 F#5 A5", 0.1f, Brass),
            .. Run("D5 F#5 A5 D6", 0, hz => Brass(hz, 1.2f), 0.4f, level: 0.6f),
            Kick.At(0.4f),
            Cymbal.At(0.4f),
            .. Run("A6 D7", 0.06f, Bell, start: 0.5f, level: 0.5f),
        ]);
    }
}
