/*
 * Calls the account API as its clients do and checks both the answers and what the database then
 * holds. Alpha and Bravo, two players already logged in, come from ServerTest, and Join adds more.
 * The options set low limits that a few calls can reach. Configure keeps hold of the server's own
 * Database and TicketOwners, which one test needs to arrange the order of queued transactions.
 */
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Server.Tests;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// Set by the factories in Configure when the server first asks for each service, and null
    /// until then.
    /// </summary>
    private Database? _database;
    private TicketOwners? _tickets;

    /// <summary>
    /// Three accounts an address leave room for one beside Alpha and Bravo, and 8,192 bytes hold
    /// one large value of the data test but not two.
    /// </summary>
    protected override ServerOptions Options => base.Options with
    {
        Developer = true,
        MatchPrice = 50,
        NewAccountsPerAddress = 3,
        UserDataBytes = 8192,
    };

    [Fact]
    public async Task ADeviceFindsItsAccountAgainAndItsSecretsAreNotStored()
    {
        var login = await Alpha.Call(Api.Login, new LoginRequest(Alpha.DeviceId, new InfoRequest(true, true)));

        Assert.Matches("^[0-9A-F]{16}$", login.AccountId);
        Assert.Equal(new AccountInfo(Alpha.Id, "Alpha"), login.Info.Profile);
        Assert.Empty(login.Info.UserData!);
        Assert.Equal("50", (await Alpha.Call(Api.GetTitleData, Nothing.Value)).Data["match_price"]);
        // The device must be recognised and the ticket checked without either standing in the
        // database as it was sent; for tickets a hash is kept.
        Assert.DoesNotContain(Alpha.DeviceId, Everything());
        Assert.DoesNotContain(login.Ticket, Everything());
    }

    [Fact]
    public async Task ATicketServesUntilItIsReplacedAndIsRefusedFromThatLogin()
    {
        var (older, newer) = (new HttpBackendClient(Link), new HttpBackendClient(Link));
        await older.Send(Api.Login, new LoginRequest(Alpha.DeviceId));
        List<int?> errors = [];

        // Alpha's ticket and the older one come first; the eighth login after them leaves eight newer ones.
        for (var login = 0; login < 8; login++)
        {
            await newer.Send(Api.Login, new LoginRequest(Alpha.DeviceId));
            errors.Add((await older.Send(Api.GetAccount, new AccountRequest(Alpha.Id))).Error?.Error);
        }

        // Null means that the call was served. The seventh login makes nine tickets and pushes out
        // Alpha's, the eighth pushes out the older client's, so its eighth call is the first to be
        // refused.
        Assert.Equal([.. Enumerable.Repeat<int?>(null, 7), ErrorCodes.NotLoggedIn], errors);
        Assert.Null((await newer.Send(Api.UpdateUserData, new(new Dictionary<string, string> { ["k"] = "v" }, Permission.Public))).Error);
    }

    [Fact]
    public async Task AWriteIsRefusedWhenALoginBeforeItInItsTurnReplacedItsTicket()
    {
        using var gate = new ManualResetEventSlim();
        var database = _database!;
        // Occupies the database so that what follows queues up behind it. The time limit keeps a
        // failed test from hanging for ever.
        var held = database.Transact(() => gate.Wait(TimeSpan.FromMinutes(1), Cancel));

        // What a login that pushes out Alpha's ticket does, queued before Alpha's next write.
        var replaced = database.Transact(() =>
        {
            var hashes = database.Query(
                $"DELETE FROM tickets WHERE account = {Alpha.Id} RETURNING hash", row => (byte[])row[0]);
            // Deleting the rows is half of it: the server's record of ticket owners must hear of
            // the same hashes, inside the same transaction.
            _tickets!.Withdrawn(hashes);
            return hashes.Count;
        });
        Dictionary<string, string> late = new() { ["late"] = "yes" };
        // Not awaited yet, as it cannot finish before the gate opens. Its ticket is still good
        // when it is sent and gone when its turn comes.
        var write = Alpha.ErrorOf(Api.UpdateUserData, new UserDataUpdate(late, Permission.Public));

        // Long enough for the write to be queued behind them, which is where it checks its ticket.
        await Task.Delay(300, Cancel);
        gate.Set();
        await held;

        // One ticket was really withdrawn, so the refusal below has that cause.
        Assert.Equal(1, await replaced);
        Assert.Equal(ErrorCodes.NotLoggedIn, await write);
        Assert.Empty(Sql("SELECT value FROM user_data WHERE key = 'late'"));
    }

    [Fact]
    public async Task ANameMustBeWellFormedCleanAndFree()
    {
        // Sent as a letter and a separate accent; the server is expected to store the composed
        // form.
        await Bravo.Call(Api.SetDisplayName, new NameRequest("E\u0301lodie"));
        var renee = await Join(name: null);
        // Written straight to the table, past the server's composing, to stand for a name stored
        // in the decomposed form.
        Sql($"UPDATE accounts SET name = 'Rene\u0301e', name_key = 'RENE\u0301E' WHERE id = '{renee.Id}'");
        (string Name, int? Error)[] cases =
        [
            ("abc", 1009), ("SixteenLetters16", 1009), ("Al pha", 1009), ("Al:pha", 1009), ("Al*pha", 1009),
            ("Al/pha", 1009), ("Al\\pha", 1009), ("Al\npha", 1009),
            ("Al\u200Bpha", 1009), ("Alpha\u202E", 1009), ("\uFEFFAlpha", 1009), ("Al\u00ADpha", 1009),
            ("\u0301Alpha", 1009), ("Al\U000E0041pha", 1009), ("Al\uD800pha", 1009),
            // Invisible after a letter, blank letters, private and unassigned, and letters that the font lacks.
            ("Alpha\uFE0F", 1009), ("Alpha\uFE00", 1009), ("Alpha\U000E0100", 1009), ("Al\u034Fpha", 1009),
            ("Al\u17B4pha", 1009), ("Al\u3164pha", 1009), ("Al\uFFA0pha", 1009), ("Al\u115Fpha", 1009),
            ("Al\u2800pha", 1009), ("Al\uE000pha", 1009), ("Al\u0378pha", 1009), ("\u0410lpha", 1009),
            ("\uFF21lpha", 1009), ("Zoe\u0308", 1009), ("Alpha\u00B5", null),
            ("xXSh1tXx", 1234), ("Enculé", 1234), ("BigAss99", 1234), ("Sh\u0301it", 1234),
            ("Zoe\u0308y", null),
            ("éLODIE", 1058), ("E\u0301lodie", 1058), ("Renée", 1058),
            ("ALPHA", null), ("Bravo", null), ("ClassicPass", null), ("Falcon", null), ("O'Neil;--", null),
        ];

        // The cases run in order on one account, and each accepted name replaces the last, so
        // Alpha ends as O'Neil;--. 1009 is a malformed name, 1234 an offensive one, 1058 one that
        // is taken. Length counts after composing: "Zoe" with a diaeresis is three letters and
        // refused, while one letter more passes. "Bravo" is free because Bravo was renamed above.
        // The name stands in both tuples so that a failure shows it.
        foreach (var (name, error) in cases)
            Assert.Equal((name, error), (name, await Alpha.ErrorOf(Api.SetDisplayName, new NameRequest(name))));

        // The game checks what the player types with the same filter, before the server sees it.
        Assert.True(ProfanityFilter.Contains("Sh\u200Bi\u00ADt"));
        Assert.True(ProfanityFilter.Contains("Big\u200DAss"));
        Assert.Equal(Alpha.Id, (await Bravo.Call(Api.FindAccount, new NameRequest("o'neil;--"))).AccountId);
        // Stored composed, and a name stored before is left as it was, still found either way.
        var names = Sql($"SELECT name FROM accounts WHERE id IN ('{Bravo.Id}', '{renee.Id}') ORDER BY name");
        // SQLite compares text by its bytes, which puts R before the accented capital.
        Assert.Equal(["Rene\u0301e", "Élodie"], names);
        Assert.Equal(renee.Id, (await Bravo.Call(Api.FindAccount, new NameRequest("Rene\u0301e"))).AccountId);
        Assert.Equal(renee.Id, (await Bravo.Call(Api.FindAccount, new NameRequest("renée"))).AccountId);
        Assert.Equal(Bravo.Id, (await Alpha.Call(Api.FindAccount, new NameRequest("élodie"))).AccountId);
        // Alpha's first name went with the renaming, so it finds nobody.
        Assert.Equal(1001, await Bravo.ErrorOf(Api.FindAccount, new NameRequest("Alpha")));
        Assert.Equal(1001, await Bravo.ErrorOf(Api.GetCombinedInfo, new AccountRequest("unknown")));
    }

    [Fact]
    public async Task AnAddressMakesOnlySoManyAccountsAndOldOnesStillLogIn()
    {
        // Alpha and Bravo were the first two.
        var third = await Join("Charlie");
        var client = new HttpBackendClient(Link);

        // A new GUID is a device the server has not met, so this login would have to make a fourth
        // account.
        var refused = (await client.Send(Api.Login, new LoginRequest(Guid.NewGuid().ToString()))).Error;

        Assert.Equal((ErrorCodes.TooManyRequests, 429), (refused?.Error, refused?.HttpStatus));
        // The same client and address get in with a known device: the limit is on making accounts,
        // not on logging in.
        Assert.Equal(third.Id, (await client.Send(Api.Login, new LoginRequest(third.DeviceId))).Value?.AccountId);
        Assert.Equal(3, Sql("SELECT id FROM accounts").Count);
    }

    [Theory]
    // Refused in the middle of its work, and at its commit.
    [InlineData("CREATE TRIGGER fault BEFORE INSERT ON tickets BEGIN SELECT RAISE(ABORT, 'disk fault'); END")]
    [InlineData("""
        CREATE TABLE trap (account TEXT REFERENCES accounts DEFERRABLE INITIALLY DEFERRED);
        CREATE TRIGGER fault AFTER INSERT ON accounts BEGIN INSERT INTO trap VALUES ('nobody'); END
        """)]
    public async Task ALoginThatMakesNoAccountGivesItsPermitBack(string fault)
    {
        var client = new HttpBackendClient(Link);
        async Task<int?> NewDevice() =>
            (await client.Send(Api.Login, new LoginRequest(Guid.NewGuid().ToString()))).Error?.HttpStatus;

        // The first fault aborts the insert of the ticket. The second inserts a row that refers to
        // no account, and as that check is deferred, the failure comes at the commit.
        Sql(fault);
        // The address has one permit left. Were a failed login to keep it, the second try would
        // answer 429 instead of 500.
        for (var login = 0; login < 3; login++)
            Assert.Equal(500, await NewDevice());

        Sql("DROP TRIGGER fault");

        // Alpha and Bravo have taken two of the address's three.
        Assert.Equal([null, 429], [await NewDevice(), await NewDevice()]);
        // The failed logins left no accounts behind, so the one that succeeded is the third.
        Assert.Equal(3, Sql("SELECT id FROM accounts").Count);
    }

    [Fact]
    public async Task AnAccountHoldsOnlySoManyBytesOfData()
    {
        // Two bytes a letter: 4,097 bytes with the key.
        var half = new string('é', 2048);
        await Alpha.Write(("a", half));
        var before = Everything();

        // A second value of 4,097 bytes would make 8,194, two over the limit.
        Assert.Equal(ErrorCodes.BadRequest, await Alpha.ErrorOf(Api.UpdateUserData, new(
            new Dictionary<string, string> { ["b"] = half }, Permission.Public)));
        Assert.Equal(before, Everything());

        // The limit applies to the data as it would be after the write: "a" shrinks to 6 bytes
        // while "b" adds 4,097, which makes 4,103. Counted on top of the old "a", it would be
        // refused.
        await Alpha.Write(("a", "short"), ("b", half));
        Assert.Equal(half, await Alpha.Read("b"));
    }

    [Fact]
    public async Task AClientMayOnlySeedTheServersKeys()
    {
        foreach (var key in new[] { "player_reward_info", "player_challenge_info" })
        {
            // An allowed key travels with the forged one, to show that the write is refused whole
            // and not in part.
            Dictionary<string, string> forged = new() { ["app_version"] = "v1.1", [key] = "0*1:Bravo:8:0:3:1" };
            var before = Everything();
            Assert.Equal(
                (key, ErrorCodes.Forbidden),
                (key, await Alpha.ErrorOf(Api.UpdateUserData, new UserDataUpdate(forged, Permission.Public))));
            Assert.Equal(before, Everything());
        }

        // The empty starting values are accepted from a client, as a new player has to begin with
        // something.
        await Alpha.Write(("player_reward_info", "0"), ("player_challenge_info", "0:0:0"));
        Assert.Equal(("0", "0:0:0"), (await Alpha.Rewards(), await Alpha.Counts()));

        await Begin();
        // Once the server has counted a match, sending the starting value again is no error but
        // changes nothing, while the other key in the same write is stored.
        await Alpha.Write(("player_challenge_info", "0:0:0"), ("app_version", "v1.1"));
        Assert.Equal(("1:1:0", "v1.1"), (await Alpha.Counts(), await Alpha.Read("app_version")));
    }

    [Fact]
    public async Task PrivateDataIsOnlyForItsOwner()
    {
        Dictionary<string, string> diary = new() { ["diary"] = "x" };
        await Alpha.Call(Api.UpdateUserData, new UserDataUpdate(diary, Permission.Private));

        // The private key is left out of what Bravo gets, without an error that would reveal it.
        Assert.Empty((await Bravo.Call(Api.GetCombinedInfo, new AccountRequest(Alpha.Id))).UserData!);
        Assert.Equal("x", (await Alpha.Call(Api.Developer.GetUserData, Nothing.Value)).Data["diary"]);
    }

    [Fact]
    public async Task TheDeveloperShopSellsOnlyWhatCanBePaidFor()
    {
        var order = new PurchaseRequest("SNAP", "A1", "PACKS", Alpha.Id);
        await Alpha.Call(Api.Developer.AddCurrency, new CurrencyChange("A1", 32));
        await Alpha.Call(Api.Developer.SubtractCurrency, new CurrencyChange("A1", 10));

        // 32 - 10 leaves 22, and the item costs 20, so 2 remain and the same order cannot be paid
        // for again.
        Assert.Equal(2, (await Alpha.Call(Api.Developer.PurchaseItem, order)).Balance);
        Assert.Equal(ErrorCodes.BadRequest, await Alpha.ErrorOf(Api.Developer.PurchaseItem, order));
        // The refused second order added nothing to the inventory.
        Assert.Equal(1, (await Alpha.Call(Api.Developer.GetInventory, Nothing.Value)).Items["SNAP"]);
    }

    /// <summary>
    /// Builds both services as the container would and notes the instances on the way, so the test
    /// works on the same objects as the server.
    /// </summary>
    protected override void Configure(IServiceCollection services)
    {
        services.AddSingleton(provider => _database = ActivatorUtilities.CreateInstance<Database>(provider));
        services.AddSingleton(provider => _tickets = ActivatorUtilities.CreateInstance<TicketOwners>(provider));
    }
}
