namespace IronCup.Frame;

/// <summary>The overlay that hides a change of screens. While it is moving it refuses every other request.</summary>
public sealed partial class Transition : Component
{
    // Seconds.
    private const float FadeDuration = 0.5f;
    private const float SlideDuration = 0.3f;
    private const float HoldDuration = 1;

    private static readonly string[] TransitionSFX = ["4_Page_Transition2_WithCrowd"];

    public static Transition Instance { get; private set; } = null!;

    public bool IsTransitioning { get; private set; }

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

    public static void PlayRandomTransitionAudio() => AudioManager.Instance.PlaySound(TransitionSFX.PickRandom());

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
        if (IsTransitioning)
            return false;
        IsTransitioning = true;
        Node.SetActive(true);
        StartRoutine(steps);
        return true;
    }

    private IEnumerable<Wait> Cover(Action? onComplete)
    {
        foreach (var wait in Move(from: 0, to: 1))
            yield return wait;
        yield return Wait.Seconds(HoldDuration);

        // Cleared first, so that the completion can start the uncover or another cover.
        IsTransitioning = false;
        onComplete?.Invoke();
    }

    private IEnumerable<Wait> Uncover(Action? onComplete)
    {
        foreach (var wait in Move(from: 1, to: 0))
            yield return wait;
        IsTransitioning = false;
        Node.SetActive(false);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Fades and slides between two degrees of cover. The layers rest where their last frame left them.
    /// </summary>
    private IEnumerable<Wait> Move(float from, float to)
    {
        for (var time = 0f; time < FadeDuration; time += Time.Delta)
        {
            UiNode.Opacity = float.Lerp(from, to, time / FadeDuration);
            if (time < SlideDuration)
            {
                var outside = 1 - float.Lerp(from, to, time / SlideDuration);
                SetBottom(_topLayer, outside);
                SetBottom(_bottomLayer, -outside);
            }

            yield return Wait.Frame;
        }

        UiNode.Opacity = to;
    }
}
