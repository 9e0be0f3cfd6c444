using IronCup.Analytics;
using IronCup.Frame;

namespace IronCup.Data;

/// <summary>
/// Passes every analytics event to each provider. Keys are the texts of <see cref="Constants.AnalyticsKeys"/>.
/// </summary>
public sealed class AnalyticsManager : Manager
{
    public static AnalyticsManager Instance { get; private set; } = null!;

    public List<AnalyticsProvider> AnalyticsProviders { get; } = [];

    public override void Init() => Instance = this;

    public override void PostInit() => AnalyticsProviders.ForEach(provider => provider.StartSession());

    public void LogMetric(string key, bool isTimed = false) =>
        AnalyticsProviders.ForEach(provider => provider.LogMetric(key, isTimed));

    public void LogMetric(string key, string param, bool isTimed = false) => LogMetric(key, param, 1, isTimed);

    public void LogMetric(string key, string parameter, string? value, bool isTimed = false) =>
        AnalyticsProviders.ForEach(provider => provider.LogMetric(key, parameter, OrNull(value), isTimed));

    public void LogMetric(string key, string parameter, int value, bool isTimed = false) =>
        AnalyticsProviders.ForEach(provider => provider.LogMetric(key, parameter, value, isTimed));

    public void LogMetric(string key, string parameter, double value, bool isTimed = false) =>
        AnalyticsProviders.ForEach(provider => provider.LogMetric(key, parameter, value, isTimed));

    public void LogMetric(string key, Dictionary<string, string> dict, bool isTimed = false)
    {
        FillBlanks(dict);
        AnalyticsProviders.ForEach(provider => provider.LogMetric(key, dict, isTimed));
    }

    public void EndLogMetric(string key) => AnalyticsProviders.ForEach(provider => provider.EndLogMetric(key));

    public void EndLogMetric(string key, string param) => EndLogMetric(key, param, 1);

    public void EndLogMetric(string key, string parameter, string? value) =>
        AnalyticsProviders.ForEach(provider => provider.EndLogMetric(key, parameter, OrNull(value)));

    public void EndLogMetric(string key, string parameter, int value) =>
        AnalyticsProviders.ForEach(provider => provider.EndLogMetric(key, parameter, value));

    public void EndLogMetric(string key, string parameter, double value) =>
        AnalyticsProviders.ForEach(provider => provider.EndLogMetric(key, parameter, value));

    public void EndLogMetric(string key, Dictionary<string, string> dict)
    {
        FillBlanks(dict);
        AnalyticsProviders.ForEach(provider => provider.EndLogMetric(key, dict));
    }

    public void LogPurchase(int pAmount) => LogMetric("spent_coins", "amount_spent", pAmount);

    private static string OrNull(string? value) => string.IsNullOrEmpty(value) ? "null" : value;

    private static void FillBlanks(Dictionary<string, string> dict)
    {
        foreach (var (parameter, value) in dict.ToList())
            dict[parameter] = OrNull(value);
    }
}
