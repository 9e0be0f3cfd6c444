namespace IronCup.Art;

/// <summary>A decoration that moves by itself, even while the game is paused.</summary>
/// <param name="pose">Given the seconds since the node was shown.</param>
public sealed class Idle(Action<float> pose) : Component
{
    private float _shownAt;

    protected override void OnEnable() => _shownAt = Time.UnscaledNow;

    protected override void OnUpdate() => pose(Time.UnscaledNow - _shownAt);
}
