namespace Velorix.Game;

/// <summary>The last network in the mediation order.</summary>
public sealed class EngineNetworkMediation : KRAdMobIMediationUnit;
