using System.Collections.Concurrent;

namespace IronCup.Engine;

/// <summary>
/// One run of the engine: the scene, the clock and the frame loop. A host makes one, feeds it input, steps it, and
/// takes pictures and sound from it. A process runs one world at a time, which the static services stand for.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;
    private static long _started;

    public World(HostSetup setup)
    {
        Setup = setup;
        ScreenSize = setup.ScreenSize;
        Random = new Random(setup.Seed);
        Root = Node.CreateRoot();

        // Other threads log while a world is being built, and the log reads its setup: it is published only once
        // that is in place, and before the preferences, whose reading may have a warning for the host.
        Volatile.Write(ref _current, this);
        Directory.CreateDirectory(setup.DataFolder);
        Preferences = new PreferenceFile(Path.Combine(setup.DataFolder, "Preferences.json"));
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public HostSetup Setup { get; }

    /// <summary>In pixels; the host updates it when its window is resized.</summary>
    public Vector2 ScreenSize { get; set; }

    public InputQueue Input { get; } = new();

    public SoundOutput Sound { get; } = new();

    public UiSystem Ui { get; } = new();

    public MainThread MainThread { get; } = new();

    internal static World? Running => Volatile.Read(ref _current);

    /// <summary>Counts the worlds of the process from 1, so that what outlives one can tell it from the next.</summary>
    internal long Number { get; } = Interlocked.Increment(ref _started);

    internal Node Root { get; }
    internal Random Random { get; }
    internal PreferenceFile Preferences { get; }
    internal GameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PhysicsSpace Physics { get; } = new();
    internal ComponentList<Animator> Animators { get; } = new();
    internal ComponentList<Camera> Cameras { get; } = new();
    internal ConcurrentQueue<(RenderTexture Texture, Vector2 Pixels)> DrawnAhead { get; } = new();
    internal ConcurrentQueue<PaintedTexture> PaintedAhead { get; } = new();
    internal Dictionary<object, Delegate> Subscriptions { get; } = [];
    internal Dictionary<(string Path, Type Type), object?> LoadedAssets { get; } = [];
    internal Action? LanguageChanged { get; set; }
    internal string? NextScene { get; set; }

    /// <summary>Runs one logic frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Scene.LoadPending(this);
        MainThread.RunPosted();
        Input.BeginFrame();
        Ui.DispatchInput(Input);
        Lifecycle.StartPending();
        StepPhysics();
        Lifecycle.Update();
        Scheduler.Advance();
        Lifecycle.StartPending();
        Animators.ForEachRunning(static animator => animator.Step(Time.Delta, Time.Frame));
        Lifecycle.LateUpdate();
        Ui.LayOut();
        Cameras.ForEachRunning(static camera => camera.Render());
        Scheduler.EndFrame();
        Lifecycle.DestroyDoomed();
        Preferences.Flush();
    }

    /// <summary>Runs as many frames as fill the given time, as fast as it can.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Clock.FrameRate); frames > 0; frames--)
            Step();
    }

    /// <summary>The window gained or lost the focus; losing it lets go of the keys and the pointer.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        foreach (var component in Root.GetAllInChildren<Component>())
            Log.Guard(component, each => each.OnFocusChanged(focused));
    }

    /// <summary>Ends the run as closing the window does: quit hooks, destroy hooks, then the preferences.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        foreach (var component in Root.GetAllInChildren<Component>(includeInactive: true))
            Log.Guard(component, static each => each.OnQuit());
        Root.DestroyChildrenNow();
        Preferences.Flush();
        _current = null;
    }

    private void StepPhysics()
    {
        Physics.RestoreBodies();
        while (Clock.BeginPhysicsStep())
        {
            Lifecycle.PhysicsStep();
            Physics.Step(Time.PhysicsStep);
        }

        Physics.InterpolateBodies(Clock.PhysicsRemainder);
    }
}
