/*
 * Makes the nodes that mark a player's state, for the caller to attach and show. Each method
 * builds fresh nodes, while the particle styles are shared. Flat decals lie at the player's feet,
 * and particle effects are placed higher where they need to surround or fall past the body.
 */
namespace IronCup.Art.Stadium;

/// <summary>The auras and power-up effects round a player, who stands at their origin.</summary>
public static class PlayerMarks
{
    /// <summary>
    /// These colours come before the styles because static fields initialise in written order, and
    /// the styles read them.
    /// </summary>
    private static readonly Color Ice = Color.Hex("#A8E8FF");
    private static readonly Color Ember = Color.Hex("#FF7A1E");
    private static readonly Color Spectre = Color.Hex("#C9B8FF");

    /// <summary>
    /// The burst gives a few flakes at once; the rate then keeps about 13 in the air.
    /// </summary>
    private static readonly ParticleStyle Snowfall = new(EffectSprites.Flake)
    {
        Burst = 3,
        Rate = 9,
        Lifetime = (1.2f, 1.6f),
        Area = new(1.8f, 0.6f, 1.8f),
        Direction = -Vector3.UnitY,
        Cone = 15,
        Speed = (1.5f, 2.1f),
        Size = (0.25f, 0.5f),
        Spin = (-140, 140),
        Colors = [Color.White, Ice],
    };

    /// <summary>
    /// With a cone of 0 the chevrons keep one heading and travel as parallel streams.
    /// </summary>
    private static readonly ParticleStyle Surge = new(EffectSprites.Chevron)
    {
        Rate = 14,
        Lifetime = (0.5f, 0.8f),
        Area = new(1.9f, 0.2f, 1.9f),
        Cone = 0,
        Speed = (2.4f, 3.6f),
        Size = (0.3f, 0.5f),
        Growth = 0.5f,
        Colors = [Ember, Palette.Gold],
    };

    /// <summary>
    /// The colours are already faint, so overlapping wisps still let the player show through.
    /// </summary>
    private static readonly ParticleStyle Wisps = new(EffectSprites.Puff)
    {
        Rate = 16,
        Lifetime = (0.6f, 1),
        Area = new(1, 1.8f, 1),
        Cone = 30,
        Speed = (0.4f, 1),
        Size = (0.4f, 0.7f),
        Growth = 1.8f,
        Spin = (-50, 50),
        Colors = [Spectre.WithAlpha(0.45f), Color.White.WithAlpha(0.35f)],
        FadeOut = 0.8f,
        LeavesBehind = true,
    };

    public static Color ControlColor { get; } = Color.Hex("#FFF08A");

    /// <summary>
    /// Whirl sits on the outer node, which leaves the decal's own 90 degree tilt untouched.
    /// </summary>
    public static Node FreezeAura() =>
        new Node("Freeze Aura", Decals.Flat(EffectSprites.Frost, 3.2f, Ice)).With(new Whirl(12));

    public static Node ReceiverAura() =>
        new Node("Receiver Aura", Decals.Flat(EffectSprites.Sights, 3.2f, Color.White)).With(new Whirl(70, 0.06f));

    /// <summary>
    /// Flakes fall 1.8 to 3.4 units in their lifetime, so this height and the style's speed and
    /// lifetime belong together.
    /// </summary>
    public static Node Snow() => Emitters.Playing("Snow", Snowfall).Placed(0, 3.1f, 0);

    public static Node Glow() => new Node("Glow",
            Decals.Flat(EffectSprites.Halo, 5, Ember),
            Decals.Flat(EffectSprites.Ring, 3, Palette.Gold, Blend.Additive),
            Emitters.Playing("Surge", Surge))
        .With(new Whirl(0, 0.08f));

    public static Node Ghost() => Emitters.Playing("Ghost", Wisps).Placed(0, 1.1f, 0);
}
