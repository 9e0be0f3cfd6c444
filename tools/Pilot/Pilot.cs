using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using IronCup.Frame;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Piloting;

/// <summary>
/// The real game with somebody at the controls. Every step fails with a <see cref="PilotException"/> if the game
/// logs an error meanwhile that was not declared with <see cref="Expect"/>.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    /// <summary>How long a step waits for what it needs, in game seconds.</summary>
    public const float Patience = 20;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<Regex> _expected = [];
    private ServiceProvider _services = null!;
    private Desktop.FramePace? _pace;
    private int _framesDue;

    /// <summary>Started with the first pilot of the process, as the desktop starts it with the process.</summary>
    private static readonly Task Prepared = Task.Run(GameLauncher.Prepare);

    /// <summary>Starts the game and runs it up to its first screen.</summary>
    public Pilot(PilotOptions? options = null)
    {
        _ = Prepared;
        Options = options ?? new PilotOptions();
        DataFolder = Options.Data ?? Directory.CreateTempSubdirectory("ironcup-").FullName;
        Start();
    }

    /// <summary>Raised after each frame, with the time that it took and the bytes that it allocated.</summary>
    public event Action<TimeSpan, long>? Stepped;

    public PilotOptions Options { get; }

    public string DataFolder { get; }

    public PilotClock Clock { get; } = new();

    /// <summary>The game's own server, which outlives a restart; none if it was given another.</summary>
    public PrivateServer? Server { get; private set; }

    public World World { get; private set; } = null!;

    public IEnumerable<LogEntry> Log => _log;

    /// <summary>Whether a logged error ends the step, or is only left for <see cref="TakeErrors"/>.</summary>
    public bool StopsAtErrors { get; set; } = true;

    /// <summary>The screens, modals and other views that are up, from back to front.</summary>
    public List<View> Views => Scene.Root.GetAllInChildren<View>();

    public string Stack => string.Join(" > ", Views.Select(view => view.GetType().Name));

    /// <summary>Declares that errors matching a regular expression are part of the journey.</summary>
    public void Expect(string pattern) => _expected.Add(new Regex(pattern));

    public List<string> TakeErrors()
    {
        List<string> errors = [];
        while (_errors.TryDequeue(out var error))
        {
            if (!IsExpected(error))
                errors.Add(error);
        }

        return errors;
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        // Frames outrun real time, so they slow down while a request is out; a time-out then means a slow server.
        var frame = TimeSpan.FromSeconds(Time.UnscaledDelta);
        var start = Stopwatch.GetTimestamp();
        if (Options.IsWatched)
            KeepPace();
        while (!Options.IsWatched && World.MainThread.IsWaiting && Stopwatch.GetElapsedTime(start) < frame)
            Thread.Sleep(1);

        Clock.Advance(frame);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        World.Step();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (StopsAtErrors && !_errors.IsEmpty && TakeErrors() is [var first, ..])
            throw Failure($"The game logged an error: {first}");
    }

    /// <summary>
    /// A watched game keeps to real time as the desktop's does, showing a picture whenever the frames that the last one
    /// took are run, so that a slow picture does not draw out what the window shows.
    /// </summary>
    private void KeepPace()
    {
        if (_framesDue == 0)
        {
            Display.Open(Options).Show(World);
            _framesDue = (_pace ??= new Desktop.FramePace()).FramesDue();
        }

        _framesDue--;
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FrameRate); frames > 0; frames--)
            Step();
    }

    public void Until(Func<bool> condition, float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Waits for a view, or any other component, to be up.</summary>
    public T Until<T>(float seconds = Patience) where T : class
    {
        Until(() => Scene.Find<T>() is not null, seconds, typeof(T).Name);
        return Scene.Find<T>()!;
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Time.FrameRate; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Closes the game as its window would, and starts it again on the same data.</summary>
    public void Restart()
    {
        Close();
        Start();
    }

    public PilotException Failure(string message) => new($"{message}\n  at {Time.UnscaledNow:0.0} s, views: {Stack}");

    public void Dispose()
    {
        Close();
        Server?.Dispose();
        if (Options.Data is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    internal bool IsExpected(string message) => _expected.Exists(pattern => pattern.IsMatch(message));

    private void Start()
    {
        var settings = new GameSettings { Data = DataFolder, Server = Options.Server, Developer = Options.Developer };
        settings = Options.Settings?.Invoke(settings) ?? settings;
        if (settings.Server is null)
            Server ??= new PrivateServer(settings, Path.Combine(DataFolder, "Server"), Clock, Record);
        var services = GameServices.For(settings, Clock,
            settings.Server is { } server ? Task.FromResult(server) : Server!.Listening, () => Server?.WhyUnserved);
        Options.Services?.Invoke(services);
        _services = services.BuildServiceProvider();
        World = GameLauncher.Launch(new HostSetup
        {
            DataFolder = DataFolder,
            Seed = Options.Seed,
            Clock = Clock,
            ScreenSize = Options.Size,
            SystemLanguage = Options.Language,
            Services = _services,
            LogSink = Record,
        });

        // The boot scene, the main scene, and the first screen's start. Errors wait for the first real step.
        for (var frame = 0; frame < 3; frame++)
            World.Step();
    }

    private void Close()
    {
        World.Dispose();
        _services.Dispose();
    }

    private void Record(LogEntry entry)
    {
        const int EntriesKept = 20_000;
        _log.Enqueue(entry);
        if (_log.Count > EntriesKept)
            _log.TryDequeue(out _);
        if (entry.Severity == Severity.Error)
            _errors.Enqueue(entry.Message);
        if (Options.IsVerbose || entry.Message.StartsWith("SHADER: [ID") && entry.Message.Contains("error"))
            Console.Error.WriteLine($"[{entry.Severity}] {entry.Message}");
    }
}
