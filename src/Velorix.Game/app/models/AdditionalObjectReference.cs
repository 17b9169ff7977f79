namespace Velorix.Game;

/// <summary>On a rider model: an extra part that the race podium switches on or off for certain riders.</summary>
public sealed class AdditionalObjectReference : Component
{
    public required Node OptionalObject;
}
