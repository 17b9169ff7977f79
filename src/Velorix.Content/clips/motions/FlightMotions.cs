/*
 * Describes the glider, rocket and helicopter motions, each either as stances at given times or as
 * a function of time that loops. RigClips cuts the same motions for the rider, the bike and, for
 * glider and rocket, the gear, so a change of timing here moves all of them together. Phases meet
 * in a common stance: Launch ends in gliding, where Glide circles and Drop begins, and the rocket
 * and the rope have such stances of their own.
 */
using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>What a rider does under a glider, on a rocket and on the helicopter's rope.</summary>
internal static class FlightMotions
{
    /// <summary>
    /// The time of the last key of Chopper, when the rider hangs in the towed stance. It must stay
    /// above 1.55, the key before it.
    /// </summary>
    public const float ChopperArrival = 2;
    public const float ChopperSway = 2.4f;

    private const float GlideLength = 2.4f;
    private const float RocketBuzz = 1.2f;

    private static readonly Stance gliding = Coasting with { Turn = new(-5, 0, 0), Mouth = 1.6f, Wind = 1.3f };
    private static readonly Stance onRocket = Crouched with { BikeScale = 0, Mouth = 2, Wind = 1.4f };
    /// <summary>
    /// The riding stance with the rider's turn written as a whole circle, because RocketStart gets
    /// there by turning through -60 and -250. With 0 here the rider would spin back.
    /// </summary>
    private static readonly Stance caught = onRocket with { RiderTurn = new(-360, 0, 0) };
    private static readonly Stance thrown = Flung with { BikeScale = 0, GearScale = 0, BikeShift = new(0.8f, 2.5f, 5) };
    /// <summary>
    /// The turn is -84 after one full backward circle, so that it carries on from the -330 of the
    /// fall in RocketEnd.
    /// </summary>
    private static readonly Stance landed = Sprawled with { BikeScale = 0, GearScale = 0, RiderTurn = new(-444, 20, 0) };

    private static readonly Stance towed = Coasting with
    {
        Turn = new(-20, 0, 0),
        Head = new(-8, 0, 0),
        Feet = Limb.At(0.22f, 0.24f, 0.24f),
        Mouth = 1.8f,
    };

    /// <summary>
    /// The glider grows from nothing, passes its size at 1.15, dips to 0.96 and settles as the
    /// rider levels out.
    /// </summary>
    public static Motion Launch { get; } = new(RiderClips.MegaRampLaunch,
        (0, Crouched with { GearScale = 0 }),
        (0.2f, Poised with { Turn = new(-26, 0, 0), GearScale = 0.3f }),
        (0.42f, gliding with { Turn = new(-16, 0, 0), GearScale = 1.15f, Feet = Limb.At(0.24f, 0.3f, 0.3f) }),
        (0.6f, gliding with { Turn = new(2, 0, 0), GearScale = 0.96f }),
        (0.85f, gliding));

    /// <summary>
    /// Time is divided by the length, so the sway keeps fitting the loop if the length changes. The
    /// crank makes exactly one backward turn, -180 degrees at 1.2 s, so its angle matches where the
    /// loop starts again.
    /// </summary>
    public static Motion Glide { get; } = new(RiderClips.MegaRampFly, GlideLength, time => gliding with
    {
        Shift = Vector3.Up * (0.04f * Swing(time / GlideLength, 2)),
        Turn = gliding.Turn + new Vector3(2 * Swing(time / GlideLength, 2), 0, 5 * Swing(time / GlideLength)),
        Head = gliding.Head + Vector3.Up * (22 * Swing(time / GlideLength)),
        Crank = gliding.Crank - 360 * time / GlideLength,
    })
    {
        Ending = ClipEnding.Loop,
        WheelSpeed = 1,
    };

    /// <summary>
    /// The glider swells briefly, then is gone by 0.4 s, and the last keys have the rider back on
    /// the bike.
    /// </summary>
    public static Motion Drop { get; } = new(RiderClips.MegaRampFly2Drop,
        (0, gliding),
        (0.12f, gliding with { Turn = new(-14, 0, 0), GearScale = 1.1f }),
        (0.4f, Poised with { Turn = new(12, 0, 0), GearScale = 0 }),
        (0.7f, Poised with { Turn = new(-6, 0, 0), GearScale = 0 }));

    /// <summary>
    /// The bike shrinks to nothing by 0.25 s and the rocket takes its place, at 0.7 of its size by
    /// 0.5 s. Meanwhile the rider goes once round backwards and lands on it in the crouch that
    /// RocketRide keeps.
    /// </summary>
    public static Motion RocketStart { get; } = new(RiderClips.RocketStart,
        (0, Coasting with { GearScale = 0 }),
        (0.25f, Flung with { RiderShift = new(0, 0.45f, -0.1f), RiderTurn = new(-60, 0, 0), BikeScale = 0, GearScale = 0 }),
        (0.5f, thrown with
        {
            RiderShift = new(0, 0.6f, -0.1f),
            RiderTurn = new(-250, 0, 0),
            BikeShift = new(0, -0.2f, -1),
            GearScale = 0.7f,
        }),
        (0.78f, caught with { Turn = new(-22, 0, 0), Shift = new(0, -0.06f, 0), GearScale = 1.06f }),
        (1, caught with { Turn = new(5, 0, 0) }),
        (1.25f, caught));

    /// <summary>
    /// A slow rise and fall carries a much smaller shake, 11 times as fast, for the engine's buzz.
    /// </summary>
    public static Motion RocketRide { get; } = new(RiderClips.RocketRide, RocketBuzz, time => onRocket with
    {
        Shift = Vector3.Up * (0.03f * Swing(time / RocketBuzz) + 0.005f * Swing(time / RocketBuzz, 11)),
        Turn = new(2 * Swing(time / RocketBuzz, 2), 0, 6 * Swing(time / RocketBuzz)),
    })
    {
        Ending = ClipEnding.Loop,
    };

    /// <summary>The rocket splutters for 1.6 s, the rider falls for 2 s and then lies where it landed.</summary>
    public static Motion RocketEnd { get; } = new(RiderClips.RocketEnd,
        (0, onRocket),
        (0.35f, onRocket with { Turn = new(8, 0, 9), Shift = new(0, -0.08f, 0) }),
        (0.75f, onRocket with { Turn = new(-7, 0, -8), Torso = new(32, 0, 0), Head = new(-10, 70, 0), Eyes = 1.25f }),
        (1.15f, onRocket with { Turn = new(9, 0, 7), Shift = new(0, -0.1f, 0), Head = new(-20, -50, 0) }),
        (1.55f, onRocket with { Turn = new(-12, 0, 0) }),
        (1.9f, thrown with
        {
            RiderTurn = new(-70, 0, 0),
            BikeShift = new(0.2f, 0.7f, 1.8f),
            BikeTurn = new(-30, 10, 90),
            GearScale = 0.9f,
        }),
        (
            2.4f,
            thrown.Mirrored() with { RiderTurn = new(-190, 20, 0), BikeShift = thrown.BikeShift, BikeTurn = new(-50, 20, 300) }),
        (3, thrown with { RiderTurn = new(-330, -10, 0) }),
        (3.6f, landed with { RiderShift = new(0, -0.32f, 0) }),
        (3.8f, thrown with { RiderTurn = new(-460, 10, 0), RiderShift = new(0, -0.05f, 0.1f) }),
        (4.05f, landed with { RiderShift = new(0, -0.32f, 0.2f) }),
        (5.4f, landed with { RiderShift = new(0, -0.32f, 0.2f), Head = new(6, -25, 0) }))
    {
        Ending = ClipEnding.Hold,
    };

    /// <summary>
    /// The rider waves, crouches at 1.2 s and is pulled up to towed, the stance around which
    /// ChopperIdle then sways.
    /// </summary>
    public static Motion[] All =>
    [
        Launch, Glide, Drop, RocketStart, RocketRide, RocketEnd,
        new(RiderClips.Chopper,
            (0, Coasting),
            (0.4f, Coasting with { Head = new(-50, 30, 0), RightHand = Limb.At(0.3f, 0.42f, 0.06f), Mouth = 1.8f }),
            (0.65f, Coasting with { Head = new(-55, 10, 0), RightHand = Limb.At(0.37f, 0.34f, 0.06f), Mouth = 1.8f }),
            (0.9f, Coasting with { Head = new(-50, 0, 0), RightHand = Limb.At(0.26f, 0.42f, 0.12f) }),
            (1.2f, Crouched),
            (1.55f, towed with { Turn = new(-32, 0, 0) }),
            (ChopperArrival, towed)),
        new(
            RiderClips.ChopperIdle,
            ChopperSway,
            time => Dangling(time / ChopperSway)) { Ending = ClipEnding.Loop, WheelSpeed = 1 },
    ];

    /// <summary>
    /// The feet swing against each other about 0.24, so one is at 0.32 when the other is at 0.16.
    /// </summary>
    private static Stance Dangling(float progress) => towed with
    {
        Turn = towed.Turn + new Vector3(3 * Swing(progress, 2), 5 * Swing(progress), 7 * Swing(progress)),
        Head = towed.Head + Vector3.Up * (26 * Swing(progress)),
        LeftFoot = Limb.At(0.22f, 0.24f, 0.24f + 0.08f * Swing(progress, 3)),
        RightFoot = Limb.At(0.22f, 0.24f, 0.24f - 0.08f * Swing(progress, 3)),
    };
}
