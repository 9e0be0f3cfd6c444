namespace IronCup.Frame;

/// <summary>A preset animation of an image's or a text's colour, or else of the target's materials.</summary>
public abstract class PresetTintTween : PresetTween
{
    protected Graphic? Graphic => target.Get<Graphic>();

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

    protected override void GetStartValue() => start = Graphic?.Alpha ?? start;

    private void Show(float alpha) => Tint(color => color.WithAlpha(alpha));
}

/// <summary>Changes its target's colour.</summary>
public sealed class PresetColorTween : PresetTintTween
{
    public Color start = Color.Black;
    public Color end = Color.White;

    public override void Reset() => Tint(_ => start);

    protected override Tween BuildTween() =>
        target.TweenValue(0, 1, duration, t => Tint(_ => Color.Lerp(start, end, t)));

    protected override void GetStartValue()
    {
        if (Graphic is Text)
            Log.Info("Is Text");
        start = Graphic?.Color ?? start;
    }
}

/// <summary>Moves its target.</summary>
public sealed class PresetMoveTween : PresetTween
{
    public Vector3 localStart;
    public Vector3 worldStart;
    public Vector3 end;
    public bool asLocal;

    public override void Reset()
    {
        if (asLocal)
            target.LocalPosition = localStart;
        else
            target.Position = worldStart;
    }

    protected override Tween BuildTween() =>
        asLocal ? target.TweenLocalPosition(end, duration) : target.TweenPosition(end, duration);

    protected override void GetStartValue() => (localStart, worldStart) = (target.LocalPosition, target.Position);
}

/// <summary>Turns its target; angles are Euler degrees.</summary>
public sealed class PresetRotateTween : PresetTween
{
    public Vector3 localStart;
    public Vector3 worldStart;
    public Vector3 end;
    public bool asLocal;

    public override void Reset()
    {
        if (asLocal)
            target.LocalEulerAngles = localStart;
        else
            target.EulerAngles = worldStart;
    }

    protected override Tween BuildTween() =>
        asLocal ? target.TweenLocalRotation(end, duration) : target.TweenRotation(end, duration);

    protected override void GetStartValue() => (localStart, worldStart) = (target.LocalEulerAngles, target.EulerAngles);
}

/// <summary>Scales its target.</summary>
public sealed class PresetScaleTween : PresetTween
{
    public Vector3 start;
    public Vector3 end;

    public override void Reset() => target.LocalScale = start;

    protected override Tween BuildTween() => target.TweenScale(end, duration);

    protected override void GetStartValue() => start = target.LocalScale;
}
