using System.Text;

namespace IronCup.Engine;

/// <summary>File writes that either happen whole or leave the old file as it was.</summary>
public static class AtomicFile
{
    private const string AsideSuffix = ".unreadable";

    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        ClearDraft(temporary);

        // A new file of its own, never one that a link planted in the meantime leads to.
        using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether anything stands at the path: a file, a folder, or a link, even a broken one.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Moves whatever stands at the path and cannot be understood (a file, a folder or a link) out of the way, so
    /// that the next write spares it. A copy set aside before is never replaced: the first is kept as
    /// "NAME.unreadable", the later ones as "NAME.unreadable.2", "NAME.unreadable.3" and so on.
    /// </summary>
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

    // What an interrupted write left is only an old draft, but a folder in its place may hold someone's files, and
    // is kept.
    private static void ClearDraft(string temporary)
    {
        if (!Exists(temporary))
            return;

        if (Directory.Exists(temporary) && new FileInfo(temporary).LinkTarget is null)
            Log.Warning($"A folder stood where '{temporary}' is drafted and is kept as '{SetAside(temporary)}'.");
        else
            File.Delete(temporary);
    }
}
