namespace Velorix.Game;

/// <summary>An advert network that takes part in mediation.</summary>
public abstract class KRAdMobIMediationUnit
{
    protected KRAdMobIMediationUnit() => Platform.Adverts?.AddNetwork(Network);

    private string Network => GetType().Name;

    public void SetConsent() => Platform.Adverts?.ApplyConsent(Network);
}
