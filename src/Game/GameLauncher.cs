using IronCup.Art.Sounds;
using IronCup.Data;

namespace IronCup;

/// <summary>Starts the game on any host.</summary>
public static class GameLauncher
{
    private static readonly Lazy<bool> Registered = new(() =>
    {
        ContentJson.Describe(ContentTypes.Default);
        Assets.Register(typeof(SoundBank).Assembly);
        Assets.Register(typeof(GameLauncher).Assembly);
        return true;
    });

    /// <summary>Makes the game's templates and assets known to the engine, once, whichever thread asks first.</summary>
    public static void RegisterAssets() => _ = Registered.Value;

    /// <summary>
    /// Finds the templates and assets on another thread while the host opens its window, so that the search does not
    /// hold up the first picture.
    /// </summary>
    public static void Prepare() => RegisterAssets();

    /// <summary>A world whose first frame boots the game.</summary>
    /// <exception cref="UnreadableFileException">
    /// A save or another file of the game's is there, but its permissions forbid reading it.
    /// </exception>
    public static World Launch(HostSetup host)
    {
        RegisterAssets();

        // The managers read these as the main scene is built, where a failure is logged and the game plays on: one
        // that was only closed to the game would be played on without, and overwritten.
        string[] identities = [BackendServer.DeviceIdFile, GameServices.PushTokenFile];
        foreach (var path in identities.Select(name => Path.Combine(host.DataFolder, name))
            .Concat(DataManager.SavePaths(host.DataFolder)))
        {
            UnreadableFileException.ThrowIfForbidden(path);
        }

        var world = new World(host);
        Scene.Load(MainScene.Boot);
        return world;
    }
}
