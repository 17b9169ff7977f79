/*
 * Turns the game's calls into named events with typed parameters, which all go through the
 * LogEvent overload that takes a list. That overload sends an event if KRFirebaseManager.SetUp is
 * true and otherwise queues it. Once SetUp is true, KRFirebaseInterface calls Create, which
 * empties the queue through the same overload and then sees to the hardware event. User properties
 * bypass the queue and go straight to the platform's service.
 */
namespace Velorix.Game;

/// <summary>Analytics events, held back in order until the service is set up.</summary>
public sealed class KRFirebaseAnalytics
{
    private const string ScreenViewEvent = "screen_view";
    private const string EarnEvent = "earn_virtual_currency";
    private const string SpendEvent = "spend_virtual_currency";
    private const string PersonalisedAdsProperty = "allow_personalized_ads";

    /// <summary>
    /// Emptied only by Create, so if start-up fails the events stay here unsent.
    /// </summary>
    private readonly Queue<AnalyticsEvent> analyticsQueue = [];

    /// <summary>The events that wait for the service, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Queued => analyticsQueue;

    public void LogEvent(string _category, string _paramName, string _paramValue) =>
        LogEvent(_category, new KRAnalyticsParameter(_paramName, _paramValue));

    public void LogEvent(string _category, string _paramName, long _paramValue) =>
        LogEvent(_category, new KRAnalyticsParameter(_paramName, _paramValue));

    public void LogEvent(string _category, string _paramName, double _paramValue) =>
        LogEvent(_category, new KRAnalyticsParameter(_paramName, _paramValue));

    /// <summary>
    /// The overloads with a single value end up here, as do the currency, page and impression
    /// events.
    /// </summary>
    public void LogEvent(string _category, params IReadOnlyList<KRAnalyticsParameter> _parameters)
    {
        var verbose = KRFirebaseData.Instance.verboseLogging;
        if (KRFirebaseManager.SetUp)
        {
            Platform.Analytics?.LogEvent(_category, _parameters);
            if (verbose)
                Log.Info($"KRFirebaseManager:: Analytics: LogEvent: '{_category}' {string.Join(", ", _parameters)}");
        }
        else
        {
            if (verbose)
                Log.Info($"KRFirebaseManager: Analytics: Not set up. Queueing event [{_category}]");
            // The list is kept as it is, not copied, so a caller must not change it after logging.
            analyticsQueue.Enqueue(new AnalyticsEvent(_category, _parameters));
        }
    }

    /// <summary>Unlike an event, a page view made before set-up is dropped.</summary>
    public void LogPageView(string _pageName)
    {
        if (KRFirebaseManager.SetUp)
            LogEvent(ScreenViewEvent, "screen_name", _pageName);
    }

    public void LogEarnCurrency(string _currencyName, int _amount, string? _item = null) =>
        LogCurrency(EarnEvent, _currencyName, _amount, _item);

    public void LogSpendCurrency(string _currencyName, int _amount, string? _item = null) =>
        LogCurrency(SpendEvent, _currencyName, _amount, _item);

    public void LogPaidAdImpression(
        string _adSource, string _adUnitId, string _currency, double _value, long _valueMicros, int _precision)
    {
        // The amount goes out in two forms, micros and currency units; in a
        // KRPaidAdImpressionData, 2,500,000 micros correspond to a value of 2.5.
        LogEvent("paid_ad_impression", ImpressionParameters(_adSource, _adUnitId, _currency, _value, _valueMicros, _precision));
    }

    public void SetGDPRConsent()
    {
        KRFirebaseManager.Verbose("Analytics: Setting GDPR User Property");
        // The property holds the consent as it stands at this call, so it has to be called again
        // after the player's choice changes.
        SetUserProperty(PersonalisedAdsProperty, GDPRConsent.ShowPersonalisedAds ? "1" : "0");
    }

    /// <summary>
    /// Nothing is queued here: on a platform without analytics the property is dropped.
    /// </summary>
    public void SetUserProperty(string _name, string _value) => Platform.Analytics?.SetUserProperty(_name, _value);

    internal static KRAnalyticsParameter[] ImpressionParameters(
        string adSource, string adUnitId, string currency, double value, long valueMicros, int precision) =>
    [
        new("valuemicros", valueMicros),
        new("value", value),
        new("currency", currency),
        new("precision", precision),
        new("adunitid", adUnitId),
        new("network", adSource),
    ];

    internal void Create()
    {
        // SetUp must already be true, or LogEvent would put each event back into the queue and
        // this loop would never end.
        while (analyticsQueue.TryDequeue(out var queued))
            LogEvent(queued.name, queued.parametersArray);
        // Comes after the loop, so the events that were held back go out ahead of the hardware
        // event.
        if (KRFirebaseData.Instance.triggerHardwareEvent)
            HardwareEvent.LogIfDue(this);
    }

    private void LogCurrency(string category, string currencyName, int amount, string? item)
    {
        // The item is left out when it is null, but an empty name is still sent.
        List<KRAnalyticsParameter> parameters = [new("virtual_currency_name", currencyName), new("value", amount)];
        if (item is not null)
            parameters.Add(new KRAnalyticsParameter("item_name", item));
        LogEvent(category, parameters);
    }
}
