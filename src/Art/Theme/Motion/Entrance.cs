namespace IronCup.Art;

/// <summary>Slides and fades its node in, with a slight overshoot, each time it is shown.</summary>
public sealed class Entrance(int order, Vector2 from) : Component
{
    public static readonly Vector2 FromRight = new(60, 0);
    public static readonly Vector2 FromLeft = new(-60, 0);
    public static readonly Vector2 FromBelow = new(0, -60);
    public static readonly Vector2 FromAbove = new(0, 60);

    private const float Seconds = 0.28f;
    private const float Stagger = 0.05f;

    private UiNode[] _sliding = [];
    private Vector2 _offset;
    private float _progress = 1;

    protected override void OnEnable()
    {
        // A layout puts back whatever it has placed, so within one it is the node's contents that slide.
        _sliding = Node.Parent?.Get<Layout>() is null ? [UiNode]
            : Node.Get<Layout>() is null && Node.Get<Graphic>() is null ? [.. Node.Children.OfType<UiNode>()]
            : [];
        _progress = -order * Stagger / Seconds;
        UiNode.Opacity = 0;
    }

    protected override void OnUpdate()
    {
        if (_progress < 1)
            Show(_progress + Time.UnscaledDelta / Seconds);
    }

    protected override void OnDisable() => Show(1);

    private void Show(float progress)
    {
        _progress = progress;
        var shown = Maths.Clamp01(progress);
        var offset = from * (1 - Ease.OutBack.At(shown));
        foreach (var node in _sliding)
            node.AnchoredPosition += offset - _offset;
        _offset = offset;
        UiNode.Opacity = Ease.OutCubic.At(shown);
    }
}
