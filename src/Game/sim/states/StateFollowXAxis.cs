namespace IronCup.Sim;

/// <summary>Mirroring a runner from side to side, and giving ground only when he gets past.</summary>
public sealed class StateFollowXAxis : BaseState
{
    private readonly Player _target;
    private float _modifier = 1;

    public StateFollowXAxis(Player pHost, Player pTarget) : base(pHost) => pHost.TargetPlayer = _target = pTarget;

    /// <summary>Below 1 he stays nearer the middle of the field than the runner does.</summary>
    public void SetFollowModifier(float modifier) => _modifier = modifier;

    public Vector3 GetChasePosition()
    {
        var (own, runner) = (Self.GetPosition(), _target.GetPosition());
        return new((runner + _target.Node.Forward).X * _modifier, own.Y, MathF.Max(own.Z, runner.Z));
    }

    public override void UpdatePhysics()
    {
        Steering.Seek(GetChasePosition());
        Steering.Separation(TeamMates);
    }
}
