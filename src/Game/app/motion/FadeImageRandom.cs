namespace IronCup.Frame;

/// <summary>Makes its node's image grow in and shrink away at random intervals. Times are in seconds.</summary>
public sealed class FadeImageRandom(float delayMin, float delayMax, int showSeconds, bool loop = true) : Component
{
    private const float FadeSeconds = 1.5f;

    private Tween? _tween;

    protected override void OnStart() => Fade();

    protected override void OnDestroy() => _tween?.Cancel();

    private void Fade()
    {
        if (Node.Get<Image>() is not { } image)
            return;
        var end = image.Alpha == 0 ? 1 : 0;
        _tween = Node
            .TweenValue(1 - end, end, FadeSeconds, value => (image.Alpha, Node.LocalScale) = (value, new(value)))
            .Delayed(Rng.Range(delayMin, delayMax))
            .Then(() => _tween = loop ? Node.Delay(showSeconds, Fade) : null);
    }
}
