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
    /// <returns>Whether the preferences are on the disk.</returns>
    public static bool Save() => File.Flush();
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

    public bool Flush()
    {
        if (!_isChanged)
            return true;
        _isChanged = false;
        try
        {
            AtomicFile.Write(path,
                JsonSerializer.Serialize(_values, PreferenceJson.Default.SortedDictionaryStringString));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The largest file taken for the preferences. They are a few dozen short values, the longest a queue of
    /// unopened packs at 37 bytes a pack; 16 MiB is still read in a moment, and a larger file is damage that could
    /// exhaust the memory if it were read whole.
    /// </summary>
    private const long MaxLength = 16 << 20;

    // Whatever cannot be read, a folder, link, pipe or device in the file's place among it, is set aside and the
    // defaults hold: the game starts, and the next write finds the way clear. A file that its permissions keep
    // closed may be whole, and stops the start instead.
    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(
                RegularFile.Read(path, MaxLength), PreferenceJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException
            && !AtomicFile.Exists(path))
        {
            return [];
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new UnreadableFileException(path, failure);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            SetAside(path, failure.Message);
            return [];
        }
    }

    private static void SetAside(string path, string failure)
    {
        try
        {
            Log.Warning($"The preferences in '{path}' are unreadable and are kept as '{AtomicFile.SetAside(path)}'; "
                + $"the defaults hold. {failure}");
        }
        catch (Exception other) when (other is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in '{path}' are unreadable ({failure}) and could not be set aside: "
                + other.Message);
        }
    }
}
