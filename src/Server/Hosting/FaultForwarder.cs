using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>
/// Hands the exceptions that the server logs as errors, and its warnings, to the program that embeds it.
/// </summary>
internal sealed class FaultForwarder(Action<Exception> onFault, Action<string>? onWarning = null)
    : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= (onWarning is null ? LogLevel.Error : LogLevel.Warning);

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error && exception is not null)
            onFault(exception);
        else if (logLevel == LogLevel.Warning)
            onWarning?.Invoke(formatter(state, exception));
    }

    public void Dispose()
    {
    }
}
