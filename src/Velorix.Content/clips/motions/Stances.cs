namespace Velorix.Content;

/// <summary>The key stances that motions start from and vary.</summary>
internal static class Stances
{
    public const float Shut = 0.12f;

    /// <summary>In the saddle, coasting with level pedals.</summary>
    public static readonly Stance Seated = new()
    {
        BikeScale = 1,
        GearScale = 1,
        Crank = 90,
        Hips = new(0, 0.51f, 0.05f),
        Torso = new(26, 0, 0),
        Head = new(-22, 0, 0),
        Hands = Limb.OnGrip,
        Feet = Limb.OnPedal,
        Eyes = 1,
        Mouth = 1,
    };

    public static readonly Stance Coasting = Seated with { Wind = 1 };

    /// <summary>Up on the pedals.</summary>
    public static readonly Stance Poised = Coasting with
    {
        Hips = new(0, 0.585f, 0.09f),
        Torso = new(34, 0, 0),
        Head = new(-28, 0, 0),
    };

    /// <summary>Folded low, to take a blow or to cut the wind.</summary>
    public static readonly Stance Crouched = Coasting with
    {
        Hips = new(0, 0.5f, -0.01f),
        Torso = new(54, 0, 0),
        Head = new(-44, 0, 0),
    };

    /// <summary>At a halt, with the left foot on the ground.</summary>
    public static readonly Stance Waiting = Seated with
    {
        Bank = -9,
        Steer = -10,
        Crank = 60,
        Hips = new(-0.03f, 0.48f, 0.11f),
        Torso = new(10, 0, -7),
        Head = new(-8, 0, 0),
        LeftFoot = Limb.At(0.17f, 0.1f, 0.13f),
        Toes = 12,
        Wind = 0.1f,
    };

    /// <summary>On foot, without a bike.</summary>
    public static readonly Stance Standing = Seated with
    {
        Hips = new(0, 0.455f, 0),
        Torso = new(-2, 0, 0),
        Head = Vector3.Zero,
        Hands = Limb.At(0.2f, -0.075f, 0.03f),
        Feet = Limb.At(0.09f, Rig.AnkleHeight, 0),
        Wind = 0.1f,
    };

    /// <summary>Off the bike with all four limbs spread, and with the hips on the pivot so that turns are tumbles.</summary>
    public static readonly Stance Flung = Coasting with
    {
        Hips = Rig.Pivot,
        Torso = Vector3.Zero,
        Head = new(-10, 0, 0),
        LeftHand = Limb.At(0.34f, 0.34f, 0.08f),
        RightHand = Limb.At(0.37f, 0.24f, 0.1f),
        LeftFoot = Limb.At(0.2f, 0.17f, 0.36f),
        RightFoot = Limb.At(0.17f, 0.13f, 0.24f),
        Eyes = 1.25f,
        Mouth = 2,
    };

    /// <summary>Knocked out, with the bike on its side. Motions say how the rider lies and where.</summary>
    public static readonly Stance Sprawled = Flung with
    {
        Head = new(6, 25, 0),
        LeftHand = Limb.At(0.37f, 0.32f, -0.04f),
        RightHand = Limb.At(0.39f, 0.14f, -0.04f),
        LeftFoot = Limb.At(0.22f, 0.1f, 0.16f),
        RightFoot = Limb.At(0.15f, 0.15f, 0.16f),
        BikeShift = new(0.45f, -0.34f, -0.3f),
        BikeTurn = new(0, 35, -80),
        Steer = 50,
        Eyes = Shut,
        Mouth = 1.4f,
        Wind = 0,
    };

    /// <summary>A sine that goes round <paramref name="cycles"/> times as <paramref name="progress"/> runs from 0 to 1.</summary>
    public static float Swing(float progress, int cycles = 1, float lag = 0) => MathF.Sin(MathF.Tau * (progress * cycles - lag));
}
