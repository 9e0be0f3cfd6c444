/*
 * Fills the row with a button for each club but the favourite, ordered by sortWeight, and
 * remembers the one pressed last. TeamButtonSelected enables PLAY and marks that button alone;
 * PLAY then passes its team to OnPlayButtonSelected.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The league's other clubs in a row, for one to be picked as the opponent.</summary>
public sealed partial class OpponentSelectionView : View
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
        // The selected index starts at 0, so with PLAY enabled from the start a press would choose
        // the first club although none was picked.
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

    private void TeamButtonSelected(TeamButton pressed)
    {
        _playButton.Interactable = true;
        // Buttons are listed in the order they are shown, so index 2 is the third club in the row.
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
