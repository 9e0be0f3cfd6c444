using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>
/// One stage. It draws for a moment when asked and then switches off, so that an idle menu costs nothing.
/// </summary>
public sealed class CustomAvatarRenderTexture(bool keepEnabledAfterRender = false) : Component
{
    public const string AvatarName = "Avatar";
    public const string SecondAvatarName = "AvatarSecond";
    public const string BallName = "TGX_football";

    private const float DrawingSeconds = 0.5f;

    private readonly bool _keepEnabledAfterRender = keepEnabledAfterRender;
    private Node? _avatarSecond;
    private Node? _football;

    /// <summary>The holder of the main model.</summary>
    public Node? Avatar { get; private set; }

    public Camera? RenderCamera { get; private set; }

    /// <summary>It keeps the last picture while the stage is off.</summary>
    public RenderTexture? Texture => RenderCamera?.Target;

    public Sprite? Picture => field ??= Texture is { } texture ? Sprite.FromTexture(texture) : null;

    /// <summary>A turning control has the stage, and requests to draw are dropped.</summary>
    public bool InMotion { get; set; }

    public void Init()
    {
        Reset();
        foreach (var spawner in Node.GetAllInChildren<AvatarSpawner>(includeInactive: true))
            spawner.Init();
        Render();
    }

    /// <summary>Finds whichever of its pieces it does not know yet.</summary>
    public void Reset()
    {
        Avatar ??= Node.Find(AvatarName);
        _avatarSecond ??= Node.Find(SecondAvatarName);
        _football ??= Node.Find(BallName);
        RenderCamera ??= Node.GetInChildren<Camera>();
    }

    public void Render()
    {
        if (InMotion)
        {
            Log.Info($"[CustomAvatarRenderTexture]Render- {Texture?.Name} is currently in motion. No need to render.");
            return;
        }

        Node.SetActive(true);
        StopRoutine(nameof(Draw));
        if (Node.IsActiveInHierarchy)
            StartRoutine(Draw());
    }

    public void SetOpponent(
        Team team, int jersey, Gender gender, Color color, Costumes head, Costumes torso, Costumes legs)
    {
        Avatar?.Get<AvatarSpawner>()?.SetupOpponent(team, jersey, gender, color, head, torso, legs);
        Render();
    }

    protected override void OnCreate()
    {
        Subscribe<Action<TeamChangeSelected>>(OnChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
        Subscribe<Action<AvatarRenderTextureUpdate>>(OnChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
    }

    private void OnChanged<TMessage>(TMessage message) => Render();

    private IEnumerable<Wait> Draw()
    {
        Switch(on: true);
        RenderCamera?.Render();
        yield return Wait.Seconds(DrawingSeconds);
        if (!_keepEnabledAfterRender && !InMotion)
            Switch(on: false);
    }

    private void Switch(bool on)
    {
        foreach (var piece in (ReadOnlySpan<Node?>)[Avatar, _avatarSecond, RenderCamera?.Node, _football])
            piece?.SetActive(on);
    }
}
