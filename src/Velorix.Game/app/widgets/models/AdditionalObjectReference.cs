namespace Velorix.Game;

/// <summary>Points at an extra part of a rider model that some scenes switch on or off.</summary>
public sealed class AdditionalObjectReference : Component
{
    public required Node OptionalObject;
}
