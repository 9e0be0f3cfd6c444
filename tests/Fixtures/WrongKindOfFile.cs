using System.Runtime.InteropServices;

namespace IronCup.Tests;

/// <summary>Puts something other than a readable file where a file is expected, as damage or a stranger might.</summary>
internal static partial class WrongKindOfFile
{
    /// <summary>What <see cref="Make"/> can put there; the names read in a test's cases.</summary>
    public const string Folder = "folder", LinkToItself = "link to itself", Huge = "1.2 GB",
        LinkToFolder = "link to a folder", Pipe = "named pipe", EndlessDevice = "link to the zero device";

    /// <summary>Every kind, for a test that takes them all.</summary>
    public static TheoryData<string> All => [Folder, LinkToItself, Huge, LinkToFolder, Pipe, EndlessDevice];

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
            case LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + " elsewhere").FullName);
                break;
            case Pipe:
                // Opening it to read waits until something opens it to write, which nothing here does.
                if (MakeFifo(path, Convert.ToInt32("600", 8)) != 0)
                    throw new IOException($"No pipe could be made at {path}.");
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind of file.");
        }
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, int mode);
}
