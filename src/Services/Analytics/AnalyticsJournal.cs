using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronCup.Services;

/// <summary>
/// Stands in for an analytics service: one line of JSON for each call. Calls may come in any order, and a disk that
/// fails only loses the line. A full file becomes "….old", in place of the one before.
/// </summary>
public sealed class AnalyticsJournal(string path, TimeProvider clock, long maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web)
        {
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            TypeInfoResolver = AnalyticsJson.Default,
        };

    private readonly Dictionary<string, DateTimeOffset> _startTimes = [];

    /// <summary>Starting a timed event again restarts its clock.</summary>
    public void Record(string name, IReadOnlyDictionary<string, string> parameters, bool isTimed)
    {
        var now = clock.GetUtcNow();
        if (isTimed)
            _startTimes[name] = now;
        Append(new Line(now, name, isTimed ? "start" : null, parameters, Duration: null));
    }

    /// <summary>An event that was never started ends without a duration.</summary>
    public void End(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var now = clock.GetUtcNow();
        double? seconds = _startTimes.Remove(name, out var start) ? Math.Round((now - start).TotalSeconds, 3) : null;
        Append(new Line(now, name, "end", parameters, seconds));
    }

    private void Append(Line line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllLines(path, [JsonSerializer.Serialize(line, Json)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Statistics are never worth interrupting the game for.
        }
    }

    internal sealed record Line(
        DateTimeOffset Time, string Event, string? Phase, IReadOnlyDictionary<string, string> Parameters,
        double? Duration);
}
