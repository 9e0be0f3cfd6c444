namespace IronCup.Art;

/// <summary>
/// Follows the button on its node: swells a body while it is hovered and shrinks it while it is pressed.
/// </summary>
public class PressMotion(UiNode body) : Component
{
    private const float HoverSeconds = 0.12f;
    private const float PressSeconds = 0.06f;
    private const float HoverSwell = 0.03f;
    private const float PressShrink = 0.045f;

    private float _hover;
    private float _scale = 1;

    protected Button Button => field ??= Node.Require<Button>();

    /// <summary>From 0 to 1, eased.</summary>
    protected float Hover => Ease.OutQuad.At(_hover);

    /// <summary>From 0 to 1.</summary>
    protected float Press { get; private set; }

    protected override void OnUpdate() => Follow(Button.State, Time.UnscaledDelta);

    protected override void OnDisable() => Follow(ButtonState.Normal, HoverSeconds);

    /// <summary>Called whenever <see cref="Hover"/> or <see cref="Press"/> has moved.</summary>
    protected virtual void Pose()
    {
        // Applied as a ratio, so that a scale given by the screen survives.
        var scale = 1 + HoverSwell * Hover - PressShrink * Press;
        body.LocalScale *= scale / _scale;
        _scale = scale;
    }

    private void Follow(ButtonState state, float seconds)
    {
        var before = (_hover, Press);
        var isOver = state is ButtonState.Hovered or ButtonState.Pressed;
        _hover = Maths.MoveTowards(_hover, isOver ? 1 : 0, seconds / HoverSeconds);
        Press = Maths.MoveTowards(Press, state == ButtonState.Pressed ? 1 : 0, seconds / PressSeconds);
        if ((_hover, Press) != before)
            Pose();
    }
}
