namespace Velorix.Content;

/// <summary>The moving parts of a rider and of what it rides. Each is a node of that name.</summary>
public enum RigJoint
{
    Figure,
    Torso,
    Head,
    Eyes,
    Mouth,
    Plume,
    Cape,
    Tail,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Frame,
    Fork,
    FrontWheel,
    RearWheel,
    Crank,

    /// <summary>A glider or a rocket.</summary>
    Gear,

    /// <summary>Something carried upright in the right hand.</summary>
    Prop,
}
