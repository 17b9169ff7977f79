namespace Velorix.Game;

/// <summary>The first network in the mediation order.</summary>
public sealed class FacebookMediation : KRAdMobIMediationUnit;
