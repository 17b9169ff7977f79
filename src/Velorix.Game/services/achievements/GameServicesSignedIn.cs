namespace Velorix.Game;

/// <summary>Whether the player is signed in to game services.</summary>
public enum GameServicesSignedIn
{
    NotSignedIn,
    StillSigningIn,
    SignedIn,
}
