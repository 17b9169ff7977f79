namespace Velorix.Game;

/// <summary>What is assumed about a player who has said nothing yet.</summary>
public sealed class KRBaseDefaults
{
    public int defaultUserAge = 13;

    public static KRBaseDefaults Instance { get; } = new();

    public static int GetDefaultUserAge => Instance.defaultUserAge;
}
