/*
 * Animates a modal's scale, up from zero on entry and back to zero on exit.
 */
namespace IronCup.Frame;

/// <summary>A modal that springs open and shrinks away.</summary>
public abstract class PopupModal : View
{
    public const float InTweenTime = 0.325f;
    public const float OutTweenTime = 0.275f;

    public override void AnimateIn()
    {
        // Needed because PushView has just reset the scale to one.
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, InTweenTime).Eased(Ease.OutBack);
    }

    public override void AnimateOut(Action? onComplete) =>
        Node.TweenScale(0, OutTweenTime).Eased(Ease.InBack).Then(onComplete);
}
