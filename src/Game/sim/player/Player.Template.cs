using IronCup.Art.Characters;

namespace IronCup.Sim;

public sealed partial class Player
{
    public const string TemplatePath = "Prefabs/Player";

    private const float YardsPerCanvasUnit = 0.025f;
    private const float BadgeHeight = 2.8f;

    /// <summary>The rig must be the first child, and the canvas the only one: the menus' avatars count on both.</summary>
    [Template(TemplatePath)]
    private static Node Build() =>
        new Node(nameof(Player),
                PlayerDefinition.Build().As(out PlayerDefinition rig),
                Ui.Box(0, 0, PlayerSkillBadges.Build().At(0, BadgeHeight / YardsPerCanvasUnit))
                    .Named("Canvas").Scaled(YardsPerCanvasUnit).With(new WorldCanvas()))
            .Tagged("Player")
            .With(new Player())
            .With(new PlayerAvatar(rig))
            .With(new Animator(PlayerGraph.Shared))
            .With(new PlayerAnimationEvents());
}
