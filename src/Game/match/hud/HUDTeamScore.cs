using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>One team's half of the score display: crest, possession markers and points.</summary>
public sealed class HUDTeamScore : Component
{
    public const float Height = 58;

    /// <summary>
    /// The clubs' interface secondary colours are chosen so that white digits stand out from them by at least this
    /// much, to read at a glance.
    /// </summary>
    public const float LeastContrast = 4.5f;

    private const float CellWidth = 88;

    private static readonly Color DarkScore = new(0.2f, 0.2f, 0.2f);

    private Image[] _backgrounds = null!;
    private Image _logo = null!;
    private Text _score = null!;
    private HUDPossessionTracker _possession = null!;

    public HUDPossessionTracker Possession => _possession;

    /// <param name="side">−1 for the left half, 1 for the right.</param>
    public static UiNode Build(int side) => Mvc.Widget<HUDTeamScore>(team => Ui.Group(
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(156, Height).At(side * 222, 0).Named("Nameplate")
            .As(out Image nameplate),
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(CellWidth, Height).At(side * 112, 0).Named("ScoreCell")
            .As(out Image cell).Do(_ => team._backgrounds = [nameplate, cell]),
        Ui.Text(TextStyles.Outlined with { Size = 48, Outline = 3 }).AtMost(66).At(side * 112, 0)
            .Named("Score").As(out team._score),
        HUDPossessionTracker.Build().At(side * 198 - 3, 0).As(out team._possession),
        Ui.Image().Sized(82).At(side * 282, -1).As(out team._logo)));

    public void ShowTeam(TeamData? team)
    {
        if (team is null)
            return;

        _logo.Sprite = team.LogoInGame;
        foreach (var background in _backgrounds)
            background.Color = team.uiSecondaryColor;
        _score.Color = DigitsOn(team.uiSecondaryColor);
    }

    /// <summary>Dark only on a colour that is exactly white.</summary>
    public static Color DigitsOn(Color background) => background == Color.White ? DarkScore : Color.White;

    public void ShowScore(int points) => _score.Value = $"{points:N0}";
}
