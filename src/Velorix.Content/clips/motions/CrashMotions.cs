/*
 * Describes the crashes as stances at given times, and RigClips cuts them into clips for rider and
 * bike. Fall builds the crashes against obstacles and the slip from a blow, a height, a landing
 * place and a final turn. The swim is written out key by key, with Splashing for its strokes.
 * Turns are in degrees and may pass a full circle, which adds a somersault or a spin without
 * changing the final pose.
 */
using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>The ways a run ends. Each holds its last pose.</summary>
internal static class CrashMotions
{
    /// <summary>
    /// The rider's height offset when stretched out on the ground, shared by the landings of Fall.
    /// </summary>
    private const float Lying = -0.32f;

    private static readonly Stance impact = Poised with
    {
        Shift = new(0, 0, -0.3f),
        Wheelie = -20,
        Hips = new(0, 0.62f, 0.2f),
        Torso = new(10, 0, 0),
        Hands = Limb.At(0.36f, 0.32f, 0.12f),
        Eyes = Shut,
        Mouth = 2,
    };

    /// <summary>
    /// The bike drops to 1.4 below its place and tips over, while the rider's own depth is set by
    /// each key of the swim.
    /// </summary>
    private static readonly Stance sinking =
        Flung with { BikeShift = new(0.2f, -1.4f, 0.5f), BikeTurn = new(70, 0, 30), Wind = 0 };

    /// <summary>
    /// The turns of -84, -444 and 276 about x end in the same angle, since they differ by 360.
    /// HitMoving thus adds a backward somersault, and HitJump goes over the other way. The 400 of
    /// Slip is a full spin and 40 degrees more.
    /// </summary>
    public static Motion[] All =>
    [
        Fall(RiderClips.HitLarge, impact, height: 0.35f, landing: new(-0.35f, Lying, -0.6f), lie: new(-84, -15, 0)),
        Fall(RiderClips.HitMoving, impact, height: 0.8f, landing: new(-0.4f, Lying, -0.75f), lie: new(-444, 25, 0)),
        Fall(
            RiderClips.HitJump,
            impact with { Wheelie = -48 },
            height: 0.6f,
            landing: new(-0.45f, Lying, -0.7f),
            lie: new(276, 15, 0)),
        Fall(
            RiderClips.HitDuck,
            impact with { Wheelie = 35, Head = new(-50, 0, 0) },
            height: 0.1f,
            landing: new(-0.35f, Lying, -0.45f),
            lie: new(-84, 10, 0)),
        Fall(
            RiderClips.Slip,
            Crouched with { Bank = 35, Turn = new(0, 40, 0), Mouth = 2 },
            height: 0,
            landing: new(-0.45f, Lying, 0.4f),
            lie: new(-84, 400, 0)),
        new(RiderClips.Swim,
            (0, Poised with { Turn = new(15, 0, 0), Mouth = 2 }),
            (0.28f, sinking with { RiderShift = new(0, -1.15f, 0.3f), Hands = Limb.At(0.22f, 0.48f, 0), Eyes = Shut }),
            (0.58f, Splashing(-0.86f, 1)),
            (0.78f, Splashing(-0.98f, -1)),
            (0.98f, Splashing(-0.9f, 1)),
            (1.18f, Splashing(-1, -1)),
            (1.4f, Splashing(-0.96f, 0) with { Eyes = 0.6f, Mouth = 0.5f }))
        {
            Ending = ClipEnding.Hold,
            WheelSpeed = 1,
        },
    ];

    // The blow, the flight, the landing, one bounce and the rest.
    private static Motion Fall(string name, Stance blow, float height, Vector3 landing, Vector3 lie)
    {
        // The final pose, from which the first touch, the bounce and the rest are varied.
        var down = Sprawled with { RiderShift = landing, RiderTurn = lie };
        // Halfway in both place and turn, but lifted to the given height. For HitMoving that is
        // (-0.2, 0.8, -0.375) with a turn of -222 about x.
        var flying = Flung with
        {
            RiderShift = new(landing.X / 2, height, landing.Z / 2),
            RiderTurn = lie / 2,
            BikeShift = new(0.15f, 0.2f * height, -0.45f),
            BikeTurn = new(-20, 15, -30),
        };
        // Rider and bike both lift a little from where they lie, and the next key puts them back.
        var bouncing = down with
        {
            RiderShift = landing + Vector3.Up * 0.12f,
            BikeShift = down.BikeShift + Vector3.Up * 0.07f,
            Feet = Limb.At(0.16f, 0.26f, 0.48f),
            Hands = Limb.At(0.3f, 0.26f, 0.2f),
        };
        // The first key already has the shift of the blow, so nothing slides during the 0.08 s
        // before it. The rider touches down at 85% of the way along z and slides the rest during
        // the bounce.
        return new Motion(name,
            (0, Coasting with { Shift = blow.Shift }),
            (0.08f, blow),
            (0.36f, flying),
            (0.66f, down with { RiderShift = landing with { Z = landing.Z * 0.85f }, Head = Vector3.Zero }),
            (0.82f, bouncing),
            (1, down with { LeftFoot = Limb.At(0.18f, 0.2f, 0.44f) }),
            (1.4f, down))
        {
            Ending = ClipEnding.Hold,
            WheelSpeed = 2,
        };
    }

    /// <summary>
    /// A side of 1 rolls the rider by 7 degrees with the left hand at 0.44 and the right at 0.24;
    /// -1 swaps them, and 0 levels both at 0.34 for the last key.
    /// </summary>
    private static Stance Splashing(float depth, int side) => sinking with
    {
        RiderShift = new(0, depth, 0.3f),
        RiderTurn = new(0, 165, 7 * side),
        Head = new(-25, 0, 0),
        LeftHand = Limb.At(0.32f, 0.34f + 0.1f * side, 0.08f),
        RightHand = Limb.At(0.32f, 0.34f - 0.1f * side, 0.08f),
    };
}
