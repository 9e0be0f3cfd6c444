using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The three category headers at the top of a tab, over the title of the one that is open.</summary>
public sealed class CategoryBar : Component
{
    /// <summary>The room that it takes from the top of its tab.</summary>
    public const float Height = 136;

    private readonly List<ToggleableTeamColor> _toggles = [];
    private Text _header = null!;

    public static UiNode Build(params (string Term, Sprite Icon, Action OnPressed)[] categories) =>
        Mvc.Widget<CategoryBar>(bar =>
        Ui.Column(Space.L,
            Ui.Row(0, categories.Select(category => bar.Header(category.Term, category.Icon, category.OnPressed))),
            Theme.Heading().AtMost(640).As(out bar._header)).At(Anchor.Top, 0, -Space.L));

    public void Show(int category, string titleTerm)
    {
        foreach (var (index, toggle) in _toggles.Index())
            toggle.SetActive(index == category);
        _header.Term = titleTerm;
    }

    private UiNode Header(string term, Sprite icon, Action onPressed)
    {
        var toggle = new ToggleableTeamColor(Enums.TeamColor.UiPrimary, Palette.Slate, startActive: false);
        _toggles.Add(toggle);
        return Ui.Box(222, 46,
            Ui.Image(Surfaces.Shaded(Form.Slant)).Stretched().With(toggle),
            Ui.Row(Space.S, Theme.Icon(icon, 24), Theme.Subheading(term).AtMost(150))).Pressable(onPressed).Named(term);
    }
}
