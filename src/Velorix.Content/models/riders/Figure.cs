namespace Velorix.Content;

/// <summary>A rider being dressed: one mesh for each joint. Both arms share theirs, and so do both legs.</summary>
/// <remarks>
/// What is on the head is drawn about its centre, and what is on the trunk about the hips. Limbs hang along -y.
/// </remarks>
internal sealed class Figure(RiderDesign design)
{
    public const float TorsoRadius = 0.116f;
    public const float TorsoDepth = 0.8f;

    public RiderDesign Design => design;

    public MeshBuilder Head { get; } = new();

    /// <summary>Squeezed to blink.</summary>
    public MeshBuilder Eyes { get; } = new();

    /// <summary>Stretched to shout.</summary>
    public MeshBuilder Mouth { get; } = new();

    /// <summary>Whatever comes off for a helmet.</summary>
    public MeshBuilder Hat { get; } = new();

    /// <summary>The part of the hat that swings from the back of the head.</summary>
    public MeshBuilder Plume { get; } = new();

    public MeshBuilder Torso { get; } = new();

    /// <summary>Whatever comes off for the jetpack.</summary>
    public MeshBuilder Pack { get; } = new();

    /// <summary>The part of the pack that flies from the shoulders.</summary>
    public MeshBuilder Cape { get; } = new();

    public MeshBuilder Tail { get; } = new();

    /// <summary>Whatever lies at the feet of a rider who stands, and is put away to ride.</summary>
    public MeshBuilder Plaything { get; } = new();

    public MeshBuilder Arm { get; } = new();

    public MeshBuilder Forearm { get; } = new();

    public MeshBuilder Thigh { get; } = new();

    public MeshBuilder Shin { get; } = new();

    public MeshBuilder Foot { get; } = new();

    /// <summary>From the spine to the surface of the chest or the back.</summary>
    public float Depth => TorsoRadius * TorsoDepth * design.Girth;

    /// <summary>A frame on the chest in which flat shapes face outward.</summary>
    public MeshBuilder.Scope OnChest(float y = 0.14f) => Torso.At(0, y, Depth, yaw: 180);

    public MeshBuilder.Scope OnBack(float y = 0.14f) => Torso.At(0, y, -Depth);

    /// <summary>A frame in which a lathe has the trunk's cross-section.</summary>
    public MeshBuilder.Scope AroundTorso() => Torso.Scaled(design.Girth, 1, design.Girth * TorsoDepth);
}
