using IronCup.Art.Characters;

namespace IronCup.Sim;

// Feeling for other players and diving at them, whether his states or the user are in charge.
public sealed partial class Player
{
    /// <summary>The layers that blocks and tackles search: those of the players' bodies and nothing else.</summary>
    public static readonly LayerMask Bodies = LayerMask.Only(BodyLayer);

    /// <summary>The fan of rays with which a dive feels for its man.</summary>
    public static readonly (float OffsetX, float Yaw)[] TackleFeelers =
        [(0, 0), (0.5f, 0), (-0.5f, 0), (0.5f, -35), (-0.5f, 35)];

    private const float _rayDistance = 1;
    private const float LungeSeconds = 0.5f;

    /// <summary>The lunge covers what he would have run in this time.</summary>
    private const float LungeReachSeconds = 0.75f;

    /// <summary>A dive that touches him is a tackle.</summary>
    public bool IsFairGame => !IsTackled
        && (IsBallCarrier || Avatar.PrimaryAnimator?.GetBool(PlayerParameters.IsAlwaysAllowedToBeTackled) == true);

    public void Lunge()
    {
        Avatar.AnimatorSetTrigger(PlayerParameters.TriggerTackle);
        Node.TweenPosition(GetPosition() + Node.Forward * GetVelocity().Length() * LungeReachSeconds, LungeSeconds);
    }

    /// <summary>The player whose body a collider is, unless that is his own.</summary>
    public Player? OtherPlayerOf(Collider? collider) =>
        collider is { Node.Tag: BaseState.COLLIDER_TAG } && collider != Capsule
            ? collider.Node.GetInParents<Player>()
            : null;

    /// <summary>Whom a short ray at chest height meets.</summary>
    /// <param name="offsetX">From his middle, along the field's x axis whichever way he faces.</param>
    /// <param name="yaw">From the way that he faces.</param>
    public Player? Feel(float offsetX, float yaw = 0)
    {
        var direction = Vector3.Transform(Node.Forward, Rotations.Euler(0, yaw, 0));
        var feeler = new Ray(GetPosition() + new Vector3(offsetX, 1, 0), direction);
        return OtherPlayerOf(Physics.Raycast(feeler, _rayDistance, Bodies)?.Collider);
    }
}
