namespace IronCup.Tests;

/// <summary>Puts something other than a readable file where a file is expected, as damage or a stranger might.</summary>
internal static class WrongKindOfFile
{
    /// <summary>What <see cref="Make"/> can put there; the names read in a test's cases.</summary>
    public const string Folder = "folder", LinkToItself = "link to itself", Huge = "1.2 GB";

    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case Huge:
                using (var file = File.Create(path))
                {
                    // Sparse, so it takes no room on the disk.
                    file.SetLength(1_200_000_000);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind of file.");
        }
    }
}
