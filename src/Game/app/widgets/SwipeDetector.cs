namespace IronCup.Frame;

/// <summary>
/// Reads any press and release of the pointer, however short, as a swipe, unless it runs near a diagonal.
/// </summary>
public sealed class SwipeDetector : Component
{
    private Vector2? _startPressPosition;

    public event Action? OnSwipeLeftCallback;

    public event Action? OnSwipeRightCallback;

    public event Action? OnSwipeUpCallback;

    public event Action? OnSwipeDownCallback;

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed)
            _startPressPosition = Mouse.Position;
        else if (Mouse.WasReleased && _startPressPosition is { } start)
            CallbackFor((Mouse.Position - start).Normalized())?.Invoke();
    }

    // The click that switches it on again must not be measured from the click that switched it off.
    protected override void OnDisable() => _startPressPosition = null;

    private Action? CallbackFor(Vector2 direction) => direction switch
    {
        { Y: > 0, X: > -0.5f and < 0.5f } => OnSwipeUpCallback,
        { Y: < 0, X: > -0.5f and < 0.5f } => OnSwipeDownCallback,
        { X: < 0, Y: > -0.5f and < 0.5f } => OnSwipeLeftCallback,
        { X: > 0, Y: > -0.5f and < 0.5f } => OnSwipeRightCallback,
        _ => null,
    };
}
