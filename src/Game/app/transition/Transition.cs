namespace IronCup.Frame;

/// <summary>The overlay that hides a change of screens. While it is moving it refuses every other request.</summary>
public sealed partial class Transition : Component
{
    // Seconds: of the fade, of the layers' slide, and for which a cover holds before its completion.
    private readonly float _duration = 0.5f;
    private readonly float _slideDuration = 0.3f;
    private readonly float _durationDelay = 1;

    private readonly string[] _transitionSFX = ["4_Page_Transition2_WithCrowd"];
    private bool _isTransitioning;

    public static Transition Instance { get; private set; } = null!;

    public bool IsTransitioning => _isTransitioning;

    /// <summary>Covers the screen, makes a change behind the cover, and uncovers it.</summary>
    public static bool Behind(Action change) => Instance.TransitionIn(() =>
    {
        change();
        Instance.TransitionOut();
    });

    /// <summary>
    /// The usual way from one screen to the next: behind the cover, one is loaded and the other popped.
    /// </summary>
    public static bool ToScreen(GameScreen screen, Controller leaving, Model? data = null) => Behind(() =>
    {
        ViewManager.LoadScreen(screen, data);
        ViewManager.Close(leaving);
    });

    public void PlayRandomTransitionAudio() => AudioManager.Instance.PlaySound(_transitionSFX.PickRandom());

    /// <returns>False when the overlay is busy; the completion then never runs.</returns>
    public bool TransitionIn(Action? onComplete = null) => TryStart(Cover(onComplete));

    /// <inheritdoc cref="TransitionIn"/>
    public bool TransitionOut(Action? onComplete = null) => TryStart(Uncover(onComplete));

    protected override void OnCreate()
    {
        Instance = this;
        Node.SetActive(false);
    }

    private static void SetBottom(UiNode layer, float bottom) =>
        (layer.AnchorMin, layer.AnchorMax) =
            (layer.AnchorMin with { Y = bottom }, layer.AnchorMax with { Y = bottom + 1 });

    private bool TryStart(IEnumerable<Wait> steps)
    {
        if (_isTransitioning)
            return false;
        _isTransitioning = true;
        Node.SetActive(true);
        StartRoutine(steps);
        return true;
    }

    private IEnumerable<Wait> Cover(Action? onComplete)
    {
        foreach (var wait in Move(from: 0, to: 1))
            yield return wait;
        yield return Wait.Seconds(_durationDelay);

        // Cleared first, so that the completion can start the uncover or another cover.
        _isTransitioning = false;
        onComplete?.Invoke();
    }

    private IEnumerable<Wait> Uncover(Action? onComplete)
    {
        foreach (var wait in Move(from: 1, to: 0))
            yield return wait;
        _isTransitioning = false;
        Node.SetActive(false);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Fades and slides between two degrees of cover. The layers rest where their last frame left them.
    /// </summary>
    private IEnumerable<Wait> Move(float from, float to)
    {
        for (var time = 0f; time < _duration; time += Time.Delta)
        {
            UiNode.Opacity = float.Lerp(from, to, time / _duration);
            if (time < _slideDuration)
            {
                var outside = 1 - float.Lerp(from, to, time / _slideDuration);
                SetBottom(_topLayer, outside);
                SetBottom(_bottomLayer, -outside);
            }

            yield return Wait.Frame;
        }

        UiNode.Opacity = to;
    }
}
