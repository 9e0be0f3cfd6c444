using System.Text.Json;

namespace IronCup.Engine;

/// <summary>Small values that outlive the run. Changes reach the disk at the end of their frame.</summary>
public static class Preferences
{
    private static PreferenceFile File => World.Current.Preferences;

    public static bool Has(string key) => File.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File.Get(key), out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File.Get(key), out var value) ? value : fallback;

    public static void Set(string key, string value) => File.Set(key, value);

    public static void Set(string key, int value) => File.Set(key, value.ToString());

    public static void Set(string key, float value) => File.Set(key, value.ToString());

    public static void Remove(string key) => File.Set(key, null);

    public static void Clear() => File.Clear();

    /// <summary>Writes at once, for a value that must be on disk before something else is.</summary>
    public static void Save() => File.Flush();
}

internal sealed class PreferenceFile(string path)
{
    private readonly SortedDictionary<string, string> _values = new(Read(path), StringComparer.Ordinal);
    private bool _isChanged;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        _isChanged = true;
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
    }

    public void Clear()
    {
        _values.Clear();
        _isChanged = true;
    }

    public void Flush()
    {
        if (!_isChanged)
            return;
        _isChanged = false;
        try
        {
            AtomicFile.Write(path,
                JsonSerializer.Serialize(_values, PreferenceJson.Default.SortedDictionaryStringString));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), PreferenceJson.Default.DictionaryStringString)
                ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("The preferences are unreadable and have been set aside.");
            AtomicFile.SetAside(path);
            return [];
        }
    }
}
