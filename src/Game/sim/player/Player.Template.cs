using IronCup.Art.Characters;
using IronCup.Art.Stadium;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

public sealed partial class Player
{
    public const string TemplatePath = "Prefabs/Player";
    public const string Tag = "Player";

    /// <summary>Bodies have a layer to themselves, so that no trigger gets in the way of a block or a tackle.</summary>
    public const int BodyLayer = 10;

    /// <summary>The layer of the boxes that are tapped to choose a defender.</summary>
    public const int SelectionLayer = 11;

    private const float YardsPerCanvasUnit = 0.025f;
    /// <summary>In yards: the badges' centre, level with the top of a helmet.</summary>
    private const float BadgeHeight = 2.35f;

    /// <summary>
    /// The rig must be the first child, and the canvas the only one: the menus' avatars count on both.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Build()
    {
        var (root, player, auras) = (new Node(nameof(Player)), new Player(), new PlayerAuras());
        return root.Tagged(Tag)
            .Holding(
                PlayerDefinition.Build().As(out PlayerDefinition rig),
                Ui.Box(0, 0,
                        auras.BuildNameRing(),
                        Ui.Image(EffectSprites.Ring).Turned(pitch: 90).Named("Catch Ring").Hidden()
                            .As(out player._catchRadiusSprite),
                        PlayerSkillBadges.Build().At(0, BadgeHeight / YardsPerCanvasUnit))
                    .Named("Canvas").Scaled(YardsPerCanvasUnit).With(new WorldCanvas()),
                auras.BuildAuras(),
                PlayerEffects.Build(),
                SpeedTrail(side: -1),
                SpeedTrail(side: 1),
                new Node("Head Snap Point").Placed(0, 1.5f, 0).As(out player._headSnapPoint),
                new Node("Body").Tagged(BaseState.COLLIDER_TAG).OnLayer(BodyLayer)
                    .With(new CapsuleCollider { Center = Vector3.UnitY }),
                new Node("Selection").Tagged(Tag).OnLayer(SelectionLayer)
                    .With(new BoxCollider { Center = new(0, 1.25f, 0), Size = new(2, 2.5f, 2), IsTrigger = true }),
                new Node("Limbs").Holding(Enum.GetValues<PlayerCollider.Location>().Select(limb => Limb(limb, root))))
            .With(player)
            .With(new PlayerAvatar(rig))
            .With(new Animator(PlayerGraph.Shared))
            .With(new PlayerAnimationEvents())
            .With(new PlayerSpinMove())
            .With(new PlayerTrailRenderers())
            .With(auras)
            .With(new Body());
    }

    private static Node SpeedTrail(int side) => new Node("Trail").Placed(0.35f * side, 1.3f, 0)
        .With(Ribbons.Trail(Color.White.WithAlpha(0.7f), width: 0.3f))
        .Do(static trail => trail.Require<TrailRenderer>().Enabled = false);

    private static Node Limb(PlayerCollider.Location location, Node root) => new Node(location.ToString())
        .With(new SphereCollider { Radius = 0.15f, IsTrigger = true })
        .With(new MatchTransform { matchRotationX = false, matchRotationY = false, matchRotationZ = false })
        .With(new PlayerCollider(location, root));
}
