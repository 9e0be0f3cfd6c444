namespace IronCup.Art;

public static partial class Theme
{
    private const float ShineInterval = 4;
    private const float ShineSeconds = 0.7f;

    private static readonly Sprite Paper =
        Drawing.Fixed("Paper", 16, 10, p => p.Fill(Shapes.Slant(new(16, 10)), Color.White));

    /// <summary>Rays to put behind something precious, slowly turning unless told to stand.</summary>
    public static UiNode Rays(Color color, float size = 600, bool turns = true)
    {
        var rays = Icon(Backdrops.Rays, size, color);
        return turns ? rays.Turning(degreesPerSecond: 3) : rays;
    }

    public static UiNode Glow(Color color, float width, float height) =>
        Ui.Image(Backdrops.Glow).Sized(width, height).Tinted(color).Named("Glow");

    /// <summary>A gleam that crosses its parent every few seconds, cropped to a shape.</summary>
    public static UiNode Shine(Sprite shape) => Ui
        .Group(Ui.Image(Surfaces.Shine).StretchedY().Wide(110).Tinted(Color.White.WithAlpha(0.6f)).Hidden()
            .As(out UiNode band))
        .Named("Shine").Clipped(shape).As(out UiNode area)
        .With(new Idle(time =>
        {
            // It waits first, so that a screen is calm as it opens.
            var crossed = (time % ShineInterval - ShineInterval / 2) / ShineSeconds;
            band.SetActive(crossed is > 0 and < 1);
            if (band.IsActive)
                band.At((crossed - 0.5f) * (area.Size.X + band.Size.X), 0);
        }));

    /// <summary>Paper falling from the top of the screen while its <see cref="Particles"/> play.</summary>
    /// <param name="colors">None gives white, to be tinted.</param>
    public static UiNode Confetti(bool playsWhenShown = true, params Color[] colors) =>
        new UiNode("Confetti").At(Anchor.Top, 0, Space.M).With(new Particles(new ParticleStyle(Paper)
        {
            Burst = 90,
            Rate = 45,
            Lifetime = (4, 6),
            Area = new(1700, 0, 0),
            Direction = -Vector3.UnitY,
            Cone = 50,
            Speed = (60, 700),
            Gravity = new(0, -240, 0),
            Drag = 1.6f,
            Size = (11, 20),
            Spin = (-220, 220),
            Flutter = 1.4f,
            FadeOut = 0.15f,
            Colors = colors.Length > 0 ? colors : [Color.White, Color.White.Darker(0.25f)],
        })
        { PlaysWhenShown = playsWhenShown });

    /// <summary>One burst of glints each time its <see cref="Particles"/> are played.</summary>
    public static UiNode Sparks(Color color, float reach = 220) =>
        new UiNode("Sparks").With(new Particles(new ParticleStyle(Surfaces.Spark)
        {
            Burst = 44,
            Duration = 0,
            Lifetime = (0.5f, 1.1f),
            Speed = (reach * 1.5f, reach * 4),
            Drag = 4,
            Size = (14, 44),
            Growth = 0.2f,
            Spin = (-120, 120),
            Blend = Blend.Additive,
            Colors = [color, color, Color.White],
        }));

    /// <summary>Glints that come and go within an area for as long as it is shown.</summary>
    public static UiNode Twinkles(float width, float height) =>
        new UiNode("Twinkles").With(new Particles(new ParticleStyle(Surfaces.Spark)
        {
            Rate = 5,
            Lifetime = (0.6f, 1.2f),
            Area = new(width, height, 0),
            Speed = (2, 10),
            Size = (4, 9),
            Growth = 3,
            FadeOut = 0.7f,
        })
        { PlaysWhenShown = true });
}
