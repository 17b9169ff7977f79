/*
 * Turns a Stance into a position, rotation and scale for the joints, in arrays indexed by
 * RigJoint. Solve places rider and bike as wholes, then turns the parts of the bike and the trunk,
 * and last bends the limbs with Reach so that hands and feet meet the bike or their free targets.
 * It overwrites its own arrays and returns the same object, so a pose must be read before the next
 * Solve. Motion measures its tracks from Rest, which must therefore stay as solved from Seated.
 */
namespace Velorix.Content;

/// <summary>The local pose of every joint, worked out from a stance.</summary>
internal sealed class RigPose
{
    /// <summary>
    /// Limits on a limb's reach as a share of its full length. At 0.998 the elbow or knee keeps a
    /// bend of about 7 degrees, and a target farther off is not quite met.
    /// </summary>
    private const float LongestReach = 0.998f;
    private const float ShortestReach = 0.1f;
    private const float ToeOut = 12;
    /// <summary>
    /// Sideways part of the knee's pole against a forward part of 1 for a leg hanging straight
    /// down, which splays the knee by about 12 degrees.
    /// </summary>
    private const float KneeOut = 0.22f;

    /// <summary>
    /// Must stay above Rest: static initialisers run in textual order, and Rest would otherwise be
    /// solved with empty arrays. The count serves as array size because the values of RigJoint run
    /// from 0 without gaps.
    /// </summary>
    private static readonly int jointCount = Enum.GetValues<RigJoint>().Length;
    private static readonly Vector3 elbowDirection = new(0.75f, -0.45f, -0.6f);
    private static readonly Vector3 ankleOverPedal = new(0, Rig.AnkleHeight + 0.01f, -0.035f);

    /// <summary>
    /// Solve sets positions only for Figure, Torso, Frame, Gear and Prop. The others stay zero, so
    /// RigNodes.AddJoint has to be given a place for them.
    /// </summary>
    private readonly Vector3[] positions = new Vector3[jointCount];
    private readonly Quaternion[] rotations = [.. Enumerable.Repeat(Quaternion.Identity, jointCount)];
    private readonly Vector3[] scales = [.. Enumerable.Repeat(Vector3.One, jointCount)];

    /// <summary>The pose that models are built in.</summary>
    public static RigPose Rest { get; } = new RigPose().Solve(Stances.Seated, wheelAngle: 0, flutter: 0);

    public Vector3 Position(RigJoint joint) => positions[(int)joint];

    public Quaternion Rotation(RigJoint joint) => rotations[(int)joint];

    public Vector3 Scale(RigJoint joint) => scales[(int)joint];

    /// <param name="flutter">The phase, in radians, of whatever flaps in the wind.</param>
    public RigPose Solve(in Stance stance, float wheelAngle, float flutter)
    {
        // Products apply from left to right: wheelie, then bank about the ground line, then turn
        // and shift. Changing axles at Wheelie 0 causes no jump, since the rotation there is
        // nothing.
        var both = About(stance.Wheelie > 0 ? Rig.RearAxle : Rig.FrontAxle, Quaternion.Euler(-stance.Wheelie, 0, 0))
            * About(Vector3.Zero, Quaternion.Euler(0, 0, -stance.Bank))
            * Moved(stance.Shift, stance.Turn);
        var rider = Moved(stance.RiderShift, stance.RiderTurn) * both;
        var bike = Moved(stance.BikeShift, stance.BikeTurn) * both;
        Matrix4x4.Invert(rider, out var intoRider);

        Carry(RigJoint.Figure, rider, 1);
        Carry(RigJoint.Frame, bike, stance.BikeScale);
        Carry(RigJoint.Gear, bike, stance.GearScale);
        // The bike and trunk come before the limbs, because SolveArm reads the rotations of Fork
        // and Torso, and SolveLeg those of Crank and Torso.
        SolveBike(stance, wheelAngle);
        SolveTrunk(stance, flutter);
        // Takes a point on the bike into the rider's space, so that limbs find grips and pedals
        // even when RiderTurn or BikeTurn parts the two.
        var bikeToRider = bike * intoRider;
        SolveArm(RigJoint.LeftArm, RigJoint.LeftForearm, -1, stance.LeftHand, stance, bikeToRider);
        var rightHand = SolveArm(RigJoint.RightArm, RigJoint.RightForearm, 1, stance.RightHand, stance, bikeToRider);
        SolveLeg(RigJoint.LeftThigh, RigJoint.LeftShin, RigJoint.LeftFoot, -1, stance.LeftFoot, stance, bikeToRider);
        SolveLeg(RigJoint.RightThigh, RigJoint.RightShin, RigJoint.RightFoot, 1, stance.RightFoot, stance, bikeToRider);
        // Placed outside the Figure's space and never rotated, so a prop follows the hand but
        // stays upright when the rider tips.
        positions[(int)RigJoint.Prop] = Vector3.Transform(rightHand, rider);
        return this;
    }

    private static Matrix4x4 About(Vector3 centre, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre);

    private static Matrix4x4 Moved(Vector3 shift, Vector3 turn) =>
        About(Rig.Pivot, Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(shift);

    private static Vector3 OnSide(Vector3 point, int side) => point with { X = point.X * side };

    /// <summary>Two equal bones that hang along -y reach for a point, with the joint between them bent toward a pole.</summary>
    /// <param name="front">1 if the joint sticks out in front of the limb, like a knee; -1 if behind it, like an elbow.</param>
    private static (Quaternion Upper, Quaternion Lower) Reach(Vector3 offset, float bone, Vector3 pole, int front)
    {
        var along = offset.Normalized;
        // Only the part of the pole square to the limb counts, so the pole must not lie along the
        // offset.
        var across = (pole - along * Vector3.Dot(pole, along)).Normalized * front;
        var side = Vector3.Cross(-along, across);
        var straight = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(side, 0), new Vector4(-along, 0), new Vector4(across, 0), Vector4.UnitW));
        // Half of the joint's bend, from the triangle of two equal bones. For arm bones of 0.15
        // and a target 0.24 away the share is 0.8, so the upper bone swings out by 36.9 degrees
        // and the lower one folds back by 73.7.
        var bend = MathF.Acos(Math.Clamp(offset.Length() / (2 * bone), ShortestReach, LongestReach)) * Maths.ToDegrees * front;
        return (straight * Quaternion.Euler(-bend, 0, 0), Quaternion.Euler(2 * bend, 0, 0));
    }

    private void Carry(RigJoint joint, in Matrix4x4 placement, float scale)
    {
        // The joint's origin is the pivot, not the ground, which is why SolveTrunk subtracts
        // Rig.Pivot from the hips.
        positions[(int)joint] = Vector3.Transform(Rig.Pivot, placement);
        rotations[(int)joint] = Quaternion.CreateFromRotationMatrix(placement);
        scales[(int)joint] = new Vector3(scale);
    }

    private void SolveBike(in Stance stance, float wheelAngle)
    {
        rotations[(int)RigJoint.Fork] = Quaternion.About(Rig.SteeringAxis, stance.Steer);
        rotations[(int)RigJoint.Crank] = Quaternion.Euler(stance.Crank, 0, 0);
        rotations[(int)RigJoint.FrontWheel] = rotations[(int)RigJoint.RearWheel] = Quaternion.Euler(wheelAngle, 0, 0);
    }

    private void SolveTrunk(in Stance stance, float flutter)
    {
        // Flap runs at twice the rate of sway, so both close when flutter covers whole turns. Wind
        // 0 stills them.
        var (flap, sway) = (MathF.Sin(2 * flutter) * stance.Wind, MathF.Sin(flutter) * stance.Wind);
        positions[(int)RigJoint.Torso] = stance.Hips - Rig.Pivot;
        rotations[(int)RigJoint.Torso] = Quaternion.Euler(stance.Torso);
        // The nod is applied after turn and tilt, so it first offsets the torso's lean and the
        // head then turns about a nearly upright neck: 26 against -22 leaves 4 degrees in Seated.
        rotations[(int)RigJoint.Head] = Quaternion.Euler(stance.Head.X, 0, 0) * Quaternion.Euler(stance.Head with { X = 0 });
        scales[(int)RigJoint.Eyes] = new Vector3(1, stance.Eyes, 1);
        scales[(int)RigJoint.Mouth] = new Vector3(1, stance.Mouth, 1);
        rotations[(int)RigJoint.Plume] = Quaternion.Euler(30 * stance.Wind + 7 * flap, 0, 16 * sway);
        rotations[(int)RigJoint.Cape] = Quaternion.Euler(32 * stance.Wind + 8 * flap, 6 * sway, 0);
        // Subtracting the torso's pitch keeps the tail from lifting as the rider leans forward.
        rotations[(int)RigJoint.Tail] = Quaternion.Euler(6 * flap - stance.Torso.X, 24 * sway, 0);
    }

    /// <summary>Returns where the hand is to be.</summary>
    private Vector3 SolveArm(RigJoint arm, RigJoint forearm, int side, Limb hand, in Stance stance, in Matrix4x4 bikeToRider)
    {
        var torso = Rotation(RigJoint.Torso);
        var grip = Rig.Headset + Rotation(RigJoint.Fork).Rotate(OnSide(Rig.Grip, side) - Rig.Headset);
        // The grip is brought into the torso's space, where free hand targets are given too, so
        // Reach yields arm rotations that need no further conversion.
        var held = Quaternion.Inverse(torso).Rotate(Vector3.Transform(grip, bikeToRider) - stance.Hips);
        var target = Vector3.Lerp(held, OnSide(hand.Target, side), hand.Freedom);
        (rotations[(int)arm], rotations[(int)forearm]) =
            Reach(target - OnSide(Rig.Shoulder, side), Rig.ArmBone, OnSide(elbowDirection, side), front: -1);
        return stance.Hips + torso.Rotate(target);
    }

    private void SolveLeg(
        RigJoint thigh, RigJoint shin, RigJoint foot, int side, Limb limb, in Stance stance, in Matrix4x4 bikeToRider)
    {
        var torso = Rotation(RigJoint.Torso);
        // Multiplying by side puts the two pedals half a turn apart. At Crank 0 the right one is
        // 0.06 above the axle and the left one 0.06 below.
        var pedal = Rig.CrankAxle + Rotation(RigJoint.Crank).Rotate(new Vector3(Rig.PedalOffset, Rig.CrankLength, 0) * side);
        var target =
            Vector3.Lerp(Vector3.Transform(pedal + ankleOverPedal, bikeToRider), OnSide(limb.Target, side), limb.Freedom);
        var offset = target - stance.Hips - torso.Rotate(OnSide(Rig.HipSocket, side));
        var knee = Vector3.Cross(offset.Normalized, Vector3.Right) + Vector3.Right * (KneeOut * side);
        var (upper, lower) = Reach(offset, Rig.LegBone, knee, front: 1);
        // A foot on the pedal keeps the bike's tilt; as Freedom grows it goes over to the angle
        // given by Toes.
        var sole = Quaternion.Slerp(
            Quaternion.CreateFromRotationMatrix(bikeToRider), Quaternion.Euler(stance.Toes, ToeOut * side, 0), limb.Freedom);
        // Legs are solved in the Figure's space but hang from the torso, so its rotation is taken
        // out here.
        rotations[(int)thigh] = Quaternion.Inverse(torso) * upper;
        rotations[(int)shin] = lower;
        // Cancels the bend of hip and knee, so the sole keeps its own angle however the leg folds.
        rotations[(int)foot] = Quaternion.Inverse(upper * lower) * sole;
    }
}
