/*
 * Assembles a boom ball's blast and runs it once. Build makes the component first, so that As can
 * store the scorch and wave nodes in its fields, then gathers the marks and four particle emitters
 * under one node. OnStart drops both marks to the turf, widens the wave, fades the marks and books
 * the node's destruction. The emitters play by themselves when shown.
 */
namespace IronCup.Art.Stadium;

/// <summary>
/// A boom ball going off: a flash, fire, smoke and a shock wave as wide as the blast. It removes itself.
/// </summary>
public sealed class Explosion : Component
{
    private const float BlastRadius = 5.5f;
    private const float WaveSeconds = 0.45f;
    /// <summary>
    /// Must outlast the longest smoke, 1.5 seconds, or the node would vanish with puffs still in
    /// the air.
    /// </summary>
    private const float Seconds = 2;

    private static readonly ParticleStyle Fire = new(EffectSprites.Puff)
    {
        Burst = 30,
        Lifetime = (0.35f, 0.7f),
        Cone = 95,
        Speed = (6, 17),
        Drag = 5,
        Gravity = new(0, 6, 0),
        Size = (1.2f, 2),
        Growth = 1.5f,
        Spin = (-160, 160),
        Colors = [Color.Hex("#FF4A14"), Color.Hex("#FF9A1E"), Color.Hex("#FFD83A"), Color.Hex("#FFF4B0")],
    };

    /// <summary>
    /// Whatever is not listed, such as drag, upward gravity, cone and size, is copied from Fire, so
    /// a change there alters the smoke too. Fire has to be declared first.
    /// </summary>
    private static readonly ParticleStyle Smoke = Fire with
    {
        Burst = 14,
        Lifetime = (0.9f, 1.5f),
        Speed = (5, 14),
        Growth = 2,
        Spin = (-50, 50),
        Colors = [Color.Hex("#4A405AA0"), Color.Hex("#7A6C80A0")],
        FadeOut = 0.7f,
    };

    private static readonly ParticleStyle Sparks = new(EffectSprites.Glint)
    {
        Burst = 30,
        Lifetime = (0.6f, 1.1f),
        Cone = 75,
        Speed = (9, 18),
        Drag = 2,
        Gravity = new(0, -14, 0),
        Size = (0.4f, 0.8f),
        Colors = [Palette.Gold, Color.White],
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Flash = new(EffectSprites.Glint)
    {
        Burst = 1,
        Lifetime = 0.22f,
        Speed = 0,
        Size = 7,
        Growth = 2,
        Blend = Blend.Additive,
    };

    /// <summary>
    /// Build fills both fields, and OnStart relies on them.
    /// </summary>
    private Node _wave = null!;
    private Node _scorch = null!;

    [Template("Prefabs/BoomBallExplosion")]
    private static Node Build()
    {
        var explosion = new Explosion();
        return new Node("BoomBallExplosion",
                Decals.Flat(EffectSprites.Halo, BlastRadius * 1.6f, Palette.Ink).As(out explosion._scorch),
                Decals.Flat(EffectSprites.Ring, 0, Palette.Gold, Blend.Additive).As(out explosion._wave),
                Emitters.Playing("Smoke", Smoke),
                Emitters.Playing("Fire", Fire),
                Emitters.Playing("Sparks", Sparks),
                Emitters.Playing("Flash", Flash))
            .With(explosion);
    }

    /// <summary>
    /// The local Y is the decal's small lift, 0.04. Used as the world Y, it puts the marks just
    /// above a turf at height 0, however high the blast is.
    /// </summary>
    protected override void OnStart()
    {
        // The ball may be in a receiver's hands; the marks belong on the turf below it.
        foreach (var mark in (Node[])[_wave, _scorch])
            mark.Position = mark.Position with { Y = mark.LocalPosition.Y };

        // The wave grows from 0 to 12.65 across. The ring's line lies at 25/32 to 29/32 of the
        // half-width, so it ends 4.9 to 5.7 from the centre, astride BlastRadius.
        _wave.TweenScale(BlastRadius * 2.3f, WaveSeconds).Eased(Ease.OutCubic);
        // Half as long again as the growth, so the ring is still fading once it has reached full
        // size.
        FadeAway(_wave, WaveSeconds * 1.5f);
        FadeAway(_scorch, Seconds);
        CallAfter(Seconds, Node.Destroy);
    }

    private static void FadeAway(Node mark, float seconds)
    {
        var material = mark.Require<Renderer>().Material;
        // Alpha is overwritten, not multiplied, so a mark starts fully opaque whatever its colour
        // held. InQuad starts slowly: halfway through, alpha is still 0.75.
        mark.TweenValue(1, 0, seconds, alpha => material.Color = material.Color.WithAlpha(alpha)).Eased(Ease.InQuad);
    }
}
