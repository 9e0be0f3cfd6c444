/*
 * Runs the desktop game from its command line and turns startup failures into exit code 1. Main
 * answers the help request itself or passes the read settings to Play, which builds the parts in
 * the order they depend on one another and then runs the game loop. The using declarations release
 * these parts in reverse, so the window goes first and the claimed data folder, which receives the
 * log entries, goes last.
 */
using System.Globalization;
using IronCup.Art.Characters;
using IronCup.Art.Stadium;
using IronCup.Server;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // This check precedes the reading of settings, so help is shown whatever else was passed.
        if (args.Contains("--help"))
        {
            Console.WriteLine(SettingsReader.Usage);
            return 0;
        }

        try
        {
            Play(SettingsReader.Read(args));
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or UnreadableFileException)
        {
            var message = $"Iron Cup cannot start: {failure.Message}";
            Console.Error.WriteLine(message);
            if (OperatingSystem.IsWindows())
                WindowsMessageBox.Show("Iron Cup", message);
            return 1;
        }
    }

    private static void Play(GameSettings settings)
    {
        // Nothing awaits this task, so Play goes on while it works.
        Task.Run(GameLauncher.Prepare);
        var size = SettingsReader.ParseSize(settings.Size);
        using var data = DataFolder.Claim(settings.Data);
        // The title needs nothing from the server, whose start would only compete with the title's for the processor.
        using var localServer = settings.Server is null
            ? new PendingServer(() => LocalServer.Start(new ServerOptions(), settings, TimeProvider.System, data.Log))
            : null;
        // The exclamation mark holds because localServer is null only when a server was named.
        // That name is wrapped in a finished task, so the services wait for either kind of server
        // alike.
        var server = localServer?.Address ?? Task.FromResult(settings.Server!);
        using var services = GameServices.For(settings, TimeProvider.System, server, () => localServer?.WhyUnserved)
            .BuildServiceProvider();
        using var speakers = Speakers.Open();
        if (speakers is null)
            data.Log(new LogEntry(Severity.Info, "There is no sound device, so the game plays silently."));
        using var launch = new EarlyWorld(new HostSetup
        {
            DataFolder = settings.Data,
            Seed = data.DrawSeed(),
            ScreenSize = size,
            SystemLanguage = SystemLanguage(),
            HasAudioDevice = speakers is not null,
            Services = services,
            LogSink = data.Log,
            ReadClipboard = Raylib.GetClipboardText_,
        });
        // The launch is built before the window because its Begin is the window's creation
        // callback; Join then needs the opened window.
        using var window = GameWindow.Open(size, created: launch.Begin);
        var world = launch.Join(window);
        speakers?.Play(world.Sound);
        GameLoop.Run(world, window, afterFirstPicture: () =>
        {
            // With a named server this call is skipped and only the two preparations run.
            localServer?.Start();
            Task.Run(StadiumModel.Prepare);
            Task.Run(Studio.Prepare);
        });
    }

    // The process runs in the invariant culture, so the system has to be asked directly.
    private static string SystemLanguage() => OperatingSystem.IsWindows()
        ? WindowsLanguage.Code
        : new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => name is { Length: >= 2 })?[..2].ToLower(CultureInfo.InvariantCulture) ?? "en";
}
