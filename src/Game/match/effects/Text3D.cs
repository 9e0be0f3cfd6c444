namespace IronCup.Match;

public enum TextType
{
    Touchdown,
    FieldGoalGood,
    FieldGoalBad,
    TwoPointConversion,
    Rouge,
    MakeNoise,
}

/// <summary>The large words that float in the stadium at a score or a kick, one at a time.</summary>
public sealed partial class Text3D : Component
{
    private const string EntryClip = "Text3D";

    private static Text3D? _instance;

    /// <summary>
    /// Each has its English wording as the first child, and the French as the second where that differs.
    /// </summary>
    private readonly Dictionary<TextType, Node> _allText = [];

    private Node _container = null!;
    private Animator _animation = null!;
    private Node? _followTransform;
    private Vector3 _followOffset;

    /// <summary>None outside a match.</summary>
    public static Text3D? Instance => _instance.OrNull();

    /// <param name="rotation">World Euler angles.</param>
    /// <returns>The text, which the caller may scale or tween.</returns>
    public Node? ShowText(TextType type, Vector3 position, Vector3 rotation, bool animate)
    {
        HideText();
        _container.Position = position;
        if (GetReference(type, Localiser.Language) is not { } text)
            return null;

        text.SetActive(true);
        text.LocalPosition = Vector3.Zero;
        text.EulerAngles = rotation;
        if (animate)
            _animation.Play(EntryClip);
        return text;
    }

    public void HideText()
    {
        foreach (var text in _allText.Values)
            text.SetActive(false);
    }

    /// <summary>Whichever text is shown follows the target from now on, until the target is destroyed.</summary>
    public void FollowObject(Node target, Vector3 offset) => (_followTransform, _followOffset) = (target, offset);

    /// <summary>The text of a type, switched to a language if one that it has is named.</summary>
    public Node? GetReference(TextType type, string? language = null)
    {
        if (!_allText.TryGetValue(type, out var text))
            return null;

        var french = text.Children.ElementAtOrDefault(1);
        if (language == Localiser.English || (language == Localiser.French && french is not null))
        {
            text.Children[0].SetActive(language == Localiser.English);
            french?.SetActive(language == Localiser.French);
        }

        return text;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnStart() => HideText();

    protected override void OnUpdate()
    {
        // A destroyed target is let go, for it would hold the down that it belonged to.
        _followTransform = _followTransform.OrNull();
        if (_followTransform is { } target)
            _container.Position = target.Position + _followOffset;
    }
}
