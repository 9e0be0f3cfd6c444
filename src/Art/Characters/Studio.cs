using System.Collections.Concurrent;

namespace IronCup.Art.Characters;

/// <summary>Pictures for the interface, each photographed from the models when it is first shown.</summary>
public static class Studio
{
    private const float FieldOfView = 20;
    private const int ThumbnailSize = 192;

    private static readonly Paint Dummy = Paint.Of("#E69B71");
    private static readonly ConcurrentDictionary<(Costume, BodyPart), Mesh> Samples = new();

    private static readonly Mesh EmptyHelmet = Tailor.Make("Helmet", Physique.Male, isFine: true, t => t.OnHead(() =>
    {
        LeagueCostume.Headgear(t);
        t.Inlay(() => t.Ball(new(0, -0.05f, 0), new(0.33f, 0.32f, 0.32f), Paint.Ink));
    }));

    /// <summary>
    /// Makes the meshes of the shop windows now, on any thread, so that the first look at them does not wait. Helmets
    /// come first, as the first row shows them; the players on the turf follow.
    /// </summary>
    public static void Prepare()
    {
        EmptyHelmet.Prepare();
        foreach (var part in Enum.GetValues<BodyPart>())
        {
            foreach (var costume in Costume.All)
                SampleOf(costume, part).Prepare();
        }

        // A mannequin wears the league's costume unless dressed otherwise, and the small pictures its field meshes.
        foreach (var part in new BodyPart?[] { BodyPart.Helmet, BodyPart.Torso, BodyPart.Legs, null })
            Costume.League.MeshOf(part, Physique.Male, isFine: false).Prepare();
        BoneShadow.Prepare();
    }

    /// <summary>
    /// A club's helmet in three-quarter view, looking in from one side of the screen. It is painted as the
    /// interface draws the club's helmets everywhere else, in the club's main colour with a stripe in its accent,
    /// however dark the helmet that the club wears on the field.
    /// </summary>
    public static Sprite Helmet(Kit kit, Side from) => Photo("Helmet", 320, 320, middle: 1.82f, span: 0.98f, () =>
        Display(EmptyHelmet, kit.Repainted(helmet: kit.Primary, stripe: kit.Accent), Poses.Standing)
            .Turned(yaw: 180 + 66 * (int)from).Placed(0.1f * (int)from, 0, 0));

    /// <summary>A ball carrier in full stride, on his way to the right.</summary>
    public static Sprite Runner(Kit kit) => Photo("Runner", 448, 448, middle: 1.12f, span: 2.6f, () =>
        new Mannequin(kit) { Number = 28, HoldsBall = true, Skin = Color.Hex("#9A5E3A") }.Build(Poses.Sprinting)
            .Turned(yaw: 128));

    /// <summary>A tackler in mid-air, on his way to the left.</summary>
    public static Sprite Diver(Kit kit) => Photo("Diver", 448, 448, middle: 1.05f, span: 2.7f, () =>
        new Mannequin(kit) { Number = 54 }.Build(Poses.Diving).Turned(pitch: -8, yaw: 232).Placed(0.12f, 0, 0));

    /// <summary>
    /// A player on the turf as seen from behind the attack and above, standing or lying, in a square that is about
    /// half as tall again as he is; his hips are at its centre. The picture is kept small, to be shown small.
    /// </summary>
    /// <param name="name">Tells apart the pictures of the same player.</param>
    /// <param name="heading">Degrees clockwise from facing away: 90 faces right.</param>
    public static Sprite OnTurf(string name, Mannequin player, Pose pose, float heading) =>
        Photo(name, 96, 96, middle: 0.95f, span: 3, () => player.Build(pose).Turned(yaw: heading), pitch: 30);

    /// <summary>A camera that looks along +z and a little down, and sees so many yards around a height.</summary>
    public static Node CameraFor(float middle, float span, float pitch = 5)
    {
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new Node("Camera").Turned(pitch)
            .With(new Camera { FieldOfView = FieldOfView, Near = distance / 4, Far = distance * 2 });
        camera.LocalPosition = Vector3.UnitY * middle - camera.Forward * distance;
        return camera;
    }

    /// <param name="path">Such as "Knight_Torso/Belcourt".</param>
    [AssetFolder("Costumes/Thumbnails/")]
    private static Sprite? Thumbnail(string path)
    {
        if (PartModels.Parse(path) is not var (costume, part, club) || Kit.Find(club) is not { } kit)
            return null;
        var (middle, span) = part switch
        {
            BodyPart.Helmet => (1.78f + costume.Headroom * 0.3f, 1.05f + costume.Headroom * 0.9f),
            BodyPart.Torso => (1.12f, 1.85f),
            _ => (0.52f, 1.3f),
        };
        return Photo(path, ThumbnailSize, ThumbnailSize, middle, span, () =>
            Display(SampleOf(costume, part), kit, Poses.Standing).Turned(yaw: part == BodyPart.Helmet ? 154 : 164));
    }

    private static Mesh SampleOf(Costume costume, BodyPart part) =>
        Samples.GetOrAdd((costume, part), static key => key.Item1.SampleOf(key.Item2, Dummy));

    private static Node Display(Mesh mesh, Kit kit, Pose pose)
    {
        var bones = Skeleton.Build(PoseSolver.Solve(pose));
        return new Node("Display", bones[0])
            .With(new SkinnedMeshRenderer(
                mesh, CharacterMaterials.Of(kit, number: 10), bones, Skeleton.InverseBindPoses));
    }

    private static Sprite Photo(
        string name, int width, int height, float middle, float span, Func<Node> subject, float pitch = 5) =>
        Sprite.FromTexture(
            RenderTexture.Photo(name, width, height, () => new Node(name, CameraFor(middle, span, pitch), subject())));
}
