namespace IronCup.Art;

/// <summary>The short motions that mark a change.</summary>
public static class Flourishes
{
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.3f;

    /// <summary>Jumps larger and settles at a scale of one.</summary>
    public static Tween Pop(this Node node) => node
        .TweenValue(PopScale, 1, PopSeconds, scale => node.LocalScale = new(scale))
        .Eased(Ease.OutBack).Unscaled();
}
