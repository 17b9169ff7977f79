namespace Velorix.Content;

/// <summary>The measures that riders and bikes share, so that any rider fits any bike and all play the same clips.</summary>
public static class Rig
{
    public const float ArmBone = 0.15f;
    public const float LegBone = 0.2f;
    public const float AnkleHeight = 0.055f;
    public const float WheelRadius = 0.185f;
    public const float CrankLength = 0.06f;
    public const float PedalOffset = 0.095f;

    /// <summary>The point that rider and bike somersault about.</summary>
    public static readonly Vector3 Pivot = new(0, 0.45f, 0.19f);

    // From the hips.
    public static readonly Vector3 Neck = new(0, 0.25f, 0);
    public static readonly Vector3 Shoulder = new(0.122f, 0.2f, 0);
    public static readonly Vector3 HipSocket = new(0.06f, -0.01f, 0);

    /// <summary>From the neck.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.15f, 0.01f);

    // From the ground.
    public static readonly Vector3 RearAxle = new(0, WheelRadius, -0.13f);
    public static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.52f);
    public static readonly Vector3 CrankAxle = new(0, 0.17f, 0.14f);
    public static readonly Vector3 Saddle = new(0, 0.44f, 0.03f);
    public static readonly Vector3 Headset = new(0, 0.48f, 0.425f);
    public static readonly Vector3 Grip = new(0.19f, 0.61f, 0.37f);
    public static readonly Vector3 SteeringAxis = Vector3.Normalize(Headset - FrontAxle);
}
