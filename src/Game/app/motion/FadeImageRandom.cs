/*
 * Runs a cycle in which Fade waits a random delay, changes opacity and scale together and, when
 * looping, calls itself again after a pause. The tween field holds whichever step is pending, so
 * OnDestroy can cancel either.
 */
namespace IronCup.Frame;

/// <summary>Makes its node's image grow in and shrink away at random intervals. Times are in seconds.</summary>
public sealed class FadeImageRandom(float delayMin, float delayMax, int showSeconds, bool loop = true) : Component
{
    private const float FadeSeconds = 1.5f;

    private readonly float _delayMin = delayMin;
    private readonly float _delayMax = delayMax;
    private readonly int _showSeconds = showSeconds;
    private readonly bool _loop = loop;
    private Tween? _tween;

    protected override void OnStart() => Fade();

    protected override void OnDestroy() => _tween?.Cancel();

    private void Fade()
    {
        if (Node.Get<Image>() is not { } image)
            return;
        // At opacity 0 it runs from 0 to 1; at any other value it runs from 1 to 0.
        var end = image.Alpha == 0 ? 1 : 0;
        _tween = Node
            .TweenValue(1 - end, end, FadeSeconds, value => (image.Alpha, Node.LocalScale) = (value, new(value)))
            .Delayed(Rng.Range(_delayMin, _delayMax))
            .Then(() => _tween = _loop ? Node.Delay(_showSeconds, Fade) : null);
    }
}
