namespace Velorix.Game;

/// <summary>What is assumed about a player who has said nothing yet.</summary>
public static class KRBaseDefaults
{
    public const int GetDefaultUserAge = 13;
}
