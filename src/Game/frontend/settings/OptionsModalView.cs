using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The controls that the settings and the pause modal share: sound, music, language, help and close.</summary>
/// <param name="visit">The timed analytics event that lasts while the modal is open.</param>
public abstract class OptionsModalView(AnalyticsKeys visit) : PopupModal
{
    /// <summary>Two options lie side by side in a dialog this wide.</summary>
    protected const float DialogWidth = 720;

    private static readonly Vector2 OptionSize = new(312, 58);

    public event Action? OnCloseCallback;

    public event Action? OnSFXCallback;

    public event Action? OnMusicCallback;

    public event Action? OnHowToPlayCallback;

    public event Action? OnOpenLanguageCallback;

    public override void Initialize()
    {
        base.Initialize();
        AnalyticsManager.Instance.LogMetric(visit, isTimed: true);
    }

    public abstract void UpdateSFX(bool e);

    public abstract void UpdateMusic(bool e);

    public void TriggerNavigateAwayAnalytics(string viewName) =>
        AnalyticsManager.Instance.EndLogMetric(visit, "navigation", viewName);

    protected static void Click(Action? handlers)
    {
        AudioManager.Instance.PlayUIButton();
        handlers?.Invoke();
    }

    protected static UiNode Options(params IEnumerable<Node?> options) => Ui.Grid(2, OptionSize, Space.M, options);

    /// <summary>A labelled row with a lamp that is lit while the option is on. All of it is the button.</summary>
    protected static UiNode Switch(string term, Sprite icon, Action onClick, out CustomToggleButton button,
        out Text label) =>
        Theme.Plate(
                Theme.Icon(icon, 32).At(Anchor.Left, Space.L),
                Theme.Subheading(term).AtMost(150).At(Anchor.Left, 66).As(out label),
                Lamp(Icons.Check, ButtonStyle.Primary).As(out Image on),
                Lamp(Icons.Close, ButtonStyle.Disabled).As(out Image off))
            .With(new CustomToggleButton(on, off), out button).Pressable(onClick).Named(term);

    protected void OnCloseButtonSelected()
    {
        TriggerNavigateAwayAnalytics("close");
        Click(OnCloseCallback);
    }

    protected void OnSFXSelected() => Click(OnSFXCallback);

    protected void OnMusicSelected() => Click(OnMusicCallback);

    protected void OnHowToPlayButtonSelected() => Click(OnHowToPlayCallback);

    protected static UiNode HowToPlayButton(Action onClick) => Theme.Button("HOW TO PLAY", onClick, Icons.Help);

    protected UiNode LanguageButton() => Theme.Button("LANGUAGE", OnLanguageButtonSelected, Icons.Globe);

    private static UiNode Lamp(Sprite mark, ButtonStyle style) => Ui.Image(Surfaces.ButtonFace(style)).Sized(64, 36)
        .At(Anchor.Right, -Space.M).Holding(Theme.Icon(mark, 24, style.Label));

    private void OnLanguageButtonSelected() => Click(OnOpenLanguageCallback);
}
