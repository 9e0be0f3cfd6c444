namespace IronCup.Desktop;

/// <summary>
/// Builds the world and runs the frames that load its main scene on another thread, while the window opens on this
/// one: the two need nothing of each other, and each takes about as long as the other. The world touches no graphics,
/// so it can be handed to the window's thread once both are done, and is played there from then on.
/// </summary>
internal sealed class EarlyWorld : IDisposable
{
    /// <summary>The boot scene's frame, and the frame that builds the main scene in its place.</summary>
    private const int FramesAhead = 2;

    private readonly Task<World> _launching;

    /// <param name="setup">Its screen size is the one asked for; <see cref="Join"/> gives it the window's.</param>
    public EarlyWorld(HostSetup setup) => _launching = Task.Run(() =>
    {
        var world = GameLauncher.Launch(setup);
        for (var frame = 0; frame < FramesAhead; frame++)
            world.Step();
        return world;
    });

    /// <summary>Waits for the world's first frames, and then fits it to the window it will be shown in.</summary>
    public World Join(GameWindow window)
    {
        var world = _launching.GetAwaiter().GetResult();
        world.ScreenSize = window.Size;
        return world;
    }

    /// <summary>Ends the world as closing the window does, even if the window never opened.</summary>
    public void Dispose()
    {
        try
        {
            _launching.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception) when (_launching.IsFaulted || _launching.IsCanceled)
        {
            // A world that could not be built has nothing to end; its fault was reported by Join, or the window's
            // own failure is the one that the player is told about.
        }
    }
}
