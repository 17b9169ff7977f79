namespace Velorix.Engine;

/// <summary>A point of a spline, with the unit direction in which the spline runs there.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward, float Fraction);
