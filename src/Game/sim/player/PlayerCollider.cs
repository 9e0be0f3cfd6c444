using IronCup.Frame;

namespace IronCup.Sim;

/// <summary>
/// Has its node's <see cref="MatchTransform"/> carry a small collider along with one bone of a player.
/// </summary>
public sealed class PlayerCollider(PlayerCollider.Location location, Node? parentTransform = null) : Component
{
    private Node? _parentTransform = parentTransform;

    public enum Location
    {
        Head,
        Chest,
        ShoulderLeft,
        ShoulderRight,
        HandLeft,
        HandRight,
        FootLeft,
        FootRight,
    }

    private string BoneName => location switch
    {
        Location.Head => "Bip001 Head",
        Location.Chest => "Bip001 Spine1",
        Location.ShoulderLeft => "Bip001 L Clavicle",
        Location.ShoulderRight => "Bip001 R Clavicle",
        Location.HandLeft => "Bip001 L Hand",
        Location.HandRight => "Bip001 R Hand",
        Location.FootLeft => "Bip001 L Foot",
        _ => "Bip001 R Foot",
    };

    /// <summary>Looks for the bone below a node.</summary>
    public void SetTargetTransform(Node? t)
    {
        _parentTransform = t;
        if (Utils.FindDeepChild(t ?? Node, BoneName, includeInactive: true) is { } bone)
            Node.Get<MatchTransform>()?.SetMatchTransform(bone);
    }

    protected override void OnStart() => SetTargetTransform(_parentTransform);
}
