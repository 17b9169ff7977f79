namespace Velorix.Content;

/// <summary>What the way through the park is made of.</summary>
internal enum ParkPath
{
    Earth,
    Paved,
}
