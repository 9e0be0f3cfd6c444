/*
 * Fans each analytics call out to the providers passed to the constructor, in their order. The
 * overloads turn the event name into text, fill in empty values where text is passed, and hand one
 * call to Tell, which repeats it for each provider. Init publishes Instance, which is null until
 * then, and PostInit opens a session with each provider.
 */
using IronCup.Frame;

namespace IronCup.Data;

/// <summary>
/// Passes every analytics event to each provider in turn. A timed event is ended under the same name.
/// </summary>
public sealed class AnalyticsManager(params AnalyticsProvider[] providers) : Manager
{
    /// <summary>
    /// Sent in place of a null or empty value, so a provider receives this word instead.
    /// </summary>
    private const string NoValue = "null";

    public static AnalyticsManager Instance { get; private set; } = null!;

    /// <summary>
    /// The constructor's array is copied into this list. A provider added after PostInit receives
    /// later events, but no StartSession from here.
    /// </summary>
    public List<AnalyticsProvider> AnalyticsProviders { get; } = [.. providers];

    public void LogMetric(EventName key, bool isTimed = false) =>
        Tell(provider => provider.LogMetric(key.Text, isTimed));

    /// <summary>
    /// A parameter without a value counts as the number 1 and takes the int overload; EndLogMetric
    /// does the same, so start and end match.
    /// </summary>
    public void LogMetric(EventName key, string param, bool isTimed = false) => LogMetric(key, param, 1, isTimed);

    public void LogMetric(EventName key, string parameter, string? value, bool isTimed = false) =>
        Tell(provider => provider.LogMetric(key.Text, parameter, OrNoValue(value), isTimed));

    public void LogMetric(EventName key, string parameter, int value, bool isTimed = false) =>
        Tell(provider => provider.LogMetric(key.Text, parameter, value, isTimed));

    public void LogMetric(EventName key, string parameter, double value, bool isTimed = false) =>
        Tell(provider => provider.LogMetric(key.Text, parameter, value, isTimed));

    /// <summary>Empty values are replaced in the caller's own table.</summary>
    public void LogMetric(EventName key, Dictionary<string, string> dict, bool isTimed = false)
    {
        // This must come before Tell, since the providers are all handed this same table.
        ReplaceEmptyValues(dict);
        Tell(provider => provider.LogMetric(key.Text, dict, isTimed));
    }

    public void EndLogMetric(EventName key) => Tell(provider => provider.EndLogMetric(key.Text));

    public void EndLogMetric(EventName key, string param) => EndLogMetric(key, param, 1);

    public void EndLogMetric(EventName key, string parameter, string? value) =>
        Tell(provider => provider.EndLogMetric(key.Text, parameter, OrNoValue(value)));

    public void EndLogMetric(EventName key, string parameter, int value) =>
        Tell(provider => provider.EndLogMetric(key.Text, parameter, value));

    public void EndLogMetric(EventName key, string parameter, double value) =>
        Tell(provider => provider.EndLogMetric(key.Text, parameter, value));

    /// <summary>Empty values are replaced in the caller's own table.</summary>
    public void EndLogMetric(EventName key, Dictionary<string, string> dict)
    {
        ReplaceEmptyValues(dict);
        Tell(provider => provider.EndLogMetric(key.Text, dict));
    }

    /// <summary>
    /// The name converts implicitly to an EventName, so spending 50 logs "spent_coins" with
    /// "amount_spent" as the int 50.
    /// </summary>
    public void LogPurchase(int pAmount) => LogMetric("spent_coins", "amount_spent", pAmount);

    public override void Init() => Instance = this;

    public override void PostInit() => Tell(provider => provider.StartSession());

    /// <summary>
    /// Runs synchronously in list order. A call must not add or remove providers, because
    /// List.ForEach throws when its list changes meanwhile.
    /// </summary>
    private void Tell(Action<AnalyticsProvider> call) => AnalyticsProviders.ForEach(call);

    private static string OrNoValue(string? value) => string.IsNullOrEmpty(value) ? NoValue : value;

    private static void ReplaceEmptyValues(Dictionary<string, string> parameters)
    {
        // The loop walks a snapshot while it writes to the table. For example, a="" and b="x"
        // become a="null" and b="x"; no key is added or lost.
        foreach (var (name, value) in parameters.ToArray())
            parameters[name] = OrNoValue(value);
    }
}
