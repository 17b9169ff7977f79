namespace Velorix.Game;

/// <summary>A network that can be added to the mediation order.</summary>
public sealed class VungleMediation : KRAdMobIMediationUnit;
