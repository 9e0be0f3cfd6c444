namespace IronCup.Server;

/// <summary>
/// Moves what stands where one of the server's own files goes, and cannot serve as that file, out of the way: a
/// damaged database, or a folder or a link in a file's place. What was set aside before is never replaced: the first
/// is kept as "NAME.unreadable", the later ones as "NAME.unreadable.2", "NAME.unreadable.3" and so on.
/// </summary>
internal static class UnusableFile
{
    private const string AsideSuffix = ".unreadable";

    /// <summary>Whether anything stands at the path: a file, a folder, or a link, even a broken one.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>Whether something stands at the path that is not a plain file, as every one of the server's is.</summary>
    public static bool IsOfTheWrongKind(string path) =>
        Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <returns>Where it now is.</returns>
    public static string SetAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; Exists(aside); number++)
            aside = $"{path}{AsideSuffix}.{number}";

        // A link is moved as itself, wherever it leads; moving a file takes a link to a folder for a missing file.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);

        return aside;
    }
}
