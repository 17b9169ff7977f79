/*
 * Turns the shared motions into clips by picking, for each model, the joints and channels that it
 * has. A rider, its bike and its gear are cut from the same Motion, so their clips keep the same
 * timing when played together. The static members are filled from top to bottom: the channel lists
 * and the shared motions must stand above the clip arrays that read them.
 */
using static Velorix.Engine.PoseChannel;

namespace Velorix.Content;

/// <summary>The clips of riders, bikes and what they carry, cut from the motions that they share.</summary>
internal static class RigClips
{
    private const float SpiralLength = 1;
    private const float SpiralRadius = 1.3f;

    /// <summary>
    /// Takes the rotation of the joints numbered below Frame, so the order of RigJoint matters: a
    /// rider joint placed after Frame would not turn. Eyes and mouth are only scaled.
    /// </summary>
    private static readonly (RigJoint, PoseChannel)[] riderChannels =
    [
        (RigJoint.Figure, Position), (RigJoint.Torso, Position), (RigJoint.Eyes, Scale), (RigJoint.Mouth, Scale),
        .. Enum.GetValues<RigJoint>()
            .Where(joint => joint is < RigJoint.Frame and not (RigJoint.Eyes or RigJoint.Mouth))
            .Select(joint => (joint, Rotation)),
    ];

    private static readonly (RigJoint, PoseChannel)[] bikeChannels =
    [
        (RigJoint.Frame, Position), (RigJoint.Frame, Rotation), (RigJoint.Frame, Scale),
        (RigJoint.Fork, Rotation), (RigJoint.FrontWheel, Rotation), (RigJoint.RearWheel, Rotation), (RigJoint.Crank, Rotation),
    ];

    private static readonly (RigJoint, PoseChannel)[] gearChannels =
        [(RigJoint.Gear, Position), (RigJoint.Gear, Rotation), (RigJoint.Gear, Scale)];

    /// <summary>
    /// Motions in which rider and bike both take part, so both get a clip of each.
    /// </summary>
    private static readonly Motion[] together =
        [
            .. RidingMotions.All, .. TrickMotions.All, .. FlightMotions.All, .. CrashMotions.All, MemoryMatchMotions.Death,
            MenuMotions.OnTheStreet,
        ];

    private static readonly Clip[] anyRider =
        [.. together.Concat(MenuMotions.OnFoot).Select(motion => motion.ToClip(riderChannels))];

    /// <summary>When two riders are offered side by side, the boy waits on the left and the girl on the right.</summary>
    public static Clip[] Boy { get; } = [.. anyRider, .. MenuMotions.OnTheLeft.Select(motion => motion.ToClip(riderChannels))];

    public static Clip[] Girl { get; } = [.. anyRider, .. MenuMotions.OnTheRight.Select(motion => motion.ToClip(riderChannels))];

    /// <summary>
    /// The left and right motions share their names, and one bike needs both sets. The endings keep
    /// them apart, as in SelectIdleBoy and SelectIdleGirl.
    /// </summary>
    public static Clip[] Bike { get; } =
    [
        .. together.Concat(MenuMotions.Parked).Select(motion => motion.ToClip(bikeChannels)),
        .. MenuMotions.OnTheLeft.Select(motion => motion.ToClip(bikeChannels, motion.Name + "Boy")),
        .. MenuMotions.OnTheRight.Select(motion => motion.ToClip(bikeChannels, motion.Name + "Girl")),
    ];

    public static Clip[] Spirals { get; } = [Spiral(RiderClips.SpiralLeft, -1), Spiral(RiderClips.SpiralRight, 1)];

    /// <summary>
    /// The same flights as the rider's, reduced to the gear and renamed, so the glider opens and
    /// shuts in time with the rider.
    /// </summary>
    public static Clip[] Glider { get; } =
    [
        FlightMotions.Launch.ToClip(gearChannels, RiderClips.GliderOpen),
        FlightMotions.Glide.ToClip(gearChannels, RiderClips.GliderFly),
        FlightMotions.Drop.ToClip(gearChannels, RiderClips.GliderClose),
    ];

    /// <summary>
    /// Only the start and the end set the throttle. In RocketEnd it falls in straight lines between
    /// keys, to 0.2 at 0.4 s, and is out for good at 1.8 s.
    /// </summary>
    public static Clip[] Rocket { get; } =
    [
        FlightMotions.RocketStart.ToClip(gearChannels, values: Burning((0, 1))),
        FlightMotions.RocketRide.ToClip(gearChannels),
        FlightMotions.RocketEnd.ToClip(
            gearChannels, values: Burning((0, 1), (0.5f, 0), (0.8f, 1), (1, 0), (1.3f, 1), (1.8f, 0))),
    ];

    /// <summary>Keeps a trophy in the hand of a rider who stands at its origin.</summary>
    public static Clip[] Trophy { get; } = [MenuMotions.TrophyLift.ToClip([(RigJoint.Prop, Position)])];

    private static ValueTrack[] Burning(params (float Time, float Throttle)[] keys) =>
        [new("", Curve.Linear(keys), Rockets.SetThrottle)];

    // Once round the inside of a pipe, starting up the wall on the given side.
    private static Clip Spiral(string name, int side)
    {
        var roll = Curve.Smooth((0, 0), (SpiralLength, 360 * side));
        // The centre lies one radius above the start. Taking the turned centre from it keeps the
        // model 1.3 from the centre with its head inwards: at 180 degrees it is 2.6 up, and at 360
        // it is back at the start.
        var centre = Vector3.Up * SpiralRadius;
        return new Clip(name, SpiralLength)
        {
            Tracks =
            [
                new PoseTrack("", Rotation, time => new Vector3(0, 0, roll.At(time))),
                new PoseTrack("", Position, time => centre - Quaternion.Euler(0, 0, roll.At(time)).Rotate(centre)),
            ],
        };
    }
}
