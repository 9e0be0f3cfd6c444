namespace IronCup.Server;

/// <summary>
/// Which running copy answers for the database in a folder, and at what address. It is held as a lock on a file
/// of that folder, so it goes with the process that held it, however that process ends.
/// </summary>
internal sealed class ServingClaim : IDisposable
{
    private const string LockFile = "server.lock";
    private const string AddressFile = "server.address";

    private readonly FileStream _lock;
    private readonly string _addressPath;

    private ServingClaim(FileStream held, string addressPath) => (_lock, _addressPath) = (held, addressPath);

    /// <summary>Null while another copy holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static ServingClaim? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        FileStream held;
        try
        {
            held = new FileStream(
                Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            return null;
        }

        var claim = new ServingClaim(held, Path.Combine(folder, AddressFile));
        File.Delete(claim._addressPath);
        return claim;
    }

    /// <summary>Where the copy that holds the claim serves, once it has said so.</summary>
    public static Uri? AddressIn(string folder)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(folder, AddressFile)).Trim();
            return Uri.TryCreate(text, UriKind.Absolute, out var address) ? address : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Announce(Uri address) => File.WriteAllText(_addressPath, address.AbsoluteUri);

    public void Dispose()
    {
        try
        {
            File.Delete(_addressPath);
        }
        catch (IOException)
        {
            // The next holder writes its own over it.
        }

        _lock.Dispose();
    }
}
