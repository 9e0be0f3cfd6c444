/*
 * Checks what happens between downs, such as the play countdown, powerups and banners, and also
 * how a match ends and how the first one begins. Every test starts at the main menu and enters a
 * match with StartMatch or PlaceBall. The presence of a BasePlayView, read through IsPlayChosen,
 * shows that a play has been chosen. The banner tests change the round data first and then call
 * ShowBetweenDowns, since the banner has to be built from the changed round.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Journeys;

public sealed class PlaySelectorTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public PlaySelectorTests() => _pilot.StartAtMainMenu();

    private static bool IsPlayChosen => Scene.Find<BasePlayView>() is not null;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void LeftAloneTheQuickPlayChoosesItselfAfterTwelveSeconds()
    {
        _pilot.PlaceBall();
        _pilot.Find("1ST & 10 YARDS");
        _pilot.Wait(2.3f);
        Assert.True(_pilot.Sees("10") && _pilot.Sees("Powerups"));

        // Together with the first wait this makes 11.8 seconds, just short of the limit; the next
        // 0.3 seconds pass it at 12.1.
        _pilot.Wait(9.5f);
        Assert.False(IsPlayChosen);
        _pilot.Wait(0.3f);
        Assert.True(IsPlayChosen);
    }

    [Fact]
    public void PausingDuringTheBannerHoldsTheCountdownUntilThePauseItselfIsClosed()
    {
        _pilot.StartMatch();
        _pilot.Match.CurrentRound.isCurrentPossessionHomeTeam = true;
        _pilot.Tap("Pause");
        _pilot.Tap("HOW TO PLAY");
        _pilot.Tap("CONTINUE");
        // Longer than a whole countdown, so a clock set going again by closing how to play would
        // have chosen a play by now.
        _pilot.Wait(20);
        Assert.False(IsPlayChosen);

        _pilot.Tap("RESUME");
        _pilot.Until(() => IsPlayChosen, 12.5f);
    }

    [Fact]
    public void OnlyTheFirstChoiceSpendsAPowerup()
    {
        _pilot.StartMatch();
        // Starting from an empty inventory makes the final count exact: three given, one spent,
        // two left.
        InventoryManager.Instance.WipePowerups();
        InventoryManager.Instance.ChangePowerupCount(Powerup.Freeze, 3);
        _pilot.PlaceBall();
        _pilot.Tap("Huddle");
        _pilot.Tap("2_Running");
        _pilot.Tap("Powerups/Freeze");
        _pilot.Tap("Plays/DIVE");
        // Taps once more at the spot where DIVE was just chosen; this must neither spend a second
        // Freeze nor open a second play view.
        _pilot.TapAt(Mouse.Position);

        Assert.Equal(2, InventoryManager.Instance.GetPowerupCount(Powerup.Freeze));
        Assert.Single(_pilot.Views.OfType<RunningPlayView>());
    }

    [Fact]
    public void AChosenLastPowerupIsGreyedAndChoosingThePlayDimsNoOther()
    {
        _pilot.StartMatch();
        InventoryManager.Instance.WipePowerups();
        InventoryManager.Instance.ChangePowerupCount(Powerup.Freeze, 1);
        InventoryManager.Instance.ChangePowerupCount(Powerup.Ghost, 2);
        _pilot.PlaceBall();
        _pilot.Tap("Huddle");
        _pilot.Tap("2_Running");
        _pilot.Tap("Powerups/Freeze");
        (string Kind, Color Icon, float Opacity, bool IsTicked)[] bar =
        [
            ("Freeze", Color.FromBytes(64, 64, 64), 0.5f, true), ("Ghost", Color.White, 1, false),
            ("Adrenaline", Color.FromBytes(64, 64, 64), 0.5f, false),
        ];
        // The buttons themselves are kept, so that the same ones can be read again after the play
        // is chosen.
        var buttons = bar.Select(look => _pilot.Find($"Powerups/{look.Kind}").GetInParents<PowerupButton>()!).ToList();
        Assert.Equal(bar, Looks());

        _pilot.Tap("Plays/DIVE");
        Assert.True(IsPlayChosen);
        Assert.Equal(bar, Looks());

        // The query runs again at each call, so the two comparisons see the buttons before and
        // after the choice of play.
        IEnumerable<(string, Color, float, bool)> Looks() => buttons.Select(button =>
        {
            var kind = button.Node.Find(button.Powerup.ToString())!;
            return (button.Powerup.ToString(), kind.Find("Icon")!.Require<Image>().Color, button.UiNode.Opacity,
                kind.Find("Checkmark")!.IsActive);
        });
    }

    [Fact]
    public void AConversionIsAnnouncedAndOffersNoKick()
    {
        var screen = _pilot.PlaceBall(105);
        _pilot.Match.CurrentRound.Possession = TeamRoundPlayed.AttemptingConvert;
        // Marks the turn as not yet announced, so that ShowBetweenDowns shows the banner for the
        // conversion.
        _pilot.Match.CurrentRound.ShowedTurnInterstitial = false;
        screen.ShowBetweenDowns();

        Assert.Equal("GOING FOR 2", BannerText());
        _pilot.Tap("Huddle");
        _pilot.Find("2_Running");
        // Gives a kicking button time to appear, so that its absence means something.
        _pilot.Wait(0.5f);
        Assert.False(_pilot.Sees("3_SpecialTeams"));
    }

    /// <summary>
    /// Round 2 lights one marker, while rounds 3 and 11 light two. Round 11 also checks the
    /// ordinal, which ends in 1 but takes TH.
    /// </summary>
    [Theory]
    [InlineData(2, "2ND TURN", 1)]
    [InlineData(3, "3RD TURN", 2)]
    [InlineData(11, "11TH TURN", 2)]
    public void TheRoundIsAnnouncedAndMarked(int round, string banner, int litMarkers)
    {
        var screen = _pilot.PlaceBall();
        _pilot.Match.GameRounds.Push(new GameRoundData
        {
            roundNumber = round,
            isCurrentPossessionHomeTeam = true,
            awayRoundPlayCompleted = TeamRoundPlayed.CompletedPlay,
        });
        // Has to follow the push, so that the trackers are reset against the new round.
        Scene.Root.GetAllInChildren<HUDPossessionTracker>().ForEach(tracker => tracker.ResetPossessions());
        screen.ShowBetweenDowns();

        Assert.Equal(banner, BannerText());
        Assert.Equal(litMarkers, _pilot.Visible.Count(node => node.Name == "Complete"));
    }

    /// <summary>
    /// All three cases are set in the same week against eight points. A season win of 9 to 8 crowns
    /// champions, the same score in quick play only wins, and 3 to 8 loses and ends after 4.5
    /// seconds instead of 6.
    /// </summary>
    [Theory]
    [InlineData(GameType.Season, 9, "PlaySelector/Champions", 6)]
    [InlineData(GameType.Quickplay, 9, "YOU WON", 6)]
    [InlineData(GameType.Season, 3, "YOU LOST", 4.5f)]
    public void OnlyTheSeasonsFinalCrownsChampions(GameType type, int score, string banner, float seconds)
    {
        _pilot.Match.weekType = WeekEnum.IronCup;
        _pilot.StartMatch(type: type);
        var (start, end) = (Time.Now, 0f);
        // Subscribed before the match is finished so that the event cannot be missed; end stays
        // zero until then, which is what the wait below relies on.
        _pilot.Match.OnGameEnd += () => end = Time.Now;
        _pilot.FinishMatch(score, awayScore: 8);

        _pilot.Find(banner);
        _pilot.Until(() => end > 0);
        Assert.Equal(seconds, end - start, 0.1f);
    }

    [Fact]
    public void TheFirstMatchOpensUnderHowToPlayAndIsThenPlayable()
    {
        DataManager.Instance.FTUXData.TutorialComplete = false;
        _pilot.StartMatch();
        _pilot.Wait(5);
        _pilot.Tap("CONTINUE");
        _pilot.Find("SELECT YOUR DEFENDER");
        _pilot.Until(() => Scene.Find<TutorialModalView>() is null);
        _pilot.TapDefender();
        _pilot.Tap("Snap");
        _pilot.Find("Tackle");

        // A restart makes the flag come from the saved data, not from memory.
        _pilot.Restart();
        _pilot.Until<LoadingScreenView>();
        Assert.True(DataManager.Instance.FTUXData.TutorialComplete);
    }

    private string BannerText() => _pilot.Find("BannerText").Require<Text>().Value;
}
