using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>One team's half of the score display: crest, initials, possession markers and points.</summary>
public sealed class HUDTeamScore : Component
{
    public const float Height = 58;

    private static readonly Color DarkScore = new(0.2f, 0.2f, 0.2f);

    private Image _logo = null!;
    private Image _nameplate = null!;
    private Text _name = null!;
    private Image _scorePlate = null!;
    private Text _score = null!;
    private HUDPossessionTracker _possession = null!;

    public HUDPossessionTracker Possession => _possession;

    /// <param name="side">−1 for the left half, 1 for the right.</param>
    public static UiNode Build(int side) => Mvc.Widget<HUDTeamScore>(team => Ui.Group(
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(156, Height).At(side * 222, 0).As(out team._nameplate),
        Ui.Image(Surfaces.Shaded(Form.Slant)).Sized(88, Height).At(side * 112, 0).As(out team._scorePlate),
        Ui.Text(TextStyles.Outlined with { Size = 48, Outline = 3 }).AtMost(66).At(side * 112, 0).Named("Score")
            .As(out team._score),
        Theme.Heading().FontSize(31).At(side * 198 + 1, 8).As(out team._name),
        HUDPossessionTracker.Build().At(side * 198 - 3, -17).As(out team._possession),
        Ui.Image().Sized(82).At(side * 282, -1).As(out team._logo)));

    public void ShowTeam(TeamData? team)
    {
        if (team is null)
            return;

        (_logo.Sprite, _name.Value) = (team.LogoInGame, team.abbreviation);
        (_nameplate.Color, _scorePlate.Color) = (team.uiPrimaryColor, team.uiSecondaryColor);
        _score.Color = team.uiSecondaryColor == Color.White ? DarkScore : Color.White;
    }

    public void ShowScore(int points)
    {
        var figure = $"{points:N0}";
        if (_score.Value != "" && _score.Value != figure)
            _score.Node.Pop();
        _score.Value = figure;
    }
}
