namespace Velorix.Engine;

/// <summary>The numbers from one to another. A single number converts to the interval that holds only it.</summary>
public readonly record struct Interval(float From, float To)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float At(float t) => Maths.Blend(From, To, t);
}
