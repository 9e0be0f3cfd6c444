/*
 * Builds the decorations of a final and keeps the moving ones going. The bunting and balloons are
 * meshes made once from the bowl's bays, while Build makes new rockets and searchlights for each
 * occasion. It hands these to the component before attaching it, because OnStart fires the rockets
 * in turn and OnUpdate swings the beams from those lists.
 */
namespace IronCup.Art.Stadium;

/// <summary>What the final adds to the stadium: bunting, balloons, searchlights, confetti and fireworks.</summary>
internal sealed class Festivities : Component
{
    /// <summary>
    /// With six sites each one fires every 2.4 seconds, by when its last sparks, which live 1.8 at
    /// most, are gone.
    /// </summary>
    private const float SecondsBetweenRockets = 0.4f;
    private const int SparksInRocket = 90;
    private const float SweepDegrees = 24;

    /// <summary>
    /// Sets no burst or rate; the sparks come from the calls to Emit in OnStart.
    /// </summary>
    private static readonly ParticleStyle Rocket = new(EffectSprites.Glint)
    {
        Lifetime = (1.2f, 1.8f),
        Speed = (38, 46),
        Drag = 2.6f,
        Gravity = new(0, -9, 0),
        Size = (4, 6),
        Growth = 0.5f,
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Confetti = new(EffectSprites.Paper)
    {
        Burst = 160,
        Rate = 30,
        Lifetime = (4, 7),
        Area = new(70, 16, 8),
        Direction = -Vector3.UnitY,
        Cone = 30,
        Speed = (1, 2),
        Size = (0.3f, 0.45f),
        Spin = (-120, 120),
        Flutter = 1.1f,
        Colors = [Palette.Gold, Palette.Gold, Color.White],
        FadeOut = 0.15f,
    };

    private static readonly Vector3[] RocketBursts =
    [
        new(-38, 52, 150), new(-120, 62, 110), new(34, 58, 160),
        new(-150, 60, 20), new(-74, 70, 170), new(95, 60, 130),
    ];

    private static readonly Vector3[] Searchlights =
        [new(-30, 10, 125), new(30, 10, 125), new(-95, 10, 70), new(95, 10, 70)];

    private readonly List<Particles> _rockets = [];
    private readonly List<Node> _beams = [];
    private int _fired;

    /// <summary>
    /// Four meshes of twelve bays each, coarser than the sectors of the stands. They hold dyes and
    /// no club's colours, so they suit any final.
    /// </summary>
    public static Mesh[] Decorations { get; } = [.. Bowl.Bays.Chunk(Bowl.Bays.Length / 4).Select(bays =>
        SceneryBuilder.Mesh("Decorations", set => Array.ForEach(bays, bay => Decorate(set, bay))))];

    public static Node Build(Occasion occasion, Material scenery)
    {
        var party = new Festivities();
        Color[] colors = [Palette.Gold, occasion.Home.Look.Primary, occasion.Away.Look.Primary];
        foreach (var (i, site) in RocketBursts.Index())
        {
            // The three colours repeat over the six sites, so sites 0 and 3 are gold, 1 and 4 the
            // home club's, and 2 and 5 the visitors'.
            var rocket = new Particles(Rocket) { Tint = colors[i % colors.Length].Lighter(0.3f) };
            party._rockets.Add(new Node("Rocket") { LocalPosition = site }.Add(rocket));
        }

        party._beams.AddRange(Searchlights.Select(site => new Node("Searchlight", Beam()) { LocalPosition = site }));
        return new Node("Festivities", Emitters.Playing("Confetti", Confetti).Placed(0, 16, Bowl.HalfLength))
            .Holding(Decorations.Select(mesh => mesh.Show(scenery)))
            .Holding(party._rockets.Select(rocket => rocket.Node))
            .Holding(party._beams)
            .With(party);
    }

    protected override void OnStart() =>
        CallEvery(SecondsBetweenRockets, () => _rockets[_fired++ % _rockets.Count].Emit(SparksInRocket), firstAfter: 0);

    protected override void OnUpdate()
    {
        for (var i = 0; i < _beams.Count; i++)
            _beams[i].LocalRotation = Rotations.Euler(0, 0, SweepDegrees * MathF.Sin(Time.Now * 0.5f + i * 2.4f));
    }

    /// <summary>
    /// Raised by half its height of 150, so that the foot is at the searchlight and the beam swings
    /// about it.
    /// </summary>
    private static Node Beam() => Decals.Upright(EffectSprites.Beam, 1, new(0.7f, 0.8f, 1, 0.45f), Blend.Additive)
        .Placed(0, 75, 0).Do(static beam => beam.LocalScale = new(26, 150, 1));

    private static void Decorate(SceneryBuilder set, Bay bay)
    {
        AddBunting(set, bay, depth: -0.3f, height: Terraces.WallHeight + 1, size: 0.5f);
        // Even bays are those with stairs, and 0.07 is about the middle of the stairs in a side
        // bay.
        if (bay.Index % 2 == 0)
            AddBalloons(set, bay.At(0.07f, 0.3f, Terraces.WallHeight), bay.Index);
        if (!bay.IsOpenEnd)
            AddBunting(set, bay, Terraces.EavesDepth, Terraces.EavesHeight, size: 1.5f);
    }

    private static void AddBunting(SceneryBuilder set, Bay bay, float depth, float height, float size)
    {
        // Rounds down, so the flags are stretched a little to fill the bay: 10.33 wide at size 0.5
        // gives 20. A bay narrower than one flag would get none.
        var count = (int)(bay.WidthAt(depth) / size);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Cord((float)i / count), Cord((i + 1f) / count));
            var tip = (left + right) / 2 - Vector3.UnitY * size * 1.2f;
            // The tip is given twice, which makes the quad a triangle.
            set.Quad(left, right, tip, tip, Festive(i) with { Glows = true });
        }

        Vector3 Cord(float across) => bay.At(across, depth, height - float.SinPi(across) * size * 1.1f);
    }

    private static void AddBalloons(SceneryBuilder set, Vector3 knot, int seed)
    {
        for (var i = 0; i < 5; i++)
        {
            // The remainder mixes the heights round the ring: 3, 4.2, 3.4, 4.6 and 3.8 above the
            // knot.
            var place = knot + set.Around(i / 5f) * 0.7f + Vector3.UnitY * (3 + i * 3 % 5 * 0.4f);
            var finish = Festive(i);
            // Ball and string are made inside one call so that they bob together. The bay's index
            // in the phase sets each bunch apart from the next.
            set.Bobbing(height: 0.35f, phase: seed + i, speed: 1.5f, () =>
            {
                set.Ball(place, new(0.52f, 0.64f, 0.52f), finish, sides: 8);
                set.Rod(knot, place, 0.02f, 0.02f, Color.White, sides: 3);
            });
        }
    }

    private static Finish Festive(int index) => (index % 4) switch
    {
        1 => Dye.Home,
        3 => Dye.Away,
        _ => Dye.Trim,
    };
}
