/*
 * Shows an opponent's offence and defence lineups on one sliding formation board. Setup has to run
 * before anything else here, because it stores the challenge, builds the board, fills its slots
 * and connects the swipes. The public show methods and the swipes meet in SlideTo, which changes
 * the highlighted tab and the board together. Closing ends the metric that Setup started and adds
 * the opponent's skill to it.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Sim;

namespace IronCup.Online;

/// <summary>An opponent's two lineups, as they last published them.</summary>
public sealed partial class RosterViewModalView : OnlineModalView
{
    private const float AnimationLineupWidth = 1180;

    private ChallengeInfo _challengeInfo = null!;
    private FormationBoard _board = null!;
    private UiNode _boardHolder = null!;
    private RosterLineupToggle _offenceToggle = null!;
    private RosterLineupToggle _defenceToggle = null!;
    private Image _logo = null!;
    private Text _name = null!;
    private Text _skill = null!;

    public void Setup(ChallengeInfo challenge)
    {
        _challengeInfo = challenge;
        OnlineMetrics.Start(AnalyticsKeys.MP_View_Team);

        var (opponent, team) = (challenge.Opponent, DataManager.Instance.GetTeamData(challenge.OpponentTeam));
        // A team without data still gets a board, drawn in the League look.
        var look = team?.Look ?? TeamLook.League;
        (_logo.Sprite, _name.Value, _skill.Value) = (look.Crest, challenge.OpponentName, $"{opponent.CurrentTeamSKL}");
        _boardHolder.Holding(FormationBoard.Build(AnimationLineupWidth, look).As(out _board));

        var players = Enum.GetValues<Players>();
        // Zip pairs these slot ids with the published card ids by position alone, so the order
        // here must match the order in which lineups are published. The kicker comes after all the
        // ordinary offence players. Zip stops at the shorter sequence, and ToDictionary throws if
        // a slot id occurs twice.
        var offence = players.Select(player => Constants.OffensePlayerCardMappings[player])
            .Append(Constants.KickingPlayerCardMappings[Players.Player2]);
        var defence = players.Select(player => Constants.DefensePlayerCardMappings[player]);
        var cards = offence.Zip(opponent.OffenceGuids).Concat(defence.Zip(opponent.DefenceGuids)).ToDictionary();
        var template = Assets.Require<Template>(Constants.General.PLAYER_CARD_PREFAB);
        foreach (var slot in _board.DefenceSlots.Concat(_board.OffenceSlots))
            slot.Initialize(template, CardOf(cards.GetValueOrDefault(slot.Guid)));
        SetupSwipeDetector();
    }

    public void ShowOffenceRoster() => SlideTo(isOffence: true);

    public void ShowDefenceRoster() => SlideTo(isOffence: false);

    public override void OnCloseButtonSelected()
    {
        // The arms are tried from the top, so 95 must be tested before 90. A skill of 68 is
        // reported as "66-70", 72 as "72", 93 as "90-95" and 97 as "95+".
        var skill = _challengeInfo.Opponent.CurrentTeamSKL switch
        {
            <= 65 => "60-65",
            <= 70 => "66-70",
            >= 95 => "95+",
            >= 90 => "90-95",
            var other => $"{other}",
        };
        OnlineMetrics.End(
            AnalyticsKeys.MP_View_Team, ("opponent_team_skl", skill), ("matchmaking", _challengeInfo.IsMatchmakingGame));
        base.OnCloseButtonSelected();
    }

    /// <summary>Everyone's lineup calls their own rookie by the same id, which here must not find the player's.</summary>
    private PlayerCard? CardOf(string? guid) => guid is Constants.RookieGuid or Constants.OpponentRookieGuid
        ? DressOpponentRookie()
        : CardManager.Instance.FindCard<PlayerCard>(guid);

    private RookieCard DressOpponentRookie()
    {
        var (opponent, team) = (_challengeInfo.Opponent, _challengeInfo.OpponentTeam);
        var appearance = new PlayerAppearance
        {
            Gender = opponent.RookieGender,
            JerseyNumber = opponent.JerseyNumber,
            SkinColor = SkinColorItem.Find($"{opponent.SkinId}"),
        };
        // The avatar is dressed only if its renderer and texture are found. The card is returned
        // either way.
        AvatarRenderers.Find()?.GetCustomAvatarRenderTextureByName(AvatarStage.OpponentRookie)?.SetOpponent(
            team, opponent.JerseyNumber, opponent.RookieGender, appearance.SkinColor.color,
            opponent.CostumeHead, opponent.CostumeTorso, opponent.CostumeLegs);
        return new RookieCard(appearance, opponent.RookieSKL, team);
    }

    private void SetupSwipeDetector()
    {
        var swipes = Node.Add<SwipeDetector>();
        swipes.OnSwipeLeftCallback += ShowDefenceRoster;
        swipes.OnSwipeRightCallback += ShowOffenceRoster;
    }

    private void SlideTo(bool isOffence)
    {
        // A request made during a slide is dropped before the toggles change, so the highlighted
        // tab can't part from the lineup on the board.
        if (_board.IsSliding)
            return;
        SetRosterToggleStates(isOffence);
        _board.SlideTo(isOffence);
    }

    private void SetRosterToggleStates(bool isOffence)
    {
        _offenceToggle.SetAsSelectedTab(isOffence);
        _defenceToggle.SetAsSelectedTab(!isOffence);
    }
}
