/*
 * Shake sets a strength and a time, and OnUpdate gives the node a new random position each frame
 * until the time runs out, then returns it to the origin.
 */
namespace IronCup.Match;

/// <summary>Jolts a node about the world's origin for a while.</summary>
public sealed class ScreenShake(Node offset) : Component
{
    private const float UnitsPerStrength = 0.1f;

    private float _strength;
    private float _timeRemaining;

    public void Shake(float strength, float duration) =>
        (_strength, _timeRemaining) = (strength * UnitsPerStrength, duration);

    protected override void OnUpdate()
    {
        if (_timeRemaining <= 0)
            return;
        _timeRemaining = MathF.Max(_timeRemaining - Time.Delta, 0);
        offset.Position = _timeRemaining > 0 ? new(Jolt(), Jolt(), Jolt()) : Vector3.Zero;
    }

    /// <summary>
    /// Strength 2 is stored as 0.2, so each axis moves by at most 0.1 either way.
    /// </summary>
    private float Jolt() => Rng.Range(-_strength / 2, _strength / 2);
}
