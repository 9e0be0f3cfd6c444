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
    /// <param name="warn">Told of a folder or a link in the place of one of the claim's files, which is set aside.</param>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static ServingClaim? TryTake(string folder, Action<string> warn)
    {
        Directory.CreateDirectory(folder);
        var (lockPath, addressPath) = (Path.Combine(folder, LockFile), Path.Combine(folder, AddressFile));
        SetAsideIfOfTheWrongKind(lockPath, warn);
        FileStream held;
        try
        {
            held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            return null;
        }

        var claim = new ServingClaim(held, addressPath);
        SetAsideIfOfTheWrongKind(addressPath, warn);
        File.Delete(addressPath);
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
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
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

    // Either would keep every copy from serving at every start, with nothing to say why.
    private static void SetAsideIfOfTheWrongKind(string path, Action<string> warn)
    {
        try
        {
            if (UnusableFile.IsOfTheWrongKind(path))
                warn($"{path} is no file, so it is kept as {UnusableFile.SetAside(path)} and a new one is made.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another copy set it aside first, or it cannot be moved, and then opening it says why.
        }
    }
}
