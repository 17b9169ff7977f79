namespace Velorix.Content;

/// <summary>One moment of a rider and a bike, as an animator thinks of it. Angles are in degrees.</summary>
/// <remarks>It holds nothing but floats, which lets <see cref="Keyframes"/> run a curve through each.</remarks>
internal record struct Stance
{
    /// <summary>Moves rider and bike together.</summary>
    public Vector3 Shift;

    /// <summary>Turns rider and bike together about <see cref="Rig.Pivot"/>.</summary>
    public Vector3 Turn;

    /// <summary>Lifts the front wheel, or if negative the rear one. The other stays on the ground.</summary>
    public float Wheelie;

    /// <summary>Leans both to the right, about the tyres.</summary>
    public float Bank;

    public Vector3 RiderShift;
    public Vector3 RiderTurn;
    public Vector3 BikeShift;
    public Vector3 BikeTurn;
    public float BikeScale;

    /// <summary>The size of the glider or the rocket.</summary>
    public float GearScale;

    public float Steer;

    /// <summary>At 0 the right pedal is on top.</summary>
    public float Crank;

    public Vector3 Hips;
    public Vector3 Torso;

    /// <summary>Nods first, so that a head lifted from a bent back still turns about the upright.</summary>
    public Vector3 Head;

    public Limb LeftHand;
    public Limb RightHand;
    public Limb LeftFoot;
    public Limb RightFoot;

    /// <summary>How far the feet point down while they are off the pedals.</summary>
    public float Toes;

    /// <summary>How wide the eyes are open; 1 is at ease.</summary>
    public float Eyes;

    /// <summary>How wide the mouth is open; 1 is a smile.</summary>
    public float Mouth;

    /// <summary>How hard the air tugs at hair, capes and tails, from 0 to about 1.</summary>
    public float Wind;

    public Limb Hands
    {
        set => LeftHand = RightHand = value;
    }

    public Limb Feet
    {
        set => LeftFoot = RightFoot = value;
    }

    /// <summary>The same stance with left and right exchanged.</summary>
    public readonly Stance Mirrored() => this with
    {
        Shift = Across(Shift),
        Turn = Opposite(Turn),
        Bank = -Bank,
        RiderShift = Across(RiderShift),
        RiderTurn = Opposite(RiderTurn),
        BikeShift = Across(BikeShift),
        BikeTurn = Opposite(BikeTurn),
        Steer = -Steer,
        Hips = Across(Hips),
        Torso = Opposite(Torso),
        Head = Opposite(Head),
        LeftHand = RightHand,
        RightHand = LeftHand,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    private static Vector3 Across(Vector3 point) => point with { X = -point.X };

    private static Vector3 Opposite(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);
}
