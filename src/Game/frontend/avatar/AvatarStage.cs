using IronCup.Art.Characters;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>The stages on which the menus' avatars stand. A screen shows one with <see cref="Picture"/>.</summary>
public static class AvatarStage
{
    /// <summary>Standing at ease, for screens that turn the avatar.</summary>
    public const string Turntable = "Turntable";

    public const string Male = "GenderMale";
    public const string Female = "GenderFemale";
    public const string MainMenu = "MainMenu";
    public const string Celebration = "Celebration";

    /// <summary>Hoisting the Iron Cup.</summary>
    public const string Champion = "Champion";

    public const string Stats = "StatsScreen_MyPlayer";

    /// <summary>From the waist up and square, for a card.</summary>
    public const string Rookie = "Rookie";

    /// <inheritdoc cref="Rookie"/>
    public const string OpponentRookie = "OpponentRookie";

    // In world units, where an avatar is 22 tall. A full figure leaves room for the tallest hat.
    private static readonly Framing Figure = new(512, 640, Middle: 13.2f, Span: 29);
    private static readonly Framing Triumph = new(512, 640, Middle: 15.6f, Span: 34);
    private static readonly Framing Bust = new(384, 384, Middle: 16.8f, Span: 18.5f);

    /// <summary>
    /// The live picture of a stage: 4 wide to 5 high, except for the two busts. None without the main scene.
    /// </summary>
    public static Sprite? Picture(string stage) => Find(stage)?.Picture;

    public static CustomAvatarRenderTexture? Find(string stage) =>
        AvatarRenderers.Find()?.GetCustomAvatarRenderTextureByName(stage);

    internal static Node[] BuildAll() =>
    [
        Build(Turntable, Figure, new(AvatarPose.RelaxedStanding), yaw: 14),
        Build(Male, Figure, new(AvatarPose.HandsOnHips, Gender.Male), yaw: -16),
        Build(Female, Figure, new(AvatarPose.HandsOnHips, Gender.Female), yaw: 16),
        Build(MainMenu, Figure, new(AvatarPose.BallBalancedOnFinger), yaw: 12,
            PropFor(AvatarPose.BallBalancedOnFinger)),
        Build(Celebration, Figure, new(AvatarPose.OnKneesCelebration), yaw: -12),
        Build(Champion, Triumph, new(AvatarPose.IroncupHoist), yaw: 8, PropFor(AvatarPose.IroncupHoist)),
        Build(Stats, Figure, new(AvatarPose.Pointing), yaw: -8),
        Build(Rookie, Bust, new(AvatarPose.HandsOnHips), yaw: -14),
        Build(OpponentRookie, Bust, new(AvatarPose.HandsOnHips, isPlayerAvatar: false), yaw: 14),
    ];

    /// <summary>
    /// What an avatar holds in a pose, placed as seen from his left hand with the world's axes, in yards; most poses
    /// hold nothing.
    /// </summary>
    internal static Node? PropFor(AvatarPose pose) => pose switch
    {
        AvatarPose.BallBalancedOnFinger => Props.Ball().Turned(pitch: -90).Placed(0.03f, 0.5f, 0),
        AvatarPose.IroncupHoist => Props.Trophy().Placed(0.08f, 0.46f, 0),
        _ => null,
    };

    /// <param name="prop">Placed as seen from the left hand, with the world's axes.</param>
    private static Node Build(string name, Framing framing, AvatarPoser poser, float yaw, Node? prop = null)
    {
        var holder = new Node(CustomAvatarRenderTexture.AvatarName).Turned(yaw: yaw).With(new AvatarSpawner())
            .With(poser);
        var held = prop is null
            ? null
            : new Node(CustomAvatarRenderTexture.BallName, prop.OnLayer(AvatarRenderers.AvatarUILayer))
                .With(new HeldProp(holder));
        var view = Studio.CameraFor(framing.Middle, framing.Span).As(out Camera camera);
        camera.Layers = LayerMask.Only(AvatarRenderers.AvatarUILayer);
        camera.Target = new RenderTexture(name, framing.Width, framing.Height);
        return new Node(name, holder, held, view).With(new CustomAvatarRenderTexture());
    }

    private sealed record Framing(int Width, int Height, float Middle, float Span);
}
