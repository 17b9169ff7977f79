namespace Velorix.Game;

/// <summary>The third network in the mediation order.</summary>
public sealed class IronSourceMediation : KRAdMobIMediationUnit;
