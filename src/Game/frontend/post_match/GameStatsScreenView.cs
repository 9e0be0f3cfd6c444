/*
 * Fills the post-match screen in step with its entrance. InitializeView starts a clip and, after
 * SetupDelay, writes the result, teams, reward, outstanding player and stats, just as the sides
 * begin to move in. OnStart separately records the score, counts the match and prepares the
 * welcome bundle. The _animationCompleted flag, raised by the clip's end, opens the way for the
 * button handlers.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Ends every match against the computer: the result, the outstanding player and the reward.</summary>
public sealed partial class GameStatsScreenView : View
{
    // Seconds.
    private const float SetupDelay = 0.8f;
    /// <summary>
    /// Counted from the set-up, so the confetti appears 0.8 + 0.75 = 1.55 seconds after
    /// InitializeView.
    /// </summary>
    private const float ConfettiDelay = 0.75f;
    private const float BurstPeriod = 4.5f;

    /// <summary>
    /// May be null when no header was spawned, so its uses here are conditional. It is also the
    /// target of the gem shower.
    /// </summary>
    private HeaderBarView? _headerBarView;
    private bool _animationCompleted;

    public void InitializeView(
        Team playerTeam, Team opponentTeam, int playerScore, int opponentScore,
        PlayerCard? playerCard, IEnumerable<KeyValuePair<string, string>>? stats, FormationPositionNew positionNew)
    {
        // Only the ad clip reveals the video button, so the choice made here decides whether
        // doubling is offered at all.
        _animator.SetTrigger(AdManager.ShowAds && AdManager.IsRewardedAdReady ? AdClip : PlainClip);
        _doublingLogo.SetActive(!AdManager.ShowAds);
        Node.Delay(SetupDelay, () =>
        {
            var own = DataManager.Instance.GetTeamData(playerTeam);
            var other = DataManager.Instance.GetTeamData(opponentTeam);
            var hasWon = playerScore > opponentScore;
            ShowResult(hasWon, $"{playerScore}-{opponentScore}");
            ShowSide(own, TeamPictures.LeftHelmets, _leftHelmet, _leftBanner);
            ShowSide(other, TeamPictures.RightHelmets, _rightHelmet, _rightBanner);
            ShowReward(hasWon);
            ShowOutstandingPlayer(playerCard, positionNew);
            ShowHighlights(own, stats ?? []);
        });
    }

    public void AnimationCompleted() => _animationCompleted = true;

    // Leaving through the settings would forfeit the reward.
    protected override void OnCreate()
    {
        _headerBarView = Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>();
        _headerBarView?.ShowBackButton(false);
        _headerBarView?.PreventNavigation(true);
    }

    protected override void OnStart()
    {
        // One full turn every 4.5 seconds, which is 360 / 4.5 = 80 degrees a second.
        _burst.UiNode.Turning(360 / BurstPeriod);
        DataManager.Instance.PlayerData.ValidateAndRecordScore(DataManager.Instance.GameSession);
        // Includes this match: with 4 stored, 5 is both handed to the bundle check and written
        // back.
        var gamesPlayed = Preferences.GetInt(Constants.GAMES_PLAYED) + 1;
        PrepareWelcomeBundle(gamesPlayed);
        Preferences.Set(Constants.GAMES_PLAYED, gamesPlayed);
    }

    private static void ShowSide(TeamData? team, string helmets, Image helmet, Image banner)
    {
        // With no picture the helmet is hidden rather than left blank, and an unknown team gets
        // the league's tile.
        helmet.Sprite = TeamPictures.Load(helmets, team);
        helmet.Node.SetActive(helmet.Sprite is not null);
        banner.Sprite = Surfaces.Tile(team?.Look ?? TeamLook.League);
    }

    private void ShowResult(bool hasWon, string score)
    {
        if (hasWon)
        {
            // The confetti is switched on at once but its texture stays transparent until the
            // delay ends, so it is already in motion when it appears.
            _confettiParticles.ForEach(confetti => confetti.ConfettiEnabler(true));
            Node.Delay(ConfettiDelay, () => _confettiTexture.Opacity = 1);
            _burst.TweenColor(Palette.Gold.WithAlpha(0.4f), ConfettiDelay);
        }

        _headerText.Value = Localiser.Get(hasWon ? "WIN" : "YOU LOST");
        _headerText.Color = hasWon ? Palette.Gold : Palette.Chalk;
        _headerText.Node.SetActive(true);
        _scoreText.Value = score;
        _scoreText.Node.SetActive(true);
    }

    private void ShowOutstandingPlayer(PlayerCard? card, FormationPositionNew positionPlayed)
    {
        if (card is null)
        {
            _playerCard.Hide();
        }
        else if (card.guid == Constants.RookieGuid)
        {
            // The rookie card takes the position played only while it is being displayed. The card
            // object itself is changed, so it must go back to Any afterwards or it would keep this
            // match's position.
            card.position = positionPlayed;
            _playerCard.SetCard(card);
            card.position = FormationPositionNew.Any;
        }
        else
        {
            _playerCard.SetCard(card);
        }
    }

    private void ShowHighlights(TeamData? team, IEnumerable<KeyValuePair<string, string>> stats)
    {
        _teamLogo.Sprite = team?.logoGameStats;
        _teamLogo.Enabled = _teamLogo.Sprite is not null;
        var (primary, secondary) = (team?.headerAccentColor ?? Color.White, team?.headerPrimaryColor ?? Color.White);
        // Zip stops at the shorter list: two stats leave the third tile unseen, and a fourth stat
        // is dropped.
        foreach (var (tile, stat) in _gameStatsControls.Zip(stats))
            tile.Initialize(primary, secondary, stat.Key, stat.Value);
    }
}
