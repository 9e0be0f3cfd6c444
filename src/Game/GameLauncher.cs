using IronCup.Art.Sounds;

namespace IronCup;

/// <summary>Starts the game on any host.</summary>
public static class GameLauncher
{
    /// <summary>Makes the game's templates and assets known to the engine.</summary>
    public static void RegisterAssets()
    {
        Assets.Register(typeof(SoundBank).Assembly);
        Assets.Register(typeof(GameLauncher).Assembly);
    }

    /// <summary>A world whose first frame boots the game.</summary>
    public static World Launch(HostSetup host)
    {
        RegisterAssets();
        var world = new World(host);
        Scene.Load(MainScene.Boot);
        return world;
    }
}
