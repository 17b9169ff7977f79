/*
 * Supplies the clips in which the bike is on the ground or on a rail, as Motion objects varied
 * from the key stances in Stances. Short moves are timed keys that Motion blends, while loops
 * compute a stance from the time with Swing, whose whole cycles make the last frame meet the
 * first. Start uses both ways: the stance blended by setOff goes on through Pedalling. Reading All
 * builds the motions anew, except moveRight, which is one shared instance.
 */
using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>What a rider does with the wheels on the road or on a rail.</summary>
internal static class RidingMotions
{
    /// <summary>
    /// Seconds for one turn of the crank. Ride loops over one turn and setOff lasts two, 1.1 s, so
    /// Start ends on the very stance where Ride begins.
    /// </summary>
    private const float PedalStroke = 0.55f;
    private const float GrindLength = 0.9f;
    /// <summary>
    /// Both the clip's length and the divisor in All, so that progress reaches 1 as the sways
    /// complete whole cycles. Crank 0 in Tucked stands the crank arms upright, right pedal on top;
    /// 90 would lay them level.
    /// </summary>
    private const float TuckSway = 1.2f;

    /// <summary>
    /// Kept as Keyframes, not as a Motion, because All sends the blended stance through Pedalling.
    /// That replaces Crank, so the 60 from Waiting has no effect in Start.
    /// </summary>
    private static readonly Keyframes setOff = new(
        (0, Waiting),
        (0.15f, Crouched with { Hips = new(0, 0.52f, 0.04f) }),
        (0.45f, Coasting with { Wheelie = 36, Torso = new(22, 0, 0), Head = new(6, 0, 0), Mouth = 1.8f }),
        (0.75f, Coasting with { Wheelie = 30, Torso = new(26, 0, 0), Head = Vector3.Zero, Mouth = 1.8f }),
        (0.95f, Crouched),
        (2 * PedalStroke, Coasting));

    /// <summary>
    /// Bank goes from 27 through upright to -8 before it settles, and Steer reverses with it.
    /// MoveLeft is made from this motion by mirroring, so a changed key alters both.
    /// </summary>
    private static readonly Motion moveRight = new(RiderClips.MoveRight,
        (0, Coasting),
        (0.09f, Poised with { Bank = 27, Turn = new(0, 17, 0), Steer = 14, Torso = new(36, 0, 8), Head = new(-28, 8, 12) }),
        (0.22f, Coasting with { Bank = -8, Turn = new(0, -3, 0), Steer = -12, Head = new(-22, 0, -8) }),
        (0.3f, Coasting));

    /// <summary>
    /// Limb.At sets Freedom to 1, which takes the right hand and foot off the bike; the left ones
    /// keep the grip and pedal of Crouched.
    /// </summary>
    private static readonly Stance skidding = Crouched with
    {
        Shift = new(-0.24f, 0.02f, 0.2f),
        Turn = new(0, 30, 0),
        Bank = 66,
        Steer = -28,
        Torso = new(34, 0, 8),
        Head = new(-26, -24, 14),
        RightHand = Limb.At(0.2f, 0.1f, -0.2f),
        RightFoot = Limb.At(0.1f, 0.25f, 0.34f),
        Mouth = 1.6f,
    };

    private static readonly Stance sidewaysGrind = Crouched with
    {
        Shift = new(0, -0.04f, 0),
        Turn = new(0, 72, 0),
        Bank = 14,
        Steer = -22,
        Head = new(-36, -48, 0),
    };

    /// <summary>
    /// A negative Wheelie makes RigPose.Solve tip the bike about its front axle, whereas the
    /// positive one in tailGrind tips it about the rear axle.
    /// </summary>
    private static readonly Stance noseGrind = Poised with
    {
        Wheelie = -24,
        Hips = new(0, 0.56f, 0.04f),
        Head = new(-46, 0, 0),
        LeftFoot = Limb.At(0.3f, 0.38f, -0.18f),
        Toes = 50,
    };

    private static readonly Stance tailGrind = Coasting with
    {
        Wheelie = 34,
        Torso = new(28, 0, 0),
        Head = new(2, 0, 0),
        LeftHand = Limb.At(0.38f, 0.3f, -0.04f),
        Mouth = 1.6f,
    };

    /// <summary>
    /// A loop's length must equal the period that its stance is computed with, like both 0.6f in
    /// MegaRampRide, or the clip jumps where it repeats. Motion rounds the wheels to whole turns: 5
    /// a second for 0.6 s gives 3, but 6 a second for 1.2 s gives 7.2, played as 7.
    /// </summary>
    public static Motion[] All =>
    [
        new(RiderClips.Ride, PedalStroke, time => Pedalling(Coasting, time)) { Ending = ClipEnding.Loop },
        new(RiderClips.Start, setOff.Length, time => Pedalling(setOff.At(time), time)),
        new(RiderClips.MegaRampRide, 0.6f, time => Rattling(time / 0.6f)) { Ending = ClipEnding.Loop, WheelSpeed = 5 },
        new(RiderClips.DownhillDuck, TuckSway, time => Tucked(time / TuckSway)) { Ending = ClipEnding.Loop, WheelSpeed = 6 },
        moveRight,
        moveRight.Mirrored(RiderClips.MoveLeft),
        new(RiderClips.JumpLand,
            (0, Poised with { Wheelie = 10 }),
            (0.09f, Crouched with { Shift = new(0, -0.025f, 0), Head = new(-26, 0, 0), Eyes = 0.5f }),
            (0.25f, Coasting)),
        new(RiderClips.DuckSlide,
            (0, skidding with { Bank = 45, Turn = new(0, 14, 0) }),
            (0.12f, skidding),
            (0.46f, skidding with { Bank = 69, Turn = new(0, 44, 0) }),
            (0.6f, Crouched with { Bank = 16, Turn = new(0, 14, 0) })),
        new(RiderClips.Stumble,
            (0, Coasting),
            (0.1f, Wobbling(1)),
            (0.27f, Wobbling(-0.8f)),
            (0.43f, Wobbling(0.45f)),
            (0.57f, Coasting with { Bank = -4, Steer = 6 }),
            (0.7f, Coasting)),
        new(RiderClips.HelmetHit,
            (0, Coasting),
            (0.08f, Poised with { Wheelie = -22, Torso = new(50, 0, 0), Head = new(15, 0, 0), Eyes = Shut }),
            (0.26f, Wobbling(0.6f) with { Wheelie = 20, Head = new(-40, 0, 0), Feet = Limb.At(0.24f, 0.3f, 0.28f) }),
            (0.42f, Crouched with { Head = new(-30, 30, 10), Eyes = Shut }),
            (0.55f, Coasting with { Head = new(-22, -24, -8) }),
            (0.7f, Coasting)),
        .. Grind(RiderClips.GrindRightStart, RiderClips.GrindRight, sidewaysGrind),
        .. Grind(RiderClips.GrindCentreStart, RiderClips.GrindCentre, noseGrind),
        .. Grind(RiderClips.GrindRearStart, RiderClips.GrindRear, tailGrind),
    ];

    // The bike rocks under each stroke, the shoulders go against it and the head follows late.
    private static Stance Pedalling(Stance stance, float time)
    {
        var turns = time / PedalStroke;
        // A quarter turn in, at 0.1375 s, push is 1: Bank drops by 3.5 and Steer gains 3.
        var push = Swing(turns);
        // The sway is added to the given stance, so the poses of setOff still show through. A lag
        // counts in cycles of its own sine, so 0.2 at two cycles a turn is a tenth of a turn.
        return stance with
        {
            Crank = 360 * turns,
            Bank = stance.Bank - 3.5f * push,
            Steer = stance.Steer + 3 * push,
            Hips = stance.Hips + new Vector3(0.012f * push, 0.012f + 0.009f * Swing(turns, 2), 0),
            Torso = stance.Torso + new Vector3(2 + 2 * Swing(turns, 2, 0.2f), 4 * push, -6 * push),
            Head = stance.Head + new Vector3(2 * Swing(turns, 2, 0.4f), -3 * push, 4 * Swing(turns, 1, 0.1f)),
        };
    }

    // Folded flat over the bars, chin down and pedals level, to cut the wind on a descent.
    private static Stance Tucked(float progress) => Crouched with
    {
        Crank = 0,
        Hips = new(0, 0.47f, -0.07f),
        Torso = new(70 + 1.5f * Swing(progress), 0, 0),
        Head = new(-62, 0, 0),
        Steer = 1.2f * Swing(progress, 2),
        Mouth = 0.8f,
        Wind = 1.6f,
    };

    private static Stance Rattling(float progress) => Crouched with
    {
        Bank = 1.5f * Swing(progress),
        Steer = 2 * Swing(progress, 3),
        Hips = Crouched.Hips + Vector3.Up * (0.03f + 0.006f * Swing(progress, 4)),
        Mouth = 1.7f,
        Wind = 1.3f,
    };

    /// <summary>
    /// The sign of the amount picks the side, and Stumble dies down through 1, -0.8 and 0.45.
    /// Freedom needs the absolute value: at -0.8 the feet go 80% of the way to their target, where
    /// a negative share would push them away from it.
    /// </summary>
    private static Stance Wobbling(float amount) => Coasting with
    {
        Bank = 20 * amount,
        Steer = -26 * amount,
        Turn = new(0, 12 * amount, 0),
        Torso = new(30, 0, 18 * amount),
        Head = new(-22, 0, 14 * amount),
        Feet = Limb.At(0.3f, 0.28f, 0.14f) with { Freedom = MathF.Abs(amount) },
        Eyes = 1.25f,
        Mouth = 2,
    };

    /// <summary>
    /// The middle key overshoots by factors, so a Wheelie of 34 peaks at 40.8 and one of 0 stays 0.
    /// The lead-in ends on the held stance, which is also what Balancing returns at progress 0, so
    /// the loop follows without a jump.
    /// </summary>
    private static Motion[] Grind(string leadIn, string loop, Stance held) =>
    [
        new(leadIn,
            (0, Poised),
            (
                0.12f,
                held with { Hips = held.Hips + Vector3.Down * 0.04f, Wheelie = held.Wheelie * 1.2f, Turn = held.Turn * 1.15f }),
            (0.25f, held)),
        new(loop, GrindLength, time => Balancing(held, time / GrindLength)) { Ending = ClipEnding.Loop },
    ];

    /// <summary>
    /// Scaling Wheelie by at most 8% keeps its sign, so Solve does not change axles in mid-grind.
    /// The ninefold Shift is a fast shudder, ten times a second over 0.9 s.
    /// </summary>
    private static Stance Balancing(Stance held, float progress) => held with
    {
        Bank = held.Bank + 4 * Swing(progress),
        Wheelie = held.Wheelie * (1 + 0.08f * Swing(progress, 2)),
        Torso = held.Torso + new Vector3(0, 0, 6 * Swing(progress)),
        Shift = held.Shift + Vector3.Up * (0.003f * Swing(progress, 9)),
    };
}
