namespace Velorix.Game;

/// <summary>What every kind of advert can do. Its events may come on any thread.</summary>
public interface IAdvert
{
    event Action? Loaded;

    /// <summary>With the error code and a message.</summary>
    event Action<int, string>? FailedToLoad;

    event Action<KRPaidAdImpressionData>? PaidImpression;

    void Load(string unitKey);

    void Show();
}
