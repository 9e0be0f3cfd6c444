namespace IronCup.Desktop;

/// <summary>
/// The data folder, held against other copies of the game for as long as this one runs, and its log file.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long LongestLog = 8 << 20;

    private readonly FileStream _claim;
    private readonly StreamWriter _log;
    private readonly Lock _lock = new();

    private DataFolder(FileStream claim, StreamWriter log) => (_claim, _log) = (claim, log);

    public static DataFolder Claim(string path)
    {
        var claimFile = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {failure.Message}");
        }

        var claim = Lock(claimFile, path);
        try
        {
            return new DataFolder(claim, OpenLog(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw new StartupException($"The data folder {path} cannot be written: {failure.Message}");
        }
    }

    /// <summary>A fresh seed, logged so that a bug report can name it.</summary>
    public int DrawSeed()
    {
        var seed = Random.Shared.Next();
        Log(new LogEntry(Severity.Info, $"Seed {seed}"));
        return seed;
    }

    public void Log(LogEntry entry)
    {
        lock (_lock)
        {
            try
            {
                if (_log.BaseStream is { CanWrite: true, Position: < LongestLog })
                    _log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing, and there is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _log.Dispose();
        _claim.Dispose();
    }

    private static FileStream Lock(string file, string folder)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is SharingViolation or WouldBlock or WouldBlockOnMac)
        {
            throw new StartupException(
                $"Another copy is using {folder}; give this one a folder of its own with --data.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var what = Directory.Exists(file) ? "is a folder" : $"cannot be opened ({failure.Message})";
            throw new StartupException(
                $"{file}, which keeps other copies of the game out of the folder, {what}; remove it and start again.");
        }
    }

    // The last run's log goes one step back. A log that stands in the way, a folder or a file that cannot be written
    // among them, is set aside as damage would be: no log is worth a start.
    private static StreamWriter OpenLog(string folder)
    {
        var log = Path.Combine(folder, "IronCup.log");
        var previous = Path.Combine(folder, "IronCup.previous.log");
        if (AtomicFile.Exists(previous) && !IsPlainFile(previous))
            AtomicFile.SetAside(previous);
        if (IsPlainFile(log))
            File.Move(log, previous, overwrite: true);
        else if (AtomicFile.Exists(log))
            AtomicFile.SetAside(log);

        return new StreamWriter(new FileStream(log, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
    }

    // A file of its own, not a link, a pipe or a device, that this user may write.
    private static bool IsPlainFile(string path)
    {
        if (!RegularFile.IsPlain(path))
            return false;

        try
        {
            using var _ = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 1, FileOptions.None);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // What the runtime reports when another process holds the file: Windows's own code, or the lock's refusal.
    private const int SharingViolation = unchecked((int)0x80070020), WouldBlock = 11, WouldBlockOnMac = 35;
}
