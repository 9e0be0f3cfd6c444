using System.Reflection;
using System.Text.Json;

namespace IronCup.Engine;

/// <summary>
/// Everything that is loaded by path: what code registers through attributes, and the files under "content" (SVG
/// as sprites, TTF as fonts, JSON as any other type). Each asset is made once in a run and then shared.
/// </summary>
public static class Assets
{
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<string, Func<object?>> Makers = [];
    private static readonly List<(string Prefix, MethodInfo Make)> FolderMakers = [];

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The exact paths that code has registered.</summary>
    public static IEnumerable<string> RegisteredPaths => Makers.Keys;

    /// <summary>Finds the templates and assets that an assembly declares. Any thread may ask.</summary>
    public static void Register(Assembly assembly)
    {
        const BindingFlags Static =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        lock (Scanned)
        {
            if (Scanned.Add(assembly))
                Scan(assembly.GetTypes().SelectMany(type => type.GetMethods(Static)));
        }
    }

    private static void Scan(IEnumerable<MethodInfo> methods)
    {
        foreach (var method in methods)
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
            {
                switch (attribute)
                {
                    case TemplateAttribute { Path: var path }:
                        Makers.Add(path,
                            () => new Template(Path.GetFileName(path), method.CreateDelegate<Func<Node>>()));
                        break;
                    case AssetAttribute { Path: var path }:
                        Makers.Add(path, () => Call(method));
                        break;
                    case AssetFolderAttribute { Prefix: var prefix }:
                        FolderMakers.Add((prefix, method));
                        break;
                }
            }
        }
    }

    /// <summary>The asset at a path (without a file extension), or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var loaded = World.Current.LoadedAssets;
        if (!loaded.TryGetValue((path, typeof(T)), out var asset))
            loaded[(path, typeof(T))] = asset = Make<T>(path) ?? ReadFile<T>(path);
        return (T?)asset;
    }

    /// <summary>An asset that ships with the game, and whose absence is therefore a fault.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException(MissingMessage<T>(path));

    /// <summary>
    /// An asset that ships with the game, for a caller that can go on without it: a missing one is logged as an
    /// error that names it.
    /// </summary>
    public static T? Shipped<T>(string path) where T : class
    {
        var asset = Load<T>(path);
        if (asset is null)
            Log.Error(MissingMessage<T>(path));
        return asset;
    }

    /// <summary>The data files directly in a folder, by name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var directory = Path.Combine(ContentFolder, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json") : [];
        return [.. files.Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)
            .Select(name => Require<T>($"{folder.TrimEnd('/')}/{name}"))];
    }

    /// <summary>The paths that were asked for in this run and led nowhere.</summary>
    public static IEnumerable<string> MissingPaths =>
        World.Current.LoadedAssets.Where(entry => entry.Value is null).Select(entry => entry.Key.Path);

    private static string MissingMessage<T>(string path) => $"There is no {typeof(T).Name} at \"{path}\".";

    private static T? Make<T>(string path) where T : class => Makers.TryGetValue(path, out var make)
        ? make() as T
        : FolderMakers
            .Where(folder => path.StartsWith(folder.Prefix) && folder.Make.ReturnType.IsAssignableTo(typeof(T)))
            .Select(folder => (T?)Call(folder.Make, path[folder.Prefix.Length..]))
            .FirstOrDefault(asset => asset is not null);

    private static object? Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static T? ReadFile<T>(string path) where T : class
    {
        var extension = typeof(T) == typeof(Sprite) ? ".svg" : typeof(T) == typeof(Font) ? ".ttf" : ".json";

        // A path may come from a save file or from another player; it must not lead out of the content.
        var file = Path.GetFullPath(path.Replace("\0", "") + extension, ContentFolder);
        if (!file.StartsWith(ContentFolder + Path.DirectorySeparatorChar) || !File.Exists(file))
            return null;

        try
        {
            return extension switch
            {
                ".svg" => Sprite.FromFile(path) as T,
                ".ttf" => Font.FromFile(path) as T,
                _ => JsonSerializer.Deserialize<T>(File.ReadAllText(file), ContentJson.Options),
            };
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(
                $"\"{path}{extension}\" is not a valid {typeof(T).Name}: {failure.Message}", failure);
        }
    }
}
