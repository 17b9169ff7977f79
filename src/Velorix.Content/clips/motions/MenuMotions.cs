/*
 * Describes the menu motions of riders on foot, riders on their bikes and parked bikes. Most are
 * small changes to a few base stances, and the idle loops lay Breathing over one of them. RigClips
 * cuts the groups for the models: OnFoot for riders, Parked for bikes, and OnTheLeft and
 * OnTheRight for both. The static stances and motions are filled from top to bottom, so each must
 * stand below those that it uses.
 */
using static Velorix.Content.Stances;

namespace Velorix.Content;

/// <summary>How riders and bikes show themselves off in the menus.</summary>
internal static class MenuMotions
{
    /// <summary>
    /// Names a clip of the rider and one of the parked bike, so one name starts both.
    /// </summary>
    public const string Idle = "Idle";

    /// <summary>
    /// The length of every idle loop here, for riders and bikes alike, so that those played side by
    /// side stay in step.
    /// </summary>
    private const float Breath = 2.4f;

    private static readonly Stance proud = Standing with
    {
        Torso = new(-5, 0, 0),
        Hands = Limb.At(0.15f, 0.02f, 0.035f),
        Feet = Limb.At(0.105f, Rig.AnkleHeight, 0),
    };

    private static readonly Stance squatting = Standing with
    {
        Hips = new(0, 0.34f, -0.05f),
        Torso = new(26, 0, 0),
        Head = new(-14, 0, 0),
        Hands = Limb.At(0.2f, 0, -0.12f),
    };

    private static readonly Stance cheering = Standing with
    {
        RiderShift = new(0, 0.2f, 0),
        Torso = new(-8, 0, 0),
        Head = new(-10, 0, 0),
        Hands = Limb.At(0.32f, 0.42f, 0.05f),
        Feet = Limb.At(0.14f, 0.16f, -0.1f),
        Toes = 45,
        Mouth = 2,
        Wind = 0.6f,
    };

    /// <summary>
    /// Only the right hand goes up; TrophyLift ends in this stance and holds it.
    /// </summary>
    private static readonly Stance holdingUp = proud with
    {
        Torso = new(-5, 0, 8),
        Head = new(-8, 10, 4),
        RightHand = Limb.At(0.34f, 0.38f, 0.09f),
        Mouth = 1.9f,
    };

    // The menu's camera looks at the riders from the front, so its left is their right.
    private static readonly Stance offered =
        Waiting with { Shift = new(WaitingPose.SideStep, 0, 0), Turn = new(0, -16, 0), Head = new(-10, 12, 0) };
    /// <summary>
    /// Keeps the place and turn of offered, so only the arm, head and mouth move when the choice
    /// falls.
    /// </summary>
    private static readonly Stance chosen = offered with
    {
        RightHand = Limb.At(0.31f, 0.43f, 0.06f),
        Head = new(-20, 10, 6),
        Mouth = 2,
    };
    private static readonly Stance passedOver = offered with
    {
        Torso = new(30, 0, -5),
        Head = new(16, 0, 0),
        Eyes = 0.45f,
        Mouth = 0.35f,
    };

    /// <summary>On the bike with a foot down, behind the main menu.</summary>
    public static Motion OnTheStreet { get; } =
        new(RiderClips.Wait, Breath, time => Breathing(Waiting with { Head = new(-10, 16, 0) }, time / Breath))
        {
            Ending = ClipEnding.Loop,
            WheelSpeed = 0,
        };

    /// <summary>
    /// RigClips cuts this twice, for the rider's body and for the trophy's place. Both must come
    /// from this one motion, or the trophy would leave the hand. The rider dips, hops with the hand
    /// already up, sinks on landing and pumps the arm once.
    /// </summary>
    public static Motion TrophyLift { get; } = new("TrophyLift",
        (0, proud with { RightHand = Limb.At(0.14f, 0.04f, 0.2f), Head = new(16, 14, 0) }),
        (0.35f, squatting with { RightHand = Limb.At(0.16f, 0.04f, 0.18f) }),
        (0.65f, cheering with { RightHand = holdingUp.RightHand }),
        (0.95f, holdingUp with { Hips = new(0, 0.39f, -0.02f) }),
        (1.2f, holdingUp),
        (1.45f, holdingUp with { RightHand = Limb.At(0.33f, 0.28f, 0.12f), Hips = new(0, 0.43f, 0) }),
        (1.8f, holdingUp))
    {
        Ending = ClipEnding.Hold,
    };

    /// <summary>
    /// IdleStart and the two actions end in proud, the stance that Idle breathes around, so the
    /// loop can follow them without a jump.
    /// </summary>
    public static Motion[] OnFoot =>
    [
        new(Idle, Breath, time => Breathing(proud, time / Breath)) { Ending = ClipEnding.Loop },
        new("IdleStart",
            (0, Standing),
            (0.2f, squatting),
            (0.48f, cheering),
            (0.74f, squatting with { Hips = new(0, 0.38f, -0.03f), Hands = Limb.At(0.32f, 0.12f, 0.08f), Mouth = 1.6f }),
            (1, proud with { Head = new(-6, 0, 5) }),
            (1.4f, proud)),
        new("IdleAction1",
            (0, proud),
            (0.35f, Waving(1)),
            (0.58f, Waving(-1)),
            (0.81f, Waving(1)),
            (1.04f, Waving(-1)),
            (1.27f, Waving(1)),
            (1.8f, proud),
            (2.1f, proud)),
        new("IdleAction2",
            (0, proud),
            (0.3f, Dancing()),
            (0.5f, Standing),
            (0.7f, Dancing().Mirrored()),
            (0.9f, Standing),
            (1.1f, Dancing()),
            (1.3f, Standing),
            (1.5f, Dancing().Mirrored()),
            (1.9f, proud),
            (2.2f, proud)),
        TrophyLift,
    ];

    /// <summary>
    /// One and the same motion under three names.
    /// </summary>
    public static Motion[] Parked => [ParkedBike(Idle), ParkedBike("Idle1"), ParkedBike("SelectScreenIdle")];

    /// <summary>
    /// In SelectYes the crouch at 0.85 s keeps the side place and turn, so the move to the middle
    /// happens in the hop after it, which ends in Waiting. In SelectNo the rider shakes its head
    /// and then rolls away backwards, hence the negative wheel speed.
    /// </summary>
    public static Motion[] OnTheLeft { get; } =
    [
        new("SelectIdle", Breath, time => Breathing(offered, time / Breath)) { Ending = ClipEnding.Loop, WheelSpeed = 0 },
        new("SelectYes",
            (0, offered),
            (0.25f, chosen),
            (0.42f, chosen with { RightHand = Limb.At(0.28f, 0.24f, 0.12f) }),
            (0.6f, chosen),
            (0.85f, Crouched with { Shift = offered.Shift, Turn = offered.Turn, Wind = 0.2f }),
            (1.1f, Poised with { Shift = new(0.2f, 0.25f, 0), Wheelie = 18, Mouth = 1.8f }),
            (1.32f, Crouched with { Wind = 0.2f }),
            (1.6f, Waiting)) { WheelSpeed = 0 },
        new("SelectNo",
            (0, offered),
            (0.35f, passedOver),
            (0.55f, passedOver with { Head = new(16, 20, 0) }),
            (0.75f, passedOver with { Head = new(16, -20, 0) }),
            (1.5f, passedOver with { Shift = new(1.5f, 0, -1.3f), Turn = new(0, -45, 0) })) { WheelSpeed = -0.7f },
    ];

    /// <summary>
    /// Mirrors the left motions under unchanged names, so a menu can ask either rider for the same
    /// clip. It must stay below OnTheLeft, which would otherwise still be null here.
    /// </summary>
    public static Motion[] OnTheRight { get; } = [.. OnTheLeft.Select(motion => motion.Mirrored(motion.Name))];

    /// <summary>
    /// Adds to the given stance instead of replacing its values, so it works on proud, Waiting and
    /// offered alike. Torso and head get other offsets in Swing than the hips, which keeps the body
    /// from moving as one block.
    /// </summary>
    private static Stance Breathing(Stance stance, float progress) => stance with
    {
        Hips = stance.Hips + new Vector3(0.008f * Swing(progress), 0.005f * Swing(progress, 2) - 0.003f, 0),
        Torso = stance.Torso + new Vector3(1.5f * Swing(progress, 2, 0.1f), 0, 2 * Swing(progress)),
        Head = stance.Head + new Vector3(1.5f * Swing(progress, 2, 0.25f), 7 * Swing(progress), -3 * Swing(progress, 1, 0.1f)),
    };

    /// <summary>
    /// A side of 1 puts the hand out at 0.38 and 0.31, and -1 brings it in and up to 0.28 and 0.39,
    /// while the head tips between 6 and 10 degrees. Alternating the two makes the wave.
    /// </summary>
    private static Stance Waving(int side) => proud with
    {
        Hips = proud.Hips + Vector3.Left * 0.015f,
        Torso = new(-4, 0, 6),
        Head = new(-4, 0, 8 - 2 * side),
        RightHand = Limb.At(0.33f + 0.05f * side, 0.35f - 0.04f * side, 0.08f),
        Mouth = 1.7f,
    };

    /// <summary>
    /// One side of the dance, with the left hand high and the right one low; IdleAction2 mirrors it
    /// for the other side.
    /// </summary>
    private static Stance Dancing() => proud with
    {
        Hips = new(0.05f, 0.41f, 0),
        Torso = new(4, 20, 11),
        Head = new(0, -14, -16),
        LeftHand = Limb.At(0.3f, 0.36f, 0.1f),
        RightHand = Limb.At(0.08f, 0.1f, 0.16f),
        Mouth = 1.7f,
        Wind = 0.3f,
    };

    // The bike stands with its middle on the origin, so that it turns on the spot.
    private static Motion ParkedBike(string name) => new(name, Breath, time => Seated with
    {
        Shift = Vector3.Back * Rig.Pivot.Z,
        Steer = 12 + 5 * Swing(time / Breath),
    })
    {
        Ending = ClipEnding.Loop,
        WheelSpeed = 0,
    };
}
