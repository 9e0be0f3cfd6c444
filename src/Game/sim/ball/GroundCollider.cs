namespace IronCup.Sim;

/// <summary>Reports the ball for as long as it touches the collider on the same node.</summary>
public sealed class GroundCollider : Component
{
    public event Action? OnBallHitGround;

    public void BallGrounded() => OnBallHitGround?.Invoke();

    protected override void OnCreate() => Node.Require<Collider>().Touched += other =>
    {
        if (other.Node.Tag == Football.Tag)
            BallGrounded();
    };
}
