namespace IronCup.Engine;

/// <summary>
/// A file of the game's that is there but that its permissions keep the game from reading. It may well be whole, so
/// it is neither set aside nor played on without, which would overwrite it: only the player can mend it.
/// </summary>
public sealed class UnreadableFileException(string path, Exception cause) : IOException(
    $"{path} cannot be read, as its permissions forbid it; give your user the right to read and write it, or move "
    + "it away to start without it.",
    cause)
{
    public string Path { get; } = path;

    /// <summary>Opens the file and closes it again, to learn before the game relies on it that it can be read.</summary>
    /// <exception cref="UnreadableFileException">Its permissions forbid reading it.</exception>
    public static void ThrowIfForbidden(string path)
    {
        try
        {
            RegularFile.Read(path, 0);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new UnreadableFileException(path, failure);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            // Missing, damaged or of the wrong kind: whoever reads it sets it aside.
        }
    }
}
