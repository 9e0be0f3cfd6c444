using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Carries a message to the device that registered <c>token</c>.</summary>
public interface IPushGateway
{
    void Send(string token, string message);
}

/// <summary>Desktops have no push service, so messages go no further than the log.</summary>
internal sealed class LoggingPushGateway(ILogger<LoggingPushGateway> log) : IPushGateway
{
    public void Send(string token, string message) => log.LogDebug("Push message: {Message}", message);
}
