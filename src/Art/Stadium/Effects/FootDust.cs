namespace IronCup.Art.Stadium;

/// <summary>Kicks up a puff for every stride that its node covers at a run.</summary>
public sealed class FootDust : Component
{
    private const float Stride = 0.45f;
    private const float SlowestRun = 3;

    /// <summary>Anything faster was put in its place and did not run there.</summary>
    private const float FastestRun = 40;

    private static readonly ParticleStyle Dust = new(EffectSprites.Puff)
    {
        Lifetime = (0.35f, 0.55f),
        Area = new(0.5f, 0, 0.3f),
        Cone = 50,
        Speed = (0.4f, 0.9f),
        Size = (0.35f, 0.55f),
        Growth = 2,
        Spin = (-60, 60),
        Colors = [Color.Hex("#F2F6D0A8"), Color.Hex("#DCE8B0A0")],
        FadeOut = 0.8f,
        LeavesBehind = true,
    };

    private readonly Particles _puffs = new(Dust);
    private Vector3 _lastPosition;
    private float _covered;

    public static Node Build()
    {
        var dust = new FootDust();
        return new Node("Dust").Placed(0, 0.2f, 0).With(dust._puffs).With(dust);
    }

    // Bodies move in physics steps, so a frame's own step says nothing about their speed.
    protected override void OnPhysicsStep()
    {
        var step = Vector3.Distance(Node.Position, _lastPosition);
        _lastPosition = Node.Position;
        if (step / Time.PhysicsStep is < SlowestRun or > FastestRun || (_covered += step) < Stride)
            return;
        _covered = 0;
        _puffs.Emit(1);
    }
}
