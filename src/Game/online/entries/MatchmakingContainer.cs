using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Online;

/// <summary>The entry of an open search for an opponent. Deleting it gives the fee back.</summary>
public sealed class MatchmakingContainer : MenuContainer
{
    private Image _tgxLogo = null!;
    private readonly Sprite _tgxEnglish = Pictures.LeagueCrest;
    private readonly Sprite _tgxFrench = Pictures.LeagueCrestFrench;

    public override MenuContainerType Type => MenuContainerType.Matchmaking;

    public static UiNode Build() => Mvc.Widget<MatchmakingContainer>(entry => entry.Layout(
        body:
        [
            Patch(TeamLook.League.Primary, Theme.Picture(Pictures.LeagueCrest, 54).As(out entry._tgxLogo)),
            Lines(Theme.Subheading("RANDOM OPPONENT")),
            Ui.Box(92, 40, Theme.Spinner(36)).At(Anchor.Right, -Space.M),
        ],
        drawer: [Ui.Spacer(), TrashCan(entry.DeleteContainer)]).Named("Search"));

    /// <summary>Takes the crest's form in the language of the moment; a later change of language leaves it.</summary>
    public void Initialize(MultiplayerScreenView pMultiplayerScreenView)
    {
        _tgxLogo.Sprite = Localiser.Language == Constants.Languages.FRENCH_CA ? _tgxFrench : _tgxEnglish;
        Initialize(pMultiplayerScreenView, ContainerSelected);
    }

    public override void DeleteContainer() =>
        Confirm("ARE_YOU_SURE_DELETE_MATCHMAKING_CHALLENGE")?.OnLeftButtonClicked += Withdraw;

    private void ContainerSelected()
    {
        ResetLastSelectedContainer();
        OpenContent();
        Owner.MatchInfoTab.SetToMatchmakingState();
    }

    /// <summary>Does nothing for a search that became a game while the question was open.</summary>
    private void Withdraw()
    {
        if (this.IsAlive())
            Owner.ExitMatchmaking(this);
    }
}
