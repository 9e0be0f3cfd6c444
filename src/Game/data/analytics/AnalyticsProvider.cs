/*
 * Reduces the short forms of an event to two abstract methods that take a table, one to log and
 * one to end. A number goes from int to double to text and then into a table with one entry. A
 * service must implement the table forms, and may override any step before them.
 */
using System.Globalization;

namespace IronCup.Data;

/// <summary>
/// The client of one analytics service. Every short form of an event comes down to the one with a table.
/// </summary>
public abstract class AnalyticsProvider
{
    /// <summary>
    /// Ordered from least to most output; LocalAnalyticsProvider compares levels with &gt;=, so the
    /// order matters.
    /// </summary>
    public enum LogLevel { None, CriticalOnly, Debug, All }

    public enum EventRecordStatus
    {
        Failed,
        Recorded,
        UniqueCountExceeded,
        ParamsCountExceeded,
        LogCountExceeded,
        LoggingDelayed,
    }

    public virtual void LogMetric(string key, bool isTimed) => LogMetric(key, [], isTimed);

    public virtual void LogMetric(string key, string param, string value, bool isTimed) =>
        LogMetric(key, new() { [param] = value }, isTimed);

    /// <summary>
    /// The cast picks the double overload; without it this method would call itself forever. A
    /// double holds every int exactly, so 50 ends up as "50".
    /// </summary>
    public virtual void LogMetric(string key, string param, int value, bool isTimed) =>
        LogMetric(key, param, (double)value, isTimed);

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" even where the player's culture would write "1,5".
    /// </summary>
    public virtual void LogMetric(string key, string param, double value, bool isTimed) =>
        LogMetric(key, param, value.ToString(CultureInfo.InvariantCulture), isTimed);

    public abstract void LogMetric(string key, Dictionary<string, string> dict, bool isTimed);

    public virtual void EndLogMetric(string key) => EndLogMetric(key, []);

    public virtual void EndLogMetric(string key, string param, string value) =>
        EndLogMetric(key, new() { [param] = value });

    public virtual void EndLogMetric(string key, string param, int value) => EndLogMetric(key, param, (double)value);

    public virtual void EndLogMetric(string key, string param, double value) =>
        EndLogMetric(key, param, value.ToString(CultureInfo.InvariantCulture));

    public abstract void EndLogMetric(string key, Dictionary<string, string> dict);

    public abstract void StartSession();

    public abstract void SetLogLevel(LogLevel level);

    public abstract void LogError(string errorID, string message, string target);
}
