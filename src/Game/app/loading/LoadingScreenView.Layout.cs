/*
 * Builds the loading screen's nodes and hands those that the rest of the class drives to its
 * fields. Both films and the tap prompt start hidden, while the overlay starts shown, to be faded
 * out by OnStart.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frame;

public sealed partial class LoadingScreenView
{
    /// <summary>
    /// Filled by Build through its out arguments, so neither film is null by the time OnCreate
    /// picks one.
    /// </summary>
    private VideoPlayer _videoPlayerEN_CA = null!;
    private VideoPlayer _videoPlayerFR_CA = null!;
    private UiNode _tapPromptText = null!;
    private UiNode _overlay = null!;

    [Template(Constants.Screens.LoadingScreen)]
    private static Node Build() => Mvc.Template<LoadingScreenView, LoadingScreenController>(view =>
        Ui.Group(
            Theme.Background(),
            IntroFilm.Build(text => text.En).Named("IntroEnglish").Hidden().As(out view._videoPlayerEN_CA),
            IntroFilm.Build(text => text.Fr).Named("IntroFrench").Hidden().As(out view._videoPlayerFR_CA),
            Ui.Row(0, Theme.Subheading("TAP TO CONTINUE").Tinted(Palette.Volt))
                .Padded(Space.XL, 0).Tall(46).Backed(Surfaces.Panel(Form.Slant))
                .At(Anchor.Bottom, 0, Space.L).Named("TapPrompt").Hidden().As(out view._tapPromptText),
            Ui.Fill(Palette.Ink).Named("Overlay").As(out view._overlay)));
}
