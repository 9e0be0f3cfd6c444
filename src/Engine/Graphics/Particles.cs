/*
 * Keeps a list of live particles whose random values are fixed at birth, and turns each into a
 * textured quad when drawn. Restart resets the clocks and emits the burst; OnLateUpdate then drops
 * the expired, checks the duration and emits at the steady rate. Submit draws in the world and
 * Paint in the interface, both through Appearance, which reads Style and the clock afresh, so a
 * changed gravity or drag also moves particles already in flight.
 */
namespace IronCup.Engine;

/// <summary>
/// An emitter, in the world or in the interface. A particle's flight is a formula of its age that is worked out only
/// when it is drawn, and its chance is the emitter's own: effects never change what happens in the game.
/// </summary>
public sealed class Particles(ParticleStyle style) : Renderer(Material.Unlit(null, style.Blend)), IPainted
{
    private const float SpriteTexels = 96;

    private readonly List<Particle> _alive = [];
    private Random? _random;
    private float _playedFor;
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Multiplies every particle's own colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, together with the emitters below it.</summary>
    public void Play() => Node.GetAllInChildren<Particles>().ForEach(static emitter => emitter.Restart());

    /// <summary>No more are born; those in flight finish.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _alive.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            _alive.Add(Spawn());
    }

    void IPainted.Paint(UiPainter painter)
    {
        foreach (var particle in _alive)
        {
            var (placement, color) = Appearance(particle, Matrix4x4.Identity);
            painter.Paint(Texture, Rect.Around(default, Vector2.One), placement, color, Style.Blend);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Restart();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        // Runs before the check on playing, so that particles left in flight by Stop still end at
        // their lifetime.
        _alive.RemoveAll(static particle => Time.Now - particle.BornAt >= particle.Lifetime);
        // The right side of &= is evaluated even when stopped, so the clock runs on until Restart
        // zeroes it. The frame that passes the duration emits nothing.
        IsPlaying &= (_playedFor += Time.Delta) <= Style.Duration;
        if (!IsPlaying)
            return;
        // Carries the fraction of a birth over to the next frame: 1.5 owed emits one and keeps
        // 0.5, so a low rate is not rounded away.
        _owed += Style.Rate * Time.Delta;
        Emit((int)_owed);
        _owed %= 1;
    }

    /// <summary>
    /// The sprite's longer side gets 96 texels whatever size the particles are: 48 by 24 units are
    /// rasterised at density 2.
    /// </summary>
    private Texture Texture =>
        Style.Sprite.RasterFor(Style.Sprite.Size, SpriteTexels / MathF.Max(Style.Sprite.Size.X, Style.Sprite.Size.Y))
            .Texture;

    internal override void Submit(RenderPass pass)
    {
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (var particle in _alive)
        {
            var (placement, color) = Appearance(particle, pass.Eye with { Translation = default });
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = Mesh.Quad.Vertices[i];
                var position = Vector3.Transform(corner.Position, placement);
                corners[i] = corner with { Position = position, Color = color.ToVector() };
            }

            // Colour is in the vertices and the position is the emitter's, so consecutive quads
            // can share one call and are sorted as one.
            pass.AddPolygon(corners, new DrawCall(Material, null) { Texture = Texture }, Node.Position);
        }
    }

    /// <summary>
    /// Particles already in flight stay in the list; only the clocks start over.
    /// </summary>
    private void Restart()
    {
        (IsPlaying, _playedFor, _owed) = (true, 0, 0);
        Emit(Style.Burst);
    }

    private Particle Spawn()
    {
        // The cross product is at right angles to the direction, so a turn about it tilts the
        // heading by the whole angle picked. In the interface the turn is about Z.
        var axis = Node is UiNode
            ? Vector3.UnitZ
            : Vector3.Cross(Style.Direction, new(Pick((-1, 1)), Pick((-1, 1)), Pick((-1, 1))));
        var heading = Vector3.Transform(
            Style.Direction.Normalized(), Rotations.Around(axis, Pick((-Style.Cone, Style.Cone))));
        return new Particle(
            BornAt: Time.Now,
            Lifetime: Pick(Style.Lifetime),
            EmitterPosition: Node.Position,
            Start: Style.Area * new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity: heading * Pick(Style.Speed),
            Size: Pick(Style.Size),
            Spin: Pick(Style.Spin),
            Phase: Pick((0, 1)),
            Color: Style.Colors[_random!.Next(Style.Colors.Length)]);
    }

    private float Pick(Spread spread)
    {
        _random ??= new Random((int)(Time.Frame * 31 + Node.SiblingIndex + Node.Position.X * 977));
        return float.Lerp(spread.Min, spread.Max, _random.NextSingle());
    }

    private (Matrix4x4 Placement, Color Color) Appearance(in Particle particle, in Matrix4x4 facing)
    {
        var age = Time.Now - particle.BornAt;
        var life = age / particle.Lifetime;
        // Distance covered for each unit of starting speed as that speed decays exponentially:
        // drag 2 at age 1 gives 0.43, where no drag gives 1.
        var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        var fallen = Style.Drag > 0 ? (age - coasted) / Style.Drag : age * age / 2;
        var position = Node.ToWorld(particle.Start + particle.Velocity * coasted + Style.Gravity * fallen);
        // Cancels the emitter's movement since the birth, but not its turning or scaling, which
        // ToWorld still applies.
        if (Style.LeavesBehind)
            position += particle.EmitterPosition - Node.Position;

        var width = particle.Size * float.Lerp(1, Style.Growth, life) * Node.WorldScale.X;
        var turnedOver = Style.Flutter > 0 ? MathF.Cos((age * Style.Flutter + particle.Phase) * MathF.Tau) : 1;
        var roll = particle.Spin == 0 ? 0 : particle.Phase * 360 + particle.Spin * age;
        var placement = Matrix4x4.CreateScale(width, width * turnedOver * Style.Sprite.Size.Y / Style.Sprite.Size.X, 1)
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll)) * facing;
        var color = particle.Color * Tint;
        // With a share of 0.4, opacity is full until life reaches 0.6 and half at 0.8.
        var opacity = Style.FadeOut > 0 ? Maths.Clamp01((1 - life) / Style.FadeOut) : 1;
        return (placement with { Translation = position }, color.WithAlpha(color.A * opacity));
    }

    private readonly record struct Particle(
        float BornAt, float Lifetime, Vector3 EmitterPosition, Vector3 Start, Vector3 Velocity,
        float Size, float Spin, float Phase, Color Color);
}
