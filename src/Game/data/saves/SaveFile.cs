using System.Text.Json;

namespace IronCup.Data;

/// <summary>
/// The container of every save: one JSON object of texts on a single line. Nothing here throws, and nothing here
/// destroys what was saved before.
/// </summary>
internal static class SaveFile
{
    public const string Extension = ".save";

    /// <summary>Null when the file is missing or unreadable. An unreadable one is moved out of harm's way.</summary>
    public static Dictionary<string, string>? Read(string path, IEnumerable<string>? knownKeys)
    {
        try
        {
            var lines = File.ReadAllLines(path);
            Log.Info("Loading file: " + path);
            var data = JsonSerializer.Deserialize<Dictionary<string, string>>(lines.LastOrDefault(""));
            if (data is null || data.ContainsValue(null!))
            {
                throw new JsonException($"'{path}' holds no JSON object of texts.");
            }

            return knownKeys?.Any(data.ContainsKey) ?? true
                ? data
                : throw new JsonException($"'{path}' holds none of the expected keys.");
        }
        catch (Exception failure) when (failure is JsonException || IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
            if (File.Exists(path))
            {
                Attempt($"set '{path}' aside", () => AtomicFile.SetAside(path));
            }

            return null;
        }
    }

    /// <summary>Replaces the file in one step, once its new contents are safely on the disk.</summary>
    public static bool Write(string path, Dictionary<string, string> contents) => Attempt($"write '{path}'", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Log.Info("Writing file: " + path);
        AtomicFile.Write(path, JsonSerializer.Serialize(contents));
    });

    /// <summary>Deletes the folder's saves, with their drafts and whatever was set aside.</summary>
    public static bool DeleteAll(string folder) => !Directory.Exists(folder) || Attempt($"empty '{folder}'", () =>
        Array.ForEach(Directory.GetFiles(folder, $"*{Extension}*"), File.Delete));

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"[SaveFile]- Could not {what}: {failure.Message}");
            return false;
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
