using System.Text.Json;

namespace IronCup.Data;

/// <summary>
/// The container of every save: one JSON object of texts on a single line. Nothing here throws, and nothing here
/// destroys what was saved before.
/// </summary>
internal static class SaveFile
{
    public const string Extension = ".save";

    /// <summary>
    /// The largest file taken for a save. The biggest one a player makes, the card collection, holds 37 bytes for
    /// every card owned and so stays under a few hundred kilobytes however long they play; 16 MiB is some fifty times
    /// that, and is still read in a moment. A larger file is damage, and reading it whole could exhaust the memory.
    /// </summary>
    public const long MaxLength = 16 << 20;

    /// <summary>
    /// Null when the file is missing or unreadable. An unreadable one, or a folder, link, pipe or device in its
    /// place, is moved out of harm's way.
    /// </summary>
    /// <exception cref="UnreadableFileException">
    /// The file is there but its permissions forbid reading it: it may well be whole, and playing on without it would
    /// overwrite it.
    /// </exception>
    public static Dictionary<string, string>? Read(string path, IEnumerable<string>? knownKeys)
    {
        try
        {
            var data = JsonSerializer.Deserialize(ReadLastLine(path), DataJson.Default.DictionaryStringString);
            if (data is null || data.ContainsValue(null!))
                throw new JsonException("It holds no JSON object of texts.");

            return knownKeys?.Any(data.ContainsKey) ?? true
                ? data
                : throw new JsonException("It holds none of the expected keys.");
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException
            && !AtomicFile.Exists(path))
        {
            Log.Warning(failure.Message);
            return null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new UnreadableFileException(path, failure);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || IsDiskFailure(failure))
        {
            string? aside = null;
            Attempt($"set '{path}' aside", () => aside = AtomicFile.SetAside(path));
            Log.Warning(aside is null
                ? $"'{path}' cannot be read: {failure.Message}"
                : $"'{path}' cannot be read and is kept as '{aside}': {failure.Message}");
            return null;
        }
    }

    private static string ReadLastLine(string path)
    {
        var contents = RegularFile.Read(path, MaxLength);
        Log.Info("Loading file: " + path);
        using var reader = new StreamReader(new MemoryStream(contents));
        var last = "";
        while (reader.ReadLine() is { } line)
            last = line;

        return last;
    }

    /// <summary>Replaces the file in one step, once its new contents are safely on the disk.</summary>
    public static bool Write(string path, Dictionary<string, string> contents) => Attempt($"write '{path}'", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Log.Info("Writing file: " + path);
        AtomicFile.Write(path, JsonSerializer.Serialize(contents, DataJson.Default.DictionaryStringString));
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
