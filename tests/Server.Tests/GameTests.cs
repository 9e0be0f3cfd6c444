/*
 * Plays games between Alpha and Bravo through the server's scripts and checks the scores, rewards
 * and notifications that result. Most tests hand Begin or Continue a story, a line of short words
 * that name a player and a step, such as "A8" for Alpha scoring 8, or let hours pass, such as
 * "48h". They then compare the packed strings that the server stores for the clients. The last two
 * tests send one request eight times at once and expect it to take effect once.
 */
namespace IronCup.Server.Tests;

public sealed class GameTests : ServerTest
{
    [Fact]
    public async Task TwoPlayersPlayAWholeGameAndClaimTheirRewards()
    {
        await Begin("A$ A8");

        Assert.Equal(4, (await Bravo.Group(Game)).Count);
        // The fields are the number of the next turn, the state, the score as home:away, and the
        // home side. The state is 1 until Bravo has paid, 2 during play and 3 once the game is
        // decided, when the turn number stays at the last turn played.
        Assert.Equal("2*1*8:0*A", await Record("current_game"));
        Assert.Equal("A:0:0*B:0:0*0", await Record("history"));
        Assert.Equal("Alpha*1*6*0*0", await Record(Alpha.Id));
        Assert.Equal("Bravo*0*3*0*0", await Record(Bravo.Id));
        Assert.Equal(Game, (await Alpha.List())[Bravo.Id].Value);
        Assert.Equal(Game, (await Bravo.List())[Alpha.Id].Value);
        Assert.Equal("1:1:0", await Bravo.Counts());

        await Continue("B$ B3 A0 B6");

        Assert.Equal("4*3*8:9*A", await Record("current_game"));
        Assert.Equal("A:0:8*B:1:9*0", await Record("history"));
        Assert.Equal("Alpha*0*6*0*0", await Record(Alpha.Id));
        Assert.Equal("0*2:Bravo:8:9:3:6", await Alpha.Rewards());

        await Continue("Br B$ B8 A$ A0 B6");

        // The rematch swaps sides: Bravo is at home and wins 8 + 6 = 14 to 0.
        Assert.Equal("3*3*14:0*B", await Record("current_game"));
        Assert.Equal("A:0:0*B:2:14*0", await Record("history"));
        // Rewards are counted from 1, after the leading 0 of the string. Bravo has two of them,
        // both of type 1, so index 0, index 3 and type 2 must all fail. Claiming the first leaves
        // the one for the 14:0 game.
        Assert.False(await Bravo.Claim(index: 0, type: 0));
        Assert.False(await Bravo.Claim(index: 3, type: 1));
        Assert.False(await Bravo.Claim(index: 1, type: 2));
        Assert.True(await Bravo.Claim(index: 1, type: 1));
        Assert.Equal("0*1:Alpha:14:0:6:1", await Bravo.Rewards());
    }

    /// <summary>
    /// Each side has two turns, worth at most 8 points each, and a tie adds further pairs of turns.
    /// After A8 B0 A1 Bravo has one turn left to make up 9 points, so the game ends at turn 3.
    /// </summary>
    [Theory]
    [InlineData("A$ A8 B$ B0 A0", "4*2*8:0*A")] // A lead of exactly 8 can still be made up.
    [InlineData("A$ A8 B$ B0 A1", "3*3*9:0*A")]
    [InlineData("A$ A0 B$ B3 A1", "3*3*1:3*A")] // Home trails with no turn left.
    [InlineData("A$ A3 B$ B3 A0 B0", "5*2*3:3*A")]
    [InlineData("A$ A3 B$ B3 A0 B0 A8", "6*2*11:3*A")] // Away always gets to answer.
    [InlineData("A$ A3 B$ B3 A0 B0 A0 B0 A0 B1", "8*3*3:4*A")]
    [InlineData("A$ A0 48h Bx Br", "1*2*0:0*B")]
    [InlineData("A$ A0 100h B$ 100h B1", "3*2*0:1*A")] // A late turn counts until someone expires the game.
    public async Task AGameEndsOnlyWhenItIsDecided(string story, string currentGame)
    {
        await Begin(story);

        Assert.Equal(currentGame, await Record("current_game"));
    }

    /// <summary>
    /// Type 3 goes to a player who paid when the opponent never did, and type 1 to the winner. In
    /// the fifth case Alpha leads 3:1 but lets the time run out on their own turn, so Bravo wins.
    /// Null means that no reward was ever recorded.
    /// </summary>
    [Theory]
    [InlineData("48h Bx", null, null)]
    [InlineData("A$ A3 48h Ax", "0*3:Bravo:-1:-1:3:3", null)]
    [InlineData("A$ 48h Bx", "0*3:Bravo:-1:-1:3:3", null)]
    [InlineData("A$ A3 24h An 24h Ax", "0*3:Bravo:-1:-1:3:3", null)] // A nudge does not restart the clock.
    [InlineData("A$ A3 B$ B1 72h Ax", null, "0*1:Alpha:1:3:6:2")]
    [InlineData("A-", null, null)]
    [InlineData("A$ A3 B-", "0*3:Bravo:-1:-1:3:4", null)]
    [InlineData("A$ A3 B$ B-", "0*1:Bravo:3:0:3:5", null)]
    [InlineData("A$ A3 48h Ax A-", "0*3:Bravo:-1:-1:3:3", null)]
    public async Task AnUnfinishedGamePaysWhoeverIsOwed(string story, string? alphasRewards, string? bravosRewards)
    {
        await Begin(story);

        Assert.Equal((alphasRewards, bravosRewards), (await Alpha.Rewards(), await Bravo.Rewards()));
    }

    [Fact]
    public async Task RemovingAChallengeClearsItForBothPlayers()
    {
        await Begin("B-");

        Assert.Empty(await Alpha.List());
        Assert.Empty(await Bravo.List());
        Assert.Empty(await Alpha.Group(Game));
        Assert.True(await Alpha.Try(UpdatePlayerChallengeInfo, ("active_challenges", "7")));
        // The 7 that Alpha reported is not taken over: the server's own count stands.
        Assert.Equal("0:0:0", await Alpha.Counts());
        await Alpha.Call(Api.RemoveGroupKey, new GroupKeyRemoval($"{Alpha.Id}challenges", Bravo.Id));
    }

    [Fact]
    public async Task ARewardLeftInAChallengeIsRedeemedOnce()
    {
        await Begin();
        Sql($"UPDATE seats SET reward = 1 WHERE account = '{Alpha.Id}'");

        // The two attempts run one after the other, from left to right, so the second finds the
        // reward already moved to Alpha's list.
        Assert.Equal((true, false), (await Attempt("Ao"), await Attempt("Ao")));
        Assert.Equal("0*1:Bravo:0:0:3:1", await Alpha.Rewards());
    }

    [Fact]
    public async Task TheOpponentIsToldOfTurnsAndNudgesInTheirOwnLanguage()
    {
        await Bravo.Write(("language", "1"));
        await Bravo.Call(Api.RegisterPush, new PushRegistration("phone", SendConfirmation: false));

        await Begin("A$ A8 24h");
        Assert.True(await Attempt("An", ("username", "Forged")));

        // The message names Alpha although the request said "Forged", so the name is taken from
        // the account.
        Assert.Equal(["phone: Alpha a joué. À toi\u00A0!", "phone: Alpha attend que tu joues."], Pushes);
        Assert.Equal("Bravo*0*3*0*1", await Record(Bravo.Id));
    }

    [Theory]
    [InlineData("", "A$")]
    [InlineData("A$", "A8")]
    [InlineData("A$ A8 B$ B0", "A1")]
    [InlineData("48h Ax", "Br")]
    [InlineData("A$ 48h", "Ax")]
    [InlineData("A$ A8", "B-")]
    public async Task OfRacingRequestsOneTakesEffect(string story, string step)
    {
        await Begin(story);
        // The parameters are made once, so that all eight requests are identical and none can
        // succeed by being different.
        var (script, parameters) = await Word(step);

        var outcomes = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => PlayerOf(step).Try(script, parameters)));

        Assert.Single(outcomes, succeeded => succeeded);
        // The leading 0 counts as an item, so 2 means one reward; a request that paid twice would
        // give 3.
        Assert.InRange(Fields.ItemsOf(await Alpha.Rewards()).Count, 1, 2);
    }

    [Fact]
    public async Task OfRacingClaimsOneIsPaid()
    {
        await Begin("A$ B-");

        Assert.Single(await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Alpha.Claim(1, 3))), paid => paid);
        Assert.Equal("0", await Alpha.Rewards());
    }
}
