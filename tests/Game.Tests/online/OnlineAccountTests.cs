/*
 * Tests what the game publishes about the player's account and when its heartbeats start. The
 * tests change saved data or lose requests, restart the game, and compare Published, which holds
 * the player's data on the server, with what the game itself reports.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online.Tests;

public sealed class OnlineAccountTests : OnlineTest
{
    [Fact]
    public void ANameCompletesTheAccountAndStartsOneHeartbeat()
    {
        var (beats, refusals) = (0, 0);
        Online.OnHeartbeat += () => beats++;
        Online.InvalidUsername += () => refusals++;
        Assert.Equal(["app_version:v1.1", "player_challenge_info:0:0:0"], Published.Select(e => $"{e.Key}:{e.Value}"));

        // The rival already has this name in another case, so it is refused and the account stays
        // incomplete.
        Do(() => Online.UpdateUsername("bravo"));
        Assert.Equal((false, 1), (Online.AccountSetup, refusals));

        SignUp();
        // Publishing again must not start a second series of heartbeats. Three in 61 seconds fit
        // one at the start and one every 30 seconds.
        Do(Online.UpdatePlayerInfo);
        Pass(61);
        Assert.Equal((true, "Alpha", 3), (Online.AccountSetup, Published["username"], beats));
        Assert.Equal((9, 8), (Fields.Of(Published["o_roster"]).Count, Fields.Of(Published["d_roster"]).Count));
    }

    [Fact]
    public void AReturningPlayerPublishesTheLineupAndCarriesOn()
    {
        BeginGame();
        var kicker = FieldOnlyAKicker();
        DataManager.Instance.CardsData.DefensiveLineup = [];
        DataManager.Instance.PlayerData.playerAppearance.JerseyNumber = 42;
        // The restart loads saved data, so the changes have to be written first.
        DataManager.Instance.Save();

        Restart();

        Assert.Equal((true, "Alpha", 1), (Online.AccountSetup, Online.Username, Online.MultiplayerActions));
        // The roster keeps a place for each of its nine positions: eight empty ones, then the
        // kicker.
        Assert.Equal($"::::::::{kicker}", Published["o_roster"]);
        Assert.Equal("0", Published["player_reward_info"]);
        var info = ChallengeInfo.DeserializePlayerInfo(Published["player_info"]);
        Assert.Equal((42, 2), (info[OnlinePlayerInfo.RookieJerseyNumber], info[OnlinePlayerInfo.FavouriteTeam]));
    }

    [Fact]
    public void ALineupThatCannotBePublishedAtLoginIsTriedAgainAndThenTheHeartbeatsStart()
    {
        BeginGame();
        FieldOnlyAKicker();
        DataManager.Instance.Save();
        // Just the update that carries the lineup is lost. The account is set up, but no heartbeat
        // may start until a retry gets through.
        Restart(loses: request => request is UserDataUpdate update && update.Data.ContainsKey("o_roster"));
        var beats = 0;
        Online.OnHeartbeat += () => beats++;
        Pass(12);
        Assert.Equal((true, 0), (Online.AccountSetup, beats));

        Line.Loses = _ => false;
        Pass(6);
        Assert.Equal(1, beats);
    }

    [Fact]
    public void TheRemovalOfAdsSurvivesBeingLostOnEitherSide()
    {
        Assert.True(AdManager.ShowAds);
        Line.Loses = _ => true;
        // The purchase cannot reach the server, so it has to be kept locally and published after
        // the restart.
        Do(AdManager.AdBundlePurchased);

        Restart();
        Assert.Equal((false, "1"), (AdManager.ShowAds, Published["ad_bundle_purchased"]));

        // Now the local side forgets the purchase, and the server's copy has to restore it at the
        // next login.
        AdManager.SetShowAds(true);
        Restart();
        Assert.False(AdManager.ShowAds);
    }

    private static string FieldOnlyAKicker()
    {
        var kicker = CardManager.Instance.GetPlayerCards().First(card => card.position == FormationPositionNew.K).guid;
        // Replaces the whole lineup, leaving the other positions empty. The caller has to save it
        // for a restart to see it.
        DataManager.Instance.CardsData.OffensiveLineup =
            new() { [Constants.KickingPlayerCardMappings[Players.Player2]] = kicker };
        return kicker;
    }
}
