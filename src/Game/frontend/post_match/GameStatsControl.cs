/*
 * Builds one tile for a single figure and fills it later in one call. Build makes the tile
 * transparent and stores its images and texts in the component's fields; Initialize then colours
 * it, writes the figure and makes it opaque. A tile that never gets that call keeps its place in
 * the row but stays unseen.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>One figure of the outstanding player's match. It stays unseen until it is given one.</summary>
public sealed class GameStatsControl : Component
{
    /// <summary>
    /// The bottom strip at index 0 and the outline at index 1, which share the primary colour.
    /// Build must assign both slots, since Initialize colours each without a null check.
    /// </summary>
    private readonly Image[] _primaryColorImages = new Image[2];
    private Image _background = null!;
    private Text _statAbbreviationText = null!;
    private Text _statValueText = null!;

    public static UiNode Build() => Mvc.Widget<GameStatsControl>(tile => Ui.Box(152, 124,
            Ui.Group(
                    Ui.Fill(Palette.Panel).As(out tile._background),
                    Ui.Fill(Palette.Slate).Tall(36).At(Anchor.Bottom).As(out tile._primaryColorImages[0]))
                .Clipped(Surfaces.Solid(Form.Slant)),
            Ui.Image(Surfaces.Outline(Form.Slant)).Stretched().As(out tile._primaryColorImages[1]),
            Theme.Title().FontSize(68).AtMost(108).At(3, 18).As(out tile._statValueText),
            Theme.Subheading().AsTyped().At(-8, -44).As(out tile._statAbbreviationText))
        .Faded(0));

    public void Initialize(Color primary, Color secondary, string statAbbreviation, string statValue)
    {
        UiNode.Opacity = 1;
        foreach (var image in _primaryColorImages)
            image.Color = primary;
        _background.Color = secondary;
        _statAbbreviationText.Value = statAbbreviation;
        _statValueText.Value = statValue;
    }
}
