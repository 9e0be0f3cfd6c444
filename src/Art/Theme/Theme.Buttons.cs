namespace IronCup.Art;

public static partial class Theme
{
    /// <summary>220 by 50 until it is given another size; a long label shrinks to fit.</summary>
    public static UiNode Button(string? term, Action? onClick, Sprite? icon = null, ButtonStyle? style = null)
    {
        var button = Dressed(Form.Slant, style ?? ButtonStyle.Secondary, icon, onClick).Sized(220, 50);
        return term is null ? button : button.Named(term).Showing(term);
    }

    public static UiNode PrimaryButton(string? term, Action? onClick, Sprite? icon = null) =>
        Button(term, onClick, icon, ButtonStyle.Primary);

    public static UiNode DangerButton(string? term, Action? onClick, Sprite? icon = null) =>
        Button(term, onClick, icon, ButtonStyle.Danger);

    public static UiNode IconButton(Sprite icon, Action? onClick, ButtonStyle? style = null) =>
        Button(null, onClick, icon, style).Sized(60, 42).Named(icon.Name);

    /// <summary>A primary button whose label is a price in gems.</summary>
    public static UiNode GemButton(Action? onClick) => PrimaryButton(null, onClick, Pictures.Gem)
        .Sized(170, 54).Named("GemButton").Do(button => button.Require<ButtonLook>().KeepsIconColors = true);

    /// <summary>A match control, 78 across, with an icon or a letter or two.</summary>
    public static UiNode RoundButton(Color color, Action? onClick, Sprite? icon = null) =>
        Dressed(Form.Round, ButtonStyle.Of(color), icon, onClick).Sized(78);

    /// <summary>A bare chevron, such as <see cref="Icons.Next"/>, that dims while it is not interactable.</summary>
    public static UiNode Arrow(Sprite icon, Action? onClick) => Ui.Box(52, 52, Icon(icon, 36).As(out Image chevron))
        .Named(icon.Name).Pressable(onClick)
        .Do(arrow => arrow.Require<Button>().StateChanged += state => chevron.Color = state switch
        {
            ButtonState.Disabled => Palette.Steel,
            ButtonState.Normal => Palette.White,
            _ => Palette.Volt,
        });

    /// <summary>A button that turns white while <see cref="ButtonLook.IsSelected"/>.</summary>
    public static UiNode Tab(string? term, Action? onClick, Sprite? icon = null) =>
        Button(term, onClick, icon).Sized(198, 44);

    /// <summary>A row of tabs of which the first, and then whichever was clicked last, is selected.</summary>
    public static UiNode Tabs(params UiNode[] tabs)
    {
        Select(tabs[0]);
        return Ui.Row(0, tabs.Select(tab => tab.OnClick(() => Select(tab)))).Named("Tabs");

        void Select(UiNode chosen) => Array.ForEach(tabs, tab => tab.Require<ButtonLook>().IsSelected = tab == chosen);
    }

    /// <summary>An on-off switch around a <see cref="Toggle"/>.</summary>
    public static UiNode Switch(Action<bool>? onChanged = null, bool isOn = false)
    {
        const float travel = 20;
        const float seconds = 0.1f;
        var toggle = new Toggle { IsOn = isOn };
        toggle.ValueChanged += onChanged;
        var slide = isOn ? 1f : 0;
        return Ui.Box(92, 38,
                Ui.Image(Surfaces.Shaded(Form.Slant)).Stretched().Tinted(Palette.Volt).As(out Image lit),
                Icon(Icons.Check, 20, Palette.Ink).At(-travel, 0),
                Icon(Icons.Close, 18, Palette.Disabled).At(travel, 0),
                Ui.Image(Surfaces.ButtonFace(ButtonStyle.Light)).Sized(46, 30).As(out UiNode knob))
            .Named("Switch").Backed(Surfaces.Well()).With(toggle).Pressable(null)
            .With(new Idle(_ =>
            {
                slide = Maths.MoveTowards(slide, toggle.IsOn ? 1 : 0, Time.UnscaledDelta / seconds);
                knob.At(float.Lerp(-travel, travel, slide), 0);
                lit.Alpha = slide;
            }));
    }

    private static UiNode Dressed(Form form, ButtonStyle style, Sprite? icon, Action? onClick)
    {
        var body = Ui.Group().Named("Body");
        return new UiNode("Button").Holding(body).Clickable(onClick).With(new ButtonLook(body, form, style, icon));
    }
}
