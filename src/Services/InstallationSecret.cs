using System.Security.Cryptography;
using System.Text;

namespace IronCup.Services;

/// <summary>
/// A random text that is made once and then kept in a file of its own, which only its owner can read.
/// </summary>
public static class InstallationSecret
{
    private const int Digits = 64;

    /// <summary>
    /// It never comes from the game's seeded chance: two installations with one seed are two players.
    /// </summary>
    /// <param name="replacingDamaged">
    /// Told where a damaged file was moved to, before a new secret takes its place: whatever the old one opened is
    /// out of reach from then on.
    /// </param>
    public static string Read(string folder, string name, Action<string>? replacingDamaged = null)
    {
        var path = Path.Combine(folder, name);
        if (File.Exists(path))
        {
            if (File.ReadAllText(path).Trim() is { Length: Digits } stored)
                return stored;

            var aside = path + ".unreadable";
            File.Move(path, aside, overwrite: true);
            replacingDamaged?.Invoke(aside);
        }

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var secret = RandomNumberGenerator.GetHexString(Digits);
        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(secret));
        file.Flush(flushToDisk: true);
        return secret;
    }
}
