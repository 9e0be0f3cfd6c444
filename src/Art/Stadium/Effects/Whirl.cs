namespace IronCup.Art.Stadium;

/// <summary>Turns a mark on the ground and lets it breathe.</summary>
internal sealed class Whirl(float degreesPerSecond, float swell = 0) : Component
{
    private const float BreathsPerSecond = 1.6f;

    protected override void OnLateUpdate()
    {
        Node.Rotation = Rotations.Euler(0, degreesPerSecond * Time.Now, 0);
        Node.LocalScale = new(1 + swell * MathF.Sin(Time.Now * BreathsPerSecond * MathF.Tau));
    }
}
