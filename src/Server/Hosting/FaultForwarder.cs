using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Hands the exceptions that the server logs as errors to the program that embeds it.</summary>
internal sealed class FaultForwarder(Action<Exception> onFault) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel) && exception is not null)
            onFault(exception);
    }

    public void Dispose()
    {
    }
}
