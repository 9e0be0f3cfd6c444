namespace IronCup.Analytics;

/// <summary>The client of one analytics service. A timed event lasts until it is ended under the same key.</summary>
public abstract class AnalyticsProvider : Component
{
    public enum LogLevel
    {
        None = 0,
        CriticalOnly = 1,
        Debug = 2,
        All = 3,
    }

    public enum EventRecordStatus
    {
        Failed = 0,
        Recorded = 1,
        UniqueCountExceeded = 2,
        ParamsCountExceeded = 3,
        LogCountExceeded = 4,
        LoggingDelayed = 5,
    }

    public virtual void LogMetric(string key, bool isTimed) => LogMetric(key, [], isTimed);

    public virtual void LogMetric(string key, string param, string value, bool isTimed) =>
        LogMetric(key, new Dictionary<string, string> { [param] = value }, isTimed);

    public virtual void LogMetric(string key, string param, int value, bool isTimed) =>
        LogMetric(key, param, $"{value}", isTimed);

    public virtual void LogMetric(string key, string param, double value, bool isTimed) =>
        LogMetric(key, param, $"{value}", isTimed);

    public abstract void LogMetric(string key, Dictionary<string, string> dict, bool isTimed);

    public virtual void EndLogMetric(string key) => EndLogMetric(key, []);

    public virtual void EndLogMetric(string key, string param, string value) =>
        EndLogMetric(key, new Dictionary<string, string> { [param] = value });

    public virtual void EndLogMetric(string key, string param, int value) => EndLogMetric(key, param, $"{value}");

    public virtual void EndLogMetric(string key, string param, double value) => EndLogMetric(key, param, $"{value}");

    public abstract void EndLogMetric(string key, Dictionary<string, string> dict);

    public virtual void StartSession()
    {
    }

    public virtual void SetLogLevel(LogLevel level)
    {
    }

    public virtual void LogError(string errorID, string message, string target)
    {
    }
}
