/*
 * Registers the sounds of riding, crashing and traffic, and the loops that run beneath them.
 * Register first goes through Variants, calling Moves, Crashes and Traffic with an index that ends
 * the sound's name and a factor that scales pitches, then runs Flight and Loops once for the
 * sounds without variants. In a loop, the seconds given to Loop, Hiss, Repeat and Scatter agree,
 * and they must be changed together. Shout and Variants are public; PickupSounds uses Shout too.
 */
using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>The bike, the rider and the street: moves, crashes and the loops under them.</summary>
internal static class RideSounds
{
    /// <summary>Sounds that come often have variants, pitched by these factors.</summary>
    public static readonly float[] Variants = [1, 1.12f, 0.89f];

    public static void Register()
    {
        // The position in Variants becomes the name's suffix, so index 1 registers "jump-1" at
        // 1.12. Reordering the factors changes which name gets which pitch, and adding one
        // registers a further set of names.
        foreach (var (index, pitch) in Variants.Index())
        {
            Moves(index, pitch);
            Crashes(index, pitch);
            Traffic(index, pitch);
        }

        Flight();
        Loops();
    }

    /// <summary>
    /// The factor scales chosen frequencies and leaves lengths and start times alone, so variants
    /// keep their timing. For "jump-1" the blip runs from 257.6 to 694.4 instead of 230 to 620.
    /// </summary>
    private static void Moves(int variant, float k)
    {
        Shot($"jump-{variant}", 0.35f, Blip((230 * k, 620 * k), 0.17f), Whoosh((700, 2400 * k), 0.22f).At(0, 0.6f), Tick(1500));
        Shot($"dodge-{variant}", 0.25f, Whoosh((2300 * k, 700), 0.17f));
        Shot(
            $"slide-{variant}",
            0.35f,
            Whoosh((1900 * k, 600), 0.5f) with { Attack = 0.03f },
            Squeal((900 * k, 640), 0.36f).At(0, 0.12f));
        Shot($"land-{variant}", 0.4f, Thump(150 * k), Burst((1400, 300), 0.1f).At(0, 0.5f), Tick(3400 * k).At(0.04f, 0.5f));
        Shot(
            $"skid-land-{variant}",
            0.5f,
            Thump(125 * k, 0.25f),
            Burst((1800, 300), 0.2f).At(0, 0.6f),
            Squeal((1100 * k, 800), 0.3f).At(0.04f, 0.2f));
        Shot(
            $"spring-{variant}",
            0.5f,
            Knock(200),
            new Voice(Wave.Triangle, (150 * k, 520 * k), 0.6f) { Vibrato = (19, 0.2f), Decay = 3.5f });
        // Two narrow bands, with high resonance, move with the factor and give the metal its
        // pitch; the broad one at 700 stays put beneath them.
        Loop(
            $"grind-{variant}",
            1,
            0.26f,
            Hiss(2700 * k, 1, 1, resonance: 14),
            Hiss(4300 * k, 1, 0.6f, resonance: 10),
            Hiss(700, 1, 1.2f));
        Shot($"cheer-low-{variant}", 0.45f, Cheer(175 * k));
        Shot($"cheer-high-{variant}", 0.45f, Cheer(330 * k));
    }

    /// <summary>"Woo-hoo!"</summary>
    private static Voice[] Cheer(float hz) =>
    [
        .. Vowel((hz, hz * 1.5f), (320, 460), (700, 950), 0.26f),
        Whoosh(1100, 0.1f).At(0.24f, 0.6f),
        .. Vowel((hz * 1.9f, hz * 1.35f), (620, 400), (1050, 800), 0.6f, start: 0.3f),
    ];

    private static void Crashes(int variant, float k)
    {
        // The count also seeds Scatter's random numbers, so 6, 7 and 8 parts fall in different
        // patterns, not just with one more. ToArray runs the iterator once, and "hit" and
        // "hit-bus" then share the same voices. In variant 2 a share of 0.5 gives 2050 * 0.89 =
        // 1824.5.
        var looseParts = Scatter(6 + variant, 0.35f, share => Clang((1300 + 1500 * share) * k, 0.12f).At(0.08f, 0.2f)).ToArray();
        Shot($"hit-{variant}", 0.7f, [Thump(140 * k, 0.3f), Burst((3200, 250), 0.32f), .. looseParts]);
        Shot(
            $"hit-bus-{variant}",
            0.75f,
            [Thump(100 * k, 0.4f), Clang(125 * k, 0.7f).At(0, 0.7f), Burst((2600, 200), 0.4f), .. looseParts]);
        Shot(
            $"hit-sign-{variant}",
            0.6f,
            Thump(160),
            Clang(480 * k, 0.9f) with { Tremolo = (13, 0.6f) },
            Burst((5000, 900), 0.1f));
        // The splinters don't use the factor; they differ between variants by their count of 8, 9
        // or 10, which also changes their random pattern.
        Shot(
            $"hit-wood-{variant}",
            0.65f,
            [Thump(170 * k), Burst((4200, 600), 0.15f), .. Scatter(8 + variant, 0.3f, share => Knock(260 + 500 * share))]);
    }

    private static void Traffic(int variant, float k)
    {
        // A whole number of chugs fits the second, so the beat stays even across the seam: variant
        // 1 has 12, the last at 0.917 s and the next due at 1. At 0.11 s a chug outlasts the gap
        // and runs into the one after it.
        Loop($"bus-idle-{variant}", 1, 0.25f, [.. Repeat(Chug(58 * k), 11 + variant, 1), Hiss(160, 1, 1.5f)]);
        Loop($"bus-moving-{variant}", 1, 0.4f, [.. Repeat(Chug(84 * k), 22 + variant, 1), Hiss(320, 1, 2.5f)]);
    }

    /// <summary>
    /// The low-pass is four times the pitch, so the tone keeps its colour between idle and moving:
    /// 58 gives 232.
    /// </summary>
    private static Voice Chug(float hz) => new(Wave.Saw, hz, 0.11f) { LowPass = hz * 4, Attack = 0.015f, Decay = 2 };

    private static void Flight()
    {
        Shot("splash", 0.6f, [Thump(220), Burst((5200, 500), 0.8f), .. Scatter(12, 0.7f, share => Bubble(share).At(0.1f, 0.4f))]);
        Shot(
            "lava-death",
            0.6f,
            [
                Thump(110, 0.4f),
                Whoosh((6500, 3000), 1.2f) with { Attack = 0.02f },
                .. Scatter(9, 0.9f, share => Bubble(share / 4)),
            ]);
        Shot("car-skid", 0.4f, Squeal((1250, 850), 0.7f), Squeal((930, 700), 0.7f).At(0, 0.6f));
        Shot("mega-ramp", 0.5f, Thump(130), Whoosh((250, 3200), 1.1f));
        // The canopy snaps open at 0.17 s, shortly before the 0.22 s whoosh ends, so the two
        // sounds join.
        Shot(
            "glider-open",
            0.5f,
            Whoosh((500, 1900), 0.22f),
            Thump(180).At(0.17f, 0.7f),
            Burst((1500, 400), 0.4f).At(0.17f) with { Tremolo = (22, 0.8f) });
        Shot("glider-close", 0.4f, Whoosh((2100, 450), 0.3f) with { Tremolo = (26, 0.7f) }, Knock(520).At(0.26f, 0.5f));
        // Ten ticks over 0.3 s end with one at 0.27, leaving the clang at 0.32 to close the run.
        Shot("rope", 0.4f, [.. Repeat(Tick(2400), 10, 0.3f), Clang(950, 0.25f).At(0.32f, 0.5f)]);
        Shot("rocket-start", 0.6f, Thump(120, 0.5f), Burst((900, 200), 0.5f), Whoosh((200, 1700), 1.2f).At(0.1f, 1.6f));
        Shot(
            "rocket-crash",
            0.8f,
            [
                Thump(95, 0.7f),
                Burst((3600, 90), 1.3f),
                .. Scatter(10, 0.8f, share => Clang(500 + 1400 * share, 0.2f).At(0.2f, 0.15f)),
            ]);
    }

    /// <summary>
    /// The share need not lie between 0 and 1. The lava loop passes -0.15 to 0.05, for deep bubbles
    /// starting at 115 to 255, but below about -0.31 the starting pitch would turn negative.
    /// </summary>
    private static Voice Bubble(float share) => Blip((220 + 700 * share, 520 + 1500 * share), 0.07f);

    private static void Loops()
    {
        // Sixteen ticks over two seconds make eight a second, and their shift of 0.01 s keeps the
        // first one off the seam.
        Loop("ride", 2, 0.13f, [Hiss(240, 2, 4), Hiss(1500, 2, 0.25f), .. Repeat(Tick(2900).At(0.01f, 0.35f), 16, 2)]);
        Loop("freewheel", 1, 0.13f, [Hiss(900, 1, 0.2f), .. Repeat(Tick(3900), 26, 1)]);
        Loop(
            "ride-hard",
            2,
            0.24f,
            [Hiss(330, 2, 4), Hiss(1100, 2, 1) with { Tremolo = (5, 0.5f) }, .. Repeat(Tick(2600).At(0.01f, 0.7f), 40, 2)]);
        Loop(
            "wind",
            4,
            0.22f,
            Hiss(480, 4, 1.5f, resonance: 2) with { Tremolo = (0.5f, 0.5f) },
            Hiss(1150, 4, 0.6f, resonance: 3) with { Tremolo = (0.75f, 0.7f) });
        Loop("wood-ramp", 1, 0.28f, [Hiss(260, 1, 3), .. Repeat(Knock(190).At(0.01f), 14, 1)]);
        Loop("rocket", 2, 0.36f, Hiss(130, 2, 6), Hiss(620, 2, 1.5f) with { Tremolo = (29, 0.5f) }, Hiss(2800, 2, 0.3f));
        Loop(
            "helicopter",
            1,
            0.36f,
            [.. Repeat(Burst((700, 160), 0.09f).At(0.01f, 4), 13, 1), Hiss(1900, 1, 0.06f, resonance: 12), Hiss(110, 1, 2)]);
        Loop(
            "lava",
            6,
            0.25f,
            [Hiss(75, 6, 9), Hiss(3800, 6, 0.06f), .. Scatter(26, 6, share => Bubble(share / 5 - 0.15f).At(0, 0.6f))]);
        // Shouts and claps start before the six seconds are up, but a shout lasts 0.7 to 1.7 s, so
        // a late one runs beyond the loop's end.
        Loop(
            "crowd",
            6,
            0.3f,
            [
                Hiss(800, 6, 1.5f, resonance: 1.5f),
                .. Scatter(60, 6, Shout),
                .. Scatter(150, 6, share => Clap(share).At(0, 0.5f)),
            ]);
    }

    /// <summary>One voice in a crowd.</summary>
    public static Voice Shout(float share) =>
        Vowel(
            (190 + 300 * share, 160 + 280 * share), 800 + 300 * share, 0, 0.7f + share)[0] with
        { Attack = 0.25f, Level = 0.1f };
}
