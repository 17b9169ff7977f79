namespace Velorix.Game;

/// <summary>How far the adverts have been created.</summary>
public enum KRAdMobCreationStatus
{
    NotCreated,
    InProgress,
    Created,
}
