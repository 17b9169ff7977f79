namespace Velorix.Game;

/// <summary>Whether the player's consent is needed, and whether it was given.</summary>
public enum KRConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
