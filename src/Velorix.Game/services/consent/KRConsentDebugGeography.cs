namespace Velorix.Game;

/// <summary>The region that the consent service pretends to be in, for debugging.</summary>
public enum KRConsentDebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}
