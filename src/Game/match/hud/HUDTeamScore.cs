using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>One team's half of the score display: crest, initials, possession markers and points.</summary>
public sealed class HUDTeamScore : Component
{
    public const float Height = 58;

    /// <summary>Digits stand out from their cell by at least this much, so that the score reads at a glance.</summary>
    public const float LeastContrast = 4.5f;

    /// <summary>How much of the cell the club's colour shows round it: a keyline, and a band along its foot.</summary>
    private const float Keyline = 3, Foot = 7;

    private const float CellWidth = 88;

    private static readonly Color DarkScore = new(0.2f, 0.2f, 0.2f);

    private Image _logo = null!;
    private Image _nameplate = null!;
    private Text _name = null!;
    private Image _scoreEdge = null!;
    private Image _scorePlate = null!;
    private Text _score = null!;
    private HUDPossessionTracker _possession = null!;

    public HUDPossessionTracker Possession => _possession;

    /// <param name="side">−1 for the left half, 1 for the right.</param>
    public static UiNode Build(int side) => Mvc.Widget<HUDTeamScore>(team => Ui.Group(
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(156, Height).At(side * 222, 0).As(out team._nameplate),
        Ui.Image(Surfaces.Solid(Form.Slant)).Sized(CellWidth, Height).At(side * 112, 0).As(out team._scoreEdge),
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(CellWidth - 2 * Keyline, Height - Keyline - Foot)
            .At(side * 112, (Foot - Keyline) / 2).Named("ScoreCell").As(out team._scorePlate),
        Ui.Text(TextStyles.Outlined with { Size = 48, Outline = 3 }).AtMost(66).At(side * 112, (Foot - Keyline) / 2)
            .Named("Score").As(out team._score),
        Theme.Heading().FontSize(31).At(side * 198 + 1, 8).As(out team._name),
        HUDPossessionTracker.Build().At(side * 198 - 3, -17).As(out team._possession),
        Ui.Image().Sized(82).At(side * 282, -1).As(out team._logo)));

    public void ShowTeam(TeamData? team)
    {
        if (team is null)
            return;

        (_logo.Sprite, _name.Value) = (team.LogoInGame, team.abbreviation);
        (_nameplate.Color, _scoreEdge.Color) = (team.uiPrimaryColor, team.uiSecondaryColor);
        (_score.Color, _scorePlate.Color) = Colours(team);
    }

    /// <summary>
    /// The digits are white unless the club's interface colour is white itself. Clubs' accents are light, so the
    /// accent edges the cell and the digits sit on the club's deep colour, darkened further where it is not deep
    /// enough for them; dark digits sit on white.
    /// </summary>
    public static (Color Digits, Color Cell) Colours(TeamData team)
    {
        if (team.uiSecondaryColor == Color.White)
            return (DarkScore, Color.White);

        var cell = team.secondaryColor;
        while (Color.Contrast(Color.White, cell) < LeastContrast)
            cell = cell.Darker(0.1f);
        return (Color.White, cell);
    }

    public void ShowScore(int points)
    {
        var figure = $"{points:N0}";
        if (_score.Value != "" && _score.Value != figure)
            _score.Node.Pop();
        _score.Value = figure;
    }
}
