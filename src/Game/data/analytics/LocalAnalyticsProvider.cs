/*
 * Records events through an AnalyticsJournal on a file in the data folder. Session starts and
 * errors become ordinary events that pass through the same table method as the rest.
 */
using IronCup.Services;

namespace IronCup.Data;

/// <summary>Keeps events in a journal in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalyticsProvider : AnalyticsProvider
{
    public const string FileName = "Analytics.jsonl";

    private readonly AnalyticsJournal _journal = new(Path.Combine(Host.DataFolder, FileName), Host.Clock);
    private LogLevel _level = LogLevel.CriticalOnly;

    public override void LogMetric(string key, Dictionary<string, string> dict, bool isTimed)
    {
        // The level governs only this log line; the journal records at every level. The initial
        // CriticalOnly is below Debug, so the line stays silent until SetLogLevel raises it.
        if (_level >= LogLevel.Debug)
            Log.Info($"Analytics event: {key}");
        _journal.Record(key, dict, isTimed);
    }

    public override void EndLogMetric(string key, Dictionary<string, string> dict) => _journal.End(key, dict);

    public override void StartSession() => LogMetric("Session_Started", isTimed: false);

    public override void SetLogLevel(LogLevel level) => _level = level;

    public override void LogError(string errorID, string message, string target) =>
        LogMetric("Error", new() { ["id"] = errorID, ["message"] = message, ["target"] = target }, isTimed: false);
}
