namespace IronCup.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(Severity Severity, string Message);

/// <summary>The engine's log; the host decides where it goes.</summary>
public static class Log
{
    private static readonly Lock Sink = new();

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    /// <summary>
    /// A text from outside, such as a damaged file's, made fit for the log: no longer than a line, and with every
    /// control character escaped, so that the log stays text whatever the file held.
    /// </summary>
    public static string Quote(string text, int longest = 80)
    {
        var builder = new System.Text.StringBuilder();
        foreach (var character in text.Length > longest ? text[..longest] : text)
        {
            if (char.IsControl(character) || char.IsSurrogate(character) || character == '\uFFFD')
                builder.Append($"\\u{(int)character:x4}");
            else
                builder.Append(character);
        }

        return text.Length > longest ? $"{builder}… ({text.Length} characters)" : builder.ToString();
    }

    /// <summary>Calls into game code. A failure there is logged and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception failure)
        {
            Error(failure.ToString());
        }
    }

    // Work on other threads logs too, so that the host's sink hears one entry at a time.
    private static void Write(Severity severity, string message)
    {
        lock (Sink)
            World.Running?.Setup.LogSink?.Invoke(new LogEntry(severity, message));
    }
}
