namespace IronCup.Desktop;

/// <summary>
/// Builds the world and runs the frames that load its main scene on another thread, while the window opens on this
/// one: the two need nothing of each other, and each takes about as long as the other. The world touches no graphics,
/// so it can be handed to the window's thread once both are done, and is played there from then on.
/// </summary>
/// <remarks>
/// The world writes its files and logs in as it starts, so it is begun only once a window has been created: a start
/// without a window must end with its message and leave nothing but the log and the lock behind it.
/// </remarks>
public sealed class EarlyWorld : IDisposable
{
    /// <summary>The boot scene's frame, and the frame that builds the main scene in its place.</summary>
    private const int FramesAhead = 2;

    /// <summary>
    /// How long a start whose window failed after the world was begun gives the world to end as closing does. One
    /// that is still starting by then is left to the end of the process: every save replaces its file whole.
    /// </summary>
    private static readonly TimeSpan LongestWaitAfterFailure = TimeSpan.FromSeconds(3);

    private readonly TaskCompletionSource _windowCreated = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<World> _launching;

    /// <param name="setup">Its screen size is the one asked for; <see cref="Join"/> gives it the window's.</param>
    public EarlyWorld(HostSetup setup) => _launching = Task.Run(async () =>
    {
        await _windowCreated.Task;
        var world = GameLauncher.Launch(setup);
        for (var frame = 0; frame < FramesAhead; frame++)
            world.Step();
        return world;
    });

    /// <summary>The window has been created, so the game will be shown: the world may start.</summary>
    public void Begin() => _windowCreated.TrySetResult();

    /// <summary>Waits for the world's first frames, and then fits it to the window it will be shown in.</summary>
    public World Join(GameWindow window)
    {
        Begin();
        var world = _launching.GetAwaiter().GetResult();
        world.ScreenSize = window.Size;
        return world;
    }

    /// <summary>Ends the world as closing the window does, even if the window never opened.</summary>
    public void Dispose()
    {
        // A world that was never begun has nothing to end.
        if (_windowCreated.TrySetCanceled())
            return;

        try
        {
            if (_launching.Wait(LongestWaitAfterFailure))
                _launching.Result.Dispose();
        }
        catch (AggregateException) when (_launching.IsFaulted || _launching.IsCanceled)
        {
            // A world that could not be built has nothing to end; its fault was reported by Join, or the window's
            // own failure is the one that the player is told about.
        }
    }
}
