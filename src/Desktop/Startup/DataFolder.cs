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
            var claim = TryLock(claimFile) ?? throw new StartupException(
                $"Another copy is using {path}; give this one a folder of its own with --data.");
            var logFile = Path.Combine(path, "IronCup.log");
            if (File.Exists(logFile))
                File.Move(logFile, Path.Combine(path, "IronCup.previous.log"), overwrite: true);
            return new DataFolder(claim, new StreamWriter(logFile) { AutoFlush = true });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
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

    private static FileStream? TryLock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }
}
