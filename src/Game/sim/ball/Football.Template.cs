/*
 * Assembles the ball's node tree under the template path, handing the built parts to the private
 * fields that the rest of Football uses without null checks. The trail is switched off last, once
 * its field is filled.
 */
using IronCup.Art.Stadium;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

public sealed partial class Football
{
    public const string TemplatePath = "Prefabs/Football";

    [Template(TemplatePath)]
    private static Node Build()
    {
        var ball = new Football();
        // Made before the chain because the shadow needs the root as an argument.
        var root = new Node(nameof(Football));
        return root.Tagged(Tag)
            .Holding(
                BallModel.Build().As(out ball._animation),
                BallModel.Fire().Hidden().As(out ball._fireball),
                BallModel.Shadow().With(new FakedShadow(root, minimumShadowSize: 0.4f))
                    .As(out ball._shadow))
            .With(ball)
            .With(new MatchTransform { Enabled = false }, out ball._matchTransform)
            .With(BallModel.Trail(), out ball._trailRenderer)
            .With(new SphereCollider { Radius = 0.25f, IsTrigger = true })
            .Do(_ => ball.EnableTrailRenderer(false));
    }
}
