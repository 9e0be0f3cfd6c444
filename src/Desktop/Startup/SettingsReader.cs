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
        var folder = Bind(new ConfigurationBuilder(), options).Data;
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        var builder = new ConfigurationBuilder();
        if (IsReadable(file))
            builder.AddJsonFile(file);
        var settings = Bind(builder, options) with { Data = Path.GetFullPath(folder) };
        return settings.Server is null or { IsAbsoluteUri: true, Scheme: "http" or "https" }
            ? settings
            : throw new StartupException($"\"{settings.Server}\" is not an http or https address.");
    }

    public static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width is >= 320 and <= 8192 && height is >= 240 and <= 8192
            ? new Vector2(width, height)
            : throw new StartupException($"\"{text}\" is not a size from 320x240 to 8192x8192.");

    // The settings are a handful of short values. A file far longer, or one that cannot be opened, is refused
    // before anything reads it whole; a missing one is no fault.
    private static bool IsReadable(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return false;

        try
        {
            using var file = File.OpenRead(path);
            return file.Length <= MaxFileLength
                ? true
                : throw new StartupException($"{path} is {file.Length} bytes long, far more than any settings.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}");
        }
    }

    private static GameSettings Bind(IConfigurationBuilder builder, Dictionary<string, string?> options)
    {
        try
        {
            var settings = builder.AddEnvironmentVariables(EnvironmentPrefix).AddInMemoryCollection(options).Build()
                .Get<GameSettings>() ?? new GameSettings();
            return string.IsNullOrWhiteSpace(settings.Data)
                ? throw new StartupException("The data folder has no name.")
                : settings;
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidDataException)
        {
            throw new StartupException(failure.Message);
        }
    }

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
