namespace Velorix.Engine;

/// <summary>A touch between a rigid body and something else, seen from the body.</summary>
/// <param name="Normal">Points from the other towards the body.</param>
public readonly record struct Contact(Node Other, string OtherTag, Vector3 Normal, Vector3 Point);
