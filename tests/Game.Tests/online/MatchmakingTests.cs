/*
 * Tests the search for an unknown rival, which needs both the backend and a separate matchmaking
 * server. Search first changes the number of wanted games by a server script and then enters or
 * leaves the matchmaker, whose answers are gathered in _outcomes as true or false. The constructor
 * signs the player up and listens before a test makes its requests.
 */
using System.Net;
using System.Net.Sockets;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online.Tests;

public sealed class MatchmakingTests : OnlineTest
{
    private readonly List<bool> _outcomes = [];

    public MatchmakingTests()
    {
        SignUp();
        Matchmaker.OnMatchmakingSuccess += () => _outcomes.Add(true);
        Matchmaker.OnMatchmakingFailure += () => _outcomes.Add(false);
    }

    private static MatchmakingNetworkManager Matchmaker => MatchmakingNetworkManager.Instance;

    /// <summary>
    /// Counts the log entry written when a connection is authenticated, which shows whether
    /// requests shared one.
    /// </summary>
    private int Connections => Logged.Count(entry => entry.Message == "Authenticated");

    [Fact]
    public void SearchesShareOneConnectionAndLeadToAPaidGame()
    {
        // Two searches and one withdrawal leave 1 + 1 - 1 = 1 game wanted, over a single
        // connection.
        Search("1", Matchmaker.EnterMatchmaking);
        Search("1", Matchmaker.EnterMatchmaking);
        Search("-1", Matchmaker.ExitMatchmaking);
        Pass(30);
        Assert.Equal([true, true, true], _outcomes);
        Assert.Equal((1, 1), (Connections, Online.MatchmakingChallenges));

        RivalRuns(ScriptNames.ChangeMatchmakingNumber, ("modifier", "1"));
        Clock.Now += TimeSpan.FromSeconds(10);
        // The server pairs the players in its own time, so the test waits in real time before a
        // heartbeat fetches the game.
        Assert.True(SpinWait.SpinUntil(() => Published["player_challenge_info"] == "1:1:0", TimeSpan.FromSeconds(20)));
        Heartbeat();

        Assert.Equal((true, true), (Challenge.IsMatchmakingGame, Challenge.IsMyTurn));
        Assert.Equal((OnlinePlayerState.Accepted, 0), (Challenge.MyState, Online.MatchmakingChallenges));
    }

    [Fact]
    public void EveryRefusalIsOneFailureAndTheNextRequestStartsAfresh()
    {
        // Nothing has been searched for yet, so the matchmaker refuses after authenticating; that
        // is the first of the two connections.
        Do(Matchmaker.EnterMatchmaking);
        Assert.Contains("Event_Multiplayer_StartSearch success=false number_of_searches=0", Metrics);

        Matchmaker.SetAuthTicket(null);
        Search("1", Matchmaker.EnterMatchmaking);

        Line.Loses = _ => true;
        Do(Matchmaker.EnterMatchmaking);

        Line.Loses = _ => false;
        // The ticket was set to null above, and a new login supplies another.
        Do(Online.LoginToBackend);
        Do(Matchmaker.EnterMatchmaking);
        Pass(11);

        Assert.Equal([false, false, false, true], _outcomes);
        Assert.Equal(2, Connections);
    }

    [Fact]
    public void AMatchmakerThatNeverAnswersFailsAfterTenSeconds()
    {
        // Port 0 lets the system choose a free one. The listener accepts the connection and says
        // nothing, so the ten-second limit has to end the request.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Matchmaker.OnServerInfoRetrieved("127.0.0.1", ((IPEndPoint)silent.LocalEndpoint).Port);

        Matchmaker.EnterMatchmaking();
        using var accepted = silent.AcceptSocket();
        World.Current.Run(9.9f);
        Assert.Empty(_outcomes);
        World.Current.Run(0.2f);

        Assert.Equal([false], _outcomes);
        Assert.False(MainThread.Current.IsWaiting);
    }

    private void Search(string modifier, Action then) => Do(() =>
        Backend.ExecuteServerScript(ScriptNames.ChangeMatchmakingNumber, new() { ["modifier"] = modifier }, then));
}
