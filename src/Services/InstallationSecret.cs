using System.Security.Cryptography;
using System.Text;
using IronCup.Engine;

namespace IronCup.Services;

/// <summary>
/// A random text that is made once and then kept in a file of its own, which only its owner can read.
/// </summary>
public static class InstallationSecret
{
    private const int Digits = 64;

    // In bytes: room for the digits and whatever line ends or spaces an editor adds. A longer file is no secret of
    // ours and is never read whole.
    private const int MaxLength = 1024;

    /// <summary>
    /// It never comes from the game's seeded chance: two installations with one seed are two players.
    /// </summary>
    /// <param name="replacingDamaged">
    /// Told where a damaged file was moved to, before a new secret takes its place: whatever the old one opened is
    /// out of reach from then on. Anything in the file's place that gives no secret is damaged: a file that cannot
    /// be opened, is too long or holds something else, a folder, a pipe, a device, or a link that leads nowhere or to
    /// any of these.
    /// </param>
    /// <exception cref="UnreadableFileException">
    /// The file's permissions forbid reading it: it may well hold the secret, and a new one would take its place.
    /// </exception>
    public static string Read(string folder, string name, Action<string>? replacingDamaged = null)
    {
        var path = Path.Combine(folder, name);
        if (Stored(path) is { } stored)
            return stored;

        if (AtomicFile.Exists(path))
        {
            var aside = AtomicFile.SetAside(path);
            replacingDamaged?.Invoke(aside);
        }

        // Unbuffered, so that a full disk refuses the write itself and not the closing of the file.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var secret = RandomNumberGenerator.GetHexString(Digits);
        using var file = new FileStream(path, options);
        try
        {
            file.Write(Encoding.ASCII.GetBytes(secret));
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A secret that is not wholly on the disk has opened nothing yet. Left there, each later read would take
            // it for damage and set another copy aside.
            file.Dispose();
            File.Delete(path);
            throw;
        }

        return secret;
    }

    private static string? Stored(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(RegularFile.Read(path, MaxLength)).Trim() is { Length: Digits } stored
                ? stored
                : null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new UnreadableFileException(path, failure);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }
}
