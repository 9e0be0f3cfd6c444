namespace IronCup.Sim;

/// <summary>Reports the ball for as long as it touches the collider on the same node.</summary>
public sealed class GroundCollider : Component
{
    public event Action? OnBallHitGround;

    public void BallGrounded() => OnBallHitGround?.Invoke();

    protected override void OnCreate()
    {
        var collider = Node.Require<Collider>();
        collider.TouchedTag = Football.Tag;
        collider.Touched += _ => BallGrounded();
    }
}
