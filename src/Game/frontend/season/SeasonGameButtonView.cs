/*
 * Holds the setters through which the controller paints a tile. A tile starts out enlarged and
 * inviting; SetGameResults and SetGameLocked each end that through StepBack, and no setter brings
 * it back. Initialize must therefore run before either of them, as it hides the lock.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A tile of the season. It invites the player to play until it is given a result or a lock.</summary>
public sealed partial class SeasonGameButtonView : View
{
    private const float LongNameSize = 19;

    public int gemReward { get; private set; }

    public Button PlayButton => _playButton;

    public override void Initialize() => _lockIcon.SetActive(false);

    public void SetGameDate(string date) => _labelDate.Value = date.ToUpperInvariant();

    public void SetGemReward(int gems) => (gemReward, _labelCoins.Value) = (gems, gems.ToString());

    public void SetOutlineColor(Color color) => _outline.Color = color;

    public void SetGameDateColors(Color background, Color text) =>
        (_dateBG.Color, _labelDate.Color) = (background, text);

    public void SetGameTeamColors(Color bar, Color text) => (_teamBar.Color, _teamText.Color) = (bar, text);

    public void SetTeamBackground(Sprite? background) => _teamBackground.Sprite = background;

    public void SetTeamLogo(Sprite? logo) => _teamLogo.Sprite = logo;

    /// <param name="text">A team's full name, whose first word names the team; empty while that is not known.</param>
    public void SetTeamText(string text)
    {
        // Takes the first word, ignoring case, as the team. An empty text or an unknown word fails
        // to parse and shows the "TBD" label, which is how a post-season opponent stays hidden.
        if (!Enum.TryParse(text.Split(' ')[0], ignoreCase: true, out Team team))
        {
            _teamText.Value = Localiser.Get("TBD");
            return;
        }

        _teamText.Value = Constants.LiveLocalizedFullTeamNames[team]();
        // The one name set smaller, at 19 instead of the layout's 23, to fit the bar.
        if (team == Team.Prairieland)
            _teamText.UiNode.FontSize(LongNameSize);
    }

    public void SetGameResults(int playerScore, int opponentScore)
    {
        // A tie is not a win: 3-3 shows as a defeat, in line with ScoreEntry.playerWon.
        var hasWon = playerScore > opponentScore;
        StepBack();
        _unplayedGO.SetActive(false);
        _resultsGO.SetActive(true);
        _resultHeader.Value = Localiser.Get(hasWon ? "VICTORY" : "DEFEATED").ToUpperInvariant();
        _resultChip.Color = hasWon ? Palette.Win : Palette.Loss;
        _resultScore.Value = $"{playerScore}-{opponentScore}";
    }

    public void SetGameLocked()
    {
        // Removes only the invitation, so the gems to be won stay visible beneath the lock.
        StepBack();
        _lockIcon.SetActive(true);
    }

    private void StepBack()
    {
        _invitation.SetActive(false);
        _frame.Scaled(RestingScale);
    }
}
