/*
 * Builds a team's panel once and lets the results screen fill it afterwards. The constructor sets
 * the caption and keeps the parts that change; SetFromTeamData then applies the team's colours,
 * name and logo, and SetScore the figure. SetTie replaces only the caption.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>One side's panel on the results screen.</summary>
public sealed class GameTeamDetails
{
    /// <summary>
    /// Shared by the frame and the team's ground so that their footers line up; change it for both
    /// or not at all.
    /// </summary>
    private const float Footer = 140;

    private readonly Image _ground;
    private readonly Image _outline;
    private readonly Image _teamLogo;
    private readonly Text _teamName;
    private readonly Text _score;
    private readonly Image _statusBackground;
    private readonly Text _status;

    /// <param name="status">The term across its top.</param>
    internal GameTeamDetails(string status) => Root = Ui.Box(470, 430,
        Ui.Image().Stretched().As(out _ground),
        Ui.Image(Surfaces.TileFrame(Color.Clear, footer: Footer)).Stretched(),
        Ui.Image(Surfaces.Outline(Form.Slant, 4)).Stretched().As(out _outline),
        Ui.Image().Sized(224).At(10, 56).As(out _teamLogo),
        Theme.Heading().AtMost(350).At(-18, -104).As(out _teamName),
        Theme.Hero().FontSize(88).At(-28, -164).As(out _score),
        Theme.Chip(status, Palette.Slate, 48).At(Anchor.Top, 38, 22).As(out _statusBackground).As(out _status));

    internal UiNode Root { get; }

    public void SetFromTeamData(TeamData data)
    {
        _ground.Sprite = Surfaces.Tile(data.Look, footer: Footer);
        _outline.Color = data.seasonOutlineColor;
        (_statusBackground.Color, _status.Color) = (data.seasonBannerColor, data.seasonTextColor);
        // The entry is a function, called here to get the name, so the text does not change by
        // itself afterwards.
        _teamName.Value = Constants.LiveLocalizedFullTeamNames[data.teamID]();
        _teamLogo.Sprite = data.logoOnColor;
    }

    public void SetScore(int score) => _score.Value = score.ToString();

    /// <summary>
    /// Overwrites the constructor's caption, which no other method here restores.
    /// </summary>
    public void SetTie() => _status.Value = "TIE";
}
