/*
 * Draws one avatar build as a pressable tile that can be marked as the chosen one. Build makes the
 * component first, so that the tree can fill its two fields, and attaches it last. A press only
 * runs the caller's onClick, so the caller has to update the marks with SetActive, on the button
 * that was chosen before as well.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar in one build, as a choice.</summary>
public sealed class GenderButton(Gender shown) : Component
{
    private UiNode _highlight = null!;
    private ToggleableTeamColor _labelBG = null!;

    public Gender gender => shown;

    public static UiNode Build(Gender gender, Vector2 size, Action onClick)
    {
        var button = new GenderButton(gender);
        var (stage, term) = gender == Gender.Male ? (AvatarStage.Male, "MALE") : (AvatarStage.Female, "FEMALE");
        return Ui.Box(size.X, size.Y,
                FavouriteTeam.Surface(team => Surfaces.Tile(team, Form.Cut)),
                Ui.Image(AvatarStage.Picture(stage)).Stretched(0, 0, 0, size.Y * 0.1f),
                Theme.Selection(Form.Cut).Hidden().As(out button._highlight),
                Theme.Shape(Form.Slant, Palette.White).Sized(size.X * 0.7f, size.Y * 0.13f)
                    .At(Anchor.Bottom, 0, -Space.M)
                    .With(new ToggleableTeamColor(Enums.TeamColor.UiPrimary, Palette.Slate), out button._labelBG)
                    .Holding(Theme.Heading(term).FontSize(size.Y * 0.085f).AtMost(size.X * 0.6f)))
            .Pressable(onClick).Named(gender.ToString()).With(button);
    }

    /// <summary>
    /// The highlight starts hidden, so the button that is chosen at the outset needs this call too.
    /// </summary>
    public void SetActive(bool active)
    {
        _highlight.SetActive(active);
        _labelBG.SetActive(active);
    }
}
