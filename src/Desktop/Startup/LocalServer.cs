using IronCup.Server;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Desktop;

/// <summary>The server that the game runs in its own process when it is given none.</summary>
public static class LocalServer
{
    /// <summary>Returns at once. Whatever becomes of the server is only a line in the log.</summary>
    public static EmbeddedServer Start(
        ServerOptions where, GameSettings settings, TimeProvider clock, Action<LogEntry> log) => new(
        where with { Developer = settings.Developer, LeagueKey = settings.LeagueKey },
        fault => log(new LogEntry(Severity.Error, $"[LocalServer] {fault}")),
        services => services.AddSingleton(clock),
        warning => log(new LogEntry(Severity.Warning, $"[LocalServer] {warning}")));
}
