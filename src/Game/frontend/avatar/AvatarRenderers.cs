using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Keeps the stages of the menus' avatars, in a row far below the stadium.</summary>
public sealed class AvatarRenderers : Manager
{
    /// <summary>The layer "AvatarUI": all that the stages' cameras see.</summary>
    public const int AvatarUILayer = 20;

    private const float Spacing = 120;
    private const float Depth = -1500;

    private List<CustomAvatarRenderTexture> _avatarRenderers = [];
    private HorizontalSpaceElements? _layout;

    /// <summary>The manager on its node, with every stage.</summary>
    public static AvatarRenderers Build() => new Node(nameof(AvatarRenderers), AvatarStage.BuildAll())
        .Placed(0, Depth, 0)
        .With(new HorizontalSpaceElements(Spacing))
        .Add(new AvatarRenderers());

    public static AvatarRenderers? Find() => Scene.Find<AvatarRenderers>();

    public override void Init()
    {
        _avatarRenderers = Node.GetAllInChildren<CustomAvatarRenderTexture>(includeInactive: true);
        _layout = Node.Get<HorizontalSpaceElements>();
    }

    /// <summary>Behind the loading screen the stages stay off until it asks for them.</summary>
    public override void PostInit()
    {
        _avatarRenderers.ForEach(stage => stage.Init());
        ActivateAllChildren(false);
        if (Scene.Find<App>() is { StartingView: not GameScreen.Loading })
            ActivateAllChildren(true);
    }

    public void ActivateAllChildren(bool e)
    {
        _layout?.PerformLayout(force: true);
        _avatarRenderers.ForEach(stage => stage.Node.SetActive(e));
    }

    public CustomAvatarRenderTexture? GetCustomAvatarRenderTextureByName(string name) =>
        _avatarRenderers.Find(stage => stage.Node.Name == name);
}
