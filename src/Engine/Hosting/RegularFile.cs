using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace IronCup.Engine;

/// <summary>
/// Reads a small file of ours whole, but only when it is a regular file once its links are followed, and never more
/// than a limit. A device or a named pipe reports no length, so a length read first proves nothing: a link to the
/// endless zero device would be read until the memory ran out, and opening a pipe waits for a writer for ever.
/// </summary>
public static partial class RegularFile
{
    /// <returns>The file's bytes.</returns>
    /// <exception cref="FileNotFoundException">Nothing is there, or a link leads nowhere.</exception>
    /// <exception cref="DirectoryNotFoundException">A folder on the way is missing.</exception>
    /// <exception cref="UnauthorizedAccessException">Its permissions, or its folder's, forbid reading it.</exception>
    /// <exception cref="InvalidDataException">It is no regular file, or it is longer than the limit.</exception>
    /// <exception cref="IOException">It could not be read for another reason, a link loop among them.</exception>
    public static byte[] Read(string path, long limit)
    {
        using var handle = OperatingSystem.IsWindows() ? OpenOnWindows(path) : OpenOnUnix(path);
        var length = LengthOf(handle);
        if (length > limit)
            throw TooLong(length);

        // The file may grow while it is read: what lies past the limit is never taken.
        var contents = new byte[Math.Min(limit + 1, Math.Max(length, 4096))];
        var read = 0;
        while (RandomAccess.Read(handle, contents.AsSpan(read), read) is > 0 and var count)
        {
            read += count;
            if (read > limit)
                throw TooLong(read);
            if (read == contents.Length)
                Array.Resize(ref contents, (int)Math.Min(limit + 1, contents.Length * 2L));
        }

        return contents[..read];
    }

    /// <summary>Whether a regular file stands at the path itself, not a link, a folder, a pipe or a device.</summary>
    public static bool IsPlain(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileInfo(path) is { Exists: true, LinkTarget: null };

        var status = new byte[StatusSize];
        return LinkStatus(path, status) == 0 && (BitConverter.ToInt32(status, ModeOffset) & KindMask) == RegularKind;
    }

    // Windows is asked for no kind before opening: a device or a pipe that a link leads to is known by having no
    // place to read from, which a length needs.
    private static long LengthOf(SafeFileHandle handle)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            throw new InvalidDataException("It is a device or a pipe, not a file.");
        }
    }

    private static InvalidDataException TooLong(long length) =>
        new($"It is {length} bytes long, far more than it could ever be, and is not read.");

    private static SafeFileHandle OpenOnWindows(string path)
    {
        // Opening a folder there fails as a refused permission would.
        if (Directory.Exists(path))
            throw new InvalidDataException("It is a folder, not a file.");
        return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }

    private static SafeFileHandle OpenOnUnix(string path)
    {
        var handle = Open(path, OpenFlags);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw OpenFailure(path, error);
        }

        try
        {
            var status = new byte[StatusSize];
            if (FileStatus(handle, status) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            var kind = BitConverter.ToInt32(status, ModeOffset) & KindMask;
            return kind == RegularKind ? handle : throw new InvalidDataException(KindName(kind));
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Exception OpenFailure(string path, int error)
    {
        var message = $"'{path}': {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoEntry => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            Forbidden or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    private static string KindName(int kind) => kind switch
    {
        FolderKind => "It is a folder, not a file.",
        PipeKind => "It is a named pipe, not a file.",
        DeviceKind or BlockDeviceKind => "It is a device, not a file.",
        _ => "It is a socket or some other thing, not a file.",
    };

    // Without waiting on a pipe that no one writes to, without making a terminal ours, and closed in a child process.
    private static int OpenFlags => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()
        ? 0x4 | 0x20000 | 0x1000000
        : 0x800 | 0x100 | 0x80000;

    private const int NotPermitted = 1, NoEntry = 2, Forbidden = 13, NotAFolder = 20;

    // The runtime's own description of a file, the same on every Unix: its mode is the second 32-bit field, and the
    // whole is far shorter than this.
    private const int StatusSize = 256, ModeOffset = 4;

    private const int KindMask = 0xF000, PipeKind = 0x1000, DeviceKind = 0x2000, FolderKind = 0x4000,
        BlockDeviceKind = 0x6000, RegularKind = 0x8000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial SafeFileHandle Open(string path, int flags);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStatus(string path, [Out] byte[] status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FileStatus(SafeFileHandle handle, [Out] byte[] status);
}
