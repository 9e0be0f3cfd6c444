/*
 * Tests that the server turns down what it should and that nothing stored changes when it does.
 * Most tests act out a story with Begin, take a snapshot of the tables with Everything, make the
 * bad request and compare the snapshot again. Bad moves go through Attempt or Word, which word a
 * step correctly, so that only the intended part is wrong. Malformed bodies go through Post or a
 * bare socket, past the typed client.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace IronCup.Server.Tests;

public sealed class RefusalTests : ServerTest
{
    /// <summary>
    /// Alpha scores 8 and 1 against Bravo's 0, which ends the game.
    /// </summary>
    private const string Finished = "A$ A8 B$ B0 A1";

    /// <summary>
    /// Each case gives a story that must succeed, the step to refuse, and perhaps one parameter to
    /// send differently. The times come in pairs around a limit: a nudge fails after 23.99 hours
    /// and works after 24, an expiry fails after 47.99 and works after 48. Once the opponent has
    /// paid there is more time, and they still fail 47.99 and 71.99 hours after the payment. For
    /// scores, the context must fit: 8 goes with "5", so 7 with "5" and 8 with "4" are both
    /// refused.
    /// </summary>
    [Theory]
    // Out of turn.
    [InlineData("", "B$")]
    [InlineData("", "A8")]
    [InlineData("A$ A3 B$ B3", "B3")]
    [InlineData("A$", "A8", "home", "False")]
    [InlineData("A$", "A8", "round", "3")]
    [InlineData(Finished, "A$")]
    [InlineData(Finished, "A8")]
    [InlineData(Finished + " 100h", "Bn")]
    [InlineData(Finished + " 100h", "Bx")]
    [InlineData("A$ A3", "Br")]
    [InlineData("A$ A3", "A-")]
    [InlineData("A$ A3 23.99h", "An")]
    [InlineData("A$ A3 24h", "Bn")]
    [InlineData("A$ A3 24h", "An", "context", "shout")]
    [InlineData("A$ A3 24h", "An", "player", "0123456789ABCDEF")]
    [InlineData("A$ A3 B$ 47.99h", "An")]
    [InlineData("A$ A3 47.99h", "Ax")]
    [InlineData("A$ A3 40h B$ 71.99h", "Ax")]
    [InlineData("A$ A3 48h", "Ax", "expired_player", "0123456789ABCDEF")]
    [InlineData("A$ A3 48h", "Ax", "date_time", "2018-03-04T05:06:07.009Z")]
    // Replays.
    [InlineData("A$", "A$")]
    [InlineData("A$ A3 B$ B3", "A3", "round", "1")]
    [InlineData("A$ A3 24h An", "An")]
    [InlineData("A$ A3 48h Ax", "Ax")]
    [InlineData("A$ A3 B-", "B-")]
    [InlineData(Finished + " Br", "Ar")]
    // Impossible scores.
    [InlineData("A$", "A7", "context", "5")]
    [InlineData("A$", "A8", "context", "4")]
    [InlineData("A$", "A0", "context", "6")]
    [InlineData("A$", "A0", "score", "-1")]
    [InlineData("A$", "A3", "score", "3.0")]
    [InlineData("A$", "A3", "score", "99999999999")]
    [InlineData("A$", "A3", "challenge_id", "' OR 1=1 --")]
    public async Task AMoveAgainstTheRulesChangesNothing(string story, string step, string key = "", string value = "")
    {
        await Begin(story);
        // Taken after the story, whose own steps do change the tables.
        var before = Everything();

        Assert.False(await Attempt(step, (key, value)));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task NobodyReadsOrActsForSomeoneElse()
    {
        var stranger = await Join("Stranger");
        await Begin("A$ 100h");
        var (before, alphasList) = (Everything(), $"{Alpha.Id}challenges");

        foreach (var step in new[] { "A8", "Bn", "Bx", "B-" })
        {
            // The parameters are worked out as the rightful player would send them, so the caller
            // is all that is wrong.
            var (script, parameters) = await Word(step);
            Assert.False(await stranger.Try(script, parameters), step);
        }

        // This copy claims Alpha's id but still carries Bravo's ticket.
        var impostor = Bravo with { Id = Alpha.Id };
        Assert.Equal("error", await impostor.Challenge(stranger));
        // The last two requests are Alpha's own: even she may not drop a running challenge from
        // her list or write this record herself.
        int?[] errors =
        [
            await stranger.ErrorOf(Api.ReadGroup, new(Game)),
            await Bravo.ErrorOf(Api.ReadGroup, new(alphasList)),
            await Bravo.ErrorOf(Api.CreateGroup, new(alphasList)),
            await Bravo.ErrorOf(Api.RemoveGroupKey, new(alphasList, "gone")),
            await Alpha.ErrorOf(Api.RemoveGroupKey, new(alphasList, Bravo.Id)),
            await Alpha.ErrorOf(Api.WriteGroupRecord, new(Game, Alpha.Id, "Alpha*1*6*1*0")),
        ];
        Assert.All(errors, error => Assert.Equal(ErrorCodes.Forbidden, error));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task AChallengeNeedsTwoNamedPlayersWithRoomWhoAreNotYetPlaying()
    {
        await Begin();
        var nameless = await Join(name: null);

        // Begin has already made the challenge between these two, so it cannot be made again from
        // the other side.
        Assert.Equal("error", await Bravo.Challenge(Alpha));
        Assert.Equal("error", await Alpha.Challenge(Alpha));
        Assert.Equal("error", await Alpha.Challenge(nameless));
        Assert.Equal("error", await Alpha.Challenge(Bravo with { Id = "unknown" }));
        Assert.Equal("error", await nameless.Challenge(Alpha));
        Assert.False(await nameless.ChangeSearches("1"));

        Assert.True(await Alpha.ChangeSearches("1"));
        // One search, the challenge to Bravo and these 18 make 20, the most a player may have. An
        // open search takes up a place just as a challenge does.
        for (var rival = 0; rival < 18; rival++)
            Assert.NotEqual("error", await Alpha.Challenge(await Join($"Rival{rival}")));

        var latecomer = await Join("Latecomer");
        Assert.Equal("20:19:1", await Alpha.Counts());
        Assert.Equal("error", await Alpha.Challenge(latecomer));
        // A full player can no more be challenged than challenge others.
        Assert.Equal("error", await latecomer.Challenge(Alpha));
        Assert.False(await Alpha.ChangeSearches("1"));
    }

    /// <summary>
    /// A script that fails is reported in the body as the result "error", while null is the result
    /// of one that ran and had nothing to return. In the last case the modifier is a number where
    /// the script expects text.
    /// </summary>
    [Theory]
    [InlineData("""{ "function": "ConnectionTest" }""", null)]
    [InlineData("""{ "function": "ConnectionTest", "revision": 6 }""", "error")]
    [InlineData("""{ "function": "helloWorld" }""", "error")]
    [InlineData("""{ "function": "PayForTurn" }""", "error")]
    [InlineData("""{ "function": "PayForTurn", "parameters": { "challenge_id": null } }""", "error")]
    [InlineData("""{ "function": "ChangeMatchmakingNumber", "parameters": { "modifier": 1 } }""", "error")]
    public async Task AScriptThatCannotRunSaysError(string body, string? result)
    {
        using var response = await Post(Api.ExecuteScript.Path, body, Alpha.Ticket);

        Assert.Equal(new ScriptResult(result), await response.Content.ReadFromJsonAsync<ScriptResult>(Cancel));
    }

    [Fact]
    public async Task AFaultInsideAScriptSaysErrorAndUndoesItsWrites()
    {
        await Begin("A$ A8 B$ B0");
        // In SQLite, ABORT undoes only the statement that failed and keeps earlier writes of the
        // same transaction. The comparison below therefore passes only if the server rolls back
        // the rest.
        Sql("CREATE TRIGGER fault BEFORE INSERT ON user_data BEGIN SELECT RAISE(ABORT, 'disk fault'); END");
        var before = Everything();

        Assert.False(await Attempt("A1"));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task GarbageGetsAnErrorAndTheServerCarriesOn()
    {
        var write = Api.UpdateUserData.Path;
        var before = Everything();
        (string Path, string Body, string? Ticket, HttpStatusCode Status)[] cases =
        [
            (Api.ExecuteScript.Path, """{ "function": "ConnectionTest" }""", null, HttpStatusCode.Unauthorized),
            (Api.GetTitleData.Path, "{}", Alpha.Id, HttpStatusCode.Unauthorized),
            (Api.Login.Path, """{ "deviceId": "" }""", null, HttpStatusCode.BadRequest),
            (Api.Login.Path, """{ "deviceId": null }""", null, HttpStatusCode.BadRequest),
            (write, "", Alpha.Ticket, HttpStatusCode.BadRequest),
            (write, "null", Alpha.Ticket, HttpStatusCode.BadRequest),
            (write, "{}", Alpha.Ticket, HttpStatusCode.BadRequest),
            (write, new string('[', 5000), Alpha.Ticket, HttpStatusCode.BadRequest),
            (write, """{"data":{"a":"1","b":null},"permission":1}""", Alpha.Ticket, HttpStatusCode.BadRequest),
            (write, new string(' ', 20_000), Alpha.Ticket, HttpStatusCode.RequestEntityTooLarge),
            (Api.Developer.GetInventory.Path, "{}", Alpha.Ticket, HttpStatusCode.NotFound),
        ];

        foreach (var (path, body, ticket, status) in cases)
        {
            using var response = await Post(path, body, ticket);
            // The path and body are on both sides so that a failure shows which case it was.
            Assert.Equal((path, body, status), (path, body, response.StatusCode));
        }

        // One of the bodies pairs a valid "a" with a null "b"; had "a" been stored on its own, it
        // would show here.
        Assert.Equal(before, Everything());
        Assert.True(await Alpha.Try(ConnectionTest));
    }

    [Fact]
    public async Task AClientThatHangsUpInTheMiddleOfARequestIsNoFault()
    {
        // Bodies still coming and bodies already malformed, each cut off by a reset.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var body = attempt % 2 == 0 ? "{\"deviceId\":" : "xx";
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(Address.Host, Address.Port, Cancel);
            // The length promises 1000 bytes and far fewer follow, so the request is still
            // unfinished when the socket closes.
            var request = $"POST /{Api.Login.Path} HTTP/1.1\r\nHost: x\r\nContent-Length: 1000\r\n\r\n{body}";
            await socket.SendAsync(Encoding.ASCII.GetBytes(request), Cancel);
            // Gives the server time to start on the request before the connection goes.
            await Task.Delay(300, Cancel);
            socket.Close(timeout: 0);
        }

        // The log check below would pass too easily if it ran before the server had noticed the
        // last reset.
        await Task.Delay(500, Cancel);
        Assert.True(await Alpha.Try(ConnectionTest));
        Assert.DoesNotContain(Logged, entry => entry.StartsWith("Error") || entry.StartsWith("Critical"));
    }

    /// <summary>
    /// Sends the body exactly as given, which the typed calls cannot do. PostAsync buffers the
    /// whole response by default, so its content can still be read after the client is disposed
    /// here.
    /// </summary>
    private async Task<HttpResponseMessage> Post(string path, string body, string? ticket)
    {
        using var http = new HttpClient { BaseAddress = Address };
        http.DefaultRequestHeaders.Authorization = ticket is null ? null : new("Bearer", ticket);
        return await http.PostAsync(path, new StringContent(body), Cancel);
    }
}
