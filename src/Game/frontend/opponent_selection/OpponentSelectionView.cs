using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The league's other clubs in a row, for one to be picked as the opponent.</summary>
public sealed class OpponentSelectionView : View
{
    private readonly List<TeamButton> _teamButtons = [];
    private UiNode _scrollViewContent = null!;
    private Button _playButton = null!;
    private int _currentSelectedTeamIndex;

    public event Action? OnBackButtonSelected;

    public event Action<Team>? OnPlayButtonSelected;

    public override void Initialize()
    {
        HeaderBarView.WithBack(Node, OnBackSelected);
        _playButton.Interactable = false;
        var data = DataManager.Instance;
        var clubs = data.GetAllTeamsData().Where(club => club.teamID != data.PlayerData.favoriteTeam);
        foreach (var club in clubs.OrderBy(club => club.sortWeight))
        {
            _scrollViewContent.Holding(TeamButton.Build().Named(club.fullTeamName).As(out TeamButton button));
            button.SetTeam(club.teamID);
            button.SetPropagateTeamSelectionMessage(false);
            button.OnTeamSelectedCallback += TeamButtonSelected;
            _teamButtons.Add(button);
        }
    }

    [Template(Constants.Screens.OpponentSelectionScreen)]
    private static Node Build() => Mvc.Template<OpponentSelectionView, OpponentSelectionController>(view =>
        Ui.Group(
            Theme.Title("CHOOSE YOUR OPPONENT").At(Anchor.TopLeft, Space.XL, -88),
            Ui.ScrollX(Ui.Row(Theme.SlantGap(TeamButton.Size.Y)).Padded(Space.XL, 0).As(out view._scrollViewContent))
                .Tall(500).At(0, -14).As(out ScrollView scroll),
            Theme.ScrollBar(scroll).StretchedX(Space.XL, 330).Tall(10).At(Anchor.Bottom, 0, 58),
            Theme.PrimaryButton("PLAY", view.OnPlayButtonClicked, Icons.Play).Sized(260, 56)
                .At(Anchor.BottomRight, -Space.Margin, 38).As(out view._playButton)));

    private void TeamButtonSelected(TeamButton pressed)
    {
        _playButton.Interactable = true;
        _currentSelectedTeamIndex = _teamButtons.IndexOf(pressed);
        _teamButtons.ForEach(button => button.SetAsSelected(button == pressed));
    }

    private void OnPlayButtonClicked() => OnPlayButtonSelected?.Invoke(_teamButtons[_currentSelectedTeamIndex].Team);

    private void OnBackSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnBackButtonSelected?.Invoke();
    }
}
