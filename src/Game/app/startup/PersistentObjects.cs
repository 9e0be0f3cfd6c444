namespace IronCup.Frame;

/// <summary>Initialises the managers, in two passes over their list, as the main scene comes to life.</summary>
public sealed class PersistentObjects(IReadOnlyList<Manager?> managers, int targetFramerate = 60) : Component
{
    private readonly IReadOnlyList<Manager?> _managers = managers;
    private readonly int _targetFramerate = targetFramerate;

    protected override void OnCreate()
    {
        foreach (var manager in _managers.OfType<Manager>())
        {
            Log.Info($"Initialize manager: {manager.Node.Name}");
            manager.Init();
        }

        foreach (var manager in _managers.OfType<Manager>())
        {
            Log.Info($"Post-Initialize manager: {manager.Node.Name}");
            manager.PostInit();
        }
    }

    protected override void OnStart() => Time.FrameRate = _targetFramerate;
}
