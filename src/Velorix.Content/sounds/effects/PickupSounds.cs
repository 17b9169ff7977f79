/*
 * Registers one-shot effects for pickups, stunts and races. Register runs the three groups in
 * turn, and they share no state. Most voices come from Instruments and Notes; Zap adds a sweeping
 * saw for powers and speed, and the finish cheer borrows RideSounds.Shout for its crowd.
 */
using static Velorix.Content.Instruments;
using static Velorix.Content.Notes;
using static Velorix.Content.Synth;

namespace Velorix.Content;

/// <summary>What is collected, switched on or scored during a run or a race.</summary>
internal static class PickupSounds
{
    public static void Register()
    {
        Pickups();
        Stunts();
        Racing();
    }

    private static void Pickups()
    {
        // In the second chime "with" applies to the voice that At returns, so it changes the
        // length and keeps the later start.
        Shot("coin", 0.24f, Chime(Hz("A6")) with { Length = 0.16f }, Chime(Hz("E7")).At(0.025f, 0.5f) with { Length = 0.2f });
        Shot("power-up", 0.45f, [Zap((300, 1500), 0.25f).At(0, 0.4f), .. Run("D5 A5 D6 F#6", 0.055f, Chime)]);
        Shot("letter", 0.45f, [.. Run("B5 D6 A6", 0.08f, Bell)]);
        Shot("magnet-on", 0.4f, Zap((110, 520), 0.5f) with { Tremolo = (24, 0.6f) }, Clang(1200, 0.2f).At(0.42f, 0.3f));
        Shot("magnet-off", 0.35f, Zap((520, 90), 0.55f) with { Tremolo = (17, 0.6f) });
        Shot("helmet-on", 0.45f, [Knock(380), Tick(3000).At(0.07f, 2), .. Run("G5 D6", 0.07f, Chime, start: 0.12f, level: 0.6f)]);
        // The knocks bounce to rest: the gaps shrink from 0.15 to 0.1 s and the levels fall from
        // 0.6 to 0.2.
        Shot(
            "helmet-lost",
            0.6f,
            Thump(170),
            Burst((6000, 900), 0.2f),
            Knock(700).At(0.18f, 0.6f),
            Knock(760).At(0.33f, 0.4f),
            Knock(800).At(0.43f, 0.2f));
        // Thumps start 0.067 s apart and last 0.07 s, so they just join into one beating sound.
        Shot("helicopter-pickup", 0.45f, [.. Repeat(Thump(210, 0.07f), 6, 0.4f), .. Run("G4 D5 G5", 0.1f, Brass, level: 0.7f)]);
        Shot("rocket-pickup", 0.45f, [Whoosh((400, 3600), 0.45f), .. Run("E4 B4 E5", 0.09f, Brass, level: 0.7f)]);
    }

    private static void Stunts()
    {
        Shot("stunt-swipe", 0.4f, Whoosh((1500, 4500), 0.1f).At(0, 0.4f), Chime(Hz("D6")));
        Shot("stunt-miss", 0.35f, Beep(Hz("Eb3"), 0.13f), Beep(Hz("A2"), 0.3f).At(0.14f));
        Shot(
            "stunt-perfect",
            0.55f,
            [.. Run("D5 F#5 A5 D6 A5 D6", 0.08f, Brass), Brass(Hz("F#6"), 0.6f).At(0.48f), Cymbal.At(0.48f)]);
        Shot("stunt-done", 0.45f, [.. Run("A4 D5", 0.1f, Brass), Brass(Hz("F#5"), 0.4f).At(0.2f)]);
    }

    private static void Racing()
    {
        Shot("nitro-pickup", 0.3f, Zap((600, 1700), 0.1f), Whoosh((4000, 7000), 0.14f).At(0, 0.4f));
        // Notes of 0.07 s at a gap of 0.08 leave 0.01 s between them, which keeps the repeated E6
        // from running together.
        Shot("nitro-full", 0.4f, [.. Run("E5 B5 E6 E6", 0.08f, hz => Beep(hz, 0.07f))]);
        Shot(
            "nitro-burn",
            0.5f,
            Thump(130, 0.3f),
            Burst((2800, 500), 3) with { Decay = 1.5f, Release = 1 },
            Zap((90, 260), 3).At(0, 0.3f));
        Shot("speed-up", 0.4f, Zap((220, 1300), 0.4f), Whoosh((600, 4200), 0.45f).At(0, 0.6f));
        Shot("speed-down", 0.4f, Zap((700, 100), 0.5f) with { Vibrato = (14, 0.06f) });
        Shot("race-count", 0.4f, Beep(Hz("E5"), 0.25f));
        Shot("race-go", 0.45f, Beep(Hz("E6"), 0.7f), Beep(Hz("B5"), 0.7f).At(0, 0.6f));
        Shot("finish-near", 0.4f, [.. Repeat(Bell(Hz("B5")), 5, 0.8f)]);
        Shot(
            "finish-whistle",
            0.35f,
            new Voice(Wave.Sine, 2500, 0.7f) { Vibrato = (33, 0.04f), Tremolo = (33, 0.5f), Attack = 0.02f, Decay = 0.3f });
        // Shouts start within the first 1.6 s, while claps go on starting until 3 s, their level
        // scaled down towards a tenth by the fade.
        Shot(
            "finish-cheer",
            0.45f,
            [Whoosh((700, 1100), 3).At(0, 0.4f), .. Scatter(40, 1.6f, RideSounds.Shout), .. Scatter(160, 3, Clap, fade: 0.9f)]);
    }

    /// <summary>
    /// The release is a third of the length, so it stretches with the sound: 0.5 s gives about 0.17
    /// s. The low-pass stays at 2200 whatever the sweep.
    /// </summary>
    private static Voice Zap(Sweep pitch, float length) =>
        new(Wave.Saw, pitch, length) { LowPass = 2200, Resonance = 2, Decay = 0.8f, Release = length / 3 };
}
