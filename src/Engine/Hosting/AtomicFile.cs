using System.Text;

namespace IronCup.Engine;

/// <summary>File writes that either happen whole or leave the old file as it was.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a file that cannot be understood out of the way, so that the next write spares it.</summary>
    public static void SetAside(string path) => File.Move(path, path + ".unreadable", overwrite: true);
}
