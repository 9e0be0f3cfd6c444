using IronCup.Art;

namespace IronCup.CardsUi;

/// <summary>The offence or the defence button above a <see cref="FormationBoard"/>.</summary>
public sealed class RosterLineupToggle : Component
{
    // The label is white on the shown side and black on the other, so the shown side takes the dark face and the
    // selection's outline, and the other a flat grey one that stays back.
    private static readonly ButtonStyle Selected = ButtonStyle.Secondary;
    private static readonly ButtonStyle Unselected = new(
        Palette.Disabled, Palette.Disabled, Palette.Disabled.Darker(0.1f), Palette.Disabled.Darker(0.5f), Palette.Black);

    private UiNode _activeImage = null!;
    private UiNode _inactiveImage = null!;
    private Text _label = null!;

    public bool IsSelected { get; private set; }

    /// <summary>A button named "Offence" or "Defence". The offence starts selected.</summary>
    public static UiNode Build(bool isOffence, Action onClick) => Mvc.Widget<RosterLineupToggle>(toggle =>
        Ui.Box(196, 44,
                Face(Selected).Holding(Theme.Selection()).As(out toggle._activeImage),
                Face(Unselected).As(out toggle._inactiveImage),
                Ui.Term(TextStyles.Flat, isOffence ? "OFFENCE" : "DEFENCE").AtMost(160).As(out toggle._label))
            .Named(isOffence ? "Offence" : "Defence").Pressable(onClick).Do(_ => toggle.SetAsSelectedTab(isOffence)));

    public void SetAsSelectedTab(bool isSelected)
    {
        _activeImage.SetActive(isSelected);
        _inactiveImage.SetActive(!isSelected);
        _label.Color = isSelected ? Palette.White : Palette.Black;
        IsSelected = isSelected;
    }

    private static UiNode Face(ButtonStyle style) => Ui.Group(
        Ui.Image(Surfaces.ButtonBase(style)).Stretched(),
        Ui.Image(Surfaces.ButtonFace(style)).Stretched());
}
