/*
 * Drives online play from the first user name to rewards, with Alpha tapping through screens and a
 * Rival acting straight on the server. Rival moves reach Alpha's game through heartbeats, so a
 * test makes the move, beats, and only then reads the challenges or the screen. Turns are played
 * by a Bot or left through QuitTurn, and the outcome is checked both in ChallengeManager and in
 * the game record that the rival reads. The fee is 100 gems and the prize 200, which the gem
 * counts throughout rest on. Time limits are reached by advancing the pilot's clock.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Online;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Journeys;

/// <summary>Alpha plays through the game's own screens; Bravo, on another installation, through the server.</summary>
public sealed class OnlineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a pilot.
    /// </summary>
    private readonly Pilot _pilot = new();

    private static int Gems => DataManager.Instance.PlayerData.Gems;

    /// <summary>
    /// Looks the challenge up afresh at each use, and fails the test unless there is exactly one.
    /// </summary>
    private static ChallengeInfo Game => Assert.Single(ChallengeManager.Instance.Challenges);

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ASearchThatCannotBePaidForOffersTheStoreAsTheMainAction()
    {
        // Ten gems fall short of the fee of 100.
        _pilot.StartOnline("Alpha", gems: 10);

        _pilot.Tap("Matchmaking");
        _pilot.Until<GenericConfirmationModalView>();
        // The styles are compared in order, so the left button must be the secondary one and the
        // right, which leads to the store, the primary.
        Assert.Equal(
            [ButtonStyle.Secondary, ButtonStyle.Primary],
            new[] { "Left", "Right" }.Select(side => _pilot.Find(side).Require<ButtonLook>().Style));
        _pilot.Tap("Right");
        _pilot.Until<StoreScreenView>();
    }

    /// <summary>
    /// A search's payment shows the player's own side, the fee and the prize; its entry and the empty match tab carry
    /// the crest of the language they were made in, and keep it through a change of language.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void ASearchIsPaidForOneSideUnderTheCrestOfItsLanguage(string language)
    {
        var pilot = _pilot;
        pilot.StartAtMainMenu(Team.Belcourt, gems: 400);
        // The language is set before the search is made, since the entry keeps the crest of that
        // moment.
        Localiser.Language = language == "fr" ? Localiser.French : Localiser.English;
        Preferences.Set(Constants.SHOWN_WELCOME_BUNDLE_MODAL, 1);
        pilot.Open(GameScreen.MultiplayerScreen);
        pilot.Type("Alpha");
        pilot.Tap("Submit");
        pilot.Until(() => Scene.Find<UsernameModalView>() is null);
        pilot.Tap("Matchmaking");
        var modal = pilot.Until<MatchmakingPaymentModalView>();
        pilot.Wait(1);
        Assert.Single(modal.Node.GetAllInChildren<PlayerPlate>());
        // The filter keeps the parts that are on show, so a missing one shortens the list and
        // fails the comparison.
        Assert.Equal(["Fee", "Prize"], new[] { "Fee", "Prize" }.Where(part => pilot.Sees(part)));
        pilot.Tap("Pay");
        pilot.Wait(6);
        pilot.Tap("Search/Body");

        var crest = language == "fr" ? Pictures.LeagueCrestFrench : Pictures.LeagueCrest;
        // Switches to the other language after the entry exists. In the "fr" case the game now
        // runs in English, and both places must still carry the French crest.
        Localiser.Language = language == "fr" ? Localiser.English : Localiser.French;
        pilot.Step();
        // Single fails if an entry shows neither crest, and also if it shows both.
        Assert.Equal([crest, crest], new[] { "Search", "MatchTab" }
            .Select(entry => pilot.Find(entry).GetAllInChildren<Image>().Select(image => image.Sprite)
                .Single(sprite => sprite == Pictures.LeagueCrest || sprite == Pictures.LeagueCrestFrench)));
    }

    /// <summary>
    /// Names stand as their players typed them wherever they show: the header, the list, the match tab, the payments,
    /// the versus card and a reward.
    /// </summary>
    [Fact]
    public void UserNamesShowAsTypedOnEveryScreenThatNamesAPlayer()
    {
        // The capital in the middle of each name gives away any change of case: a text styled in
        // capitals would be listed with ALPHA in it and match nothing expected.
        _pilot.StartOnline("alPha", gems: 400);
        using var bravo = new Rival(_pilot, "brAvo", Team.Redrock);
        bravo.Challenge();
        bravo.Play(round: 1, points: 3);
        _pilot.Heartbeat();
        var seen = new List<string>();

        _pilot.Tap("brAvo");
        _pilot.AwaitReplies();
        seen.AddRange(NamesIn("list", _pilot.Until<MultiplayerScreenView>()));
        _pilot.Tap("MatchTab/Main");
        seen.AddRange(NamesIn("payment", _pilot.Until<MultiplayerPaymentModalView>()));
        _pilot.Tap("Pay");
        seen.AddRange(NamesIn("versus", _pilot.Until<NetVersusScreenView>()));
        QuitTurn();

        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        _pilot.Tap("brAvo");
        _pilot.AwaitReplies();
        var waiting = NamesIn("waiting", _pilot.Until<MultiplayerScreenView>());
        // The list, header and names were collected earlier, so only the match tab's message is
        // new at this moment.
        seen.AddRange(waiting.Where(name => name.Contains("Message")));
        bravo.Delete();
        _pilot.Heartbeat();
        _pilot.Heartbeat();
        _pilot.Tap("Reward/Body");
        // Alpha's own name still stands elsewhere on this screen, and is left out so that only the
        // reward's naming of the rival is counted.
        seen.AddRange(NamesIn("reward", _pilot.Until<MultiplayerScreenView>()).Where(name => !name.Contains("alPha")));
        _pilot.Tap("Matchmaking");
        seen.AddRange(NamesIn("search", _pilot.Until<MatchmakingPaymentModalView>()));

        // A text of its own names each entry, and the reward's account of the game names the rival too.
        string[] expected =
        [
            "list TeamName alPha", "list Username alPha", "list Name alPha", "list Name brAvo", "list Message brAvo",
            "list Text brAvo",
            "payment Name alPha", "payment Name brAvo",
            "versus Text alPha", "versus Text brAvo",
            "waiting Message brAvo",
            "reward Text brAvo", "reward Text brAvo",
            "search Name alPha",
        ];
        // Sorting makes the order of the texts irrelevant but keeps duplicates, so the reward must
        // name the rival exactly twice.
        Assert.Equal(expected.Order(), seen.Order());

        // Each text that holds a name, by the node that shows it, and the name as the player reads it.
        static IEnumerable<string> NamesIn(string moment, View view) =>
            from text in view.Node.GetAllInChildren<Text>()
            from name in new[] { "alPha", "brAvo" }
            where text.Value.Contains(name, StringComparison.OrdinalIgnoreCase)
            let shown = text.Style.Uppercase ? text.Value.ToUpperInvariant() : text.Value
            select $"{moment} {text.Node.Name} {(shown.Contains(name, StringComparison.Ordinal) ? name : shown)}";
    }

    [Fact]
    public void AChallengeIsPaidForPlayedTurnByTurnAndItsLossRewardWatchedFor()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);

        _pilot.ChallengeByName("Bravo");
        Assert.Contains("100", _pilot.Texts);
        Assert.Contains("200", _pilot.Texts);
        _pilot.Tap("Pay");
        _pilot.Until<NetVersusScreenView>();
        // The fee leaves at once: 400 - 100 = 300.
        Assert.Equal(300, Gems);

        new Bot(_pilot).PlayMatch();
        // The bot's score varies from run to run, so it is kept here and the later checks are made
        // against it.
        var opening = _pilot.Match.homeScore;
        _pilot.Until<MultiplayerScreenView>();
        _pilot.AwaitReplies();
        Assert.Equal(opening, Game.GetMyScore());
        Assert.Equal((2, false), (Game.Round, Game.IsMyTurn));
        Assert.Contains("01/20", _pilot.Texts);

        bravo.Pay();
        bravo.Play(round: 2, points: 3);
        _pilot.Heartbeat();
        Assert.Equal((3, true, 3), (Game.Round, Game.IsMyTurn, Game.GetOppScore()));

        // Alpha has paid already, so the turn starts at once; leaving it records nothing scored.
        _pilot.Tap("Bravo");
        _pilot.Tap("MatchTab/Main");
        QuitTurn();
        Assert.Equal(300, Gems);

        // An opening of 0 leaves Bravo ahead by 3 to 0 once round 3 is over, and the game is
        // decided without round 4. Otherwise he adds 6, so that an opening of 7, for instance,
        // loses by 7 to 9.
        if (opening > 1)
            bravo.Play(round: 4, points: 6);
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        Assert.Equal(OnlineGameState.Complete, Game.GameState);
        Assert.Equal(opening, Game.GetMyScore());

        _pilot.Tap("Reward/Body");
        _pilot.Tap("WatchAd");
        _pilot.Until(() => Preferences.GetInt(Constants.FIRST_REWARDED_AD_WATCH) == 1, seconds: 60);
        // Watching for the loss reward returns the fee: 300 + 100 = 400.
        _pilot.Until(() => Gems == 400, seconds: 20);
        // Alpha began two turns, and the count of 1 shows that the one left early is not included.
        Assert.Equal(1f, Preferences.GetFloat("MULTIPLAYER_ROUNDS_PLAYED"));
    }

    [Fact]
    public void AFirstNameIsCheckedAsItIsTypedAndAskedForOnlyOnce()
    {
        _pilot.StartAtMainMenu();
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        _pilot.Open(GameScreen.MultiplayerScreen);
        // The first name has only three letters and the second holds a space. Each must show its
        // own message and keep the submit button out of reach.
        foreach (var (name, message) in new[] { ("abc", "TOO SHORT!"), ("Al pha", "ILLEGAL CHARACTERS!") })
        {
            _pilot.Type(name);
            _pilot.Find(Localiser.Get(message));
            Assert.False(_pilot.Reaches(_pilot.Find("Submit")));
            // Clears the field so that the next name is not judged together with this one.
            _pilot.Erase();
        }

        _pilot.Expect("That name is taken");
        // Differs from the rival's name only in its capital, so names must be compared without
        // regard to case.
        _pilot.Type("bravo");
        _pilot.Tap("Submit");
        _pilot.Find("Username not availible");
        _pilot.Erase();
        _pilot.Type("Alpha");
        _pilot.Tap("Submit");
        _pilot.Find("Submitted!");
        _pilot.Until(() => Scene.Find<UsernameModalView>() is null, seconds: 1.5f);
        Assert.Equal("Alpha", _pilot.Find("Username").Require<Text>().Value);
        Assert.True(_pilot.Sees("Arrow"));
        Assert.False(_pilot.Sees("GameAmount"));

        var published = bravo.DataOf(BackendServer.Instance.AccountID);
        // Splitting gives one part more than there are colons, so the rosters are published with
        // eight and seven of them.
        Assert.Equal((9, 8), (published["o_roster"].Split(':').Length, published["d_roster"].Split(':').Length));
        Assert.Equal("0:0:0", published["player_challenge_info"]);

        _pilot.Restart();
        _pilot.Until(() => ChallengeManager.Instance.Username == "Alpha");
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.AwaitReplies();
        // The name came back with the account after the restart, so the screen must open without
        // asking for it again.
        Assert.Null(Scene.Find<UsernameModalView>());
    }

    [Fact]
    public void SearchesAreCappedRefundedWhenWithdrawnAndPairedWithTheNextPlayer()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        for (var search = 1; search <= 3; search++)
        {
            _pilot.Tap("Matchmaking");
            _pilot.Tap("Pay");
            _pilot.Wait(6);
        }

        // Three fees are gone: 400 - 3 * 100 = 100.
        Assert.Equal(100, Gems);
        Assert.Contains("03/20", _pilot.Texts);
        Assert.True(_pilot.Sees("Theirs/Searching"));
        // The 100 gems left would still pay for a search, so it is the cap of three that stops
        // this one and not the price.
        _pilot.Tap("Matchmaking");
        _pilot.Find("TOO MANY MATCHMAKING CHALLENGES");
        _pilot.Tap("Left");

        _pilot.Tap("Search/Body");
        _pilot.Tap("Search/Drawer/Delete");
        _pilot.Tap("Left");
        // One withdrawn search gives back its fee: 100 + 100 = 200.
        _pilot.Until(() => Gems == 200);
        _pilot.AwaitReplies();
        Assert.Contains("02/20", _pilot.Texts);

        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        bravo.Search();
        _pilot.Wait(11);
        // Pairing happens on the server in real time, hence the sleep between beats. The loop
        // gives it up to 20 * 250 ms, or 5 seconds, and stops at the first challenge; if none
        // comes, reading Game below fails the test.
        for (var beat = 0; beat < 20 && ChallengeManager.Instance.Challenges.Count == 0; beat++)
        {
            Thread.Sleep(250);
            _pilot.Heartbeat();
        }

        var game = Game;
        // One of the two remaining searches has turned into this game, which leaves one.
        Assert.Equal(("Bravo", 1, true), (game.OpponentName, ChallengeManager.Instance.MatchmakingChallenges, game.IsMyTurn));
        // The fee was taken with the search, so the game counts as accepted without a second
        // payment.
        Assert.Equal(OnlinePlayerState.Accepted, game.MyState);
        _pilot.Tap("Bravo");
        _pilot.Until(() => _pilot.Find("MatchTab/Message").Require<Text>().Value == Localiser.Get("YOUR TURN"));
        Assert.False(_pilot.Sees("Theirs/Searching"));
    }

    [Fact]
    public void AnOutageLosesNoTurnAndLeavesTheOfflineGamePlayable()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        bravo.Challenge();
        bravo.Play(round: 1, points: 3);
        _pilot.Heartbeat();
        _pilot.Tap("Bravo");
        _pilot.AwaitReplies();
        _pilot.Tap("MatchTab/Main");
        _pilot.Tap("Pay");
        // The server must stay up until the turn has begun, because the payment goes through it.
        _pilot.Until<NetGameplayView>();

        _pilot.Expect("No answer");
        // Stopped before the bot plays, so the result of the whole turn has nowhere to go when it
        // is made.
        _pilot.Server!.Stop();
        new Bot(_pilot).PlayMatch();
        var scored = _pilot.Match.homeScore;
        _pilot.Until<MultiplayerScreenView>();
        _pilot.Find(Localiser.Get("DISCONNECTED"), seconds: 30);
        _pilot.Server.Start();
        _pilot.Tap("Left");
        _pilot.Until<MainMenuScreenView>();

        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        _pilot.Heartbeat();
        // The score made during the outage has now been delivered: Alpha's round 2 counts and the
        // game stands at round 3.
        Assert.Equal((scored, 3), (Game.GetMyScore(), Game.Round));
        // The rival's record opens with the round and holds the challenger's score first, here
        // Bravo's 3 and then Alpha's.
        Assert.StartsWith($"3*2*3:{scored}*", bravo.CurrentGame);

        _pilot.Server.Stop();
        _pilot.Wait(25);
        // The wait is long enough for repeated failures, and they must still add up to a single
        // notice.
        Assert.Single(_pilot.Views.OfType<GenericConfirmationModalView>());
        _pilot.Tap("Left");
        _pilot.Tap("Play");
        _pilot.Tap("QuickPlay");
        _pilot.Until<GameplayView>(seconds: 30);
    }

    [Fact]
    public async Task TheOnlineButtonOpensOnlinePlayAfterTheServerForgetsTheLogin()
    {
        _pilot.StartAtMainMenu();
        // The game's own login has to be finished first; if it came after the logins below, it
        // would not be the one forgotten.
        _pilot.Until(() => BackendServer.Instance.AccountID != "");
        using var link = new ServerLink(_pilot.Server!.Address);
        var elsewhere = new HttpBackendClient(link);
        // Eight more logins from the same device push the game's login out of the server's memory,
        // so opening online play has to work without it.
        for (var login = 0; login < 8; login++)
            await elsewhere.Send(Api.Login, new LoginRequest(BackendServer.Instance.UniqueDeviceID));

        _pilot.Tap("Play");
        _pilot.Tap("Online");
        _pilot.Until<MultiplayerScreenView>();
    }

    [Fact]
    public void TheOnlineButtonSaysSoWhenTheServerRefusesEveryLogin()
    {
        using var server = new PrivateServer(new GameSettings(), folder: null, TimeProvider.System, _ => { });
        // The server answers at its address but offers nothing under this path, so logins are
        // refused while the connection itself works. This pilot replaces the shared one, and as
        // the later declaration it is disposed before the server.
        using var pilot = new Pilot(new PilotOptions { Server = new Uri(server.Address, "elsewhere/") });
        pilot.Expect("does not offer");
        pilot.StartAtMainMenu();

        pilot.Tap("Play");
        pilot.Tap("Online");
        pilot.Find(Localiser.Get("DISCONNECTED"));
        pilot.Tap("Left");
        // The refusal must leave the button usable for another try.
        Assert.True(pilot.Find("Online").GetInParents<Button>()!.Interactable);
    }

    /// <summary>
    /// An entry wears one mark: the hours left once a day or less remains, else overtime, else whose turn it is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 8, 3 }, 0, "Turn")]
    [InlineData(new[] { 6, 8, 3 }, 50, "HoursLeft")]
    [InlineData(new[] { 3, 3, 0, 0 }, 0, "Overtime")]
    [InlineData(new[] { 3, 3, 0, 0 }, 50, "HoursLeft")]
    public void AChallengeEntryShowsOneMarkAtATime(int[] rounds, int hours, string mark)
    {
        // The rounds alternate from Bravo. Rounds of 6, 8 and 3 stand at 9 to 8 with Alpha to
        // move, while 3, 3, 0 and 0 are level after four and go to overtime. Fifty hours bring
        // either game into its last day without ending it.
        _pilot.StartOnline("Alpha");
        using (var bravo = new Rival(_pilot, "Bravo", Team.Redrock))
            bravo.Stage(_pilot, rounds);
        _pilot.Clock.Advance(TimeSpan.FromHours(hours));
        _pilot.Heartbeat();
        _pilot.Heartbeat();
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Find("Bravo");
        _pilot.Wait(1);

        // Comparing the filtered list with a single mark checks both that the right one shows and
        // that the other two do not.
        Assert.Equal([mark], new[] { "Turn", "Overtime", "HoursLeft" }.Where(part => _pilot.Sees($"Challenge/{part}")));
    }

    [Fact]
    public void AnIdleRivalCanBeNudgedOnceAndThenLosesTheGameToExpiry()
    {
        PayAndQuitFirstTurn();
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Tap("Bravo");
        _pilot.AwaitReplies();
        Assert.False(_pilot.Reaches(_pilot.Find("MatchTab/Delete")));

        // Half of the rival's 48 hours pass, which leaves the 24 that the entry must show.
        _pilot.Clock.Advance(TimeSpan.FromHours(24));
        _pilot.Heartbeat();
        _pilot.Find("24 HRS");
        _pilot.Tap("Nudge");
        _pilot.AwaitReplies();
        Assert.False(_pilot.Sees("Nudge"));
        _pilot.Heartbeat();
        // The heartbeat refreshes the game from the server, and the nudge must stay spent after
        // it.
        Assert.False(_pilot.Sees("Nudge"));

        // Completes the 48 hours, 24 + 24, so the idle game expires.
        _pilot.Clock.Advance(TimeSpan.FromHours(24));
        _pilot.Heartbeat();
        _pilot.Heartbeat();
        ClaimOnly("EXPIRED", "x 100");
        // Expiry returns the fee and no more: 300 + 100 = 400.
        Assert.Equal(400, Gems);
    }

    [Theory]
    [InlineData(false, "DECLINED", "x 100", 400)]
    [InlineData(true, "FORFEIT", "x 200", 500)]
    public void AChallengeThatTheRivalDeletesPaysWhatAlphaIsOwed(bool bravoPays, string tag, string prize, int gems)
    {
        using var bravo = PayAndQuitFirstTurn();
        // Whether Bravo has paid decides what his leaving is worth. Unpaid, it is a refusal and
        // Alpha gets the fee back, 300 + 100 = 400; paid, it is a forfeit and Alpha wins the
        // prize, 300 + 200 = 500.
        if (bravoPays)
            bravo.Pay();
        bravo.Delete();
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        _pilot.Heartbeat();

        ClaimOnly(tag, prize);
        Assert.Equal(gems, Gems);
        Assert.Empty(ChallengeManager.Instance.Challenges);
    }

    [Fact]
    public void ALostGameIsPlayedAgainWithItsRecordAndATieGoesToOvertime()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using (var bravo = new Rival(_pilot, "Bravo", Team.Redrock))
        {
            // Bravo has rounds 1 and 3 and Alpha rounds 2 and 4, so Alpha loses by 3 to 9.
            bravo.Stage(_pilot, 6, 3, 3, 0);
            _pilot.Open(GameScreen.MultiplayerScreen);
            _pilot.Heartbeat();
            _pilot.Tap("Bravo");
            _pilot.AwaitReplies();
            // The record is seen from Alpha's side: the opponent has one win and no losses.
            Assert.Equal((1, 0), (Game.OpponentWins, Game.OpponentLosses));

            _pilot.Tap("MatchTab/Main");
            _pilot.Tap("Pay");
            QuitTurn();
            Assert.Equal(300, Gems);
            // The new game starts from nothing: round 2 with no points on either side, as Alpha
            // left the first turn unplayed.
            Assert.StartsWith($"2*2*0:0*{BackendServer.Instance.AccountID}", bravo.CurrentGame);
            bravo.Pay();
            bravo.Play(round: 2, points: 6);
            _pilot.Open(GameScreen.MultiplayerScreen);
            _pilot.Heartbeat();
            // Bravo's win in the earlier game must still be counted while the new one is under
            // way.
            Assert.Equal((3, 6, 1), (Game.Round, Game.GetOppScore(), Game.OpponentWins));
        }

        using var charlie = new Rival(_pilot, "Charlie", Team.Steelport);
        // Level at 3 to 3 after four rounds, so the game goes on into overtime. Bravo has been
        // disposed of by now, and the second rival gives a new game of its own.
        charlie.Stage(_pilot, 3, 3, 0, 0);
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        Assert.True(_pilot.Sees(Localiser.Get("OVERTIME_SHORT")));
    }

    [Fact]
    public void AnEmptyOrOwnNameIsRefusedWithoutAskingTheServer()
    {
        // Any lookup would be logged: a refused one as an error, which ends the step.
        _pilot.StartOnline("Alpha", gems: 400);
        _pilot.Tap("SearchForUser");
        _pilot.Tap("Submit");
        Assert.True(_pilot.Sees(Localiser.Get("CANNOT CHALLENGE NOBODY")));
        // The player's own name in other capitals, which must still be recognised as the player's.
        _pilot.Type("ALPHA");
        _pilot.Tap("Submit");
        Assert.True(_pilot.Sees(Localiser.Get("CANNOT CHALLENGE YOURSELF")));
    }

    /// <summary>The surest way that the bot has of scoring a touchdown in one possession.</summary>
    private const string LongPass = "VERTICALS";

    [Fact]
    public void QuittingAfterATouchdownRecordsNothingAndPassesTheTurn()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        _pilot.ChallengeByName("Bravo");
        _pilot.Tap("Pay");
        _pilot.Until<NetGameplayView>();
        // Six points are on the board at this stage, so the check below shows that they are
        // dropped and not merely missing.
        PassLongUntil(() => _pilot.Match.homeScore >= 6);

        _pilot.Wait(1);
        _pilot.Tap("Pause");
        _pilot.Tap("QUIT GAME");
        _pilot.Tap("Left");
        _pilot.Until<PlayMenuView>();
        _pilot.AwaitReplies();
        // The turn has passed to round 2, yet the score is still 0 to 0.
        Assert.StartsWith($"2*1*0:0*{BackendServer.Instance.AccountID}", bravo.CurrentGame);
    }

    [Fact]
    public void ClosingTheWindowInMidTurnCountsAsLeavingTheTurn()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        _pilot.ChallengeByName("Bravo");
        _pilot.Tap("Pay");
        _pilot.Until<NetGameplayView>();
        PassLongUntil(() => _pilot.Match.homeScore >= 6);

        // The restart cuts the turn off without any tap on quit, so the game has to settle it when
        // it next runs.
        _pilot.Restart();
        _pilot.Until(() => ChallengeManager.Instance.AccountSetup);
        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();

        Assert.StartsWith($"2*1*0:0*{BackendServer.Instance.AccountID}", bravo.CurrentGame);
        // Leaving this way costs the turn and the fee: the game is in round 2 with Bravo to move,
        // and the gems stay at 300.
        Assert.Equal((2, false, 300), (Game.Round, Game.IsMyTurn, Gems));
    }

    [Fact]
    public void ATouchdownThatPutsTheGameOutOfReachEndsItWithoutAConversion()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        using var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        bravo.Stage(_pilot, 0, 3, 0);
        bravo.RematchForPlayer(_pilot);
        // Alpha leads by 8 to 0 after two rounds, and round 3 is played for real.
        bravo.PlayForPlayer(_pilot, round: 1, points: 8);
        bravo.Pay();
        bravo.Play(round: 2, points: 0);

        _pilot.Open(GameScreen.MultiplayerScreen);
        _pilot.Heartbeat();
        _pilot.Tap("Bravo");
        _pilot.AwaitReplies();
        _pilot.Tap("MatchTab/Main");
        _pilot.Until<NetGameplayView>();
        PassLongUntil(() => _pilot.Match.IsGameComplete);

        // The touchdown makes it 8 + 6 = 14. Bravo has one round left and cannot make up 14 points
        // in it, so the game ends there; a conversion would have raised the score above 14.
        Assert.Equal((14, 0), (_pilot.Match.homeScore, _pilot.Match.awayScore));
        _pilot.Until<MultiplayerScreenView>();
        _pilot.AwaitReplies();
        Assert.StartsWith($"3*3*14:0*{BackendServer.Instance.AccountID}", bravo.CurrentGame);
    }

    /// <summary>Alpha challenges Bravo, pays, and leaves the turn at once.</summary>
    private Rival PayAndQuitFirstTurn()
    {
        _pilot.StartOnline("Alpha", gems: 400);
        // The rival is handed to the caller, and disposing of it is the caller's part.
        var bravo = new Rival(_pilot, "Bravo", Team.Redrock);
        _pilot.ChallengeByName("Bravo");
        _pilot.Tap("Pay");
        QuitTurn();
        Assert.Equal(300, Gems);
        return bravo;
    }

    /// <summary>
    /// Expects a turn that is about to start, waits for it, and confirms the leaving with the left
    /// button. It ends at the play menu, so callers must open the multiplayer screen again before
    /// they look at the game.
    /// </summary>
    private void QuitTurn()
    {
        _pilot.Until<NetGameplayView>();
        _pilot.Wait(2);
        _pilot.Tap("Pause");
        _pilot.Tap("QUIT GAME");
        _pilot.Tap("Left");
        _pilot.Until<PlayMenuView>();
    }

    /// <summary>Collects the one reward, which must be of that kind and amount.</summary>
    private void ClaimOnly(string tag, string prize)
    {
        Assert.Single(ChallengeManager.Instance.Rewards);
        _pilot.Find(tag);
        _pilot.Tap("Reward/Body");
        Assert.Contains(prize, _pilot.Texts);
        _pilot.Tap("Claim");
        // The reward leaves the list once the claim has gone through, so callers can read the gems
        // straight afterwards.
        _pilot.Until(() => ChallengeManager.Instance.Rewards.Count == 0);
        _pilot.Wait(4);
    }

    /// <summary>
    /// Has the bot throw the long pass until something has happened, with the defence sent to the far end before
    /// every snap: the journeys that call it need their touchdowns, not the bot's luck against the defence.
    /// </summary>
    private void PassLongUntil(Func<bool> until)
    {
        var bot = new Bot(_pilot);
        _pilot.Stepped += ClearDefence;
        try
        {
            // The condition is tested only between downs, so a down in progress is played to its
            // end, and none is played if the condition already holds.
            while (!until())
                bot.PlayDown(LongPass);
        }
        finally
        {
            // Detached even when a down throws, so that no later step goes on moving the defence.
            _pilot.Stepped -= ClearDefence;
        }

        // Runs after each step but acts only while a passing play waits for its snap. From the
        // snap on the defenders move freely, starting from far behind the offence.
        static void ClearDefence(TimeSpan frame, long allocated)
        {
            if (DataManager.Instance.CurrentPlayView.OrNull() is not PassingPlayView { BallSnapped: false } down)
                return;
            // Only Z is replaced; the defenders keep their places across the field.
            foreach (var defender in down.DefensePlayers)
                defender.Node.Position = defender.GetPosition() with { Z = -70 };
        }
    }
}
