using IronCup.Art;

namespace IronCup.Match;

public sealed partial class InputControllerKicking
{
    private const float BarHeight = 36;

    private static readonly string[] StepTerms = ["KICK_STEP_START", "KICK_STEP_POWER", "KICK_STEP_AIM"];

    private UiNode _needle = null!;
    private UiNode _powerMarker = null!;
    private UiNode _accuracyWindow = null!;
    private UiNode _fieldGoalPosts = null!;
    private UiNode _blueIndicator = null!;
    private UiNode _steps = null!;

    public static UiNode Build() => Mvc.Widget<InputControllerKicking>(meter =>
        Theme.Strip(
                BuildBar().At(4, 10)
                    .Holding(
                        OnBar(Ui.Box(0, BarHeight,
                                Ui.Fill(Palette.Sky.WithAlpha(0.8f)).Wide(0).As(out meter._blueIndicator),
                                Ui.Image(ControlArt.Posts).Sized(0, 76).At(0, 8).As(out meter._fieldGoalPosts)),
                            StartingPosition).Hidden().Named("Window").As(out meter._accuracyWindow),
                        OnBar(Theme.Picture(ControlArt.Needle(Palette.Gold), 60), MaxPosition, _needlePositionY)
                            .Hidden().Named("PowerMarker").As(out meter._powerMarker),
                        OnBar(Theme.Picture(ControlArt.Needle(Palette.White), 60), StartingPosition, _needlePositionY)
                            .Named("Needle").As(out meter._needle)),
                Ui.Row(Space.XL, StepTerms.Select(Step)).At(Anchor.Bottom, 0, 10).As(out meter._steps))
            .Sized(860, 128).At(Anchor.Bottom, 0, 20).Named("KickMeter"));

    /// <summary>The bare track.</summary>
    public static UiNode BuildBar() =>
        Ui.Image(ControlArt.KickBar(_strengthTimerMod, WeakestKick)).Sized(MaxPosition, BarHeight);

    private static UiNode OnBar(UiNode mark, float x, float y = 0) => mark.At(Anchor.Left, x, y).Pivoted(Anchor.Center);

    private static UiNode Step(string term, int index) => Ui.Row(Space.S,
        Theme.Badge(Palette.Volt, 24).Reading($"{index + 1}"),
        Theme.Subheading(term).FontSize(22).AtMost(220));

    /// <summary>Lights the instruction for the click that is due.</summary>
    private void ShowStep(State phase)
    {
        foreach (var (index, step) in _steps.Children.OfType<UiNode>().Index())
            step.Opacity = index == (int)phase ? 1 : 0.3f;
    }
}
