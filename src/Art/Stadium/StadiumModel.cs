namespace IronCup.Art.Stadium;

/// <summary>
/// The whole stadium, with midfield at the origin. Its meshes are made once in a run and shared by every match;
/// only materials and a few pictures depend on who is playing.
/// </summary>
public sealed class StadiumModel
{
    /// <summary>The stadium built ahead for the match about to start, in the world that built it.</summary>
    private static (World World, StadiumModel Stadium)? _ahead;

    public StadiumModel(Occasion occasion)
    {
        Occasion = occasion;
        var scenery = occasion.Dyed(SceneryBuilder.Shader);
        Node = new Node("Stadium",
            BuildPitch(occasion, scenery),
            BuildStands(occasion, scenery),
            BuildSurroundings(occasion, scenery),
            occasion.IsFinal ? Festivities.Build(occasion, scenery) : null);
    }

    public Occasion Occasion { get; }

    public Node Node { get; }

    /// <summary>The field of play, between the goal lines.</summary>
    public MeshRenderer Grass { get; } = new(Turf.FieldOfPlay, Turf.Grass);

    /// <summary>The ground outside the lines.</summary>
    public MeshRenderer Apron { get; } = new(Turf.Apron, Turf.Surround);

    /// <summary>The league's boards, in English until they are given another material.</summary>
    public MeshRenderer Banners { get; } = new(Boards.Banners, Assets.Require<Material>("Materials/Banner_EN"));

    /// <summary>Makes the large meshes now, on any thread, so that the first match does not wait for them.</summary>
    public static void Prepare()
    {
        Mesh[] meshes =
            [Turf.FieldOfPlay, .. Terraces.Sectors, .. Crowd.Sectors, .. Sidelines.Meshes, .. Festivities.Decorations];
        foreach (var mesh in meshes)
            mesh.Prepare();
    }

    /// <summary>
    /// Builds the stadium of a match that is about to start, and asks for the pictures that it shows to be painted
    /// ahead, so that the match's first picture, and whatever opens over it, does not wait for them.
    /// </summary>
    public static void PrepareFor(Occasion occasion)
    {
        var stadium = new StadiumModel(occasion);
        foreach (var renderer in stadium.Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            foreach (var picture in renderer.Materials.SelectMany(material => material.Textures))
                (picture as PaintedTexture)?.PaintAhead();
        }

        _ahead = (World.Current, stadium);
    }

    /// <summary>The stadium for a match: the one prepared for it, or else a new one.</summary>
    public static StadiumModel For(Occasion occasion)
    {
        var ahead = _ahead;
        _ahead = null;
        return ahead is var (world, stadium) && world == World.Current && stadium.Occasion == occasion
            ? stadium
            : new StadiumModel(occasion);
    }

    /// <summary>
    /// Camera flashes at seats of the lower tier, in the half of the bowl that the play runs towards.
    /// </summary>
    /// <param name="seed">Picks the seats.</param>
    public static Node[] BuildFlashes(int count, int seed)
    {
        var random = new Random(seed);
        Bay[] bays = [.. Bowl.Bays.Where(bay => bay.Left.Origin.Z > 20)];
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            var (depth, height) = Tier.Lower.Row(random.Next(Tier.Lower.Rows));
            return new Node("Flash", Decals.Upright(EffectSprites.Glint, 3, Color.White, Blend.Additive))
            {
                LocalPosition = random.OneOf<Bay>(bays).At(random.NextSingle(), depth - 1, height + 2.2f),
            };
        })];
    }

    private static Node BuildSurroundings(Occasion occasion, Material scenery)
    {
        var billing = BigScreen.PictureOf(occasion);
        return new Node("Surroundings",
            BigScreen.Build(scenery, billing),
            BigScreen.Build(scenery, billing).Turned(yaw: 180),
            Floodlights.Build(scenery),
            Sky.Airship.Show(scenery),
            (occasion.IsFinal ? Sky.Night : Sky.Dusk).Build());
    }

    private Node BuildPitch(Occasion occasion, Material scenery) => new Node("Pitch",
            new Node("Grass").With(Grass),
            new Node("Apron").With(Apron),
            Turf.FarEndZone.Show(Turf.Dyed(occasion.Away)),
            Turf.NearEndZone.Show(Turf.Dyed(occasion.Home)),
            FieldPaint.Build(occasion),
            GoalPosts.Build(scenery),
            GoalPosts.Build(scenery).Turned(yaw: 180))
        .Holding(Sidelines.Meshes.Select(mesh => mesh.Show(scenery)));

    private Node BuildStands(Occasion occasion, Material scenery)
    {
        // The fans hide most of the steps, which are therefore drawn after them.
        var (fans, steps) = (Crowd.MaterialFor(occasion), scenery.Copy());
        steps.Order = fans.Order + 1;
        return new Node("Stands", new Node("Banners").With(Banners), Boards.ClubBoards.Show(Boards.For(occasion)))
            .Holding(Crowd.Sectors.Select(mesh => mesh.Show(fans)))
            .Holding(Terraces.Sectors.Select(mesh => mesh.Show(steps)));
    }
}
