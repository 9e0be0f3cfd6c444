using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>One side of an online game, on a slanted tile in its club's colours.</summary>
public sealed class PlayerPlate : Component
{
    private const float BandHeight = 46;

    private float _footer;
    private Image _background = null!;
    private Image _frame = null!;
    private Image _logo = null!;
    private Image? _nameBackground;
    private Text? _name;
    private Text? _score;
    private Image? _helmet;
    private UiNode? _spinner;
    private string _helmetPath = "";

    /// <summary>The crest over the name, the score and whatever marks the rounds.</summary>
    public static UiNode Scoreboard(UiNode roundMarks) => Mvc.Widget<PlayerPlate>(plate =>
        plate.Tile(new(406, 420), footer: 170, plate.Logo(212).At(Lean(84), 84)).Holding(
            plate.NameBand(406, 420, y: -63),
            Theme.Hero().FontSize(88).At(Lean(-134), -134).Named("Score").As<UiNode, Text>(out plate._score),
            Theme.Spinner(72).At(Lean(-134), -134).Named("Searching").Hidden().As<UiNode, UiNode>(out plate._spinner),
            roundMarks.At(Lean(-190), -190)));

    /// <summary>The crest beside a final score, which stands towards the other side.</summary>
    public static UiNode Result(bool isLeft) => Mvc.Widget<PlayerPlate>(plate =>
        plate.Tile(new(340, 160), footer: 0, plate.Logo(132).At(isLeft ? -66 : 66, 0))
            .Holding(Theme.Hero().AtMost(130).At(isLeft ? 78 : -78, 0).Named("Score").As<UiNode, Text>(out plate._score)));

    /// <summary>The helmet, facing the other side, over the name.</summary>
    public static UiNode Contender(bool isLeft) => Mvc.Widget<PlayerPlate>(plate =>
    {
        plate._helmetPath = isLeft ? "UI/Helmets/18_helmet_left_" : "UI/Helmets/18_helmet_right_";
        var art = Ui.Group(
            plate.Logo(70).At(isLeft ? -112 : 140, 84),
            Ui.Image().Sized(208, 196).At(isLeft ? 22 : -4, 22).As<UiNode, Image>(out plate._helmet));
        return plate.Tile(new(380, 260), BandHeight, art).Holding(plate.NameBand(380, 260, y: -107));
    });

    /// <summary>What lies over the gap between two plates.</summary>
    public static UiNode VersusMedal(float size) => Theme.Picture(Emblems.Medal(Metal.Gold), size)
        .Holding(Ui.Term(TextStyles.Outlined, "VS").FontSize(size * 0.46f));

    /// <param name="look">Its primary colour is the plate's.</param>
    public void Show(TeamLook look, Sprite? logo, Color nameBackground, string? name = null, string score = "")
    {
        _background.Sprite = Surfaces.Tile(look, Form.Slant, _footer);
        _frame.Sprite = Surfaces.TileFrame(look.Accent, Form.Slant, _footer);
        _logo.Sprite = logo;
        _nameBackground?.Color = nameBackground;
        _score?.Value = score;
        ShowName(name);
    }

    public void ShowScore(TeamData team, string score, string? name = null) =>
        Show(LookOf(team), team.AlternateLogo, team.primaryColor, name, score);

    public void ShowContender(TeamData team, string? name)
    {
        Show(LookOf(team), team.logoOnColor, team.headerPrimaryColor, name);
        _helmet?.Sprite = Assets.Shipped<Sprite>(_helmetPath + team.abbreviation.ToUpperInvariant());
        _helmet?.Node.SetActive(true);
    }

    /// <summary>Stands for an opponent who is not known yet: no helmet, for he has no club yet.</summary>
    /// <param name="crest">The league's crest in one of its forms; the English one unless given.</param>
    public void ShowLeague(string name, Sprite? crest = null)
    {
        Show(TeamLook.League, crest ?? Pictures.LeagueCrest, Palette.Slate, name);
        _helmet?.Node.SetActive(false);
    }

    public void ShowName(string? name) => _name?.Value = name ?? "";

    /// <summary>Turns where the score stands, for an opponent who is still being found.</summary>
    public void ShowSearching(bool isSearching) => _spinner?.SetActive(isSearching);

    private static TeamLook LookOf(TeamData team) => team.Look with { Primary = team.headerAccentColor };

    /// <summary>How far the middle of a tile lies to the right at a height above its centre.</summary>
    private static float Lean(float y) => y * Shapes.Lean;

    private UiNode Tile(Vector2 size, float footer, UiNode art)
    {
        _footer = footer;
        return Ui.Box(size.X, size.Y,
            Ui.Image().Stretched().As(out _background), art, Ui.Image().Stretched().As(out _frame));
    }

    private UiNode Logo(float size) => Ui.Image().Sized(size).Named("Logo").As(out _logo);

    private UiNode NameBand(float width, float height, float y) => Ui.Image(Surfaces.Shaded(Form.Slant))
        .Sized(width - Lean(height - BandHeight) - Space.XS, BandHeight - Space.XS).At(Lean(y), y - 1)
        .As<UiNode, Image>(out _nameBackground)
        .Holding(Theme.Heading().Verbatim().AtMost(width - 120).Named("Name").As<UiNode, Text>(out _name));
}
