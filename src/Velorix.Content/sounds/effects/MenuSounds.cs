/*
 * Registers button, counter, prize and fanfare sounds with Shot, and the "offer-clock" with Loop.
 * Register runs four groups that pass nothing to one another; they build voices from Instruments
 * and Notes and hand them over as lists. Voices in a list may overlap, and the first number given
 * to At is a start in seconds, so a layered sound keeps its shape while those starts fit the
 * lengths and note gaps beside them. Prizes and Fanfares share Chord for their brass.
 */
using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>Clicks, tallies, prizes and fanfares.</summary>
internal static class MenuSounds
{
    public static void Register()
    {
        Buttons();
        Counters();
        Prizes();
        Fanfares();
    }

    private static void Buttons()
    {
        // The pitch rises from 520 to 860 here and falls from 640 to 340 in "click-back", which
        // tells the two apart by ear.
        Shot("click", 0.35f, Blip((520, 860), 0.07f), Tick(2600).At(0, 0.5f));
        Shot("click-back", 0.35f, Blip((640, 340), 0.08f), Tick(1800).At(0, 0.5f));
        Shot("menu-forward", 0.35f, [.. Run("A5 D6", 0.06f, Mallet)]);
        Shot("menu-back", 0.35f, [.. Run("D6 A5", 0.06f, Mallet)]);
        Shot("bongo", 0.45f, Knock(330), Knock(250).At(0.11f), Knock(330).At(0.19f, 0.7f));
        Shot("store", 0.45f, [Knock(420), Tick(4000).At(0.04f), .. Run("B6 E7", 0.07f, Bell, start: 0.08f, level: 0.6f)]);
        Shot("store-gems", 0.45f, [Knock(520), .. Run("F#6 A6 C#7 F#7", 0.05f, Bell, start: 0.05f, level: 0.5f)]);
        Shot("upgrade", 0.45f, [Whoosh((600, 4000), 0.35f).At(0, 0.4f), .. Run("D5 F#5 A5 D6 F#6", 0.06f, Chime)]);
        // The bell acts as a fourth note of the run: the chimes start at 0, 0.07 and 0.14 s, so
        // 0.21 keeps the beat.
        Shot("collect-award", 0.45f, [.. Run("G5 B5 D6", 0.07f, Chime), Bell(Hz("G6")).At(0.21f)]);
        Shot("claim", 0.4f, [Blip((380, 900), 0.09f), .. Run("E6 B6", 0.08f, Chime, start: 0.06f)]);
    }

    private static void Counters()
    {
        Shot("count-low", 0.35f, Beep(Hz("A4"), 0.16f));
        Shot("count-high", 0.35f, Beep(Hz("A5"), 0.4f), Beep(Hz("E6"), 0.4f).At(0, 0.4f));
        Shot("tally", 0.18f, Mallet(Hz("B6")) with { Length = 0.05f });
        Shot("tally-end", 0.35f, [.. Run("E6 B6", 0.05f, Bell)]);
        Shot("map-progress", 0.3f, [.. Run("D5 E5 F#5 A5", 0.05f, Mallet)]);
        Shot(
            "burst", 0.35f, [Blip((260, 760), 0.08f), .. Scatter(9, 0.25f, share => Chime(1800 + 2200 * share).At(0.03f, 0.3f))]);
        Shot("coin-arrives", 0.2f, Chime(Hz("E7")) with { Length = 0.12f });
        Shot("gem-arrives", 0.25f, Bell(Hz("C#7")) with { Length = 0.3f });
        // The knocks lie half a second apart both inside the loop and across its seam, from 0.51
        // to 1.01, so moving one alone would make the beat limp.
        Loop("offer-clock", 1, 0.3f, Knock(900).At(0.01f), Knock(680).At(0.51f));
    }

    private static void Prizes()
    {
        Shot("card-flip", 0.4f, Whoosh((1200, 4200), 0.13f), Tick(2200).At(0.11f, 2));
        Shot("card-whoosh", 0.35f, Whoosh((400, 2600), 0.38f));
        Shot("card-pop", 0.45f, Blip((240, 980), 0.08f), Chime(Hz("A6")).At(0.06f, 0.5f));
        Shot("poof", 0.45f, [Burst((3000, 300), 0.35f), .. Run("A5 B5 D6 E6 F#6 A6 B6", 0.04f, Chime, level: 0.35f)]);
        Shot("star", 0.4f, [.. Run("A6 E7", 0.05f, Bell)]);
        // The wheel slows because the time has a squared term: the first gap is 0.0467 s, the last
        // 0.1623 s, and peg 35 strikes at 35 * 0.1045 = 3.66 s.
        Shot("wheel-spin", 0.35f, [.. Enumerable.Range(0, 36).Select(peg => Knock(1100).At(peg * (0.045f + peg * 0.0017f)))]);
        Shot(
            "wheel-prize", 0.5f, [.. Run("G4 B4 D5", 0.08f, Brass), .. Chord("D5 G5 B5", 0.24f, 0.7f), Bell(Hz("G6")).At(0.24f)]);
        // The rockets burst at 0.3, 0.75 and 1.05 s; the sparks are shifted by 0.5 s and so fall
        // between 0.5 and 1.7 s.
        Shot(
            "fireworks",
            0.5f,
            [
                .. Rocket(0),
                .. Rocket(0.45f),
                .. Rocket(0.75f),
                .. Scatter(70, 1.2f, share => Tick(2500 + 4000 * share).At(0.5f)),
            ]);
        Shot("applause", 0.4f, [.. Scatter(330, 2.8f, Clap, fade: 0.95f)]);

        // The burst begins as the 0.3 s rise ends, so that length and the added 0.3 must change
        // together.
        static Voice[] Rocket(float start) =>
            [Blip((900, 2400), 0.3f).At(start, 0.1f), Burst((2400, 150), 0.7f).At(start + 0.3f)];
    }

    private static void Fanfares()
    {
        Shot("unlock", 0.55f, [.. Run("D5 F#5 A5 D6 F#6 A6", 0.06f, Bell), .. Chord("D4 A4 D5 F#5", 0.36f, 1), Cymbal.At(0.36f)]);
        Shot("high-score", 0.45f, [.. Run("A5 D6 F#6 D6 F#6 A6", 0.07f, Chime)]);
        // Three brass notes 0.13 s apart fill 0.39 s, and the chords follow at multiples of that:
        // 0.39, 0.78 and 1.17.
        Shot("high-score-sting", 0.6f,
        [
            .. Run("A4 D5 F#5", 0.13f, Brass),
            .. Chord("D5 G5 B5", 0.39f, 0.35f),
            .. Chord("E5 A5 C#6", 0.78f, 0.35f),
            .. Chord("D4 F#5 A5 D6", 1.17f, 1.3f),
            Kick.At(1.17f),
            Cymbal.At(1.17f),
        ]);
        Shot("level-failed", 0.45f, [.. Run("F4 D4 Bb3", 0.2f, Brass), Brass(Hz("A3"), 0.8f).At(0.6f)]);
        Shot("level-star-1", 0.45f, [Thump(190), .. Run("D5 D6", 0.04f, Bell)]);
        Shot("level-star-2", 0.48f, [Thump(190), .. Run("F#5 A5 F#6", 0.04f, Bell)]);
        Shot("level-star-3", 0.52f, [Thump(190), Cymbal, .. Run("A5 D6 F#6 A6 D7", 0.04f, Bell)]);
        // Fourteen strokes in 0.8 s put the last at 0.743, so the chord lands where a fifteenth
        // would.
        Shot(
            "podium",
            0.55f,
            [.. Repeat(Snare.At(0, 0.4f), 14, 0.8f), .. Chord("G3 D5 G5 B5", 0.8f, 1.4f), Cymbal.At(0.8f), Kick.At(0.8f)]);
        Shot("podium-claps", 0.4f, [.. Scatter(420, 3.5f, Clap, fade: 0.9f)]);
        Shot("rival-found", 0.4f, [Blip((300, 700), 0.07f), .. Run("E5 B5", 0.09f, Mallet, start: 0.05f)]);
    }

    /// <summary>
    /// A gap of 0 starts the notes together, and the lambda fixes the length because Run hands its
    /// instrument a pitch alone.
    /// </summary>
    private static IEnumerable<Voice> Chord(string notes, float start, float length) =>
        Run(notes, 0, hz => Brass(hz, length), start, level: 0.6f);
}
