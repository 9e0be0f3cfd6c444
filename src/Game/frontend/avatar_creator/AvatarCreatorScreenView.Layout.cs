/*
 * Builds the node tree of the avatar creator and fills the fields that the other half of the class
 * works with. The tree has three sibling panels: the choice of gender, a main panel and the
 * signing. The main panel holds one turntable beside both the skin and the number page, so the
 * same avatar stays in view between those steps. SelectPanel decides which of them show, and the
 * buttons call the view's handlers directly.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class AvatarCreatorScreenView
{
    private static readonly Vector2 GenderButtonSize = new(340, 440);

    /// <summary>
    /// These fields start as null and are assigned while Build runs, so Initialize and SelectPanel
    /// may only be called on a built view.
    /// </summary>
    private UiNode _panelGender = null!;
    private UiNode _panelMain = null!;
    private UiNode _skinPage = null!;
    private UiNode _numbersPage = null!;
    private UiNode _panelSeasonStarts = null!;
    private AvatarSwipeRotator _avatarRotator = null!;
    private JerseyContent _jerseyContentRef = null!;
    private SkinColorContent _skinContentRef = null!;

    [Template(Constants.Screens.AvatarCreator)]
    private static Node Build() => Mvc.Template<AvatarCreatorScreenView, AvatarCreatorScreenController>(view =>
        Ui.Group(
            Ui.Column(Space.L,
                    Theme.Title("CREATE YOUR PLAYER"),
                    Ui.Row(Space.XL,
                        GenderButton.Build(Gender.Male, GenderButtonSize, view.OnGenderMaleSelected),
                        GenderButton.Build(Gender.Female, GenderButtonSize, view.OnGenderFemaleSelected)))
                .At(0, -20).Entering(0).As(out view._panelGender),
            Ui.Group(
                Wardrobe.Turntable(out view._avatarRotator).At(-350, -34),
                Page("CHOOSE YOUR SKIN TONE", SkinColorContent.Build().As(out view._skinContentRef),
                    view.OnCustomizeSkinContinueSelected).As(out view._skinPage),
                Page("CHOOSE YOUR NUMBER", JerseyContent.Build().As(out view._jerseyContentRef),
                    view.OnJerseyNumberSelected).As(out view._numbersPage)).As(out view._panelMain),
            Signing(view.OnDoneSelected).As(out view._panelSeasonStarts)));

    /// <summary>
    /// The button sits beside the panel within the group, so switching the page off hides both.
    /// Each page has its own handler for going on.
    /// </summary>
    private static UiNode Page(string title, UiNode picker, Action onContinue) => Ui.Group(
        Theme.Panel(
                Theme.SectionTitle(title).At(Anchor.TopLeft, Space.Margin, -Space.L),
                picker.At(0, -8))
            .Sized(670, 420).At(260, 10).Entering(0),
        NextButton("CONTINUE", onContinue).Named("Continue"));

    /// <summary>
    /// The rays, the faded crest and the celebrating avatar share x -310, which centres them on one
    /// another, while the text column stands to the right at 280.
    /// </summary>
    private static UiNode Signing(Action onDone) => Ui.Group(
        Theme.Rays(Palette.White.WithAlpha(0.22f), 1100, turns: false).At(-310, -20),
        FavouriteTeam.Crest(520).Faded(0.3f).At(-310, 0),
        Theme.Confetti(),
        Ui.Image(AvatarStage.Picture(AvatarStage.Celebration)).Sized(560, 700).At(-310, 6),
        Ui.Column(Space.M,
            FavouriteTeam.Crest(132),
            Theme.Hero("YOU'RE SIGNED!").AtMost(620),
            Theme.Body("SIGNING_NOTE").FontSize(24)).Wide(560).At(280, 20).Entering(0),
        NextButton("LET'S GO!", onDone).Named("Done"));

    /// <summary>
    /// One size and corner for all, so the button keeps its place from step to step.
    /// </summary>
    private static UiNode NextButton(string term, Action onClick) =>
        Theme.PrimaryButton(term, onClick).Sized(280, 64).At(Anchor.BottomRight, -Space.XL, Space.Margin);
}
