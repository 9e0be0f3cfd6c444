/*
 * Checks that a server fault during a paid step of online play neither locks the input nor changes
 * what the player's gems are worth. Prepare leads the game up to a step and hands back the last
 * tap, so that the fault can be set between the two; Break and Mend then switch it on and off.
 * Stopped and restarted servers are real ones, while slow replies come from SlowLine, which is
 * registered as the game's backend client and wraps the HTTP one. Worth adds up gems wherever they
 * are held, and is compared before the fault and after the recovery.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;
using IronCup.Protocol;
using IronCup.Services;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Journeys;

/// <summary>
/// The server goes away, comes back at once, or answers too late, at each step of online play that moves gems. The
/// game must give the player their hands back, and neither lose nor double what the gems are worth.
/// </summary>
public sealed class OnlineFaultTests : IDisposable
{
    private readonly SlowLine _line = new();
    private readonly Pilot _pilot;

    /// <summary>
    /// The field initialiser has already made the line when this runs. The container calls the
    /// factory when it builds the client, and that is when the line gets its server.
    /// </summary>
    public OnlineFaultTests() => _pilot = new(new PilotOptions
    {
        Services = services => services.AddSingleton<IBackendClient>(
            all => _line.Over(new HttpBackendClient(all.GetRequiredService<ServerLink>()))),
    });

    public enum Fault
    {
        Stopped,
        Restarted,
        TooSlow,
    }

    private static ChallengeManager Online => ChallengeManager.Instance;

    /// <summary>
    /// A missing node fails the pattern just as an inactive one does, so both count as not blocked.
    /// </summary>
    private static bool IsInputBlocked => Scene.Root.Find("InputBlocker") is { IsActiveInHierarchy: true };

    /// <summary>The gems in hand, those held by the server as fees and searches, and those owed as rewards.</summary>
    private static int Worth => DataManager.Instance.PlayerData.Gems
        + (Online.BuyInCost * Online.MatchmakingChallenges)
        + (Online.BuyInCost * Online.Challenges.Count(game => game is { IsInPlay: true, MyState: OnlinePlayerState.Accepted }))
        + Online.Rewards.Sum(reward => reward.Type == OnlineReward.WinGems ? Online.WinGems : Online.BuyInCost);

    public void Dispose() => _pilot.Dispose();

    /// <summary>
    /// Seven steps with three faults make 21 cases.
    /// </summary>
    public static TheoryData<string, Fault> Steps => new(
        from step in new[] { "challenge", "pay", "search", "withdraw", "claim", "refuse", "rematch" }
        from fault in Enum.GetValues<Fault>()
        select (step, fault));

    [Theory]
    [MemberData(nameof(Steps))]
    public void AFaultAtAnyStepFreesTheInputAndKeepsEveryGem(string step, Fault fault)
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        var act = Prepare(step, bravo);
        _pilot.AwaitReplies();
        // A fee only changes places: with 400 gems and a fee of 100, a payment that goes through
        // leaves 300 in hand and 100 in the accepted game, and one that fails leaves 400 in hand.
        // Replies are awaited first so that no earlier step can still shift the sum.
        var worth = Worth;

        _pilot.Expect("No answer: Connection refused");
        Break(fault);
        act();
        _pilot.Wait(12);
        // Checked while the fault still lasts, so the input has to come free without help from the
        // server's return.
        Assert.False(IsInputBlocked);

        Mend(fault);
        // More than one notice may have piled up, and an open one would take the taps meant for
        // the screen beneath.
        while (_pilot.Views.OfType<GenericConfirmationModalView>().Any())
            _pilot.Tap("Left");
        if (_pilot.Views.OfType<MultiplayerScreenView>().FirstOrDefault() is null)
            _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        _pilot.Heartbeat();
        // Refusing gives up the fee that a video would have won back, whether or not the answer came in time.
        Assert.Contains(Worth, step == "refuse" ? new[] { worth, worth - Online.BuyInCost } : new[] { worth });
        Assert.False(IsInputBlocked);
    }

    /// <summary>Leads up to the step, and gives the tap that takes it.</summary>
    private Action Prepare(string step, Rival bravo)
    {
        switch (step)
        {
            case "challenge":
                _pilot.ChallengeByName("Bravo");
                return () => _pilot.Tap("Pay");
            case "pay":
                bravo.Challenge();
                bravo.Play(round: 1, points: 3);
                _pilot.Heartbeat();
                _pilot.Tap("Bravo");
                _pilot.AwaitReplies();
                _pilot.Tap("MatchTab/Main");
                // Finding the button here leaves the tap as the only thing done under the fault.
                _pilot.Find("Pay");
                return () => _pilot.Tap("Pay");
            case "search":
                _pilot.Tap("Matchmaking");
                _pilot.Find("Pay");
                return () => _pilot.Tap("Pay");
            case "withdraw":
                _pilot.Tap("Matchmaking");
                _pilot.Tap("Pay");
                _pilot.Wait(6);
                _pilot.Tap("Search/Drawer/Delete");
                return () => _pilot.Tap("Left");
            case "claim" or "refuse":
                // The points go round by round from Bravo's opening: 0, 8, 0 gives Alpha an 8 to 0
                // win to claim, and 8, 0, 0, 0 a loss whose refund can be refused.
                bravo.Stage(_pilot, step == "claim" ? new[] { 0, 8, 0 } : new[] { 8, 0, 0, 0 });
                Reopen();
                _pilot.Tap("Reward/Body");
                return () => _pilot.Tap(step == "claim" ? "Claim" : "Refuse");
            // Only "rematch" reaches this case. Its step is the tap on the tab of the lost game
            // itself, not a payment button after it.
            default:
                bravo.Stage(_pilot, 8, 0, 0, 0);
                Reopen();
                _pilot.Tap("Bravo");
                _pilot.AwaitReplies();
                return () => _pilot.Tap("MatchTab/Main");
        }
    }

    [Fact]
    public void ALateAnswerToAnEarlierSearchDoesNotChallengeThatPlayer()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        _pilot.Expect("There is no such account");
        _pilot.Tap("SearchForUser");
        _pilot.Type("Bravo");
        // Send reads the flag as a request starts, so raising it around this one tap delays the
        // first search alone. The second is answered first, and the late reply then arrives for a
        // name no longer asked for.
        _line.IsSlow = true;
        _pilot.Tap("Submit");
        _line.IsSlow = false;
        _pilot.Tap("TextField");
        _pilot.Type("x");
        _pilot.Tap("Submit");

        _pilot.Wait(6);
        _pilot.AwaitReplies();
        Assert.False(_pilot.Sees("Pay"));
        Assert.True(_pilot.Sees("Submit"));
    }

    private void Reopen()
    {
        _pilot.Heartbeat();
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
    }

    private void Break(Fault fault)
    {
        if (fault == Fault.TooSlow)
            _line.IsSlow = true;
        else
            _pilot.Server!.Stop();
        if (fault == Fault.Restarted)
            _pilot.Server!.Start();
    }

    private void Mend(Fault fault)
    {
        // After a restart the server is already running, so this calls Start on it a second time,
        // which Start has to allow.
        if (fault == Fault.TooSlow)
            _line.IsSlow = false;
        else
            _pilot.Server!.Start();
    }

    /// <summary>Carries requests to the server, and can hold each reply back until the game has given up on it.</summary>
    private sealed class SlowLine : IBackendClient
    {
        /// <summary>
        /// This has to stay longer than the game's own patience, or the slow case would turn into
        /// an ordinary reply.
        /// </summary>
        private static readonly TimeSpan Lateness = TimeSpan.FromSeconds(3);

        /// <summary>
        /// Null until Over has been called, so Over must come before the first Send.
        /// </summary>
        private IBackendClient _server = null!;

        public bool IsSlow { get; set; }

        public SlowLine Over(IBackendClient server)
        {
            _server = server;
            return this;
        }

        public async Task<Reply<TReply>> Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
            where TReply : class
        {
            // The flag is copied before the first await, so mending the line does not hurry a
            // request already under way. The server has handled the request by the time the delay
            // begins; only the game's knowledge of it is late.
            var isLate = IsSlow;
            var reply = await _server.Send(route, request).ConfigureAwait(false);
            if (isLate)
                await Task.Delay(Lateness).ConfigureAwait(false);
            return reply;
        }
    }
}
