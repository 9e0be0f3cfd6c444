/*
 * Tests the game's backend calls against a server reached through Line, which can lose, refuse or
 * hold requests. The tests set up a fault, run calls with Do, let time go by with Pass, and
 * compare the callbacks gathered in _outcomes with the requests in Line.Sent and the entries in
 * Logged. They cover time-outs, login retries, renewed tickets, the identity and push token kept
 * in the data folder, player look-ups, the league's data and the backend test screen. Restart
 * begins a new run of the game, with a fresh record of requests.
 */
using System.Runtime.Versioning;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;
using IronCup.Services;
using IronCup.Tests;

namespace IronCup.Online.Tests;

public sealed class BackendServerTests : OnlineTest
{
    /// <summary>
    /// Callbacks are added in the order they come, so a call that ends twice shows as an extra
    /// entry.
    /// </summary>
    private readonly List<string> _outcomes = [];

    [Fact]
    public void AScriptEndsOnceEvenIfItsReplyComesAfterTheTimeOut()
    {
        Backend.Disconnected += () => _outcomes.Add("disconnected");
        // The server still carries out a held request; its reply alone waits. The time-out must
        // therefore fall between 1.9 and 2.1 seconds.
        Line.Holds = _ => true;

        RunScript(ScriptNames.ConnectionTest);
        Pass(1.9f);
        Assert.Empty(_outcomes);
        Pass(0.2f);
        // After the disconnection this call fails at once without being sent, which is why the
        // count below stays at 1.
        RunScript(ScriptNames.ConnectionTest);
        Assert.Equal(["failure", "disconnected", "failure"], _outcomes);
        Assert.Equal(1, Line.Count(ScriptNames.ConnectionTest));

        // The held reply arrives now, long after its script was reported as failed. If it still
        // counted, a second "success" would stand in the list beside the two outcomes of the new
        // calls.
        _outcomes.Clear();
        Pass(3);
        Do(Line.Release);
        Do(() => RunScript(ScriptNames.ConnectionTest));
        Do(() => RunScript("NoSuchScript"));
        Pass(3);
        Assert.Equal(["success", "failure"], _outcomes);
    }

    [Fact]
    public void WithoutAServerTheLoginIsRetriedAndScriptsFailAtOnce()
    {
        var account = Backend.AccountID;
        Restart(loses: _ => true);
        Backend.Disconnected += () => _outcomes.Add("disconnected");

        // No login has succeeded, so the script fails without a request; the check below finds
        // logins alone in Line.Sent.
        RunScript(ScriptNames.ConnectionTest);
        Do(() => World.Current.SetFocus(true));
        Pass(5.1f);
        Assert.Equal(["failure", "disconnected"], _outcomes);
        Assert.All(Line.Sent, request => Assert.IsType<LoginRequest>(request));
        // These are the values the game holds before it has reached a server. WinGems turns to 250
        // after the login, so that figure comes from the server.
        Assert.Equal((100, 200), (Online.BuyInCost, Online.WinGems));

        // No call is made here: the login's own retry, due within five seconds, has to bring the
        // game back to the same account.
        Line.Loses = _ => false;
        Pass(5);
        Assert.Equal((account, 250), (Backend.AccountID, Online.WinGems));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Backend.UniqueDeviceID));
    }

    [Fact]
    public async Task AForgottenTicketIsRenewedByOneLoginAndTheCallsRepeated()
    {
        var account = Backend.AccountID;
        Backend.Disconnected += () => _outcomes.Add("disconnected");
        // Eight logins of the same device through another client make the server forget the ticket
        // that the game holds.
        var elsewhere = new HttpBackendClient(Link);
        for (var login = 0; login < 8; login++)
            await elsewhere.Send(Api.Login, new LoginRequest(Backend.UniqueDeviceID));
        Line.Sent.Clear();

        // Both calls go out with the forgotten ticket and are both refused. They must share one
        // login, after which each is repeated, so the script is counted twice.
        Do(() =>
        {
            RunScript(ScriptNames.ConnectionTest);
            Backend.UpdatePlayerInfo(new() { ["language"] = "1" }, Permission.Public, () => _outcomes.Add("written"));
        });

        // The two calls may finish in either order, so the outcomes are sorted first.
        Assert.Equal(["success", "written"], _outcomes.Order());
        Assert.Single(Line.Sent.OfType<LoginRequest>());
        Assert.Equal(2, Line.Count(ScriptNames.ConnectionTest));
        Assert.Equal((account, "1"), (Backend.AccountID, Published["language"]));
        Assert.DoesNotContain(Logged, entry => entry.Severity == Severity.Error);
    }

    [Fact]
    public void ATicketRefusedAfterLoggingInAgainIsADisconnection()
    {
        Backend.Disconnected += () => _outcomes.Add("disconnected");
        Line.Sent.Clear();
        // Logins pass but scripts are refused even with the new ticket. The script is sent,
        // refused, sent once more after one login, and then given up, so the renewal cannot go
        // round for ever.
        Line.Forgets = request => request is ScriptRequest;

        Do(() => RunScript(ScriptNames.ConnectionTest));

        Assert.Equal(["disconnected", "failure"], _outcomes);
        Assert.Single(Line.Sent.OfType<LoginRequest>());
        Assert.Equal(2, Line.Count(ScriptNames.ConnectionTest));
    }

    [Fact]
    public void ADamagedIdentityIsKeptAsideAndTheNewAccountIsReported()
    {
        var account = Backend.AccountID;
        var path = Path.Combine(Host.DataFolder, "DeviceId");
        // Losing its first character makes the identity invalid while the rest can still be
        // compared with the copy set aside.
        var damaged = File.ReadAllText(path)[1..];
        File.WriteAllText(path, damaged);

        Restart();

        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable"));
        Assert.Equal(Backend.UniqueDeviceID, File.ReadAllText(path));
        Assert.NotEqual(account, Backend.AccountID);
        var warning = Assert.Single(Logged, entry => entry.Message.Contains("identity"));
        Assert.Equal(Severity.Warning, warning.Severity);
        Assert.Contains("new account", warning.Message);

        // A second damaged identity goes to ".unreadable.2", so the first copy is not overwritten.
        var second = File.ReadAllText(path)[1..];
        File.WriteAllText(path, second);
        Restart();
        Assert.Equal(
            (damaged, second), (File.ReadAllText(path + ".unreadable"), File.ReadAllText(path + ".unreadable.2")));
    }

    // Whatever stands in the place of an identity, the game still logs in, as a new account, and keeps it aside.
    [Theory]
    [MemberData(nameof(WrongKindOfFile.All), MemberType = typeof(WrongKindOfFile))]
    public void WhatIsNoIdentityIsKeptAsideAsADamagedOneIs(string kind)
    {
        var account = Backend.AccountID;
        foreach (var name in new[] { "DeviceId", "PushToken" })
        {
            var path = Path.Combine(Host.DataFolder, name);
            File.Delete(path);
            WrongKindOfFile.Make(path, kind);
        }

        Restart();

        Assert.NotEqual(account, Backend.AccountID);
        Assert.Contains(Logged, entry => entry.Message.Contains("identity was damaged"));
        var token = Path.Combine(Host.DataFolder, "PushToken");
        // The token file was replaced by the same kind of wrong thing as the identity, and reading
        // it must yield a new secret of 64 characters.
        Assert.Equal(64, InstallationSecret.Read(Host.DataFolder, "PushToken").Length);
        Assert.True(Path.Exists(token + ".unreadable") || File.Exists(token + ".unreadable"));
    }

    // A new identity would put the old account out of reach for good, when only the file's mode is at fault.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AnIdentityThatItsPermissionsCloseIsNeitherReplacedNorSetAside()
    {
        var path = Path.Combine(Host.DataFolder, "DeviceId");
        var identity = File.ReadAllText(path);
        // File modes do not stop root on Linux, so the read below has to run as an ordinary user
        // to be refused.
        AsOrdinaryUser.Forbid(path);

        // Run hands the failure on inside an AggregateException, so the type that matters is the
        // inner one.
        var refusal = Assert.Throws<AggregateException>(
            () => AsOrdinaryUser.Run(() => InstallationSecret.Read(Host.DataFolder, "DeviceId")));

        Assert.IsType<UnreadableFileException>(refusal.InnerException);
        AsOrdinaryUser.Allow(path);
        Assert.Equal(identity, File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".unreadable"));
    }

    // The identity is read at the first login. A throw there once ended the start of the managers after it and the
    // login's retries, so that the game stayed offline for the run even once the file could be read again.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AnIdentityThatCannotBeReadFailsTheLoginUntilItCanBe()
    {
        var account = Backend.AccountID;
        var path = Path.Combine(Host.DataFolder, "DeviceId");
        var identity = File.ReadAllText(path);
        AsOrdinaryUser.Forbid(path);

        AsOrdinaryUser.Run(() =>
        {
            Restart();
            // Six seconds take in a retry of the login, yet a single error is expected below: the
            // repeated failure is not logged again.
            Pass(6);
            return 0;
        });

        Assert.Equal("", Backend.AccountID);
        var error = Assert.Single(Logged, entry => entry.Severity == Severity.Error);
        Assert.Contains($"{path} cannot be read, as its permissions forbid it", error.Message);

        AsOrdinaryUser.Allow(path);
        Pass(6);
        Assert.Equal(account, Backend.AccountID);
        Assert.Equal(identity, File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".unreadable"));
    }

    [Fact]
    public void LookUpsTellAMissingPlayerFromAMissingServer()
    {
        // The rival is found as "bravo" too, so case does not matter in a look-up.
        Find("bravo");
        Find("Nobody");
        Line.Loses = _ => true;
        Find("Bravo");

        Assert.Equal([RivalId, "not found", "failure"], _outcomes);
        // The lost request is the one logged error; a name that nobody has is an ordinary answer.
        Assert.Single(Logged, entry => entry.Severity == Severity.Error);

        void Find(string name) => Do(() =>
            Backend.GetPlayerID(name, _outcomes.Add, () => _outcomes.Add("not found"), () => _outcomes.Add("failure")));
    }

    [Fact]
    public void ThePushTokenIsStableAndRegisteredOnceARunAfterTheLogin()
    {
        List<PushRegistration> registrations = [];
        for (var run = 0; run < 2; run++)
        {
            // With the login lost, the push manager has to wait, and no registration may be sent
            // yet.
            Restart(loses: _ => true);
            Do(() => new Node("Push").With(new PushManager()).SetParent(Scene.Root));
            Assert.Empty(Line.Sent.OfType<PushRegistration>());

            // Now the login passes and the registration is lost. Still one is sent in eleven
            // seconds, so a failed registration is not repeated within the run.
            Line.Loses = request => request is PushRegistration;
            Pass(11);
            registrations.Add(Assert.Single(Line.Sent.OfType<PushRegistration>()));
        }

        // Equal registrations from two runs show that the token was read back from the data folder
        // and not made anew.
        Assert.Equal(registrations[0], registrations[1]);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(registrations[0].Token));
    }

    [Fact]
    public void TheLeagueServesTheGamesOwnClubsAndSchedulesToWhoeverHasTheKey()
    {
        var clubs = TGXRestHelper.GetTeams()!;
        Assert.Equal(9, clubs.Count);
        foreach (var club in clubs)
        {
            var (shipped, ingested) = (DataManager.Instance.GetTeamData((Team)club.team_id)!, new Frame.TeamData());
            ingested.Ingest(club);
            Assert.Equal(
                (shipped.abbreviation, shipped.fullTeamName, shipped.division, shipped.venueName),
                (ingested.abbreviation, ingested.fullTeamName, ingested.division, ingested.venueName));
        }

        var schedule = Assets.Require<Frontend.SeasonData>("Data/SeasonGames/2018/Redrock").seasonGames;
        Assert.Equal(schedule.Select(Summary), TGXRestHelper.GetSeasonGames(2018, "rdr")!.Select(Summary));
        // A season without games gives an empty list, whereas a refused key, below, gives null and
        // a logged error.
        Assert.Empty(TGXRestHelper.GetSeasonGames(2019, "rdr")!);

        // This client replaces the working one for the calls that follow, so it has to come last.
        Substitutes.Add(new HttpLeagueClient(Link, "wrong"));
        Assert.Null(TGXRestHelper.GetTeams());
        Assert.Equal(new LogEntry(Severity.Error, "Failed to retrieve API response!"), Logged[^1]);

        // Both sides are turned to universal time and compared by value, as the two lists hold
        // different game objects.
        static object Summary(TGX_API.SeasonGameData game) =>
            (game.weekNumber, game.utcDateTime.ToUniversalTime(), game.homeData.team, game.awayData.team);
    }

    [Fact]
    public void EveryButtonOfTheTestScreenReachesTheServer()
    {
        var screen = Ui.Canvas(0, BackendTesting.Build());
        Do(() => screen.SetParent(Scene.Root));
        // Entries from opening the screen would upset the counts below, so the log is emptied just
        // before the buttons are pressed.
        Logged.Clear();

        foreach (var button in screen.GetAllInChildren<Button>(includeInactive: true))
        {
            // The pointer works in screen coordinates, so the button's centre is converted from
            // those of the interface.
            var centre = Screen.FromInterface(button.UiNode.WorldPoint(Anchor.Center));
            Do(() => World.Current.Input.ReportPointer(centre, isDown: true));
            Do(() => World.Current.Input.ReportPointer(centre, isDown: false));
        }

        Assert.DoesNotContain(Logged, entry => entry.Severity != Severity.Info);
        // The missing first letter lets the search match "Successfully" and "successfully" alike.
        Assert.Equal(7, Logged.Count(entry => entry.Message.Contains("uccessfully")));
        Assert.Contains("Balance = 2", Logged[^1].Message);
        Assert.Contains(
            screen.GetAllInChildren<Text>(includeInactive: true), text => text.Value.EndsWith(Backend.AccountID));
    }

    private void RunScript(string name) =>
        Backend.ExecuteServerScript(name, null, () => _outcomes.Add("success"), () => _outcomes.Add("failure"));
}
