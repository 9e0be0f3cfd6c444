/*
 * Supplies the concrete animations for PresetTween: each keeps a start value, restores it in Reset
 * and builds a tween towards its end value. The base class reads the start value in OnStart, and
 * StartTween calls Reset before BuildTween, so a run sets out from there wherever an earlier one
 * stopped. Tints go to a graphic or to materials, and placements to local or world values.
 */
namespace IronCup.Frame;

/// <summary>A preset animation of an image's or a text's colour, or else of the target's materials.</summary>
public abstract class PresetTintTween : PresetTween
{
    protected Graphic? Graphic => target.Get<Graphic>();

    /// <summary>
    /// A graphic takes precedence over materials. The change is applied to each material's own
    /// colour, so a fade keeps their different hues.
    /// </summary>
    protected void Tint(Func<Color, Color> change)
    {
        if (Graphic is { } graphic)
            graphic.Color = change(graphic.Color);
        else
            target.Get<Renderer>()?.Materials.ForEach(material => material.Color = change(material.Color));
    }
}

/// <summary>Fades its target.</summary>
public sealed class PresetAlphaTween : PresetTintTween
{
    public float start = 1;
    public float end;

    public override void Reset() => Show(start);

    protected override Tween BuildTween() => target.TweenValue(start, end, duration, Show);

    /// <summary>
    /// A graphic's own opacity replaces the start set in the layout, which therefore counts only
    /// for targets without a graphic.
    /// </summary>
    protected override void GetStartValue() => start = Graphic?.Alpha ?? start;

    private void Show(float alpha) => Tint(color => color.WithAlpha(alpha));
}

/// <summary>Changes its target's colour.</summary>
public sealed class PresetColorTween : PresetTintTween
{
    public Color start = Color.Black;
    public Color end = Color.White;

    public override void Reset() => Tint(_ => start);

    /// <summary>
    /// Tweens a fraction rather than a colour: at 0.5, the default black and white give the grey
    /// halfway between.
    /// </summary>
    protected override Tween BuildTween() =>
        target.TweenValue(0, 1, duration, t => Tint(_ => Color.Lerp(start, end, t)));

    protected override void GetStartValue()
    {
        if (Graphic is Text)
            Log.Info("Is Text");
        start = Graphic?.Color ?? start;
    }
}

/// <summary>A preset animation of something that can be measured from the target's parent or in the world.</summary>
public abstract class PresetPlacementTween : PresetTween
{
    /// <summary>
    /// Both starts are overwritten from the target in OnStart, whichever space is in use.
    /// </summary>
    public Vector3 localStart;
    public Vector3 worldStart;
    /// <summary>
    /// Read in the space that asLocal selects, so switching that flag changes what the same numbers
    /// mean.
    /// </summary>
    public Vector3 end;
    public bool asLocal;

    protected abstract Vector3 Local { get; set; }

    protected abstract Vector3 InWorld { get; set; }

    public override void Reset()
    {
        if (asLocal)
            Local = localStart;
        else
            InWorld = worldStart;
    }

    protected override void GetStartValue() => (localStart, worldStart) = (Local, InWorld);
}

/// <summary>Moves its target.</summary>
public sealed class PresetMoveTween : PresetPlacementTween
{
    protected override Vector3 Local { get => target.LocalPosition; set => target.LocalPosition = value; }

    protected override Vector3 InWorld { get => target.Position; set => target.Position = value; }

    /// <summary>
    /// Only the end is passed on; the tween sets out from where Reset has just put the target.
    /// </summary>
    protected override Tween BuildTween() =>
        asLocal ? target.TweenLocalPosition(end, duration) : target.TweenPosition(end, duration);
}

/// <summary>Turns its target; angles are Euler degrees.</summary>
public sealed class PresetRotateTween : PresetPlacementTween
{
    protected override Vector3 Local { get => target.LocalEulerAngles; set => target.LocalEulerAngles = value; }

    protected override Vector3 InWorld { get => target.EulerAngles; set => target.EulerAngles = value; }

    protected override Tween BuildTween() =>
        asLocal ? target.TweenLocalRotation(end, duration) : target.TweenRotation(end, duration);
}

/// <summary>Scales its target.</summary>
public sealed class PresetScaleTween : PresetTween
{
    public Vector3 start;
    public Vector3 end;

    public override void Reset() => target.LocalScale = start;

    protected override Tween BuildTween() => target.TweenScale(end, duration);

    /// <summary>
    /// Replaces any start set in the layout with the target's scale at that moment.
    /// </summary>
    protected override void GetStartValue() => start = target.LocalScale;
}
