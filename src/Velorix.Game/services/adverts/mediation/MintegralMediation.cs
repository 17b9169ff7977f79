namespace Velorix.Game;

/// <summary>The second network in the mediation order.</summary>
public sealed class MintegralMediation : KRAdMobIMediationUnit;
