/*
 * Checks that a display name is refused with error 1058 when it looks like one that another
 * account holds, while lookups by name still tell such names apart. The first test takes names
 * through the API alone. The second writes clashing rows straight into the database and restarts
 * the server over them.
 */
namespace IronCup.Server.Tests;

public sealed class LookAlikeNameTests : ServerTest
{
    [Fact]
    public async Task ANameThatDrawsLikeAnotherIsTaken()
    {
        (string Stored, string Alike)[] pairs =
        [
            ("IllI01", "lIIl01"), ("Bill01", "BiII01"), ("\uFB01nal01", "final01"), ("Al\u0131ce01", "Alice01"),
            ("R0BOT", "ROB0T"), ("Mil1e", "Mille"), ("\u0110uro", "\u00D0uro"), ("Ha\u2014ha", "Ha--ha"),
            ("Kai\u2010Li", "Kai-Li"), ("\u0130van", "\u0140van"), ("\u00CDdas", "\u013Adas"),
        ];
        // WhenAll returns the players in the order of the pairs, so holders[1] is the one who took
        // "Bill01".
        var holders = await Task.WhenAll(pairs.Select(pair => Join(pair.Stored)));
        var latecomer = await Join(name: null);

        foreach (var (stored, alike) in pairs)
            Assert.Equal((alike, 1058), (alike, await latecomer.ErrorOf(Api.SetDisplayName, new NameRequest(alike))));

        // Its holder may take the other form, and letters that the font draws apart stay apart.
        await holders[1].Call(Api.SetDisplayName, new NameRequest("BiII01"));
        // Only a capital O passes for the zero in "R0BOT", so the small one here makes a free
        // name.
        await latecomer.Call(Api.SetDisplayName, new NameRequest("Robot"));
        Assert.Equal(holders[1].Id, (await Alpha.Call(Api.FindAccount, new NameRequest("BIII01"))).AccountId);
    }

    [Fact]
    public async Task NamesStoredAlikeBeforeBothStayAndHoldTheirLook()
    {
        var (first, second) = (await Join(name: null), await Join(name: null));
        Sql($"UPDATE accounts SET name = 'Nell01', name_key = 'NELL01' WHERE id = '{first.Id}'");
        Sql($"UPDATE accounts SET name = 'NeII01', name_key = 'NEII01' WHERE id = '{second.Id}'");
        // With this table emptied, the refusal of "Ne1l01" below cannot rest on looks recorded
        // before the restart.
        Sql("DELETE FROM name_looks");

        await Restart();

        Assert.Equal(first.Id, (await Alpha.Call(Api.FindAccount, new NameRequest("nell01"))).AccountId);
        Assert.Equal(second.Id, (await Alpha.Call(Api.FindAccount, new NameRequest("NeII01"))).AccountId);
        Assert.Equal(1058, await Alpha.ErrorOf(Api.SetDisplayName, new NameRequest("Ne1l01")));
        await second.Call(Api.SetDisplayName, new NameRequest("Ne1I01"));
    }
}
