namespace IronCup.Art;

/// <summary>The short motions that mark a change.</summary>
public static class Flourishes
{
    private const float CountSeconds = 0.5f;
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.3f;

    public static Tween CountUp(this Text text, int from, int to) => text.Node
        .TweenValue(0, 1, CountSeconds, share => text.Value = $"{Math.Round(double.Lerp(from, to, share))}")
        .Eased(Ease.OutCubic).Unscaled();

    /// <summary>Jumps larger and settles at a scale of one.</summary>
    public static Tween Pop(this Node node) => node
        .TweenValue(PopScale, 1, PopSeconds, scale => node.LocalScale = new(scale))
        .Eased(Ease.OutBack).Unscaled();
}
