using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace IronCup.Desktop;

/// <summary>
/// Gathers the settings. The command line outranks the environment, which outranks the settings file.
/// </summary>
public static class SettingsReader
{
    public const string Usage = """
        Iron Cup

          --data DIR     where saves and logs are kept (default: your application-data folder)
          --server URL   the server to play online through (default: one on this machine)
          --size WxH     the window's size (default: 1280x720)
          --developer    open the developers' screens
          --help         show this text

        The same settings are read from settings.json in the data folder, as in { "size": "1920x1080" },
        and from the environment, as in IRONCUP_SIZE=1920x1080.
        """;

    private const string EnvironmentPrefix = "IRONCUP_";
    private const string FileName = "settings.json";

    // In bytes: thousands of times the longest settings file that the options above make.
    private const long MaxFileLength = 1 << 20;

    public static GameSettings Read(IReadOnlyList<string> args)
    {
        var options = ParseOptions(args);
        var folder = Bind(new ConfigurationBuilder(), options, file: null).Data;
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        var builder = new ConfigurationBuilder();
        if (ReadFile(file) is { } contents)
            builder.AddJsonStream(new MemoryStream(contents));
        var settings = Bind(builder, options, file) with { Data = Path.GetFullPath(folder) };
        return settings.Server is null or { IsAbsoluteUri: true, Scheme: "http" or "https" }
            ? settings
            : throw new StartupException($"\"{settings.Server}\" is not an http or https address.");
    }

    public static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width is >= 320 and <= 8192 && height is >= 240 and <= 8192
            ? new Vector2(width, height)
            : throw new StartupException($"\"{text}\" is not a size from 320x240 to 8192x8192.");

    // The settings are a handful of short values. A file far longer, or anything that is no regular file, is refused
    // before anything reads it whole, and a pipe is never waited on; a missing file is no fault.
    private static byte[]? ReadFile(string path)
    {
        try
        {
            return RegularFile.Read(path, MaxFileLength);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException
            && !File.Exists(path) && !Directory.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}");
        }
    }

    /// <param name="file">The settings file that the builder holds, if any, to name where a fault in it lies.</param>
    private static GameSettings Bind(IConfigurationBuilder builder, Dictionary<string, string?> options, string? file)
    {
        IConfigurationRoot configuration;
        try
        {
            configuration = builder.AddEnvironmentVariables(EnvironmentPrefix).AddInMemoryCollection(options).Build();
        }
        catch (Exception failure) when (failure is FormatException or JsonException && file is not null)
        {
            throw new StartupException($"{file} is not the JSON of an object: {JsonFault(failure)}");
        }

        try
        {
            var settings = configuration.Get<GameSettings>() ?? new GameSettings();
            return string.IsNullOrWhiteSpace(settings.Data)
                ? throw new StartupException("The data folder has no name.")
                : settings;
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidDataException)
        {
            throw new StartupException(failure.Message);
        }
    }

    // The reader's own words give the line and the place in it; the parser's only say that it failed.
    private static string JsonFault(Exception failure)
    {
        var cause = failure;
        while (cause.InnerException is { } inner && cause is not JsonException)
            cause = inner;
        return cause is JsonException { LineNumber: { } line, BytePositionInLine: { } column }
            ? $"{FirstSentence(cause.Message)} (line {line + 1}, byte {column + 1})."
            : FirstSentence(cause.Message) + ".";
    }

    private static string FirstSentence(string message) =>
        message.Split(" LineNumber:")[0].Split(" Path:")[0].TrimEnd(' ', '.', '|');

    private static Dictionary<string, string?> ParseOptions(IReadOnlyList<string> args)
    {
        Dictionary<string, string?> options = [];
        for (var i = 0; i < args.Count; i++)
        {
            options[args[i].TrimStart('-')] = args[i] switch
            {
                "--developer" => "true",
                "--data" or "--server" or "--size" => ++i < args.Count
                    ? args[i]
                    : throw new StartupException($"{args[i - 1]} needs a value."),
                _ => throw new StartupException($"There is no option \"{args[i]}\"; try --help."),
            };
        }

        return options;
    }
}
