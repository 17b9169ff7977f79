/*
 * Supplies the airborne clips as Motion objects, built anew whenever All is read. The tricks are
 * lists of timed keys, blended number by number, that vary the stances held in the fields here.
 * They finish on falling, at times with whole extra turns in its angles, and JumpDrop then loops
 * small sways around that same stance. A change to falling therefore affects the end of the tricks
 * and the loop together.
 */
using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>What a rider does in the air between a take-off and a landing.</summary>
internal static class TrickMotions
{
    /// <summary>
    /// A negative Turn.X lifts the nose, as a positive Wheelie does, but about Rig.Pivot instead of
    /// an axle.
    /// </summary>
    private static readonly Stance takeOff = Poised with { Turn = new(-26, 0, 0), Head = new(-12, 0, 0), Mouth = 1.6f };
    private static readonly Stance falling = Poised with { Turn = new(-6, 0, 0), Wind = 1.3f };
    private static readonly Stance tucked = Crouched with { Head = new(-20, 0, 0), Mouth = 1.8f };

    /// <summary>
    /// Turn tips rider and bike together, while BikeTurn rolls only the bike by a further 30. Hands
    /// and feet still follow it, because they stay on grips and pedals, which Solve carries over
    /// into the rider's space.
    /// </summary>
    private static readonly Stance tabletop = Poised with
    {
        Turn = new(-4, 24, 14),
        BikeTurn = new(0, 0, 30),
        Hips = new(0, 0.52f, 0.07f),
        Steer = -24,
        Head = new(-28, -18, -12),
        Mouth = 1.8f,
    };

    /// <summary>
    /// The feet aim about 0.4 from the hip sockets, the full length of two leg bones, so the legs
    /// come out as straight as RigPose.LongestReach allows. The hands stay on the grips.
    /// </summary>
    private static readonly Stance stretched = Coasting with
    {
        Turn = new(-8, 28, 0),
        BikeShift = new(0, -0.04f, 0.1f),
        Hips = new(0, 0.76f, 0.03f),
        Torso = new(86, 0, 0),
        Head = new(-62, 0, 0),
        Feet = Limb.At(0.13f, 0.86f, -0.36f),
        Toes = 140,
        Mouth = 2,
    };

    /// <summary>
    /// Freeing the hands lets BarSpin turn Steer without dragging the arms round, since grips move
    /// with the fork. The feet stay on the pedals.
    /// </summary>
    private static readonly Stance handsOff = Poised with
    {
        Turn = new(-12, 0, 0),
        Torso = new(6, 0, 0),
        Head = new(10, 0, 0),
        Hands = Limb.At(0.33f, 0.3f, 0.1f),
        Mouth = 1.8f,
    };

    private static readonly Stance armsWide = Coasting with
    {
        BikeTurn = new(-38, 0, 0),
        BikeShift = new(0, 0.04f, 0.04f),
        Hips = new(0, 0.53f, 0.06f),
        Torso = new(-6, 0, 0),
        Head = new(-14, 0, 0),
        Hands = Limb.At(0.41f, 0.3f, -0.04f),
        Mouth = 2,
    };

    private static readonly Stance whipping = Poised with
    {
        Hips = new(0, 0.66f, 0.12f),
        Torso = new(48, 0, 0),
        Head = new(-36, 0, 0),
        Feet = Limb.At(0.4f, 0.56f, 0.06f),
        Toes = 30,
        Mouth = 2,
    };

    /// <summary>
    /// Angles are blended as plain numbers, so a full turn has to be written out. Sumersault ends
    /// at -366, which looks like the -6 of falling; writing -6 would unwind the flip. In the same
    /// way BarSpin goes from 25 to 700 with the hands off, and holds 720 once they are back on the
    /// grips. The last key's time is the clip's length.
    /// </summary>
    public static Motion[] All =>
    [
        new(RiderClips.Jump,
            (0, Crouched),
            (0.14f, takeOff),
            (0.36f, tabletop),
            (0.48f, tabletop with { Turn = new(6, 28, 16) }),
            (0.72f, falling)),
        new(RiderClips.Sumersault,
            (0, Crouched),
            (0.1f, takeOff with { Head = new(-45, 0, 0) }),
            (0.36f, tucked with { Turn = new(-185, 0, 0), Shift = new(0, 0.15f, 0) }),
            (0.6f, Poised with { Turn = new(-345, 0, 0) }),
            (0.74f, falling with { Turn = new(-366, 0, 0) })),
        new(RiderClips.JumpSpin,
            (0, Crouched with { Turn = new(0, -12, 0) }),
            (0.12f, takeOff with { Turn = new(-20, 25, 0), Head = new(-20, 45, 0) }),
            (0.38f, tucked with { Turn = new(0, 195, -16), Head = new(-36, 40, 0), Steer = 20 }),
            (0.62f, Poised with { Turn = new(0, 368, 0) }),
            (0.74f, falling with { Turn = new(-6, 360, 0) })),
        new(RiderClips.Superman,
            (0, Crouched),
            (0.24f, stretched),
            (0.52f, stretched with { Turn = new(2, 36, 0), Feet = Limb.At(0.16f, 0.93f, -0.33f) }),
            (0.72f, Crouched),
            (0.82f, falling)),
        new(RiderClips.BarSpin,
            (0, Poised),
            (0.1f, handsOff with { Steer = 25 }),
            (0.6f, handsOff with { Steer = 700, Turn = new(-18, 22, 0) }),
            (0.7f, Crouched with { Steer = 720 }),
            (0.8f, falling with { Steer = 720 })),
        new(RiderClips.TuckNoHands,
            (0, Crouched),
            (0.22f, armsWide),
            (0.52f, armsWide with { Turn = new(-10, 0, 0), Hands = Limb.At(0.39f, 0.36f, -0.07f) }),
            (0.7f, Crouched),
            (0.8f, falling)),
        new(RiderClips.Jetpack,
            (0, Crouched),
            (0.14f, takeOff with
            {
                Hips = new(0, 0.66f, 0.14f),
                Torso = new(40, 0, 0),
                Feet = Limb.At(0.2f, 0.3f, -0.02f),
                Toes = 60,
            }),
            (0.4f, takeOff with { Hips = new(0, 0.63f, 0.12f), Feet = Limb.At(0.26f, 0.34f, 0.1f), Toes = 30, Mouth = 2 }),
            (0.7f, falling)),
        new(RiderClips.RampTrick,
            (0, Crouched),
            (0.14f, takeOff),
            (0.4f, whipping with { Turn = new(-14, 130, 12) }),
            (0.62f, whipping with { Turn = new(4, 290, 8) }),
            (0.82f, Crouched with { Turn = new(4, 364, 0) }),
            (0.95f, falling with { Turn = new(-6, 360, 0) })),
        new(RiderClips.JumpDrop, 0.8f, time => Dropping(time / 0.8f)) { Ending = ClipEnding.Loop },
    ];

    /// <summary>
    /// The lag makes Steer trail Bank by a fifth of a cycle, 0.16 s of the 0.8 s loop, so at
    /// progress 0 Bank is 0 and Steer about -4.8.
    /// </summary>
    private static Stance Dropping(float progress) => falling with
    {
        Bank = 2 * Swing(progress),
        Steer = 5 * Swing(progress, 1, 0.2f),
    };
}
