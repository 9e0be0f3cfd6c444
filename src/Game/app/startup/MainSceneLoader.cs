namespace IronCup.Frame;

/// <summary>All that the boot scene holds: it hands over to the main scene, which takes its place a frame later.</summary>
public sealed class MainSceneLoader : Component
{
    protected override void OnStart() => Scene.Load(MainScene.Main);
}
