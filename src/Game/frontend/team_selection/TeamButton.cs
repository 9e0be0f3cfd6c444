/*
 * Shows one club as a pressable tile with its squad, crest and two-line name. SetTeam picks the
 * club and Refresh fills the tile from that club's data. A press only tells subscribers, while
 * SetAsSelected changes the look, plays a sound and may announce the choice on the message bus. An
 * owner can switch that announcement off and call NotifyTeamSelected itself when the choice is
 * final.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A club as a tile to be chosen. Its contents scale with whatever size it is given.</summary>
public sealed class TeamButton : Component
{
    public static readonly Vector2 Size = new(330, 400);

    // The crest stands above the squad, clear of the captain's helmet.
    private const float CrestSize = 112, SquadHeight = 226;
    private const int CitySize = 22;

    private TileLook _tile = null!;
    private Image _logo = null!;
    private Image _squad = null!;
    private Text _text = null!;
    private UiNode _inactiveTint = null!;
    /// <summary>
    /// The carousel turns this off, as its selection changes with every scroll. It sends the
    /// message once, on continue.
    /// </summary>
    private bool _propagateTeamSelectionMessage = true;
    private bool _isSelected;

    public event Action<TeamButton>? OnTeamSelectedCallback;

    /// <summary>
    /// Starts as QV, so a tile that is never given a team still has one to show when it starts.
    /// </summary>
    public Team Team { get; private set; } = Team.QV;

    public UiNode rect => UiNode;

    /// <summary>
    /// The squad picture is 1.3 times as wide as it is high: 226 high gives about 294, inside the
    /// 330 of the tile.
    /// </summary>
    public static UiNode Build() => Mvc.Widget<TeamButton>(button => Ui.Box(Size.X, Size.Y, Ui.Fitted(Size.X, Size.Y,
        Theme.Tile(TeamLook.League, Size, button.OnButtonSelected,
            Ui.Group(
                Ui.Image().Sized(SquadHeight * 1.3f, SquadHeight).At(2, -38).Faded(0.9f).As(out button._squad),
                Ui.Image().Sized(CrestSize).At(12, 136).As(out button._logo)),
            Theme.Heading().FontSize(31).Stretched().As(out button._text), footer: 92).As(out button._tile),
        Theme.Shape(Form.Slant, Palette.Ink.WithAlpha(0.5f)).As(out button._inactiveTint))));

    public void Refresh()
    {
        // With no data for the team, the tile keeps what it showed before.
        if (DataManager.Instance.GetTeamData(Team) is not { } data)
            return;
        _logo.Sprite = Team == Team.Redrock ? data.logoOnWhite : data.logoOnColor;
        // Every club's name takes two lines, whatever its length: the city small, the nickname large.
        var name = Constants.LiveLocalizedTeamNameLines(Team);
        // Size 22 against the heading's 31 makes the city the smaller line, in the club's accent
        // colour. IsNicknameAbove decides which line comes first.
        var city = $"<size={CitySize}><color={data.Look.Accent.ToHex()}>{name.City}</color></size>";
        _text.Value = name.IsNicknameAbove ? $"{name.Nickname}\n{city}" : $"{city}\n{name.Nickname}";
        (_tile.Team, _squad.Sprite) = (data.Look, Figures.Squad(data.Look));
    }

    public void SetTeam(Team team)
    {
        Team = team;
        Refresh();
    }

    public void SetPropagateTeamSelectionMessage(bool propagate) => _propagateTeamSelectionMessage = propagate;

    public void NotifyTeamSelected() => MessageBus.Send(new TeamChangeSelected(Team));

    public void SetAsSelected(bool e)
    {
        // Scrolling calls this again and again with the same value, so the sound and message must
        // come only on a change. A new tile counts as unselected, so a first call with false does
        // nothing.
        if (e == _isSelected)
            return;
        _isSelected = _tile.IsSelected = e;
        _inactiveTint.SetActive(!e);
        if (!e)
            return;

        AudioManager.Instance.PlayUIScrolling();
        if (_propagateTeamSelectionMessage)
            NotifyTeamSelected();
    }

    protected override void OnStart() => Refresh();

    private void OnButtonSelected()
    {
        // Does not mark the tile as selected. That happens only through SetAsSelected.
        OnTeamSelectedCallback?.Invoke(this);
        AudioManager.Instance.PlayUIButton();
    }
}
